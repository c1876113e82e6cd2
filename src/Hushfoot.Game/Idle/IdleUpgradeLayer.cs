namespace Hushfoot.Game;

/// <summary>
/// The idle scene's upgrade strip: one row per skill, up to the first collector still to be met, the two x2 buttons, and a
/// handle that slides it down. It slides down by itself when the hero starts to walk, and fades while the wardrobe or the
/// wish layer has the screen.
/// </summary>
public sealed class IdleUpgradeLayer : Component
{
    public const string TemplatePath = "UI/Prefabs/idle/UpgradeLayer";
    public const string ElementPath = "UI/Prefabs/idle/UpgradeElement";
    public const string UpState = "UpgradeLayer@Up";
    public const string DownState = "UpgradeLayer@Down";

    /// <summary>The label of an x2 effect that never runs out, here and in its pop-up.</summary>
    public const string PermanentKey = "@idle:x2Forever";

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
    public Button doubleSpeedBtn = null!;
    public Label mDoubleSpeedTimeText = null!;
    public List<SceneObject> CanUpdateGoList = [];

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

    /// <summary>Both x2 effects stay on for good, so their buttons always read as such.</summary>
    public void RefreshTime()
    {
        string forever = StringTemplate.TextOf(PermanentKey);
        mDoubleCoinTimeText.Text = forever;
        mDoubleSpeedTimeText.Text = forever;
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
        (doubleCoinBtn, mDoubleCoinTimeText) = BindEffect("CoinX2", OnDoubleCoinClick);
        (doubleSpeedBtn, mDoubleSpeedTimeText) = BindEffect("SpeedX2", OnDoubleSpeedClick);
        fade = new StoreFade(mCanvasGroup);
        fade.Attach();
        GameManager.Instance.OnWishShowEvent += fade.Hide;
        GameManager.Instance.OnWishHideEvent += fade.Show;
    }

    protected override void OnStart()
    {
        contentGo = PithUtils.FindGameObject(Owner, "Content")!;
        ListRows();
        contentGo.Parent?.Find<ScrollView>()?.NormalizedPosition = 0;
        IdleManager.Instance.IdleTotalMoneyChangeEvent += RefreshUI;
        RefreshTime();
        RefreshCanUpdate();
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
        if (GameManager.Instance is not { } game)
            return;
        game.OnWishShowEvent -= fade.Hide;
        game.OnWishHideEvent -= fade.Show;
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

    private (Button Button, Label Time) BindEffect(string name, ED_Void onClick)
    {
        var button = PithUtils.FindComponent<Button>(Owner, name)!;
        button.Owner.GetOrAdd<CustomButton>();
        button.Clicked += () => onClick();
        return (button, PithUtils.FindComponent<Label>(button.Owner, "Time")!);
    }
}
