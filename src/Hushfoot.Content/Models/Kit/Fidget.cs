/*
 * Swings, spins and bobs an object about the local pose it had at the start. Each update works out
 * the whole pose afresh from that rest pose and a running clock, so nothing drifts, and anything
 * else that writes the pose is overwritten.
 */
namespace Hushfoot.Content;

/// <summary>Keeps a part in its <see cref="Motion"/>. No clip may animate the same object.</summary>
public sealed class Fidget(Motion motion) : Component
{
    private const float RunningSpeed = 4;
    private const float WindResponse = 8;

    private Vector3 restPosition;
    private Quaternion restRotation;
    private Vector3 lastPlace;
    private float wind;
    private double time;

    protected override void OnStart()
    {
        (restPosition, restRotation, lastPlace) = (Owner.LocalPosition, Owner.LocalRotation, Owner.Position);

        // A row of stars should ripple, not march in step.
        time = (lastPlace.X + lastPlace.Z) * .17f;
    }

    protected override void OnUpdate()
    {
        float step = Time.DeltaTime;
        // A zero step would divide by zero. At 2 units a second the wind settles at .5, so a gust
        // of 2 doubles the clock's rate.
        if (motion.Gust > 0 && step > 0)
        {
            var place = Owner.Position;
            float speed = (place - lastPlace).ProjectOnPlane(Vector3.UnitY).Length() / step;
            wind = float.Lerp(wind, MathF.Min(speed / RunningSpeed, 1), WindResponse * step);
            lastPlace = place;
        }

        time += step * (1 + wind * motion.Gust);
        // Whole turns are dropped while still in double precision, which keeps the motion smooth
        // after a long time.
        var (sine, cosine) = MathF.SinCos((float)(time * motion.Hertz % 1) * MathF.Tau);
        var spun = new Vector3((float)(motion.Spin.X * time % 360), (float)(motion.Spin.Y * time % 360), (float)(motion.Spin.Z * time % 360));
        Owner.LocalRotation = restRotation * Rotations.Euler(motion.Swing * new Vector3(cosine, sine, sine) + spun);
        Owner.LocalPosition = restPosition + Vector3.UnitY * motion.Bob * cosine;
    }
}
