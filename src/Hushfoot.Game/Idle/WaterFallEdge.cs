namespace Hushfoot.Game;

/// <summary>
/// Keeps a waterfall pouring off the front corner of the water, which grows with the ground while the waterfall itself
/// stands at the fence's corner.
/// </summary>
public sealed class WaterFallEdge : Component
{
    /// <summary>Half the width of the water at a scale of 1.</summary>
    public float waterHalfWidth = 1;

    /// <summary>How far in from the water's side the fall pours.</summary>
    public float inset = 0.6f;

    private SceneObject? water;
    private SceneObject? fall;

    protected override void OnCreate()
    {
        water = Owner.Parent?.FindChild("waterbox");
        fall = Owner.Children.Count > 0 ? Owner.Children[0] : null;
    }

    protected override void OnLateUpdate()
    {
        if (water is null || fall is null)
            return;
        var (centre, scale) = (water.LocalPosition, water.LocalScale * waterHalfWidth);
        float side = Owner.LocalPosition.X < centre.X ? -1 : 1;
        var corner = new Vector3(centre.X + side * (scale.X - inset), fall.LocalPosition.Y, centre.Z - scale.Z);
        fall.LocalPosition = corner - Owner.LocalPosition with { Y = 0 };
    }
}
