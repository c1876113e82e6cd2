/*
 * Launches the game once for each level, takes a picture of it and lays the pictures out on PNG
 * sheets. Save cuts the levels into pages and moves the canvas to each tile, so that Draw and
 * DrawRoute can work from the tile's own corner. Draw swaps the game's screens for a caption
 * before the screenshot; DrawRoute comes last and projects through the game's camera, so it has to
 * run while that launch is still open.
 */
using SkiaSharp;

namespace Hushfoot.Playtest;

/// <summary>Pictures of levels as the game draws them, side by side, each with its idea and its route.</summary>
internal static class ContactSheet
{
    private const int Columns = LevelManager.SubLevelCount;
    private const int Rows = 2;
    private const int TileWidth = 450;
    private const int TileHeight = 800;
    private const float FloorHeight = -0.5f;

    public static void Save(IReadOnlyList<LevelFile> levels, string folder, DriverOptions options)
    {
        Directory.CreateDirectory(folder);
        foreach (var page in levels.Chunk(Columns * Rows))
        {
            // The last page shrinks to fit: with five columns, seven levels would take (7 + 4) / 5
            // = 2 rows, and three levels a sheet three tiles wide.
            using var sheet = new SKBitmap(Math.Min(page.Length, Columns) * TileWidth, (page.Length + Columns - 1) / Columns * TileHeight);
            using var canvas = new SKCanvas(sheet);
            foreach (var (number, level) in page.Index())
            {
                // Translations add up, so the one for the tile before has to go first.
                canvas.ResetMatrix();
                canvas.Translate(number % Columns * TileWidth, number / Columns * TileHeight);
                Draw(canvas, level, options with { Seed = options.Seed + LevelCheck.NumberOf(level.Name) });
            }

            string file = Path.Combine(folder, $"{page[0].Name}-{page[^1].Name}.png");
            using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png.ToArray());
            Console.Error.WriteLine(file);
        }
    }

    private static void Draw(SKCanvas canvas, LevelFile level, DriverOptions options)
    {
        // Launched without the window, or the driver would draw while it waits.
        using var game = LevelLab.Open(level, options with { Window = null });
        options.Window!.Attach(game.Runtime);
        game.WaitForLevel();
        game.Wait(1);
        Caption($"{level.Name}: {level.Idea}");
        game.Step();

        using var picture = SKImage.FromEncodedData(Png.Encode(options.Window.Screenshot()));
        canvas.DrawImage(picture, new SKRect(0, 0, TileWidth, TileHeight), new SKSamplingOptions(SKCubicResampler.Mitchell));
        DrawRoute(canvas, new Board(level));
    }

    /// <summary>Puts a line of text in place of the game's own screens.</summary>
    private static void Caption(string text)
    {
        // This has to come before the caption's own canvas is made, or that would be switched off
        // too.
        foreach (var screen in Scenes.FindAll<Canvas>())
            screen.Enabled = false;
        var root = SceneObject.Create("Caption");
        root.Add<Canvas>();
        var holder = root.AddChild("Text");
        var rect = holder.Add<UiRect>();
        rect.Size = new Vector2(Screen.Width - 40, 150);
        rect.AnchoredPosition = new Vector2(0, Screen.Height / 2 - 85);
        holder.Add(new Label { Text = text, FontSize = 32, MinFontSize = 20, Wraps = true, Outline = Color.Black });
    }

    /// <summary>The route as a dotted line, with a ring wherever it waits.</summary>
    private static void DrawRoute(SKCanvas canvas, Board board)
    {
        using var dots = SKPathEffect.CreateDash([1, 5], 0);
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(150), IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f };
        paint.StrokeCap = SKStrokeCap.Round;
        var last = board.PlaceOf(board.Start);
        foreach (var step in board.File.Route)
        {
            paint.PathEffect = step.Until is null ? dots : null;
            if (step.Until is not null)
            {
                canvas.DrawCircle(Project(last), 5, paint);
                continue;
            }

            canvas.DrawLine(Project(last), Project(step.To), paint);
            // Where the hero is carried on from the step's end, the next line starts from the
            // landing, so the flight itself is not drawn.
            int landing = board.Carry(board.CellAt(step.To), 0)[^1];
            last = landing == Board.Nowhere || landing == board.CellAt(step.To) ? step.To : board.PlaceOf(landing);
        }

        SKPoint Project(Vector2 place)
        {
            // Screen height is counted from the bottom and the canvas from the top: a share of
            // 0.25 is drawn at 0.75 * 800 = 600.
            var point = Camera.Main!.WorldToScreen(board.PositionOf(place) with { Y = FloorHeight }) / Screen.Size;
            return new SKPoint(point.X * TileWidth, (1 - point.Y) * TileHeight);
        }
    }
}
