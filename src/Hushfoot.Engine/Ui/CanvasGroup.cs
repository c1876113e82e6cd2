namespace Hushfoot.Engine;

/// <summary>Fades everything from its object down, and can let presses fall through it.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, presses go to whatever lies behind. Fading a group out does not change this.</summary>
    public bool BlocksPresses { get; set; } = true;
}
