namespace Hushfoot.Game;

/// <summary>
/// The wait for the next free wish, as the wish tab and the wish layer both show it: their time label reads the minutes
/// and seconds left while a free wish is due later today, and hides otherwise. <paramref name="refreshState"/> is the
/// owner's own state refresh, run again whenever the wait runs out.
/// </summary>
public sealed class FreeWishCountdown(Label timeText, Action refreshState)
{
    private readonly Countdown ticker = new(isUnscaled: false);

    public DateTime LastFreeWishTime { get; private set; }

    public DateTime NextFreeWishTime { get; private set; }

    /// <summary>The time left when the label was last written.</summary>
    public TimeSpan Remaining { get; private set; }

    /// <summary>Today's five are not all used.</summary>
    public bool HasChance { get; private set; }

    /// <summary>A free wish can be made now.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Reads the last free wish again and shows or hides the label.</summary>
    public void Read()
    {
        var game = GameManager.Instance;
        LastFreeWishTime = game.GetLastFreeWishTime();
        NextFreeWishTime = LastFreeWishTime.AddSeconds(GameManager.ONE_FREEWISH_NEED_SECOND);
        HasChance = game.CheckHaveFreeWishChance();
        IsReady = HasChance && Clock.Now >= NextFreeWishTime;
        timeText.Owner.IsActive = HasChance && !IsReady;
    }

    /// <summary>Writes the time left, and says whether it has run out, when the state must be read again.</summary>
    public bool Write()
    {
        if (!timeText.Owner.IsActive)
            return false;
        Remaining = NextFreeWishTime - Clock.Now;
        timeText.Text = Countdown.Format(Remaining);
        return Remaining <= TimeSpan.Zero;
    }

    /// <summary>Writes the time left, and refreshes the owner's state once it has run out.</summary>
    public void RefreshTime()
    {
        if (Write())
            refreshState();
    }

    /// <summary>The owner's state, then the time left: what a used free wish changes.</summary>
    public void RefreshStatus()
    {
        refreshState();
        RefreshTime();
    }

    /// <summary>Refreshes the time once a second of game time.</summary>
    public void Update()
    {
        if (ticker.Tick())
            RefreshTime();
    }
}
