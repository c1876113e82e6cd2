namespace Hushfoot.Game;

/// <summary>The tags by which things in a level tell what they have touched.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string EnemyLight = "EnemyLight";
    public const string Boom = "Boom";
    public const string Spike = "Spike";
    public const string Wall = "Wall";
    public const string MoveWall = "MoveWall";
    public const string MoveGround = "MoveGround";
    public const string Exit = "Exit";
    public const string Trans = "Trans";
    public const string Cannon = "Cannon";
}
