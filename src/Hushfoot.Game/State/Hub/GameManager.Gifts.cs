namespace Hushfoot.Game;

// Chest keys, and the cosmetics that chests, levels and kills give away.
public sealed partial class GameManager
{
    public const int MaxChestKeys = 3;

    private const string HeldKeysKey = "CHEST_KEY_NUM";
    private const string UsedKeysKey = "CHEST_USED_KEY_NUM";
    private const string ChestUnlockCountKey = "CHEST_UNLOCK_COUNT";
    private const string ChestSearchStartKey = "lastShowChestItemNo";
    private const string LevelKeyPrefix = "LEVEL_KEY_GET_";

    private List<NewItemTemplate> mLevelGiftDict = [];
    private List<NewItemTemplate> mKillGuardDict = [];

    private static string MidnightText => Clock.Now.Date.ToString(CultureInfo.InvariantCulture);

    public int GetLeftChestKeyNum() => Preferences.GetInt(HeldKeysKey);

    /// <summary>Keys beyond <see cref="MaxChestKeys"/> are lost.</summary>
    public void AddChestKey(int num)
    {
        Report("addkey", ("keyNum", num));
        Preferences.SetInt(HeldKeysKey, Math.Min(GetLeftChestKeyNum() + num, MaxChestKeys));
    }

    public bool UseChestKey()
    {
        if (!TakeFromCounter(HeldKeysKey, 1))
            return false;
        AddUsedKey();
        return true;
    }

    /// <summary>Keys used since a chest last held a cosmetic.</summary>
    public int GetUsedKeyNum() => Preferences.GetInt(UsedKeysKey);

    public void AddUsedKey() => AddToCounter(UsedKeysKey, 1);

    public void ClearUsedKeyNum() => Preferences.SetInt(UsedKeysKey, 0);

    public int GetChestUnlockCount() => Preferences.GetInt(ChestUnlockCountKey);

    /// <summary>The next chest cosmetic that is not owned yet, or null. Each call moves on, round and round the table.</summary>
    public ChestItemTemplate? GetCurrentChestItem()
    {
        var rows = ChestItemTemplate.Lis();
        int start = Preferences.GetInt(ChestSearchStartKey);
        var next = rows.Skip(start).Concat(rows.Take(start)).FirstOrDefault(row => !IsItemSkillUnlock(row.itemKey));
        if (next is not null)
            Preferences.SetInt(ChestSearchStartKey, int.Parse(next.key, CultureInfo.InvariantCulture));
        return next;
    }

    public bool CanShowKeyInLevel(int levelNo) =>
        GetLeftChestKeyNum() < MaxChestKeys && Preferences.GetString(LevelKeyPrefix + levelNo) != MidnightText;

    public void SetLevelKeyUsed(int levelNo) => Preferences.SetString(LevelKeyPrefix + levelNo, MidnightText);

    public void InitGiftDict()
    {
        mLevelGiftDict = LockedItems(ItemLockType.LevelGift);
        mKillGuardDict = LockedItems(ItemLockType.KillGift);
    }

    /// <summary>The first level gift that is due and still locked; empty when there is none.</summary>
    public string GetUnlockLevelGift(int levelNo) => DueGift(mLevelGiftDict, levelNo);

    /// <summary>The first kill gift that is due and still locked; empty when there is none.</summary>
    public string CheckUnlockKillGift(int killNum) => DueGift(mKillGuardDict, killNum);

    private List<NewItemTemplate> LockedItems(ItemLockType lockType) =>
        NewItemTemplate.Lis().FindAll(row => ConvertItemLockType(row.LockType) == lockType && !IsItemSkillUnlock(row.key));

    private string DueGift(List<NewItemTemplate> gifts, int reached) =>
        gifts.Find(row => row.needNum <= reached && !IsItemSkillUnlock(row.key))?.key ?? "";
}
