namespace Hushfoot.Playtest;

/// <summary>A wall clock that follows the frames and can be set back. Its zone is UTC, so a run is the same everywhere.</summary>
internal sealed class ScriptClock(DateTime start) : TimeProvider
{
    private DateTimeOffset origin = new(start.Ticks, TimeSpan.Zero);

    public long Frames { get; private set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => origin.AddTicks(Frames * TimeSpan.TicksPerSecond / FrameTime.FramesPerSecond);

    public void PassFrame() => Frames++;

    public void Jump(double seconds) => origin = origin.AddSeconds(seconds);
}
