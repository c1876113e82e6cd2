namespace Hushfoot.Game;

// The cells that only stand there.
public sealed class Wall : ObjectBase;

public sealed class Ground : ObjectBase;

/// <summary>Water or open sky. Its object is the floating weed.</summary>
public sealed class EmptyGround : ObjectBase;
