namespace Hushfoot.Game;

/// <summary>
/// The daily missions, which start afresh with each calendar day, and the achievements, one per kind of counted action,
/// which climb through levels of growing targets. Each mission counts for itself; this only builds and lists them.
/// </summary>
public sealed class MissionManager : Singleton<MissionManager>
{
    public const string MISSION_DAYLY_TAG = "DAILYM";
    public const string MISSION_CHIEVE_TAG = "ACHIEVEM";

    private readonly List<MissionItemData> _DailyMissions = [];
    private readonly List<MissionItemData> _Achievements = [];

    public enum MissionType
    {
        Daily = 1,
        Achievement = 2,
    }

    public enum MissionTargetType
    {
        WatchVideoCount = 1,
        FinishLevelCount = 2,
        KillGuardCount = 3,
        UseCoinCount = 4,
        FinishLevelMissionCount = 5,
        AddCoinCount = 6,
        UnLockSurface = 7,
    }

    public IReadOnlyList<MissionItemData> DailyMissions => _DailyMissions;

    public IReadOnlyList<MissionItemData> Achievements => _Achievements;

    /// <summary>The row of an achievement's level, keyed "target type:level".</summary>
    public static AchievementMissionTemplate? AchievementRow(int targetType, int level) => AchievementMissionTemplate.Tem(targetType, level);

    public bool HasAchievements() => _Achievements.Count > 0;

    public bool CanGetRewardByMissionType(MissionType type) => ListOf(type)?.Any(mission => mission.isCanGet) == true;

    /// <summary>The day's missions start again at nothing; achievements carry on.</summary>
    public void ResetGameDataByStrideDay()
    {
        foreach (var mission in _DailyMissions)
            mission.Reset(save: true);
        EventManager.Instance.Brocast(GameEvent.GAME_EVENT_MISSION_UPDATE);
    }

    /// <summary>The mission with this key, looked for among the daily ones first; an achievement of the same key wins.</summary>
    public MissionItemData? Find(string key) =>
        _Achievements.FirstOrDefault(mission => mission.key == key) ?? _DailyMissions.FirstOrDefault(mission => mission.key == key);

    protected override void OnCreate()
    {
        foreach (var row in DailyMissionTemplate.Dic().Values)
        {
            var mission = new MissionItemData();
            mission.InitData(row.key, MISSION_DAYLY_TAG, row.targettype, row.targetNum, row.name?.text ?? row.key, row.desc?.text ?? "", row.coin, row.icon);
            _DailyMissions.Add(mission);
        }

        foreach (int type in Enum.GetValues<MissionTargetType>().Cast<int>().Order())
        {
            if (AchievementRow(type, 1) is not { } row)
                continue;
            var mission = new MissionItemData();
            mission.InitData(row.key, MISSION_CHIEVE_TAG, type, row.targetNum, row.name?.text ?? row.key, row.desc?.text ?? "", row.coin, row.icon);
            _Achievements.Add(mission);
        }

        EventManager.Instance.Brocast(GameEvent.GAME_EVENT_MISSION_UPDATE);
    }

    private List<MissionItemData>? ListOf(MissionType type) => type switch
    {
        MissionType.Daily => _DailyMissions,
        MissionType.Achievement => _Achievements,
        _ => null,
    };
}
