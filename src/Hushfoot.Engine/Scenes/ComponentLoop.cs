/*
 * Routes running components to one queue per hook, and each queue calls its hook when the matching
 * pass is run. Add takes a component as it begins to run; until it has started it waits only in
 * the start queue, from which StartNewComponents passes it on to the others. Stopping removes
 * nothing at once: the next pass over a queue drops the component. The component's QueuedFor flags
 * mirror the queues that hold it, so both must change together.
 */
using System.Reflection;

namespace Hushfoot.Engine;

/// <summary>
/// Calls the per-frame hooks. A component is queued only for the hooks that its class overrides, so the thousand tiles
/// of a level cost nothing per frame.
/// </summary>
internal sealed class ComponentLoop(Logger log)
{
    private readonly Dictionary<Type, Hooks> overridden = [];
    private readonly HookQueue starts = new(Hooks.OnStart, static component => component.OnStart());
    private readonly HookQueue physicsSteps = new(Hooks.OnPhysicsStep, static component => component.OnPhysicsStep());
    private readonly HookQueue updates = new(Hooks.OnUpdate, static component => component.OnUpdate());
    private readonly HookQueue animators = new(Hooks.OnAnimate, static component => component.OnAnimate());
    private readonly HookQueue lateUpdates = new(Hooks.OnLateUpdate, static component => component.OnLateUpdate());

    public void Add(Component component)
    {
        var hooks = HooksOf(component.GetType());
        if (hooks == Hooks.None)
            return;
        if (!component.IsStarted)
        {
            // Queued even if the class has no OnStart of its own, since the start pass is what
            // leads to the other queues.
            starts.Add(component, Hooks.OnStart);
            return;
        }

        physicsSteps.Add(component, hooks);
        updates.Add(component, hooks);
        animators.Add(component, hooks);
        lateUpdates.Add(component, hooks);
    }

    public void StartNewComponents()
    {
        // A start hook may make more components, which start in the next batch.
        while (starts.Components.Count > 0)
        {
            // The sort is stable, so equal depths keep their queueing order.
            var batch = starts.Components.OrderBy(component => component.Owner.Depth).ToArray();
            starts.Components.Clear();
            foreach (var component in batch)
            {
                // Cleared even for a component that has stopped, or enabling it again could not
                // requeue it.
                component.QueuedFor &= ~Hooks.OnStart;
                if (!component.IsRunning)
                    continue;
                // Must precede Add, which would otherwise put the component back among the starts.
                component.IsStarted = true;
                Add(component);
                log.Guard(starts.Call, component);
            }
        }
    }

    public void PhysicsStep() => physicsSteps.Run(log);

    public void Update() => updates.Run(log);

    public void Animate() => animators.Run(log);

    public void LateUpdate() => lateUpdates.Run(log);

    private Hooks HooksOf(Type type)
    {
        if (overridden.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in Enum.GetValues<Hooks>())
        {
            // The enum names must match the method names exactly, as a mismatch just leaves the
            // hook uncalled.
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method is not null && method.DeclaringType != typeof(Component))
                hooks |= hook;
        }

        return overridden[type] = hooks;
    }

    private sealed record HookQueue(Hooks Hook, Action<Component> Call)
    {
        public List<Component> Components { get; } = [];

        public void Add(Component component, Hooks wanted)
        {
            // With wanted 20 and QueuedFor 4, the update queue (4) gets 0 and returns, while the
            // late update queue (16) adds.
            if ((wanted & ~component.QueuedFor & Hook) == 0)
                return;
            component.QueuedFor |= Hook;
            Components.Add(component);
        }

        /// <summary>Calls those that run and drops those that have stopped. Any added meanwhile wait for the next frame.</summary>
        public void Run(Logger log)
        {
            int count = Components.Count, kept = 0;
            for (int i = 0; i < count; i++)
            {
                var component = Components[i];
                if (component.IsRunning)
                {
                    Components[kept++] = component;
                    log.Guard(Call, component);
                }
                else
                {
                    component.QueuedFor &= ~Hook;
                }
            }

            // If B of A, B, C has stopped and D joins meanwhile, the list is A, C, C, D with kept
            // 2; removing one at index 2 leaves A, C, D.
            Components.RemoveRange(kept, count - kept);
        }
    }
}
