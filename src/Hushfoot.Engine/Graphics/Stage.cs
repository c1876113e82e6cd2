namespace Hushfoot.Engine;

/// <summary>All that can be seen in a launch: its running cameras and drawables, and whoever turns them into pixels.</summary>
public sealed class Stage
{
    /// <summary>The size of a capture when there is no window to measure.</summary>
    private const int HeadlessWidth = 540, HeadlessHeight = 960;

    private readonly List<Drawable> drawables = [];

    /// <summary>Null in a headless run, whose pictures are plain colour.</summary>
    public IPainter? Painter { get; set; }

    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>The camera that fills the window: the latest running one that is tagged <see cref="Camera.MainTag"/>.</summary>
    public Camera? MainCamera
    {
        get
        {
            for (int i = CameraList.Count - 1; i >= 0; i--)
            {
                if (CameraList[i].Owner.Tag == Camera.MainTag)
                    return CameraList[i];
            }

            return null;
        }
    }

    /// <summary>The picture's size in pixels, which is the size of a screen capture.</summary>
    public (int Width, int Height) PictureSize => Painter?.PictureSize ?? (HeadlessWidth, HeadlessHeight);

    internal List<Camera> CameraList { get; } = [];

    internal List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>The screen as it stands now, UI included.</summary>
    public PixelTexture CaptureScreen()
    {
        var (width, height) = PictureSize;
        if (Painter is not null)
            return Painter.Screenshot(width, height);
        var picture = new PixelTexture(width, height);
        picture.Fill(MainCamera?.Background.WithAlpha(1) ?? Color.Black);
        return picture;
    }

    /// <summary>Refills the list with what a camera sees in a picture of this shape.</summary>
    public void Collect(Camera camera, float aspect, DrawList list)
    {
        var view = camera.ViewFor(aspect);
        list.Begin(view, showsSky: camera.Target is null, camera.Effect, camera.RendersDepth);
        var sight = Sightline.For(camera, view);
        foreach (var drawable in drawables)
        {
            if (!Layers.Contains(camera.LayerMask, drawable.Owner.Layer))
                continue;
            int first = list.Meshes.Count;
            drawable.Draw(list);
            sight?.Clear(drawable, list.Meshes, first);
        }
    }

    internal void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        // The last one fills the gap, so that a level's thousand cells can leave in one frame.
        var last = drawables[^1];
        drawables[last.Slot = drawable.Slot] = last;
        drawables.RemoveAt(drawables.Count - 1);
    }
}
