/*
 * Feeds the pacer ten seconds of evenly spaced pictures and counts the frames it hands out, which
 * come to 600 at full speed.
 */
namespace Hushfoot.Window.Tests;

public sealed class FramePacerTests
{
    /// <summary>
    /// At 4 pictures a second each spans 15 frames but plays only 5, so 40 pictures give 200; at 25
    /// each needs just 2.4.
    /// </summary>
    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(4, 200)]
    public void TenSecondsAreTheSameFramesOnAnyMonitorUntilPicturesTakeOverFiveFrames(int picturesPerSecond, int frames)
    {
        var pacer = new FramePacer();

        int played = Enumerable.Range(0, 10 * picturesPerSecond).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / picturesPerSecond)));

        Assert.InRange(played, frames - 1, frames);
    }

    [Theory]
    [InlineData(144, 2)]
    [InlineData(60, 3)]
    public void PicturesThatWaitForSeveralFramesStillPlayEveryFrame(int picturesPerSecond, int fewest)
    {
        var pacer = new FramePacer();

        int[] due = [.. Enumerable.Range(0, 10 * picturesPerSecond).Select(_ => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / picturesPerSecond), fewest))];

        Assert.All(due, frames => Assert.True(frames is 0 || frames >= fewest, $"A picture played {frames} frames."));
        // Fewer than the minimum may still be waiting at the end.
        Assert.InRange(due.Sum(), 600 - fewest, 600);
    }
}
