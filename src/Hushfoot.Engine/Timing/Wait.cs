/*
 * Describes what a routine waits for: a duration in game or real time, or a condition that
 * Routine.IsDue polls.
 */
namespace Hushfoot.Engine;

/// <summary>What a <see cref="Routine"/> yields. Every wait lets at least one frame pass.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isRealTime, Func<bool>? condition) =>
        (Duration, IsRealTime, Condition) = (duration, isRealTime, condition);

    /// <summary>
    /// Zero duration and no condition leave only IsDue's check that the frame count has moved on.
    /// </summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>
    /// Stop sets IsDone too, so a stopped routine also ends the wait.
    /// </summary>
    public static Wait For(Routine other) => Until(() => other.IsDone);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);
}
