namespace Hushfoot.Playtest;

/// <summary>The screens over a level: the in-level screen, its finish, the fail screens, the tips and the gift card.</summary>
internal sealed class LevelScreensFamily : GalleryFamily
{
    /// <summary>Into the owl's room of the second level, where its patrol runs into the hero.</summary>
    private static readonly RouteStep[] IntoThePatrol =
        [RouteStep.WaitUntil(0.33f), .. new Vector2[] { new(5, 15), new(3, 15), new(3, 13), new(2, 12), new(3, 11), new(7, 11), new(8, 12), new(7, 11), new(5, 11), new(5, 8) }.Select(cell => new RouteStep(cell))];

    public override string Name => "level";

    public override void Show(Gallery gallery)
    {
        ShowPlaying(gallery);
        ShowFailures(gallery);
        ShowFinish(gallery);
        ShowTapToGoOn(gallery);
        ShowChallengeReward(gallery);
    }

    private static void ShowPlaying(Gallery gallery)
    {
        var date = new DriverOptions().Date;
        using var game = gallery.Launch(new DriverOptions
        {
            Preferences =
            {
                [$"dayBouns{date:yyyy-MM-dd}"] = 1,
                ["CHEST_KEY_NUM"] = 2,
                [GameManager.KEY_EFFECT_MONEY_WORTH_DOUBLE] = date.AddMinutes(4).Ticks.ToString(CultureInfo.InvariantCulture),
                [GameManager.KEY_EFFECT_MOVE_SPEED_DOUBLE] = date.AddMinutes(12).Ticks.ToString(CultureInfo.InvariantCulture),
            },
        });
        game.Follow(RouteStep.WaitUntil(0.5f));
        game.Wait(1);
        gallery.Shot(game, "playing");

        FlyTipPanel.ShowTip("tips:noad");
        game.Wait(0.5);
        gallery.Shot(game, "tip");

        // A sub level that takes long offers the skip.
        game.WaitUntil(() => game.CanTap("InLevelPanel/Hud/Body/Skip"));
        game.Wait(0.5);
        gallery.Shot(game, "skip");
    }

    private static void ShowFailures(Gallery gallery)
    {
        using var game = gallery.Launch(Saved());
        game.Play();
        game.Follow(IntoThePatrol);
        game.WaitUntil(() => game.CanTap(FailPanel.RebornButton));
        game.Wait(1);
        gallery.Shot(game, "fail");

        // The owl comes back for the hero, who stands in its way; after two reborns a skip is offered.
        for (int reborns = 0; reborns < 2; reborns++)
        {
            game.Tap(FailPanel.RebornButton);
            game.WaitUntil(() => game.CanTap(FailPanel.RebornButton));
        }

        game.Wait(1);
        gallery.Shot(game, "fail-skip");

        // Nothing in the game opens the lighter form; it is drawn here so that it stays fit to use.
        game.Tap(FailPanel.RebornButton);
        game.WaitUntil(() => game.CanTap(FailPanel.RebornButton));
        game.Wait(0.5);
        Scenes.Get("Fail1Panel").Destroy();
        LevelManager.Instance.ShowFail2Panel();
        game.Wait(1);
        gallery.Shot(game, "fail-light");
    }

    private static void ShowFinish(Gallery gallery)
    {
        using var game = gallery.Launch(Saved());
        game.WaitForLevel();
        for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
            game.Play();
        game.WaitUntil(() => game.CanTap("Close"));
        game.Wait(0.5);
        gallery.Shot(game, "gift");

        game.Tap("Close");
        game.WaitUntil(() => game.CanTap("GetCoin/No"));
        game.Wait(0.5);
        gallery.Shot(game, "reward");
    }

    private static void ShowTapToGoOn(Gallery gallery)
    {
        var options = Saved();
        options.RemoteSettings["isFinishStop"] = true;
        using var game = gallery.Launch(options);
        game.Play();
        game.WaitUntil(() => Scenes.Find("@ui:TapToFinish") is not null);
        game.Wait(1);
        gallery.Shot(game, "tap");
    }

    private static void ShowChallengeReward(Gallery gallery)
    {
        var options = Saved();
        (options.Preferences["CurrentShowBigLevel"], options.Preferences["ChallengeModeUnlock"]) = (9, 1);

        // A player past level 8 owns its level gifts, whose card would otherwise come first.
        options.Preferences["UNLOCKED_ITEM"] = ",idleautocollect1,scarf3,body2,hat3,";
        using var game = gallery.Launch(options);
        game.WaitForLevel();
        game.Tap("DownButtonLayer/Daily");
        game.WaitUntil(() => LevelManager.Instance.GetGameMode() == LevelManager.GameMode.ChallengeMode && !LoadingScene.Loading);
        for (int subLevel = 1; subLevel <= LevelManager.ChallengeSubLevelCount; subLevel++)
            game.Play();
        game.WaitUntil(() => game.CanTap("ChallengeLayer/Get"));
        game.Wait(0.6);
        gallery.Shot(game, "challenge");
    }

    private static DriverOptions Saved()
    {
        var date = new DriverOptions().Date;
        return new DriverOptions { Preferences = { [$"dayBouns{date:yyyy-MM-dd}"] = 1 } };
    }
}
