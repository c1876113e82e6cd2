namespace Hushfoot.Content;

/// <summary>The screens, tips and effects that lie over a level.</summary>
internal static class LevelScreenContent
{
    public static void Register(ContentCatalog catalog)
    {
        InLevelPanelTemplate.Register(catalog);
        FailPanelTemplate.Register(catalog);
        TipTemplates.Register(catalog);
        BuffEffectLayerTemplate.Register(catalog);
    }
}
