/*
 * Draws the embedded SVG at a fixed size and hands the pixels to raylib as the icon of the window,
 * which must already be open.
 */
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Hushfoot.Desktop;

internal static class WindowIcon
{
    private const int Size = 128;

    public static unsafe void Apply()
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        using var svg = new SKSvg();
        var picture = svg.Load(source)!;
        // Colour type and alpha must match the pixel format named to raylib below.
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Width alone sets the scale: a picture 64 wide is doubled.
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
