/*
 * Builds the offer on the common pop-up frame, which supplies the window and its opening and
 * closing clips. Picture and name are left blank for the panel's code to fill, and the two buttons
 * are found by their object names, "Try" and "No".
 */
namespace Hushfoot.Content;

/// <summary>The pop-up that offers a cosmetic for a video: its picture, its name and the two choices.</summary>
internal static class TryLayerTemplate
{
    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(TryLayerUI.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        var window = PopupFrame.Build(root, PanelClips.PopIn("Trylayer"), PanelClips.PopOut("Trylayer"), new Vector2(440, 500));
        UiKit.Text(window, "@try:title", TextStyle.PanelTitle, new Vector2(0, 200), new Vector2(380, 44));
        var stage = UiKit.Image(window, "Stage", UiPaint.Disc, new Vector2(0, 60), new Vector2(210));
        stage.Color = Tone.Violet.Top.WithAlpha(0.18f);
        // Added after the disc, which at 210 points shows as a rim around the 200-point picture.
        UiKit.Node(window, "Model", new Vector2(0, 60), new Vector2(200, 200)).Add(new UiImage { Color = Color.White });
        UiKit.Text(window, "Name", TextStyle.PanelBody.Sized(24), new Vector2(0, -58), new Vector2(380, 34));

        var watch = UiKit.Button(window, "Try", Tone.Blue, ButtonShape.Large, new Vector2(0, -124), new Vector2(320, 72));
        UiKit.IconOn(watch, "Video", "video", 42, new Vector2(-104, 0));
        UiKit.Caption(watch, "@try:go", TextStyle.On(Tone.Blue, 26), new Vector2(28, 0), 210);

        // Its top is at -179 and the video button ends at -160, so 19 points keep the two choices
        // apart.
        var no = UiKit.Button(window, "No", Tone.Paper, ButtonShape.Small, new Vector2(0, -206), new Vector2(200, 54));
        UiKit.Caption(no, "@ui:NoThanks", TextStyle.PanelBody.Sized(21));
    }
}
