/*
 * Plays the wish layer through a driven game, from the tab that opens it to the boards that fly
 * over the level afterwards. A test launches with saved wish data, opens the layer, makes a wish
 * by the free or the video button, and takes the blessing in the result view, which leads back to
 * the wish view. Coins and lives are read before and after a tap, so a payment is checked as a
 * difference. The waits between taps matter, since views, videos and closing take game time.
 */
namespace Hushfoot.Game.Tests;

public sealed class WishTests
{
    private const string Tab = "DownButtonLayer/Wish";
    private const string WishView = "WishLayer/Window/WishView/";
    private const string ResultView = "WishLayer/Window/ResultView/";

    /// <summary>
    /// The driver's own starting date, from which the saved time of the last wish and the dated
    /// preference keys are worked out.
    /// </summary>
    private static readonly DateTime Start = new DriverOptions().Date;

    private static int Coins => Preferences.GetInt("Coin");

    private static int Lives => EnergyMangager.Instance.GetEnergyCount();

    /// <summary>
    /// Throws unless exactly one layer is open, so reading it also proves that no second one was
    /// made.
    /// </summary>
    private static IdleWishLayerPop Layer => Scenes.FindAll<IdleWishLayerPop>().Single();

    /// <summary>The last free wish long enough ago that the next one is ready.</summary>
    private static Driver Launch(int totalWishes = 0) => new(new DriverOptions
    {
        Preferences =
        {
            [Saves.GiftTaken] = 1,
            ["LAST_FREE_WISH_TIME_KEY"] = Start.AddMinutes(-10).Ticks.ToString(CultureInfo.InvariantCulture),
            ["WISH_TOTAL_COUNT"] = totalWishes,
        },
    });

    private static bool Answers(string button) => Scenes.Get(button).Get<Button>().Interactable;

    private static void OpenLayer(Driver game)
    {
        game.WaitForLevel();
        game.Tap(Tab);
        game.Wait(0.5);
    }

    [Fact]
    public void AFreeWishIsSpentOnceAndTheTabCountsDownToTheNext()
    {
        using var game = Launch();
        game.WaitForLevel();
        Assert.NotNull(Scenes.Find(Tab + "/new"));
        // Two taps in a row must still open a single layer.
        game.Tap(Tab);
        game.Tap(Tab);
        game.Wait(0.5);
        Assert.Single(Scenes.FindAll<IdleWishLayerPop>());

        game.Tap(WishView + "Get");
        // A second tap straight after the first must not spend another wish; the counts of 1 below
        // would show it.
        game.TryTap(WishView + "Get");
        game.Wait(0.7);
        game.Tap(ResultView + "ResultGet");
        game.Wait(0.6);

        string today = "FREEWISH_" + Start.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        // The prefix FREEWISH_ is nine characters long, so today[9..] is the bare date and the
        // last key is WISH_USEFREE followed by that date.
        Assert.Equal((1, 1, 1), (Preferences.GetInt(today), Preferences.GetInt("WISH_TOTAL_COUNT"), Preferences.GetInt("WISH_USEFREE" + today[9..])));
        Assert.Equal("Free wishes left today: 4/5", game.State().TextOf(WishView + "WishTime"));
        Assert.False(Answers(WishView + "Get"));
        Assert.True(game.LooksGreyed(WishView + "Get"), "A free wish that cools down must not look ready.");
        Assert.Null(Scenes.Find(Tab + "/new"));
        // The cooldown is five minutes and little more than a second has passed, so the prefix
        // accepts 04:50 to 04:59 and does not depend on the exact frame.
        Assert.StartsWith("04:5", game.State().TextOf(Tab + "/time"));

        // 300 seconds cover the whole cooldown; the short wait then gives the tab and the button
        // time to show it.
        game.Clock(300);
        game.Wait(1.1);
        Assert.NotNull(Scenes.Find(Tab + "/new"));
        Assert.True(Answers(WishView + "Get"));
        Assert.False(game.LooksGreyed(WishView + "Get"));
    }

