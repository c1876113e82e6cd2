using SkPaints = Hushfoot.Engine.Paints;

namespace Hushfoot.Content;

/// <summary>
/// The card of another game: its animated picture in a dark frame, its name, a line about it and a button to play it. The
/// texts come with the game's entry, already in the player's language.
/// </summary>
internal static class MoreGameTemplate
{
    public static readonly Vector2 Size = new(400, 470);

    private const float Frame = 8;
    private const float FrameRadius = 16;

    private static readonly Vector2 PictureBox = new(348, 232);

    /// <summary>A dark rounded frame, which stretches from its corners to any size.</summary>
    private static readonly Sprite FrameSprite = new(new Vector2(UiKit.Px(FrameRadius) * 3), (canvas, size) =>
    {
        using var fill = SkPaints.Fill(Tone.Ink);
        canvas.DrawRoundRect(0, 0, size.X, size.Y, UiKit.Px(FrameRadius), UiKit.Px(FrameRadius), fill);
    })
    { Slice = new Vector2(UiKit.Px(FrameRadius) + 1) };

    // The whole card is a button too, which gives only slightly under the finger.
    private const float CardPressedScale = 0.98f;

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(KelMoreGame.DefaultTemplate, Build);

    private static void Build(SceneObject root)
    {
        var card = root.Add<UiRect>();
        card.Size = UiKit.Px(Size);
        root.Add(new UiImage { Sprite = UiPaint.Panel, BlocksPresses = true });
        root.Add<CustomButton>();
        root.Add(new Button { PressedScale = CardPressedScale });

        var pictureAt = new Vector2(0, Size.Y / 2 - 26 - PictureBox.Y / 2);
        UiKit.Image(root, "Screen", FrameSprite, pictureAt, PictureBox + new Vector2(2 * Frame));

        // Clear until a picture arrives: a file that is no picture leaves the frame empty.
        var picture = UiKit.Node(root, "GifPlay", pictureAt, PictureBox);
        picture.Add(new UiImage { Color = Color.Clear });
        picture.Add<FlipbookPlayer>();

        UiKit.Text(root, "Name", TextStyle.PanelTitle, new Vector2(0, -60), new Vector2(360, 44));
        UiKit.Text(root, "Title", TextStyle.PanelBody.Sized(19), new Vector2(0, -100), new Vector2(360, 30)).Color = Tone.PanelText.WithAlpha(0.75f);

        var play = UiKit.Button(root, "Play", Tone.Green, ButtonShape.Large, new Vector2(0, -Size.Y / 2 + 56), new Vector2(280, 72));
        UiKit.Caption(play, "PlayText", TextStyle.On(Tone.Green, 27), Vector2.Zero, 240);
    }
}
