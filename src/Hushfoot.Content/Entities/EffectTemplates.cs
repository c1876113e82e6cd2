/*
 * Registers one-shot effects under fixed paths and builds each on the root object it is handed. A
 * builder hangs particles, sprites or a score model on that root and then calls DestroyAfter with
 * one of the durations below. The two score models and the two clips are made once and shared by
 * all instances. The clips find their targets by child name, so "score" and "scrap0" onwards must
 * read the same in clip and builder.
 */
using static Hushfoot.Content.Glints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>Bursts that play once and then remove themselves.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// Also the length of the confetti clip, so the scraps shrink to nothing just as their root is
    /// destroyed.
    /// </summary>
    private const float Seconds = 1.5f;
    private const float FinaleSeconds = 4;
    private const float ScoreSeconds = 0.8f;
    /// <summary>
    /// Read by both the clip and the template: with more scraps than tracks, the surplus would have
    /// no motion at all.
    /// </summary>
    private const int ConfettiCount = 28;
    private const float SmokeSeconds = 1.5f;

    /// <summary>
    /// The number pops to full size in 0.2 s, holds until 0.6 s and shrinks to zero at 0.8 s, when
    /// ChipTaken has its root destroyed.
    /// </summary>
    private static readonly Clip ScoreRises = new Clip("score@Rise", ScoreSeconds)
        .MoveY("score", (0, 0.3f), (ScoreSeconds, 1.5f, Ease.OutCubic))
        .Scale("score", (0, 0), (0.2f, 1, Ease.OutBack), (0.6f, 1), (ScoreSeconds, 0, Ease.InQuad));

    private static readonly Clip ConfettiFlies = BuildConfettiClip();

    public static void Register(ContentCatalog catalog)
    {
        // Built outside the lambdas, so that every instance of an effect shares one model.
        var one = Score(0xFFFFFF, V(-0.08f, 0.12f, 0), V(0.03f, 0.22f, 0), V(0.03f, 0.22f, 0), V(0.03f, 0.2f, 0), V(0.03f, -0.2f, 0));
        var two = Score(0xFFE04C, V(-0.11f, 0.12f, 0), V(0, 0.26f, 0), V(0.18f, 0.1f, 0), V(-0.14f, -0.2f, 0), V(-0.1f, -0.2f, 0),
            V(0.13f, -0.2f, 0));
        catalog
            .AddTemplate("Effect/target_get", StarTaken)
            .AddTemplate("Effect/finishstar", Finale)
            .AddTemplate("Effect/PlayKillGuardParticle", GuardStruck)
            .AddTemplate("Effect/+1Effect", root => ChipTaken(root, one))
            .AddTemplate("Effect/+2Effect", root => ChipTaken(root, two))
            .AddTemplate("Effect/clothParticle", Confetti)
            .AddTemplate(ItemBoom.SmokePath, BlastSmoke);
    }

    private static void StarTaken(SceneObject root)
    {
        var front = root.AddInFront();
        front.Add(Pulse(SpriteShape.Ring, 2.2f, 0.35f, Starlight));
        front.Add(Scatter(SpriteShape.Star, 6, 1.6f, 0.32f, 0.55f, 0xFFD23C, 0xFFF08C));
        front.Add(Scatter(SpriteShape.Spark, 7, 1.9f, 0.36f, 0.45f, Starlight));
        root.DestroyAfter(Seconds);
    }

    private static void GuardStruck(SceneObject root)
    {
        var front = root.AddInFront();
        front.Add(Pulse(SpriteShape.Star, 3.2f, 0.18f, Color.White));
        front.Add(Pulse(SpriteShape.Ring, 3.4f, 0.3f, 0xFFE266));
        front.Add(Scatter(SpriteShape.Star, 10, 1.7f, 0.42f, 0.5f, 0xFFD23C, 0xFF8A3C, Color.White));
        root.DestroyAfter(Seconds);
    }

    /// <summary>The blast itself is over in a blink; its smoke hangs a moment longer, rises and thins out.</summary>
    private static void BlastSmoke(SceneObject root)
    {
        // Drag brakes the outward rush while the drift carries the puffs up. They swell as they
        // fade: one that starts at size 1.0 ends at 1.8.
        root.Add(new ParticleSystem
        {
            Burst = 14,
            Shape = SpriteShape.Puff,
            Palette = [0xE8E0F4, 0xC8BCE0, 0xA898C4],
            Cover = 0.8f,
            Radius = (0.2f, 0.9f),
            Speed = (0.8f, 1.8f),
            Drag = 2.5f,
            Drift = new Vector3(0, 0.7f, 0),
            Lifetime = (0.9f, SmokeSeconds),
            Size = (0.6f, 1.0f),
            EndScale = 1.8f,
            Spin = (-60, 60),
            Fade = Gradient.FadeOut,
        });
        root.DestroyAfter(SmokeSeconds);
    }

    /// <summary>A fountain of stars, then confetti that drifts down over the dancing hero.</summary>
    private static void Finale(SceneObject root)
    {
        root.AddChild("wave", Figures.Floor * 0.9f).Add(Pulse(SpriteShape.Ring, 8, 0.7f, Starlight, Facing.Floor));
        root.Add(Fountain(SpriteShape.Star, 12, 0.42f, [0xFFD23C, 0xFFF08C]));
        root.Add(Fountain(SpriteShape.Square, 55, 0.17f, Festive));
        // The fountains emit for 0.8 s and a particle lives 2.8 s at most, so the last is gone by
        // 3.6 s, within the 4 s allowed.
        root.DestroyAfter(FinaleSeconds);
    }

    /// <summary>
    /// The count serves twice, as the opening burst and as the rate per second: 55 gives 55 at once
    /// and about 44 more over the 0.8 s.
    /// </summary>
    private static ParticleSystem Fountain(SpriteShape shape, int count, float size, IReadOnlyList<Color> colors) => new()
    {
        Burst = count,
        Rate = count,
        Duration = 0.8f,
        Shape = shape,
        Palette = colors,
        Spread = 62,
        Radius = (1.2f, 1.6f),
        Speed = (7, 14),
        Drag = 2.2f,
        Gravity = 5,
        Lifetime = (1.6f, 2.8f),
        Size = (size * 0.6f, size),
        Spin = (-400, 400),
        EndScale = 0.3f,
    };

    private static void ChipTaken(SceneObject root, Model score)
    {
        root.Add(Scatter(SpriteShape.Spark, 5, 0.7f, 0.3f, 0.35f, Starlight));
        score.AddTo(root.AddFacingCamera()).Get<MeshRenderer>().CastsShadow = false;
        root.Add(new Animator(ScoreRises));
        root.DestroyAfter(ScoreSeconds);
    }

    /// <summary>A plus and a digit drawn in one stroke, outlined in ink, to be read from +z.</summary>
    private static Model Score(int hex, params Vector3[] digit)
    {
        Shape Lettering(float weight) => Tube(weight, weight, digit).Placed(At(0.2f, 0, 0))
            .Add(Capsule(V(-0.32f, 0, 0), V(-0.1f, 0, 0), weight))
            .Add(Capsule(V(-0.21f, -0.11f, 0), V(-0.21f, 0.11f, 0), weight));

        // The ink is 0.04 thicker all round, flattened to a fifth and set back by 0.03. Its front
        // thus ends at about -0.011, behind the coloured strokes, which reach 0.055; unflattened
        // it would reach 0.065 and swallow them.
        return new Model("score", new Shape()
            .Add(Lettering(0.055f), Glowing(hex), Turn(180))
            .Add(Lettering(0.095f), Glowing(Paints.Ink), Size(1, 1, 0.2f) * Turn(180) * At(0, -0.015f, -0.03f)));
    }

    /// <summary>This one plays on a canvas, over a chest that held something good.</summary>
    private static void Confetti(SceneObject root)
    {
        root.Add<UiRect>();
        for (int i = 0; i < ConfettiCount; i++)
            root.AddChild($"scrap{i}").Add(new UiImage { Color = Festive[i % Festive.Count] }).Rect.Size = new Vector2(12 + i % 3 * 4, 22);
        root.Add(new Animator(ConfettiFlies));
        root.DestroyAfter(Seconds);
    }

    private static Clip BuildConfettiClip()
    {
        // Each scrap flies off 137.5 degrees from the one before, so no two of them head the same
        // way.
        const float GoldenAngle = 137.5f;
        var clip = new Clip("confetti@Burst", Seconds);
        for (int i = 0; i < ConfettiCount; i++)
        {
            // The square root keeps the outer scraps from thinning out: scrap 0 flies 110 units,
            // scrap 7 already 175. Without the cast the division would be between integers and
            // give 0 each time.
            var thrown = V(Sine(i * GoldenAngle), Cosine(i * GoldenAngle), 0) * (110 + 130 * MathF.Sqrt((float)i / ConfettiCount));
            clip.Move($"scrap{i}", (0, Vector3.Zero), (0.6f, thrown, Ease.OutCubic))
                .MoveY($"scrap{i}", (0, 0), (Seconds, -170, Ease.InQuad))
                .TurnZ($"scrap{i}", (0, i * GoldenAngle), (Seconds, i * GoldenAngle + (i % 2 == 0 ? 600 : -500), Ease.OutSine))
                .Scale($"scrap{i}", (0, 0), (0.1f, 1), (Seconds - 0.5f, 1), (Seconds, 0));
        }

        return clip;
    }
}
