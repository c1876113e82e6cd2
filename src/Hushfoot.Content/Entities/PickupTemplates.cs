/*
 * Builds four templates with two builders. Pickup puts the rule component and a round trigger on
 * the root and adds a model that faces the camera. WayOut lays a trigger on the floor and hangs
 * dais, beacon, fanfare, gate and updraught below one "ground" object. Both exits play the same
 * animator graph and differ only in their ring model and their light, while the beacon starts
 * transparent and the updraught inactive.
 */
using static Hushfoot.Content.EntityContent;
using static Hushfoot.Content.Figures;
using static Hushfoot.Content.Glints;

namespace Hushfoot.Content;

/// <summary>What the hero comes for: stars, keys and the way out.</summary>
internal static class PickupTemplates
{
    /// <summary>Generous, so that brushing past is enough.</summary>
    private const float PickupRadius = 0.4f;

    private const float ExitWidth = 0.5f;
    private const float PickupScale = 1.2f;

    private static readonly Vector3 GatePlace = new(0, Treasures.GateHeight, 0.2f);
    /// <summary>
    /// Must stay below GatePlace: static fields are initialised in the order they are written, and
    /// the builder reads GatePlace. Placed above it, the finishing clip would be given a zero
    /// vector.
    /// </summary>
    private static readonly AnimatorGraph ExitGraph = BuildExitGraph();

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(Prefabs + "Target", root => Pickup<Target>(root, Treasures.Star))
        .AddTemplate(Prefabs + "Key", root => Pickup<Key>(root, Treasures.Key))
        .AddTemplate(Prefabs + "Exit", root => WayOut(root, Treasures.MoonGate, 0xFFB070))
        .AddTemplate(Prefabs + "ExitDoor", root => WayOut(root, Treasures.Door, 0x8CE0FF));

    private static void Pickup<T>(SceneObject root, Model model)
        where T : ObjectBase, new()
    {
        root.Add<T>();
        // The trigger belongs to the root and not to the scaled child that holds the model, so
        // PickupScale changes the look but not the reach.
        root.Add(new SphereCollider { IsTrigger = true, Radius = PickupRadius });
        model.AddTo(root.AddFacingCamera(PickupScale));
        root.Add(SpriteRenderer.Glow(1, 0xFF9820, 0.13f));
        root.Add(Twinkles(new Vector3(1, 0.8f, 0.6f), rate: 1.3f, size: 0.38f));
        root.AddChild("pool", Floor).Add(SpriteRenderer.Pool(0.85f, 0xFFB830, 0.2f));
    }

    private static void WayOut(SceneObject root, Model ring, Color light)
    {
        root.Tag = Tags.Exit;
        root.Add<Exit>();
        root.Add(FloorTrigger(ExitWidth));
        root.Add(new Animator(ExitGraph));

        var ground = root.AddScaled("ground", 1.15f, Floor);
        Treasures.Dais.AddTo(ground);
        ground.Add(SpriteRenderer.Pool(2, light, 0.4f));
        ground.AddChild("beacon").Add(FloorRing(1.1f, light.WithAlpha(0)));
        ground.AddCued("fanfare", Vector3.UnitY * 0.1f,
            Pulse(SpriteShape.Ring, 5, 0.6f, light, Facing.Floor),
            Scatter(SpriteShape.Spark, 16, 1.6f, 0.45f, 0.7f, light, Starlight));

        var gate = ground.AddChild("gate", GatePlace);
        gate.LocalEuler = new Vector3(Treasures.GateLean - 90, 0, 0);
        gate.Add(Twinkles(new Vector3(1.6f, 0.4f, 1.6f), rate: 4, size: 0.32f));
        ring.AddTo(gate);

        var updraught = ground.AddChild("updraught");
        updraught.Add(new ParticleSystem
        {
            IsLooping = true,
            Rate = 26,
            Color = light,
            Cover = 0.3f,
            IsRadial = true,
            Radius = (0.45f, 0.65f),
            Speed = 0,
            Drift = new Vector3(0, 3, 0),
            Stretch = 0.2f,
            Size = 0.14f,
            Lifetime = (0.5f, 0.9f),
        });
        updraught.IsActive = false;
    }

    private static AnimatorGraph BuildExitGraph()
    {
        // The opening clip is held in a local because it is needed twice, as the graph's start and
        // as the source of the link that leads on to the beckoning clip when it ends.
        var (appear, open) = (ItemClips.GateOpens(), ItemClips.GateBeckons());
        return new AnimatorGraph(appear)
            .Link(null, ItemClips.GateFinishes(GatePlace), 0.05f, When.Is("Finish"))
            .Link(appear, open, 0, When.Ended);
    }
}
