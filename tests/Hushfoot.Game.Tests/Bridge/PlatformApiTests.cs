/*
 * Checks what the game sends to the platform, and how a simulator component behaves in its place.
 * Tests of GameApplication build a Phone, which starts a TestRuntime with itself as host; calls
 * then end in Phone.Call, which records the method and arguments and gives a fixed answer, and the
 * test compares that record. The reminder and simulator tests run a TestRuntime in development
 * mode and call KelApplicationStandaloneImp directly. GameApplication.Instance, Scenes and Input
 * are static, so the runtime is created before they are used.
 */
namespace Hushfoot.Tests;

public sealed class PlatformApiTests
{
    /// <summary>
    /// Keys and values alternate in the order they were added, joined by bare commas. A comma
    /// inside a value stays as it is, an enum gives its name, and a null value gives nothing, hence
    /// the trailing comma after "none". An empty map arrives as empty text, but a null map as null.
    /// </summary>
    public static TheoryData<Dictionary<string, object?>?, string?> AnalyticsMaps => new()
    {
        { new() { ["level"] = 3, ["type"] = "home" }, "level,3,type,home" },
        { [], "" },
        { null, null },
        { new() { ["text"] = "a,b", ["ok"] = true, ["impact"] = KelApplication.TapticImpactType.Medium, ["none"] = null }, "text,a,b,ok,True,impact,Medium,none," },
    };

    [Theory]
    [MemberData(nameof(AnalyticsMaps))]
    public void AnalyticsCrossTheBridgeAsOneText(Dictionary<string, object?>? parameters, string? text)
    {
        using var phone = new Phone();

        GameApplication.Instance.OrvexAnalyticsCustom("levelfinish", parameters);

        Assert.Equal("AnalyticsCustom", phone.Calls[^1].Method);
        Assert.Equal(["levelfinish", text], phone.Calls[^1].Arguments);
    }

    [Fact]
    public void EachOperationMakesItsOwnCall()
    {
        using var phone = new Phone();
        var application = GameApplication.Instance;
        phone.Calls.Clear();

        application.ShowBanner(isTop: true);
        application.ShowInterstitialAd(() => phone.Calls.Add(("interstitial done", [])));
        application.ShowIncentivizedAd(null);
        Assert.False(application.IsIncentivizedAdAvailable());
        application.Share("dropped", "/shots/a.png");
        Assert.True(application.ShowAchievements());
        application.TapticImpact(KelApplication.TapticImpactType.Heavy);
        KelUtils.IsOpenVibrateEffect = true;
        application.TapticImpact(KelApplication.TapticImpactType.Light);

        // ShowBanner and the Light impact leave no entry, and the interstitial leaves only its
        // callback's, so none of them reached the host. Join prints null as nothing, so "()" means
        // no argument or a single empty one.
        Assert.Equal(
            ["interstitial done()", "ShowIncentivizedAdForTag()", "IsIncentivizedAdAvailableForTag()", "Share(/shots/a.png)",
                "ShowAchievement()", "IsLeaderboardSupported()", "TapticImpact(2)"],
            phone.Calls.Select(call => $"{call.Method}({string.Join(',', call.Arguments)})"));
    }

    [Fact]
    public void OnlyTheLastPublisherConfigurationCallbackRunsASecondAfterTheLastCall()
    {
        using var phone = new Phone { Channel = "ANDROID_OSTREL" };
        var ran = new List<string>();

        GameApplication.Instance.InitOstrelAdConfigWithGameAccountId("me", completeTask: true, 1, () => ran.Add("first"));
        // The first callback would be due at 1.0 s, but the second call at 0.5 s replaces it and
        // moves the due time to 1.5 s. Nothing has run at 1.4 s, which shows that the first was
        // dropped, and at 1.6 s only the second has.
        phone.Game.Wait(0.5f);
        GameApplication.Instance.InitOstrelAdConfigWithGameAccountId("me", completeTask: true, 1, () => ran.Add("second"));
        phone.Game.Wait(0.9f);
        Assert.Empty(ran);
        phone.Game.Wait(0.2f);

        Assert.Equal(["second"], ran);
        Assert.Equal(new object?[] { "me", true, 1, "", "", -1 }, phone.Calls.Last(call => call.Method.StartsWith("InitOstrel", StringComparison.Ordinal)).Arguments);
    }

