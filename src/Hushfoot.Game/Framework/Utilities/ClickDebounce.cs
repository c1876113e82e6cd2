namespace Hushfoot.Game;

/// <summary>Lets one click per key through in each interval of real time. A refused click does not extend the wait.</summary>
internal sealed class ClickDebounce
{
    public const string DefaultKey = "_default_";

    // Frames rather than seconds, so that rounding never decides a click that lands exactly on the interval.
    private readonly Dictionary<string, long> acceptedFrames = [];

    public bool Accept(string key, float interval)
    {
        if (acceptedFrames.TryGetValue(key, out long last) && (Time.FrameCount - last) / (float)FrameTime.FramesPerSecond <= interval)
            return false;
        acceptedFrames[key] = Time.FrameCount;
        return true;
    }
}
