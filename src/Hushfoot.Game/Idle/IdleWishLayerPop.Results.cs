/*
 * Runs one wish from payment to payout. Wish pays, counts the wish, draws blessingType and its
 * texts, labels the buttons and sets isResultPending. A result button, or OnCloseClick when the
 * layer is left early, then hands one of the three Reward values to Grant, which clears the flag,
 * pays by blessingType and reopens the layer. The flag ties the two halves together: Grant does
 * nothing unless a Wish has gone before it.
 */
namespace Hushfoot.Game;

// Drawing a blessing and paying it out.
public sealed partial class IdleWishLayerPop
{
    public const int SpecialLooks = 6;
    public const string RewardName = "Reward";

    private const int SpecialChance = 30;
    private const int BuffSeconds = 300;

    /// <summary>What each way of taking a blessing gives: the smaller close, the take button and the video double.</summary>
    private static readonly Reward ResultClose = new(BuffSeconds, 20, 1);
    private static readonly Reward ResultTake = new(BuffSeconds, 90, 1);
    private static readonly Reward ResultDouble = new(2 * BuffSeconds, 180, 2);

    private bool isResultPending;

    public static string SpecialLookName(int look) => "@wish:Result1_special" + look;

    /// <summary>The fourth wish ever and every tenth bring the special blessing, whatever the draw.</summary>
    public static bool IsSpecialWish(int totalWishes) => totalWishes == 4 || totalWishes % 10 == 0;

    public void Wish()
    {
        if (!TryPay())
            return;
        // An earlier wish may have left one of these titles on, and ShowLook only turns its own
        // on.
        foreach (var text in mSpecialWIshTextList)
            text.Owner.IsActive = false;
        SampleSound2D.PlayEffect("Wish");
        var idle = IdleManager.Instance;
        idle.AddWishCount();
        idle.SetCurrentWishWord(mInputField.Text);
        // Read after AddWishCount so that this wish is counted: a total of 4, 10 or 20 is special,
        // 5 is not.
        int count = idle.GetTotalWishCount();

        mResult2Text.Owner.IsActive = true;
        if (IsSpecialWish(count))
        {
            blessingType = BlessingType.Special;
            ShowLook(1, "wish:Result2_" + PithUtils.RandomInt(1, 50));
        }
        else
        {
            // The number is cast by position in BlessingType, 0 being CoinX2 and 3 Energy, so
            // reordering the enum changes what a draw gives.
            blessingType = (BlessingType)PithUtils.RandomInt(0, 4);
            if (PithUtils.RandomInt(0, 99) < SpecialChance)
            {
                // Look 1 is kept for the special wish, so the draw starts at 2. The look picks
                // title and text together: 3 shows the third title with "wish:Result2_special3".
                int look = PithUtils.RandomInt(2, SpecialLooks);
                ShowLook(look, "wish:Result2_special" + look);
            }
            else
            {
                mResult1Text.Owner.IsActive = true;
                mResult1Text.Text = StringTemplate.TextOf("wish:Result1_" + PithUtils.RandomInt(1, 4));
                mResult2Text.Text = Lines("wish:Result2_" + PithUtils.RandomInt(1, 50));
            }
        }

        foreach (var child in BlessingLayer.Children)
            child.IsActive = false;
        // The icon is found by the enum member's name, so renaming a member without its scene
        // object leaves no icon showing.
        PithUtils.FindGameObject(Owner, blessingType.ToString())?.IsActive = true;
        mResultCloseButton.Interactable = mResultGetBtn.Interactable = mResultGetX2Btn.Interactable = true;
        // Needs blessingType already drawn, since RewardText words the amounts by it.
        NameRewards();
        isResultPending = true;
        mAnimator.Play(WishState);
    }

    public void OnResultCloseClick()
    {
        if (PithUtils.CanClick(CloseKey, 0.5f))
            Grant(ResultClose);
    }

    public void OnResultGet()
    {
        if (PithUtils.CanClick(CloseKey, 0.5f))
            Grant(ResultTake);
    }

