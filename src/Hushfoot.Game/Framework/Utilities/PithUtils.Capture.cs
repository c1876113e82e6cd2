/*
 * Renders a camera into pixel pictures: CaptureScreen reuses one kept picture, while TakePhoto
 * fills a fresh one and saves it as a file. Both go through the private Capture, which changes the
 * camera's layer mask for a single render. The kept picture and its render target are created
 * together, so they share one size.
 */
namespace Hushfoot.Game;

public static partial class PithUtils
{
    private const string PhotoName = "screenShot";

    private static readonly PerRuntime<RenderTexture?> s_lastCSRender = new();
    private static readonly PerRuntime<PixelTexture?> lastCapture = new();

    /// <summary>The one picture that every capture overwrites; null before the first.</summary>
    public static PixelTexture? s_lastCSTexture => lastCapture.Value;

    /// <summary>Draws what a camera sees now into <see cref="s_lastCSTexture"/>. A mask of -1 keeps the camera's own.</summary>
    public static PixelTexture CaptureScreen(Camera camera, bool isTransparent, int cullingMask)
    {
        var (width, height) = Runtime.Current.Stage.PictureSize;
        // The pair is rebuilt only when the picture size changes. Until then callers get the same
        // object back, and the next capture overwrites what they hold.
        if (lastCapture.Value is not { } picture || picture.Width != width || picture.Height != height)
        {
            lastCapture.Value = picture = new PixelTexture(width, height);
            s_lastCSRender.Value = new RenderTexture(width, height);
        }

        Capture(picture, s_lastCSRender.Value!, camera, isTransparent, cullingMask);
        return picture;
    }

    public static PixelTexture DoSnapshot() => CaptureScreen(MainCamera, false, -1);

    /// <summary>Stores a picture of the scene without the UI.</summary>
    public static void TakePhoto()
    {
        var (width, height) = Runtime.Current.Stage.PictureSize;
        var photo = new PixelTexture(width, height);
        Capture(photo, new RenderTexture(width, height), MainCamera, false, ~Layers.Mask(Layers.Ui));
        SaveTextureToPersistent(photo, PhotoName);
    }

    private static void Capture(PixelTexture picture, RenderTexture target, Camera camera, bool isTransparent, int cullingMask)
    {
        int ownMask = camera.LayerMask;
        camera.LayerMask = cullingMask == -1 ? ownMask : cullingMask;
        KelUtils.RenderInto(picture, camera, target);
        camera.LayerMask = ownMask;
        // A pixel takes four bytes with alpha last, so indexes 3, 7, 11 and so on become 255 and
        // the picture is opaque.
        for (int alpha = 3; !isTransparent && alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
    }
}
