namespace Hushfoot.Engine;

/// <summary>Compares who touches whom with the step before, and tells the listeners in an order that is the same in every run.</summary>
internal sealed class TouchTracker(Logger log)
{
    private List<Touch> current = [];
    private List<Touch> previous = [];

    private enum Phase
    {
        Begin,
        Stay,
        End,
    }

    /// <summary>A pair may be reported many times in a step; its hardest push counts.</summary>
    public void Report(Collider a, Collider b, float impulse = 0)
    {
        var touch = a.Id < b.Id ? new Touch(a, b, impulse) : new Touch(b, a, impulse);
        int index = current.BinarySearch(touch);
        if (index < 0)
            current.Insert(~index, touch);
        else if (impulse > current[index].Impulse)
            current[index] = touch;
    }

    public void Dispatch()
    {
        // Endings come first: stepping from one platform onto the next must leave the listener on a platform.
        foreach (var touch in previous)
        {
            if (current.BinarySearch(touch) < 0)
                Announce(touch, Phase.End);
        }

        foreach (var touch in current)
        {
            // An earlier listener may have switched one of the two off.
            if (touch.A.IsRunning && touch.B.IsRunning)
                Announce(touch, previous.BinarySearch(touch) < 0 ? Phase.Begin : Phase.Stay);
        }

        (current, previous) = (previous, current);
        current.Clear();
    }

    private void Announce(Touch touch, Phase phase)
    {
        Tell(touch.A, touch.B, phase, touch.Impulse);
        Tell(touch.B, touch.A, phase, touch.Impulse);
    }

    private void Tell(Collider own, Collider other, Phase phase, float impulse)
    {
        var components = own.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and (IOverlapListener or IContactListener))
                log.Guard(static call => call.Run(), new Call(components[i], other, phase, own.IsTrigger || other.IsTrigger, impulse));
        }
    }

    private readonly record struct Touch(Collider A, Collider B, float Impulse) : IComparable<Touch>
    {
        public int CompareTo(Touch other) => A.Id != other.A.Id ? A.Id - other.A.Id : B.Id - other.B.Id;
    }

    private readonly record struct Call(Component Listener, Collider Other, Phase Phase, bool IsOverlap, float Impulse)
    {
        public void Run()
        {
            var overlaps = IsOverlap ? Listener as IOverlapListener : null;
            var contacts = IsOverlap ? null : Listener as IContactListener;
            switch (Phase)
            {
                case Phase.Begin:
                    overlaps?.OnOverlapBegin(Other);
                    contacts?.OnContactBegin(Other);
                    break;
                case Phase.Stay:
                    overlaps?.OnOverlapStay(Other);
                    contacts?.OnContactStay(Other, Impulse);
                    break;
                default:
                    overlaps?.OnOverlapEnd(Other);
                    contacts?.OnContactEnd(Other);
                    break;
            }
        }
    }
}
