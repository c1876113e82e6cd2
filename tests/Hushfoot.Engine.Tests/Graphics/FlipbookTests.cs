/*
 * Checks that a GIF is decoded into whole frames with their times, that unreadable or oversized
 * input gives null, and that a player shows the frames in step with real time. The tests take
 * their bytes from a small picture on disk, or from a builder that writes headers of a chosen size
 * around tiny images. Only the player test needs a running game, so it makes its own and disposes
 * of it at the end.
 */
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
        // One pixel near each of two opposite corners is enough to see what was drawn and what was
        // taken back. The third frame reads red at the top left, so the green of the second is
        // gone.
        string[] topLeftThenBottomRight = [.. book.Frames.Select(frame => $"{ColorAt(frame, 1, 1)} {ColorAt(frame, 6, 6)}")];
        Assert.Equal(["red red", "green red", "red blue"], topLeftThenBottomRight);
        // The three times add up to 0.35 s and the book repeats: 0.36 falls 0.01 into the next
        // round, and -0.01 counts back from the end to the last frame. A time on a boundary, such
        // as 0.05, belongs to the later frame.
        Assert.Equal([0, 0, 1, 1, 2, 0, 2], new[] { 0, 0.049, 0.05, 0.249, 0.3, 0.36, -0.01 }.Select(book.FrameAt));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x47, 0x49, 0x46, 0x38, 0x39, 0x61 })]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void BytesThatAreNoPictureGiveNothing(byte[] bytes) => Assert.Null(Flipbook.Decode(bytes));

    /// <summary>
    /// The rows ask for too much in different ways: a huge picture, one just above 2048 by 2048, 65
    /// pictures with 68,157,440 pixels between them, and 513 pictures of a single pixel.
    /// </summary>
    public static TheoryData<int, int, int> TooBig => new()
    {
        { 65535, 65535, 1 },
        { 2049, 2048, 1 },
        { 1024, 1024, 65 },
        { 1, 1, 513 },
    };

    /// <summary>Only headers and a one-pixel picture per frame: what a file asks for is checked before anything is made for it.</summary>
    [Theory]
    [MemberData(nameof(TooBig))]
    public void AGifThatAsksForTooMuchGivesNothing(int width, int height, int frames)
    {
        Assert.Null(Flipbook.Decode(Gif(width, height, frames)));
        // The same builder with modest numbers must decode, which shows that the null above comes
        // from the size and not from malformed bytes.
        Assert.NotNull(Flipbook.Decode(Gif(2, 2, 3)));
    }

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
        // The test adds no image itself; the player has to bring one along.
        var image = icon.Owner.Get<UiImage>();
        Time.IsHeld = true;

        // Step n shows the time n / 60 s, so step 3 reaches 0.05 and turns to green, step 15
        // reaches 0.25 and turns to blue, and step 21 is back at red.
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

    private static byte[] Gif(int width, int height, int frames)
    {
        var gif = new List<byte>("GIF89a"u8.ToArray());
        // Sizes go in low byte first: 2049 is written as 1, 8.
        gif.AddRange([(byte)width, (byte)(width >> 8), (byte)height, (byte)(height >> 8), 0x80, 0, 0, 0, 0, 0, 255, 255, 255]);
        for (int i = 0; i < frames; i++)
        {
            gif.AddRange([0x21, 0xF9, 4, 0, 10, 0, 0, 0]);
            gif.AddRange([0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, 0x44, 0x01, 0]);
        }

        gif.Add(0x3B);
        return [.. gif];
    }

    private static string ColorAt(PixelTexture frame, int x, int y)
    {
        // Four bytes a pixel, row by row from the top. In a frame 8 pixels wide, (1, 1) starts at
        // byte 36.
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
