namespace Hushfoot.Game.Tests;

public sealed class IdleJourneyTests
{
    private static DriverOptions Unlocked(params (string Key, object Value)[] extra)
    {
        var options = new DriverOptions { Preferences = { ["CurrentShowBigLevel"] = 4 } };
        foreach (var (key, value) in extra)
            options.Preferences[key] = value;
        return options;
    }

    private static void Enter(Driver game)
    {
        game.WaitForLevel();
        game.Tap("IdleBtn");
        game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
    }

    [Fact]
    public void WalkingOverChipsPaysThemAndTheGroundFillsAgain()
    {
        using var game = new Driver(Unlocked());
        Enter(game);
        double before = IdleManager.Instance.GetTotalMoney();
        game.Drag(120, 0, 1.5);
        game.Wait(1);
        Assert.True(IdleManager.Instance.GetTotalMoney() > before);
        game.Wait(3);
        Assert.True(IdleManager.Instance.useGroundList.Count > 0);
        Assert.Equal("1", Preferences.GetInt(IdleManager.SceneUnlockKey).ToString(CultureInfo.InvariantCulture));
    }

    [Fact]
    public void ACollectorPicksChipsUpByItself()
    {
        using var game = new Driver(Unlocked(("Idle_StageLevel", 9), ("Idle_AutoCollectLevel1", 5)));
        Enter(game);
        double before = IdleManager.Instance.GetTotalMoney();
        game.Wait(20);
        Assert.True(IdleManager.Instance.GetTotalMoney() > before);
    }

    [Fact]
    public void TwoHoursAwayPayWhatTheFormulaSaysAndKeepEverything()
    {
        using var game = new Driver(Unlocked(("Idle_StageLevel", 4), ("Idle_CreateTimeLevel", 3), ("Idle_OfflineLevel", 5)));
        Enter(game);
        game.Wait(2);
        double kept = IdleManager.Instance.GetTotalMoney();
        game.Clock(7200);
        game.Restart();
        game.WaitForLevel();
        float rate = 1 / IdleCreateTimeTemplate.Tem("3")!.time;
        double expected = 7200 * rate * IdleOfflineTemplate.Tem("5")!.ratio;
        Assert.Equal(4, IdleManager.Instance.skillStageLevel);
        Enter(game);
        Assert.InRange(IdleManager.Instance.GetTotalMoney() - kept, expected * 0.99, expected * 1.01 + 20);
    }

    [Fact]
    public void TimeAwayCountsOnceAfterACrashAndNotAtAllWhenTheClockGoesBack()
    {
        using var game = new Driver(Unlocked(("IdleSceneUnlock", 1)));
        game.WaitForLevel();
        game.Wait(6);
        game.Clock(3600);
        game.Restart();
        game.WaitForLevel();
        double booked = Booked();
        Assert.True(booked > 0);

        // Relaunching books only the moment between the two runs, never the hour again.
        game.Restart();
        game.WaitForLevel();
        Assert.InRange(Booked(), booked, booked * 1.01);

        game.Clock(-7200);
        game.Restart();
        game.WaitForLevel();
        Assert.InRange(Booked(), booked, booked * 1.01);
    }

    private static double Booked() => double.Parse(Preferences.GetString(IdleManager.MoneyOfflineKey, "0"), CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(1, new[] { 0f, 0f })]
    [InlineData(2, new[] { 1f, 0f })]
    [InlineData(9, new[] { 1f, 1f })]
    [InlineData(10, new[] { 2f, 1f })]
    [InlineData(25, new[] { 2f, 2f })]
    [InlineData(26, new[] { 3f, 2f })]
    [InlineData(1682, new[] { 0f, 0f })]
    public void TheSpiralWalksRingByRing(int cell, float[] expected) =>
        Assert.Equal(new Vector3(expected[0], 0, expected[1]), IdleScene.GetPosByIndex(cell));
}
