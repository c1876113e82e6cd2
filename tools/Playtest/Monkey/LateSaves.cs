namespace Hushfoot.Playtest;

/// <summary>Saves of players who have played for weeks, each rich or poor in a different way.</summary>
public static class LateSaves
{
    public const int Count = 3;

    /// <summary>The save of this number, modulo <see cref="Count"/>, on the driver's default day.</summary>
    public static Dictionary<string, object> Build(int number)
    {
        var tables = ReadTables();
        string owned = "," + string.Join(',', tables.Items) + ",";
        var save = new Dictionary<string, object>
        {
            ["installDate"] = "2026-11-20",
            ["TotalPlayDay"] = 40,
            ["ChallengeModeUnlock"] = 1,
            ["ChallengeModeUnlockNew"] = 1,
            ["IdleSceneUnlock"] = 1,
            ["IsFirstShowTry"] = 1,
        };
        switch (((number % Count) + Count) % Count)
        {
            case 0:
                // Big level 30 with everything owned and a grown island.
                Add(save, bigLevel: 30, shownLevel: 30, coins: 2400, lives: 20, keys: 2, owned);
                AddIdle(save, stage: 40, offline: 12, createTime: 18, collectors: 8, collectorLevel: 12, chips: 4.5e7);
                break;
            case 1:
                // Past the last level, in the endless run, out of coins and lives, with the island at its top.
                Add(save, bigLevel: LevelManager.MAX_LEVEL + 1, shownLevel: 52, coins: 0, lives: 0, keys: 0, owned);
                AddIdle(save, tables.Stage, tables.Offline, tables.CreateTime, collectors: 12, tables.Collect, chips: 0);
                break;
            default:
                // Big level 14 with half the wardrobe, some keys and a young island.
                string half = "," + string.Join(',', tables.Items.Where((_, i) => i % 2 == 0).Append("body1").Append("scarf1")) + ",";
                Add(save, bigLevel: 14, shownLevel: 14, coins: 350, lives: 6, keys: 1, half);
                AddIdle(save, stage: 6, offline: 3, createTime: 4, collectors: 2, collectorLevel: 3, chips: 1800);
                break;
        }

        return save;
    }

    private static void Add(Dictionary<string, object> save, int bigLevel, int shownLevel, int coins, int lives, int keys, string owned)
    {
        save["CurrentBigLevel"] = bigLevel;
        save["CurrentShowBigLevel"] = shownLevel;
        save["Coin"] = coins;
        save["EnergyCount"] = lives;
        save["EnergyStartTime"] = "2027-01-04T11:30:00";
        save["CHEST_KEY_NUM"] = keys;
        save["UNLOCKED_ITEM"] = owned;
        for (int level = 2; level <= Math.Min(bigLevel, LevelManager.MAX_LEVEL); level++)
            save["LEVEL_KEY_GET_" + level] = 1;
    }

    private static void AddIdle(Dictionary<string, object> save, int stage, int offline, int createTime, int collectors, int collectorLevel, double chips)
    {
        // The game holds each level to its table's last row.
        save[IdleManager.StageLevelKey] = stage;
        save[IdleManager.OfflineLevelKey] = offline;
        save[IdleManager.CreateTimeLevelKey] = createTime;
        for (int n = 1; n <= collectors; n++)
        {
            save[IdleManager.AutoCollectLevelKey + n] = collectorLevel;
            save["SkillLockState" + IdleManager.CollectorKey(n)] = (int)IdleManager.IdleSkillLockType.Unlock;
        }

        save["Idle_TotalMoney"] = chips.ToString("R", CultureInfo.InvariantCulture);
        save["Idle_EarnMoney"] = (chips * 3).ToString("R", CultureInfo.InvariantCulture);
        save["Idle_MoneyInGround"] = "0";
        save[IdleManager.BackGroundTimeKey] = new DateTime(2027, 1, 4, 9, 0, 0).Ticks.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Every cosmetic in the wardrobe, and the top level of each of the island's skills, from a launch of the game.</summary>
    private static Tables ReadTables()
    {
        using var probe = new Driver();
        probe.Runtime.MakeCurrent();
        return new Tables(
            [.. NewItemTemplate.Dic().Keys],
            IdleManager.LastLevel<IdleStageTemplate>(),
            IdleManager.LastLevel<IdleOfflineTemplate>(),
            IdleManager.LastLevel<IdleCreateTimeTemplate>(),
            IdleManager.LastLevel<IdleAutoCollectTimeTemplate>());
    }

    private sealed record Tables(List<string> Items, int Stage, int Offline, int CreateTime, int Collect);
}
