/*
 * Keeps the progress that lies outside the chip count in Preferences: pig boxes, collectors
 * unlocked by level, and wishes. A collector's news passes through three steps:
 * CheckAutoCollectorUnlock opens it and marks it new, CheckNewUnlockCollector finds the mark, and
 * SetCollectorOld clears it. Wish counts by day need no reset, since their keys carry the date.
 */
namespace Hushfoot.Game;

public sealed partial class IdleManager
{
    public const int MaxBoxCount = 4;

    private const string BoxCountKey = "PIG_BOX_COUNT";
    private const string BoxMoneyKey = "PIG_BOX_MONEY_";

    /// <summary>A box holds three minutes of chips at the base rate.</summary>
    private const int BoxSeconds = 60 * 3;

    private const int BigLevelsPerCollector = 5;
    private const int LastCollectorLevel = 60;

    // Pig boxes.
    public void CollectOneBox()
    {
        int count = GetBoxCount() + 1;
        Preferences.SetInt(BoxCountKey, count);
        // The amount is fixed as the box is collected, so later upgrades do not raise it. At one
        // chip every 2 seconds a box holds 0.5 * 180 = 90.
        Preferences.SetInt(BoxMoneyKey + count, (int)(GetOffScreenMoney(false) * BoxSeconds));
        Preferences.Save();
    }

    public int GetBoxCount() => Preferences.GetInt(BoxCountKey);

    public int GetBoxMoney(int index) => Preferences.GetInt(BoxMoneyKey + index);

    /// <summary>The old amounts stay; later boxes overwrite them from the first.</summary>
    public void ClearAllBox()
    {
        Preferences.SetInt(BoxCountKey, 0);
        Preferences.Save();
        ON_PIGBOX_STATE_CHANGE_EVENT?.Invoke();
    }

    // Collectors won by progress.
    public int GetLastUnlockCollector() => Math.Min(CurrentShowBigLevel - 1, LastCollectorLevel) / BigLevelsPerCollector;

    /// <summary>The first collector that progress has unlocked and nobody has been shown yet, or -1.</summary>
    public int CheckNewUnlockCollector()
    {
        // Unlocks first, so that the marks read below are up to date.
        CheckAutoCollectorUnlock();
        int bigLevel = Math.Min(CurrentShowBigLevel, 120);
        if (bigLevel < BigLevelsPerCollector)
            return -1;
        // This can reach a collector that is still locked: at big level 5 it looks at collector 1,
        // which opens at 6. Such a collector has no mark yet and is passed over.
        for (int i = 1; i <= bigLevel / BigLevelsPerCollector; i++)
        {
            if (Preferences.GetInt(CollectorKey(i) + "new") == 1)
                return i;
        }

        return -1;
    }

    public void SetCollectorOld(int id)
    {
        Preferences.SetInt(CollectorKey(id) + "new", 0);
        Preferences.Save();
    }

    public void CheckAutoCollectorUnlock()
    {
        // The current big level is not passed yet, hence the minus one: at 11, ten are passed and
        // collectors 1 and 2 open. The cap of 60 ends the row at collector 12.
        int passed = Math.Min(CurrentShowBigLevel - 1, LastCollectorLevel);
        for (int n = 1; n <= passed / BigLevelsPerCollector; n++)
            UnlockSkillItem(CollectorKey(n), n);
    }

    public void UnlockSkillItem(string itemKey, int skillNo)
    {
        // Keeps the mark from coming back: the check runs again and again, and would otherwise
        // show a collector as new after SetCollectorOld.
        if (GetSkillLockState(itemKey) == IdleSkillLockType.Unlock)
            return;
        Preferences.SetInt(LockStateKey(itemKey), (int)IdleSkillLockType.Unlock);
        Preferences.SetInt(itemKey + "new", 1);
        Preferences.Save();
    }

    // Wishes.
    public int GetTodayWishCount() => Preferences.GetInt(WishDayKey);

    public int GetTotalWishCount() => Preferences.GetInt("WISH_TOTAL_COUNT");

    public void AddWishCount()
    {
        Preferences.SetInt(WishDayKey, GetTodayWishCount() + 1);
        Preferences.SetInt("WISH_TOTAL_COUNT", GetTotalWishCount() + 1);
        Preferences.Save();
    }

    public bool IsUseFreeWish() => Preferences.GetInt(FreeWishKey) == 1;

    public void UseFreeWish()
    {
        Preferences.SetInt(FreeWishKey, 1);
        Preferences.Save();
        IdleUseFreeWishEvent?.Invoke();
    }

    public void SetCurrentWishWord(string wishWord)
    {
        Preferences.SetString("WISH_WORD", wishWord);
        Preferences.Save();
    }

    public string GetCurrentWishWord() => Preferences.Has("WISH_WORD") ? Preferences.GetString("WISH_WORD") : StringTemplate.TextOf("wish:FlyText1");

    private static int CurrentShowBigLevel => Preferences.GetInt("CurrentShowBigLevel", 1);

    /// <summary>
    /// A new day gives a new key, so the count starts again from 0.
    /// </summary>
    private static string WishDayKey => "WISH_DAY_COUNT" + DateUtils.GetDateToday();

    private static string FreeWishKey => "WISH_USEFREE" + DateUtils.GetDateToday();
}
