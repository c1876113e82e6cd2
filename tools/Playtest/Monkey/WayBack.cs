namespace Hushfoot.Playtest;

/// <summary>
/// Looks for a way from wherever the game stands back to a level that can be played, as a player would: by closing what
/// is open and going to the play tab, and by relaunching a game that has closed itself.
/// </summary>
internal static class WayBack
{
    public const double Seconds = 120;

    private const double Pause = 1;

    // First what closes or declines, then what takes a gift and moves on, then the way to the level.
    private static readonly string[] Ranked =
    [
        "CloseVideo", "close", "no", "nothanks", "notry", "back", "ok", "get", "next", "continue", "retry", "play",
    ];

    public static bool IsPlayable() => RouteFollower.IsWaitingForTouch() || IsRunning();

    /// <returns>Null once a level can be played, else what the screen offered in vain.</returns>
    public static string? Find(Driver game, Random dice)
    {
        if (game.HasQuit)
            game.Restart();
        var offered = new SortedSet<string>(StringComparer.Ordinal);
        long until = game.Frames + (long)(Seconds * FrameTime.FramesPerSecond);
        for (int tries = 0; game.Frames < until; tries++)
        {
            game.Runtime.MakeCurrent();
            if (IsPlayable())
                return null;

            // After a few vain rounds any button may be the one that leads on.
            var buttons = new ScreenView(game.Runtime).ReachableButtons();
            offered.UnionWith(buttons);
            string? choice = tries % 4 == 3 && buttons.Count > 0
                ? buttons[dice.Next(buttons.Count)]
                : buttons.OrderBy(Rank).FirstOrDefault(button => Rank(button) < Ranked.Length);
            if (choice is not null)
                game.TryTap(choice);
            game.Wait(Pause);
        }

        return $"after {Seconds} s on \"{game.Runtime.Scenes.ActiveName}\" no level could be played; the buttons were "
            + string.Join(", ", offered);
    }

    private static int Rank(string path)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        int rank = Array.FindIndex(Ranked, word => name.Equals(word, StringComparison.OrdinalIgnoreCase));
        return rank < 0 ? Ranked.Length : rank;
    }

    private static bool IsRunning() =>
        LevelManager.Instance is { isLevelLoading: false, isPause: false, isDie: false, player: { } } && !LoadingScene.Loading;
}
