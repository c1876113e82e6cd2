namespace Hushfoot.Content;

/// <summary>Everything that the game loads by path. Each family of content registers itself here with one line.</summary>
public static class GameContent
{
    public const string BootScene = GameApplication.BootScene;

    public static ContentCatalog Catalog { get; } = Build();

    /// <summary>A catalogue of its own, to which a test may add fixtures.</summary>
    public static ContentCatalog Build()
    {
        var catalog = new ContentCatalog();
        TableContent.Register(catalog);
        LoadingContent.Register(catalog);
        BootSceneContent.Register(catalog);
        SoundContent.Register(catalog);
        LevelFile.RegisterAll(catalog);
        LevelScene.Register(catalog);
        CellTemplates.Register(catalog);
        EntityContent.Register(catalog);
        CosmeticPreviews.Register(catalog);
        HudContent.Register(catalog);
        LevelScreenContent.Register(catalog);
        LevelMissionBannerTemplate.Register(catalog);
        StoreContent.Register(catalog);
        ProgressContent.Register(catalog);
        WishTemplates.Register(catalog);
        CoinGiftTemplates.Register(catalog);
        IdlePopTemplates.Register(catalog);
        IdleTemplates.Register(catalog);
        IdleSceneContent.Register(catalog);
        IdleUpgradeTemplates.Register(catalog);
        IdleEffects.Register(catalog);
        MoreGameTemplate.Register(catalog);
        return catalog;
    }
}
