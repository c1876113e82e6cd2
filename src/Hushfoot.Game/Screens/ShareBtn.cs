namespace Hushfoot.Game;

/// <summary>Takes a photo of the dressed hero with the share camera and hands it to the platform at once.</summary>
public sealed class ShareBtn : Component
{
    public const string CameraName = "ShareCamera";

    private const string ClickKey = "share";
    private const float Debounce = 0.5f;
    private const string LevelLabel = "@share:level";
    private const string ClothLabel = "@share:cloth";

    // Close and narrow; what stands before the hero is drawn see-through.
    private const float Pitch = 42;
    private const float Distance = 9;
    private const float HeroMiddle = 0.5f;

    public Camera? photoCamera;
    public Label? shareLevelText;
    public Label? shareClothText;

    private bool isBound;

    public void OnShareClick()
    {
        if (!PithUtils.CanClick(ClickKey, Debounce) || photoCamera is null)
            return;
        StartRoutine(DoCaptureScreen());
        GameApplication.Instance.OrvexAnalyticsCustom("share");
    }

    public IEnumerable<Wait> DoCaptureScreen()
    {
        var camera = photoCamera!;

        // Filled now rather than when the button appeared: the wardrobe may have added treasures since.
        shareLevelText?.Text = StringTemplate.Format(LevelLabel, LevelManager.Instance.GetCurrentShowBigLevel());
        shareClothText?.Text = StringTemplate.Format(ClothLabel, GameManager.Instance.GetUnlockCountAll());
        camera.Owner.IsActive = true;
        AimAtHero(camera);
        yield return Wait.Frame;
        var image = PithUtils.CaptureScreen(camera, false, -1);
        yield return Wait.Frame;
        camera.Owner.IsActive = false;
        GameApplication.Instance.Share(image);
    }

    protected override void OnEnable()
    {
        if (isBound)
            return;
        isBound = true;
        Owner.Get<Button>().Clicked += OnShareClick;
        if (Scenes.Find("CameraRig")?.FindDescendant(CameraName) is not { } cameraGo)
            return;
        photoCamera = cameraGo.Find<Camera>();
        PithUtils.AutoSetLabel(cameraGo);

        // The caption is drawn by the camera, so its texts live there and not under the button.
        shareLevelText = PithUtils.FindComponent<Label>(cameraGo, LevelLabel);
        shareClothText = PithUtils.FindComponent<Label>(cameraGo, ClothLabel);
    }

    private static void AimAtHero(Camera camera)
    {
        camera.Subject = Scenes.FindWithTag("Player");
        if (camera.Subject is not { } hero)
            return;
        var aim = hero.Position + new Vector3(0, HeroMiddle, 0);
        camera.Owner.Position = aim + Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(Pitch, 0, 0)) * Distance;
        camera.Owner.LookAt(aim);
    }
}
