/*
 * Adds the things around the hero as child objects: shadow, ripple, pointer, wardrobe stand and
 * shield. The meshes, the stand's model and the graphs are static and shared, while each Add
 * method creates new objects below the hero it is given. The shadow, ripple and pointer go through
 * AddFloorMark, whose component holds them to the floor; the pointer, stand and shield start
 * inactive and show once their object is activated.
 */
using static Hushfoot.Content.Figures;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>What surrounds the hero, whichever body it wears.</summary>
internal static class HeroProps
{
    private const float StandSeconds = .25f;
    private const float ShieldRadius = .78f;

    /// <summary>
    /// The shift comes last, so it is neither scaled nor turned: the chevron lies .25 from the
    /// mark's centre and circles the hero when the mark is turned.
    /// </summary>
    private static readonly Mesh Pointer = new(() => Traps.Chevron.Placed(Size(1.25f) * Turn(90) * At(.25f, .04f, 0)));
    private static readonly Mesh Bubble = new(() => Ball(ShieldRadius));

    /// <summary>
    /// Drawn downwards from height zero to -1.05, so that the hero's feet are level with its top.
    /// </summary>
    private static readonly Model Stand = new("stand", new Shape()
        .Add(Lathe(0, -1.05f, .3f, -.95f, .85f, -.6f, 1, -.4f), Soft(0x4A36A8), Soft(0x6A4FD0))
        .Add(Puck(1.12f, .2f, .06f), Soft(0x6A4FD0), Soft(0x8C70F0), At(0, -.42f, 0))
        .Add(Torus(1, .03f), Gold, At(0, -.21f, 0))
        .Add(PuffyStar(.065f, .025f).Placed(At(0, -.32f, 1.12f)).Around(10), Gold)
        .Add(Puck(.94f, .24f, .06f), 0xE6C8E8, 0xFFF0E4, At(0, -.24f, 0))
        .Add(Torus(.76f, .012f), Gold));

    /// <summary>
    /// Arriving takes .5 seconds and overshoots a little; leaving takes .25. The graph has no
    /// links, so neither clip leads to the other by itself.
    /// </summary>
    private static readonly AnimatorGraph StandGraph = new(
        new Clip("ground@In", 2 * StandSeconds).Scale("stand", (0, 0), (2 * StandSeconds, 1, Ease.OutBack)),
        new Clip("ground@Out", StandSeconds).Scale("stand", (0, 1), (StandSeconds, 0, Ease.OutQuad)));

    private static readonly AnimatorGraph RippleGraph = BuildRippleGraph();

    public static void AddShadow(SceneObject hero)
    {
        var shadow = AddFloorMark(hero, "Shadow");
        shadow.Add(SpriteRenderer.Pool(1.5f, 0xFFF0C0, .2f));
        shadow.Add(SpriteRenderer.Contact(.75f));
    }

    /// <summary>A ring spreads from a hero that stands still, so that the eye finds it.</summary>
    public static void AddRipple(SceneObject hero)
    {
        var layer = AddFloorMark(hero, "circleLayer");
        // The ring starts fully transparent and shows only while the clip fades it in. It is a
        // child because FloorMark sets the layer's own scale on each late update and would
        // overwrite the clip's.
        layer.AddChild("ripple").Add(Glints.FloorRing(.95f, Color.White.WithAlpha(0)));
        layer.Add(new Animator(RippleGraph));
    }

    public static void AddPointer(SceneObject hero)
    {
        var nav = AddFloorMark(hero, "nav");
        nav.AddChild("navCircle").Add(new MeshRenderer(Pointer) { Material = Material.Glass, Alpha = .8f, CastsShadow = false });
        nav.IsActive = false;
    }

    public static void AddStand(SceneObject hero)
    {
        var stand = hero.AddChild("playerGround", Floor);
        Stand.AddTo(stand);
        stand.AddChild("twinkles", V(0, 1, 0)).Add(Glints.Twinkles(V(3, 2.2f, 3), rate: 5, size: .26f));
        stand.Add(new Animator(StandGraph));
        stand.IsActive = false;
    }

    public static void AddShield(SceneObject hero)
    {
        var shell = hero.AddChild("PlayerShell", V(0, .08f, 0));
        shell.Add(new MeshRenderer(Bubble) { Material = Material.Bubble, Color = 0xFFE888, CastsShadow = false });
        // The box is 1.326 wide against the bubble's 1.56, so most sparks appear within it and
        // only the corners reach outside.
        shell.Add(Glints.Twinkles(new Vector3(1.7f * ShieldRadius), rate: 9, size: .34f));
        shell.Add<InvincibilityShell>();
        shell.IsActive = false;
    }

    /// <summary>
    /// The mark must be a direct child of the hero, because FloorMark reads its parent's position.
    /// It also sets the mark's scale: full at floor height, .75 at a height of 1, and zero from 4
    /// above or .3 below.
    /// </summary>
    private static SceneObject AddFloorMark(SceneObject hero, string name)
    {
        var mark = hero.AddChild(name, Floor);
        mark.Add<FloorMark>();
        return mark;
    }

    private static AnimatorGraph BuildRippleGraph()
    {
        // Has no tracks, so nothing draws the ring while the hero moves.
        var moving = new Clip("circle@Move");
        // Nothing shows for the first .6 seconds, so a short stop gives no ripple. The ring has
        // faded to 0 at 1.7, which hides its jump back to the small size.
        var still = new Clip("circle@Idle", 1.7f).Looping()
            .Scale("ripple", (.6f, .5f), (1.7f, 1.15f, Ease.OutSine))
            .Fade("ripple", (.6f, 0), (.8f, .5f), (1.7f, 0));
        return new AnimatorGraph(still).Link(still, moving, .1f, When.Is("Move")).Link(moving, still, 0, When.Not("Move"));
    }
}
