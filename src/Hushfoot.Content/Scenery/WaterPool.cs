using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>
/// The water of a level: a pool below the floor in every cell that has no ground of its own, foaming where it meets land
/// and pouring over the front edge. It is built once for the level, as one shape.
/// </summary>
internal sealed class WaterPool : Component
{
    /// <summary>The water's own colour, which the renderer ripples and lightens towards the shore.</summary>
    private const int Blue = 0x1A72D6;

    /// <summary>How far a fall pours before the clouds hide it.</summary>
    private const float FallDepth = 9;

    /// <summary>The pool fills from this far down when it appears, so that it does not pop in after the level has flown in.</summary>
    private const float FillDepth = .6f;

    private const float FillSeconds = .45f;

    /// <summary>The neighbours that the camera can see water pour into, and the turn that faces a fall towards each.</summary>
    private static readonly (int Across, int Forward, float Yaw)[] Edges = [(0, 1, 0), (-1, 0, 90), (1, 0, -90)];

    public static Mesh LilyPad { get; } = new(() => new Shape()
        .Add(Puck(.3f, .035f, .015f).Without(point => MathF.Max(-point.X, MathF.Abs(point.Z) - .03f)), Paints.Soft(0xE8F4E0))
        .Add(Ball(.035f), Glowing(0xFFD23C, .5f), At(-.08f, .06f, .06f)));

    protected override void OnStart()
    {
        // The hub scales this object to the level; the pool is laid out in the level's own units.
        var scale = Owner.LocalScale;
        var water = Owner.AddChild("water", -Owner.LocalPosition / scale);
        water.LocalScale = Vector3.One / scale;

        var level = Resources.Load<LevelScriptObject>(LevelScriptObject.PathOf(LevelManager.Instance.LoadedLevel));
        var shape = new Shape();
        int cells = 0;
        for (int index = 0; index < level.map.Count; index++)
        {
            var around = LevelCells.Of(LevelManager.Instance.LoadedLevel, level.GetLocalPosition(index));
            if (!around.IsWater(0, 0))
                continue;
            cells++;
            var place = At(level.GetLocalPosition(index) + V(0, Blocks.WallFoot, 0));
            shape.Add(Sheet(1, 1, (i, j) => (V(i - .5f, -Blocks.WaterDepth, j - .5f), Vector3.UnitY)), Blue, place);

            // Over the front edge, and over either side where the level ends there or at a hole.
            foreach (var (across, forward, yaw) in Edges)
            {
                if (around.IsAir(across, forward))
                    shape.Add(Fall(), Blue, Turn(yaw) * place);
            }
        }

        if (cells == 0)
            return;
        water.Add(new MeshRenderer(new Mesh(() => shape)) { Material = Material.Water, CastsShadow = false });
        var rest = water.LocalPosition;
        water.LocalPosition = rest - V(0, FillDepth / scale.Y, 0);
        water.TweenLocalPosition(rest, FillSeconds).WithEase(Ease.OutCubic);
    }

    /// <summary>Rolls over the front edge in a quarter circle, then drops straight down.</summary>
    private static Shape Fall() => Sheet(1, 6, (i, j) =>
    {
        float angle = Math.Min(j, 5) * 18;
        var normal = V(0, Cosine(angle), -Sine(angle));
        return (V(i - .5f, j == 6 ? -FallDepth : -Blocks.WaterDepth - .25f, -.5f) + normal * .25f, normal);
    });
}
