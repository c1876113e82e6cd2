namespace Hushfoot.Content;

/// <summary>The first scene holds nothing but the application object, which starts everything else.</summary>
internal static class BootSceneContent
{
    public static void Register(ContentCatalog catalog) =>
        catalog.AddScene(GameApplication.BootScene, () => SceneObject.Create(nameof(GameApplication)).Add<GameApplication>());
}
