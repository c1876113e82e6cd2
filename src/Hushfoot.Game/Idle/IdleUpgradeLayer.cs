namespace Hushfoot.Game;

/// <summary>
/// The idle scene's upgrade strip: one row per skill, up to the first collector still to be met, the two x2 buttons, and a
/// handle that slides it down. It slides down by itself when the hero starts to walk, and fades while the wardrobe or the
/// wish layer has the screen. It also keeps the island's boost effects in step with the boosts.
/// </summary>
public sealed class IdleUpgradeLayer : Component
{
    public const string TemplatePath = "UI/Prefabs/idle/UpgradeLayer";
    public const string ElementPath = "UI/Prefabs/idle/UpgradeElement";
    public const string UpState = "UpgradeLayer@Up";
    public const string DownState = "UpgradeLayer@Down";

    /// <summary>The label of an x2 effect that never runs out, here and in its pop-up.</summary>
    public const string PermanentKey = "@idle:x2Forever";

    public const string BustEffectName = "bustEffect";
    public const string GoldX2ParticleName = "goldX2particle";
    public const string SpeedX2ParticleName = "speedX2particle";
    public const string RainParticleName = "rainparticle";

    private const float Debounce = 0.5f;

    public ED_Void? OnIdleUIRefresh;
    public SceneObject contentGo = null!;
    public Button ChangeBtn = null!;
    public SceneObject ChangeNewGo = null!;
    public Animator mAnimator = null!;
    public CanvasGroup mCanvasGroup = null!;
    public HandlePanel? mHandlePanel;
    public bool isUp = true;
    public Button doubleCoinBtn = null!;
    public Label mDoubleCoinTimeText = null!;
    public SceneObject? mDoubleCoinTimeboard;
    public UiImage? mgoldX2BarImage;
    public Button doubleSpeedBtn = null!;
    public Label mDoubleSpeedTimeText = null!;
    public SceneObject? mDoubleSpeedTimeboard;
    public UiImage? mspeedX2BarImage;
    public SceneObject? bustEffectGo;
    public Animator? bustEffectAnimator;
    public bool isBustEffectActive;
    public ParticleSystem? goldX2particle;
    public ParticleSystem? speedX2particle;
    public ParticleSystem? rainparticle;
    public List<SceneObject> CanUpdateGoList = [];

    /// <summary>At least one boost was in force at the last look, which both always are.</summary>
    public bool haveEffect;

    private float tempTime;
    private StoreFade fade = null!;
    private bool isListed;

    /// <summary>The rows show what the balance or a purchase changed, then the handle's badge follows.</summary>
    public void RefreshUI()
    {
        OnIdleUIRefresh?.Invoke();
        RefreshCanUpdate();
    }

    /// <summary>The badge asks to slide the strip back up only while it is down and something can be bought.</summary>
    public void RefreshCanUpdate()
    {
        bool any = CanUpdateGoList.Any(mark => !mark.IsDestroyed && mark.IsActiveInHierarchy);
        bool show = any && !isUp;
        if (ChangeNewGo.IsActive != show)
            ChangeNewGo.IsActive = show;
    }

    /// <summary>
    /// Both x2 effects stay on for good, so their buttons always read as such, with empty bars and their lights lit; the
    /// shower's stars fall while it lasts. Only what differs is switched, so nothing restarts once a second.
    /// </summary>
    public void RefreshTime()
    {
        mgoldX2BarImage?.FillAmount = 0;
        mspeedX2BarImage?.FillAmount = 0;
        ShowLasting(mDoubleCoinTimeText, mDoubleCoinTimeboard, goldX2particle);
        ShowLasting(mDoubleSpeedTimeText, mDoubleSpeedTimeboard, speedX2particle);
        haveEffect = true;
        if (!isBustEffectActive && bustEffectGo is not null)
        {
            bustEffectGo.IsActive = false;
            bustEffectGo.IsActive = true;
            isBustEffectActive = true;
        }

        string forever = StringTemplate.TextOf(PermanentKey);
        mDoubleCoinTimeText.Text = forever;
        mDoubleSpeedTimeText.Text = forever;

        bool isRaining = IdleManager.Instance.IsMeteorShowerNow();
        if (isRaining && rainparticle is { IsEmitting: false })
            Play(rainparticle);
        else if (!isRaining && rainparticle is { IsEmitting: true })
            rainparticle.Stop();
    }

    public void OnChangeClick()
    {
        if (!PithUtils.CanClick("change", Debounce))
            return;
        mAnimator.Play(isUp ? DownState : UpState);
        isUp = !isUp;
        RefreshCanUpdate();
    }

    public void OnDoubleCoinClick()
    {
        if (PithUtils.CanClick("DoubleCoin", Debounce))
            IdlePopUIBase.CreateIdlePopUI(IdlePopUIBase.EffectType.IdleDoubleCoin);
    }

