namespace Hushfoot.Content;

/// <summary>What a shared photo says under the hero: the level reached and how many treasures are owned.</summary>
internal static class PhotoCaption
{
    /// <summary>A canvas that only the share camera's pictures draw. The photo fills in the numbers just before it is taken.</summary>
    public static Canvas Add(SceneObject shareCamera)
    {
        var root = shareCamera.AddChild("Caption");
        var canvas = root.Add(new Canvas { IsForCapture = true });
        var card = UiKit.Node(root, "card", new Vector2(0, 86), new Vector2(300, 104), UiKit.Bottom);
        card.Add(new UiImage { Sprite = UiPaint.Panel, Color = Color.White.WithAlpha(0.86f) });
        UiKit.Text(card, "@share:level", TextStyle.PanelTitle, new Vector2(0, 20), new Vector2(270, 44)).Text = "";
        UiKit.Text(card, "@share:cloth", TextStyle.PanelBody, new Vector2(0, -24), new Vector2(270, 30)).Text = "";
        return canvas;
    }
}
