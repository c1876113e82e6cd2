namespace Hushfoot.Playtest;

/// <summary>
/// Looks for a way from wherever the game stands back to a running level, as a player would: by closing what is open,
/// going to the play tab, watching a video for lives, waiting for a life, and relaunching a game that has closed itself.
/// </summary>
public static class WayBack
{
    /// <summary>Time for a life to refill, and a minute more.</summary>
    public const double Seconds = 360;

    private const double Pause = 1;
    private const double VideoSeconds = 3.5;

    // First what closes or declines, then what takes a gift and moves on, then the way to the level.
    private static readonly string[] Ranked =
    [
        "CloseVideo", "GetBonus", "close", "no", "nothanks", "notry", "back", "ok", "get", "next", "continue", "retry", "play",
    ];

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
            if (IsRunning())
                return null;

            // The first touch on the overlay starts the level or asks for a life, unless a pop-up covers the overlay.
            if (tries % 2 == 0 && RouteFollower.IsWaitingForTouch())
            {
                game.Drag(0, 80, Pause);
                continue;
            }

            // After a few vain rounds any button may be the one that leads on.
            var buttons = new ScreenView(game.Runtime).ReachableButtons();
            offered.UnionWith(buttons);
            if (tries % 8 == 7 && buttons.Count > 0)
                game.TryTap(buttons[dice.Next(buttons.Count)]);
            else
                TapTheLikeliest(game);
            game.Wait(Pause);
        }

        game.Runtime.MakeCurrent();
        return IsRunning() ? null : $"after {Seconds} s on \"{game.Runtime.Scenes.ActiveName}\" no level could be started; the buttons were "
            + string.Join(", ", offered);
    }

    /// <summary>Taps the button that most likely closes what is open or moves on, if there is one.</summary>
    public static void TapTheLikeliest(Driver game)
    {
        var buttons = new ScreenView(game.Runtime).ReachableButtons();
        if (buttons.OrderBy(Rank).FirstOrDefault(button => Rank(button) < Ranked.Length) is { } choice)
        {
            // A video that is closed before its end pays nothing.
            if (Rank(choice) == 0)
                game.Wait(VideoSeconds);
            game.TryTap(choice);
        }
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
