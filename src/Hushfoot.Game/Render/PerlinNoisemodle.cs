namespace Hushfoot.Game;

/// <summary>Drifting noise, also shown as a field of bars whose heights follow it.</summary>
public sealed class PerlinNoisemodle : PerlinNoiseImage
{
    private const float CubeSize = 0.5f;
    private const float LowestBar = 3;
    private const float BarRange = 10;

    private static readonly Mesh Cube = new(() => ShapeKit.Box(1, 1, 1, 0.06f, steps: 1).Painted(0xE4DEFF));

    /// <summary>Spacing of the bars, in local units.</summary>
    public float offset { get; set; } = 0.25f;

    /// <summary>The bars, by row and column.</summary>
    public SceneObject[,] objlist { get; private set; } = new SceneObject[0, 0];

    protected override void OnStart()
    {
        base.OnStart();
        objlist = new SceneObject[pictrueHeight, pictureWidth];
        BuildMolde();
    }

    protected override void OnSample(int row, int column, float n)
    {
        var bar = objlist[row, column];
        bar.LocalScale = bar.LocalScale with { Y = n * BarRange + LowestBar };
    }

    private void BuildMolde()
    {
        // Both axes start half the rows' span back, so only a square field is centred on the object.
        float d = -offset * pictrueHeight * 0.5f;
        for (int i = 0; i < pictrueHeight; i++)
        {
            for (int j = 0; j < pictureWidth; j++)
            {
                var cube = Owner.AddChild($"Cube{i}_{j}", new Vector3(offset * j + d, 0, offset * i + d));
                cube.LocalScale = new Vector3(CubeSize);
                cube.Add(new MeshRenderer(Cube));
                objlist[i, j] = cube;
            }
        }
    }
}
