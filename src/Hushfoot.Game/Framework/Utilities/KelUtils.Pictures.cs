/*
 * Renders a camera into a picture, and crops or rescales pictures pixel by pixel on the processor.
 * Cropping and scaling both hand a function from target pixel to colour to one painting loop. They
 * read and write through one accessor, which fixes the direction of y and clamps coordinates at
 * the edges.
 */
namespace Hushfoot.Game;

public static partial class KelUtils
{
    private const int BytesPerPixel = 4;

    /// <summary>What a camera sees now, in a new picture.</summary>
    public static PixelTexture Snapshoot(Camera camera, int w, int h)
    {
        var picture = new PixelTexture(w, h);
        RenderInto(picture, camera, new RenderTexture(w, h));
        return picture;
    }

    /// <summary>The middle of a picture the size of the canvas, scaled to the target size unless either side of that is zero.</summary>
    public static PixelTexture Snapshoot(Camera camera, int w, int h, int targetW, int targetH)
    {
        var canvas = Scenes.Get("Canvas").Get<UiRect>().Size;
        var whole = Snapshoot(camera, (int)canvas.X, (int)canvas.Y);
        // On a canvas 800 wide, w = 400 gives left = 200; w = 1000 gives -100, and the 100 columns
        // outside repeat the edge.
        var (left, bottom) = ((int)(canvas.X / 2 - w / 2), (int)(canvas.Y / 2 - h / 2));
        var middle = Paint(w, h, (x, y) => PixelAt(whole, left + x, bottom + y));
        return targetW != 0 && targetH != 0 ? ScaleTexture(middle, targetW, targetH) : middle;
    }

    public static PixelTexture ScaleTexture(PixelTexture source, int targetWidth, int targetHeight) =>
        Paint(targetWidth, targetHeight, (x, y) =>
        {
            // Blends four neighbours: from width 4 to 8, x = 3 gives u = 1.5, halfway between
            // columns 1 and 2. At x = 7 the right neighbour is column 4, which clamps back to 3.
            var (u, v) = ((float)x * source.Width / targetWidth, (float)y * source.Height / targetHeight);
            var (column, row) = ((int)u, (int)v);
            var lower = Vector4.Lerp(PixelAt(source, column, row), PixelAt(source, column + 1, row), u - column);
            var upper = Vector4.Lerp(PixelAt(source, column, row + 1), PixelAt(source, column + 1, row + 1), u - column);
            return Vector4.Lerp(lower, upper, v - row);
        });

    /// <summary>
    /// Releases the target it is given, so a caller needs a fresh one for the next picture.
    /// </summary>
    internal static void RenderInto(PixelTexture picture, Camera camera, RenderTexture target)
    {
        camera.Render(target);
        target.ReadInto(picture);
        target.Release();
    }

    /// <summary>Counts y from the bottom, and repeats the edge beyond the picture.</summary>
    private static Span<byte> BytesAt(PixelTexture picture, int x, int y)
    {
        // Rows are stored top first: at height 4, y = 0 is row 3, and y = 5 clamps to row 0.
        int row = picture.Height - 1 - Math.Clamp(y, 0, picture.Height - 1);
        return picture.Pixels.AsSpan((row * picture.Width + Math.Clamp(x, 0, picture.Width - 1)) * BytesPerPixel, BytesPerPixel);
    }

    private static Vector4 PixelAt(PixelTexture picture, int x, int y)
    {
        var bytes = BytesAt(picture, x, y);
        return new Vector4(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    private static PixelTexture Paint(int width, int height, Func<int, int, Vector4> pixelAt)
    {
        var picture = new PixelTexture(width, height);
        for (int i = 0; i < width * height; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            var pixel = pixelAt(x, y);
            // Writes through the span into the new picture; rounding keeps blended values from
            // being cut down by the cast.
            for (int channel = 0; channel < BytesPerPixel; channel++)
                BytesAt(picture, x, y)[channel] = (byte)MathF.Round(pixel[channel]);
        }

        return picture;
    }
}
