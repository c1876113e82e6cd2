using static Hushfoot.Content.Figures;

namespace Hushfoot.Content;

/// <summary>
/// The idle scene: a spiral of ground afloat in the night, with water round it that pours off two corners, the twelve
/// constellations of the companions, and the hero. The scene's component lays out the ground when it starts.
/// </summary>
internal static class IdleSceneContent
{
    private const float Pitch = 55;
    private const float Distance = 47;

    /// <summary>The water reaches a little past the fence however large the ground grows.</summary>
    private const float WaterHalfWidth = 1.3f;

    /// <summary>The night of the moonlit palette.</summary>
    private static readonly (Color Top, Color Middle, Color Bottom) Night = (0x0A1240, 0x1C4590, 0x74DCD8);

    private static readonly Mesh WaterSlab = new(() => ShapeKit.Box(2 * WaterHalfWidth, 1, 2 * WaterHalfWidth, 0.05f));
    private static readonly Mesh Skirt = new(() => ShapeKit.Box(2.7f, 7, 2.7f, 0.3f).Painted(Paints.Soft(0x241E5E), Paints.Soft(0x5248A6)));
    private static readonly Mesh Fall = new(() => ShapeKit.Box(0.8f, 16, 0.3f, 0.1f));

    public static void Register(ContentCatalog catalog) => catalog.AddScene(IdleScene.SceneName, Build);

    private static void Build()
    {
        AddCamera();
        var canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;
        Resources.Instantiate(JoystickTemplate.Path, canvas);

        // Behind the buttons, over the island; the upgrade strip sets it off.
        var bust = Resources.Instantiate(IdleEffects.BustPath, canvas);
        bust.Name = IdleUpgradeLayer.BustEffectName;
        bust.IsActive = false;
        Resources.Instantiate(IdlePopTemplates.ScreenPath, canvas);
        Resources.Instantiate(IdleUpgradeLayer.TemplatePath, canvas);
        Resources.Instantiate(StartGameBtn.TemplatePath, canvas);

        var scene = SceneObject.Create("IdleScene");
        var current = scene.AddChild("Game").AddChild("Rotate").AddChild("Current");
        AddWater(current.AddChild("Static"));
        current.AddChild("Move");
        current.AddChild("ChipLayer");
        AddGroundConstellations(scene.AddChild("starInGround"));
        AddSkyConstellations(scene.AddChild("starBG"));
        AddNightSky(scene.AddChild("Night"));
        IdleEffects.Add(scene);

        var hero = PithUtils.InstantiatePrefab(IdleTemplates.PlayerPath, scene);
        hero.Name = "Player";

        // Last, so that everything it looks for exists.
        scene.Add<IdleScene>();
    }

    private static void AddCamera()
    {
        var rig = CameraRigContent.Add();
        var normal = rig.GetChild("NormalCamera");
        normal.Position = Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(Pitch, 0, 0)) * Distance;
        normal.LookAt(Vector3.Zero);

