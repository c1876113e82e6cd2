/*
 * Photographs the test scene's noise board and bars and judges them by colour and brightness at
 * chosen points. A twin of the scene runs inside the test process and is stepped once, so that its
 * main camera can tell where world positions lie on the screen.
 */
namespace Hushfoot.Window.Tests;

public sealed class NoiseWindowTests
{
    [WindowFact]
    public void TheNoiseBoardShowsDriftingNoiseAndTheBarsStandOverTheFloor()
    {
        using var desk = new GameDesk();
        var game = desk.Open(GameProcess.TestScene);
        using var twin = new Driver(new DriverOptions { Fixtures = TestScene.Register, BootScene = TestScene.Name });
        twin.Step();
        // A 9 by 9 grid of steps from -4 to 4, scaled by a fifth of the radius, so the points stay
        // within 0.8 of it along either axis.
        var board = Enumerable.Range(0, 81)
            .Select(i => TestScene.NoiseBoard + new Vector3(i % 9 - 4, 0, i / 9 - 4) * TestScene.NoiseBoardRadius * 0.2f)
            .Select(Camera.Main!.WorldToScreen)
            .ToList();

        game.WaitFor(TestScene.EffectsReady);
        var before = desk.Photograph().Keep("noise before");
        var after = before;
        // The argument also assigns the shot, so the picture that met the condition is the one
        // kept and checked below.
        game.WaitUntil(() => Drift(after = desk.Photograph()) > 0.02f, "the noise to drift");
        after.Keep("noise after");

        // The gradient's colours in a changing pattern: neither the floor's green, nor one flat colour, nor a still picture.
        var shades = board.Select(before.BrightnessAt).ToList();
        float mean = shades.Average();
        Assert.True(MathF.Sqrt(shades.Average(shade => (shade - mean) * (shade - mean))) > 0.05f, $"The board is flat at {mean}.");
        Assert.All(board, point => Assert.True(before.ColorAt(point) is var color && MathF.Max(color.R, color.B) > color.G, $"{point} shows {color}."));
        Assert.True(Drift(after) > 0.02f, "The noise stands still.");

        // Every bar reaches at least 0.15 over the floor, so a point 0.1 over a bar's foot lies inside it.
        float floor = before.BrightnessAt(Camera.Main.WorldToScreen(TestScene.BarField + new Vector3(0, 0, -1.2f)));
        var bars = Enumerable.Range(0, 9)
            .Select(i => TestScene.BarField + new Vector3(i % 3 * 0.3f - 0.3f, 0.1f, i / 3 * 0.3f - 0.3f))
            .Select(point => before.BrightnessAt(Camera.Main.WorldToScreen(point)))
            .ToList();
        Assert.True(bars.All(bar => bar > floor + 0.2f), $"The bars read {string.Join(", ", bars)} against the floor's {floor}.");

        float Drift(PixelTexture picture) => board.Average(point => MathF.Abs(picture.BrightnessAt(point) - before.BrightnessAt(point)));
    }
}
