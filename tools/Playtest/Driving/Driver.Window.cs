namespace Hushfoot.Playtest;

// The focus and the minimising of the window, told to the game as the desktop program's loop tells it.
public sealed partial class Driver
{
    private WindowState windowState = null!;

    /// <summary>
    /// Minimises the window for this many seconds of wall clock, in which no frame runs, and restores it. The window loses the
    /// focus with the minimising and takes back what it had with the restoring.
    /// </summary>
    public void Minimise(double seconds) => Perform($"minimise {seconds}", () =>
    {
        if (HasQuit)
        {
            clock.Jump(seconds);
            return;
        }

        bool hadFocus = windowState.HasFocus;
        windowState.Follow(hasFocus: false, isMinimized: true);
        clock.Jump(seconds);
        windowState.Follow(hadFocus, isMinimized: false);
        FailOnErrors();
    });

    /// <summary>Gives the window the focus or takes it away, as a click on another window does. No frame passes.</summary>
    public void Focus(bool hasFocus) => Perform($"focus {(hasFocus ? "on" : "off")}", () =>
    {
        if (HasQuit)
            return;
        windowState.Follow(hasFocus, isMinimized: false);
        FailOnErrors();
    });
}
