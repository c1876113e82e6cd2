using System.Runtime.InteropServices;

namespace Hushfoot.Window.Tests;

// A fogged view down a row of posts, and a spring grid on the floor that is struck once and left to settle. Pictures of the
// grid are taken at fixed frames, so that a slow machine shows the same moments.
internal sealed partial class TestScene
{
    public const string GridSettled = "grid settled";
    public const string GridBeforeFile = "grid-before.png";
    public const string GridStruckFile = "grid-struck.png";
    public const string GridSettledFile = "grid-settled.png";
    public const int FogPosts = 8;
    public const int FogColor = 0xCFE3FF;
    public const float GridSpacing = 0.085f;

    public static readonly Rect FogStrip = new(40, 6, 688, 68);
    public static readonly Vector3 GridCenter = new(0, 0.02f, -1.62f);

    private const int BeforeFrame = 140, StrikeFrame = 150, StrikeFrames = 3, StruckFrame = 158, SettledFrame = 520;
    private const float FogFieldOfView = 12, PostsSpread = 40;

    /// <summary>Where the fog camera stands, well away from everything else.</summary>
    private static readonly Vector3 FogEye = new(100, 0, 0);

    /// <summary>The middle of post i in the strip, from the nearest on the left to the furthest on the right.</summary>
    public static Vector2 FogPostAt(int post)
    {
        float halfWidth = MathF.Tan(FogFieldOfView / 2 * Rotations.ToRadians) * FogStrip.Width / FogStrip.Height;
        return new Vector2(FogStrip.Center.X + FogStrip.Width / 2 * MathF.Tan(PostAngle(post)) / halfWidth, FogStrip.Center.Y);
    }

    private static float PostAngle(int post) => (-PostsSpread + 2 * PostsSpread * post / (FogPosts - 1)) * Rotations.ToRadians;

    private static float PostDistance(int post) => 4 + 4 * post;

    private static void BuildRendering(SceneObject canvas)
    {
        BuildFog(canvas);
        BuildGrid();
    }

    private static void BuildFog(SceneObject canvas)
    {
        var post = new Mesh(() => ShapeKit.Box(1, 1, 1, 0.05f).Painted(0xFFE266));
        for (int i = 0; i < FogPosts; i++)
        {
            float distance = PostDistance(i);
            var placed = SceneObject.Create($"FogPost{i}");
            placed.Position = FogEye + new Vector3(MathF.Tan(PostAngle(i)), 0, 1) * distance;
            placed.LocalScale = new Vector3(0.1f, 0.5f, 0.1f) * distance;
            placed.Add(new MeshRenderer(post) { CastsShadow = false });
        }

        var eye = SceneObject.Create("FogCamera");
        eye.Position = FogEye;
        var target = new RenderTexture((int)FogStrip.Width, (int)FogStrip.Height);
        eye.Add(new Camera { FieldOfView = FogFieldOfView, Far = 100, FocusDistance = 16, Background = 0x1D1856, LayerMask = ~Layers.Mask(Layers.Ui), Target = target });
        eye.Add(new CameraFog { newColor = FogColor, distance = PostDistance(FogPosts - 1) + 4 });
        Place(canvas, "FogStrip", FogStrip).Add(new UiImage { Texture = target });
    }

    private static void BuildGrid()
    {
        var sheet = SceneObject.Create("SpringGrid");
        (sheet.Position, sheet.Euler) = (GridCenter, new Vector3(90, 0, 0));
        sheet.Add(new DynamicMeshRenderer()).Properties.Texture = GridLines(16);
        var grid = sheet.Add(new SpringGrid { m_GridScale = GridSpacing });
        var striker = SceneObject.Create("GridStriker");
        striker.Position = GridCenter;
        striker.Add(new SpringGridForce { m_SpringGrid = grid, m_ForceScale = 0.05f, m_Radius = 0.45f, m_Color = 0xFF4070, m_HasColor = true }).Enabled = false;
        SceneObject.Create("GridWatch").Add<GridWatch>();
    }

    /// <summary>Light lines on clear ground, one at each row and column of points.</summary>
    private static PixelTexture GridLines(int points)
    {
        const int CellPixels = 10, LineHalfWidth = 1;
        int size = (points - 1) * CellPixels + 1;
        var picture = new PixelTexture(size, size);
        var pixels = MemoryMarshal.Cast<byte, Pixel>(picture.Pixels.AsSpan());
        var ink = Pixel.Of(0xFFF6EC);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                bool isLine = Math.Min(x % CellPixels, CellPixels - x % CellPixels) <= LineHalfWidth
                    || Math.Min(y % CellPixels, CellPixels - y % CellPixels) <= LineHalfWidth;
                pixels[y * size + x] = isLine ? ink : default;
            }
        }

        picture.MarkChanged();
        return picture;
    }

    /// <summary>Photographs the grid at rest, strikes it for a few frames, and photographs it struck and settled.</summary>
    private sealed class GridWatch : Component
    {
        protected override void OnUpdate()
        {
            var striker = Scenes.Get("GridStriker").Get<SpringGridForce>();
            striker.Enabled = Time.FrameCount is >= StrikeFrame and < StrikeFrame + StrikeFrames;
            if (Time.FrameCount == BeforeFrame)
                Keep(GridBeforeFile);
            if (Time.FrameCount == StruckFrame)
                Keep(GridStruckFile);
            if (Time.FrameCount != SettledFrame)
                return;
            Keep(GridSettledFile);
            Log.Info(GridSettled);
        }

        private static void Keep(string file) => Storage.Write(file, Png.Encode(Runtime.Current.Stage.CaptureScreen()));
    }
}
