namespace Hushfoot.Game;

/// <summary>Widens and narrows a virtual camera's view so that the whole level fits the screen.</summary>
public sealed class CameraFOV : Component
{
    private const float BaseFov = 40;
    private const float ReferenceWidth = 768;
    private const float ReferenceHeight = 1024;

    // The largest level and idle world that the base view holds, and the smallest that it zooms in on.
    private const int LevelColumns = 21;
    private const int LevelRows = 30;
    private const int SmallestLevel = 13;
    private const int IdleColumns = 12;
    private const int SmallestIdleWorld = 7;

    private const float FinishZoom = 1.2f;
    private const float ZoomSeconds = 0.5f;

    /// <summary>Only the very first fit of a launch is immediate.</summary>
    private static readonly PerRuntime<bool> isFirstIn = new(() => true);

    private VirtualCamera camera = null!;

    public float saveFov { get; private set; } = 1;

    public void SetFovWithLevelWidth(int width, int height) =>
        Fit(Math.Max(saveFov * Math.Max(width, SmallestLevel) / LevelColumns, saveFov * Math.Max(height, SmallestLevel) / LevelRows));

    public void SetFovIdleWidth(int width) => Fit(saveFov * Math.Max(width, SmallestIdleWorld) / IdleColumns);

    public void FovScale() => ZoomTo(camera.FieldOfView * FinishZoom);

    protected override void OnCreate()
    {
        float tallness = Math.Max(1, MathF.Round(ReferenceWidth / Screen.Width * Screen.Height) / ReferenceHeight);
        camera = Owner.Get<VirtualCamera>();
        saveFov = camera.FieldOfView = BaseFov * tallness;
    }

    private void Fit(float fov)
    {
        if (isFirstIn.Value)
            camera.FieldOfView = fov;
        else
            ZoomTo(fov);
        isFirstIn.Value = false;
    }

    private void ZoomTo(float fov) => Tween.Value(camera.FieldOfView, fov, ZoomSeconds, value => camera.FieldOfView = value).OwnedBy(Owner);
}
