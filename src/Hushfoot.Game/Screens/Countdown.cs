namespace Hushfoot.Game;

/// <summary>The once-a-second refresh that the game's countdowns share, and the way they read.</summary>
public sealed class Countdown(bool isUnscaled)
{
    private float intervalTime;

    /// <summary>Minutes and seconds only: a countdown is never meant to show an hour or more.</summary>
    public static string Format(TimeSpan remaining) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", remaining.Minutes, remaining.Seconds);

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
