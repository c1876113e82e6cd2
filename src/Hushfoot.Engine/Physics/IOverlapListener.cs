namespace Hushfoot.Engine;

/// <summary>
/// A component that hears when a collider of its object overlaps another, where one of the two is a trigger and one is a
/// <see cref="Collider.IsSensor">sensor</see>. The calls come right after the physics step.
/// </summary>
public interface IOverlapListener
{
    void OnOverlapBegin(Collider other);

    /// <summary>Runs in every later step for as long as the overlap lasts.</summary>
    void OnOverlapStay(Collider other)
    {
    }

    /// <summary>Also runs when one of the two was switched off or destroyed.</summary>
    void OnOverlapEnd(Collider other)
    {
    }
}
