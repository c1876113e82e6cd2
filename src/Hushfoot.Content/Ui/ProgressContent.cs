namespace Hushfoot.Content;

/// <summary>The missions, the login bonus, the settings and the photo preview, with the icons that their rows and switches load by path.</summary>
internal static class ProgressContent
{
    private static readonly string[] MissionIcons = ["video", "flag", "owl", "coin", "star", "gift", "trophy"];

    public static void Register(ContentCatalog catalog)
    {
        MissionTemplates.Register(catalog);
        DailyBonusTemplate.Register(catalog);
        SettingTemplates.Register(catalog);
        PhotoLayerTemplate.Register(catalog);
        foreach (string icon in MissionIcons)
            catalog.Add(MissionElement.IconFolder + icon, () => UiIcons.Get(icon));
    }
}
