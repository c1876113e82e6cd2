namespace Hushfoot.Game;

public sealed partial class GameManager
{
    private const string CoinKey = "Coin";

    private static string TodaysShareKey => "Share" + DateUtils.GetDateToday();

    public int GetCoin() => Preferences.GetInt(CoinKey);

    /// <param name="coin">The amount, which is saved at once.</param>
    /// <param name="changeImmediately">False leaves the counter on screen alone, for coins that are still flying to it.</param>
    public void AddCoin(int coin, bool changeImmediately)
    {
        AddToCounter(CoinKey, coin);
        EventManager.Instance.Brocast(GameEvent.GAME_EVENT_ADD_COIN);
        if (changeImmediately)
            CoinChangeEvent?.Invoke();
    }

    /// <summary>False, with nothing changed, when the balance is too low.</summary>
    public bool UseCoin(int useCoin)
    {
        if (!TakeFromCounter(CoinKey, useCoin))
            return false;
        CoinChangeEvent?.Invoke();
        EventManager.Instance.Brocast(GameEvent.GAME_EVENT_USE_COIN);
        return true;
    }

    /// <summary>Whether today's bonus for sharing has been taken.</summary>
    public bool CheckTodayShareBonus() => Preferences.GetInt(TodaysShareKey) == 1;

    /// <summary>Marks today's bonus for sharing as taken.</summary>
    public void GetTodayShareBonus() => Preferences.SetInt(TodaysShareKey, 1);
}
