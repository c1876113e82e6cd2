namespace Hushfoot.Engine;

/// <summary>A property as bound to one object.</summary>
/// <param name="Write">Shows a value.</param>
/// <param name="Rest">The value that shows the template's own state; null where the property stays as a clip left it.</param>
internal readonly record struct PropertyBinding(Action<Vector4> Write, Vector4? Rest);

/// <summary>Something that a clip can animate.</summary>
internal sealed class AnimatedProperty(Func<SceneObject, PropertyBinding> bind, Func<Vector4, Vector4, Vector4>? combine = null)
{
    public static readonly AnimatedProperty Position = new(
        target =>
        {
            var rest = target.LocalPosition;
            return new(value => target.LocalPosition = rest + value.AsVector3(), Vector4.Zero);
        },
        Vector4.Add);

    public static readonly AnimatedProperty Rotation = new(
        target =>
        {
            var rest = target.LocalRotation;
            return new(value => target.LocalRotation = rest * Rotations.Euler(value.AsVector3()), Vector4.Zero);
        },
        Vector4.Add);

    public static readonly AnimatedProperty Scale = new(
        target =>
        {
            var rest = target.LocalScale;
            return new(value => target.LocalScale = rest * value.AsVector3(), Vector4.One);
        },
        Vector4.Multiply);

    public static readonly AnimatedProperty Alpha = new(target =>
    {
        // A group that fades a whole panel goes before the picture that the panel's own object may carry.
        var fadeable = target.Components.OfType<IFadeable>().FirstOrDefault(other => other is not IColored) ?? target.Get<IFadeable>();
        return new(value => fadeable.Alpha = Math.Clamp(value.X, 0, 1), new Vector4(fadeable.Alpha));
    });

    public static readonly AnimatedProperty Color = new(target =>
    {
        var colored = target.Get<IColored>();
        return new(value => colored.Color = new(value.X, value.Y, value.Z, value.W), new Vector4(colored.Color.Rgb, colored.Color.A));
    });

    public static readonly AnimatedProperty Active = new(target => new(value => target.IsActive = value.X > 0, null));

    /// <summary>Jumps from key to key, and never blends.</summary>
    public bool IsSwitch => this == Active;

    public PropertyBinding Bind(SceneObject target) => bind(target);

    /// <summary>What two tracks of one clip make together.</summary>
    public Vector4 Combine(Vector4 first, Vector4 second) => combine?.Invoke(first, second) ?? second;
}
