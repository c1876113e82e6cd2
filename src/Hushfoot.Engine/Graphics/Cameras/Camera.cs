namespace Hushfoot.Engine;

/// <summary>Looks along its object's forward axis. The main camera fills the window; one with a target draws into that.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float ScreenAspect = Screen.Width / Screen.Height;

    public static Camera? Main => Runtime.Current.Stage.MainCamera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the height of an orthographic view; null gives perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 300;

    /// <summary>Slides the picture up by this share of its height without changing the perspective.</summary>
    public float Lift { get; set; }

    /// <summary>How far ahead the subject is. Shadows are drawn around that point.</summary>
    public float FocusDistance { get; set; } = 10;

    public int LayerMask { get; set; } = Layers.AllMask;

    /// <summary>Shows where there is no sky.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Kept up to date while the camera runs and the UI shows it. Such a picture has no sky.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Whom a close-up is about. Whatever stands between the camera and <see cref="SightBox"/> round it is drawn see-through.</summary>
    public SceneObject? Subject { get; set; }

    public SightBox SightBox { get; set; }

    /// <summary>UI that <see cref="Render"/> draws over the scene, such as a photo's frame.</summary>
    public Canvas? Overlay { get; set; }

    /// <summary>What the picture goes through before it is shown; the UI drawn over it is left alone.</summary>
    public ScreenEffect? Effect { get; set; }

    /// <summary>Keeps the picture's depth for <see cref="Effect"/>; without it, an effect sees everything as far away.</summary>
    public bool RendersDepth { get; set; }

    /// <summary>Draws once, now, whether or not the camera is running.</summary>
    public void Render(RenderTexture target)
    {
        target.PlainColor = Background;
        Owner.Runtime.Stage.Painter?.Render(this, target);
    }

    /// <summary>In screen units.</summary>
    public Vector2 WorldToScreen(Vector3 point) => (ViewFor(ScreenAspect).Project(point).XY() + Vector2.One) / 2 * Screen.Size;

    /// <summary>The point that shows at a place on the screen and lies at a distance along the forward axis.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance)
    {
        var view = ViewFor(ScreenAspect);
        var offset = (point / Screen.Size * 2 - new Vector2(1, 1 + 2 * Lift)) * view.HalfHeightAt(distance);
        return view.Eye + view.Forward * distance + view.Right * offset.X * ScreenAspect + view.Up * offset.Y;
    }

    internal View ViewFor(float aspect)
    {
        var (eye, forward, up) = (Owner.Position, Owner.Forward, Owner.Up);
        var projection = OrthographicSize is { } size
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * aspect, 2 * size, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Math.Clamp(FieldOfView, 1, 170) * Rotations.ToRadians, aspect, Near, Far);
        var matrix = Matrix4x4.CreateLookToLeftHanded(eye, forward, up) * projection * Matrix4x4.CreateTranslation(0, 2 * Lift, 0);
        return new View(eye, forward, up, matrix, aspect, OrthographicSize is null, 1 / projection.M22, FocusDistance);
    }

    protected internal override void OnEnable() => Owner.Runtime.Stage.CameraList.Add(this);

    protected internal override void OnDisable() => Owner.Runtime.Stage.CameraList.Remove(this);
}
