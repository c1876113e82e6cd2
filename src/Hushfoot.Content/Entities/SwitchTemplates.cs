/*
 * Builds the switch, the switch wall, the moving wall and ground, and the breaking ground. Each
 * builder puts the rule component and the colliders on the root and the meshes on named children.
 * The two moving blocks and the breaking ground get their kinematic body, solid box and trigger
 * from AddMovingBlock; the walls and the moving ground get their group badge from AddBadge. The
 * animator graphs are static and shared by all instances.
 */
using static Hushfoot.Content.EntityContent;
using static Hushfoot.Content.Figures;
using static Hushfoot.Content.Glints;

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

    /// <summary>
    /// The graph starts with no clip. The clips do more than show the press: their events at 0.1
    /// call ButtonOn and ButtonOff, so without them those calls would not come from here.
    /// </summary>
    private static readonly AnimatorGraph SwitchGraph = new(
        null,
        ItemClips.ButtonPressed("TriggerWall@On", 0.3f, 0.06f).Event<ItemTrigger>(0.1f, button => button.ButtonOn()),
        ItemClips.ButtonPressed("Trigger@Off", 0.3f, 0).Event<ItemTrigger>(0.1f, button => button.ButtonOff()));

    /// <summary>
    /// The crumbling clip takes its shaking time from CrashGround, so that picture and rule keep
    /// the same time.
    /// </summary>
    private static readonly AnimatorGraph CrashGraph = new(new Clip("CrashGround@Idle"), ItemClips.GroundCrumbles(CrashGround.ShakeSeconds));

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

        var plate = root.AddChild("plate", Floor);
        plate.Add(new MeshRenderer(Mechanisms.SwitchPlate));
        plate.AddCued("click", Vector3.UnitY * 0.08f, Pulse(SpriteShape.Ring, 2.4f, 0.4f, Color.White, Facing.Floor));
        // One lamp serves all four buttons: each SwitchLamp gets its own button's renderer and
        // this shared one. The buttons all start inactive, so none shows until its group's is
        // switched on.
        var lamp = plate.Add(new MeshRenderer(Mechanisms.Lamp) { CastsShadow = false });
        var buttons = plate.AddChild("buttons");
        for (int group = 1; group <= Groups; group++)
        {
            var colors = GroupColors.Of(group);
            var button = buttons.AddChild($"button{group}");
            button.Add(new SwitchLamp(button.Add(new MeshRenderer(Mechanisms.Button) { Color = colors.Light }), lamp));
            GroupMark.AddTo(button, "mark", Mechanisms.ButtonHeight).Color = colors.Dark.Shade(0.6f);
            button.IsActive = false;
        }
    }

    private static void SwitchWall(SceneObject root)
    {
        // A box, so that a row of them is as smooth to slide along as any wall.
        root.Tag = Tags.Wall;
        root.Add<ItemTriggerWall>();
        // The solid box sits on the root, while the visible pillar is a child, so moving the
        // pillar alone leaves the collider where it is.
        root.Add<BoxCollider>();
        root.AddChild("Shadow", Floor).Add(SpriteRenderer.Contact(0.8f));
        root.AddChild("socket", Floor).Add(new MeshRenderer(Mechanisms.Socket) { CastsShadow = false });

        // The pillar starts raised. Its cap already bears the name "circle1", which is why the
        // badge's disc and mark are "circle2" and "circle3" here but "circle1" and "circle2" on
        // the moving blocks.
        var wall = root.AddChild("Wall", new Vector3(0, ItemTriggerWall.RaisedHeight, 0));
        wall.Add(new MeshRenderer(Mechanisms.Pillar));
        wall.AddChild("circle1").Add(new MeshRenderer(Mechanisms.PillarCap));
        AddBadge(wall, "circle2", "circle3", Mechanisms.PillarHeight);
    }

    private static void MovingWall(SceneObject root)
    {
        root.Tag = Tags.MoveWall;
        root.AddChild("rail", Floor + Vector3.UnitY * 0.025f).Add(new PathRail(root.Add<MoveWall>()));
        // The trigger measures 1.04 and stands out 0.02 on every side of the solid box. If it were
        // flush, a body stopped by the box would only touch its surface and not reach into it.
        AddMovingBlock(root, new BoxCollider { IsTrigger = true, Size = new Vector3(1 + 2 * Skin) });

        var cube = root.AddChild("cube", Floor);
        cube.Add(new MeshRenderer(Mechanisms.Slider));
        cube.Add(SpriteRenderer.Contact(1.05f));
        AddBadge(cube, "circle1", "circle2", Mechanisms.SliderHeight);
    }

    private static void MovingGround(SceneObject root)
    {
        root.Tag = Tags.MoveGround;
        root.AddChild("rail", new Vector3(0, 0.3f, 0)).Add(new PathRail(root.Add<MoveGround>()));
        // With the floor at 0.5 the trigger spans heights 0.5 to 0.9, right on top of the block,
        // and only its middle 0.3 counts as boarding.
        AddMovingBlock(root, FloorTrigger(BoardingWidth, 0.5f));
        root.Add(Rim());

        var cube = root.AddChild("cube", -Floor);
        cube.Add(new MeshRenderer(Mechanisms.Raft));
        AddBadge(cube, "circle1", "circle2", 0);
    }

    private static void BreakingGround(SceneObject root)
    {
        root.Add<CrashGround>();
        root.Add(new Animator(CrashGraph));
        // Raised by the skin instead of enlarged, so the trigger stands out at the top only, and
        // brushing the block's side does not reach it.
        AddMovingBlock(root, new BoxCollider { IsTrigger = true, Center = new Vector3(0, Skin, 0) });
        root.Add<GroundRim>();

        var cube = root.AddChild("cube", -Floor);
        foreach (var piece in Mechanisms.BrokenSlab.AddTo(cube).FindAllInChildren<MeshRenderer>())
            piece.CastsShadow = false;
        GroupMark.AddTo(cube.AddScaled("stamp", 0.8f), "mark", 0.01f).Color = Paints.Slate;
        // The flat box starts the grit all over the slab, 0.7 by 0.7, and not from a single point.
        var grit = Scatter(SpriteShape.Square, 9, 0.6f, 0.13f, 0.7f, 0xF4D4B8, 0xA8668A);
        (grit.Spread, grit.Gravity, grit.Box) = (60, 6, new Vector3(0.7f, 0, 0.7f));
        cube.AddCued("grit", Vector3.Zero, grit);
    }

    /// <summary>
    /// The caller must pass a box with IsTrigger already set, as nothing here sets it; otherwise
    /// the block would have two solid boxes.
    /// </summary>
    private static void AddMovingBlock(SceneObject root, BoxCollider trigger)
    {
        root.Add(new PhysicsBody { IsKinematic = true });
        root.Add<BoxCollider>();
        root.Add(trigger);
    }

    /// <summary>A disc with the group's mark on it. The item tints the one dark and the other light.</summary>
    private static void AddBadge(SceneObject parent, string disc, string mark, float height)
    {
        // The mark lies 0.03 above the disc's own height, so that the two surfaces do not
        // coincide.
        parent.AddChild(disc, new Vector3(0, height, 0)).Add(new MeshRenderer(Mechanisms.Badge) { CastsShadow = false });
        GroupMark.AddTo(parent, mark, height + 0.03f);
    }
}
