namespace Hushfoot.Game;

/// <summary>
/// One mission: its goal, its progress, which is never capped, and whether it has been claimed and announced. Every change
/// is saved at once under keys made of the tag and the key, which never changes, also when an achievement climbs.
/// </summary>
public sealed partial class MissionItemData
{
    private string _tag = "";
    private string _key = "";
    private int _targetType;
    private int _maxTargetCount;
    private string _missionName = "";
    private string _missionDesc = "";
    private int _rewardNum;
    private string _icon = "";
    private int _level;
    private int _isGot;
    private int _curTargetNum;
    private int _isPop;

    public string key => _key;

    public bool isAchievement => _tag == MissionManager.MISSION_CHIEVE_TAG;

    /// <summary>A format whose {0} is the target.</summary>
    public string missionName => _missionName;

    public string missionDesc => string.Format(CultureInfo.InvariantCulture, DescriptionFormat, _maxTargetCount);

    public int curTargetNum => _curTargetNum;

    public int maxTargetNum => _maxTargetCount;

    public int reward => _rewardNum;

    public string icon => _icon;

    public int level => _level;

    public int targetType => _targetType;

    // Written only here, together with the claim.
    public int isPop
    {
        get => _isPop;
        set { }
    }

    public bool isCanGet => _curTargetNum >= _maxTargetCount && _isGot == 0;

    public bool isCanPop => isCanGet && _isPop == 0;

    /// <summary>Writing 1 is the claim: an achievement then climbs to its next level when there is one.</summary>
    public int isGot
    {
        get => _isGot;
        set
        {
            _isGot = value;
            if (isAchievement && value == 1 && MissionManager.AchievementRow(_targetType, _level + 1) is { } next)
            {
                _level++;
                _isGot = 0;
                _isPop = 0;
                TakeLevel(next);
            }

            SaveMissonData();
        }
    }

    private string CountKey => $"{_tag}_{_key}";

    private string GotKey => $"{_tag}_got_{_key}";

    private string LevelKey => $"{_tag}_{_key}_level";

    private string PopKey => $"{_tag}_pop_{_key}";

    private string DescriptionFormat => isAchievement ? MissionManager.AchievementRow(_targetType, _level)?.desc?.text ?? _missionDesc : _missionDesc;

    public void InitData(string key, string tag, int targetType, int maxTargetCount, string missionName, string missionDesc, int rewardNum, string icon)
    {
        (_key, _tag, _targetType, _maxTargetCount) = (key, tag, targetType, maxTargetCount);
        (_missionName, _missionDesc, _rewardNum, _icon) = (missionName, missionDesc, rewardNum, icon);
        _curTargetNum = Preferences.GetInt(CountKey);
        if (isAchievement)
            RestoreLevel();
        _isGot = Preferences.GetInt(GotKey);
        _isPop = Preferences.GetInt(PopKey);
        Subscribe();
    }

    public void SaveMissonData()
    {
        Preferences.SetInt(CountKey, _curTargetNum);
        Preferences.SetInt(GotKey, _isGot);
        Preferences.SetInt(LevelKey, _level);
        Preferences.SetInt(PopKey, _isPop);
    }

    public void UpdateMisson()
    {
        SaveMissonData();
        EventManager.Instance.Brocast(GameEvent.GAME_EVENT_MISSION_UPDATE);
        if (!isCanPop)
            return;

        // Saved with the next change: a mission that reached its goal just before the game closed announces itself again.
        _isPop = 1;
        GetMissionPop.ShowGetMissionPopup(_key);
    }

    public void Reset() => Reset(save: false);

    public void AddTargetNum(int targetNum)
    {
        _curTargetNum += targetNum;
        UpdateMisson();
    }

    public MissionManager.MissionTargetType GetMissionTargetType() => (MissionManager.MissionTargetType)_targetType;

    internal void Reset(bool save)
    {
        (_isGot, _curTargetNum, _isPop) = (0, 0, 0);
        if (save)
            SaveMissonData();
    }

    /// <summary>
    /// A stored level whose row has gone (the table was shortened) takes the last level that remains, so that the
    /// achievement keeps a goal and its claim is not lost. The levels are counted up from the first, as they climb, so that
    /// an absurd stored level costs no more than the table's length.
    /// </summary>
    private void RestoreLevel()
    {
        int stored = Preferences.GetInt(LevelKey);
        _level = 1;
        while (_level < stored && MissionManager.AchievementRow(_targetType, _level + 1) is not null)
            _level++;
        if (MissionManager.AchievementRow(_targetType, _level) is { } row)
            TakeLevel(row);
        (_isGot, _isPop) = (0, 0);
        if (stored == 0)
            SaveMissonData();
        else if (stored != _level)
            Preferences.SetInt(LevelKey, _level);
    }

    private void TakeLevel(AchievementMissionTemplate row)
    {
        _rewardNum = row.coin;
        _maxTargetCount = row.targetNum;
        _missionName = row.name?.text ?? row.key;
    }
}
