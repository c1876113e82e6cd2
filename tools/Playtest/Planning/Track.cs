namespace Hushfoot.Playtest;

/// <summary>Where something was, frame by frame. Before and after the recording it stands still.</summary>
internal sealed class Track(Vector2 start)
{
    private readonly List<Vector2> places = [start];

    public float Seconds => (places.Count - 1) * FrameTime.FrameDuration;

    public Vector2 At(float seconds) => places[Math.Clamp((int)(seconds * FrameTime.FramesPerSecond + 0.5f), 0, places.Count - 1)];

    public void Record(Vector2 place, float seconds)
    {
        while (Seconds < seconds - FrameTime.FrameDuration / 2)
            places.Add(place);
    }
}
