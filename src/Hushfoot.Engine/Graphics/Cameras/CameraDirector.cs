/*
 * Each late update takes the last camera in the stage's list as live, asks it for a shot and
 * copies that to the owner and its Camera. When the live one changes, the shot last shown becomes
 * the start of a timed blend.
 */
namespace Hushfoot.Engine;

/// <summary>Moves the <see cref="Camera"/> on its object to the live <see cref="VirtualCamera"/>, blending when that changes.</summary>
public sealed class CameraDirector : Component
{
    private Camera camera = null!;
    private Shot? shown;
    private Shot blendStart;
    private float blend = 1;

    public float BlendSeconds { get; set; } = 0.6f;

    public VirtualCamera? Live { get; private set; }

    protected internal override void OnCreate() => camera = Owner.Get<Camera>();

    protected internal override void OnLateUpdate()
    {
        var candidates = Owner.Runtime.Stage.VirtualCameras;
        if (candidates.Count == 0)
            return;
        if (candidates[^1] != Live)
        {
            Live = candidates[^1];
            // Starts from what was on screen, even mid-blend. Before any shot was shown, blend
            // stays 1 and the picture cuts.
            if (shown is { } last)
                (blendStart, blend) = (last, 0);
        }

        float deltaTime = Time.UnscaledDeltaTime;
        var shot = Live.NextShot(deltaTime);
        blend = MathF.Min(1, blend + deltaTime / BlendSeconds);
        // Eases both ends: a blend of 0.25 weighs 0.0625 * 2.5, about 0.16.
        if (blend < 1)
            shot = Shot.Blend(blendStart, shot, blend * blend * (3 - 2 * blend));
        shown = shot;
        (Owner.Position, Owner.Rotation) = (shot.Position, shot.Rotation);
        (camera.FieldOfView, camera.Lift, camera.FocusDistance) = (shot.FieldOfView, shot.Lift, shot.FocusDistance);
        (camera.Subject, camera.SightBox) = Live.SightBox is { } box ? (Live.LookAt, box) : (null, default);
    }
}
