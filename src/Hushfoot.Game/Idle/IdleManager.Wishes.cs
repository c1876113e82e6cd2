/*
 * Keeps the wish state straight in Preferences, with today's date in the keys of the day's count
 * and the free-wish mark, so that a new day starts on fresh keys without a reset, while the total
 * and the wish word keep fixed keys.
 */
namespace Hushfoot.Game;

// The wish counters that the wish layer keeps. The rest of the idle state lives in the other parts of this class.
public sealed partial class IdleManager : Singleton<IdleManager>
{
    public ED_Void? IdleUseFreeWishEvent;

    private static string WishDayKey => "WISH_DAY_COUNT" + DateUtils.GetDateToday();

    private static string FreeWishKey => "WISH_USEFREE" + DateUtils.GetDateToday();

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
        // Stored before the event, so that a listener asking IsUseFreeWish already gets true.
        Preferences.SetInt(FreeWishKey, 1);
        Preferences.Save();
        IdleUseFreeWishEvent?.Invoke();
    }

    public void SetCurrentWishWord(string wishWord)
    {
        Preferences.SetString("WISH_WORD", wishWord);
        Preferences.Save();
    }

    /// <summary>
    /// The template text serves until a word is first stored.
    /// </summary>
    public string GetCurrentWishWord() => Preferences.Has("WISH_WORD") ? Preferences.GetString("WISH_WORD") : StringTemplate.TextOf("wish:FlyText1");
}
