/*
 * Judges fog and the warping grid from three pictures that the test scene saves in its data
 * folder: before the grid is struck, while it is struck and once it has settled. The fog is read
 * from the first picture, and the other two are compared with it point by point. A twin of the
 * scene, stepped once in this process, supplies the camera that projects those points.
 */
namespace Hushfoot.Window.Tests;

public sealed class RenderingTests
{
    [WindowFact]
    public void FogThickensWithDepthAndAStruckGridWarpsWhereItWasHitThenSettles()
    {
        using var desk = new GameDesk();
        var game = desk.Open(GameProcess.TestScene);
        // The scene logs this line last, so the files are read after it and not while they are
        // still being made.
        game.WaitFor(TestScene.GridSettled);
        var before = Read(desk, TestScene.GridBeforeFile).Keep("grid-before");
        var struck = Read(desk, TestScene.GridStruckFile).Keep("grid-struck");
        var settled = Read(desk, TestScene.GridSettledFile).Keep("grid-settled");

        // The posts stand ever further away from left to right, and the furthest is nearly lost in the fog.
        float[] haze = [.. Enumerable.Range(0, TestScene.FogPosts).Select(post => Distance(before.ColorAt(TestScene.FogPostAt(post)), TestScene.FogColor))];
        Assert.True(haze[0] > 0.4f && haze[^1] < 0.15f && haze.Zip(haze[1..]).All(pair => pair.First > pair.Second), $"The posts are {string.Join(", ", haze)} from the fog's colour.");

        using var twin = new Driver(new DriverOptions { Fixtures = TestScene.Register, BootScene = TestScene.Name });
        twin.Step();
        float middleMoved = Moved(struck, 0, 0.3f), rimMoved = Moved(struck, 0.5f, 0.59f);
        Assert.True(middleMoved > 0.15f && rimMoved < middleMoved / 4, $"Struck, the middle changed {middleMoved} and the rim {rimMoved}.");
        Assert.True(Moved(settled, 0, 0.59f) < 0.08f, $"Settled, {Moved(settled, 0, 0.59f)} of the grid is out of place.");

        // The share of points in a square ring around the grid's middle where lines and open floor have traded places.
        float Moved(PixelTexture picture, float inner, float outer)
        {
            // Lays 121 by 121 points from -outer to +outer and drops those nearer the middle than
            // inner. For the rim, 0.5 to 0.59, that leaves a thin square frame; an inner of 0
            // keeps all 14,641.
            var ring = from x in Enumerable.Range(-60, 121)
                       from z in Enumerable.Range(-60, 121)
                       let offset = new Vector3(x, 0, z) / 60 * outer
                       where MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)) >= inner
                       select Camera.Main!.WorldToScreen(TestScene.GridCenter + offset);
            return ring.Average(point => IsFloor(picture, point) != IsFloor(before, point) ? 1f : 0);
        }
    }

    private static PixelTexture Read(GameDesk desk, string file) => Png.Decode(desk.Folder.Read(file)!)!;

    /// <summary>
    /// The floor is told from the grid's lines by its green, which must lead the red by more than
    /// 0.15.
    /// </summary>
    private static bool IsFloor(PixelTexture picture, Vector2 point) => picture.ColorAt(point) is var color && color.G > color.R + 0.15f;

    private static float Distance(Color a, Color b) => MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B));
}
