namespace Hushfoot.Playtest;

/// <summary>The wish layer with a blessing drawn, the wish drifting away, the coin gift with its pop-up, and the idle offers.</summary>
internal sealed class WishFamily : GalleryFamily
{
    public override string Name => "wish";

    public override void Show(Gallery gallery)
    {
        // A wish already made today, so that the fourth, which always brings the special blessing, comes next.
        using (var game = gallery.Launch(new DriverOptions { Preferences = new(Gallery.GiftTaken) { ["WISH_TOTAL_COUNT"] = 3, ["LAST_FREE_WISH_TIME_KEY"] = TenMinutesBefore(new DriverOptions().Date) } }))
        {
            game.WaitForLevel();
            game.Wait(1);
            game.Tap("DownButtonLayer/Wish");
            game.Wait(0.6);
            gallery.Shot(game, "layer");

            game.Tap("WishLayer/Window/WishView/Get");
            game.Wait(0.7);
            gallery.Shot(game, "blessing");

            game.Tap("WishLayer/Window/ResultView/ResultGet");
            game.Wait(0.6);
            gallery.Shot(game, "again", "Canvas/WishTextUI/board");

            game.Tap("WishLayer/Window/WishView/Close");
            game.Wait(4);
            gallery.Shot(game, "board", "Canvas/WishTextUI/board");
        }

        // Twenty minutes of play fill the box past the pop-up's threshold.
        using (var game = gallery.Launch(new DriverOptions { Preferences = Gallery.GiftTaken }))
        {
            game.WaitForLevel();
            game.Clock(20 * 60);
            game.Wait(1);
            gallery.Shot(game, "box");
            game.Tap("HomePanel/CoinGift/coingiftLayer/board");
            game.Wait(0.6);
            gallery.Shot(game, "gift");
        }

        ShowIdleOffers(gallery);

        // Past big level 10 two companions wait to be greeted.
        using (var game = gallery.Launch(new DriverOptions { Preferences = new(Gallery.GiftTaken) { ["CurrentShowBigLevel"] = 11, ["IdleSceneUnlock"] = 1 } }))
        {
            game.WaitForLevel();
            game.Tap("IdleBtn");
            game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
            game.Wait(1);
            gallery.Shot(game, "companion", "Canvas/WishTextUI/board");
        }
    }

    /// <summary>Back on the island after two hours, with two pigs caught: the offers of time away and of the pigs.</summary>
    private static void ShowIdleOffers(Gallery gallery)
    {
        var away = new DriverOptions
        {
            Preferences = new(Gallery.GiftTaken) { ["CurrentShowBigLevel"] = 4, ["IdleSceneUnlock"] = 1, ["PIG_BOX_COUNT"] = 2, ["PIG_BOX_MONEY_1"] = 120, ["PIG_BOX_MONEY_2"] = 80 },
        };
        using var game = gallery.Launch(away);
        game.WaitForLevel();
        game.Wait(6);
        game.Clock(7200);
        game.Restart();
        game.WaitForLevel();
        game.Tap("IdleBtn");
        game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
        game.Wait(1.5);
        gallery.Shot(game, "offline");
        game.Tap("OfflineLayer/Window/Close");
        game.Wait(0.6);
        gallery.Shot(game, "island");
        game.Tap("TreasureBtn");
        game.Wait(0.6);
        gallery.Shot(game, "treasure");
        game.Tap("TreasureLayer/Window/Close");
        game.TapWhenReady("RainFly/Rain", 60);
        game.Wait(0.6);
        gallery.Shot(game, "shower", "Canvas/WishTextUI/board");
    }

    private static string TenMinutesBefore(DateTime date) => date.AddMinutes(-10).Ticks.ToString(CultureInfo.InvariantCulture);
}
