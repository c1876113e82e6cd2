namespace Hushfoot.Game;

/// <summary>
/// The player's lives. They refill one per period up to a cap, which rewards may exceed. There is no timer here: creation
/// credits the time away, and after that the life widget calls <see cref="AutoAddEnergy"/>.
/// </summary>
public sealed partial class EnergyMangager : Singleton<EnergyMangager>
{
    internal const string SpentTodayKey = "DayUseEnergy";

    private const string CountKey = "EnergyCount";
    private const string PeriodStartKey = "EnergyStartTime";

    public ED_Void? OnEnergyChange;
    public ED_Void? OnEnergyUse;

    /// <summary>Raised for additions that ask to be animated.</summary>
    public ED_Void? OnEnergyAdd;

    private int energyCount = -1;
    private DateTime periodStart;

    /// <summary>The start of the running refill period, never in the future.</summary>
    public DateTime EnergyStartTime
    {
        get
        {
            NoticeClockSetBack();
            return periodStart;
        }

        private set
        {
            periodStart = value < Clock.Now ? value : Clock.Now;
            Preferences.SetString(PeriodStartKey, periodStart.ToString("s", CultureInfo.InvariantCulture));
        }
    }

    private static string TodaysBuysKey => "buyEnergyTime" + DateUtils.GetDateToday();

    public int GetEnergyCount()
    {
        if (energyCount < 0)
            energyCount = Math.Max(0, Preferences.GetInt(CountKey, DEFAULT_MAX_ENERGY_COUNT));
        return energyCount;
    }

    /// <summary>Whether lives are refilling.</summary>
    public bool IsCountDown() => GetEnergyCount() < DEFAULT_MAX_ENERGY_COUNT;

    /// <summary>Spends a life; false when none is left.</summary>
    public bool UseEnergy()
    {
        int count = GetEnergyCount();
        if (count <= 0)
            return false;
        SetCount(count - 1);
        if (count == DEFAULT_MAX_ENERGY_COUNT)
            EnergyStartTime = Clock.Now;
        OnEnergyChange?.Invoke();
        OnEnergyUse?.Invoke();
        Preferences.SetInt(SpentTodayKey, Preferences.GetInt(SpentTodayKey) + 1);
        return true;
    }

    /// <summary>Adds lives regardless of the cap. A running period goes on counting.</summary>
    public void AddEnergy(int addCount, bool withAni)
    {
        SetCount(GetEnergyCount() + addCount);
        OnEnergyChange?.Invoke();
        if (withAni)
            OnEnergyAdd?.Invoke();
    }

    /// <summary>Credits refill periods that have passed.</summary>
    public void AutoAddEnergy(int addCount, bool withAni)
    {
        EnergyStartTime = EnergyStartTime.AddSeconds(addCount * ONE_ENERGY_TIME);
        AddEnergy(addCount, withAni);
    }

    /// <summary>Whole refill periods since <see cref="EnergyStartTime"/>.</summary>
    public int CaculateEnergy() => (int)(DateUtils.TimePassed(EnergyStartTime) / ONE_ENERGY_TIME);

    /// <summary>Credits the periods that passed while the game was not running.</summary>
    public void StartEnergyCheck()
    {
        EnergyStartTime = DateUtils.Parse(Preferences.GetString(PeriodStartKey)) ?? Clock.Now;
        int due = Math.Min(CaculateEnergy(), DEFAULT_MAX_ENERGY_COUNT - GetEnergyCount());
        if (due <= 0)
            return;
        SetCount(GetEnergyCount() + due);
        EnergyStartTime = IsCountDown() ? EnergyStartTime.AddSeconds(due * ONE_ENERGY_TIME) : Clock.Now;
    }

    /// <summary>How many more times today lives can be had for a video.</summary>
    public int LeftBuyEnergyTime() => Preferences.GetInt(TodaysBuysKey, ONE_DAY_CAN_BUY_TIME);

    public void UseBuyEnergyTime() => Preferences.SetInt(TodaysBuysKey, Math.Max(0, LeftBuyEnergyTime() - 1));

    public bool CheckCanBuyEnergyTime() => LeftBuyEnergyTime() > 0;

    protected override void OnCreate()
    {
        LoadTunables();
        RemoteSettings.Updated += OnRemoteSettingsUpadated;
        StartEnergyCheck();
        OnRemoteSettingsUpadated();
    }

    // The clock may be set back anywhere, also where no life counter asks for the period: noticed at once, the next life
    // is a period away from then, not from whenever the counter next shows.
    protected override void OnUpdate() => NoticeClockSetBack();

    /// <summary>With the clock set back, the running period starts now: otherwise the next life would be that much further away.</summary>
    private void NoticeClockSetBack()
    {
        if (periodStart > Clock.Now)
            EnergyStartTime = Clock.Now;
    }

    private void SetCount(int count)
    {
        energyCount = count;
        Preferences.SetInt(CountKey, count);
    }
}
