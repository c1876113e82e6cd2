namespace Hushfoot.Engine;

// Keeps the colliders where their objects are. Only those that have moved are looked at, so a level at rest costs nothing.
public sealed partial class PhysicsWorld
{
    /// <summary>What is moved further in one frame has jumped: it pushes nothing and passes through nothing.</summary>
    private const float LongestGlide = 0.75f;

    /// <summary>A solid that has shrunk below this is not there.</summary>
    private const float SmallestSize = 1e-3f;

    private const float RestTolerance = 1e-5f;

    private readonly List<Collider> arrivals = [];
    private readonly List<Collider> watched = [];

    internal void Add(Collider collider)
    {
        arrivals.Add(collider);
        collider.SensedFrom = null;
        if (collider.IsSensor)
            sensors.Add(collider);
        if (collider.IsTrigger)
            triggers.Add(collider);
        else if (!collider.IsRayOnly && collider.Body is { Hull: null } body)
            body.Hull = collider;
    }

    internal void Remove(Collider collider)
    {
        Withdraw(collider);
        if (collider.IsSensor)
            sensors.Remove(collider);
        if (collider.IsTrigger)
            triggers.Remove(collider);
        else if (collider.Body?.Hull == collider)
            collider.Body.Hull = null;
    }

    internal void Watch(Collider collider)
    {
        collider.HasChanged = true;
        if (!collider.IsWatched)
            watched.Add(collider);
        collider.IsWatched = true;
    }

    private static void Withdraw(Collider collider)
    {
        collider.Solid?.Remove();
        collider.Solid = null;
    }

    /// <summary>New colliders wait for the first step or query, by when whoever made them has put them in place.</summary>
    private void AdmitArrivals()
    {
        foreach (var collider in arrivals)
        {
            if (collider is { IsRunning: true, Solid: null })
                Admit(collider);
        }

        arrivals.Clear();
    }

    private void Admit(Collider collider)
    {
        collider.Measure();
        collider.HasChanged = false;
        var volume = collider.Volume;
        if (!collider.IsTrigger && Vector3.GreaterThanAll(volume.HalfCore + new Vector3(volume.Radius), new Vector3(SmallestSize)))
            collider.Solid = new Solid(Simulation, collider);
    }

    private void FollowObjects(float duration)
    {
        int kept = 0;
        for (int i = 0; i < watched.Count; i++)
        {
            var collider = watched[i];
            collider.IsWatched = collider.IsRunning && Follow(collider, duration);
            collider.HasChanged = false;
            if (collider.IsWatched)
                watched[kept++] = collider;
        }

        watched.RemoveRange(kept, watched.Count - kept);
    }

    /// <returns>Whether the collider needs another look before the next step, even if it does not move again.</returns>
    private bool Follow(Collider collider, float duration)
    {
        if (collider is { IsTrigger: false, Body: null, HasChanged: true })
        {
            Withdraw(collider);

            // An object reports its next move only once its pose has been read.
            _ = collider.Owner.PoseVersion;
            return true;
        }

        var before = collider.Volume.Center;
        collider.Measure();
        bool hasJumped = Vector3.Distance(before, collider.Volume.Center) > LongestGlide;
        if (hasJumped)
            collider.SensedFrom = null;
        if (collider.IsTrigger)
            return false;
        if (collider.Solid is not { HasShapeOfCollider: true } solid)
        {
            Withdraw(collider);
            if (collider.HasChanged && collider.Body is not { IsKinematic: false })
                return true;
            Admit(collider);
            return false;
        }

        return collider.Body is not null && Steer(solid, before, hasJumped, duration);
    }

    private static bool Steer(Solid solid, Vector3 before, bool hasJumped, float duration)
    {
        solid.RefreshMotion();
        var target = solid.Collider.Volume.Center;
        if (hasJumped || (solid.IsDynamic && target != before))
        {
            solid.Place(target);
            solid.Collider.SensedFrom = null;
        }

        if (solid.IsDynamic)
            return false;
        var way = target - solid.Position;
        bool isMoving = way.Length() > RestTolerance;
        solid.Launch(isMoving ? way / duration : Vector3.Zero, falls: false);
        return isMoving;
    }
}
