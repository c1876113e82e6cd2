/*
 * Runs the pop-up that trades a watched video or coins for lives. SuperOnAwake binds the three
 * buttons and decides whether the video offer shows; each sale then pays first, adds the lives
 * through EnergyMangager and ends in Leave, which plays the closing clip. The video sale completes
 * only in the callback given to WatchVideo, while the coin sale completes within the tap.
 */
namespace Hushfoot.Game;

/// <summary>Sells lives: three for a video, a few times a day, or one for coins.</summary>
public sealed class BuyLifeLayer : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/BuyLifeLayer";
    public const string OutState = "BuyLifeLayer@Out";
    public const int GoldPrice = 100;
    public const int VideoLives = 3;

    private const string BuyKey = "buy";
    private const string NoThanksKey = "noThanks";
    private const float Debounce = 0.5f;
    /// <summary>
    /// Serves twice: as the name of the label's object and, after an "@", as the text template that
    /// takes the count.
    /// </summary>
    private const string BuysLeftKey = "ui:LifeLeftBuyTime";

    public Animator mAnimator = null!;
    public Button videoBuyBtn = null!;
    public Button goldBuyBtn = null!;
    public Button noThanksBtn = null!;

    private static EnergyMangager Lives => EnergyMangager.Instance;

    /// <summary>Opens the pop-up over the level; its own clip brings it in.</summary>
    public static BuyLifeLayer Open() =>
        PanelManager.Create<BuyLifeLayer>(TemplatePath, Scenes.Find("Canvas"), _ => { }, PanelManager.CloseType.None, 0.9f, Ease.InOutSine);

    public void VideoBuyEnergyClick()
    {
        // EnergyUI passes the same "buy" key, so the tap that opened this pop-up and a tap on the
        // video button are debounced together.
        if (!PithUtils.CanClick(BuyKey, Debounce))
            return;
        GameManager.Instance.WatchVideo(
            () =>
            {
                // Runs from the callback, so the day's allowance is not spent by the tap itself.
                // AddEnergy ignores the cap: 19 of 20 lives become 22.
                Lives.UseBuyEnergyTime();
                Lives.AddEnergy(VideoLives, true);
                Leave();
                GameApplication.Instance.OrvexAnalyticsCustom(
                    "buyEnergy", new Dictionary<string, object?> { ["type"] = "video", ["level"] = LevelManager.Instance.GetCurrentShowLevel() });
            },
            "BuyEnergy");
    }

    /// <summary>Not debounced: two quick taps with the coins for two buy two lives.</summary>
    public void GoldBuyEnergyClick()
    {
        // Exactly 100 coins are enough. With fewer, the tip shows and the pop-up stays open, so
        // the video offer can still be taken.
        if (GameManager.Instance.GetCoin() < GoldPrice)
        {
            FlyTipPanel.ShowTip("tip:nocoin");
            return;
        }

        GameManager.Instance.UseCoin(GoldPrice);
        GameApplication.Instance.OrvexAnalyticsCustom("buyEnergy", new Dictionary<string, object?> { ["type"] = "gold" });
        Lives.AddEnergy(1, true);
        Leave();
    }

    public void OnNoThanksClick()
    {
        if (PithUtils.CanClick(NoThanksKey, Debounce))
            mAnimator.Play(OutState);
    }

    protected override void SuperOnAwake()
    {
        PithUtils.AutoSetLabel(Owner);
        CoinUI.ShowCoinUI().ShowInFront();
        // The label is optional: a layout without it still opens. The count is written once, as
        // any sale closes the pop-up.
        if (Owner.FindDescendant(BuysLeftKey)?.Find<Label>() is { } buysLeft)
            buysLeft.Text = StringTemplate.Format("@" + BuysLeftKey, Lives.LeftBuyEnergyTime());

        mAnimator = Owner.Get<Animator>();
        videoBuyBtn = ScreenButtons.BindRequired(Owner, "GetBonus", VideoBuyEnergyClick);
        goldBuyBtn = ScreenButtons.BindRequired(Owner, "GoldGet", GoldBuyEnergyClick);
        noThanksBtn = ScreenButtons.BindRequired(Owner, "No", OnNoThanksClick);
        // With no video buys left today, only the coin offer and the refusal remain.
        if (!Lives.CheckCanBuyEnergyTime())
            videoBuyBtn.Owner.IsActive = false;
    }

    protected override void SuperOnStart()
    {
    }

    /// <summary>A sale is final: the buttons that would undo or repeat it stop answering while the pop-up leaves.</summary>
    private void Leave()
    {
        videoBuyBtn.Interactable = false;
        noThanksBtn.Interactable = false;
        mAnimator.Play(OutState);
    }
}
