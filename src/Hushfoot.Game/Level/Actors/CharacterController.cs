namespace Hushfoot.Game;

/// <summary>Marks an object as a character. It has no behaviour.</summary>
public sealed class CharacterController : Component;
