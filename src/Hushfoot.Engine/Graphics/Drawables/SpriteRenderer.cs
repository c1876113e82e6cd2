namespace Hushfoot.Engine;

/// <summary>A flat picture in the world: a <see cref="SpriteShape"/>, or the texture among its properties.</summary>
public sealed class SpriteRenderer : Drawable
{
    private const float LongestPull = 0.8f;

    public SpriteShape Shape { get; set; }

    /// <summary>Half the width and height, before the object's scale.</summary>
    public Vector2 HalfSize { get; set; } = new(0.5f);

    public Facing Facing { get; set; }

    public EffectOrder Order { get; set; } = EffectOrder.Air;

    /// <summary>From 1, which covers what is behind like paint, to 0, which only adds light.</summary>
    public float Cover { get; set; } = 1;

    /// <summary>From the object's origin, in its own space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>A halo of light. Keep it weak near pale walls, or it burns out.</summary>
    public static SpriteRenderer Glow(float radius, Color color, float strength) =>
        new() { HalfSize = new(radius), Color = color.WithAlpha(strength), Cover = 0 };

    public static SpriteRenderer Spark(float radius, Color color) =>
        new() { Shape = SpriteShape.Spark, HalfSize = new(radius), Color = color, Cover = 0.3f };

    /// <summary>Light on the floor, for an object at floor height.</summary>
    public static SpriteRenderer Pool(float radius, Color color, float strength) => OnFloor(radius, color.WithAlpha(strength), 0.25f);

    /// <summary>The soft shadow under an actor, for an object at floor height.</summary>
    public static SpriteRenderer Contact(float radius) => OnFloor(radius, Color.Hex(0x1E1650, 0.55f), 1);

    internal override void Draw(DrawList list)
    {
        var tint = Tint;
        if (tint.A <= 0)
            return;
        ref readonly var place = ref Owner.WorldMatrix;
        var center = Vector3.Transform(Offset, place);
        var (right, up) = (place.X.AsVector3(), place.Y.AsVector3());
        if (Facing == Facing.Floor)
        {
            (right, up) = (right with { Y = 0 }, place.Z.AsVector3() with { Y = 0 });
        }
        else if (Facing == Facing.Camera)
        {
            (right, up) = (list.View.Right * right.Length(), list.View.Up * up.Length());

            // Pulled forward, so that neither the floor nor the thing that glows slices it.
            center += list.View.TowardsEye(center) * MathF.Min(HalfSize.Y * up.Length(), LongestPull);
        }

        var picture = SpriteShapes.AreaOf(Shape, Texture);
        list.Effects(Order).Sprite(picture, center, right * HalfSize.X, up * HalfSize.Y, Pixel.Of(tint, Cover));
    }

    private static SpriteRenderer OnFloor(float radius, Color color, float cover) => new()
    {
        HalfSize = new(radius),
        Color = color,
        Cover = cover,
        Facing = Facing.Floor,
        Order = EffectOrder.Ground,
        Offset = new Vector3(0, 0.02f, 0),
    };
}
