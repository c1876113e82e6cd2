namespace Hushfoot.Content;

/// <summary>The screens and widgets around the level: the start screens, the counters and the tab bar.</summary>
internal static class HudContent
{
    public static void Register(ContentCatalog catalog)
    {
        CoinTemplates.Register(catalog);
        LifeTemplates.Register(catalog);
        HomePanelTemplate.Register(catalog);
        SuccessPanelTemplate.Register(catalog);
        DownButtonLayerTemplate.Register(catalog);
    }
}
