namespace Hushfoot.Game;

/// <summary>The once-a-second refresh that the game's countdowns share, and the way they read.</summary>
public sealed class Countdown(bool isUnscaled)
{
    private float intervalTime;

    /// <summary>Minutes and seconds. A full hour reads 60:00, not 00:00 as if the time had run out.</summary>
    public static string Format(TimeSpan remaining) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)remaining.TotalMinutes, remaining.Seconds);

    /// <summary>Adds the frame's time, and says whether a whole second has been gathered.</summary>
    public bool Tick()
    {
        intervalTime += isUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (intervalTime < 1)
            return false;
        intervalTime = 0;
        return true;
    }
}
