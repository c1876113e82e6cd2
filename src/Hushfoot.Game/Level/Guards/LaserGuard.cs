using static Hushfoot.Game.LevelScriptObject;

namespace Hushfoot.Game;

/// <summary>A guard with a turning head and a beam. Each leg of its path has its own cycle of turning and firing.</summary>
public sealed class LaserGuard : Patroller
{
    /// <summary>How long before the beam comes on the guard shows that it will.</summary>
    public const float ChargeSeconds = 0.6f;

    private const float BeamLength = 100;
    private const float SingleTurnSeconds = 0.5f;
    private const float HoldSeconds = 999;

    /// <summary>Outlasts any round of the head: a sequence that has ended cannot be restarted.</summary>
    private const float UntilRestarted = 2 * HoldSeconds;

    private SceneObject headGo = null!;
    private SceneObject mLaserLineGo = null!;
    private LineRenderer mLaserLineRender = null!;
    private SceneObject mLaserParticleGo = null!;
    private ParticleSystem mLaserParticle = null!;
    private BlockProperty? leg;
    private bool lastPauseState;
    private long lastCastFrame = -1;

    public LaserGuard() => currentPointNo = -1;

    /// <summary>The fire cycle has the beam switched on.</summary>
    public bool isLaserOn { get; private set; }

    /// <summary>The beam is about to come on.</summary>
    public bool IsCharging { get; private set; }

    /// <summary>Where the beam began when it was last cast, in the world.</summary>
    public Vector3 laserPosition { get; private set; }

    public Vector3 BeamEnd { get; private set; }

    /// <summary>The beam was cast in this frame. That of a waiting guard stays drawn, but hits nobody.</summary>
    public bool IsLethal => lastCastFrame == Time.FrameCount;

    private string HeadTween => field ??= $"headTween{id}";

    private string FireTween => field ??= $"fireTween{id}";

    private protected override bool WaitsAgainAtSamePoint => false;

    public override void RealStart()
    {
        base.RealStart();

        // Markers are told to start too, and share the guard's id.
        if (leg is null)
            return;

        // The cycles ran while the level came in, and it must start the same however long that took.
        isLaserOn = false;
        headGo.LocalRotation = Quaternion.Identity;
        HoldLockedHead();
        SetLaserHeadAction();
    }

    /// <summary>Builds both cycles anew for the current leg. Each round of the head starts the firing over, which may cut it short.</summary>
    public void SetLaserHeadAction()
    {
        var timing = leg = blockPropertyList.ElementAtOrDefault(currentPointNo) ?? leg ?? blockProperty;

        // The first round starts from wherever the last leg left the head. The later ones are all alike, so they share one sequence.
        BuildCycles(timing).OnComplete(() => BuildCycles(timing).AppendCallback(() => Tweens.Restart(FireTween)).WithLoops(Tween.Forever));
    }

    public void UpdateLaser()
    {
        if (!isLaserOn || !m_IsGrounded)
        {
            HideBeam();
            return;
        }

        laserPosition = mLaserLineGo.Position;
        var hit = Physics.CastRay(laserPosition, mLaserLineGo.Right, BeamLength, Layers.Mask(Layers.Default));
        BeamEnd = hit?.Point ?? laserPosition + mLaserLineGo.Right * BeamLength;
        lastCastFrame = Time.FrameCount;
        mLaserLineRender.SetPoints(Vector3.Zero, mLaserLineGo.ToLocal(BeamEnd));
        mLaserParticleGo.Position = BeamEnd;
        mLaserParticleGo.IsActive = true;
        if (!mLaserParticle.IsEmitting)
            mLaserParticle.Play();
        if (hit?.Collider.Tag == Tags.Player)
            Hub.player?.Die(FailWay.Laser);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        headGo = Owner.GetDescendant("head");
        mLaserLineGo = Owner.GetDescendant("Laser");
        mLaserLineRender = mLaserLineGo.Get<LineRenderer>();
        mLaserParticleGo = Owner.GetDescendant("LaserParticle");
        mLaserParticle = mLaserParticleGo.Get<ParticleSystem>();
        mLaserParticle.Stop();
        HideBeam();
    }

