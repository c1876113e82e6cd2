namespace Hushfoot.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly TestRuntime game = new();
    private readonly SceneObject canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WrappedTextBreaksBetweenWordsAndChineseNeverStartsALineWithACommaOrStop()
    {
        var english = Show("Quiet as a mouse", new Vector2(200, 400), wraps: true);
        Assert.InRange(english.TextSize.X, 100, 200);
        Assert.Equal(2, LinesOf(english, 40));

        // Four characters fit a line; the fourth moves down to keep the comma company.
        float character = Show("一", new Vector2(400), fontSize: 10).TextSize.X;
        var chinese = Show("一二三四，五", new Vector2(4 * character + 0.4f, 400), wraps: true, fontSize: 10);
        Assert.Equal(3 * character, chinese.TextSize.X, 0.5f);
        Assert.Equal(2, LinesOf(chinese, 10));

        var unwrapped = Show("Quiet as a mouse", new Vector2(200, 400), wraps: false);
        Assert.True(unwrapped.Overflows);
        Assert.Equal(1, LinesOf(unwrapped, 40));
    }

    [Fact]
    public void TextShrinksToFitButNoFurtherThanItsSmallestSize()
    {
        var fits = Show("Hushfoot", new Vector2(100, 50), minFontSize: 10);
        Assert.False(fits.Overflows);
        Assert.InRange(fits.TextSize.X, 90, 100);

        // A word is not split while the text may still shrink: it takes two lines at about half the size, not four at 40.
        var word = Show("Hushfoot rules", new Vector2(100, 200), wraps: true, minFontSize: 10);
        Assert.False(word.Overflows);
        Assert.InRange(word.TextSize.X, 90, 100);
        Assert.InRange(word.TextSize.Y, 30, 80);

        var floor = Show("Hushfoot", new Vector2(20, 50), minFontSize: 10);
        Assert.True(floor.Overflows);
        Assert.Equal(10, floor.TextSize.Y, 0.5f);
    }

    [Theory]
    [InlineData(TextAlign.Start, TextAlign.End, 0, 0)]
    [InlineData(TextAlign.Center, TextAlign.Center, 0.5f, 0.5f)]
    [InlineData(TextAlign.End, TextAlign.Start, 1, 1)]
    public void TextSitsWhereItIsAligned(TextAlign across, TextAlign down, float fromLeft, float fromBottom)
    {
        var label = Show("Mouse", new Vector2(400, 200), align: across, verticalAlign: down);
        var quads = new List<ScreenQuad>();
        Ui.Draw(quads, pixelsPerUnit: 1);

        var drawn = Rect.FromCorners(quads[0].A.Position, quads[0].C.Position);
        // Within a unit, as the picture is moved onto whole pixels.
        var room = label.Rect.ScreenRect.Size - label.TextSize;
        Assert.Equal(room.X * fromLeft, drawn.Center.X - label.TextSize.X / 2 - label.Rect.ScreenRect.X, tolerance: 1f);
        Assert.Equal(room.Y * fromBottom, drawn.Center.Y - label.TextSize.Y / 2 - label.Rect.ScreenRect.Y, tolerance: 1f);
    }

    /// <summary>For text that has kept its size: the first line is one size tall, and each further one adds a line's height.</summary>
    private static int LinesOf(Label label, float fontSize) => (int)MathF.Round((label.TextSize.Y / fontSize - 1) / 1.24f) + 1;

    private Label Show(
        string text,
        Vector2 box,
        bool wraps = false,
        float fontSize = 40,
        float minFontSize = 0,
        TextAlign align = TextAlign.Center,
        TextAlign verticalAlign = TextAlign.Center)
    {
        var rect = canvas.AddChild(text).Add<UiRect>();
        (rect.Size, rect.AnchoredPosition) = (box, Vector2.Zero);
        return rect.Owner.Add(new Label
        {
            Text = text,
            FontSize = fontSize,
            MinFontSize = minFontSize,
            Wraps = wraps,
            Align = align,
            VerticalAlign = verticalAlign,
        });
    }
}
