namespace Hushfoot.Game;

public sealed partial class IdleManager
{
    private const string TotalMoneyKey = "Idle_TotalMoney";
    private const string EarnMoneyKey = "Idle_EarnMoney";
    private const string MoneyInGroundKey = "Idle_MoneyInGround";

    /// <summary>The stored levels, each held to its table's last row, and the three amounts of money.</summary>
    private void ReloadAllProperty()
    {
        skillStageLevel = StoredLevel(StageLevelKey, 1, LastLevel<IdleStageTemplate>());
        skillOfflineLevel = StoredLevel(OfflineLevelKey, 1, LastLevel<IdleOfflineTemplate>());
        skillCreateTimeLevel = StoredLevel(CreateTimeLevelKey, 1, LastLevel<IdleCreateTimeTemplate>());
        skillAutoCollectLevelList.Clear();
        for (int n = 1; n <= CollectorCount; n++)
            skillAutoCollectLevelList.Add(StoredLevel(AutoCollectLevelKey + n, 0, LastLevel<IdleAutoCollectTimeTemplate>()));
        ApplyCreateTime();
        ApplyStage();
        ApplyOffline();

        // A first launch starts with the one chip that lies ready.
        bool isFirst = !Preferences.Has(TotalMoneyKey);
        TotalMoney = isFirst ? 1 : ReadDouble(TotalMoneyKey);
        TotalEarnMoney = ReadDouble(EarnMoneyKey);
        MoneyInGround = isFirst ? 1 : Math.Min(ReadDouble(MoneyInGroundKey), MaxMoneyInGround);
    }

    /// <summary>Also moves the starting point of time away to now.</summary>
    private void SaveAllProperty()
    {
        sinceSave = 0;
        Preferences.SetInt(StageLevelKey, skillStageLevel);
        Preferences.SetInt(OfflineLevelKey, skillOfflineLevel);
        Preferences.SetInt(CreateTimeLevelKey, skillCreateTimeLevel);
        for (int n = 1; n <= skillAutoCollectLevelList.Count; n++)
            Preferences.SetInt(AutoCollectLevelKey + n, skillAutoCollectLevelList[n - 1]);
        Preferences.SetString(TotalMoneyKey, WriteDouble(TotalMoney));
        Preferences.SetString(EarnMoneyKey, WriteDouble(TotalEarnMoney));
        Preferences.SetString(MoneyInGroundKey, WriteDouble(MoneyInGround));
        TimeUtil.SaveDateTime(BackGroundTimeKey, Clock.Now);
        Preferences.Save();
    }

    private static int StoredLevel(string key, int lowest, int last) => Math.Clamp(Preferences.GetInt(key, lowest), lowest, Math.Max(last, lowest));

    private static double ReadDouble(string key) =>
        double.TryParse(Preferences.GetString(key, "0"), CultureInfo.InvariantCulture, out double value) && double.IsFinite(value) ? value : 0;

    private static string WriteDouble(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
