namespace Hushfoot.Engine;

/// <summary>Cuts everything from its object down to the object's rectangle, for the eye and for the finger.</summary>
public sealed class ClipRegion : UiElement;
