namespace Hushfoot.Engine;

/// <summary>
/// Keyframes on the descendants of an <see cref="Animator"/>, which are named as for <see cref="SceneObject.FindDescendant"/>
/// ("" is the animator's own object). Moves, turns and scales are relative to the pose in which the animator first finds a
/// part, and several tracks of one part add up. Once built, a clip may be shared.
/// </summary>
public sealed class Clip(string name, float duration = 0)
{
    /// <summary>Also the name of its state in an animator.</summary>
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public bool IsLooping { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Call)> Events { get; } = [];

    public Clip Looping()
    {
        IsLooping = Duration > 0;
        return this;
    }

    public Clip Move(string target, params Keyframe<Vector3>[] keys) => Add(target, AnimatedProperty.Position, keys, Vector3Key);

    public Clip MoveX(string target, params Keyframe<float>[] keys) => Add(target, AnimatedProperty.Position, keys, x => Vector4.UnitX * x);

    public Clip MoveY(string target, params Keyframe<float>[] keys) => Add(target, AnimatedProperty.Position, keys, y => Vector4.UnitY * y);

    public Clip MoveZ(string target, params Keyframe<float>[] keys) => Add(target, AnimatedProperty.Position, keys, z => Vector4.UnitZ * z);

    /// <summary>Euler angles in degrees, which may go beyond a full turn.</summary>
    public Clip Turn(string target, params Keyframe<Vector3>[] keys) => Add(target, AnimatedProperty.Rotation, keys, Vector3Key);

    public Clip TurnX(string target, params Keyframe<float>[] keys) => Add(target, AnimatedProperty.Rotation, keys, x => Vector4.UnitX * x);

    public Clip TurnY(string target, params Keyframe<float>[] keys) => Add(target, AnimatedProperty.Rotation, keys, y => Vector4.UnitY * y);

    public Clip TurnZ(string target, params Keyframe<float>[] keys) => Add(target, AnimatedProperty.Rotation, keys, z => Vector4.UnitZ * z);

    public Clip Scale(string target, params Keyframe<float>[] keys) => Add(target, AnimatedProperty.Scale, keys, Vector4.Create);

    /// <summary>Scales each axis on its own.</summary>
    public Clip Stretch(string target, params Keyframe<Vector3>[] keys) => Add(target, AnimatedProperty.Scale, keys, Vector3Key);

    /// <summary>Fades the target's <see cref="IFadeable"/>.</summary>
    public Clip Fade(string target, params Keyframe<float>[] keys) => Add(target, AnimatedProperty.Alpha, keys, Vector4.Create);

    /// <summary>Colours the target's <see cref="IColored"/>.</summary>
    public Clip Tint(string target, params Keyframe<Color>[] keys) => Add(target, AnimatedProperty.Color, keys, color => new(color.Rgb, color.A));

    /// <summary>Switches the target on and off. It stays as the clip leaves it.</summary>
    public Clip Show(string target, params Keyframe<bool>[] keys) => Add(target, AnimatedProperty.Active, keys, isOn => new(isOn ? 1 : 0));

    /// <summary>Drives any number of one of the target's components. It stays as the clip leaves it.</summary>
    public Clip Drive<T>(string target, Action<T, float> set, params Keyframe<float>[] keys)
        where T : class
    {
        var property = new AnimatedProperty(part =>
        {
            var component = part.Get<T>();
            return new(value => set(component, value.X), null);
        });
        return Add(target, property, keys, Vector4.Create);
    }

    /// <summary>Calls a component of the animator's object, or of the nearest ancestor that has one.</summary>
    public Clip Event<T>(float time, Action<T> call)
        where T : class => Event(time, owner => call(owner.FindInParents<T>() ?? owner.Get<T>()));

    /// <summary>Calls back with the animator's object.</summary>
    public Clip Event(float time, Action<SceneObject> call)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Duration + (float)FrameTime.Tolerance);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, Duration), call));
        return this;
    }

    private static Vector4 Vector3Key(Vector3 value) => value.AsVector4();

    private Clip Add<T>(string target, AnimatedProperty property, Keyframe<T>[] keys, Func<T, Vector4> widen)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        Tracks.Add(new Track(target, property, Array.ConvertAll(keys, key => new Keyframe<Vector4>(key.Time, widen(key.Value), key.Ease))));
        return this;
    }
}
