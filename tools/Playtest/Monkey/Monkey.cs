namespace Hushfoot.Playtest;

/// <summary>
/// Plays at random as a careless player would: taps, double taps, drags, bits of routes, clock jumps, minimising, other
/// windows and restarts. After every step it checks the save, and now and then that a level can still be reached. It also
/// checks that a pause in which no time passes changes nothing, and that an offer pays what it showed.
/// </summary>
public sealed class Monkey
{
    private const double SecondsBetweenWaysBack = 600;
    private const float HalfWidth = 384;

    // A jump of the clock, or a launch after time away, is booked within a few seconds: the island at its next save, the
    // lives as their manager is first asked for.
    private const double SecondsToBookTimeAway = 6;

    private readonly DriverOptions options;
    private readonly Random dice;
    private readonly SaveWatch watch = new();
    private int launches = 1;
    private int wins;
    private int pauses;
    private int offers;
    private long timeAwaySince = long.MinValue / 2;

    public Monkey(DriverOptions options)
    {
        this.options = options;
        dice = new Random(options.Seed);
    }

    /// <summary>The save as the run left it, or as it was when a check failed.</summary>
    public IReadOnlyDictionary<string, object> Save { get; private set; } = new Dictionary<string, object>();

    /// <summary>The scenes and the pop-ups, by their paths' first two names, that were seen.</summary>
    public SortedSet<string> Seen { get; } = new(StringComparer.Ordinal);

    /// <summary>The number of launches, and of sub levels that were won.</summary>
    public (int Launches, int Wins) Tally => (launches, wins);

    /// <summary>The pauses with no time, and the offers taken, whose checks held.</summary>
    public (int Pauses, int Offers) Checked => (pauses, offers);

    /// <summary>Plays this many minutes of game time.</summary>
    /// <returns>Null if everything held, else what failed and the script that repeats the run up to there.</returns>
    public MonkeyFailure? Run(double minutes)
    {
        Driver? game = null;
        bool isClosed = false;
        try
        {
            game = new Driver(options);
            long end = (long)(minutes * 60 * FrameTime.FramesPerSecond);
            long nextWayBack = (long)(SecondsBetweenWaysBack * FrameTime.FramesPerSecond);
            while (game.Frames < end)
            {
                string? fault = Act(game) ?? watch.Check(game.Runtime.Preferences.All);
                Look(game);
                if (fault is not null)
                    return Fail(game, fault);
                if (game.Frames >= nextWayBack || game.Frames >= end)
                {
                    nextWayBack = game.Frames + (long)(SecondsBetweenWaysBack * FrameTime.FramesPerSecond);
                    if ((WayBack.Find(game, dice) ?? watch.Check(game.Runtime.Preferences.All)) is { } stuck)
                        return Fail(game, stuck);
                }
            }

            Save = new Dictionary<string, object>(game.Runtime.Preferences.All);
            isClosed = true;
            game.Dispose();
            return null;
        }
        catch (Exception failure) when (failure is PlaytestException or InvalidOperationException or NullReferenceException
            or ArgumentException or IndexOutOfRangeException or KeyNotFoundException or FormatException or OverflowException)
        {
            return new MonkeyFailure(failure.ToString(), game?.Recording ?? []);
        }
        finally
        {
            try
            {
                if (!isClosed)
                    game?.Dispose();
            }
            catch (PlaytestException)
            {
                // The run has failed already, and says why.
            }
        }
    }

    private void Look(Driver game)
    {
        if (game.HasQuit)
            return;
        Seen.Add(game.Runtime.Scenes.ActiveName);
        foreach (string path in new ScreenView(game.Runtime).ReachableButtons())
            Seen.Add(string.Join('/', path.Split('/').Take(2)));
    }

    private MonkeyFailure Fail(Driver game, string reason)
    {
        Save = new Dictionary<string, object>(game.Runtime.Preferences.All);
        return new MonkeyFailure(reason, game.Recording);
    }

