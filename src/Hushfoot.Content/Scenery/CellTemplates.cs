namespace Hushfoot.Content;

/// <summary>The cells that a level is built from: walls, ground and water.</summary>
internal static class CellTemplates
{
    private static readonly Mesh Block = new(() => ShapeKit.Box(1, 1, 1, 0.08f));

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate("Entities/Prefabs/Wall", WallBlock)
        .AddTemplate("Entities/Prefabs/Ground", root => GroundPiece(root, root.AddChild("cube")))
        .AddTemplate("Entities/Prefabs/GroundLongEdge", root => GroundPiece(root, root))
        .AddTemplate("Entities/Prefabs/EmptyGround", root => root.Add<EmptyGround>())
        .AddTemplate("Entities/Prefabs/waterbox", root => root.Add<MeshRenderer>());

    private static void WallBlock(SceneObject root)
    {
        root.Tag = "Wall";
        root.Add<Wall>();
        root.Add<BoxCollider>();
        root.Add(new MeshRenderer(Block) { Footprint = Footprint.Wall });
    }

    private static void GroundPiece(SceneObject root, SceneObject look)
    {
        root.Add<Ground>();
        root.Add<BoxCollider>();
        look.Add(new MeshRenderer(Block) { Color = 0x4AB28A });
    }
}
