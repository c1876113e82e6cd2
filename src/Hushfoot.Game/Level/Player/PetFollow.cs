namespace Hushfoot.Game;

/// <summary>
/// The companion: it waits while close to the hero's pet anchor, walks to catch up and runs when far behind, and sits on
/// the anchor while the wardrobe spins the hero. It counts unscaled time, so it keeps moving whatever the time scale.
/// </summary>
public sealed class PetFollow : Component
{
    public const string TemplatePath = "Entities/Prefabs/Player/PetFollow/PetFollow";
    public const string IdleState = "spirit@Idle";
    public const string RunState = "spirit@Run";
    public const int LookCount = 12;

    private const float CloseEnough = 0.1f;
    private const float FallenBehind = 5;
    private const float CaughtUp = 1;
    private const float SlowTurn = 20;
    private const float FastTurn = 10;

    /// <summary>Turned a quarter from the anchor, so that on the stand it faces the camera beside the hero.</summary>
    private const float StandYaw = 90;

    public SceneObject? playerFollowGo;
    public SceneObject? playerTrans;

    /// <summary>The island's hero, whose companions already walk its ground: there the pet shows only in the wardrobe.</summary>
    public IdlePlayer? idlePlayer;

    public bool isInCloth;
    public Animator? mAnimator;
    public float slowFollowSpeed = 5;
    public float fastFollwSpeed = 20;
    public MoveStatus moveStatus = MoveStatus.Wait;

    public enum MoveStatus
    {
        Wait,
        SlowFollow,
        FastFollow,
        DirectFollow,
    }

    /// <summary>The distance between two points seen from above.</summary>
    public static float DistanceIgnoreY(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    public void SetPetFollowGo(SceneObject followGo)
    {
        playerFollowGo = followGo;
        Owner.Position = followGo.Position;
        playerTrans = followGo.Parent;
        idlePlayer = playerTrans?.Find<IdlePlayer>();
        if (idlePlayer is not null)
            Owner.IsActive = false;
    }

    /// <summary>Shows look <paramref name="petNo"/>, 1 to 12; any other number shows none.</summary>
    public void SetPetNo(int petNo)
    {
        for (int i = 1; i <= LookCount; i++)
        {
            if (Owner.FindChild("spirit" + i) is not { } look)
                continue;
            if (i == petNo && !look.IsActive)
            {
                look.IsActive = true;
                mAnimator = look.FindInChildren<Animator>();
            }
            else if (i != petNo && look.IsActive)
            {
                look.IsActive = false;
            }
        }
    }

    public void ShowClothEvent() => ShowInCloth(true);

    public void HideClothEvent() => ShowInCloth(false);

    protected override void OnCreate()
    {
        GameManager.Instance.OnClothShowEvent += ShowClothEvent;
        GameManager.Instance.OnClothHideEvent += HideClothEvent;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance is not { } game)
            return;
        game.OnClothShowEvent -= ShowClothEvent;
        game.OnClothHideEvent -= HideClothEvent;
    }

    // After the tweens, so that on the stand it turns with the hero in the same frame instead of one behind.
    protected override void OnLateUpdate()
    {
        if (!playerFollowGo.IsAlive())
            return;
        var anchor = playerFollowGo!;
        float t = Time.UnscaledDeltaTime;
        if (isInCloth && moveStatus != MoveStatus.DirectFollow)
            Switch(MoveStatus.DirectFollow, IdleState);
        else if (!isInCloth && moveStatus == MoveStatus.DirectFollow)
            Switch(MoveStatus.SlowFollow, RunState);

        switch (moveStatus)
        {
            case MoveStatus.Wait:
                if (DistanceIgnoreY(Owner.Position, anchor.Position) > CloseEnough)
                    Switch(MoveStatus.SlowFollow, RunState);
                Owner.Position = Owner.Position with { Y = anchor.Position.Y };
                break;
            case MoveStatus.SlowFollow:
                Chase(anchor, Quaternion.Lerp, SlowTurn * t, slowFollowSpeed * t);
                float walked = DistanceIgnoreY(Owner.Position, anchor.Position);
                if (walked > FallenBehind)
                    moveStatus = MoveStatus.FastFollow;
                else if (walked <= CloseEnough)
                    Switch(MoveStatus.Wait, IdleState);
                break;
            case MoveStatus.FastFollow:
                Chase(anchor, Quaternion.Slerp, FastTurn * t, fastFollwSpeed * t);
                if (DistanceIgnoreY(Owner.Position, anchor.Position) <= CaughtUp)
                    moveStatus = MoveStatus.SlowFollow;
                break;
            case MoveStatus.DirectFollow:
                Owner.Position = anchor.Position;
                Owner.Rotation = Rotations.Euler(Rotations.ToEuler(anchor.Rotation) + new Vector3(0, StandYaw, 0));
                break;
        }
    }

    private void ShowInCloth(bool isShown)
    {
        isInCloth = isShown;
        if (idlePlayer is not null)
            Owner.IsActive = isShown;
    }

    private void Switch(MoveStatus to, string state)
    {
        moveStatus = to;
        mAnimator?.Play(state);
    }

    /// <summary>Turns towards the anchor and steps forwards, at the anchor's height and upright.</summary>
    private void Chase(SceneObject anchor, Func<Quaternion, Quaternion, float, Quaternion> turn, float turnShare, float step)
    {
        var towards = anchor.Position - Owner.Position;
        if (towards with { Y = 0 } != Vector3.Zero)
            Owner.Rotation = turn(Owner.Rotation, Rotations.Look(towards), Math.Min(turnShare, 1));
        var position = Owner.Position + Owner.Forward * step;
        Owner.Position = position with { Y = anchor.Position.Y };
        Owner.Rotation = Rotations.Euler(0, Rotations.ToEuler(Owner.Rotation).Y, 0);
    }
}
