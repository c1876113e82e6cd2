/*
 * Serves a manifest and an animated GIF from a loopback server and checks, on photographs of the
 * screen, that the test scene's card for another game plays that picture. The program logs where
 * the card's picture lies, and the later checks sample points inside that rectangle. LanternClip
 * paints the GIF: its sky is what ShowsTheSky recognises, and its moving parts are what make the
 * texts from LookIn differ.
 */
using System.Diagnostics;
using System.Text;
using SkiaSharp;

namespace Hushfoot.Window.Tests;

public sealed class MoreGameWindowTests
{
    [WindowFact]
    public void TheCardOfAnotherGamePlaysItsPicture()
    {
        using var server = new LoopbackServer();
        server.Put("manifest.json", """
            { "lantern": { "open": true, "name": "Lantern Lane", "title": "Guide the lantern home", "play": "Play",
              "gif-hash": "", "gif": "promo.gif", "url": "https://lantern.example/" } }
            """);
        server.Put("lantern/promo.gif", LanternClip.Write());
        using var desk = new GameDesk();
        // The scene learns the server's address from this file, so it is written before the
        // program starts.
        desk.Folder.Write(TestScene.MoreGameHostFile, Encoding.UTF8.GetBytes(server.Address));

        var game = desk.Open(GameProcess.TestScene);
        game.WaitUntil(() => game.Lines.Any(line => line.StartsWith(TestScene.CardShown, StringComparison.Ordinal)), "the card");
        var area = PictureArea(game.Lines.First(line => line.StartsWith(TestScene.CardShown, StringComparison.Ordinal)));

        // The log can run ahead of the picture on the screen.
        game.WaitUntil(() => ShowsTheSky(desk.Photograph(), area), "the clip's sky in the card");

        // A shot every few of the clip's frames, until three of them differ; a busy machine draws fewer pictures a second.
        var shots = new List<PixelTexture>();
        var waited = Stopwatch.StartNew();
        // A look is the text of the colours at 14 × 9 = 126 points. An empty list has 0 looks, so
        // at least three shots are taken, and a still picture can never get past one look.
        while (shots.Select(shot => LookIn(shot, area)).Distinct().Count() < 3)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), $"The picture showed only {shots.Select(shot => LookIn(shot, area)).Distinct().Count()} looks.");
            shots.Add(desk.Photograph());
            Assert.True(ShowsTheSky(shots[^1], area), "The card lost its picture.");
            // The clip shows a frame for 100 ms, so a pause of 130 ms puts the next shot on a
            // later frame.
            Thread.Sleep(130);
        }

        shots[0].Keep("more-game-card");
        // The comparison covers the whole list in order: the manifest first, since it names the
        // GIF, and a repeated download would fail here. Queries are cut off before comparing.
        Assert.Equal(["manifest.json", "lantern/promo.gif"], server.Requests.Select(request => request.Split('?')[0].TrimStart('/')));
    }

    /// <summary>The clip's own sky, in its frame: dark at the top, warm at the bottom.</summary>
    private static bool ShowsTheSky(PixelTexture shot, Rect area)
    {
        // The points are fractions of the area with y counted upwards. If the clip fills the area,
        // the lower one is 15 across and 136 down in the 300 by 200 picture: above the roofs,
        // which begin at about 154 there, and left of the lantern and its glow, which stay beyond
        // 34.
        var top = shot.ColorAt(area.Min + area.Size * new Vector2(0.4f, 0.97f));
        var bottom = shot.ColorAt(area.Min + area.Size * new Vector2(0.05f, 0.32f));
        return top.B > top.R && top.R < 0.3f && bottom.R > 0.75f;
    }

    /// <summary>
    /// Takes the numbers behind the marker in the order Rect wants them. A line with fewer than
    /// four fails on the index.
    /// </summary>
    private static Rect PictureArea(string line)
    {
        float[] values = [.. line[TestScene.CardShown.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];
        return new Rect(values[0], values[1], values[2], values[3]);
    }

    /// <summary>The colours of a grid of points over the picture, as one text.</summary>
    private static string LookIn(PixelTexture shot, Rect area) => string.Join(' ',
        from y in Enumerable.Range(1, 9)
        from x in Enumerable.Range(1, 14)
        select shot.ColorAt(area.Min + area.Size * new Vector2(x / 15f, y / 10f)).ToString());

    /// <summary>A paper lantern that drifts over the roofs under a moon while the stars twinkle: one second, over and over.</summary>
    private static class LanternClip
    {
        private const int Width = 300;
        private const int Height = 200;
        private const int Frames = 10;

        public static byte[] Write() =>
            GifWriter.Write([.. Enumerable.Range(0, Frames).Select(Paint)], [.. Enumerable.Repeat(10, Frames)]);

        private static PixelTexture Paint(int frame)
        {
            // The bitmap's bytes are handed on as they lie, so this colour type fixes their order
            // as red, green, blue, alpha.
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            using var canvas = new SKCanvas(bitmap);
            using var sky = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(0, 0), new SKPoint(0, Height * 0.75f),
                    [new SKColor(0x1D, 0x18, 0x56), new SKColor(0x6B, 0x44, 0xA8), new SKColor(0xFF, 0xAA, 0x9C)],
                    SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(0, 0, Width, Height, sky);

            using var paint = new SKPaint { IsAntialias = true };
            paint.Color = new SKColor(0xFF, 0xE2, 0xC0);
            canvas.DrawCircle(232, 52, 24, paint);
            for (int star = 0; star < 7; star++)
            {
                // A star is bright in one frame of three, and neighbours take turns. Frames 9 and
                // 0 share a pattern, since both leave 0 modulo 3, so across the loop's seam just
                // the lantern moves.
                bool isBright = (star + frame) % 3 == 0;
                paint.Color = isBright ? SKColors.White : new SKColor(0xB8, 0xA8, 0xE8);
                // The product is reduced by the % before 18 is added, which scatters the stars
                // between 18 and 67 down: star 2 stands at 18 + 74 % 50 = 42.
                canvas.DrawCircle(22 + star * 29, 18 + star * 37 % 50, isBright ? 3 : 1.6f, paint);
            }

            paint.Color = new SKColor(0x2A, 0x1F, 0x5C);
            using var roofs = new SKPathBuilder();
            roofs.MoveTo(0, Height);
            float[] peaks = [150, 128, 146, 118, 140, 124, 150, 132];
            // Eight roofs of 42 reach 336, past the right edge at 300, so no gap is left there;
            // the canvas cuts off the rest.
            for (int i = 0; i < peaks.Length; i++)
            {
                roofs.LineTo(i * 42, peaks[i] + 14);
                roofs.LineTo(i * 42 + 21, peaks[i]);
                roofs.LineTo(i * 42 + 42, peaks[i] + 14);
            }

            roofs.LineTo(Width, Height);
            roofs.Close();
            using var outline = roofs.Detach();
            canvas.DrawPath(outline, paint);

            // Ten frames make one full turn, so a frame 10 would equal frame 0 and the loop closes
            // without a jump. Frame 0 has the lantern at (150, 94), the lowest point of its path.
            var (sin, cos) = MathF.SinCos(frame * MathF.Tau / Frames);
            var lantern = new SKPoint(150 + 90 * sin, 84 + 10 * cos);
            paint.Color = new SKColor(0xFF, 0xE2, 0x66, 0x60);
            canvas.DrawCircle(lantern, 26, paint);
            paint.Color = new SKColor(0xFF, 0x8A, 0x38);
            canvas.DrawRoundRect(lantern.X - 12, lantern.Y - 15, 24, 30, 9, 9, paint);
            paint.Color = new SKColor(0xFF, 0xE2, 0x66);
            canvas.DrawRoundRect(lantern.X - 6, lantern.Y - 9, 12, 18, 5, 5, paint);
            paint.Color = new SKColor(0x2A, 0x1F, 0x5C);
            canvas.DrawRect(lantern.X - 7, lantern.Y - 18, 14, 4, paint);
            canvas.DrawRect(lantern.X - 7, lantern.Y + 14, 14, 4, paint);
            return new PixelTexture(Width, Height, bitmap.Bytes);
        }
    }
}