    public void OnResultDoubleGet()
    {
        // Checked before the video so that none plays for nothing; Grant checks again when it
        // ends, as the blessing may have been taken or the layer destroyed meanwhile.
        if (isResultPending)
            Game.WatchVideo(() => Grant(ResultDouble), "DoubleWishResult");
    }

    /// <summary>
    /// Writes on each button what it pays for the blessing drawn. The small take is offered only where it pays less than
    /// the take, so that two buttons never do the same.
    /// </summary>
    private void NameRewards()
    {
        Caption(mResultGetBtn).Text = StringTemplate.Format("idle:wishTake", RewardText(ResultTake));
        Caption(mResultGetX2Btn).Text = StringTemplate.Format("idle:wishDouble", RewardText(ResultDouble));
        Caption(mResultCloseButton).Text = StringTemplate.Format("idle:wishSmall", RewardText(ResultClose));
        // For Energy both texts name 1 life, and for CoinX2 both say 5 minutes, so the small
        // button is hidden; for Gold, 20 coins against 90 keep it shown.
        mResultCloseButton.Owner.IsActive = RewardText(ResultClose) != RewardText(ResultTake);

        static Label Caption(Button button) => PithUtils.FindComponent<Label>(button.Owner, RewardName)!;
    }

    private string RewardText(Reward reward)
    {
        string lives = StringTemplate.Format(reward.Lives == 1 ? "idle:rewardLife" : "idle:rewardLives", reward.Lives);
        string coins = StringTemplate.Format("idle:rewardCoins", reward.Coins);
        return blessingType switch
        {
            BlessingType.CoinX2 or BlessingType.SpeedX2 => StringTemplate.Format("idle:rewardMinutes", reward.BuffSeconds / 60),
            BlessingType.Gold => coins,
            BlessingType.Energy => lives,
            _ => StringTemplate.Format("idle:rewardBoth", lives, coins),
        };
    }

    private static string Lines(string key) => StringTemplate.TextOf(key).Replace("\\n", "\n", StringComparison.Ordinal);

    private void ShowLook(int look, string result2Key)
    {
        mResult1Text.Owner.IsActive = false;
        mResult2Text.Text = Lines(result2Key);
        // Looks count from 1 and the list from 0, so look 6 is entry 5.
        mSpecialWIshTextList[look - 1].Owner.IsActive = true;
    }

    /// <summary>Pays the blessing shown, once, and goes back to the wish view for the next wish.</summary>
    private void Grant(Reward reward)
    {
        if (!isResultPending || !Owner.IsAlive())
            return;
        // Cleared before paying, so a second tap or a late video callback finds nothing left to
        // pay.
        isResultPending = false;
        mResultCloseButton.Interactable = mResultGetBtn.Interactable = mResultGetX2Btn.Interactable = false;
        var lives = EnergyMangager.Instance;
        switch (blessingType)
        {
            case BlessingType.CoinX2:
                Game.GainDoubleCoinEffect(reward.BuffSeconds);
                break;
            case BlessingType.SpeedX2:
                Game.GainDoubleSpeedEffect(reward.BuffSeconds);
                break;
            case BlessingType.Gold:
                Game.AddCoin(reward.Coins, true);
                break;
            case BlessingType.Energy:
                lives.AddEnergy(reward.Lives, true);
                break;
            case BlessingType.Special:
                lives.AddEnergy(reward.Lives, true);
                Game.AddCoin(reward.Coins, true);
                break;
        }

        // OnCloseClick sets isClosing before it calls Grant and then plays the layer's own way
        // out, so the return to the wish view is skipped.
        if (!isClosing)
            mAnimator.Play(WishOutState);

        IdleWishTextFly.ShowWishText(mInputField.Text);

        Reopen();
        mVideoGetBtn?.Interactable = true;
        Game.Event_FreeWIshUse?.Invoke();
    }

    /// <summary>
    /// Carries all three amounts; blessingType decides which are paid, Special taking both coins
    /// and lives.
    /// </summary>
    private readonly record struct Reward(int BuffSeconds, int Coins, int Lives);
}
