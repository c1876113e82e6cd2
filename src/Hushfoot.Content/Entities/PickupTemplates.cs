using static Hushfoot.Content.EntityContent;

namespace Hushfoot.Content;

/// <summary>What the hero comes for: stars, keys and the way out.</summary>
internal static class PickupTemplates
{
    /// <summary>Generous, so that brushing past is enough.</summary>
    private const float PickupRadius = 0.4f;

    private const float ExitWidth = 0.5f;

    private static readonly Clip Open = new("exit@Open");
    private static readonly AnimatorGraph ExitGraph = new AnimatorGraph(Open).Link(Open, new Clip("exit@Finish"), 0, When.Is("Finish"));

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(Prefabs + "Target", root => Pickup<Target>(root, 0xFFD23C))
        .AddTemplate(Prefabs + "Key", root => Pickup<Key>(root, 0xFF9A1E))
        .AddTemplate(Prefabs + "Exit", WayOut)
        .AddTemplate(Prefabs + "ExitDoor", WayOut);

    private static void Pickup<T>(SceneObject root, Color color)
        where T : ObjectBase, new()
    {
        root.Add<T>();
        root.Add(new SphereCollider { IsTrigger = true, Radius = PickupRadius });
        root.Add(SpriteRenderer.Spark(0.5f, color));
    }

    private static void WayOut(SceneObject root)
    {
        root.Tag = Tags.Exit;
        root.Add<Exit>();
        root.Add(FloorTrigger(ExitWidth));
        root.Add(new Animator(ExitGraph));
        root.Add(SpriteRenderer.Glow(0.8f, 0xFF8FB4, 1));
    }
}
