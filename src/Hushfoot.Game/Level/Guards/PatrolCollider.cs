namespace Hushfoot.Game;

/// <summary>Sits on a guard's body, and tells the guard of the walls and spikes that it runs into.</summary>
public abstract class PatrolCollider<T>(T guard, string spikeNote) : Component, IOverlapListener
    where T : Patroller
{
    public T guard { get; } = guard;

    public void OnOverlapBegin(Collider other)
    {
        if (!guard.IsRealStart)
            return;
        if (other.Tag == Tags.Wall)
        {
            guard.TurnBack();
        }
        else if (other.Tag == Tags.Spike)
        {
            Log.Info($"hitInfo {other.Tag}{spikeNote}");
            guard.Die();
        }
    }
}

public sealed class GuardCollider(Guard guard) : PatrolCollider<Guard>(guard, " guard die");

public sealed class LaserGuardCollider(LaserGuard guard) : PatrolCollider<LaserGuard>(guard, "");
