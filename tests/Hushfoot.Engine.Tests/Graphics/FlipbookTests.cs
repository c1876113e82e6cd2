namespace Hushfoot.Engine.Tests;

public sealed class FlipbookTests
{
    /// <summary>Red for 0.05 s; green over the top left quarter for 0.2 s, then taken back; blue over the bottom right, untimed.</summary>
    private static readonly byte[] Blink = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Graphics", "Fixtures", "blink.gif"));

    [Fact]
    public void EachFrameIsWholeAndKeepsItsOwnTime()
    {
        var book = Flipbook.Decode(Blink)!;

        Assert.Equal([0.05f, 0.2f, 0.1f], book.Seconds);
        string[] topLeftThenBottomRight = [.. book.Frames.Select(frame => $"{ColorAt(frame, 1, 1)} {ColorAt(frame, 6, 6)}")];
        Assert.Equal(["red red", "green red", "red blue"], topLeftThenBottomRight);
        Assert.Equal([0, 0, 1, 1, 2, 0, 2], new[] { 0, 0.049, 0.05, 0.249, 0.3, 0.36, -0.01 }.Select(book.FrameAt));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x47, 0x49, 0x46, 0x38, 0x39, 0x61 })]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void BytesThatAreNoPictureGiveNothing(byte[] bytes) => Assert.Null(Flipbook.Decode(bytes));

    [Fact]
    public void AGifCutShortKeepsTheFramesThatArrived()
    {
        var book = Flipbook.Decode(Blink[..^20]);

        Assert.NotNull(book);
        Assert.InRange(book.Frames.Count, 1, 2);
    }

    [Fact]
    public void APlayerTurnsThePagesWhileGameTimeStandsStill()
    {
        using var game = new TestRuntime();
        var book = Flipbook.Decode(Blink)!;
        var icon = SceneObject.Create("Canvas").Add<Canvas>().Owner.AddChild("Icon").Add<FlipbookPlayer>();
        icon.Flipbook = book;
        var image = icon.Owner.Get<UiImage>();
        Time.IsHeld = true;

        var shown = new List<int>();
        for (int frame = 0; frame < 22; frame++)
        {
            game.Step();
            shown.Add(book.Frames.ToList().IndexOf((PixelTexture)image.Texture!));
        }

        // After the first picture: two more of red, twelve of green, six of blue, and red again.
        int[] expected = [.. Enumerable.Repeat(0, 2), .. Enumerable.Repeat(1, 12), .. Enumerable.Repeat(2, 6), .. Enumerable.Repeat(0, 2)];
        Assert.Equal(expected, shown);
    }

    private static string ColorAt(PixelTexture frame, int x, int y)
    {
        var pixel = frame.Pixels.AsSpan((y * frame.Width + x) * 4, 4);
        return (pixel[0], pixel[1], pixel[2], pixel[3]) switch
        {
            (255, 0, 0, 255) => "red",
            (0, 255, 0, 255) => "green",
            (0, 0, 255, 255) => "blue",
            var other => other.ToString(),
        };
    }
}
