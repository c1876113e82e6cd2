namespace Hushfoot.Game.Tests;

/// <summary>The way onto the island that the idle tests share, and the save of a player with chips to spend.</summary>
internal static class IdleVisit
{
    /// <summary>Past big level 3 with the island open, today's gift dealt with, 5000 chips and the first companion met.</summary>
    public static DriverOptions WithChips(int bigLevel = 8, params (string Key, object Value)[] extra)
    {
        var options = new DriverOptions
        {
            Preferences =
            {
                [Saves.GiftTaken] = 1, ["CurrentShowBigLevel"] = bigLevel, ["IdleSceneUnlock"] = 1, ["Idle_TotalMoney"] = "5000",
                ["SkillLockStateidleAutoCollect1"] = 0, ["idleAutoCollect1new"] = 0,
            },
        };
        foreach (var (key, value) in extra)
            options.Preferences[key] = value;
        return options;
    }

    /// <summary>Taps the island's button on the start screen, as a player would, and waits until the island has settled.</summary>
    public static void Enter(Driver game, bool waitForLevel = true)
    {
        if (waitForLevel)
            game.WaitForLevel();
        game.Tap("IdleBtn");
        game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
        game.Wait(0.5);
    }
}
