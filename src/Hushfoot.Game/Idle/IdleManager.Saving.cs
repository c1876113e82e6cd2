namespace Hushfoot.Game;

public sealed partial class IdleManager
{
    private const string TotalMoneyKey = "Idle_TotalMoney";
    private const string EarnMoneyKey = "Idle_EarnMoney";
    private const string MoneyInGroundKey = "Idle_MoneyInGround";

    // Made once: the island saves every few seconds, also while a level is played.
    private static readonly string[] AutoCollectLevelKeys = [.. Enumerable.Range(1, CollectorCount).Select(n => AutoCollectLevelKey + n)];

    /// <summary>The stored levels, each held to its table's last row, and the three amounts of money.</summary>
    private void ReloadAllProperty()
    {
        skillStageLevel = StoredLevel(StageLevelKey, 1, LastLevel<IdleStageTemplate>());
        skillOfflineLevel = StoredLevel(OfflineLevelKey, 1, LastLevel<IdleOfflineTemplate>());
        skillCreateTimeLevel = StoredLevel(CreateTimeLevelKey, 1, LastLevel<IdleCreateTimeTemplate>());
        skillAutoCollectLevelList.Clear();
        for (int n = 1; n <= CollectorCount; n++)
            skillAutoCollectLevelList.Add(StoredLevel(AutoCollectLevelKeys[n - 1], 0, LastLevel<IdleAutoCollectTimeTemplate>()));
        ApplyCreateTime();
        ApplyStage();
        ApplyOffline();

        // A first launch starts with the one chip that lies ready.
        bool isFirst = !Preferences.Has(TotalMoneyKey);
        TotalMoney = isFirst ? 1 : ReadDouble(TotalMoneyKey);
        TotalEarnMoney = ReadDouble(EarnMoneyKey);
        MoneyInGround = isFirst ? 1 : Math.Min(ReadDouble(MoneyInGroundKey), MaxMoneyInGround);
    }

    /// <summary>Also moves the starting point of time away to now, and waits for the disk.</summary>
    private void SaveAllProperty()
    {
        StoreAllProperty();
        Preferences.Save();
    }

    /// <summary>
    /// Puts everything in the store, which takes it to the disk at the end of the frame, off the game's thread. What has not
    /// changed is left as it is, so that the save of a level in play costs one number of ticks.
    /// </summary>
    private void StoreAllProperty()
    {
        sinceSave = 0;
        Preferences.SetInt(StageLevelKey, skillStageLevel);
        Preferences.SetInt(OfflineLevelKey, skillOfflineLevel);
        Preferences.SetInt(CreateTimeLevelKey, skillCreateTimeLevel);
        for (int n = 1; n <= skillAutoCollectLevelList.Count; n++)
            Preferences.SetInt(AutoCollectLevelKeys[n - 1], skillAutoCollectLevelList[n - 1]);
        StoreDouble(TotalMoneyKey, TotalMoney);
        StoreDouble(EarnMoneyKey, TotalEarnMoney);
        StoreDouble(MoneyInGroundKey, MoneyInGround);
        TimeUtil.SaveDateTime(BackGroundTimeKey, Clock.Now);
    }

    private static int StoredLevel(string key, int lowest, int last) => Math.Clamp(Preferences.GetInt(key, lowest), lowest, Math.Max(last, lowest));

    internal static double ReadDouble(string key) =>
        double.TryParse(Preferences.GetString(key, "0"), CultureInfo.InvariantCulture, out double value) && double.IsFinite(value) ? value : 0;

    /// <summary>The round-trip text reads back as the same number, so an equal one needs no new text.</summary>
    private static void StoreDouble(string key, double value)
    {
        if (!double.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out double stored) || !stored.Equals(value))
            Preferences.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));
    }
}
