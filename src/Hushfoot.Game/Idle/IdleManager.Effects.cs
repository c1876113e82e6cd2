/*
 * Grants the timed effects and tells the money code which of them are on. The x2 end times are
 * DateTime.MaxValue, so income in play takes both x2 effects as running, whatever is stored. The
 * times that GainDoubleEffect stores count in ProducedIn, for the time away.
 */
namespace Hushfoot.Game;

public sealed partial class IdleManager
{
    public const string DoubleWorthKey = "Idle_MoneyWorthDouble";
    public const string DoubleCreateTimeKey = "Idle_MoenyCreateTimeDouble";
    public const string MeteorShowerKey = "Idle_meteorShower";

    /// <summary>Both x2 effects stay on for good, so the screens show them as four combos deep.</summary>
    private const int PermanentCombo = 4;

    public void GainDoubleWorthEffect(int time, bool isCombo) => GainDoubleEffect(DoubleWorthKey, time, isCombo);

    public void GainDoubleCreateTimeEffect(int time, bool isCombo) => GainDoubleEffect(DoubleCreateTimeKey, time, isCombo);

    public DateTime GetDoubleCoinEffectEndTime() => DateTime.MaxValue;

    public DateTime GetDoubleCreateTimeEffectEndTime() => DateTime.MaxValue;

    public int GetComboDoubleWorthComboTime() => PermanentCombo;

    public int GetComboDoubleCreateComboTime() => PermanentCombo;

    /// <summary>Runs ahead without a cap, and rains six chips on every cell.</summary>
    public void GainMeteorShowerEffect(int time)
    {
        TimeUtil.addToOneTime((int)(TimeUtil.getEffectTime(MeteorShowerKey).TotalSeconds + time), MeteorShowerKey);
        // With 5 cells this adds 30 chips, which CreateInGroundMoney draws down as they fall.
        leftRainMoney += 6 * allGroundPos.Count;
    }

    /// <summary>
    /// A shower ends with its time or with its chips, whichever runs out first.
    /// </summary>
    public bool IsMeteorShowerNow() => leftRainMoney > 0 && TimeUtil.getEffectTime(MeteorShowerKey) > TimeSpan.Zero;

    private bool IsDoubleWorthOn() => GetDoubleCoinEffectEndTime() > Clock.Now;

    private bool IsDoubleCreateTimeOn() => GetDoubleCreateTimeEffectEndTime() > Clock.Now;

    private static void GainDoubleEffect(string key, int time, bool isCombo)
    {
        if (isCombo)
            Preferences.SetInt(key + "ComboCount", PermanentCombo + 1);
        // Adds to the time still left but holds the sum to MAX_EFFECT_TIME, so repeated gains
        // cannot pile up past it.
        double seconds = Math.Min(TimeUtil.getEffectTime(key).TotalSeconds + time, MAX_EFFECT_TIME);
        TimeUtil.addToOneTime((int)seconds, key);
    }
}
