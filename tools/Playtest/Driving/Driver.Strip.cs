/*
 * Takes screenshots of the window at intervals while the game runs and tiles them, shrunk, into
 * one PNG. Strip needs a window and lets frames pass through Wait, so errors logged between
 * pictures end it before a file is written. Sheet does the drawing and needs at least one picture,
 * which Strip's check of the count ensures.
 */
using SkiaSharp;

namespace Hushfoot.Playtest;

public sealed partial class Driver
{
    private const int StripColumns = 6;
    private const int StripShrink = 3;
    private const int StripGap = 4;

    /// <summary>
    /// Saves pictures taken while the seconds pass, the first at once and then at even steps, as one sheet read like a page.
    /// Motion that pops or jumps shows up between two neighbours.
    /// </summary>
    public void Strip(string file, double seconds, int count) => Perform($"strip {seconds} {count} {file}", () =>
    {
        var window = options.Window ?? throw new PlaytestException("a strip needs --window.");
        if (count < 1)
            throw new PlaytestException("a strip needs at least one picture.");

        var frames = new List<SKImage>();
        try
        {
            for (int taken = 0; taken < count; taken++)
            {
                // The game may quit during the wait after the previous picture.
                if (HasQuit)
                    throw new PlaytestException("the game has quit, so there is nothing to take a strip of.");
                frames.Add(SKImage.FromEncodedData(Png.Encode(window.Screenshot())));
                // A wait follows the last picture too: 4 pictures in 2 s are taken at 0, 0.5, 1
                // and 1.5 s, and the strip ends at 2 s.
                Wait(seconds / count);
            }

            // The full path gives a bare file name a directory as well.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, Sheet(frames));
        }
        finally
        {
            frames.ForEach(frame => frame.Dispose());
        }

        FailOnErrors();
    });

    private static byte[] Sheet(List<SKImage> frames)
    {
        // The first picture sets the tile size for all.
        var (width, height) = (frames[0].Width / StripShrink, frames[0].Height / StripShrink);
        int columns = Math.Min(frames.Count, StripColumns);
        // Rounds up: 8 pictures in 6 columns give (8 + 5) / 6 = 2 rows.
        int rows = (frames.Count + columns - 1) / columns;
        // Gaps lie only between tiles, so the one after the last column and row is taken off.
        using var sheet = new SKBitmap(columns * (width + StripGap) - StripGap, rows * (height + StripGap) - StripGap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (i, frame) in frames.Index())
        {
            var tile = SKRect.Create(i % columns * (width + StripGap), i / columns * (height + StripGap), width, height);
            canvas.DrawImage(frame, tile, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
