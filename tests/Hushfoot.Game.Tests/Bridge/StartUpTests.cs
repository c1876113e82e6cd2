/*
 * Plays the start of the game through a Driver, from the first scene to the level, and checks what
 * a launch leaves behind. Each test waits until the level is active and LoadingScene.Loading is
 * false, since the level's scene alone does not show that the fade has ended. The tests then read
 * static state such as Scenes and Audio, or the driver's host and stored preferences.
 */
namespace Hushfoot.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheGameBootsWithItsTrackAndFadesThroughTheLoadingSceneIntoTheLevel()
    {
        using var game = new Driver();
        var loads = new List<string>();
        // The boot scene is expected first in the list, so this handler must be attached before
        // the driver advances the game.
        game.Runtime.Scenes.Loaded += loads.Add;

        game.WaitUntil(() => Scenes.ActiveName == LevelScene.Name && !LoadingScene.Loading, seconds: 5);

        Assert.Equal([GameApplication.BootScene, LoadingScene.OverlayScene, LoadingScene.BlankScene, LevelScene.Name], loads);
        Assert.True(Platform.IsAndroid);
        var track = Resources.Load<AudioClip>("Sounds/BGM1");
        Assert.Contains(Audio.Sources, source => source.Clip == track && source is { IsPlaying: true, IsLooping: true, Volume: > 0 });
    }

    [Fact]
    public void TheBackKeyQuitsTheLevelButNotFromUnderAVideo()
    {
        using var game = new Driver();
        WaitForLevel(game);
        var watch = Scenes.Get("Canvas2").AddChild("Watch").Add<Button>();
        watch.Clicked += () => GameApplication.Instance.ShowIncentivizedAd(_ => { });
        game.Tap("Watch");

        game.Key(InputKey.Escape);
        game.Wait(1);
        Assert.True(game.Host.IsShowingVideo);
        Assert.False(game.HasQuit);

        game.Tap("CloseVideo");
        game.WaitUntil(() => !game.Host.IsShowingVideo);
        game.Key(InputKey.Escape);
        game.Step();
        Assert.True(game.HasQuit);
    }

    [Fact]
    public void StoredInstantsThatAreNoTickCountOrDateReadAsAbsentAtEveryLaunch()
    {
        // Some of these are numbers yet no valid instants: 9000000000000000000 fits a long but
        // exceeds the largest DateTime tick count, about 3.16e18, and -5 is below zero.
        using var game = new Driver(new DriverOptions
        {
            Preferences =
            {
                ["installDate"] = "someday",
                ["EnergyCount"] = 3,
                ["EnergyStartTime"] = "teatime",
                ["LAST_FREE_WISH_TIME_KEY"] = "soon",
                ["Buff_DoubleCoin"] = "tomorrow",
                ["Buff_MoveSpeedDouble"] = "9000000000000000000",
                ["RTimeKey"] = "-5",
                ["TryItemStartTime"] = "yesterday-ish",
            },
        });

        WaitForLevel(game);
        // The second launch also reads whatever the first one wrote back.
        game.Restart();
        WaitForLevel(game);

        Assert.Equal("2027-01-04", game.State().Preferences["installDate"]);
        Assert.Equal(TimeSpan.Zero, TimeUtil.getEffectTime("Buff_DoubleCoin"));
        Assert.Equal(3, EnergyMangager.Instance.GetEnergyCount());
    }

    private static void WaitForLevel(Driver game) =>
        game.WaitUntil(() => Scenes.ActiveName == LevelScene.Name && !LoadingScene.Loading, seconds: 5);
}
