namespace Hushfoot.Game;

/// <summary>The border of a flat shape. It is data only: the game's physics is all 3D.</summary>
public sealed class PolygonOutline : Component
{
    public IReadOnlyList<Vector2> Path { get; set; } = [];
}
