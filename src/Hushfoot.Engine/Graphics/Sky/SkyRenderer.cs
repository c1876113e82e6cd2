namespace Hushfoot.Engine;

/// <summary>
/// Fills the picture behind everything with a three-stop gradient, read from its properties, then paints the
/// <see cref="SkyLayer"/>s below it in their order. Positions run from 0 at the top of the picture to 1 at the bottom.
/// </summary>
public sealed class SkyRenderer : Drawable
{
    /// <summary>The depth of the sky: behind anything that a camera can see.</summary>
    internal const float Depth = 0.99999f;

    /// <summary>The properties that hold each stop's colour and position, from the top down.</summary>
    public static IReadOnlyList<(string Color, string Position)> Stops { get; } =
        [("_ColorTop", "_Start"), ("_ColorMid", "_Middle"), ("_ColorBot", "_End")];

    internal override void Draw(DrawList list)
    {
        if (!list.ShowsSky || list.Sky is not null)
            return;
        var sky = new SkyColors(ColorAt(0), ColorAt(1), ColorAt(2));
        list.Sky = sky;
        list.Backdrop.Use(null);
        Band(list.Backdrop, 0, sky.Top, PositionAt(0), sky.Top);
        Band(list.Backdrop, PositionAt(0), sky.Top, PositionAt(1), sky.Middle);
        Band(list.Backdrop, PositionAt(1), sky.Middle, PositionAt(2), sky.Bottom);
        Band(list.Backdrop, PositionAt(2), sky.Bottom, 1, sky.Bottom);
        DrawLayers(Owner, list, sky, Matrix3x2.Identity, 1);
    }

    private static void Band(FlatBatch batch, float from, Color upper, float to, Color lower)
    {
        var (top, bottom) = (1 - 2 * from, 1 - 2 * to);
        batch.Quad(Corner(-1, top, upper), Corner(1, top, upper), Corner(1, bottom, lower), Corner(-1, bottom, lower));

        static FlatVertex Corner(float x, float y, Color color) => new(new Vector3(x, y, Depth), default, Pixel.Of(color.WithAlpha(1)));
    }

    private static void DrawLayers(SceneObject parent, DrawList list, in SkyColors sky, Matrix3x2 parentPlace, float parentAlpha)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Find<SkyLayer>() is not { IsRunning: true, Alpha: > 0 } layer)
                continue;
            var place = layer.Place * parentPlace;
            layer.Draw(list, sky, place, parentAlpha);
            DrawLayers(child, list, sky, place, parentAlpha * layer.Alpha);
        }
    }

    private Color ColorAt(int stop) => Properties.GetColor(Stops[stop].Color);

    private float PositionAt(int stop) => Properties.GetFloat(Stops[stop].Position);
}
