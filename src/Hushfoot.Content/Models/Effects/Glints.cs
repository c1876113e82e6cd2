namespace Hushfoot.Content;

/// <summary>The small lights and bursts that effects are put together from. Each burst plays once.</summary>
public static class Glints
{
    public const int Starlight = 0xFFF6D0;

    private static readonly Vector3 InFront = new(0, 1, -.7f);

    public static IReadOnlyList<Color> Festive { get; } = [0xFFD23C, 0xFF5C8A, 0x62DCFF, 0x7CE86A, 0xB48CFF, 0xFFFFFF];

    /// <summary>For an object at floor height.</summary>
    public static SpriteRenderer FloorRing(float radius, Color color) => OnFloor(SpriteShape.Ring, radius, color);

    /// <inheritdoc cref="FloorRing"/>
    public static SpriteRenderer FloorDisc(float radius, Color color) => OnFloor(SpriteShape.Disc, radius, color);

    /// <summary>Sparks that come and go within a box for as long as the object is active.</summary>
    public static ParticleSystem Twinkles(Vector3 box, float rate, float size) => new()
    {
        IsLooping = true,
        Rate = rate,
        Box = box,
        Shape = SpriteShape.Spark,
        Color = Starlight,
        Cover = .4f,
        Speed = 0,
        Drift = new Vector3(0, .15f, 0),
        Lifetime = (.5f, .8f),
        Size = (size * .7f, size * 1.2f),
        Twinkles = true,
        Fade = Gradient.White,
    };

    /// <summary>One shape that swells to a width and fades: a flash, or a shock wave.</summary>
    public static ParticleSystem Pulse(SpriteShape shape, float width, float seconds, Color color, Facing facing = Facing.Camera) => new()
    {
        Burst = 1,
        Shape = shape,
        Facing = facing,
        Color = color,
        Cover = .6f,
        Speed = 0,
        Lifetime = seconds,
        Size = width / 4,
        EndScale = 4,
        Fade = Gradient.FadeOut,
    };

    /// <summary>Shapes that fly out about as far as the reach, slow down and shrink away.</summary>
    public static ParticleSystem Scatter(SpriteShape shape, int count, float reach, float size, float seconds, params Color[] colors) => new()
    {
        Burst = count,
        Shape = shape,
        Palette = colors,
        Drag = 3 / seconds,
        Speed = (1.8f * reach / seconds, 3.4f * reach / seconds),
        Lifetime = (seconds * .7f, seconds),
        Size = (size * .7f, size * 1.2f),
        Spin = (-240, 240),
        EndScale = 0,
        Fade = Gradient.White,
    };

    /// <summary>Adds a child that shows in the same place but nearer the level's camera, where the floor cannot slice a big flash.</summary>
    public static SceneObject AddInFront(this SceneObject parent) => parent.AddChild("front", InFront);

    /// <summary>Adds a child that holds the layers of an effect, which stay still until one of them is told to play.</summary>
    public static SceneObject AddCued(this SceneObject parent, string name, Vector3 position, params ParticleSystem[] layers)
    {
        var effect = parent.AddChild(name, position);
        foreach (var layer in layers)
        {
            layer.PlaysOnEnable = false;
            effect.Add(layer);
        }

        return effect;
    }

    /// <summary>Plays the effect that <see cref="AddCued"/> added below the animator.</summary>
    public static Clip Cue(this Clip clip, float at, string effect) => clip.Event(at, owner => owner.Get<ParticleSystem>(effect).Play());

    private static SpriteRenderer OnFloor(SpriteShape shape, float radius, Color color) => new()
    {
        Shape = shape,
        HalfSize = new Vector2(radius),
        Color = color,
        Facing = Facing.Floor,
        Order = EffectOrder.Floor,
        Offset = new Vector3(0, .03f, 0),
    };
}
