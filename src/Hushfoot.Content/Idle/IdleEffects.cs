namespace Hushfoot.Content;

/// <summary>
/// The island's lights for its boosts: gold glints rising off the ground while chips are worth double, pale gusts while
/// they come twice as fast, and falling stars during a shower. Each is laid over one unit of ground; the scene widens
/// it, and its rate with it, to the ground that it has. The upgrade strip plays and stops them.
/// </summary>
internal static class IdleEffects
{
    public const string BustPath = "UI/Prefabs/idle/bustEffect";

    /// <summary>The floor's top, where the glints and gusts start.</summary>
    private const float Floor = -0.45f;

    /// <summary>Falling stars start this high and this far to the right, so that they land on the island.</summary>
    private const float RainHeight = 15;

    private const float RainLean = 6;

    /// <summary>The island opens behind the loading screen's fade; the light waits until it has gone.</summary>
    private const float BustLead = 0.6f;

    private const float BustSeconds = BustLead + 2;
    private const int BustMotes = 10;

    /// <summary>Over the island, in canvas points above the middle of the screen.</summary>
    private const float BustHeight = 130;

    private static readonly Color[] Gold = [0xFFD23C, 0xFFE888, 0xFFF6D0];
    private static readonly Color[] Gust = [0xA8F0FF, 0xD8C8FF, 0xFFFFFF];
    private static readonly Color[] Meteors = [0xFFF4C8, 0xFFE08A, 0xBFE4FF];

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(BustPath, Bust);

    /// <summary>Adds the three effects to the scene's root, still until the strip first looks at the boosts.</summary>
    public static void Add(SceneObject scene)
    {
        Cued(scene, IdleUpgradeLayer.GoldX2ParticleName, new Vector3(0, Floor, 0), GoldGlints(), GoldHaze());
        Cued(scene, IdleUpgradeLayer.SpeedX2ParticleName, new Vector3(0, Floor, 0), Gusts());
        Cued(scene, IdleUpgradeLayer.RainParticleName, new Vector3(RainLean * 0.8f, RainHeight, 0), FallingStars(), Landings());
    }

    private static void Cued(SceneObject scene, string name, Vector3 at, ParticleSystem first, ParticleSystem? below = null)
    {
        var effect = scene.AddChild(name, at);
        first.PlaysOnEnable = false;
        effect.Add(first);
        if (below is null)
            return;
        below.PlaysOnEnable = false;

        // The splashes of the shower lie on the ground, far below where its stars begin.
        var layer = effect.AddChild("under", name == IdleUpgradeLayer.RainParticleName ? new Vector3(-RainLean * 0.8f, Floor - RainHeight, 0) : Vector3.Zero);
        layer.Add(below);
    }

    /// <summary>Coin-bright twinkles that drift up a little way and go out.</summary>
    private static ParticleSystem GoldGlints() => new()
    {
        IsLooping = true,
        Rate = 0.35f,
        Box = new Vector3(1, 0.4f, 1),
        Shape = SpriteShape.Spark,
        Palette = Gold,
        Cover = 0.35f,
        Speed = (0, 0.2f),
        Spread = 30,
        Drift = new Vector3(0, 0.9f, 0),
        Lifetime = (1.6f, 2.4f),
        Size = (0.4f, 0.6f),
        Twinkles = true,
        Fade = Gradient.White,
    };

    /// <summary>A few warm glows under the glints, so that the ground reads as lit from within.</summary>
    private static ParticleSystem GoldHaze() => new()
    {
        IsLooping = true,
        Rate = 0.1f,
        Box = new Vector3(1, 0.2f, 1),
        Shape = SpriteShape.Glow,
        Color = Color.Hex(0xFFC84A, 0.5f),
        Cover = 0,
        Speed = 0,
        Drift = new Vector3(0, 0.3f, 0),
        Lifetime = (2.2f, 3),
        Size = (1.4f, 2),
        Fade = Gradient.FadeInAndOut,
    };