    /// <returns>What went wrong, or null.</returns>
    private string? Act(Driver game)
    {
        if (game.HasQuit)
            return Restart(game);

        // Pop-ups and the island are where a pause has the most to spoil.
        if (dice.Next(8) == 0 && (IsOnIsland(game) || HasPopUp(game)))
            return MinimiseForNoTime(game);

        int roll = dice.Next(100);
        switch (roll)
        {
            case < 36:
                return TapAButton(game);
            case < 42:
                DoubleTap(game, dice.Next(3) == 0 ? RandomPoint() : ButtonPoint(game));
                break;
            case < 49:
                game.TapAt(RandomPoint());
                break;
            case < 58:
                game.Drag(Coordinate(), Coordinate(), dice.NextDouble() * 3);
                break;
            case < 72:
                FollowRoutes(game);
                break;
            case < 84:
                game.Wait(0.2 + dice.NextDouble() * 3);
                break;
            case < 86:
                return MinimiseForNoTime(game);
            case < 87:
                game.Minimise(dice.Next(2) == 0 ? dice.Next(1, 600) : dice.Next(1, 6) * 3600);
                break;
            case < 88:
                // A click on another window, and back.
                game.Focus(false);
                game.Wait(dice.NextDouble() * 5);
                game.Focus(true);
                break;
            case < 90:
                game.Wait(30 + dice.NextDouble() * 90);
                break;
            case < 96:
                JumpTheClock(game);
                break;
            case < 98:
                return Restart(game);
            default:
                game.Key(InputKey.Escape);
                game.Step();
                break;
        }

        return null;
    }

    private string? TapAButton(Driver game)
    {
        var buttons = new ScreenView(game.Runtime).ReachableButtons();
        if (buttons.Count == 0)
        {
            game.Step();
            return null;
        }

        string button = buttons[dice.Next(buttons.Count)];
        if (Offers.Find(game, button) is not var (offer, amount))
        {
            game.TryTap(button);
            return null;
        }

        offers++;
        return Offers.Take(game, button, offer, amount);
    }

    private string? MinimiseForNoTime(Driver game)
    {
        // Time away that is still to be booked may be booked by a pause.
        if (game.Frames - timeAwaySince < SecondsToBookTimeAway * FrameTime.FramesPerSecond)
        {
            game.Minimise(0);
            return null;
        }

        pauses++;
        return PauseCheck.MinimiseForNoTime(game);
    }

    private static bool IsOnIsland(Driver game) => !game.HasQuit && game.Runtime.Scenes.ActiveName == IdleScene.SceneName;

    private static bool HasPopUp(Driver game) =>
        !game.HasQuit && new ScreenView(game.Runtime).ReachableButtons().Any(path => path.Contains("Layer/Window/", StringComparison.Ordinal));

    private Vector2 ButtonPoint(Driver game)
    {
        var buttons = new ScreenView(game.Runtime).ReachableButtons();
        return buttons.Count > 0 && new ScreenView(game.Runtime).Aim(buttons[dice.Next(buttons.Count)], out _) is { } point
            ? point
            : RandomPoint();
    }

    private static void DoubleTap(Driver game, Vector2 point)
    {
        game.TapAt(point);
        game.TapAt(point);
    }

    /// <summary>
    /// Steers the stored routes of a few sub levels in a row, from their start overlays. Now and then it lets go on the way.
    /// </summary>
    private void FollowRoutes(Driver game)
    {
        for (int subLevels = dice.Next(1, 5); subLevels > 0; subLevels--)
        {
            game.Runtime.MakeCurrent();
            if (!RouteFollower.IsWaitingForTouch())
            {
                game.Wait(0.5);
                return;
            }

            var route = Resources.Load<LevelFile>(LevelScriptObject.PathOf(LevelManager.Instance.LoadedLevel)).Route;
            int length = dice.Next(5) == 0 ? dice.Next(1, route.Count + 1) : route.Count;
            game.Follow([.. route.Take(length)]);
            if (!LevelManager.Instance.isSuccess)
                return;
            wins++;

            // The reward screen and the next sub level's overlay take a moment.
            game.Wait(2 + dice.NextDouble() * 3);
            for (int taps = 0; taps < 5 && !RouteFollower.IsWaitingForTouch(); taps++)
            {
                WayBack.TapTheLikeliest(game);
                game.Wait(1);
                game.Runtime.MakeCurrent();
            }
        }
    }

    private void JumpTheClock(Driver game)
    {
        var now = game.Runtime.Clock.Now;
        double seconds = dice.Next(3) switch
        {
            0 => dice.Next(1, 7) * 3600,
            1 => dice.Next(1, 4) * 86400,

            // To a few seconds before midnight, so that the day changes while playing.
            _ => (now.Date.AddDays(1) - now).TotalSeconds - dice.Next(1, 10),
        };
        game.Clock(Math.Round(seconds));
        timeAwaySince = game.Frames;
    }

    private string? Restart(Driver game)
    {
        watch.BeforeRestart(game.Runtime.Preferences.All);
        game.Restart();
        launches++;
        timeAwaySince = game.Frames;
        return watch.AfterRestart(game.Runtime.Preferences.All);
    }

    private Vector2 RandomPoint() => new((float)(dice.NextDouble() * Screen.Size.X), (float)(dice.NextDouble() * Screen.Size.Y));

    private float Coordinate() => MathF.Round((float)(dice.NextDouble() * 2 - 1) * HalfWidth * 0.6f);
}
