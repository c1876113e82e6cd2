namespace Hushfoot.Game;

// The photo of the dressed hero: the share camera borrows the wardrobe's view for one frame, and the preview shares it.
public sealed partial class StorePanel
{
    private const string PhotoClickKey = "share";
    private const string PhotoLayerName = "PhotoLayer";
    private const string LevelLabel = "@share:level";
    private const string ClothLabel = "@share:cloth";

    // A little higher than the wardrobe's view, which leaves room below the hero for the sheet that the photo lacks.
    private const float PhotoRise = 0.8f;

    private Button mCameraButton = null!;
    private SceneObject? mCameraHint;
    private SceneObject mPhotoLayer = null!;
    private Camera? shareCamera;

    public void OnCameraClick()
    {
        if (shareCamera is not null && PithUtils.CanClick(PhotoClickKey, Debounce))
            StartRoutine(TakePhoto(shareCamera));
    }

    private IEnumerable<Wait> TakePhoto(Camera camera)
    {
        var cameraGo = camera.Owner;
        PithUtils.FindComponent<Label>(cameraGo, LevelLabel)?.Text = StringTemplate.Format(LevelLabel, LevelManager.Instance.GetCurrentShowBigLevel());
        PithUtils.FindComponent<Label>(cameraGo, ClothLabel)?.Text = StringTemplate.Format(ClothLabel, Game.GetUnlockCountAll());
        cameraGo.IsActive = true;
        cameraGo.FindDescendant("qrcode")?.IsActive = false;
        yield return Wait.Frame;

        // The wardrobe's view is the main camera's pose while it is live; the photo keeps its frame, not its lift.
        var view = PithUtils.MainCamera;
        cameraGo.Position = view.Owner.Position;
        cameraGo.Rotation = view.Owner.Rotation;
        cameraGo.Position += cameraGo.Up * PhotoRise;
        camera.FieldOfView = view.FieldOfView;
        camera.Subject = view.Subject;
        PithUtils.CaptureScreen(camera, false, -1);
        yield return Wait.Frame;

        cameraGo.IsActive = false;
        if (!Owner.IsDestroyed)
            mPhotoLayer.IsActive = true;
    }

    private void BindPhotoParts()
    {
        mCameraButton = ScreenButtons.BindRequired(Owner, "camera", OnCameraClick);
        mCameraHint = mCameraButton.Owner.FindDescendant("hint");
        if (Game.CheckTodayShareBonus())
            mCameraHint?.IsActive = false;
        mPhotoLayer = Owner.GetDescendant(PhotoLayerName);
        shareCamera = Scenes.Find("CameraRig")?.FindDescendant(ShareBtn.CameraName)?.Find<Camera>();
    }
}