    [Fact]
    public void EachBlessingPaysWhatItSaysAndTheBuffsWorkInTheNextLevel()
    {
        using var game = Launch(totalWishes: 1);
        OpenLayer(game);
        var seen = new HashSet<IdleWishLayerPop.BlessingType>();
        // The save already counts one wish, so the loop variable is the number of the wish being
        // made. It goes on until all five blessings have been seen, and the limit of 60 turns a
        // blessing that never comes into a failure that lists those that did.
        for (int wish = 2; seen.Count < 5; wish++)
        {
            Assert.True(wish < 60, $"Only {string.Join(", ", seen)} in {wish} wishes.");
            game.Tap(WishView + "VideoGet");
            game.Wait(4.5);
            var blessing = Layer.blessingType;
            // Holds for the fourth wish alone; a special blessing may come at other numbers too.
            Assert.True(wish != 4 || blessing == IdleWishLayerPop.BlessingType.Special, "The fourth wish is always special.");
            // Read once the result is showing but before it is taken, so the difference below is
            // this blessing's payment only.
            var (coins, lives) = (Coins, Lives);

            // Each button says what it pays; the small one is there only where it pays less than the take.
            var (take, twice, small) = blessing switch
            {
                IdleWishLayerPop.BlessingType.Gold => ("Take 90 coins", "Double to 180 coins", "Just 20 coins"),
                IdleWishLayerPop.BlessingType.Energy => ("Take 1 life", "Double to 2 lives", null),
                IdleWishLayerPop.BlessingType.Special => ("Take 1 life + 90 coins", "Double to 2 lives + 180 coins", "Just 1 life + 20 coins"),
                _ => ("Take 5 minutes", "Double to 10 minutes", null),
            };
            // Taken before the tap, because the captions are compared while the result view is
            // still open.
            var texts = game.State().Texts;
            Assert.Equal((take, twice, small), (Caption("ResultGet"), Caption("ResultGetX2"), Caption("ResultClose")));
            Assert.Equal(small is not null, game.CanTap(ResultView + "ResultClose"));

            game.Tap(ResultView + "ResultGet");
            // The second tap must not pay again: a gold blessing taken twice would give 180
            // instead of 90.
            game.TryTap(ResultView + "ResultGet");
            game.Wait(0.6);

            // The two buffs fall to the last case, as they pay neither coins nor lives; their
            // effect is checked after the loop.
            var paid = blessing switch
            {
                IdleWishLayerPop.BlessingType.Gold => (90, 0),
                IdleWishLayerPop.BlessingType.Energy => (0, 1),
                IdleWishLayerPop.BlessingType.Special => (90, 1),
                _ => (0, 0),
            };
            Assert.Equal(paid, (Coins - coins, Lives - lives));
            seen.Add(blessing);

            // The closing slash keeps ResultGet from matching the texts of ResultGetX2. When the
            // button has no text, the default pair's Value is null, which is what the table above
            // expects for a blessing without a small payment.
            string? Caption(string button) => texts.FirstOrDefault(text => text.Key.Contains(ResultView + button + "/", StringComparison.Ordinal)).Value;
        }

        Assert.True(GameManager.Instance.IsDoubleCoinEffect() && GameManager.Instance.IsDoubleSpeedEffect());
        game.Tap(WishView + "Close");
        game.Wait(0.5);
        Assert.Equal(GameManager.CameraType.Normal, GameManager.Instance.currentCameraType);

        game.Play();
        game.WaitForLevel();
        Assert.Equal(2, Scenes.FindAll<PlayerActor>().Single().SpeedRatio);
        Assert.True(LevelManager.Instance.IsCurrentBigLevelDoubleCoin);
    }

    [Theory]
    [InlineData("ResultClose", 20)]
    [InlineData("ResultGet", 90)]
    [InlineData("ResultGetX2", 180)]
    public void ACoinBlessingPaysByTheButtonThatTakesIt(string button, int coins)
    {
        using var game = Launch(totalWishes: 1);
        OpenLayer(game);
        // Takes every other blessing until gold comes. The coins are read only after the loop, so
        // what those blessings paid does not count.
        while (true)
        {
            game.Tap(WishView + "VideoGet");
            game.Wait(4.5);
            if (Layer.blessingType == IdleWishLayerPop.BlessingType.Gold)
                break;
            game.Tap(ResultView + "ResultGet");
            game.Wait(0.6);
        }

        int before = Coins;
        game.Tap(ResultView + button);
        game.Wait(4.5);
        Assert.Equal(coins, Coins - before);
        Assert.NotNull(Scenes.Find(WishView + "VideoGet"));
    }

    [Fact]
    public void AnotherTabClosesTheLayerAndTakesTheBlessingShown()
    {
        // With three wishes saved, the next is the fourth and so always special, which makes the
        // payment known.
        using var game = Launch(totalWishes: 3);
        OpenLayer(game);
        game.Tap(WishView + "VideoGet");
        game.Wait(4.5);
        var (coins, lives) = (Coins, Lives);

        game.Tap("DownButtonLayer/Play");
        game.Wait(0.6);

        Assert.Empty(Scenes.FindAll<IdleWishLayerPop>());
        // Leaving by another tab pays the small amount, 20 coins and 1 life, not the 90 coins of
        // the take button.
        Assert.Equal((20, 1), (Coins - coins, Lives - lives));
        Assert.Equal(GameManager.CameraType.Normal, GameManager.Instance.currentCameraType);
    }

