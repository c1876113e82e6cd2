using static Hushfoot.Content.SkyPainting;

namespace Hushfoot.Content;

/// <summary>
/// The sky behind a level: a gradient with five pictures drifting in it, of which one shows at a time. Each has a moon behind
/// the far edge of the level, islets too far off to be mistaken for somewhere to go, and banks of cloud behind the level and in
/// front of its foot, all in the sky's own colours.
/// </summary>
internal static class Backdrops
{
    public const string Name = "BG";

    /// <summary>Clouds in front cover whatever lies lower than this: the foot of the skirt, never the floor.</summary>
    private const float CloudTop = -1.6f;

    private const float FadeSeconds = 1;

    private static readonly AnimatorGraph Appearance = new(
        new Clip("bg@In", FadeSeconds).Fade("", (0, 0), (FadeSeconds, 1, Ease.OutSine)),
        new Clip(GradientImage.OutState, FadeSeconds).Fade("", (0, 1), (FadeSeconds, 0, Ease.InSine)));

    private static readonly Plan[] Plans =
    [
        new(new(270, 300), 118, 11, [new(44, 232, .9f, .62f), new(500, 240, .72f, .55f), new(420, 182, .5f, .38f)]),
        new(new(160, 262), 88, 23, [new(472, 214, .8f, .6f), new(70, 338, .5f, .42f), new(330, 160, .48f, .34f)]),
        new(new(372, 286), 102, 37, [new(64, 206, .7f, .55f), new(196, 152, .48f, .36f), new(496, 332, .56f, .5f)]),
        new(new(270, 334), 146, 41, [new(44, 262, .62f, .5f), new(500, 268, .6f, .5f)]),
        new(new(404, 214), 72, 53, [new(92, 252, .86f, .6f), new(300, 170, .46f, .32f), new(488, 318, .52f, .45f), new(200, 318, .44f, .38f)]),
    ];

    /// <summary>Puts the sky behind everything that the camera sees.</summary>
    public static SceneObject AddTo(SceneObject camera)
    {
        var background = camera.AddChild(Name);
        background.Add<SkyRenderer>();
        background.Add(new GradientImage { GradientArray = [.. LevelTheme.All.Select(theme => theme.Sky)] });
        for (int i = 0; i < Plans.Length; i++)
            AddPicture(background, (i + 1).ToString(CultureInfo.InvariantCulture), Plans[i]);
        return background;
    }

    private static void AddPicture(SceneObject background, string name, Plan plan)
    {
        var picture = background.AddChild(name);
        picture.Add<SkyLayer>();
        picture.Add(new Animator(Appearance));
        picture.IsActive = false;

        Layer(picture, "glow", Halo(plan.Moon));
        Layer(picture, "stars", Stars(plan.Seed));
        Layer(picture, "moon", Moon(plan.Moon, plan.MoonRadius));
        foreach (var (islet, i) in plan.Islets.Select((islet, i) => (islet, i)))
            Layer(picture, "islet", Islet(islet), sway: new(0, 5 * islet.Nearness), period: 9 + i * 2.3f);

        // Farther banks are smaller, fainter and nearer the middle colour.
        foreach (var (y, amount, size, i) in new[] { (345f, .12f, 30f, 0), (440f, .24f, 38f, 1), (540f, .4f, 46f, 2), (690f, .62f, 50f, 3) })
        {
            var bank = new SkyPainting().Bank(plan.Seed + i, y, 75, size, 170, Blend(amount + .12f, .06f, .85f), Blend(amount * .7f, 0, 0));
            Layer(picture, "clouds", bank, sway: new(6 + i * 3, 0), period: 31 + i * 7);
        }

        var front = new SkyPainting()
            .Box(0, 720 + 85, Width, 75, Blend(.62f, 0, 0), Blend(.62f))
            .Bank(plan.Seed + 5, 720 + 152, 50, 32, 90, Blend(.9f), Blend(.64f))
            .Bank(plan.Seed + 6, 720 + 200, 60, 42, 100, Blend(1, .3f), Blend(.84f))
            .Bank(plan.Seed + 7, 720 + 256, 62, 46, 90, Blend(1, .62f), Blend(1, .14f));
        Layer(picture, "front", front, sway: new(8, 0), period: 27).Swallows = CloudTop;
    }

