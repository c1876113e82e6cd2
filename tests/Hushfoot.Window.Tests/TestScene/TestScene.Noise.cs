namespace Hushfoot.Window.Tests;

// Noise that is painted afresh every frame: a board on the floor, and a field of bars that rise and sink with it.
internal sealed partial class TestScene
{
    public static readonly Vector3 NoiseBoard = new(-2.1f, 0.02f, 2.1f);
    public static readonly Vector3 BarField = new(2.1f, 0, 2.1f);

    public const float NoiseBoardRadius = 0.9f;

    private static void BuildNoise()
    {
        var board = SceneObject.Create("NoiseBoard");
        board.Position = NoiseBoard;
        board.Add(new SpriteRenderer { HalfSize = new Vector2(NoiseBoardRadius), Facing = Facing.Floor, Order = EffectOrder.Ground });
        board.Add(new PerlinNoiseImage { pictureWidth = 64, pictrueHeight = 64, noisescale = 6, g = Gradient.Of(Ink, Violet, Peach, Gold) });

        var field = SceneObject.Create("BarField");
        field.Position = BarField;
        field.LocalScale = new Vector3(0.2f);
        field.Add(new PerlinNoisemodle { pictureWidth = 6, pictrueHeight = 6, offset = 0.75f, noisescale = 2 });
    }
}
