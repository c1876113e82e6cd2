namespace Hushfoot.Content;

/// <summary>The companion that trots after the hero, with all twelve looks hidden until one is worn.</summary>
internal static class PetTemplates
{
    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(PetFollow.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        PetLooks.AddAll(root);
        root.Add<PetFollow>();
    }
}
