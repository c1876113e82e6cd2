namespace Hushfoot.Playtest;

/// <summary>
/// Finds a forgiving route that also takes the key. It searches against a recording of the guards and proves what it finds by
/// replays. Where the route itself changes what the guards do, it keeps the route up to there and records them again.
/// </summary>
internal sealed class Planner(Board board, DriverOptions options)
{
    private const float RoomySlack = 0.2f;
    private const float TightSlack = 0.04f;
    private const int ReplaysPerForecast = 3;

    private static readonly (float Slack, bool IsThorough, int Forecasts)[] Passes =
        [(RoomySlack, false, 3), (TightSlack, false, 10), (TightSlack, true, 2)];

    private readonly Compass compass = new(board);
    private readonly List<Mover> movers = Mover.Survey(board, options);
    private Search? best;
    private string? lastFailure;
    private int forecastsLeft;

    /// <summary>The route has a fifth of a second to spare on either side, beyond what it must forgive.</summary>
    public bool IsRoomy { get; private set; }

    /// <summary>The shortest way through the stars to the exit, with no regard for danger.</summary>
    public List<RouteStep>? CarelessRoute()
    {
        var moves = new Moves(board, movers, null, 0);
        return new Search(moves, compass, isThorough: false).Run(moves.Start())?.ToRoute(board);
    }

    /// <exception cref="PlaytestException">There seems to be none.</exception>
    public List<RouteStep> Plan()
    {
        using var forecast = new Forecast(board, [], options);
        Move? winner = null;
        foreach (var (slack, isThorough, forecasts) in Passes)
        {
            forecastsLeft = forecasts;
            if (Solve(forecast, null, slack, isThorough) is { } found && !(found.Time >= winner?.Time))
                (winner, IsRoomy) = (found, slack == RoomySlack);
            if (winner?.Time < CampaignCheck.LongestRoute)
                break;
        }

        return winner?.ToRoute(board) ?? throw new PlaytestException(Explain());
    }

    /// <param name="forecast">What the guards do after the given move.</param>
    /// <param name="from">Null for the level's start.</param>
    private Move? Solve(Forecast forecast, Move? from, float slack, bool isThorough)
    {
        var moves = new Moves(board, movers, forecast, slack);
        for (int attempt = 0; attempt < ReplaysPerForecast; attempt++)
        {
            var search = new Search(moves, compass, isThorough);
            if (search.Run(from ?? moves.Start()) is not { } winner)
            {
                best = best?.Furthest!.ToGo <= search.Furthest?.ToGo || search.Furthest is null ? best : search;
                return search.Upsets.OrderBy(upset => upset.ToGo).Select(Resume).FirstOrDefault(found => found is not null);
            }

            if (FirstFailure(winner) is not { } failure)
                return winner;
            var upset = winner.Path().Find(move => move.UpsetsGuards && move.Time > (from?.Time ?? 0) && move.Time < failure.Seconds);
            if (upset is not null && Resume(upset) is { } mended)
                return mended;
            forecast.Avoid(failure.Place, failure.Seconds);
        }

        return null;

        Move? Resume(Move upset)
        {
            if (forecastsLeft-- <= 0)
                return null;
            using var after = new Forecast(board, upset.ToRoute(board), options);
            return after.IsHeroAlive ? Solve(after, upset, slack, isThorough) : null;
        }
    }

    private Outcome? FirstFailure(Move winner)
    {
        foreach (var manner in new[] { Manner.Exact, Manner.Late, Manner.Slow })
        {
            if (LevelLab.Play(board, winner.ToRoute(board), manner, options) is not { IsWon: false } outcome)
                continue;
            lastFailure = $"The last route tried failed {manner.Name}: {outcome}.\n  route {string.Join(' ', winner.ToRoute(board))}\n";
            return outcome;
        }

        return null;
    }

    private string Explain()
    {
        if (best is not { Furthest: { } furthest })
            return $"no route was found. {lastFailure}";
        var missing = board.Goals.Where(goal => (furthest.Goals & board.GoalBit(goal)) == 0).Append(board.Exit).Select(board.Describe);
        var picture = board.File.Rows.Select((row, y) => string.Join(' ', row.Select((cell, x) =>
            cell is '.' or '*' or '$' or '!' && !best.Visited.Contains(board.CellAt(x, y)) ? '?' : cell)));
        return $"no route was found. The best try stood at {new RouteStep(board.PlaceOf(furthest.Cell))} after {furthest.Time:0.0} s "
            + $"and still needed {string.Join(", ", missing)}. {lastFailure}"
            + $"A ? marks where the hero never got safely:\n  {string.Join("\n  ", picture)}";
    }
}
