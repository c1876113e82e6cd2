namespace Hushfoot.Content;

/// <summary>The wardrobe and what it shows: the store, its cells, the preview sheet, the companion and the chest room.</summary>
internal static class StoreContent
{
    public static void Register(ContentCatalog catalog)
    {
        PreviewSheetTemplate.Register(catalog);
        PetTemplates.Register(catalog);
        StorePanelTemplate.Register(catalog);
        ChestRoomTemplate.Register(catalog);
    }
}
