/*
 * Registers one template for each entry of Bodies.All, numbered from 1, and builds them all alike.
 * A wall-clearance object holds the posed figure, and the figure's "head" and "scarf" parts become
 * the anchors for the full wardrobe. Since each item is present under a numbered name, an outfit
 * is changed by switching objects on and off. The animator sits on the root, above figure, daze
 * stars and dust.
 */
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>The templates of the hero's bodies. Each holds every hat and every scarf, and faces +x as the character does.</summary>
internal static class HeroBodies
{
    private const float Scale = .96f;
    private const float Lean = 20;
    private const float Cheat = 28;
    private const float TurnRate = 24;

    /// <summary>Out to the scarf.</summary>
    private const float Girth = .5f * Scale;

    private static readonly Model Daze = new Model("daze", null).With(
        "dazeStars",
        PuffyStar(.11f, .05f).Painted(Glowing(0xFFE04C, .8f)).Placed(Turn(0, -40) * At(0, 1.2f, .42f)).Around(4),
        V(0, 1.2f, 0),
        new Motion(Swing: V(8, 0, 8), Spin: V(0, 200, 0)));

    public static void Register(ContentCatalog catalog)
    {
        for (int number = 1; number <= Bodies.All.Count; number++)
        {
            // Declared inside the loop, so that each lambda keeps its own body. A lambda that read
            // the loop variable would find it past the end of the list by the time it ran.
            var body = Bodies.All[number - 1];
            catalog.AddTemplate(PlayerCloth.BodyTemplate + number, root => Build(root, body));
        }
    }

    private static void Build(SceneObject root, Model body)
    {
        var clearance = root.AddChild("clearance");
        clearance.Add(new WallClearance(Girth));
        var poise = new Poise { Lean = Lean, Cheat = Cheat, YawOffset = 90, TurnRate = TurnRate, Stance = Stance.Audience };
        var figure = clearance.AddFigure(body, Scale, poise);
        // Items count from 1, so 0 matches none and the hero starts bareheaded, but with the first
        // scarf on.
        AddWardrobe(figure.GetDescendant("head"), "hat", Hats.All, V(-10, 0, 5), shown: 0);
        AddWardrobe(figure.GetDescendant("scarf"), "scarf", Scarves.All, V(7, 0, 0), shown: 1);
        // Runs after the wardrobe is in place and before the daze stars are added, so the stars
        // keep their mesh as it is.
        foreach (var part in figure.FindAllInChildren<MeshRenderer>())
            part.Mesh = part.Mesh?.Refined;
        Daze.AddTo(figure).IsActive = false;

        root.AddChild("PlayerTail", V(-.2f, -.42f, 0)).Add(new ParticleSystem
        {
            PlaysOnEnable = false,
            IsLooping = true,
            Rate = 14,
            Shape = SpriteShape.Puff,
            Color = Color.Hex(Paints.Cream, .55f),
            Fade = Gradient.FadeOut,
            Box = V(.1f, 0, .36f),
            Speed = (.2f, .6f),
            Spread = 50,
            Lifetime = (.3f, .5f),
            Size = (.16f, .26f),
            EndScale = 2,
        });
        root.Add(new Animator(HeroClips.Graph));
    }

    private static void AddWardrobe(SceneObject anchor, string kind, IReadOnlyList<Model> items, Vector3 tilt, int shown)
    {
        anchor.LocalEuler = tilt;
        for (int number = 1; number <= items.Count; number++)
            items[number - 1].AddTo(anchor, $"{kind}{number}").IsActive = number == shown;
    }
}
