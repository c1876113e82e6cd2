/*
 * Counts free wishes against a daily allowance and lengthens two timed buffs, one for coins and
 * one for speed. Callers ask CheckHaveFreeWishChance first and report the wish with
 * UseTodayFreeWishChance, which stores the use and then tells the screens. Both buffs go through
 * ExtendBuff, and whether one is running is worked out on each call from its end time.
 */
namespace Hushfoot.Game;

// The allowance of free wishes, and the timed buffs that wishes grant. Both run on the wall clock.
public sealed partial class GameManager
{
    public const int ONE_DAY_FREEWISH_TIME = 5;
    public const int ONE_FREEWISH_NEED_SECOND = 300;
    public const int MAX_EFFECT_TIME = 3600;
    public const string LAST_FREE_WISH_TIME_KEY = "LAST_FREE_WISH_TIME_KEY";
    public const string KEY_EFFECT_MONEY_WORTH_DOUBLE = "Buff_DoubleCoin";
    public const string KEY_EFFECT_MOVE_SPEED_DOUBLE = "Buff_MoveSpeedDouble";

    private DateTime lastFreeWishTime = DateTime.MinValue;

    /// <summary>
    /// The date in the key gives each day its own counter, so nothing has to be reset at midnight.
    /// </summary>
    private static string TodaysWishesKey => "FREEWISH_" + DateUtils.GetDateToday();

    /// <summary>For a new player, the moment when this was first asked.</summary>
    public DateTime GetLastFreeWishTime()
    {
        // MinValue means not read yet. If the store yields it too, the current time is saved and
        // becomes the answer from then on.
        if (lastFreeWishTime == DateTime.MinValue)
            lastFreeWishTime = TimeUtil.GetDateTime(LAST_FREE_WISH_TIME_KEY, "0");
        if (lastFreeWishTime == DateTime.MinValue)
            SaveLastFreeWishTime(Clock.Now);
        return lastFreeWishTime;
    }

    public void SaveLastFreeWishTime(DateTime dateTime)
    {
        lastFreeWishTime = dateTime;
        TimeUtil.SaveDateTime(LAST_FREE_WISH_TIME_KEY, dateTime);
    }

    public void UseTodayFreeWishChance()
    {
        // The allowance is not checked here. Both writes come before the event, so its handlers
        // read the new count and time.
        AddToCounter(TodaysWishesKey, 1);
        SaveLastFreeWishTime(Clock.Now);
        Event_FreeWIshUse?.Invoke();
    }

    public int GetLeftFreeWishChanceCount() => Math.Max(0, ONE_DAY_FREEWISH_TIME - Preferences.GetInt(TodaysWishesKey));

    public bool CheckHaveFreeWishChance() => GetLeftFreeWishChanceCount() > 0;

    public void GainDoubleCoinEffect(int time) => ExtendBuff(KEY_EFFECT_MONEY_WORTH_DOUBLE, time);

    public void GainDoubleSpeedEffect(int time) => ExtendBuff(KEY_EFFECT_MOVE_SPEED_DOUBLE, time);

    public bool IsDoubleCoinEffect() => GetDoubleCoinEffectEndTime() > Clock.Now;

    public bool IsDoubleSpeedEffect() => GetDoubleSpeedEffectEndTime() > Clock.Now;

    public DateTime GetDoubleCoinEffectEndTime() => TimeUtil.GetEffectEndTime(KEY_EFFECT_MONEY_WORTH_DOUBLE);

    public DateTime GetDoubleSpeedEffectEndTime() => TimeUtil.GetEffectEndTime(KEY_EFFECT_MOVE_SPEED_DOUBLE);

    /// <summary>
    /// The cap covers the time left plus the new time: with 3000 seconds left, 900 more gives 3600,
    /// not 3900.
    /// </summary>
    private static void ExtendBuff(string key, int seconds) =>
        TimeUtil.addToOneTime((int)Math.Min(TimeUtil.getEffectTime(key).TotalSeconds + seconds, MAX_EFFECT_TIME), key);
}
