using System.Diagnostics;
using Xunit.Abstractions;
using static Hushfoot.Game.LevelManager;

namespace Hushfoot.Game.Tests;

// The whole game as one player meets it, from a fresh install: every big level by its routes, on into the endless run, and
// the challenge of each weekday. Only the stick, taps that turn down offers, and the wall clock are used.
public sealed class CampaignRunTests(ITestOutputHelper output)
{
    private const int EndlessSubLevels = 6;
    private const double SecondsBetweenLevels = 120;

    // What stands between one level and the next, and the tap that moves each on without buying or watching anything.
    private static readonly string[] WaysOn =
    [
        "get", GiftCard.CloseButton, "GetCoin/No", "ChallengeLayer/Get", "NoThanks", "Leave", "BuyLifeLayer/Window/No", "TabPanel/Close",
        "StorePanel/Close", "DailyBonus/Window/close",
    ];

    private static LevelManager Hub => LevelManager.Instance;

    private static GameManager Game => GameManager.Instance;

    [Fact]
    public void A_fresh_install_plays_through_every_big_level_into_the_endless_run_and_every_challenge()
    {
        var watch = Stopwatch.StartNew();
        using var game = new Driver();
        for (int bigLevel = 1; bigLevel <= MAX_LEVEL; bigLevel++)
        {
            for (int subLevel = 1; subLevel <= SubLevelCount; subLevel++)
                PlaySubLevel(game, $"{bigLevel}_{subLevel}", subLevel == 1);
        }

        for (int played = 0; played < EndlessSubLevels; played++)
            PlaySubLevel(game, $"{MAX_LEVEL + 1 + played / SubLevelCount}_{played % SubLevelCount + 1}", played % SubLevelCount == 0);
        Assert.Equal(MAX_LEVEL + 1, Hub.GetCurrentBigLevel());
        output.WriteLine($"campaign and endless run: {watch.Elapsed.TotalSeconds:0} s");

        var days = new HashSet<int>();
        for (int day = 0; day < 7; day++)
        {
            // The player comes back at noon on the next day.
            var now = Clock.Now;
            game.Clock((now.Date.AddDays(1).AddHours(12) - now).TotalSeconds);
            game.Restart();
            MoveOn(game);
            days.Add(Hub.GetTodayChallengeBigLevel());

            game.Tap("DownButtonLayer/Daily");
            game.WaitUntil(() => Hub.GetGameMode() == GameMode.ChallengeMode && !LoadingScene.Loading);
            for (int subLevel = 1; subLevel <= ChallengeSubLevelCount; subLevel++)
                PlaySubLevel(game, $"day{Hub.GetTodayChallengeBigLevel()}_{subLevel}", isNewBigLevel: false);
            MoveOn(game);
            Assert.Equal(GameMode.NormalMode, Hub.GetGameMode());
        }

        Assert.Equal(7, days.Count);
        output.WriteLine($"with the challenges: {watch.Elapsed.TotalSeconds:0} s");
    }

    private static void PlaySubLevel(Driver game, string label, bool isNewBigLevel)
    {
        MoveOn(game);

        // A player who has run out of lives comes back when one has grown again.
        if (isNewBigLevel && Hub.GetGameMode() == GameMode.NormalMode && EnergyMangager.Instance.GetEnergyCount() == 0)
        {
            game.Clock(EnergyMangager.ONE_ENERGY_TIME + 1);
            game.WaitUntil(() => EnergyMangager.Instance.GetEnergyCount() > 0);
            MoveOn(game);
        }

        Assert.Equal(label, Hub.GetCurrentShowLevel());
        try
        {
            game.Play();
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{failure.Message}\n{game.State().ToJson()}");
        }
    }

    /// <summary>Turns down whatever comes up until the next level waits for its first touch.</summary>
    private static void MoveOn(Driver game)
    {
        for (double waited = 0; ; waited += 0.5)
        {
            if (waited > SecondsBetweenLevels)
                throw new PlaytestException($"stuck between levels after {string.Join("; ", game.Recording.TakeLast(12))}: {game.State().ToJson()}");
            // The chest room spends the keys one chest at a time.
            var chest = Scenes.FindAll<ChestElement>().FirstOrDefault(chest => !chest.isOpen && Game.GetLeftChestKeyNum() > 0);
            if (WaysOn.Any(game.TryTap) || (chest is not null && game.TryTap(chest.Owner.Name)))
            {
                game.Wait(0.5);
                continue;
            }

            // Some screens open a moment after the level is ready.
            bool wasReady = IsReady();
            game.Wait(0.5);
            if (wasReady && IsReady() && !WaysOn.Any(game.CanTap))
                return;
        }

        static bool IsReady() => Scenes.Find("Canvas/HandlePanel")?.Get<HandlePanel>() is { IsRunning: true }
            && Hub is { isLevelLoading: false, isPause: true, isDie: false, isSuccess: false, player: { } }
            && !LoadingScene.Loading && Scenes.Find("GetItemPopup") is null;
    }
}
