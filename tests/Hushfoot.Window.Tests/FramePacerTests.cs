namespace Hushfoot.Window.Tests;

public sealed class FramePacerTests
{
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
}
