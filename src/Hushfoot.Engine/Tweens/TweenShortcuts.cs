/*
 * Makes tweens for common properties by handing closures to PropertyTween or RelativeTween; the
 * base constructor lists each with the runner, so it plays without being started. The absolute
 * ones read their start when they first play and then write a whole value each frame, so two on
 * the same property overwrite each other. The relative ones add only the progress made since the
 * last frame. Both kinds end with the target's object.
 */
namespace Hushfoot.Engine;

/// <summary>The tweens of objects and components. Those named "By" are relative and blend with each other.</summary>
public static class TweenShortcuts
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float duration) =>
        Towards(target, to, duration, () => target.Position, value => target.Position = value);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float duration) =>
        Towards(target, to, duration, () => target.LocalPosition, value => target.LocalPosition = value);

    /// <summary>
    /// The position is read again at each write, so X and Z stay free for other tweens.
    /// </summary>
    public static Tween TweenLocalY(this SceneObject target, float to, float duration) =>
        Towards(target, to, duration, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y });

    /// <summary>
    /// The shares add up to 1 over a loop: eased progress going from 0.3 to 0.5 adds 0.2 of the
    /// offset. Undoing passes a negative share.
    /// </summary>
    public static Tween TweenLocalMoveBy(this SceneObject target, Vector3 offset, float duration) =>
        new RelativeTween(target, duration, share => target.LocalPosition += offset * share);

    /// <summary>Hops to a world position in arcs of the given height; even in speed unless it is given an easing.</summary>
    public static Tween TweenJump(this SceneObject target, Vector3 to, float height, int jumps, float duration) =>
        new PropertyTween<Vector3>(target, duration, () => target.Position, (from, t) =>
        {
            // The fraction of the current hop. 4h(1 - h) is 0 at both ends and 1 halfway, so with
            // two jumps t = 0.25 gives hop 0.5 and the full height, and t = 1 gives hop 0 and
            // lands exactly on the target.
            float hop = t * jumps % 1;
            target.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (height * 4 * hop * (1 - hop));
        }).WithEase(Ease.Linear);

    /// <summary>
    /// Slerp takes the shorter way round, so a turn of 270 degrees shows as 90 the other way; the
    /// relative turns can go further.
    /// </summary>
    public static Tween TweenLocalRotation(this SceneObject target, Vector3 euler, float duration) =>
        Turn(target, euler, duration, () => target.LocalRotation, value => target.LocalRotation = value);

    /// <summary>Turns about the world's axes, by any number of degrees.</summary>
    public static Tween TweenRotateBy(this SceneObject target, Vector3 euler, float duration) =>
        new RelativeTween(target, duration, share => target.Rotation = Quaternion.Normalize(Rotations.Euler(euler * share) * target.Rotation));

    /// <summary>Turns about the object's own axes, by any number of degrees.</summary>
    public static Tween TweenLocalRotateBy(this SceneObject target, Vector3 euler, float duration) =>
        new RelativeTween(target, duration, share => target.Rotate(euler * share));

    public static Tween TweenScale(this SceneObject target, Vector3 to, float duration) =>
        Towards(target, to, duration, () => target.LocalScale, value => target.LocalScale = value);

    public static Tween TweenScale(this SceneObject target, float to, float duration) => target.TweenScale(new Vector3(to), duration);

    public static Tween TweenAlpha(this IFadeable target, float to, float duration) =>
        Towards(target.Owner, to, duration, () => target.Alpha, value => target.Alpha = value);

    /// <summary>
    /// Built directly, because the Towards helpers cover only numbers and vectors.
    /// </summary>
    public static Tween TweenColor(this IColored target, Color to, float duration) =>
        new PropertyTween<Color>(target.Owner, duration, () => target.Color, (from, t) => target.Color = Color.Lerp(from, to, t));

    private static PropertyTween<float> Towards(SceneObject owner, float to, float duration, Func<float> read, Action<float> write) =>
        new(owner, duration, read, (from, t) => write(float.Lerp(from, to, t)));

    private static PropertyTween<Vector3> Towards(SceneObject owner, Vector3 to, float duration, Func<Vector3> read, Action<Vector3> write) =>
        new(owner, duration, read, (from, t) => write(Vector3.Lerp(from, to, t)));

    /// <summary>
    /// The end is a rotation built from the angles, so the path is one even turn rather than three
    /// blended angles.
    /// </summary>
    private static PropertyTween<Quaternion> Turn(SceneObject owner, Vector3 euler, float duration, Func<Quaternion> read, Action<Quaternion> write) =>
        new(owner, duration, read, (from, t) => write(Quaternion.Slerp(from, Rotations.Euler(euler), t)));
}
