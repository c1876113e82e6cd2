namespace Hushfoot.Game;

// Which cosmetics are owned, worn and marked as new. An item's key is its slot in lower case and its number: "hat5".
public sealed partial class GameManager
{
    public const int CLOTH_HAT_COUNT = 21;
    public const int CLOTH_BODY_COUNT = 9;
    public const int CLOTH_SCARF_COUNT = 21;
    public const int CLOTH_AUTOCOLLECTOR_COUNT = 12;
    public const string CLOTHTYPE_HAT = "hat";
    public const string CLOTHTYPE_BODY = "body";
    public const string CLOTHTYPE_SCARF = "scarf";
    public const string CLOTHTYPE_IDLEAUTOCOLLECT = "idleautocollect";

    /// <summary>The item number of an empty slot.</summary>
    public const int NothingWorn = -1;

    private const int SheetCellsPerSide = 5;

    private readonly StoredKeyList unlockedItemList = new("UNLOCKED_ITEM", prefix: ",");
    private readonly StoredKeyList newItemList = new("UNLOCKED_NEW_ITEM", prefix: "");
    private string lastUnlockedItem = "";

    public enum ClothType
    {
        Hat,
        Body,
        Scarf,

        /// <summary>The companion pet.</summary>
        idleAutoCollect,
        None,
    }

    /// <summary>How a cosmetic is won. The numbers are those of the item table.</summary>
    public enum ItemLockType
    {
        Unlock,
        Free,
        Normal,
        Legend,
        Chest,
        LevelGift,
        LaunchGift,
        KillGift,
    }

    public static string ItemKey(ClothType clothType, int no) => clothType.ToString().ToLowerInvariant() + no;

    public bool IsItemSkillUnlock(string itemKey) => unlockedItemList.Contains(itemKey);

    /// <summary>Wins an item and puts it on.</summary>
    public void UnlockItemSkill(string itemKey)
    {
        if (IsItemSkillUnlock(itemKey))
            return;
        var lockType = ConvertItemLockType(ItemRow(itemKey).LockType);
        if (lockType == ItemLockType.Chest)
            AddToCounter(ChestUnlockCountKey, 1);
        unlockedItemList.Add(itemKey);
        SetItemNew(itemKey);
        SetCurrentItemNo(itemKey);
        Report("unlockItem", ("key", itemKey), ("locktype", lockType));
    }

    /// <summary>
    /// The number worn in a slot, or <see cref="NothingWorn"/>. A preview never changes the answer. A stored number without
    /// an item, as a damaged save may hold, reads as the slot's default, which has a model to show.
    /// </summary>
    public int GetCurrentItemNo(ClothType clothType, bool showPreview = false)
    {
        int fallback = clothType is ClothType.Body or ClothType.Scarf ? 1 : NothingWorn;
        int no = Preferences.GetInt(WornKey(clothType), fallback);
        return no == NothingWorn || NewItemTemplate.Tem(ItemKey(clothType, no)) is not null ? no : fallback;
    }

    public void SetCurrentItemNo(ClothType clothType, int clothNo)
    {
        Preferences.SetInt(WornKey(clothType), clothNo);
        OnClothChangeEvent?.Invoke();
        SetItemOld(ItemKey(clothType, clothNo));
    }

    public void SetCurrentItemNo(string itemKey)
    {
        var row = ItemRow(itemKey);
        SetCurrentItemNo(ConvertClothType(row.type), row.no);
    }

    public ClothType ConvertClothType(string itemType) => itemType switch
    {
        CLOTHTYPE_HAT => ClothType.Hat,
        CLOTHTYPE_SCARF => ClothType.Scarf,
        CLOTHTYPE_IDLEAUTOCOLLECT => ClothType.idleAutoCollect,
        _ => ClothType.Body,
    };

    public ItemLockType ConvertItemLockType(int lockType) => (ItemLockType)lockType;

    public int GetUnlockCount(ClothType clothType) => KeysOf(clothType).Count(IsItemSkillUnlock);

    public int GetUnlockCountAll() => Enum.GetValues<ClothType>().Sum(GetUnlockCount);

    /// <summary>An item's cell in the preview sheet, in texture coordinates. Item 1 is at the lower left.</summary>
    public Rect GetModelRectByNo(int no)
    {
        const float Cell = 1f / SheetCellsPerSide;
        var (row, column) = Math.DivRem(no - 1, SheetCellsPerSide);
        return new Rect(column * Cell, row * Cell, Cell, Cell);
    }

    public bool IsItemNew(string itemKey) => newItemList.Contains(itemKey);

    public bool CheckHaveNewItem() => !newItemList.IsEmpty;

    public void SetItemNew(string itemKey) => newItemList.Add(itemKey);

    public void SetItemOld(string itemKey) => newItemList.Remove(itemKey);

    public void SetAllItemOld()
    {
        newItemList.Clear();
        lastUnlockedItem = "";
    }

    public void SetLastGiftUnlockedItem(string itemKey) => lastUnlockedItem = itemKey;

    /// <summary>The latest gift or chest item that the store has not shown yet; empty when there is none.</summary>
    public string GetLastGiftUnlockedItem() => lastUnlockedItem;

    private static string WornKey(ClothType clothType) => "current" + clothType;

    private static NewItemTemplate ItemRow(string itemKey) =>
        NewItemTemplate.Tem(itemKey) ?? throw new KeyNotFoundException($"The table NewItemTemplate has no row \"{itemKey}\".");

    private static IEnumerable<string> KeysOf(ClothType clothType)
    {
        int count = clothType switch
        {
            ClothType.Hat => CLOTH_HAT_COUNT,
            ClothType.Body => CLOTH_BODY_COUNT,
            ClothType.Scarf => CLOTH_SCARF_COUNT,
            ClothType.idleAutoCollect => CLOTH_AUTOCOLLECTOR_COUNT,
            _ => 0,
        };
        return Enumerable.Range(1, count).Select(no => ItemKey(clothType, no));
    }
}
