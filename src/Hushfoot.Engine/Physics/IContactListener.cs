namespace Hushfoot.Engine;

/// <summary>
/// A component that hears when a solid collider of its object touches another, where at least one of the two is moved by
/// physics. The calls come right after the physics step.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Collider other);

    /// <summary>Runs in every later step for as long as the two touch, with the hardest push between them in that step.</summary>
    void OnContactStay(Collider other, float impulse)
    {
    }

    /// <summary>Also runs when one of the two was switched off or destroyed.</summary>
    void OnContactEnd(Collider other)
    {
    }
}
