/*
 * Checks which achievement and score GameAchievement sends for the shown big level kept in the
 * preferences. Each test makes a Phone, which starts a runtime with itself as host and records
 * each platform call, then sets the level, calls GameAchievement and reads the recorded arguments
 * back.
 */
namespace Hushfoot.Tests;

public sealed class GameAchievementTests
{
    /// <summary>
    /// The level is rounded down to a ten, so 37 reports 30 and 109 reports 100, while 9 and 110
    /// fall outside the range. Two checks give two reports, because nothing remembers that one was
    /// sent.
    /// </summary>
    [Theory]
    [InlineData(9, null)]
    [InlineData(10, "achievement_reach_10")]
    [InlineData(37, "achievement_reach_30")]
    [InlineData(109, "achievement_reach_100")]
    [InlineData(110, null)]
    public void A_stage_of_ten_is_reported_at_each_finish_up_to_the_hundredth(int shownBigLevel, string? reported)
    {
        using var phone = new Phone(isSupported: true);
        Preferences.SetInt("CurrentShowBigLevel", shownBigLevel);

        GameAchievement.Instance.CheckAchievement();
        GameAchievement.Instance.CheckAchievement();

        string[] expected = reported is null ? [] : [$"100 {reported}", $"100 {reported}"];
        Assert.Equal(expected, phone.Reports("ReportAchievement"));
    }

    [Theory]
    [InlineData(true, "12 leaderboard_endless_top_score")]
    [InlineData(false, null)]
    public void The_top_score_is_the_shown_big_level_and_nothing_is_sent_without_leaderboards(bool isSupported, string? sent)
    {
        using var phone = new Phone(isSupported);
        Preferences.SetInt("CurrentShowBigLevel", 12);

        GameAchievement.Instance.SubmitTopScore();
        GameAchievement.Instance.CheckAchievement();

        Assert.Equal(sent is null ? [] : [sent], phone.Reports("ReportScoreToLeaderboard"));
        // Level 12 lies in the ten that begins at 10, so one achievement goes out where
        // leaderboards are supported.
        Assert.Equal(isSupported ? 1 : 0, phone.Reports("ReportAchievement").Count);
    }

    private sealed class Phone : IPlatformHost, IDisposable
    {
        private readonly List<(string Method, object?[] Arguments)> calls = [];
        private readonly bool isSupported;

        public Phone(bool isSupported)
        {
            // Set before the runtime is built, since the runtime receives this object as its host
            // and may call it from then on.
            this.isSupported = isSupported;
            Game = new TestRuntime(GameContent.Catalog, options => options with { Host = this });
        }

        public TestRuntime Game { get; }

        public bool IsAndroid => true;

        public List<string> Reports(string method) =>
            [.. calls.Where(call => call.Method == method).Select(call => string.Join(' ', call.Arguments))];

        public object? Call(string className, string method, object?[] arguments)
        {
            calls.Add((method, arguments));
            // Only the support question gets an answer; the reports themselves are recorded and
            // return null.
            return method == "IsLeaderboardSupported" ? isSupported : null;
        }

        public void OpenLink(string name)
        {
        }

        public void Dispose() => Game.Dispose();
    }
}