    /// <summary>Thin pale streaks shooting straight up, like wind off the ground.</summary>
    private static ParticleSystem Gusts() => new()
    {
        IsLooping = true,
        Rate = 0.6f,
        Box = new Vector3(1, 0.2f, 1),
        Shape = SpriteShape.Glow,
        Palette = Gust,
        Cover = 0.1f,
        Spread = 4,
        Speed = (2.4f, 3.4f),
        Drag = 1.2f,
        Stretch = 0.3f,
        Lifetime = (0.7f, 1),
        Size = (0.3f, 0.4f),
        Fade = Gradient.FadeInAndOut,
    };

    /// <summary>Shooting stars that come down slanting from the upper right, each a streak with a bright head.</summary>
    private static ParticleSystem FallingStars() => new()
    {
        IsLooping = true,
        Rate = 0.5f,
        Box = new Vector3(1, 1, 1),
        Shape = SpriteShape.Glow,
        Palette = Meteors,
        Cover = 0.15f,
        Spread = 0,
        Speed = 0,
        Drift = new Vector3(-RainLean, -RainHeight, 0) / 1.05f,
        Stretch = 0.07f,
        Lifetime = (0.95f, 1.05f),
        Size = (0.26f, 0.36f),

        // Bright until they touch down.
        Fade = Gradient.Of(Color.White.WithAlpha(0), Color.White, Color.White, Color.White, Color.White.WithAlpha(0.6f)),
    };

    /// <summary>Where the stars come down, the ground twinkles.</summary>
    private static ParticleSystem Landings() => new()
    {
        IsLooping = true,
        Rate = 0.3f,
        Box = new Vector3(1, 0.3f, 1),
        Shape = SpriteShape.Spark,
        Color = Glints.Starlight,
        Cover = 0.3f,
        Speed = 0,
        Drift = new Vector3(0, 0.25f, 0),
        Lifetime = (0.4f, 0.7f),
        Size = (0.3f, 0.45f),
        Twinkles = true,
        Fade = Gradient.White,
    };

    /// <summary>
    /// The boosts coming on: a warm light swells over the island and golden motes fly out of it, once, when the island opens. It
    /// lies behind the buttons and takes no presses.
    /// </summary>
    private static void Bust(SceneObject root)
    {
        root.Add<UiRect>().Stretch();
        var burst = UiKit.Node(root, "Burst", new Vector2(0, BustHeight), new Vector2(1, 1));
        UiKit.Image(burst, "Well", UiPaint.Glow, Vector2.Zero, new Vector2(620)).Color = Color.Hex(0xFFC84A, 0);
        var clip = new Clip("bustEffect@Play", BustSeconds)
            .Fade("Burst/Well", (BustLead, 0), (BustLead + 0.25f, 0.6f, Ease.OutQuad), (BustLead + 0.9f, 0.45f), (BustSeconds, 0, Ease.InQuad))
            .Scale("Burst/Well", (BustLead, 0.2f), (BustLead + 0.7f, 1.15f, Ease.OutCubic))
            .Show("", (0, true), (BustSeconds, false));
        for (int i = 0; i < BustMotes; i++)
        {
            string name = "Mote" + i;
            float angle = i * 360f / BustMotes + (i % 2 == 0 ? 8 : -8);
            var direction = new Vector2(-MathF.Sin(angle * Rotations.ToRadians), MathF.Cos(angle * Rotations.ToRadians));
            float start = BustLead + 0.05f + i * 4 % BustMotes * 0.04f;
            float reach = 230 + i * 47 % 110;
            var mote = UiKit.Image(burst, name, UiPaint.Glow, Vector2.Zero, new Vector2(i % 3 == 0 ? 44 : 32));
            mote.Color = Gold[i % Gold.Length].WithAlpha(0);
            clip.Move("Burst/" + name, (start, To(direction * 50)), (start + 1.1f, To(direction * reach), Ease.OutCubic))
                .Fade("Burst/" + name, (start, 0), (start + 0.15f, 1), (start + 1.1f, 0, Ease.InQuad))
                .Scale("Burst/" + name, (start, 1.3f), (start + 1.1f, 0.5f));
        }

        root.Add(new Animator(clip));
    }

    private static Vector3 To(Vector2 point) => new(UiKit.Px(point), 0);
}
