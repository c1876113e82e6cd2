using System.Text.RegularExpressions;

namespace Hushfoot.Game.Tests;

// The main journey on a machine set to another culture: a fresh start just before midnight, the day's gift, a big level won, the
// wardrobe, midnight, the next day's launch, and a clock put back a year. The save's dates stay Gregorian whatever the calendar.
public sealed partial class CultureJourneyTests
{
    private static readonly DateTime BeforeMidnight = new(2027, 1, 4, 23, 59, 30);

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void The_main_journey_holds_across_midnight_and_a_year_back_under_a_system_culture(string name)
    {
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
        try
        {
            Dictionary<string, object> save;
            using (var game = new Driver(new() { Date = BeforeMidnight }))
            {
                game.TapWhenReady("get");
                for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
                    game.Play();
                GiftCard.Close(game);
                game.TapWhenReady("GetCoin/No");
                game.WaitUntil(() => Scenes.FindAll<StorePanel>().Count == 1);

                // Midnight has passed during the level, and the gifts' panel shows; the new day's gift waits for the launch
                // that counts the day.
                game.TapWhenReady("DailyBonus/Window/close");
                game.Wait(1);
                game.Tap("Play");
                game.WaitForLevel();
                Assert.True(Clock.Now.Date > BeforeMidnight.Date);
                Assert.Equal((1, 0), (Preferences.GetInt("dayBouns2027-01-04"), Preferences.GetInt("dayBouns2027-01-05")));

                game.Restart();
                game.TapWhenReady("get");
                game.WaitForLevel();
                Assert.Equal((2, 1), (Preferences.GetInt("TotalPlayDay"), Preferences.GetInt("dayBouns2027-01-05")));

                // A clock set back a year, as after a flat battery, takes nothing that was earned, and a level still waits.
                int coins = GameManager.Instance.GetCoin();
                game.Clock(-TimeSpan.FromDays(365).TotalSeconds);
                game.Restart();
                game.Wait(2);
                game.TryTap("get");
                game.WaitForLevel();
                Assert.True(GameManager.Instance.GetCoin() >= coins);
                save = new(Preferences.All);
            }

            var years = save.SelectMany(entry => new[] { entry.Key, entry.Value as string ?? "" })
                .SelectMany(text => DateInText().Matches(text))
                .Select(date => int.Parse(date.Groups[1].Value, CultureInfo.InvariantCulture));
            Assert.All(years, year => Assert.InRange(year, 2026, 2027));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void The_island_keeps_its_chips_and_upgrades_across_midnight_and_a_year_back_under_a_system_culture(string name)
    {
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
        try
        {
            using var game = new Driver(IdleVisit.WithChips() with { Date = BeforeMidnight });
            var idle = () => IdleManager.Instance;
            for (int visit = 0; visit < 2; visit++)
            {
                // Buy the stage's next level, walk over chips, and go back to the levels past midnight or a year back.
                IdleVisit.Enter(game);
                game.TryTap("OfflineLayer/Window/Close");
                int stage = idle().skillStageLevel;
                game.Tap("idleStage/Upgrade");
                game.Wait(1.2);
                Assert.Equal(stage + 1, idle().skillStageLevel);
                double before = idle().GetTotalMoney();
                game.Drag(120, 0, 1.5);
                game.Wait(1);
                Assert.True(idle().GetTotalMoney() > before, $"no chips were earned on visit {visit + 1}");
                double chips = idle().GetTotalMoney();

                game.Wait(30);
                game.Tap("StartGameBtn/Start");
                game.WaitForLevel();
                Assert.True(idle().GetTotalMoney() >= chips);
                if (visit == 0)
                {
                    Assert.True(Clock.Now.Date > BeforeMidnight.Date);
                    game.Clock(-TimeSpan.FromDays(365).TotalSeconds);
                }

                game.Restart();
                game.Wait(2);
                game.TryTap("get");
                game.WaitForLevel();
                Assert.Equal((stage + 1, true), (idle().skillStageLevel, idle().GetTotalMoney() >= chips));
            }
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(365, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(365, true)]
    public void A_life_refills_at_most_a_period_after_the_clock_is_set_back(int daysBack, bool onTheIsland)
    {
        using var game = new Driver(IdleVisit.WithChips(extra: [("EnergyCount", 10), ("EnergyStartTime", "2027-01-04T11:58:20")]));
        if (onTheIsland)
            IdleVisit.Enter(game);
        else
            game.WaitForLevel();
        int lives = EnergyMangager.Instance.GetEnergyCount();

        game.Clock(-TimeSpan.FromDays(daysBack).TotalSeconds);
        game.Wait(EnergyMangager.ONE_ENERGY_TIME + 2);

        // The island shows no lives: they are counted on the way back.
        if (onTheIsland)
        {
            game.Tap("StartGameBtn/Start");
            game.WaitForLevel();
        }

        Assert.True(EnergyMangager.Instance.GetEnergyCount() > lives, $"still {EnergyMangager.Instance.GetEnergyCount()} lives a period after the clock went back");
    }

    [GeneratedRegex(@"(\d{4})-\d\d-\d\d")]
    private static partial Regex DateInText();
}
