namespace Hushfoot.Game;

/// <summary>The player's lasting state outside the level and the idle economy, and the events by which screens follow it.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const int TweenCapacity = 500;
    private const int SequenceCapacity = 50;
    private const float RemoteRefreshDelay = 1;
    private const string StartingBody = "body1";
    private const string StartingScarf = "scarf1";

    // Fields and not events, because screens raise some of them too.
    public ED_Void? CoinChangeEvent;
    public ED_Void? OnCoinUIShowEvent;
    public ED_Void? OnClothChangeEvent;
    public ED_Void_S? OnItemUnlockEvent;
    public ED_Void? OnClothShowEvent;
    public ED_Void? OnClothHideEvent;
    public ED_Void? OnClothHideEndEvent;
    public ED_Void? OnWishShowEvent;
    public ED_Void? OnWishHideEvent;
    public ED_Void? OnGetDailyEvent;
    public ED_Void? Event_FreeWIshUse;

    /// <summary>Chooses between the two level orders.</summary>
    public bool isLevelTypeA { get; private set; } = true;

    /// <summary>Whether play stops between sub levels.</summary>
    public bool isFinishStop { get; private set; }

    /// <summary>The percentage of retries that skip the interstitial request.</summary>
    public int interstitialRetry_rate { get; private set; } = DefaultRetryRate;

    /// <summary>Lets the first level scene make sure that the hub exists. Creation does all the work.</summary>
    public void Init()
    {
    }

    public void OnRemoteSettingsUpadated()
    {
        GameApplication.Instance.InitRemoteSetting();
        isLevelTypeA = RemoteSettings.GetBool("isUseLevelTypeA", true);
        isFinishStop = RemoteSettings.GetBool("isFinishStop");
        interstitialRetry_rate = RemoteSettings.GetInt("interstitialRetry_rate", DefaultRetryRate);
    }

    protected override void OnCreate()
    {
        Tweens.SetCapacity(TweenCapacity, SequenceCapacity);
        RemoteSettings.Updated += OnRemoteSettingsUpadated;
        RemoteSettings.ForceRefresh();
        OnRemoteSettingsUpadated();
        if (!IsItemSkillUnlock(StartingBody))
        {
            UnlockItemSkill(StartingBody);
            UnlockItemSkill(StartingScarf);
            SetAllItemOld();
        }

        StartRoutine(StartUp());
        InitGiftDict();
        DeliverPendingPick();
        UIModel.GetUIModel().Hide();
    }

    private static void AddToCounter(string key, int amount) => Preferences.SetInt(key, Preferences.GetInt(key) + amount);

    /// <summary>Takes from a counter only if it holds enough.</summary>
    private static bool TakeFromCounter(string key, int amount)
    {
        if (Preferences.GetInt(key) < amount)
            return false;
        AddToCounter(key, -amount);
        return true;
    }

    /// <summary>Sends an analytics event, its parameters in the order given.</summary>
    private static void Report(string eventName, params (string Key, object? Value)[] parameters)
    {
        if (parameters.Length == 0)
            GameApplication.Instance.OrvexAnalyticsCustom(eventName);
        else
            GameApplication.Instance.OrvexAnalyticsCustom(eventName, parameters.ToDictionary());
    }

    private IEnumerable<Wait> StartUp()
    {
        SetDay();
        yield return Wait.Seconds(RemoteRefreshDelay);
        RemoteSettings.ForceRefresh();
        yield return Wait.Frame;
        OnRemoteSettingsUpadated();
    }
}
