namespace Hushfoot.Game;

// Trying cosmetics on without owning them.
public sealed partial class GameManager
{
    private const string TrialItemKey = "TryItemKey";
    private const string TrialStartKey = "TryItemStartTime";
    private const string FirstTrialKey = "IsFirstShowTry";
    private const string FirstTrialItem = "body8";
    private const int TrialSeconds = 600;
    private const int DefaultFirstTrialLevel = 6;
    private const int LevelsBetweenTrials = 4;

    private readonly Dictionary<ClothType, int> mPreviewItemDict = [];

    /// <summary>How an item of the plain shop list is won, as far as the game tells the ways apart.</summary>
    public enum LockType
    {
        Unlock = 0,
        GetFree = 7,
    }

    public void SetPreviewItem(ClothType type, int itemNo) => mPreviewItemDict[type] = itemNo;

    public int GetPreviewItemNo(ClothType type) => mPreviewItemDict.GetValueOrDefault(type, NothingWorn);

    public void ClearPreviewItem() => mPreviewItemDict.Clear();

    /// <summary>Trials are switched off, so this starts none.</summary>
    public void SetTryItem(string itemKey)
    {
    }

    public bool CheckIsTrying() => IsItemTryNow(Preferences.GetString(TrialItemKey));

    public bool IsItemTryNow(string itemKey) => DateUtils.TimePassed(GetTryStartTime(itemKey)) <= TrialSeconds;

    /// <summary>The minimum date when the trial on record is not of this item.</summary>
    public DateTime GetTryStartTime(string itemKey) =>
        itemKey.Length > 0 && Preferences.GetString(TrialItemKey) == itemKey
            ? DateUtils.Parse(Preferences.GetString(TrialStartKey)) ?? DateTime.MinValue
            : DateTime.MinValue;

    /// <summary>A locked hat or body to offer; empty during a trial, or when the kind that was drawn has none.</summary>
    public string GetRandomTryItem()
    {
        if (CheckIsTrying())
            return "";
        var locked = KeysOf(PithUtils.Hit() ? ClothType.Hat : ClothType.Body).Where(key => !IsItemSkillUnlock(key)).ToList();
        PithUtils.Reshuffle(locked);
        if (locked.Count == 0)
            return "";
        if (Preferences.GetInt(FirstTrialKey, 1) != 1)
            return locked[0];
        Preferences.SetInt(FirstTrialKey, 0);
        return FirstTrialItem;
    }

    public bool CheckShowTryPop()
    {
        var levels = LevelManager.Instance;
        int sinceFirst = levels.GetCurrentShowBigLevel() - RemoteSettings.GetInt("startTryLevel", DefaultFirstTrialLevel);
        return sinceFirst >= 0
            && sinceFirst % LevelsBetweenTrials == 0
            && levels.GetGameMode() == LevelManager.GameMode.NormalMode
            && levels.GetCurrentSubLevel() == 1
            && GetRandomTryItem().Length > 0;
    }
}
