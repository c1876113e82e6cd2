namespace Hushfoot.Game;

// The tunables come from the remote settings and are mirrored in the preferences, so that the next launch starts with them.
public sealed partial class EnergyMangager
{
    private static readonly Tunable Period = new(nameof(ONE_ENERGY_TIME), initial: 300, minimum: 1);
    private static readonly Tunable Cap = new(nameof(DEFAULT_MAX_ENERGY_COUNT), initial: 20, minimum: 0);
    private static readonly Tunable DailyBuys = new(nameof(ONE_DAY_CAN_BUY_TIME), initial: 3, minimum: int.MinValue);

    /// <summary>Seconds to refill one life.</summary>
    public static long ONE_ENERGY_TIME => Period.Value;

    /// <summary>The count up to which lives refill.</summary>
    public static int DEFAULT_MAX_ENERGY_COUNT => Cap.Value;

    /// <summary>How often a day lives can be had for a video.</summary>
    public static int ONE_DAY_CAN_BUY_TIME => DailyBuys.Value;

    public void OnRemoteSettingsUpadated()
    {
        int count = GetEnergyCount();
        int oldCap = Cap.Value;
        Period.Refresh();
        Cap.Refresh();
        DailyBuys.Refresh();

        // A higher cap comes filled; a lower one takes nothing away.
        if (Cap.Value <= oldCap)
            return;
        SetCount(count + (Cap.Value - oldCap));
        OnEnergyChange?.Invoke();
    }

    private static void LoadTunables()
    {
        Period.Load();
        Cap.Load();
        DailyBuys.Load();
    }

    /// <summary>A number with the same key in both stores. Values below the minimum are ignored.</summary>
    private sealed class Tunable(string key, int initial, int minimum)
    {
        private readonly PerRuntime<int> current = new(() => initial);

        public int Value => current.Value;

        public void Load() => Accept(Preferences.GetInt(key, Value));

        public void Refresh()
        {
            if (Accept(RemoteSettings.GetInt(key, Value)))
                Preferences.SetInt(key, Value);
        }

        private bool Accept(int value)
        {
            if (value < minimum || value == Value)
                return false;
            current.Value = value;
            return true;
        }
    }
}