    [Fact]
    public void AWishTappedWhileTheLayerClosesIsNotMadeAndTheLayerStillLeaves()
    {
        using var game = Launch();
        OpenLayer(game);

        game.Tap(WishView + "Close");
        // This tap falls while the layer is closing. It must neither count as a wish nor keep the
        // layer open, and the free wish must still be there on reopening.
        game.TryTap(WishView + "Get");
        game.Wait(3);

        Assert.Empty(Scenes.FindAll<IdleWishLayerPop>());
        Assert.Equal(0, Preferences.GetInt("WISH_TOTAL_COUNT"));
        game.Tap(Tab);
        game.Wait(0.5);
        Assert.True(Answers(WishView + "Get"));
    }

    [Fact]
    public void TheWishFliesOnABoardThatGivesOneCoin()
    {
        using var game = Launch(totalWishes: 1);
        OpenLayer(game);
        game.Tap(WishView + "InputField");
        // The field holds at most 40 characters, so 40 backspaces empty it whatever wish was
        // rolled. Each key gets a step of its own.
        for (int i = 0; i < 40; i++)
        {
            game.Key(InputKey.Backspace);
            game.Step();
        }

        game.Type("Stars for everyone");
        game.Step();
        game.Tap(WishView + "VideoGet");
        game.Wait(4.5);
        game.Tap(ResultView + "ResultGet");
        game.Wait(0.6);
        game.Tap(WishView + "VideoGet");
        game.Wait(4.5);
        game.Tap(ResultView + "ResultGet");
        game.Wait(0.6);
        game.Tap(WishView + "Close");
        game.Wait(2);

        // Every result sends its own board.
        var boards = Scenes.FindAll<IdleWishTextFly>();
        // The text was typed once, so the second board also shows that the field keeps its wish
        // between results.
        Assert.Equal(["Stars for everyone", "Stars for everyone"], boards.Select(board => board.flyText.Text));
        int before = Coins;
        game.Tap("WishTextUI/board");
        // Two quick taps must give one coin and remove one board, leaving the other in flight.
        game.TryTap("WishTextUI/board");
        game.Wait(1.5);
        Assert.Equal(1, Coins - before);
        Assert.Single(Scenes.FindAll<IdleWishTextFly>());
    }

    /// <summary>A rolled wish is offered as a whole: typing replaces it, a second tap keeps it to add to, and a full field says so.</summary>
    [Fact]
    public void TypingReplacesARolledWishAndAFullFieldShowsItsLimit()
    {
        using var game = Launch();
        OpenLayer(game);
        var field = Scenes.Get(WishView + "InputField").Get<TextField>();
        string rolled = field.Text;
        Assert.NotEmpty(rolled);

        game.Tap(WishView + "InputField");
        game.Type("Stars");
        game.Step();
        Assert.Equal("Stars", field.Text);

        // The dice puts a new rolled wish in the field, so it is read again below, before the
        // exclamation mark is added.
        game.Tap(WishView + "Dice");
        game.Tap(WishView + "InputField");
        game.Tap(WishView + "InputField");
        rolled = field.Text;
        game.Type("!");
        game.Step();
        Assert.Equal(rolled + "!", field.Text);

        // The 60 letters exceed the room left, so the text must stop at 40 rather than be refused
        // or run over.
        game.Type(new string('a', 60));
        game.Step();
        Assert.Equal(40, field.Text.Length);
        Assert.Equal("40/40", game.State().TextOf(WishView + "InputField/Count"));
    }

    [Fact]
    public void ABoardLeftAloneFadesAtTheEndOfItsWayAndGivesNothing()
    {
        using var game = Launch(totalWishes: 1);
        OpenLayer(game);
        game.Tap(WishView + "VideoGet");
        game.Wait(4.5);
        game.Tap(ResultView + "ResultGet");
        game.Wait(0.6);
        game.Tap(WishView + "Close");
        game.Wait(2);
        Assert.Single(Scenes.FindAll<IdleWishTextFly>());

        int before = Coins;
        // Long enough for the board to finish its flight untouched; the coins were read just
        // before, so any payment on fading would show.
        game.Wait(10);
        Assert.Empty(Scenes.FindAll<IdleWishTextFly>());
        Assert.Equal(before, Coins);
    }
    /// <summary>A mission's banner over the level must not show through the wish view.</summary>
    [Fact]
    public void TheMissionBannerFadesUnderTheWishViewAndReturnsWithTheLevel()
    {
        using var game = Launch();
        game.WaitForLevel();
        LevelMissionManager.Instance.LoadMission("FinishTime,>=,2");
        var banner = Scenes.Get("Canvas/LevelMission").Get<CanvasGroup>();
        game.Wait(0.5);
        // The last argument is a number of decimal places, not a tolerance of 2, so the banner
        // must be all but fully visible.
        Assert.Equal(1, banner.Alpha, 2);

        game.Tap(Tab);
        game.Wait(0.5);
        Assert.Equal(0, banner.Alpha, 2);
        game.Tap(WishView + "Close");
        game.Wait(0.5);
        Assert.Equal(1, banner.Alpha, 2);
    }
}
