namespace Hushfoot.Content;

/// <summary>The wardrobe and what it shows: the store, its cells, the preview sheet, the companion, the chest room and the
/// try-item pop-up.</summary>
internal static class StoreContent
{
    public static void Register(ContentCatalog catalog)
    {
        PreviewSheetTemplate.Register(catalog);
        PetTemplates.Register(catalog);
        StorePanelTemplate.Register(catalog);
        ChestRoomTemplate.Register(catalog);
        TryLayerTemplate.Register(catalog);
    }
}