    private static SkyLayer Layer(SceneObject picture, string name, SkyPainting painting, Vector2 sway = default, float period = 20)
    {
        return picture.AddChild(name).Add(new SkyLayer { Picture = painting.Picture, Sway = sway, Period = period });
    }

    /// <summary>A wide, faint warmth around the moon.</summary>
    private static SkyPainting Halo(Vector2 moon) =>
        new SkyPainting().Glow(moon - new Vector2(0, 50), 330, Blend(1, 0, .42f), Blend(.5f, 0, .16f), Blend(0, 0, 0));

    private static SkyPainting Moon(Vector2 at, float radius)
    {
        var light = Blend(1, .55f);
        var shade = Ink(.35f, .65f);
        float size = radius / 118;
        // One glow with a faint outer halo, rather than discs stacked over each other: pixels are what a slow machine pays for.
        var moon = new SkyPainting()
            .Glow(at, 176 * size, light.WithAlpha(.9f), light.WithAlpha(.62f), light.WithAlpha(.3f), light.WithAlpha(.1f), light.WithAlpha(0))
            .Disc(at, radius, light, shade);
        foreach (var (x, y, r) in new[] { (-48, -84, 12), (42, -92, 8), (64, -68, 13), (-20, -102, 5) })
            moon.Disc(at + new Vector2(x, y) * size, r * size, shade.WithAlpha(.22f), shade.WithAlpha(.22f));
        return moon;
    }

    private static SkyPainting Stars(int seed)
    {
        var dice = new RandomSource(seed);
        var stars = new SkyPainting();
        for (int i = 0; i < 90; i++)
        {
            float x = 12 + dice.Range(0, (int)Width - 24), y = 8 + dice.Range(0, 420), r = .5f + dice.Value();
            float alpha = .8f * (1 - y / 420) + .1f;

            // Only small ones where the counters sit.
            bool isUnderHud = y < 100 || (y < 180 && MathF.Abs(x - Width / 2) < 170);
            if (i % 7 != 0 || isUnderHud)
                stars.Spark(new(x, y), r, r, Ink(0, 0, 1, alpha * .6f));
            else
                stars.Glow(new(x, y), 4, Ink(0, .1f, .9f, alpha * .5f), Ink(0, .1f, .9f, 0)).Spark(new(x, y), .8f, r * 5, Ink(0, .05f, .95f, alpha));
        }

        return stars;
    }

    /// <summary>
    /// A far-off floating garden: stone hanging under a slab, a trunk and a crown. Its distance is mixed into its colours
    /// rather than painted as see-through, so that its parts do not darken where they overlap.
    /// </summary>
    private static SkyPainting Islet(IsletPlace islet)
    {
        var sky = Ink(Math.Clamp(islet.Y / (Height * .47f), 0, 1), 0);
        Color Far(Color ink) => Color.Lerp(sky, ink, islet.Nearness);
        var (middle, lit) = (Blend(0), Blend(.5f));
        var rock = Far(Color.Lerp(middle, lit, .45f));
        var rockFoot = Color.Lerp(sky, middle, islet.Nearness * .5f);
        var (top, topFoot) = (Far(Color.Lerp(lit, Blend(1, .2f), .4f)), Far(lit));
        var painting = new SkyPainting();
        float s = islet.Size;
        Vector2 At(float x, float y) => new(islet.X + x * s, islet.Y + y * s);
        foreach (var (left, depth) in new[] { (-28, 20), (-17, 38), (-6, 54), (5, 32), (16, 17) })
            painting.Box(At(left, 0).X, At(0, 0).Y, 12 * s, depth * s, rock, Color.Lerp(rock, rockFoot, depth / 56f));
        painting.Box(At(-31, -3).X, At(0, -3).Y, 62 * s, 8 * s, top, topFoot)
            .Box(At(-9, -20).X, At(0, -20).Y, 4 * s, 20 * s, top, topFoot)
            .Box(At(13, -13).X, At(0, -13).Y, 11 * s, 14 * s, top, topFoot);
        foreach (var (u, v, r) in new[] { (-7, -32, 11), (-17, -24, 8), (3, -23, 9) })
            painting.Disc(At(u, v), r * s, top, Color.Lerp(top, topFoot, .5f));
        return painting;
    }

    private readonly record struct IsletPlace(float X, float Y, float Size, float Nearness);

    private sealed record Plan(Vector2 Moon, float MoonRadius, int Seed, IsletPlace[] Islets);
}