        var camera = SceneObject.Create("Camera");
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>();
        camera.Add<CameraDirector>();
        var sky = camera.AddChild("BG").Add<SkyRenderer>();
        Color[] colours = [Night.Top, Night.Middle, Night.Bottom];
        float[] stops = [0, 0.55f, 1];
        for (int i = 0; i < 3; i++)
        {
            sky.Properties.SetColor(SkyRenderer.Stops[i].Color, colours[i]);
            sky.Properties.SetVector(SkyRenderer.Stops[i].Position, new Vector4(stops[i]));
        }
    }

    /// <summary>A slab of water sunk round the ground on a stone skirt, spilling off the two front corners.</summary>
    private static void AddWater(SceneObject ground)
    {
        var water = ground.AddChild("waterbox");
        water.AddChild("surface", new Vector3(0, 0.74f, 0)).Add(new MeshRenderer(WaterSlab) { Material = Material.Water, Color = 0x3FA8E0 });
        water.AddChild("skirt", new Vector3(0, -3.3f, 0)).Add(new MeshRenderer(Skirt) { CastsShadow = false });
        foreach (string side in (string[])["leftWaterFall", "rightWaterFall"])
        {
            var holder = ground.AddChild(side);
            holder.Add(new WaterFallEdge { waterHalfWidth = WaterHalfWidth });
            var fall = holder.AddChild("fall");
            fall.AddChild("sheet", new Vector3(0, -6.7f, 0)).Add(new MeshRenderer(Fall) { Material = Material.Water, Color = 0x8FE0FF, CastsShadow = false });
            fall.AddChild("mist", new Vector3(0, 0.9f, -0.2f)).Add(new ParticleSystem
            {
                IsLooping = true,
                Rate = 14,
                Shape = SpriteShape.Puff,
                Box = new Vector3(0.8f, 0.1f, 0.4f),
                Speed = (0.1f, 0.4f),
                Drift = new Vector3(0, -1.2f, 0),
                Size = (0.3f, 0.7f),
                Lifetime = (0.8f, 1.4f),
                Color = Color.Hex(0xDFF6FF, 0.35f),
                EndScale = 1.6f,
            });
        }
    }

    /// <summary>The constellation of the worn companion, drawn faintly on the ground.</summary>
    private static void AddGroundConstellations(SceneObject root)
    {
        root.Add<IdleStarInGround>();
        for (int number = 1; number <= Constellations.All.Count; number++)
        {
            var figure = root.AddChild("constellation" + number);
            figure.IsActive = false;
            AddStars(figure, Constellations.All[number - 1], 2.2f, Facing.Floor, 0.22f);
        }
    }

    /// <summary>The newest companion's constellation hangs over the far edge of the world.</summary>
    private static void AddSkyConstellations(SceneObject root)
    {
        root.IsActive = false;
        var sky = root.AddChild("sky", new Vector3(0, -3, 9));
        sky.LocalEuler = new Vector3(55, 0, 0);
        for (int number = 1; number <= Constellations.All.Count; number++)
        {
            var figure = sky.AddChild(number.ToString(CultureInfo.InvariantCulture));
            figure.IsActive = false;
            AddStars(figure, Constellations.All[number - 1], 4, Facing.Camera, 0.35f);
        }
    }

    private static void AddStars(SceneObject figure, Vector2[] points, float spread, Facing facing, float size)
    {
        figure.Add(new StarLineDrawer { lineSprite = Resources.Load<Template>(IdleTemplates.StarLinePath) });
        for (int i = 0; i < points.Length; i++)
        {
            var at = facing == Facing.Floor ? new Vector3(points[i].X, 0, points[i].Y) : new Vector3(points[i], 0);
            var star = figure.AddChild("star" + (i + 1), at * spread);
            star.Add(new SpriteRenderer { Shape = SpriteShape.Spark, HalfSize = new Vector2(size), Facing = facing, Color = 0xFFF4C8 });
            star.Add(SpriteRenderer.Glow(size * 1.6f, 0x9CC8FF, 0.5f));
        }
    }

    /// <summary>Stars twinkling behind the world and a moon low over its far edge.</summary>
    private static void AddNightSky(SceneObject root)
    {
        var stars = root.AddChild("stars", new Vector3(0, -22, 24));
        stars.LocalEuler = new Vector3(55, 0, 0);
        stars.Add(Glints.Twinkles(new Vector3(60, 50, 2), rate: 40, size: 0.6f));
        var moon = root.AddChild("moon", new Vector3(-8, -14, 30));
        moon.Add(new SpriteRenderer { Shape = SpriteShape.Disc, HalfSize = new Vector2(1.5f), Color = Color.Hex(0xE8D8B8, 0.8f) });
        moon.Add(SpriteRenderer.Glow(6, 0x9CB8FF, 0.3f));
    }
}
