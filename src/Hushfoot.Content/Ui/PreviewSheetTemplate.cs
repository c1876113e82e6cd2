namespace Hushfoot.Content;

/// <summary>
/// The preview sheet: six grids of 5 × 5 cells one unit apart, and a camera square on to them. Cell "cell11" sits at the
/// lower left of the picture, as the pictures' crops expect.
/// </summary>
internal static class PreviewSheetTemplate
{
    private const float CameraDistance = 20;

    private static readonly string[] LayerNames = ["hatLayer", "bodyLayer", "scarfLayer", "petLayer", "giftLayer", "idleLayer"];

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(UIModel.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        root.Layer = UIModel.SheetLayer;
        const int Side = UIModel.CellsPerSide;
        float middle = (Side + 1) / 2f;
        foreach (string name in LayerNames)
        {
            var layer = root.AddChild(name);
            for (int no = 1; no <= Side * Side; no++)
            {
                var (row, column) = Math.DivRem(no - 1, Side);
                layer.AddChild(UIModel.CellName(no), new Vector3(column + 1 - middle, row + 1 - middle, 0));
            }
        }

        var eye = root.AddChild(UIModel.CameraName, new Vector3(0, 0, -CameraDistance));
        eye.Add(new Camera
        {
            OrthographicSize = Side / 2f,
            Near = 1,
            Far = 2 * CameraDistance,
            FocusDistance = CameraDistance,
            LayerMask = Layers.Mask(UIModel.SheetLayer),
        });
        root.Add<UIModel>();
    }
}