    protected override void OnStart()
    {
        base.OnStart();
        HoldLockedHead();

        // A path that is over before it began has no leg to take the timing from.
        if (leg is null)
            SetLaserHeadAction();
    }

    private protected override void OnNewLeg() => SetLaserHeadAction();

    private protected override void OnHalted()
    {
        if (IsPause == lastPauseState || !(IsRealStart || Hub.isDie || Hub.isSuccess))
            return;
        lastPauseState = IsPause;
        Tweens.Pause(HeadTween);
        Tweens.Pause(FireTween);
    }

    private protected override void Walk()
    {
        if (IsPause != lastPauseState)
            RestartCycles();
        lastPauseState = IsPause;
        base.Walk();
        HoldLockedHead();
        UpdateLaser();
    }

    private protected override void OnDie()
    {
        isLaserOn = false;
        HideBeam();
        KillCycles();
    }

    /// <returns>The head's cycle.</returns>
    private Sequence BuildCycles(BlockProperty timing)
    {
        KillCycles();
        Tween.After(timing.fireWaitTime, () => (isLaserOn, IsCharging) = (true, false))
            .AppendInterval(timing.fireTime)
            .AppendCallback(() => isLaserOn = false)
            .AppendInterval(UntilRestarted)
            .InsertCallback(0, () => IsCharging = false)
            .InsertCallback(MathF.Max(0, timing.fireWaitTime - ChargeSeconds), () => IsCharging = timing.fireWaitTime > 0)
            .WithId(FireTween)
            .OwnedBy(Owner);
        var head = Tween.Sequence().AppendInterval(timing.headWaitTime);
        head.WithId(HeadTween).OwnedBy(Owner);
        return AppendHeadMotion(head, timing);
    }

    private Sequence AppendHeadMotion(Sequence cycle, BlockProperty timing)
    {
        float seconds = timing.headRotationTime;
        var sweep = Vector3.UnitY * (timing.headRotationType == RotationType.ClockWise ? timing.headRotationY : -timing.headRotationY);

        // A locked head keeps the cycle's length, which paces the firing, but not its motion.
        bool isLocked = blockProperty.isLockHeadRotation;
        return timing.headLoopType switch
        {
            LoopType.Loop when isLocked => cycle.AppendInterval(seconds),
            LoopType.Loop => cycle.Append(headGo.TweenLocalRotateBy(sweep, seconds).WithEase(Ease.Linear)),
            LoopType.Pingpong when isLocked => cycle.AppendInterval(2 * seconds),
            LoopType.Pingpong => cycle
                .Append(headGo.TweenLocalRotation(sweep / 2, seconds / 2).WithEase(Ease.Linear))
                .Append(headGo.TweenLocalRotation(-sweep / 2, seconds).WithEase(Ease.Linear))
                .Append(headGo.TweenLocalRotation(Vector3.Zero, seconds / 2).WithEase(Ease.Linear)),
            LoopType.None when isLocked => cycle.AppendInterval(SingleTurnSeconds + HoldSeconds),
            LoopType.None => cycle.Append(headGo.TweenRotateBy(sweep, SingleTurnSeconds).WithEase(Ease.Linear)).AppendInterval(HoldSeconds),
            _ => cycle,
        };
    }

    private void HoldLockedHead()
    {
        if (blockProperty.isLockHeadRotation)
            headGo.Euler = new Vector3(0, blockProperty.lockHeadRotationY, 0);
    }

    private void RestartCycles()
    {
        Tweens.Restart(HeadTween);
        Tweens.Restart(FireTween);
    }

    private void KillCycles()
    {
        Tweens.Kill(HeadTween);
        Tweens.Kill(FireTween);
    }

    private void HideBeam()
    {
        mLaserLineRender.SetPoints();
        mLaserParticleGo.IsActive = false;
    }
}
