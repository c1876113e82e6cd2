/*
 * Runs the physics of a frame. Step applies the bodies' pending moves, brings solids to their
 * colliders, hands over velocities, advances the simulation in substeps and writes the results
 * back to the objects. Sensors are tested after that, and contacts and overlaps gather in one
 * tracker, which tells listeners last. The simulation is created on first use, so a runtime with
 * only triggers steps without one.
 */
using System.Diagnostics;
using Jitter2;

namespace Hushfoot.Engine;

/// <summary>The physics of one runtime. It costs nothing until the first solid collider appears.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>With fewer, a cannon flight passes through walls and a slow crush goes unnoticed.</summary>
    private const int StepsPerFrame = 4;

    private readonly List<PhysicsBody> bodies = [];
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> sensors = [];
    private readonly TouchTracker touches;
    private World? simulation;
    private int lastId;
    private long ticksSpent;

    internal PhysicsWorld(Logger log)
    {
        touches = new TouchTracker(log);
        blocksRay = BlocksRay;
    }

    internal static Vector3 Gravity => new(0, -9.81f, 0);

    private World Simulation => simulation ??= CreateSimulation();

    /// <summary>Spent in steps and ray casts so far: the floor that a frame's cost is measured against.</summary>
    public TimeSpan TimeSpent => Stopwatch.GetElapsedTime(0, ticksSpent);

    public void Dispose()
    {
        simulation?.Dispose();
        simulation = null;
    }

    internal int NextId() => ++lastId;

    internal void Add(PhysicsBody body) => bodies.Add(body);

    internal void Remove(PhysicsBody body) => bodies.Remove(body);

    internal void Step(float duration)
    {
        long started = Stopwatch.GetTimestamp();
        foreach (var body in bodies)
            body.BeginStep(duration);
        // Must precede Launch, which writes to the Solid that these two calls may create or
        // replace.
        AdmitArrivals();
        FollowObjects(duration);
        foreach (var body in bodies)
            body.Launch(duration);
        for (int i = 0; simulation is not null && i < StepsPerFrame; i++)
        {
            simulation.Step(duration / StepsPerFrame, multiThread: false);
            // Contacts are gathered after each substep, or a touch that begins and ends within the
            // frame would be lost. Kinematic bodies are skipped because a dynamic partner reports
            // the pair.
            foreach (var body in bodies)
            {
                if (!body.IsKinematic)
                    body.Hull?.Solid?.ReportContacts(touches);
            }
        }

        foreach (var body in bodies)
            body.EndStep(duration);
        foreach (var sensor in sensors)
            Sense(sensor);
        touches.Dispatch();
        ticksSpent += Stopwatch.GetTimestamp() - started;
    }

    private static World CreateSimulation()
    {
        var world = new World { SolveMode = SolveMode.Deterministic, Gravity = Gravity };
        var filter = new ContactFilter(world.DynamicTree);
        world.BroadPhaseFilter = filter;
        world.NarrowPhaseFilter = filter;
        return world;
    }

    private void Sense(Collider sensor)
    {
        var volume = sensor.Volume;
        // The trail reaches back to where the sensor was last tested, so a trigger crossed in
        // between can still be found. After a jump SensedFrom is null and the trail is zero.
        var swept = volume with { Trail = (sensor.SensedFrom ?? volume.Center) - volume.Center };
        var extent = swept.Extent;
        sensor.SensedFrom = volume.Center;
        foreach (var trigger in triggers)
        {
            if (trigger.Extent.Meets(extent))
                Test(trigger);
        }

        // Solid against solid is left to the contacts gathered above.
        if (!sensor.IsTrigger)
            return;
        foreach (var proxy in SolidsNear(extent))
        {
            if (Solid.ColliderOf(proxy) is { IsRayOnly: false } solid)
                Test(solid);
        }

        void Test(Collider other)
        {
            // Two colliders without a body both hold null, which must not count as sharing one.
            bool isOwn = other == sensor || (other.Body is not null && other.Body == sensor.Body);
            if (!isOwn && other.Overlaps(swept))
                touches.Report(sensor, other);
        }
    }
}
