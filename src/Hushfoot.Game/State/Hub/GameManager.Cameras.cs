namespace Hushfoot.Game;

// The five views of the camera rig. The wardrobe view also lifts the character onto a stand high above the level.
public sealed partial class GameManager
{
    private const string EntryTween = "PlayerRealStartIn";
    private const string SpinTween = "PlayerRotate";
    private const string LiftTween = "PlayerMove";
    private const float StandHeight = 21;
    private const float SpinSeconds = 5;

    /// <summary>
    /// As long as the camera's blend and eased like it, so that the character rides in the middle of the picture; a quicker
    /// lift or landing leaves the picture and comes back into it.
    /// </summary>
    private const float LiftSeconds = 0.6f;

    private const float FinishLandingSeconds = 0.5f;

    /// <summary>In the order of <see cref="CameraType"/>.</summary>
    private static readonly string[] CameraNames = ["NormalCamera", "ClothCamera", "FinishCamera", "FailCamera", "WishCamera"];

    /// <summary>The last view switched to. Setting it switches nothing.</summary>
    public CameraType currentCameraType;

    private SceneObject[] cameras = [];
    private SceneObject? mPlayerGo;
    private SceneObject? mPlayerGroundGo;

    public enum CameraType
    {
        Normal,
        Cloth,
        FInish,
        Fail,
        Wish,
    }

    /// <summary>Binds the current scene's cameras to a character, be it the level's or the idle mode's.</summary>
    public void SetCurrentPlayerToClothCamera(SceneObject playerGo)
    {
        cameras = Array.ConvertAll(CameraNames, Scenes.Get("CameraRig").GetDescendant);

        // The normal view keeps its aim at the level.
        foreach (var camera in cameras[1..])
            camera.Get<VirtualCamera>().LookAt = playerGo;
        mPlayerGo = playerGo;
        mPlayerGroundGo = playerGo.GetDescendant("playerGround");
    }

    public void ShowNormalCamera()
    {
        bool wasOnStand = IsLive(CameraType.Cloth);
        currentCameraType = CameraType.Normal;
        if (IsLive(CameraType.Wish))
            OnWishHideEvent?.Invoke();
        SwitchTo(CameraType.Normal);
        if (wasOnStand)
            LeaveStand(LiftSeconds);
    }

    public void ShowClothCamera()
    {
        SwitchTo(CameraType.Cloth);
        if (!mPlayerGo.IsAlive())
            return;
        Tweens.Complete(EntryTween);

        // A second spin would add to the first, and a landing still under way would drop the character off the stand.
        StopStandTweens();
        mPlayerGo.TweenLocalRotateBy(Vector3.UnitY * 360, SpinSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever).WithId(SpinTween);
        mPlayerGo.Get<PhysicsBody>().IsKinematic = true;
        mPlayerGo.TweenPosition(mPlayerGo.Position with { Y = StandHeight }, LiftSeconds).WithEase(Ease.InOutSine).WithId(LiftTween);

        // Off and on again restarts the stand's entry animation.
        mPlayerGroundGo!.IsActive = false;
        mPlayerGroundGo.IsActive = true;
    }

    public void ShowFinishCamera()
    {
        bool wasOnStand = IsLive(CameraType.Cloth);
        SwitchTo(CameraType.FInish);
        if (wasOnStand)
            LeaveStand(FinishLandingSeconds);
    }

    public void ShowFailCamera() => SwitchTo(CameraType.Fail);

    public void ShowWishCamera()
    {
        SwitchTo(CameraType.Wish);
        OnWishShowEvent?.Invoke();
    }

    private static void StopStandTweens()
    {
        Tweens.Kill(SpinTween);
        Tweens.Kill(LiftTween);
    }

    private bool IsLive(CameraType view) => cameras.ElementAtOrDefault((int)view) is { IsActiveInHierarchy: true };

    private void SwitchTo(CameraType view)
    {
        currentCameraType = view;
        for (int i = 0; i < cameras.Length; i++)
            cameras[i].IsActive = i == (int)view;
    }

    private void LeaveStand(float seconds)
    {
        if (!mPlayerGo.IsAlive())
            return;
        var (character, stand) = (mPlayerGo, mPlayerGroundGo!);
        StopStandTweens();
        stand.Get<Animator>().Play("ground@Out");
        character.TweenPosition(character.Position with { Y = 0 }, seconds).WithEase(Ease.InOutSine).WithId(LiftTween).OnComplete(() =>
        {
            character.Get<PhysicsBody>().IsKinematic = false;
            stand.IsActive = false;
            OnClothHideEndEvent?.Invoke();
        });
    }
}
