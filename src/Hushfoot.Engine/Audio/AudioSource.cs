namespace Hushfoot.Engine;

/// <summary>Plays one clip at a time. Its state follows real time as counted in frames, with or without speakers.</summary>
public sealed class AudioSource : Component
{
    private double startsAt;
    private bool isStarted;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsLooping { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>Starts the clip whenever the source is switched on.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>0 sounds the same everywhere; 1 fades fully with the distance from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A positioned sound has its full volume within this distance, and half at every doubling of it.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Also true while a delayed start is awaited.</summary>
    public bool IsPlaying => isStarted && Clip is not null && (IsLooping || Elapsed < Clip.Length - FrameTime.Tolerance);

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime => IsPlaying ? (float)(Math.Max(Elapsed, 0) % Clip!.Length) : 0;

    /// <summary>How loud the listener hears this source, all volumes considered.</summary>
    public float Gain => IsMuted ? 0 : Volume * float.Lerp(1, RollOff, SpatialBlend) * Owner.Runtime.Audio.MasterVolume;

    /// <summary>Changes with every start and stop, so that speakers can tell one playing from the next.</summary>
    public int Take { get; private set; }

    /// <summary>Real seconds since the clip started, looping or not; negative until a delayed start.</summary>
    public double Elapsed => Owner.Runtime.Time.RealNow - startsAt;

    private float RollOff => Owner.Runtime.Audio.Listener is { } listener
        ? MinDistance / MathF.Max(MinDistance, Vector3.Distance(Owner.Position, listener.Owner.Position))
        : 0;

    /// <summary>Starts the clip from its beginning, after a delay in real seconds.</summary>
    public void Play(float delay = 0)
    {
        isStarted = IsRunning;
        startsAt = Owner.Runtime.Time.RealNow + MathF.Max(delay, 0);
        Take++;
    }

    public void Stop()
    {
        isStarted = false;
        Take++;
    }

    protected internal override void OnEnable()
    {
        Owner.Runtime.Audio.SourceList.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Owner.Runtime.Audio.SourceList.Remove(this);
    }
}
