using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>The still models of the preview sheet. Each fills a cell one unit square that is seen level along +z.</summary>
internal static class CosmeticPreviews
{
    private const string Folder = "UI/Prefabs/cloth/";
    private const float Fill = .86f;

    /// <summary>The sheet puts a pet's origin this far below the middle of its cell.</summary>
    private const float PetDrop = .33f;

    public static void Register(ContentCatalog catalog)
    {
        Register(catalog, "hat/hat", Hats.All, Turn(168) * Turn(0, -16, 6));
        Register(catalog, "body/body", Bodies.All, Turn(166) * Turn(0, -4));
        Register(catalog, "scarf/scarf", Scarves.All, Turn(190) * Turn(0, -30, -6));
        Register(catalog, "idle/idleAutoCollect", Pets.All, Turn(168) * Turn(0, -8), PetDrop);
        foreach (var (key, model) in (ReadOnlySpan<(string, Model)>)[("idleStage", IdleModels.Tile), ("idleOffline", IdleModels.Chest), ("idleCreateTime", IdleModels.FallingStar)])
            Register(catalog, "idle/" + key, model, Turn(160) * Turn(0, -18));
    }

    private static void Register(ContentCatalog catalog, string path, Model model, Matrix4x4 pose, float drop = 0)
    {
        var mesh = new Mesh(() => model.Still().Placed(pose).Fitted(Fill).Placed(At(0, drop, 0)));
        catalog.AddTemplate(Folder + path, root =>
        {
            root.LocalPosition = V(0, -drop, 0);
            root.Add(new MeshRenderer(mesh) { CastsShadow = false });
        });
    }

    private static void Register(ContentCatalog catalog, string prefix, IReadOnlyList<Model> models, Matrix4x4 pose, float drop = 0)
    {
        for (int number = 1; number <= models.Count; number++)
            Register(catalog, prefix + number, models[number - 1], pose, drop);
    }
}
