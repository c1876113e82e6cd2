namespace Hushfoot.Game;

public sealed partial class IdleManager
{
    public const string BackGroundTimeKey = "BackGroundTime";
    public const string MoneyOfflineKey = "Idle_MoneyOffline";
    public const string OfflineTimeKey = "Idle_OfflineTime";
    public const string SceneUnlockKey = "IdleSceneUnlock";

    /// <summary>Away for less than this, the money is paid without a pop-up.</summary>
    public const int OfflinePopSeconds = 300;

    /// <summary>Offline income stops growing after four hours away.</summary>
    private const double MaxOfflineSeconds = 4 * 60 * 60;

    private static readonly string EarliestTicks = DateTime.MinValue.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>Books what waits from time away: at once in the idle scene, by its pop-up from five minutes on.</summary>
    public void GainOfflineMoney()
    {
        if (!IsInIdleScene)
            return;
        double money = ReadDouble(MoneyOfflineKey);
        bool isLongAway = Preferences.GetInt(OfflineTimeKey) >= OfflinePopSeconds;
        HaveOfflineMoney = false;
        Preferences.SetString(MoneyOfflineKey, "0");
        Preferences.SetInt(OfflineTimeKey, 0);
        if (isLongAway)
            IdlePopUps.ShowOffline(money);
        else
            AddTotalMoney(money, true, true);
        SaveAllProperty();
    }

    /// <summary>
    /// Books the time since the last save as income and as money in the ground, and stores the new starting point in the
    /// same save, so that a crash cannot count the same time twice. A clock that went back books nothing.
    /// </summary>
    private void BookTimeAway()
    {
        if (BackGroundTime() <= Clock.Now)
        {
            AddGroundMoney(GetOfflineGroundMoney());
            CaculateOfflineMoney();
        }

        SaveAllProperty();
    }

    private double GetOfflineMoney()
    {
        if (Preferences.GetInt(SceneUnlockKey) == 0)
            return 0;
        double seconds = Math.Min(AwaySeconds(), MaxOfflineSeconds);
        return ProducedIn(seconds) * OfflineRatio;
    }

    private double GetOfflineGroundMoney()
    {
        double money = ProducedIn(AwaySeconds());
        Log.Info("GetOfflineGroundMoney" + money.ToString(CultureInfo.InvariantCulture));
        return money;
    }

    private void CaculateOfflineMoney()
    {
        if (Preferences.GetInt(SceneUnlockKey) == 0)
        {
            HaveOfflineMoney = false;
            return;
        }

        double total = ReadDouble(MoneyOfflineKey) + GetOfflineMoney();
        // Held within a whole number: a save from long ago, or a damaged one, would otherwise wrap it below zero.
        int seconds = (int)Math.Clamp(Preferences.GetInt(OfflineTimeKey) + AwaySeconds(), 0, int.MaxValue);
        StoreDouble(MoneyOfflineKey, total);
        Preferences.SetInt(OfflineTimeKey, seconds);
        if (seconds >= OfflinePopSeconds)
            HaveOfflineMoney = true;
        GainOfflineMoney();
    }

    /// <summary>Chips made in that many seconds, counting the x2 effects for the part of the time that they ran.</summary>
    private double ProducedIn(double seconds)
    {
        var (now, start) = (Clock.Now, BackGroundTime());
        float rate = 1 / CreateOneMoneyTime;
        double speed = TimeUtil.GetEffectTime(start, now, TimeUtil.GetDateTime(DoubleCreateTimeKey, EarliestTicks)).TotalSeconds;
        double worth = TimeUtil.GetEffectTime(start, now, TimeUtil.GetDateTime(DoubleWorthKey, EarliestTicks)).TotalSeconds;
        return seconds * rate + 2 * speed * rate + worth * rate;
    }

    private static double AwaySeconds() => Math.Max(0, (Clock.Now - BackGroundTime()).TotalSeconds);

    /// <summary>Where the time away starts that is still to be booked: the last save.</summary>
    internal static DateTime BackGroundTime() =>
        TimeUtil.GetDateTime(BackGroundTimeKey, Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
}
