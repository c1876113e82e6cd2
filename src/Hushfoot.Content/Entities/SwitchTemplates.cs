using static Hushfoot.Content.EntityContent;

namespace Hushfoot.Content;

/// <summary>The switch and all that a group can set off: switch walls, moving walls and grounds, breaking ground.</summary>
internal static class SwitchTemplates
{
    private const int Groups = 4;
    private const float ButtonWidth = 0.5f;

    /// <summary>A waiting platform sets off only once the hero is well aboard.</summary>
    private const float BoardingWidth = 0.3f;

    /// <summary>How far a trigger stands out from the block that it wraps.</summary>
    private const float Skin = 0.02f;

    private static readonly Mesh Block = new(() => ShapeKit.Box(1, 1, 1, 0.08f));
    private static readonly Mesh Plate = new(() => ShapeKit.Box(0.6f, 0.1f, 0.6f, 0.04f));

    private static readonly AnimatorGraph SwitchGraph = new(
        null,
        new Clip("TriggerWall@On", 0.3f).Event<ItemTrigger>(0.1f, button => button.ButtonOn()),
        new Clip("Trigger@Off", 0.3f).Event<ItemTrigger>(0.1f, button => button.ButtonOff()));

    private static readonly AnimatorGraph CrashGraph = new(new Clip("CrashGround@Idle"), new Clip("CrashGround@Shake", CrashGround.ShakeSeconds));

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(Prefabs + "Item_Trigger", Switch)
        .AddTemplate(Prefabs + "Item_TriggerWall", SwitchWall)
        .AddTemplate(Prefabs + "MoveWall", MovingWall)
        .AddTemplate(Prefabs + "MoveGround", MovingGround)
        .AddTemplate(Prefabs + "CrashGround", BreakingGround);

    private static void Switch(SceneObject root)
    {
        root.Add<ItemTrigger>();
        root.Add(FloorTrigger(ButtonWidth));
        root.Add(new Animator(SwitchGraph));
        for (int group = 1; group <= Groups; group++)
        {
            var button = root.AddChild($"button{group}", Floor);
            button.Add(new MeshRenderer(Plate) { Color = GroupColors.Of(group).Light });
            button.IsActive = false;
        }
    }

    private static void SwitchWall(SceneObject root)
    {
        // A box, so that a row of them is as smooth to slide along as any wall.
        root.Tag = Tags.Wall;
        root.Add<ItemTriggerWall>();
        root.Add<BoxCollider>();
        root.AddChild("Shadow", Floor).Add(SpriteRenderer.Contact(0.8f));

        var wall = root.AddChild("Wall", new Vector3(0, ItemTriggerWall.RaisedHeight, 0));
        wall.Add(new MeshRenderer(Block));
        AddMarks(wall, 3, 1);
    }

    private static void MovingWall(SceneObject root)
    {
        root.Tag = Tags.MoveWall;
        root.Add<MoveWall>();
        AddMovingBlock(root, new BoxCollider { IsTrigger = true, Size = new Vector3(1 + 2 * Skin) });
        AddMarks(root, 2, 0.5f);
    }

    private static void MovingGround(SceneObject root)
    {
        root.Tag = Tags.MoveGround;
        root.Add<MoveGround>();
        AddMovingBlock(root, FloorTrigger(BoardingWidth, 0.5f));
        AddMarks(root, 2, 0.5f);
    }

    private static void BreakingGround(SceneObject root)
    {
        root.Add<CrashGround>();
        root.Add(new Animator(CrashGraph));
        AddMovingBlock(root, new BoxCollider { IsTrigger = true, Center = new Vector3(0, Skin, 0) });
    }

    private static void AddMovingBlock(SceneObject root, BoxCollider trigger)
    {
        root.Add(new PhysicsBody { IsKinematic = true });
        root.Add<BoxCollider>();
        root.Add(trigger);
        root.AddChild("cube").Add(new MeshRenderer(Block));
    }

    private static void AddMarks(SceneObject parent, int count, float height)
    {
        for (int i = 1; i <= count; i++)
            parent.AddChild($"circle{i}", new Vector3(0, height, 0)).Add(new MeshRenderer(Plate));
    }
}