    public void OnDoubleSpeedClick()
    {
        if (PithUtils.CanClick("DoubleSpeed", Debounce))
            IdlePopUIBase.CreateIdlePopUI(IdlePopUIBase.EffectType.IdleDoubleSpeed);
    }

    protected override void OnCreate()
    {
        PithUtils.AutoSetLabel(Owner);
        mCanvasGroup = Owner.GetOrAdd<CanvasGroup>();
        ChangeBtn = PithUtils.FindComponent<Button>(Owner, "Change")!;
        ChangeBtn.Clicked += OnChangeClick;
        ChangeNewGo = PithUtils.FindGameObject(ChangeBtn.Owner, "new")!;
        mAnimator = Owner.Get<Animator>();
        mHandlePanel = PithUtils.FindComponent<HandlePanel>(Scenes.Find("Canvas"), "HandlePanel");
        mHandlePanel?.OnMoveStart += OnHandleStart;
        (doubleCoinBtn, mDoubleCoinTimeText, mDoubleCoinTimeboard, mgoldX2BarImage) = BindEffect("CoinX2", OnDoubleCoinClick);
        (doubleSpeedBtn, mDoubleSpeedTimeText, mDoubleSpeedTimeboard, mspeedX2BarImage) = BindEffect("SpeedX2", OnDoubleSpeedClick);
        bustEffectGo = PithUtils.FindGameObject(Scenes.Find("Canvas"), BustEffectName);
        bustEffectAnimator = bustEffectGo?.Find<Animator>();
        fade = new StoreFade(mCanvasGroup, () => UIModel.GetUIModel().ShowIdle());
        fade.Attach();
    }

    protected override void OnStart()
    {
        // The island is built after its screen, so its lights are found only now.
        var scene = Scenes.Find("IdleScene");
        goldX2particle = EffectOf(scene, GoldX2ParticleName);
        speedX2particle = EffectOf(scene, SpeedX2ParticleName);
        rainparticle = EffectOf(scene, RainParticleName);
        contentGo = PithUtils.FindGameObject(Owner, "Content")!;
        ListRows();
        contentGo.Parent?.Find<ScrollView>()?.NormalizedPosition = 0;
        IdleManager.Instance.IdleTotalMoneyChangeEvent += RefreshUI;
        RefreshTime();
        RefreshCanUpdate();
        UIModel.GetUIModel().ShowIdle();
    }

    protected override void OnUpdate()
    {
        tempTime += Time.UnscaledDeltaTime;
        if (tempTime < 1)
            return;
        tempTime = 0;
        RefreshTime();
    }

    protected override void OnDestroy()
    {
        IdleManager.Instance?.IdleTotalMoneyChangeEvent -= RefreshUI;
        if (mHandlePanel is { Owner.IsDestroyed: false })
            mHandlePanel.OnMoveStart -= OnHandleStart;
        fade.Detach();
    }

    /// <summary>Every row up to and including the first one still locked, in table order.</summary>
    private void ListRows()
    {
        if (isListed)
            return;
        isListed = true;
        foreach (var row in IdleItemTemplate.Lis())
        {
            var lockState = IdleManager.Instance.GetSkillLockState(row.key);
            var element = PithUtils.InstantiatePrefab(ElementPath, contentGo).Get<IdleItemElement>();
            element.LoadItem(row.key, this);
            if (lockState == IdleManager.IdleSkillLockType.Level)
                break;
        }
    }

    /// <summary>Walking wants the island in view, so a strip that is up slides down.</summary>
    private void OnHandleStart()
    {
        if (isUp)
            OnChangeClick();
    }

    private static ParticleSystem? EffectOf(SceneObject? scene, string name) => PithUtils.FindComponent<ParticleSystem>(scene, name);

    private static void Play(ParticleSystem system)
    {
        system.Owner.IsActive = true;
        system.Play();
    }

    private static void ShowLasting(Label time, SceneObject? board, ParticleSystem? particle)
    {
        if (!time.Owner.IsActive)
        {
            board?.IsActive = true;
            time.Owner.IsActive = true;
        }

        if (particle is { IsEmitting: false })
            Play(particle);
    }

    private (Button Button, Label Time, SceneObject? Board, UiImage? Bar) BindEffect(string name, ED_Void onClick)
    {
        var button = PithUtils.FindComponent<Button>(Owner, name)!;
        button.Owner.GetOrAdd<CustomButton>();
        button.Clicked += () => onClick();
        var board = PithUtils.FindGameObject(button.Owner, "timeboard");
        return (button, PithUtils.FindComponent<Label>(button.Owner, "Time")!, board, PithUtils.FindComponent<UiImage>(board, "fill"));
    }
}
