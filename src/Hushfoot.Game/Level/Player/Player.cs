/*
 * Runs the hero's life from creation to destruction. OnCreate gathers the components and
 * subscribes to the store's events, OnStart registers the mover but keeps it disabled, and
 * RealStart drops the hero in and enables it. Each update then ends flights that leave the grid,
 * kills a hero that has fallen, moves the followers and reports nearness to guards. Die records
 * the cause and tells the hub; Reborn puts the hero back and makes it invincible for a while.
 */
namespace Hushfoot.Game;

/// <summary>The hero as an object of the level: how it arrives, dies and is reborn. <see cref="PlayerActor"/> moves it.</summary>
public sealed partial class Player : ObjectBase
{
    /// <summary>Whoever sinks below this has fallen off the level.</summary>
    public const float FallenHeight = -2;

    public const float STAY_DISTANCE = 3;

    private const float DropInSeconds = 0.5f;
    private const float RepeatSeconds = 0.5f;
    private const float RebornHeight = 1;

    /// <summary>From the middle of a block to the middle of a hero who is reborn just above it.</summary>
    private const float RebornAboveBlock = 1.1f;

    public float invincibleTime = 5;

    /// <summary>Set whenever the body is built, like <see cref="PlayerTailGo"/>.</summary>
    public Animator? mAnimator;

    public SceneObject? PlayerTailGo;

    /// <summary>Where the hero returns to after a fall.</summary>
    public SceneObject? lastStandGround;

    private SceneObject? realParent;
    private SceneObject navGo = null!;
    /// <summary>
    /// The fallback for a rebirth when no ground is remembered. Its Y is that of a block's middle,
    /// not of the hero.
    /// </summary>
    private Vector3 startCell;
    /// <summary>
    /// The nearness last reported to the mission, so that its events are raised on a change and not
    /// in each update.
    /// </summary>
    private bool prev_isStayWithGuard;

    /// <summary>The guard whose light caught the hero.</summary>
    public Guard? tempGuard { get; private set; }

    /// <summary>What ended the hero's last life.</summary>
    public FailWay failWay { get; private set; }

    public PhysicsBody rb { get; private set; } = null!;

    public PlayerActor playerActor { get; private set; } = null!;

    public bool isInvincible { get; private set; }

    private static LevelManager Hub => LevelManager.Instance;

    private static LevelMissionManager Mission => LevelMissionManager.Instance;

    private HandlePanel Joystick => playerActor.sHandlePanel;

    public override void RealStart()
    {
        base.RealStart();
        // The first sub level starts without a drop; later ones take half a second.
        float seconds = Hub.GetCurrentSubLevel() == 1 ? 0 : DropInSeconds;
        Owner.TweenLocalY(0, seconds).WithId("PlayerRealStartIn").OnComplete(() =>
        {
            playerActor.Enabled = true;
            Joystick.Enabled = true;
        });
        // Waits for the drop and one frame more, because LoadItem places the followers and fills
        // the history at the hero's current position.
        Tween.After(Time.UnscaledDeltaTime + seconds, LoadItem).OwnedBy(Owner);
    }

    public void Die(FailWay way)
    {
        // These refusals let callers report a deadly touch without checking first: invincibility,
        // a cannon shot and a win all outrank it.
        if (!PithUtils.CanClick("Die", RepeatSeconds) || isInvincible || IsInCannonShot || Hub.isSuccess)
            return;

        // A second blow before the fail screen changes nothing, so it must not change what the screen tells.
        if (!Hub.isDie)
            failWay = way;
        Hub.Die();
        // The state changes before the stick is taken away: HandleMoveEnd turns Move into Idle,
        // but leaves Die alone.
        playerActor.TransState(ActorStateType.Die);
        TakeStickAway();
        Joystick.Hide();
    }

