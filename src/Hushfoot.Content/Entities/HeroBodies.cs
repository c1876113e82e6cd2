namespace Hushfoot.Content;

/// <summary>The bodies that the hero can wear. Each carries the animator, the dust and the anchors for hats and scarves.</summary>
internal static class HeroBodies
{
    public const int Count = 9;

    private static readonly Mesh Ball = new(() => ShapeKit.Box(0.6f, 0.8f, 0.6f, 0.25f));
    private static readonly AnimatorGraph Graph = BuildGraph();

    public static void Register(ContentCatalog catalog)
    {
        for (int number = 1; number <= Count; number++)
            catalog.AddTemplate(PlayerCloth.BodyTemplate + number, Build);
    }

    private static void Build(SceneObject root)
    {
        var body = root.AddChild("player");
        body.Add(new Animator(Graph));
        body.Add(new MeshRenderer(Ball));
        body.AddChild("head");
        body.AddChild("scarf");
        root.AddChild("PlayerTail", EntityContent.Floor).Add(new ParticleSystem { PlaysOnEnable = false, IsLooping = true, Rate = 14 });
    }

    private static AnimatorGraph BuildGraph()
    {
        Clip idle = new("player@Idle"), run = new("player@Run"), get = new("player@Get", 0.3f), die = new("player@Die");
        Clip reborn = new("player@Reborn", 0.5f), success = new("player@Success"), leave = new("player@LevelOut");
        Clip shot = new("player@Shot"), cloth = new("player@Cloth");
        return new AnimatorGraph(idle)
            .Link(null, leave, 0.05f, When.Is("LevelOut"))
            .Link(null, die, 0.05f, When.Is("Die"))
            .Link(die, reborn, 0, When.Not("Die"))
            .Link(reborn, idle, 0.1f, When.Ended)
            .Link(null, shot, 0.05f, When.Is("Shot"))
            .Link(shot, idle, 0.1f, When.Not("Shot"))
            .Link(null, cloth, 0.1f, When.Is("Cloth"), When.Not("LevelOut"))
            .Link(cloth, idle, 0.1f, When.Not("Cloth"))
            .Link(null, success, 0.1f, When.Is("Success"), When.Not("Cloth"), When.Not("LevelOut"))
            .Link(idle, get, 0, When.Triggered("Get"))
            .Link(run, get, 0, When.Triggered("Get"))
            .Link(get, idle, 0.05f, When.Ended)
            .Link(idle, run, 0.05f, When.Is("Move"))
            .Link(run, idle, 0.1f, When.Not("Move"));
    }
}
