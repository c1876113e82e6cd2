/*
 * Judges a level's board and route time against limits on size, stars, keys, length and likeness
 * to the other levels. The constructor launches the game once to read its tables, and turns them
 * into sets of level numbers and a syllabus of both campaign orders. FaultsOf then works from
 * those sets and the boards alone, and yields a sentence for each limit that is broken.
 */
using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

/// <summary>The standards that the campaign holds its levels to, beyond being playable.</summary>
internal sealed class CampaignCheck
{
    public const float LongestRoute = 45;

    private const float ShortestRoute = 8;
    private const int TutorialBigLevels = 2;
    private const int KeySubLevel = 3;

    /// <summary>Two layouts of one size that differ in less than this share of their cells count as the same.</summary>
    private const float LeastDifference = 0.08f;

    private readonly HashSet<int> needKey = [];
    private readonly HashSet<int> tutorial = [];
    private readonly List<Board> others;

    /// <param name="others">Every level, for telling duplicates.</param>
    public CampaignCheck(IEnumerable<Board> others)
    {
        this.others = [.. others];

        // The tables can only be read inside a launch.
        using var game = new Driver();
        var orders = LevelTemplate.Dic().Values.Select(row => (row.key, row.LevelTypeA, row.LevelTypeB))
            .Concat(ChallengeLevelTemplate.Dic().Values.Select(row => (row.key, row.LevelTypeA, row.LevelTypeB)));
        // The colon is part of the suffix, so "4:3" matches and "4:13" does not.
        foreach (var (_, levelA, levelB) in orders.Where(row => row.key.EndsWith($":{KeySubLevel}", StringComparison.Ordinal)))
            needKey.UnionWith([levelA, levelB]);

        // The endless run deals its third sub levels from this pool.
        needKey.UnionWith(RealLevelTemplate.Dic().Values
            .Where(row => row is { difficulty: 2, isBossLevel: false })
            .Select(row => int.Parse(row.key, CultureInfo.InvariantCulture)));
        // Only order A counts here, and Tem must have a row for each of these places.
        for (int bigLevel = 1; bigLevel <= TutorialBigLevels; bigLevel++)
            tutorial.UnionWith(Enumerable.Range(1, LevelManager.SubLevelCount).Select(sub => LevelTemplate.Tem(bigLevel, sub)!.LevelTypeA));

        // OfType drops the places without a row; the rest stay in order, sub level by sub level
        // within each big level.
        var places = (
            from bigLevel in Enumerable.Range(1, LevelManager.MAX_LEVEL)
            from sub in Enumerable.Range(1, LevelManager.SubLevelCount)
            select LevelTemplate.Tem(bigLevel, sub)).OfType<LevelTemplate>().ToList();
        var gentle = RealLevelTemplate.Dic().Values.Where(row => row is { difficulty: 1, isBossLevel: false })
            .Select(row => int.Parse(row.key, CultureInfo.InvariantCulture)).ToHashSet();
        Syllabus = new Syllabus([("A", [.. places.Select(row => row.LevelTypeA)]), ("B", [.. places.Select(row => row.LevelTypeB)])], gentle.Contains);
    }

    public Syllabus Syllabus { get; }

    /// <summary>The first levels may be won carelessly.</summary>
    public bool IsTutorial(int level) => tutorial.Contains(level);

    public IEnumerable<string> FaultsOf(Board board, int level, float? seconds)
    {
        if (board.Width is < 9 or > 21 || board.Height <= board.Width || board.Height > 30)
            yield return $"it is {board.Width} by {board.Height}: a level has 9 to 21 columns, and more rows than that but at most 30";
        if (board.All(ObjectType.Target).Count is var stars and (< 3 or > 8))
            yield return $"it has {stars} stars, not 3 to 8";
        if (board.All(ObjectType.Key).Count is var keys && (keys > 1 || (keys == 0 && needKey.Contains(level))))
            yield return keys > 1 ? "it has more than one key" : "it can come up as sub level 3 (so can any of difficulty 2), and needs a key '$'";
        // The seconds are null when the route did not win; both comparisons are then false and no
        // fault comes of it.
        if (seconds > LongestRoute || (seconds < ShortestRoute && level != 1))
            yield return $"its route takes {seconds:0.0} s, not {ShortestRoute} to {LongestRoute}";
        // The list holds the checked level too, so without the test on names it would be its own
        // twin.
        if (others.Find(other => other.File.Name != board.File.Name && AreAlike(board, other)) is { } twin)
            yield return $"its layout is that of {twin.File.Name}, at most mirrored, turned or lightly edited";
    }

    /// <summary>
    /// The three bits of 0 to 7 give the eight ways to mirror and turn a rectangle: 5 is 101 in
    /// binary, which mirrors the columns and transposes.
    /// </summary>
    private static bool AreAlike(Board board, Board other) =>
        Enumerable.Range(0, 8).Any(symmetry => AreAlike(board, other, (symmetry & 1) != 0, (symmetry & 2) != 0, (symmetry & 4) != 0));

    private static bool AreAlike(Board board, Board other, bool mirrorColumns, bool mirrorRows, bool transpose)
    {
        if ((board.Width, board.Height) != (transpose ? (other.Height, other.Width) : (other.Width, other.Height)))
            return false;
        int differences = Enumerable.Range(0, board.Count).Count(cell =>
        {
            // Cells are numbered column by column: at height 14, cell 31 is column 2, row 3.
            var (column, row) = Math.DivRem(cell, board.Height);
            column = mirrorColumns ? board.Width - 1 - column : column;
            row = mirrorRows ? board.Height - 1 - row : row;
            return board[cell] != other[transpose ? other.CellAt(row, column) : other.CellAt(column, row)];
        });
        // A board of 9 by 14 has 126 cells, so 10 differences (below 10.08) make a twin and 11 do
        // not.
        return differences < LeastDifference * board.Count;
    }
}