    public void Reborn()
    {
        if (!PithUtils.CanClick("Reborn", RepeatSeconds))
            return;
        // A hero that has not fallen rises again where it died. A fallen one goes 1.1 above the
        // middle of its last ground, or to -1 + 1.1 = 0.1 over the start cell. Local positions are
        // mixed here, so ground and hero need the same parent space.
        if (Owner.Position.Y >= FallenHeight)
            Owner.Position = Owner.Position with { Y = RebornHeight };
        else
            Owner.LocalPosition = (lastStandGround.IsAlive() ? lastStandGround.LocalPosition : startCell) + Vector3.UnitY * RebornAboveBlock;
        playerActor.TransState(ActorStateType.Reborn);
        Invincible();
        // A guard that is gone or dead keeps its light as it is. Forgetting the guard afterwards
        // keeps a later rebirth from another cause from touching its light.
        if (tempGuard.IsAlive() && !tempGuard.isGuardDie)
            tempGuard.StartRoutine(tempGuard.LightNormal());
        tempGuard = null;
        Joystick.Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Euler = new Vector3(0, -90, 0);
        rb = Owner.Get<PhysicsBody>();
        playerActor = Owner.Get<PlayerActor>();
        // Set before OnStart, which uses it as the key in the actor dictionary; OnDestroy removes
        // by the same key.
        playerActor._uid = Owner.Id;
        // Shot returns the hero to this parent, since loading a cannon hangs it under the cannon.
        realParent = Owner.Parent;
        FindTrails();
        navGo = Owner.GetDescendant("nav");
        navGo.IsActive = false;

        var game = GameManager.Instance;
        game.SetCurrentPlayerToClothCamera(Owner);
        game.OnClothShowEvent += ShowClothEvent;
        game.OnClothHideEvent += HideClothEvent;
        game.OnClothHideEndEvent += ResumeFollowers;
    }

    protected override void OnStart()
    {
        ActorManager.Instance._actorDic.Add(playerActor._uid, playerActor);
        startCell = Owner.LocalPosition with { Y = -1 };
        StartHistory();
        playerActor.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (IsRealStart && Hub is { isDie: false, isSuccess: false, isSuccessOut: false, isPause: false })
        {
            // Comes before the fall test: Die refuses a hero in flight, and ending the flight
            // gives it back the gravity that makes it drop. With a grid 10 wide the limit is 4.5 +
            // 1 = 5.5 from the middle.
            if (isShotting && HasLeftGrid())
                ShotEnd();
            if (Owner.Position.Y < FallenHeight)
                Die(FailWay.Fell);
        }

        // Stays outside the condition above, because the followers still circle the exit after a
        // win.
        UpdateFollowTarget();
        UpdateGuardDistance();
    }

    protected override void OnDestroy()
    {
        // Either manager may be gone by now, hence the null checks.
        ActorManager.Instance?._actorDic.Remove(playerActor._uid);
        if (GameManager.Instance is not { } game)
            return;
        game.OnClothShowEvent -= ShowClothEvent;
        game.OnClothHideEvent -= HideClothEvent;
        game.OnClothHideEndEvent -= ResumeFollowers;
    }

    /// <summary>A cancelled touch tells nobody, so the mover hears of it here.</summary>
    private void TakeStickAway()
    {
        Joystick.CancelTouch(false);
        playerActor.HandleMoveEnd();
    }

    private void Invincible()
    {
        // A running spell is not prolonged: a second call starts no second timer.
        if (isInvincible)
            return;
        isInvincible = true;
        Owner.GetDescendant("PlayerShell").IsActive = true;
        CallAfter(invincibleTime, UnInvincible);
    }

    private void UnInvincible() => isInvincible = false;

    private void UpdateGuardDistance()
    {
        if (Mission.CurrentMissionType != LevelMissionManager.MissionType.StayWithGuardTime || !Mission.IsMissionGoing())
            return;
        bool isNear = IsNearAny(Hub.allGuardList) || IsNearAny(Hub.allLaserGuardList);
        if (isNear == prev_isStayWithGuard)
            return;
        prev_isStayWithGuard = isNear;
        (isNear ? Mission.OnLevelMissionStayWithGuardEnter : Mission.OnLevelMissionStayWithGuardExit)?.Invoke();
    }

    private bool IsNearAny<T>(List<T> guards)
        where T : Patroller
    {
        foreach (var guard in guards)
        {
            // Exactly STAY_DISTANCE still counts as near, height included. Destroyed and dead
            // guards are skipped, and an empty list gives false.
            if (guard is { IsDestroyed: false, isGuardDie: false } && Vector3.Distance(guard.Owner.Position, Owner.Position) <= STAY_DISTANCE)
                return true;
        }

        return false;
    }
}
