namespace Hushfoot.Game;

/// <summary>
/// Base of the idle mode's pop-ups, the wish layer and the coin gift: the close, coins, video and free buttons, and the
/// reports they send. Each subclass says what it shows and what the player receives.
/// </summary>
public abstract class IdlePopUIBase : EffectWidget
{
    public const string OutState = "PopLayer@Out";
    public const string CloseName = "Close";
    public const string ContentName = "Content";
    public const string GoldGetName = "GoldGet";
    public const string GoldNumName = "num";
    public const string VideoGetName = "VideoGet";
    public const string GetName = "Get";

    private const float Debounce = 0.5f;
    private const string GoldKey = "gold";

    public int CostCoinNum = 50;
    public Animator mAnimator = null!;
    public Button mCloseBtn = null!;
    public SceneObject? mContentGo;
    public Button? mGoldGetBtn;
    public Label? mGoldNumText;
    public Button? mVideoGetBtn;
    public Button? mGetBtn;

    private bool isPaid;

    public enum EffectType
    {
        None,
        IdleDoubleCoin,
        IdleDoubleSpeed,
        IdleConstellations,
        IdleRain,
        IdleTreasure,
        IdleWish,
        IdleOffline,
        CoinGetPop,
    }

    /// <summary>Whether this pop-up's offer has been paid. It pays once, whichever of its buttons are tapped and however fast.</summary>
    protected bool IsPaid => isPaid;

    public static string? TemplateOf(EffectType effectType) => effectType switch
    {
        EffectType.IdleDoubleCoin => "UI/Prefabs/idle/CoinX2Layer",
        EffectType.IdleDoubleSpeed => "UI/Prefabs/idle/SpeedX2Layer",
        EffectType.IdleConstellations => "UI/Prefabs/idle/ConstellationsLayer",
        EffectType.IdleRain => "UI/Prefabs/idle/RainLayer",
        EffectType.IdleTreasure => "UI/Prefabs/idle/TreasureLayer",
        EffectType.IdleWish => IdleWishLayerPop.TemplatePath,
        EffectType.IdleOffline => "UI/Prefabs/idle/OfflineLayer",
        EffectType.CoinGetPop => GetCoinPopLayer.TemplatePath,
        _ => null,
    };

    /// <summary>Opens the pop-up of that kind over the scene's canvas; its template's own clip brings it in.</summary>
    public static SceneObject? CreateIdlePopUI(EffectType effectType) =>
        TemplateOf(effectType) is { } path ? PithUtils.InstantiatePrefab(path, Scenes.Find("Canvas")) : null;

    public abstract EffectType GetEffectType();

    public virtual void OnCloseClick()
    {
        if (PithUtils.CanClick(CloseKey, Debounce))
            mAnimator.Play(OutState);
    }

    public virtual void OnGoldSuccessCallback()
    {
    }

    public virtual void OnVideoSuccessCallback()
    {
    }

    public virtual void OnGetClick() => GameApplication.Instance.OrvexAnalyticsCustom("idleFreeEffect", "type", GetEffectType().ToString());

    public void OnGoldClick()
    {
        if (isPaid || !PithUtils.CanClick(GoldKey, Debounce))
            return;
        if (GameManager.Instance.GetCoin() < CostCoinNum)
        {
            FlyTipPanel.ShowTip("tip:nocoin");
            return;
        }

        GameManager.Instance.UseCoin(CostCoinNum);
        GameApplication.Instance.OrvexAnalyticsCustom(
            "idleGoldEffect", new Dictionary<string, object?> { ["type"] = GetEffectType().ToString(), ["goldNum"] = CostCoinNum });
        OnGoldSuccessCallback();
    }

    public void OnVideoClick()
    {
        if (isPaid)
            return;
        GameManager.Instance.WatchVideo(
            () =>
            {
                if (!isPaid && Owner.IsAlive())
                    OnVideoSuccessCallback();
            },
            GetEffectType().ToString());
    }

    /// <summary>The debounce key of this pop-up's closing, which its own pay buttons share.</summary>
    protected string CloseKey => "close" + Owner.GetHashCode().ToString(CultureInfo.InvariantCulture);

    protected override void SuperOnAwake()
    {
        PithUtils.AutoSetLabel(Owner);
        mAnimator = Owner.Get<Animator>();
        mCloseBtn = Bind(CloseName, OnCloseClick) ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no \"{CloseName}\".");
        mContentGo = PithUtils.FindGameObject(Owner, ContentName);
        mGoldGetBtn = Bind(GoldGetName, OnGoldClick);
        if (mGoldGetBtn is not null)
        {
            mGoldNumText = PithUtils.FindComponent<Label>(mGoldGetBtn.Owner, GoldNumName);
            mGoldNumText?.Text = CostCoinNum.ToString(CultureInfo.InvariantCulture);
        }

        mVideoGetBtn = Bind(VideoGetName, OnVideoClick);
        mGetBtn = Bind(GetName, OnGetClick);
    }

    protected override void SuperOnStart()
    {
    }

    /// <summary>
    /// Claims the offer for one payment: true the first time only. The pay buttons stop answering, so that a second tap
    /// while the pop-up leaves pays nothing more.
    /// </summary>
    protected bool TryPay()
    {
        if (isPaid)
            return false;
        isPaid = true;
        foreach (var button in new[] { mGoldGetBtn, mVideoGetBtn, mGetBtn })
            button?.Interactable = false;
        return true;
    }

    /// <summary>Offers anew, for a layer that makes one offer after another.</summary>
    protected void Reopen() => isPaid = false;

    protected Button? Bind(string name, ED_Void onClick)
    {
        if (PithUtils.FindComponent<Button>(Owner, name) is not { } button)
            return null;
        button.Owner.GetOrAdd<CustomButton>();
        button.Clicked += () => onClick();
        return button;
    }
}