    /// <summary>Seven reminders: tomorrow, then days 3, 5 and 7 at 12:15 and days 4, 6 and 8 at 18:15, the day starting at 6.</summary>
    [Theory]
    [InlineData("05:59", "01-04 22:00", "01-05 12:15", "01-06 18:15")]
    [InlineData("06:00", "01-05 06:00", "01-06 12:15", "01-07 18:15")]
    [InlineData("23:30", "01-05 22:00", "01-06 12:15", "01-07 18:15")]
    public void RemindersFollowThePlayersDay(string time, string nextDay, string firstLunch, string firstEvening)
    {
        using var run = new TestRuntime(adjust: options => options with { IsDev = true });
        var now = DateTime.Parse($"2027-01-04 {time}", CultureInfo.InvariantCulture);
        run.WallClock.AdjustTime(TimeZoneInfo.ConvertTimeToUtc(now, run.WallClock.LocalTimeZone));
        var simulator = SceneObject.Create("Simulator").Add<KelApplicationStandaloneImp>();
        run.Take(LogLevel.Diagnostic);

        simulator.AddCommonLocalNotifications("a", "b|||b", "c");

        var waits = run.Take(LogLevel.Diagnostic).Select(line => float.Parse(line.Split("wait:")[1].TrimEnd('h'), CultureInfo.InvariantCulture)).ToList();
        // The log gives hours as a rounded decimal, so the product is rounded to whole seconds.
        // From 05:59 to 12:15 the next day is 30.2667 hours, or 108960 seconds; a fraction less
        // would print as 12:14.
        var at = waits.Select(hours => now.AddSeconds(Math.Round(hours * 3600)).ToString("MM-dd HH:mm", CultureInfo.InvariantCulture)).ToList();
        var lunch = DateTime.ParseExact(firstLunch, "MM-dd HH:mm", CultureInfo.InvariantCulture);
        var evening = DateTime.ParseExact(firstEvening, "MM-dd HH:mm", CultureInfo.InvariantCulture);
        // The order is that of the log, not of time: for 05:59 it is 01-04 22:00, then 12:15 on
        // 01-05, 01-07 and 01-09, then 18:15 on 01-06, 01-08 and 01-10.
        string[] expected = [nextDay, .. new[] { 0, 2, 4 }.Select(day => lunch.AddDays(day).ToString("MM-dd HH:mm", CultureInfo.InvariantCulture)),
            .. new[] { 0, 2, 4 }.Select(day => evening.AddDays(day).ToString("MM-dd HH:mm", CultureInfo.InvariantCulture))];
        Assert.Equal(expected, at);
    }

    [Fact]
    public void TheSimulatorPaysAtOnceTossesForAvailabilityHasNoLeaderboardAndReloadsOnF5()
    {
        var content = GameContent.Build().AddScene("Here", () => SceneObject.Create("Thing"));
        using var run = new TestRuntime(content, options => options with { IsDev = true });
        var simulator = SceneObject.Create("Simulator").Add<KelApplicationStandaloneImp>();
        Scenes.Load("Here");
        run.Step();
        var thing = Scenes.Get("Thing");

        bool? paid = null;
        simulator.ShowIncentivizedAdForTag("tag", result => paid = result, 5);
        // A fair toss gives 200 of 400 on average with a standard deviation of 10, so the accepted
        // range reaches five deviations either way and chance failures are very rare.
        int available = Enumerable.Range(0, 400).Count(_ => simulator.IsIncentivizedAdAvailable());
        Input.PushKey(InputKey.F5);
        run.Step(2);

        Assert.True(paid);
        Assert.InRange(available, 150, 250);
        Assert.False(simulator.leaderboardSupported || simulator.ShowLeaderboard() || simulator.ReportAchievement(100, "board"));
        Assert.True(thing.IsDestroyed);
        Assert.False(Scenes.Get("Thing").IsDestroyed);
        run.Take(LogLevel.Diagnostic);
    }

    /// <summary>A phone that records the calls that reach it, with the game's content and no scene.</summary>
    private sealed class Phone : IPlatformHost, IDisposable
    {
        /// <summary>
        /// Property initializers run before this body, so Calls can already record what the runtime
        /// sends while it starts. A Channel set in an object initializer comes only after the
        /// constructor, so until then GetChannel answers with the default.
        /// </summary>
        public Phone() => Game = new TestRuntime(GameContent.Catalog, options => options with { Host = this });

        public TestRuntime Game { get; }

        public List<(string Method, object?[] Arguments)> Calls { get; } = [];

        public string Channel { get; init; } = "android_googleplay";

        public bool IsAndroid => true;

        public object? Call(string className, string method, object?[] arguments)
        {
            Calls.Add((method, arguments));
            return method switch
            {
                "GetChannel" => Channel,
                "IsLeaderboardSupported" => true,
                "IsIncentivizedAdAvailableForTag" => false,
                _ => null,
            };
        }

        public void OpenLink(string name)
        {
        }

        public void Dispose() => Game.Dispose();
    }
}
