namespace Hushfoot.Content;

/// <summary>The five points of view between which the game switches. All but the normal one are aimed at the hero when it appears.</summary>
internal static class CameraRigContent
{
    private const float LevelPitch = 55;
    private const float LevelDistance = 47;

    /// <summary>Where the middle of any level's grid lies.</summary>
    private static readonly Vector3 LevelCentre = new(-0.5f, 0, 0.5f);

    public static SceneObject Add()
    {
        var rig = SceneObject.Create("CameraRig");
        var normal = rig.AddChild("NormalCamera", LevelCentre + Behind(LevelPitch, LevelDistance));
        normal.LookAt(LevelCentre);
        normal.Add<VirtualCamera>();
        normal.Add<CameraFOV>();

        // The store and the reward cover the lower half of the screen, so those views lift the hero above them.
        AddView(rig, "ClothCamera", new() { FollowOffset = Behind(14, 17), FieldOfView = 30, Lift = 0.3f, SightBox = HeroTemplates.Figure });
        AddView(rig, "FinishCamera", new() { FollowOffset = Behind(38, 22), FieldOfView = 40, Lift = 0.1f, Damping = 0.2f, SightBox = HeroTemplates.Figure });
        AddView(rig, "FailCamera", new() { FollowOffset = Behind(50, 24), FieldOfView = 36, Lift = 0.1f, LowestAim = -1, Damping = 0.2f });
        // The wish layer takes the lower two thirds of the screen; the hero stands above it, seen through the walls before it.
        AddView(rig, "WishCamera", new() { FollowOffset = Behind(34, 17), LookOffset = new Vector3(0, 0.5f, 0), FieldOfView = 30, Lift = 0.36f, SightBox = HeroTemplates.Figure });

        // The photos use it, each aiming it itself.
        var share = rig.AddChild(ShareBtn.CameraName);
        share.IsActive = false;
        var camera = share.Add(new Camera { FieldOfView = 30, LayerMask = ~Layers.Mask(Layers.Ui), Background = Color.Hex(0x6B44A8, 1), SightBox = HeroTemplates.Figure });
        camera.Overlay = PhotoCaption.Add(share);
        return rig;
    }

    private static Vector3 Behind(float pitch, float distance) => Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(pitch, 0, 0)) * distance;

    private static void AddView(SceneObject rig, string name, VirtualCamera view)
    {
        var holder = rig.AddChild(name);
        holder.IsActive = false;
        holder.Add(view);
    }
}
