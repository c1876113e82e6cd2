namespace Hushfoot.Engine;

/// <summary>The keys that the game knows. All but the first three are for debugging.</summary>
public enum InputKey
{
    /// <summary>The phone's back key.</summary>
    Escape,
    Backspace,
    Enter,
    S,
    F2,
    F3,
    F5,
    F9,
    F10,
    F11,
    F12,
    Q,
    W,
    E,
    F1,
    F4,
    F6,
}
