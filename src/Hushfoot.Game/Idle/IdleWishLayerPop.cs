namespace Hushfoot.Game;

/// <summary>
/// The wish layer: the player types or rolls a wish, makes it with a free wish or a video, and draws a blessing, taken
/// as it is or doubled by a second video. The wish camera shows the hero while it is open.
/// </summary>
public sealed partial class IdleWishLayerPop : IdlePopUIBase
{
    public const string TemplatePath = "UI/Prefabs/idle/WishLayer";
    public const string WishState = "WishLayer@Wish";
    public const string WishOutState = "WishLayer@WishOut";
    public const string LayerOutState = "WishLayer@Out";
    public const string CountdownName = "@idle:wishDes4";
    public const string WishesLeftName = "WishTime";
    public const string InputName = "InputField";
    public const string TextName = "Text";
    public const string DiceName = "Dice";
    public const string NewName = "new";
    public const int BuffMinutes = 5;

    private const float Debounce = 0.5f;

    public BlessingType blessingType;
    public Label mTimeText = null!;
    public Button mDiceBtn = null!;
    public TextField mInputField = null!;
    public Button mResultCloseButton = null!;
    public Label mResult1Text = null!;
    public Label mResult2Text = null!;
    public SceneObject BlessingLayer = null!;
    public Label mWishTimeText = null!;
    public List<Label> mSpecialWIshTextList = [];
    public Button mResultGetBtn = null!;
    public Button mResultGetX2Btn = null!;
    public SceneObject newGo = null!;

    private FreeWishCountdown countdown = null!;
    private bool isClosing;

    public enum BlessingType
    {
        CoinX2,
        SpeedX2,
        Gold,
        Energy,
        Special,
    }

    private static GameManager Game => GameManager.Instance;

    public override EffectType GetEffectType() => EffectType.IdleWish;

    /// <summary>Offers a wish, which the first key typed replaces.</summary>
    public void OnDiceClick()
    {
        mInputField.Text = StringTemplate.TextOf("wish:RandomText" + PithUtils.RandomInt(1, 8));
        mInputField.IsSuggestion = true;
    }

    public void RefreshState()
    {
        countdown.Read();
        newGo.IsActive = countdown.IsReady;
        mGetBtn?.Interactable = countdown.IsReady && !IsPaid;
        mWishTimeText.Text = StringTemplate.Format(
            "@idle:wishDes3", Game.GetLeftFreeWishChanceCount(), GameManager.ONE_DAY_FREEWISH_TIME);
    }

    public void RefreshTime() => countdown.RefreshTime();

    public void RefreshStatusEvent() => countdown.RefreshStatus();

    /// <summary>A free wish. Its button is off while none is ready, and while a wish awaits its result.</summary>
    public override void OnGetClick()
    {
        // A wish on a closing layer would stop its way out and leave it standing, with no way to close it.
        if (isClosing || IsPaid || !Game.CheckHaveFreeWishChance() || Clock.Now < countdown.NextFreeWishTime)
            return;
        base.OnGetClick();
        Game.UseTodayFreeWishChance();
        IdleManager.Instance.UseFreeWish();
        Wish();
    }

    public override void OnGoldSuccessCallback() => Wish();

    public override void OnVideoSuccessCallback()
    {
        if (!isClosing)
            Wish();
    }

    public override void OnCloseClick()
    {
        if (isClosing || !PithUtils.CanClick(CloseKey, Debounce))
            return;
        isClosing = true;

        // Leaving by a tab while a blessing is shown still takes it, as its own close button would.
        if (isResultPending)
            Grant(ResultClose);
        mAnimator.Play(LayerOutState);
        Game.ShowNormalCamera();
    }

    public void OnButtonStatusChange(DownButtonLayer.ButtonStatus status)
    {
        if (status != DownButtonLayer.ButtonStatus.Wish)
            OnCloseClick();
    }

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        mTimeText = PithUtils.FindComponent<Label>(Owner, CountdownName)!;
        countdown = new FreeWishCountdown(mTimeText, RefreshState);
        mDiceBtn = Bind(DiceName, OnDiceClick)!;
        mInputField = PithUtils.FindComponent<TextField>(Owner, InputName)!;
        mResultCloseButton = Bind("ResultClose", OnResultCloseClick)!;
        mResult1Text = PithUtils.FindComponent<Label>(Owner, "Result1")!;
        mResult2Text = PithUtils.FindComponent<Label>(Owner, "Result2")!;
        BlessingLayer = PithUtils.FindGameObject(Owner, nameof(BlessingLayer))!;
        mWishTimeText = PithUtils.FindComponent<Label>(Owner, WishesLeftName)!;
        for (int look = 1; look <= SpecialLooks; look++)
            mSpecialWIshTextList.Add(PithUtils.FindComponent<Label>(Owner, SpecialLookName(look))!);
        mResultGetBtn = Bind("ResultGet", OnResultGet)!;
        mResultGetX2Btn = Bind("ResultGetX2", OnResultDoubleGet)!;
        newGo = PithUtils.FindGameObject(mGetBtn?.Owner, NewName)!;

        OnDiceClick();
        Game.ShowWishCamera();
        foreach (string key in new[] { "@idle:blessingcoinX2", "@idle:blessingspeedX2" })
            PithUtils.FindComponent<Label>(Owner, key)?.Text = StringTemplate.Format(key, BuffMinutes);
        mGoldGetBtn?.Owner.IsActive = false;
        mVideoGetBtn?.Owner.IsActive = true;

        Game.Event_FreeWIshUse += RefreshStatusEvent;
        RefreshState();
        RefreshTime();
        DownButtonLayer.OnButtonChangeEvent += OnButtonStatusChange;
    }

    protected override void SuperOnStart() => base.SuperOnStart();

    protected override void OnUpdate() => countdown.Update();

    protected override void OnDestroy()
    {
        Game?.Event_FreeWIshUse -= RefreshStatusEvent;
        DownButtonLayer.OnButtonChangeEvent -= OnButtonStatusChange;
        DownButtonLayer.PanelClosed(DownButtonLayer.ButtonStatus.Wish);
    }
}
