namespace Hushfoot.Game;

// The reward screen at the end of a big level.
public sealed partial class InLevelPanel
{
    private const int VideoFactor = 3;
    private const int ChallengeLives = 3;
    private const float RewardFlightSeconds = 1.31f;

    // The hint's figure is flavour: any value in this range reads as plausible.
    private const float HintBase = 10;
    private const float HintLow = -2;
    private const float HintHigh = 5;

    private SceneObject? getDoubleBtn;
    private SceneObject? doubleNoThanksBtn;
    private CoinUI? coinUI;
    private bool isDoubleCoinEffect;
    private bool isRewardTaken;

    /// <summary>The coins of the big level, doubled when the buff ran as its last sub level was loaded.</summary>
    private int Reward => Hub.bigLevelCoinGet * (isDoubleCoinEffect ? 2 : 1);

    /// <summary>The last sub level is won: offers the big level's coins, announces any gift, and then moves on.</summary>
    public void ShowBigLevelFinish()
    {
        coinUI = CoinUI.ShowCoinUI();
        coinUI.Show();
        var successLayer = PithUtils.FindGameObject(Owner, "SuccessLayer")!;
        successLayer.IsActive = true;
        isDoubleCoinEffect = Hub.IsCurrentBigLevelDoubleCoin;
        mAnimator.Play(IsChallenge ? ShowChallengeReward(successLayer) : ShowCoinReward(successLayer));

        GameManager.Instance.ShowFinishCamera();
        Hub.AddTotalKillNum(Hub.bigLevelGuardKill);
        if (!CheckLevelGift())
            CheckKillGift();
    }

    private string ShowChallengeReward(SceneObject successLayer)
    {
        ScreenButtons.SetShown(successLayer, "CoinLayer", false);
        var challenge = PithUtils.FindGameObject(successLayer, "ChallengeLayer")!;
        challenge.IsActive = true;

        bool isTaken = Hub.CheckTodayChallengeFinish();
        var layer = PithUtils.FindGameObject(challenge, isTaken ? "GetLayer2" : "GetLayer")!;
        layer.IsActive = true;
        ScreenButtons.SetText(layer, "CoinNum", isTaken ? "+0" : $"+{Hub.bigLevelCoinGet}");
        doubleNoThanksBtn = isTaken
            ? ScreenButtons.Bind(challenge, "Get2", OnBackClick)
            : ScreenButtons.Bind(challenge, "Get", OnCoinNoThanksClick);
        doubleNoThanksBtn!.IsActive = true;

        float figure = HintBase + Dice.Range(HintLow, HintHigh);
        var hint = PithUtils.FindComponent<Label>(layer, "@ui:challengeHint")!;
        hint.Text = StringTemplate.Format("@ui:challengeHint", figure.ToString("0.00", CultureInfo.InvariantCulture));
        hint.Owner.IsActive = true;
        return SuccessIn;
    }

    private string ShowCoinReward(SceneObject successLayer)
    {
        var coins = PithUtils.FindGameObject(successLayer, "CoinLayer")!;
        coins.IsActive = true;
        var choice = PithUtils.FindGameObject(coins, "GetCoin")!;
        choice.IsActive = true;

        // The template brings no share variant of the choice, so nothing of it is wired.
        ScreenButtons.SetShown(coins, "ShareLayer", false);

        ScreenButtons.SetText(coins, "Num", $"+{Hub.bigLevelCoinGet}");
        ScreenButtons.SetShown(coins, "Double", isDoubleCoinEffect);

        getDoubleBtn = ScreenButtons.Bind(choice, "GetBonus", OnDoubleClick);
        doubleNoThanksBtn = ScreenButtons.Bind(choice, "No", OnCoinNoThanksClick);
        return CoinIn;
    }

    private void OnCoinNoThanksClick()
    {
        // The buttons hide at once, but a second press in the same frame must not pay twice.
        if (!doubleNoThanksBtn.IsAlive() || !doubleNoThanksBtn.IsActive || !TakeReward())
            return;
        coinUI!.CoinFly(doubleNoThanksBtn, Reward, false);
        if (IsChallenge)
        {
            EnergyMangager.Instance.AddEnergy(ChallengeLives, true);
            var badge = PanelManager.Create<EnergyAddPop>(EnergyAddPop.TemplatePath, Scenes.Find("Canvas"));
            badge.Owner.Position = doubleNoThanksBtn.Position;
            badge.Owner.BringToFront();
            Hub.SetTodayChallengeFinish();
        }

        LeaveReward();
    }

    private void OnDoubleClick() => GameManager.Instance.WatchVideo(
        () =>
        {
            // A video's reward may come after it closed, when the plain coins may already have been taken.
            if (!Owner.IsAlive() || !TakeReward())
                return;
            coinUI!.CoinFly(getDoubleBtn!, VideoFactor * Reward, false);
            LeaveReward();
        },
        "doubleCoin");

    /// <summary>The big level's coins are paid once, whichever way they are taken.</summary>
    private bool TakeReward()
    {
        if (isRewardTaken)
            return false;
        isRewardTaken = true;
        return true;
    }

    private void OnBackClick()
    {
        if (PithUtils.CanClick("backClick", ClickDebounce))
            CheckShowChestRoom();
    }

    private void LeaveReward()
    {
        doubleNoThanksBtn?.IsActive = false;
        getDoubleBtn?.IsActive = false;
        mAnimator.Play(SuccessOut);
        Tween.After(RewardFlightSeconds, CheckShowChestRoom).OwnedBy(Owner);
    }

    private static bool CheckLevelGift() => UnlockGift(GameManager.Instance.GetUnlockLevelGift(Hub.GetCurrentShowBigLevel()));

    private static bool CheckKillGift() => UnlockGift(GameManager.Instance.CheckUnlockKillGift(Hub.GetTotalKillNum()));

    private static bool UnlockGift(string itemKey)
    {
        if (itemKey.Length == 0)
            return false;
        GetItemPopup.ShowGetItemPopup(itemKey);
        GameManager.Instance.UnlockItemSkill(itemKey);
        GameManager.Instance.SetLastGiftUnlockedItem(itemKey);
        return true;
    }
}
