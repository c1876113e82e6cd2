namespace Hushfoot.Content;

/// <summary>The scene in which every level is played. It holds only the stage: the hub builds the level into it.</summary>
public static class LevelScene
{
    public const string Name = "GameSceneLight";

    public static void Build(LevelControl control)
    {
        CameraRigContent.Add();
        var scene = SceneObject.Create("GameScene");
        var camera = scene.AddChild("Camera");
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>();
        camera.Add<CameraDirector>();
        Backdrops.AddTo(camera);

        var turntable = scene.AddChild("Game").AddChild("Rotate");
        AddContainer(turntable, "Next");
        AddContainer(turntable, "Current");
        turntable.AddChild("PlayerLayer");

        Resources.Instantiate(JoystickTemplate.Path, SceneObject.Create("Canvas").Add<Canvas>().Owner);
        Resources.Instantiate(BuffEffectLayerTemplate.Path);
        if (Scenes.Find("Canvas2") is null)
            SceneObject.Create("Canvas2").Add(new Canvas { SortOrder = 1 });

        // Last, so that everything else has been set up when it builds the level.
        SceneObject.Create(nameof(LevelControl)).Add(control);
    }

    internal static void Register(ContentCatalog catalog) => catalog.AddScene(Name, () => Build(new LevelControl { isDebugLevel = false }));

    private static void AddContainer(SceneObject turntable, string name)
    {
        var container = turntable.AddChild(name);
        var layer = container.AddChild("GameLayer");
        layer.AddChild("Static");
        layer.AddChild("Move");
        container.AddChild("GroundLayer");
    }
}
