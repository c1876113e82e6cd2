using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

/// <summary>Holds levels to the campaign's standard, by looking at them and by playing them in the real game.</summary>
public sealed class LevelCheck
{
    private const string NamePrefix = "level";
    private const float IdleSeconds = 30;

    private static readonly ObjectType[] Commonplace =
        [ObjectType.Empty, ObjectType.Wall, ObjectType.Player, ObjectType.Target, ObjectType.Exit, ObjectType.EmptyGround, ObjectType.Key];

    private readonly DriverOptions options;
    private readonly CampaignCheck campaign;

    /// <param name="all">The levels among which none may be a duplicate.</param>
    /// <param name="options">For every launch of the game.</param>
    public LevelCheck(IEnumerable<LevelFile> all, DriverOptions? options = null)
    {
        this.options = options ?? new DriverOptions();
        campaign = new CampaignCheck(all.Select(level => new Board(level)));
    }

    /// <summary>The names of the levels that are built into the game, in the order of their numbers.</summary>
    public static IEnumerable<string> ShippedNames => GameContent.Catalog.PathsOf<LevelFile>().Select(Path.GetFileName).OrderBy(NumberOf!)!;

    public static LevelFile Shipped(string name) => GameContent.Catalog.Find<LevelFile>($"Level/{name}")!;

    /// <summary>0 for a file that is not named after a level number.</summary>
    public static int NumberOf(string name) =>
        name.StartsWith(NamePrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(NamePrefix.Length), out int number) ? number : 0;

    /// <summary>The report on a level that has not been played.</summary>
    public static LevelReport Describe(LevelFile level)
    {
        var kinds = level.Asset.map.Select(level.Asset.GetTypeByData).Except(Commonplace).Order().Select(type => type.ToString());
        return new LevelReport(NumberOf(level.Name), level.Asset.width, level.Asset.height, [.. kinds]);
    }

    /// <summary>What makes a level unplayable, as far as can be told without playing it.</summary>
    public static IReadOnlyList<string> LayoutFaults(LevelFile level) => LayoutCheck.FaultsOf(new Board(level));

    /// <summary>
    /// Past the first big levels, at least four levels in five must defeat a careless player; and both orders of the campaign
    /// must teach each kind before relying on it.
    /// </summary>
    public IReadOnlyList<string> FaultsOfCampaign(IEnumerable<LevelReport> reports)
    {
        var all = reports.ToList();
        var counted = all.Where(report => !campaign.IsTutorial(report.Level)).ToList();
        var easy = counted.Where(report => report.Careless == "won").Select(report => report.Level).ToList();
        List<string> faults = easy.Count * 5 > counted.Count ? [$"a careless player wins {easy.Count} of {counted.Count} levels: {string.Join(", ", easy)}"] : [];
        faults.AddRange(campaign.Syllabus.FaultsOf(FacesOf(all)));
        return faults;
    }

    /// <summary>How many campaign levels need or face each kind on their routes.</summary>
    public string TallyOf(IEnumerable<LevelReport> reports) => Syllabus.Describe(campaign.Syllabus.Tally(FacesOf(reports)));

    private static Dictionary<int, IReadOnlySet<ObjectType>> FacesOf(IEnumerable<LevelReport> reports) =>
        reports.ToDictionary(report => report.Level, IReadOnlySet<ObjectType> (report) => report.Faces.Select(Enum.Parse<ObjectType>).ToHashSet());

    public LevelReport Run(LevelFile level)
    {
        var board = new Board(level);
        var report = Describe(level);
        var faults = LayoutCheck.FaultsOf(board);
        if (faults.Count > 0)
            return report with { Faults = faults };

        var notes = new List<string>();
        var (outcome, faces) = Replay(board, faults, notes);
        var lapses = (
            from manner in outcome.IsWon ? new[] { Manner.Late, Manner.Slow } : []
            let lapse = LevelLab.Play(board, level.Route, manner, options)
            where !lapse.IsWon
            select $"the route is not forgiving: {manner.Name}, {lapse}").ToList();
        faults.AddRange(lapses);
        if (StandStill(board) is { } death)
            faults.Add($"the start cell is not safe: {death}");
        else
            notes.Add("the start is safe");

        var careless = new Planner(board, options).CarelessRoute() is { } route ? LevelLab.Play(board, route, Manner.Exact, options) : null;
        notes.Add($"careless: {careless?.ToString() ?? "found no way"}");
        faults.AddRange(campaign.FaultsOf(board, report.Level, outcome.IsWon ? outcome.Seconds : null));
        return report with
        {
            Won = outcome.IsWon,
            Seconds = Math.Round(outcome.Seconds, 1),
            Forgiving = outcome.IsWon && lapses.Count == 0,
            Careless = (careless?.Ending ?? Ending.Stuck).ToString().ToLowerInvariant(),
            Faces = outcome.IsWon ? [.. faces.Select(kind => kind.ToString())] : [],
            Faults = faults,
            Notes = notes,
        };
    }

    private (Outcome Outcome, IReadOnlyList<ObjectType> Faces) Replay(Board board, List<string> faults, List<string> notes)
    {
        using var game = LevelLab.Open(board.File, options);
        var follower = new RouteFollower(game, board, Manner.Exact);
        var tally = new MissionTally(follower);
        var encounters = new Encounters(follower, board);
        var keys = LevelManager.Instance.allTransList.FindAll(piece => piece.Get<ObjectBase>().objectType == ObjectType.Key);
        var outcome = follower.Play(board.File.Route);
        if (!outcome.IsWon)
            faults.Add(board.File.Route.Count == 0 ? "it has no route: run `levels --plan` on it" : $"the route does not win: {outcome}");
        else if (keys.Exists(key => key.IsAlive()))
            faults.Add("the route does not take the key");
        else
            notes.Add($"on the route: {tally}");
        return (outcome, encounters.Met);
    }

    private Outcome? StandStill(Board board)
    {
        using var game = LevelLab.Open(board.File, options);
        return new RouteFollower(game, board, Manner.Exact).Follow([RouteStep.WaitUntil(IdleSeconds)]);
    }
}
