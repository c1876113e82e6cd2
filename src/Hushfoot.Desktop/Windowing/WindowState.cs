namespace Hushfoot.Desktop;

/// <summary>
/// Tells the game when the window gains or loses the focus and when it is minimised or restored. Both can change between two
/// looks at the window; the focus is then told first.
/// </summary>
public sealed class WindowState(Runtime runtime)
{
    public bool HasFocus { get; private set; } = true;

    /// <summary>The window is minimised, and no frame runs.</summary>
    public bool IsPaused { get; private set; }

    /// <param name="onPause">Hears a change of the pause before the game does.</param>
    public void Follow(bool hasFocus, bool isMinimized, Action<bool>? onPause = null)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            runtime.NotifyFocus(hasFocus);
        }

        if (IsPaused == isMinimized)
            return;
        IsPaused = isMinimized;
        onPause?.Invoke(isMinimized);
        runtime.NotifyPause(isMinimized);
    }
}
