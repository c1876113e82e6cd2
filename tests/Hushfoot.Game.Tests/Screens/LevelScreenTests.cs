/*
 * Plays real levels through a Driver and checks what the game's singletons hold against what the
 * screens show: deaths and reborns, retries, skips, coin rewards, the daily challenge, gift cards
 * and developer keys. A test starts from a save that marks the day's login gift as taken, wins sub
 * levels with Play, and then taps buttons by scene path. CaughtOnTheSecondLevel brings a running
 * game to the fail panel, and TapForVideo takes a video offer first without and then with a video.
 * Both the driver and TapForVideo use the same phone, so switching a video on there changes what
 * the running game is offered.
 */
using System.Text.RegularExpressions;

namespace Hushfoot.Game.Tests;

/// <summary>The screens over the real levels, played with the joystick from a fresh save.</summary>
public sealed class LevelScreenTests
{
    private const string Reborn = FailPanel.RebornButton;

    /// <summary>Into the owl's room of the second level, where its patrol runs into the hero.</summary>
    internal static readonly RouteStep[] IntoThePatrol =
    [
        RouteStep.WaitUntil(0.33f),
        .. new Vector2[] { new(5, 15), new(3, 15), new(3, 13), new(2, 12), new(3, 11), new(7, 11), new(8, 12), new(7, 11), new(5, 11), new(5, 8) }
            .Select(cell => new RouteStep(cell)),
    ];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts without a
    /// video and with its own count of videos shown.
    /// </summary>
    private readonly VideoPhone phone = new() { HasVideo = false };

    /// <summary>
    /// Each read builds new options, so a test that adds preferences has to keep the result in a
    /// local first, as the daily challenge test does.
    /// </summary>
    private DriverOptions Fresh => new() { Host = phone, Preferences = { ["dayBouns2027-01-04"] = 1 } };

    private static LevelManager Hub => LevelManager.Instance;

    private static int Lives => EnergyMangager.Instance.GetEnergyCount();

    private static int Coins => GameManager.Instance.GetCoin();

    /// <summary>
    /// Follows the lives through three ways out of the fail panel. The free reborn costs nothing,
    /// the retry costs one life when the level is played again, and the skip opens the next big
    /// level with its life already counted as paid.
    /// </summary>
    [Fact]
    public void A_death_offers_a_free_reborn_then_a_retry_that_costs_a_life_and_then_a_skip_to_a_paid_big_level()
    {
        using var game = new Driver(Fresh);
        game.Play();
        CaughtOnTheSecondLevel(game);

        // Read after the first sub level was won, so the life for this big level is already gone
        // and later differences come from the fail panel alone.
        int lives = Lives;
        game.Tap(Reborn);
        game.Wait(0.5);
        // The game runs on at once: neither dead nor paused, one reborn counted, and no life
        // taken.
        Assert.Equal((false, false, 1f, lives), (Hub.isDie, Hub.isPause, Hub.rebornCount, Lives));
        Assert.NotNull(Scenes.Find("InLevelPanel"));
        Assert.Null(Scenes.Find("Fail1Panel"));

        // The hero stands in the owl's way, and is caught again once the shield is gone.
        game.WaitUntil(() => game.CanTap("Retry"), 15);
        Assert.False(game.CanTap("Fail1Panel/Window/Choices/Skip"));
        game.Tap("Retry");
        game.WaitForLevel();
        // A retry goes back to the first sub level of the big level, not to the room of the death.
        // The lives are still unchanged here, because the energy is marked as unused until play
        // begins.
        Assert.Equal(("1_1", false, 1f, lives), (Hub.GetCurrentShowLevel(), Hub.IsUseEnergyThisBigLevel, Hub.retryCount, Lives));
        game.Play();
        Assert.Equal(lives - 1, Lives);

        // Each sub level counts its own failures; after two reborns the next fail screen offers a skip for a video.
        CaughtOnTheSecondLevel(game);
        // The fail panel is already open on entry. Each round finds no skip, takes a reborn and
        // waits for the owl to catch the standing hero again, so the panel after the loop is the
        // one that follows the second reborn.
        for (int reborns = 0; reborns < 2; reborns++)
        {
            Assert.False(game.CanTap("Fail1Panel/Window/Choices/Skip"));
            game.Tap(Reborn);
            game.WaitUntil(() => game.CanTap(Reborn), 15);
        }

        game.Wait(0.5);
        TapForVideo(game, "Fail1Panel/Window/Choices/Skip");
        Assert.True(LoadingScene.Loading);
        game.WaitForLevel();
        // The skip leaves big level 1 from its second sub level straight to 2_1. Its energy
        // already counts as used, so playing it below leaves the lives at one less than at the
        // start.
        Assert.Equal(("2_1", true), (Hub.GetCurrentShowLevel(), Hub.IsUseEnergyThisBigLevel));
        game.Play();
        Assert.Equal(lives - 1, Lives);
    }

