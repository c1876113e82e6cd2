/*
 * Plays the hero's part in a won sub level. Success strikes the pose and takes the stick away;
 * before the last sub level it then hands straight over to the hub, while on the last it sends the
 * followers into a ring and finishes after a delay. From then on CircleExit, reached through
 * UpdateFollowTarget, turns that ring about mExitGo, which Success has settled. SuccessLeave
 * shrinks the followers and lifts the hero away.
 */
namespace Hushfoot.Game;

// Winning a sub level and leaving it.
public sealed partial class Player
{
    private const float FinishDelay = 0.5f;
    private const float RingRadius = 3;
    private const float RingHeight = 3;
    private const float RingJumpHeight = 2;
    private const float RingJumpSeconds = 0.8f;
    private const float RingDegreesPerFrame = -3;
    private const float VanishSeconds = 0.5f;
    private const float LeaveHeight = 25;
    private const float LeaveSeconds = 0.33f;

    private SceneObject? mExitGo;

    public void Success()
    {
        playerActor.TransState(ActorStateType.Success);
        Joystick.Hide();
        Joystick.Enabled = false;
        if (!Hub.IsLastSubLevel())
        {
            Hub.LevelFinish();
            return;
        }

        // Without a touched exit the hub's own is used, which must then exist.
        var exit = (mExitGo ??= Hub.exit!.Owner).Position;
        PithUtils.InstantiatePrefab("Effect/finishstar", Owner.Parent).Position = exit;
        Tween.After(FinishDelay, FinishOnce).OwnedBy(Owner);
        for (int i = 0; i < m_followItems.Count; i++)
        {
            // Integer division spaces the ring: 4 followers stand 90 degrees apart, while 7 get
            // steps of 51 and a last gap of 54. With no followers the loop body, and so the
            // division, is not reached.
            var (sin, cos) = MathF.SinCos(i * (360 / m_followItems.Count) * Rotations.ToRadians);
            m_followItems[i].TweenJump(exit + new Vector3(RingRadius * cos, RingHeight, RingRadius * sin), RingJumpHeight, 1, RingJumpSeconds);
        }

        navGo.IsActive = false;
    }

    public void SuccessLeave()
    {
        // Kinematic, so that gravity does not work against the rise.
        rb.IsKinematic = true;
        playerActor.TransState(ActorStateType.SuccessLeave);
        foreach (var follower in m_followItems)
            follower.TweenScale(0, VanishSeconds);
        Owner.TweenPosition(Owner.Position with { Y = LeaveHeight }, LeaveSeconds).WithEase(Ease.InSine);
        Owner.FindDescendant("Shadow")?.IsActive = false;
    }

    private static void FinishOnce()
    {
        if (PithUtils.CanClick("Success", RepeatSeconds))
            Hub.LevelFinish();
    }

    /// <summary>Draws the followers in, the more gently the nearer they are, and turns them about the exit.</summary>
    private void CircleExit()
    {
        if (!mExitGo.IsAlive())
            return;
        var turn = Quaternion.CreateFromAxisAngle(mExitGo.Up, RingDegreesPerFrame * Rotations.ToRadians);
        foreach (var follower in m_followItems)
        {
            var offset = follower.Position - mExitGo.Position;
            // The limits are squared distances: the pull weakens from about 1.87 and stops at
            // about 1.58. A follower at radius 3 and height 3 has 18, so it comes 0.06 nearer in
            // this update.
            float pull = offset.LengthSquared() switch
            {
                > 3.5f => 0.06f,
                > 3 => 0.04f,
                > 2.5f => 0.03f,
                _ => 0,
            };
            follower.Position = mExitGo.Position + Vector3.Transform(offset - offset.Normalized() * pull, turn);
            follower.Rotation = turn * follower.Rotation;
        }
    }
}
