namespace Hushfoot.Game;

// The two ways of travelling without the stick: by cannon and by teleport.
public sealed partial class Player
{
    /// <summary>How far beyond the outermost cells' middles a flight ends; far enough to drop clear of the rim.</summary>
    private const float GridMargin = 1;

    /// <summary>False from entering a pad until landing on its partner.</summary>
    private bool canTrans = true;

    private SceneObject TransParticleGo = null!;
    private SceneObject TrailGo = null!;
    private TrailRenderer playerTrail = null!;
    private TrailRenderer shootTrail = null!;
    private Gradient backupColor = null!;
    private ItemCannon? mCannon;

    /// <summary>Loaded in a cannon and not yet fired.</summary>
    public bool isStartShooting { get; private set; }

    /// <summary>Flying from a cannon.</summary>
    public bool isShotting { get; private set; }

    /// <summary>Between two teleport pads.</summary>
    public bool isTrans { get; private set; }

    private bool IsInCannonShot => isStartShooting || isShotting;

    /// <summary>The cannon fires.</summary>
    public void Shot()
    {
        isStartShooting = false;
        SetFlying(true);
        Owner.LocalPosition = Vector3.Zero;
        Owner.SetParent(realParent);
        Owner.LocalScale = Vector3.One;
        Owner.Rotation = playerActor.PlayerAnger = mCannon!.Owner.Rotation;
        rb.IsKinematic = false;
    }

    public void StartTrans(Color color)
    {
        TransParticleGo.IsActive = true;
        var sparks = TransParticleGo.Get<ParticleSystem>();
        sparks.Color = color;
        sparks.Play();
        ShowTrails(false);
        isTrans = true;
        Mission.OnLevelMissionTrans?.Invoke();
        Mission.OnLevelMissionMoveGroundExit?.Invoke();
    }

    public void EndTrans()
    {
        TransParticleGo.Get<ParticleSystem>().Stop();
        ShowTrails(true);
        playerTrail.Clear();
        isTrans = false;
    }

    private void FindTrails()
    {
        TransParticleGo = Owner.GetDescendant("TransParticle");
        PlayerTailGo = Owner.FindDescendant("PlayerTail");
        TrailGo = Owner.GetDescendant("Trail");
        playerTrail = TrailGo.Get<TrailRenderer>();
        backupColor = playerTrail.Gradient;
        shootTrail = Owner.Get<TrailRenderer>("ShootTrail");
    }

    private void ShowTrails(bool areShown)
    {
        PlayerTailGo?.IsActive = areShown;
        TrailGo.IsActive = areShown;
    }

    private void PrepareShot(ItemCannon cannon)
    {
        isStartShooting = true;
        SetFlying(false);
        playerActor.TransState(ActorStateType.Cannon);
        TakeStickAway();
        Joystick.Owner.IsActive = false;

        mCannon = cannon;
        rb.IsKinematic = true;
        Owner.SetParent(cannon.Owner.GetDescendant("playerPos"));
        PithUtils.ResetTransform(Owner);
        playerActor.PlayerAnger = cannon.Owner.Rotation;
        cannon.TriggerCannon(this);
        playerTrail.Gradient = shootTrail.Gradient;
        Mission.OnLevelMissionMoveGroundExit?.Invoke();
    }

    private void ShotEnd()
    {
        if (isStartShooting)
            return;
        Joystick.Owner.IsActive = true;
        SetFlying(false);
        playerActor.TransState(Hub.isSuccess ? ActorStateType.Success : ActorStateType.Idle);
        playerTrail.Gradient = backupColor;
    }

    private void EndAnyFlight()
    {
        if (isShotting)
            ShotEnd();
    }

    /// <summary>A flight is level and free of friction, so that it neither dips over water nor drags on the floor.</summary>
    private void SetFlying(bool isFlying)
    {
        isShotting = playerActor.isShotting = isFlying;
        rb.HasGravity = !isFlying;
        playerActor.SetGrip(!isFlying);
    }

    private bool HasLeftGrid()
    {
        var fromMiddle = Vector3.Abs(Owner.LocalPosition - new Vector3(-0.5f, 0, 0.5f));
        return fromMiddle.X > (Hub.width - 1) / 2f + GridMargin || fromMiddle.Z > (Hub.height - 1) / 2f + GridMargin;
    }
}
