/*
 * Accumulates the transform, clip, opacity, press and grey state that an object gets from its
 * ancestors. Of climbs to the root or the root canvas, starts there from WholeScreen, and applies
 * Enter for each object on the way back down. Enter adds the object's own transform, and Inherit
 * then folds in its components. Each step answers a new value, so siblings can start from the same
 * parent placement.
 */
namespace Hushfoot.Engine;

/// <summary>Where an object lies on the screen, and what it inherits from its ancestors.</summary>
internal record struct Placement(Matrix3x2 Matrix, Rect Clip, float Alpha, bool TakesPresses, bool IsGreyed)
{
    private static Placement WholeScreen =>
        new(Matrix3x2.CreateTranslation(Screen.Size / 2), Rect.FromCorners(Vector2.Zero, Screen.Size), 1, true, false);

    /// <param name="member">Any object; outside a canvas its root counts as the middle of the screen.</param>
    /// <param name="asDrawn">Includes the squash of pressed buttons, which must not move them from under the finger.</param>
    public static Placement Of(SceneObject member, bool asDrawn = false) =>
        member.Parent is null || member.Find<Canvas>() is { IsRoot: true }
            ? WholeScreen.Inherit(member, asDrawn)
            : Of(member.Parent, asDrawn).Enter(member, asDrawn);

    /// <summary>
    /// Call this on the placement of the child's parent. The local matrix stands on the left of the
    /// product, so it applies before the parent's.
    /// </summary>
    public readonly Placement Enter(SceneObject child, bool asDrawn)
    {
        var turn = Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        var (scale, at) = (child.LocalScale, child.LocalPosition);
        // Only the x and y of the turned axes are kept, so a turn out of the plane looks
        // foreshortened: 60 degrees about the y axis halves the width.
        var local = new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, at.X, at.Y);
        return (this with { Matrix = local * Matrix }).Inherit(child, asDrawn);
    }

    /// <summary>
    /// Null when the matrix has no inverse, as with a scale of zero.
    /// </summary>
    public readonly Vector2? ToLocal(Vector2 point) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(point, inverse) : null;

    /// <summary>
    /// Answers the upright box around the transformed rectangle: 100 by 20 turned by 90 degrees
    /// gives 20 by 100.
    /// </summary>
    public readonly Rect ToScreen(Rect local)
    {
        var across = Vector2.Abs(new Vector2(Matrix.M11, Matrix.M12) * local.Width);
        var up = Vector2.Abs(new Vector2(Matrix.M21, Matrix.M22) * local.Height);
        var center = Vector2.Transform(local.Center, Matrix);
        return Rect.FromCorners(center - (across + up) / 2, center + (across + up) / 2);
    }

    public readonly bool Shows(Rect local) => Alpha > 0 && ToScreen(local).Intersect(Clip) is { Width: > 0, Height: > 0 };

    private readonly Placement Inherit(SceneObject member, bool asDrawn)
    {
        var result = this;
        for (int i = 0; i < member.Components.Count; i++)
        {
            switch (member.Components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    // Opacities multiply down the tree, so 0.5 inside 0.5 gives 0.25.
                    result.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                    // Once a group has turned this off, no descendant can turn it on again.
                    result.TakesPresses &= group.BlocksPresses;
                    break;
                case ClipRegion { Enabled: true } region:
                    result.Clip = Clip.Intersect(ToScreen(region.Rect.Bounds));
                    break;
                case Control control when asDrawn:
                    // Scaling about the centre, before the rest of the matrix, keeps the middle of
                    // the control in place. Its children inherit the squash.
                    result.Matrix = Matrix3x2.CreateScale(control.DrawnScale, control.Rect.Bounds.Center) * Matrix;
                    result.IsGreyed |= control.GreysOut && !control.Interactable;
                    break;
            }
        }

        return result;
    }
}
