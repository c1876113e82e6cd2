namespace Hushfoot.Content;

/// <summary>The cells that a level is built from: walls, ground and water.</summary>
internal static class CellTemplates
{
    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate("Entities/Prefabs/Wall", WallBlock)
        .AddTemplate("Entities/Prefabs/Ground", root => GroundPiece(root, root.AddChild("cube")))
        .AddTemplate("Entities/Prefabs/GroundLongEdge", root => GroundPiece(root, root))
        .AddTemplate("Entities/Prefabs/EmptyGround", Weed)
        .AddTemplate("Entities/Prefabs/waterbox", root => root.Add<WaterPool>());

    private static void WallBlock(SceneObject root)
    {
        root.Tag = "Wall";
        root.Add<Wall>();
        root.Add<BoxCollider>();
        root.Add(new CellLook(CellLook.Kind.Wall, root.Add(new MeshRenderer { Footprint = Footprint.Wall })));
    }

    private static void GroundPiece(SceneObject root, SceneObject look)
    {
        root.Add<Ground>();
        root.Add<BoxCollider>();
        root.Add<GroundRim>();
        root.Add(new CellLook(CellLook.Kind.Ground, look.Add(new MeshRenderer { CastsShadow = false, Footprint = Footprint.Land })));
    }

    /// <summary>A leaf afloat. The hub shows one or two of them; on a cell of open sky there is nothing to float on.</summary>
    private static void Weed(SceneObject root)
    {
        var weed = root.Add<EmptyGround>();
        var pad = root.AddChild("pad", new Vector3(0, Blocks.WallFoot - Blocks.WaterDepth + .01f, 0));
        pad.Add(new MeshRenderer(WaterPool.LilyPad) { CastsShadow = false });
        pad.Add(new FloatingWeed(weed));
    }
}
