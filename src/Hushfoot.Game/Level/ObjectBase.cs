namespace Hushfoot.Game;

/// <summary>
/// Anything that stands on the level's grid. The cell's data is filled in after the creation hook, so read it in
/// <see cref="Component.OnStart"/> or <see cref="RealStart"/>.
/// </summary>
public abstract partial class ObjectBase : Component
{
    public ObjectType objectType = ObjectType.Empty;

    /// <summary>The group: it pairs pads, ties a switch to what it drives and numbers the guards.</summary>
    public int id;

    /// <summary>The place in the group. Order 0 of a guard is the guard itself, the others are its waypoints.</summary>
    public int order;

    public LevelScriptObject.BlockProperty blockProperty = LevelScriptObject.BlockProperty.Empty;

    public enum ObjectType
    {
        Empty = 100,
        Wall,
        Player,
        Target,
        Guard,
        Exit,
        Item_Trans,
        Item_Boom,
        Item_Trigger,
        NoUseA,
        Item_Trigger_Wall,
        NoUseB,
        Ground,
        Item_Spike,
        Item_Cannon,
        LaserGuard,
        Item_CrashGround,
        MoveWall,
        MoveGround,

        /// <summary>Water.</summary>
        EmptyGround,
        Key,
        Last_NotUse,
    }

    /// <summary>The level's in-animation has ended.</summary>
    public bool IsRealStart { get; private set; }

    public bool IsPause { get; private set; }

    /// <summary>The name that the factory gives an object, by which a guard finds its waypoints.</summary>
    public static string NameOf(string kind, int id, int order) => $"{kind}_{id:00}_{order:00}";

    public ObjectType GetObjectType() => objectType;

    public virtual void ObjectInit()
    {
    }

    public virtual void RealStart() => IsRealStart = true;

    public virtual void SetPause() => IsPause = true;

    public virtual void SetResume() => IsPause = false;

    protected override void OnCreate() => ObjectInit();
}