    [Theory]
    [InlineData("english", "Spotted!", "Owls only see what their light touches.", "Whoops!", "Water and open edges are too deep. Watch your step.")]
    [InlineData("chinesetraditional", "被發現了！", "貓頭鷹只看得見燈光照到的地方。", "哎呀，掉下去了！", "水和邊緣太深了，小心腳下。")]
    public void The_fail_screen_tells_a_hero_who_was_seen_from_one_who_fell_into_the_water(string language, string seen, string seenHint, string fell, string fellHint)
    {
        using (var game = new Driver(Fresh with { Language = language }))
        {
            game.Play();
            CaughtOnTheSecondLevel(game);
            Assert.Equal((seen, seenHint), FailTexts(game));
        }

        // The second room of the second level has a pond beside the way in.
        using (var game = new Driver(new() { Host = phone, Language = language, Preferences = { ["dayBouns2027-01-04"] = 1, ["CurrentBigLevel"] = 2 } }))
        {
            // The save starts at big level 2, so this wins its first room and the route below is
            // walked in the second.
            game.Play();
            game.Follow([.. new Vector2[] { new(5, 16), new(4, 15), new(6, 15), new(6, 13), new(3, 13) }.Select(cell => new RouteStep(cell))]);
            game.WaitUntil(() => game.CanTap(Reborn), 5);
            Assert.Equal((fell, fellHint), FailTexts(game));
        }

        static (string?, string?) FailTexts(Driver game) => (game.State().TextOf("@Fail:Title"), game.State().TextOf("@Fail:Hint"));
    }

    /// <summary>
    /// The fresh wallet is empty, so the balance is the reward itself: with 40 coins collected, the
    /// plain button must leave 40 and the video button 120.
    /// </summary>
    [Theory]
    [InlineData("GetCoin/No", 1)]
    [InlineData("GetCoin/GetBonus", 3)]
    public void A_finished_big_level_pays_its_coins_once_or_thrice_by_video_and_the_next_one_outlasts_a_restart(string choice, int times)
    {
        using var game = new Driver(Fresh);
        for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
            game.Play();
        GiftCard.Close(game);
        // Waits for the number as well as the button, since the label is read right after this.
        game.WaitUntil(() => game.CanTap(choice) && game.State().TextOf("CoinLayer/Num") is not null);
        int collected = Hub.bigLevelCoinGet;
        Assert.True(collected > 0);
        Assert.Equal($"+{collected}", game.State().TextOf("CoinLayer/Num"));

        if (times > 1)
            TapForVideo(game, choice);
        else
            game.Tap(choice);
        // Checked before the next level loads, so the tap itself has to pay. The same sum after
        // the load and after the restart shows that it is neither paid again nor lost.
        Assert.Equal(times * collected, Coins);
        game.WaitForLevel();
        Assert.Equal(("2_1", times * collected), (Hub.GetCurrentShowLevel(), Coins));

        game.Restart();
        game.WaitForLevel();
        Assert.Equal(("2_1", times * collected), (Hub.GetCurrentShowLevel(), Coins));
    }

    [Fact]
    public void A_triple_coin_reward_that_comes_after_the_plain_one_was_taken_pays_nothing()
    {
        using var game = new Driver(Fresh);
        for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
            game.Play();
        GiftCard.Close(game);
        game.WaitUntil(() => game.CanTap("GetCoin/GetBonus"));
        int collected = Hub.bigLevelCoinGet;

        // The video closes, and its reward is still allowed to come for a while; meanwhile the player takes the plain coins.
        (phone.HasVideo, phone.RewardsAfterClose) = (true, true);
        // The order matters: the video is started first, the plain reward is taken next, and the
        // late reward arrives last, when the coins have already been paid.
        game.Tap("GetCoin/GetBonus");
        game.Wait(0.2);
        game.Tap("GetCoin/No");
        VideoPhone.SendLateReward();
        game.WaitForLevel();
        // One video was shown, so the bonus tap did start one, yet the wallet holds the collected
        // coins once and not three or four times.
        Assert.Equal((1, "2_1", collected), (phone.Shown, Hub.GetCurrentShowLevel(), Coins));
    }

