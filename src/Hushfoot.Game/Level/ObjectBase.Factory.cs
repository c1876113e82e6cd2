/*
 * Builds level objects from the cells of a level's map. CreateObjectBase handles one cell per
 * call, either its ground or the thing on it, and RecipeOf supplies the prefab, container and
 * height. The cell's data is then copied onto the new object, ApplyCell adjusts it to that data,
 * and LevelManager receives it.
 */
namespace Hushfoot.Game;

public abstract partial class ObjectBase
{
    /// <summary>Levels are always built in the container named "Next".</summary>
    public const string GroundContainer = "GameScene/Game/Rotate/Next/GroundLayer";

    private const string StaticContainer = "GameScene/Game/Rotate/Next/GameLayer/Static";
    private const string MoveContainer = "GameScene/Game/Rotate/Next/GameLayer/Move";
    private const string PlayerContainer = "GameScene/Game/Rotate/PlayerLayer";
    private const float GroundHeight = -1;
    private const float DropInHeight = 50;

    /// <summary>Makes the thing that stands in a cell or, in the ground pass, the ground under it.</summary>
    /// <returns>Null where the cell has no such thing.</returns>
    public static SceneObject? CreateObjectBase(LevelScriptObject levelInfo, int index, bool isGround)
    {
        int code = levelInfo.map[index];
        var type = levelInfo.GetTypeByData(code);
        // Cells that are their own ground come out of the object pass instead, so nothing is laid
        // twice. An Empty cell does get ground.
        if (isGround && !HasGround(type))
            return null;
        // Only the type changes: id and order still come from the cell's code, so the ground under
        // a guard with id 2 and order 1 is named "Ground_02_01".
        if (isGround)
            type = ObjectType.Ground;
        bool isEdge = isGround && levelInfo.IsFrontRow(index);
        if (RecipeOf(type, isEdge) is not var (template, container, height))
            return null;

        var made = Resources.Instantiate($"Entities/Prefabs/{template}", Scenes.Get(container));
        var member = made.Get<ObjectBase>();
        // Instantiation comes first, so the fields from here on are not yet set in the object's
        // creation hook.
        member.objectType = type;
        member.id = levelInfo.GetId(code);
        member.order = levelInfo.GetOrder(code);
        member.blockProperty = levelInfo.GetProperty(index);
        made.Name = NameOf(isEdge ? "GroundLong" : type.ToString(), member.id, member.order);
        made.LocalPosition = levelInfo.GetLocalPosition(index) with { Y = height };
        // Needs the type, order and properties set above. The flag tells a cell with its own
        // property entry from one without.
        member.ApplyCell(levelInfo.BlockDict.ContainsKey(index));
        LevelManager.Instance.AddObject(member);
        return made;
    }

    /// <summary>False for water, and for the items that are their own ground.</summary>
    public static bool HasGround(ObjectType type) =>
        type is not (ObjectType.Item_Trans or ObjectType.Item_CrashGround or ObjectType.MoveGround or ObjectType.EmptyGround);

    /// <summary>
    /// The hero starts at height 50 except on sub level 1, where he stands at 0. The exit is "Exit"
    /// on the last sub level and "ExitDoor" before it. Types not listed, such as Empty, give null,
    /// and CreateObjectBase then makes nothing.
    /// </summary>
    private static (string Template, string Container, float Height)? RecipeOf(ObjectType type, bool isEdge) => type switch
    {
        ObjectType.Wall => ("Wall", StaticContainer, 0),
        ObjectType.Player => ("Player", PlayerContainer, LevelManager.Instance.GetCurrentSubLevel() == 1 ? 0 : DropInHeight),
        ObjectType.Exit => (LevelManager.Instance.GetCurrentSubLevel() == LevelManager.SubLevelCount ? "Exit" : "ExitDoor", MoveContainer, 0),
        ObjectType.Ground => (isEdge ? "GroundLongEdge" : "Ground", GroundContainer, GroundHeight),
        ObjectType.Item_CrashGround => ("CrashGround", GroundContainer, GroundHeight),
        ObjectType.MoveGround => ("MoveGround", GroundContainer, GroundHeight),
        ObjectType.Item_Trans or ObjectType.Item_Spike => (type.ToString(), MoveContainer, GroundHeight),
        ObjectType.Item_Trigger_Wall => ("Item_TriggerWall", MoveContainer, 0),
        ObjectType.Target or ObjectType.Key or ObjectType.Guard or ObjectType.LaserGuard or ObjectType.Item_Boom or ObjectType.Item_Trigger
            or ObjectType.Item_Cannon or ObjectType.MoveWall or ObjectType.EmptyGround => (type.ToString(), MoveContainer, 0),
        _ => null,
    };

    private void ApplyCell(bool hasProperty)
    {
        // The test on order applies to both guard types. Order 0 stays active as the guard; orders
        // 1 and up are waypoints, kept inactive for their name and position.
        if (objectType is ObjectType.Guard or ObjectType.LaserGuard && order > 0)
            Owner.IsActive = false;
        // Without an entry of its own the cannon keeps the direction of its prefab.
        if (hasProperty && this is ItemCannon cannon)
            cannon.SetDirection(blockProperty.rotationY);

        // The circles mark an item that waits for its switch.
        if (objectType is ObjectType.MoveWall or ObjectType.MoveGround && blockProperty.isAutoMove)
        {
            Owner.GetDescendant("circle1").IsActive = false;
            Owner.GetDescendant("circle2").IsActive = false;
        }
    }
}
