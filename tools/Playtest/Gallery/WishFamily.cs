namespace Hushfoot.Playtest;

/// <summary>The wish layer with a blessing drawn, the wish drifting away, the coin gift with its pop-up, and the idle offers.</summary>
internal sealed class WishFamily : GalleryFamily
{
    private const string ResultView = "WishLayer/Window/ResultView/";

    /// <summary>About 24 points: closer, a text reads as squeezed against its neighbour.</summary>
    private const float LeastGap = 34;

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

            // The longest of the special texts, under the blessing and over the buttons.
            for (int wish = 0; wish < 80 && Scenes.Find(IdleWishLayerPop.SpecialLookName(4)) is not { IsActiveInHierarchy: true }; wish++)
            {
                game.TryTap(ResultView + "ResultGet");
                game.Wait(0.6);
                game.Tap("WishLayer/Window/WishView/VideoGet");
                game.Wait(4.5);
            }

            gallery.Shot(game, "moonlight", "Canvas/WishTextUI/board");
            CheckRoomAround(gallery, "moonlight");
            game.Tap(ResultView + "ResultGet");
            game.Wait(0.6);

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

    /// <summary>The result's text has room between the blessing's name above it and the take button below it.</summary>
    private static void CheckRoomAround(Gallery gallery, string shot)
    {
        var (top, bottom) = TextSpan(Scenes.Get(ResultView + "Result2").Get<Label>());
        var blessing = Scenes.Get(ResultView + "BlessingLayer").Children.Single(child => child.IsActive)
            .FindAllInChildren<Label>().Single(label => label.Owner.Name.StartsWith("@idle:blessing", StringComparison.Ordinal));
        float above = TextSpan(blessing).Bottom - top;
        float below = bottom - Scenes.Get(ResultView + "ResultGet").Get<UiRect>().ScreenRect.Max.Y;
        if (Math.Min(above, below) < LeastGap)
            gallery.Fault(shot, $"the result's text stands {above:0} under the blessing's name and {below:0} over the take button");
    }

    private static (float Top, float Bottom) TextSpan(Label label)
    {
        var box = label.Rect.ScreenRect;
        float half = label.TextSize.Y / 2 * box.Height / label.Rect.Size.Y;
        return (box.Center.Y + half, box.Center.Y - half);
    }
}
