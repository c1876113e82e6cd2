/*
 * Shows a coin gift and pays it, plain on a click or doubled after a video. ShowCoinPop creates
 * the pop-up and then sets the amount, which needs the label that SuperOnAwake looks up. Both
 * payouts must pass TryPay before Pay sends the coins flying and plays the closing animation.
 * Doubles are counted in the preferences under a key that contains the day, so each day has its
 * own count.
 */
namespace Hushfoot.Game;

/// <summary>The coin gift's pop-up: the coins gathered, or twice as many for a video a few times a day.</summary>
public sealed class GetCoinPopLayer : IdlePopUIBase
{
    public const string TemplatePath = "UI/Prefabs/OnlineGift/GetCoinPopLayer";
    public const string DOUBLE_COIN_KEY_PREFIX = "DOUBLECOIN_";
    public const string LAST_DOUBLE_COIN_TIME_KEY = "LAST_DOUBLE_COIN_TIME_KEY";
    public const int ONE_DAY_FREEWISH_TIME = 5;
    public const string NumName = "Num";

    public int mGetCoinNum;
    public Label mNumText = null!;
    public DateTime lastDoubleCoinTime = DateTime.MinValue;

    /// <summary>
    /// Built anew at each use, so a pop-up left open past midnight counts under the new day.
    /// </summary>
    private static string TodaysDoublesKey => DOUBLE_COIN_KEY_PREFIX + DateUtils.GetDateToday();

    /// <summary>
    /// Null when no pop-up could be created; the amount is then dropped.
    /// </summary>
    public static GetCoinPopLayer? ShowCoinPop(int coinNum)
    {
        var pop = CreateIdlePopUI(EffectType.CoinGetPop)?.Get<GetCoinPopLayer>();
        pop?.SetGetCoinNum(coinNum);
        return pop;
    }

    public static bool CheckHaveDoubleCoinChance() => Preferences.GetInt(TodaysDoublesKey) < ONE_DAY_FREEWISH_TIME;

    /// <summary>
    /// After 3 doubles 2 are left; a stored count above 5 still gives 0.
    /// </summary>
    public static int GetLeftDoubleCoinChanceCount() => Math.Max(0, ONE_DAY_FREEWISH_TIME - Preferences.GetInt(TodaysDoublesKey));

    public void SetGetCoinNum(int getCoinNum)
    {
        mGetCoinNum = getCoinNum;
        mNumText.Text = getCoinNum.ToString("0", CultureInfo.InvariantCulture);
    }

    public void UseTodayDoubleCoinChance()
    {
        Preferences.SetInt(TodaysDoublesKey, Preferences.GetInt(TodaysDoublesKey) + 1);
        SaveLastDoubleCoinTime(Clock.Now);
    }

    public void SaveLastDoubleCoinTime(DateTime dateTime)
    {
        lastDoubleCoinTime = dateTime;
        TimeUtil.SaveDateTime(LAST_DOUBLE_COIN_TIME_KEY, dateTime);
    }

    /// <summary>
    /// Looks in the field first, then in the preferences. DateTime.MinValue has tick count 0, the
    /// same as the default "0", so it means that nothing is stored; the current time is then saved
    /// and returned.
    /// </summary>
    public DateTime GetLastDoubleCoinTime()
    {
        if (lastDoubleCoinTime == DateTime.MinValue)
            lastDoubleCoinTime = TimeUtil.GetDateTime(LAST_DOUBLE_COIN_TIME_KEY, "0");
        if (lastDoubleCoinTime == DateTime.MinValue)
            SaveLastDoubleCoinTime(Clock.Now);
        return lastDoubleCoinTime;
    }

    public override EffectType GetEffectType() => EffectType.CoinGetPop;

    public override void OnGetClick()
    {
        if (!TryPay())
            return;
        base.OnGetClick();
        Pay(mGetCoinNum);
    }

    public override void OnVideoSuccessCallback()
    {
        // Asked before the chance is used up, so a refused payout costs none of the day's doubles.
        if (!TryPay())
            return;
        UseTodayDoubleCoinChance();
        Pay(2 * mGetCoinNum);
    }

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        mNumText = PithUtils.FindComponent<Label>(Owner, NumName)!;
        // With the day's doubles gone only the video button is disabled; the plain gift can still
        // be taken.
        if (!CheckHaveDoubleCoinChance())
            mVideoGetBtn?.Interactable = false;
    }

    private void Pay(int coins)
    {
        CoinUI.ShowCoinUI().CoinFly(mNumText.Owner, coins, true);
        mAnimator.Play(OutState);
    }
}