    [Fact]
    public void A_finished_daily_challenge_pays_its_coins_and_three_lives_and_is_marked_done()
    {
        var options = Fresh;
        (options.Preferences["CurrentShowBigLevel"], options.Preferences["ChallengeModeUnlock"]) = (9, 1);
        options.Preferences["UNLOCKED_ITEM"] = Saves.GiftsToLevelEight;
        using var game = new Driver(options);
        game.WaitForLevel();
        game.Tap("DownButtonLayer/Daily");
        // The mode and the loading flag are checked together, so that play does not begin while
        // the challenge level is still loading.
        game.WaitUntil(() => Hub.GetGameMode() == LevelManager.GameMode.ChallengeMode && !LoadingScene.Loading);
        for (int subLevel = 1; subLevel <= LevelManager.ChallengeSubLevelCount; subLevel++)
            game.Play();
        game.WaitUntil(() => game.CanTap("ChallengeLayer/Get") && game.State().TextOf("GetLayer/CoinNum") is not null);
        // Both are read before the tap, because the reward changes the lives and the coins are
        // compared with an empty wallet.
        var (collected, lives) = (Hub.bigLevelCoinGet, Lives);
        Assert.Equal($"+{collected}", game.State().TextOf("GetLayer/CoinNum"));
        string hint = game.State().TextOf("GetLayer/@ui:challengeHint")!;
        // Takes the first number with two decimals out of the translated hint. A hint without one
        // makes the parse throw, which fails the test as well.
        double figure = double.Parse(Regex.Match(hint, @"\d+\.\d\d").Value, CultureInfo.InvariantCulture);
        Assert.InRange(figure, 8, 15);

        game.Tap("ChallengeLayer/Get");
        Assert.Equal((collected, lives + 3, true), (Coins, Lives, Hub.CheckTodayChallengeFinish()));
        game.WaitUntil(() => Hub.GetGameMode() == LevelManager.GameMode.NormalMode && !LoadingScene.Loading);
    }

    [Fact]
    public void A_level_gift_is_announced_on_a_card_that_its_button_closes_and_the_reward_still_waits()
    {
        using var game = new Driver(Fresh);
        game.WaitForLevel();
        for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
            game.Play();

        game.WaitUntil(() => game.CanTap(GiftCard.CloseButton));
        Assert.Equal(StringTemplate.TextOf("item:idleAutoCollect1"), game.State().TextOf("GetItemPopup/Window/ModelName"));
        // Ownership is asked for with the lower-case key, while the text key of the same item
        // above has capitals.
        Assert.True(GameManager.Instance.IsItemSkillUnlock("idleautocollect1"));
        // The reward button is out of reach while the card is open. The same check after closing
        // it shows that the card was what kept it so.
        Assert.False(game.CanTap("GetCoin/No"));
        game.Tap(GiftCard.CloseButton);
        game.WaitUntil(() => Scenes.Find("GetItemPopup") is null, 1);
        Assert.True(game.CanTap("GetCoin/No"));
    }

    [Fact]
    public void The_developer_keys_step_through_the_levels_and_show_a_gift_card()
    {
        using var game = new Driver(Fresh with { IsDev = true });
        game.WaitForLevel();
        game.Key(InputKey.F3);
        // The next key is sent only when the load has ended and the sub level has changed, so each
        // step is seen on its own.
        game.WaitUntil(() => Hub.subLevel == 2 && !LoadingScene.Loading);
        game.Key(InputKey.F2);
        game.WaitUntil(() => Hub.subLevel == 1 && !LoadingScene.Loading);

        game.Key(InputKey.F9);
        game.WaitUntil(() => game.CanTap(GiftCard.CloseButton));
        Assert.Equal(StringTemplate.TextOf("item:body2"), game.State().TextOf("GetItemPopup/Window/ModelName"));
        GiftCard.Close(game);
    }

    /// <summary>A first tap finds no video, which a tip says and which changes nothing; a second tap watches one.</summary>
    private void TapForVideo(Driver game, string button)
    {
        // The coins and the level are taken together, so that a tap without a video can be shown
        // to change neither.
        var before = (Coins, Hub.GetCurrentShowLevel());
        game.Tap(button);
        game.Step();
        Assert.Equal(StringTemplate.TextOf("tips:noad"), game.State().TextOf("FlyTextUI:flyText"));
        Assert.Equal(before, (Coins, Hub.GetCurrentShowLevel()));

        // The phone keeps its video from here on, and the count below expects exactly one shown. A
        // test can therefore call this helper only once.
        phone.HasVideo = true;
        game.Wait(0.6);
        game.Tap(button);
        game.Wait(0.2);
        Assert.Equal(1, phone.Shown);
    }

    /// <summary>
    /// Call it when the first sub level has just been won, because the route's cells belong to the
    /// second. It returns with the hero dead and the reborn button ready to tap.
    /// </summary>
    private static void CaughtOnTheSecondLevel(Driver game)
    {
        game.Follow(IntoThePatrol);
        game.WaitUntil(() => Hub.isDie, 15);
        // The two waits pin the panel's delay: it must be missing 0.95 seconds after the death is
        // seen and present at 1.05.
        game.Wait(0.95);
        Assert.Null(Scenes.Find("Fail1Panel"));
        game.Wait(0.1);
        Assert.NotNull(Scenes.Find("Fail1Panel"));
        // The panel exists before its button takes a press, so callers need this last wait.
        game.WaitUntil(() => game.CanTap(Reborn), 1);
    }
}
