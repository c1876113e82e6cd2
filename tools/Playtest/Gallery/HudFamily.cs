namespace Hushfoot.Playtest;

/// <summary>The start screens, the counters, the buy-life pop-up and the tab bar.</summary>
internal sealed class HudFamily : GalleryFamily
{
    public override string Name => "hud";

    public override void Show(Gallery gallery)
    {
        using (var game = gallery.Launch(new DriverOptions { Preferences = Gallery.GiftTaken }))
        {
            game.WaitForLevel();
            game.Wait(1);
            ShotSpaced(gallery, game, "home");

            game.Tap("LifeLayer/Bg");
            game.Wait(0.6);
            gallery.Shot(game, "buylife");
            ShadedAlike(gallery, game, "buylife");
            game.Tap("BuyLifeLayer/Window/No");
            game.Wait(0.5);

            game.Play();
            game.WaitForLevel();
            game.Wait(0.6);
            ShotSpaced(gallery, game, "next");

            for (int subLevel = 1; subLevel < LevelManager.SubLevelCount; subLevel++)
                game.Play();
            game.TapWhenReady("GetItemPopup/Window/Close");
            game.TapWhenReady("GetCoin/No");
            game.Wait(0.6);
            gallery.Shot(game, "coins");

            // The next big level opens the wardrobe on the level's gift first.
            game.WaitForLevel();
            game.TapWhenReady("StorePanel/Close");
            game.Wait(1);
            ShotSpaced(gallery, game, "next-big");
        }

        // The first time past level 8: the lock springs open and a bubble points the way.
        using (var game = gallery.Launch(new DriverOptions { Preferences = new(Gallery.GiftTaken) { ["CurrentShowBigLevel"] = 9 } }))
        {
            game.WaitForLevel();
            game.Wait(0.6);
            ShotSpaced(gallery, game, "unlock");
        }

        var challengeOpen = new DriverOptions { Preferences = new(Gallery.GiftTaken) { ["CurrentShowBigLevel"] = 9, ["ChallengeModeUnlock"] = 1, ["ChallengeModeUnlockNew"] = 1 } };
        using (var game = gallery.Launch(challengeOpen))
        {
            game.WaitForLevel();
            game.Tap("DownButtonLayer/Daily");
            game.WaitUntil(() => LevelManager.Instance.GetGameMode() == LevelManager.GameMode.ChallengeMode && !LoadingScene.Loading);
            game.WaitForLevel();
            game.Wait(0.6);
            ShotSpaced(gallery, game, "challenge");
        }

        // Today's challenge done: the tab counts down to midnight and says so when pressed.
        challengeOpen.Preferences["challenge" + challengeOpen.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)] = 1;
        using (var game = gallery.Launch(challengeOpen))
        {
            game.WaitForLevel();
            game.Wait(1.2);
            game.Tap("DownButtonLayer/Daily");
            game.Wait(0.3);
            gallery.Shot(game, "done");

            // Left open over midnight: the new day's challenge is offered without a restart.
            var now = Clock.Now;
            game.Clock((now.Date.AddDays(1).AddSeconds(-1) - now).TotalSeconds);
            game.Wait(2.5);
            gallery.Shot(game, "newday");
        }
    }

    /// <summary>A start screen with the counter and the tab bar, whose pieces must stand apart.</summary>
    private static void ShotSpaced(Gallery gallery, Driver game, string name)
    {
        gallery.Shot(game, name);
        var overlay = Scenes.FindAll<StartOverlay>().Single().Owner;
        foreach (string fault in Spacing.Faults([.. Spacing.Children(overlay), Scenes.Find("CoinUI"), Scenes.Find("Canvas2/DownButtonLayer")]))
            gallery.Fault(name, fault);
    }

    /// <summary>The tab bar lies on a canvas of its own, over the screens; a pop-up must dim it with the rest.</summary>
    private static void ShadedAlike(Gallery gallery, Driver game, string name)
    {
        var hint = Scenes.FindAll<StartOverlay>().Single().Owner.GetDescendant("@ui:DragToStart");
        foreach (string fault in Shading.Uneven(game, Scenes.Get("Canvas2/DownButtonLayer"), hint))
            gallery.Fault(name, fault);
    }
}
