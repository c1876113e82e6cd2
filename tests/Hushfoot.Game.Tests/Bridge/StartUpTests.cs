namespace Hushfoot.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheGameBootsWithItsTrackAndFadesThroughTheLoadingSceneIntoTheLevel()
    {
        using var game = new Driver();
        var loads = new List<string>();
        game.Runtime.Scenes.Loaded += loads.Add;

        game.WaitUntil(() => Scenes.ActiveName == LevelScene.Name && !LoadingScene.Loading, seconds: 5);

        Assert.Equal([GameApplication.BootScene, LoadingScene.OverlayScene, LoadingScene.BlankScene, LevelScene.Name], loads);
        Assert.True(Platform.IsAndroid);
        var track = Resources.Load<AudioClip>("Sounds/BGM1");
        Assert.Contains(Audio.Sources, source => source.Clip == track && source is { IsPlaying: true, IsLooping: true, Volume: > 0 });
    }
}
