using System.Collections.Frozen;
using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

/// <summary>
/// What the campaign teaches and when, in either order of its levels: one new kind at a time, each met first in a gentle
/// opening level, all of them early, and each on enough routes to matter.
/// </summary>
internal sealed class Syllabus
{
    /// <summary>By the end of this big level every kind has been taught.</summary>
    public const int LastNewBigLevel = 20;

    /// <summary>Each kind is needed or faced on the routes of at least this many levels.</summary>
    public const int FewestRoutes = 10;

    private static readonly FrozenDictionary<ObjectType, string> Names = new Dictionary<ObjectType, string>
    {
        [ObjectType.Guard] = "guards",
        [ObjectType.Item_Trigger] = "switches",
        [ObjectType.Item_Cannon] = "cannons",
        [ObjectType.Item_Spike] = "spikes",
        [ObjectType.Item_Trans] = "teleports",
        [ObjectType.Item_CrashGround] = "breaking ground",
        [ObjectType.MoveGround] = "platforms",
        [ObjectType.Item_Boom] = "bombs",
        [ObjectType.LaserGuard] = "lasers",
        [ObjectType.MoveWall] = "moving walls",
    }.ToFrozenDictionary();

    private readonly IReadOnlyList<(string Name, IReadOnlyList<int> Levels)> orders;
    private readonly Func<int, bool> isGentle;

    /// <param name="orders">Each order of the campaign, its levels by big and then sub level.</param>
    /// <param name="isGentle">Whether a level may bring in something new: an easy one that is no boss.</param>
    public Syllabus(IReadOnlyList<(string Name, IReadOnlyList<int> Levels)> orders, Func<int, bool> isGentle) =>
        (this.orders, this.isGentle) = (orders, isGentle);

    /// <summary>The number of campaign levels whose routes need or face each kind.</summary>
    public static string Describe(IReadOnlyDictionary<ObjectType, int> tally) =>
        string.Join(", ", Encounters.Kinds.Select(kind => $"{Names[kind]} {tally.GetValueOrDefault(kind)}"));

    public Dictionary<ObjectType, int> Tally(IReadOnlyDictionary<int, IReadOnlySet<ObjectType>> faces) =>
        Encounters.Kinds.ToDictionary(kind => kind, kind => orders[0].Levels.Distinct().Count(level => faces.GetValueOrDefault(level)?.Contains(kind) == true));

    public IEnumerable<string> FaultsOf(IReadOnlyDictionary<int, IReadOnlySet<ObjectType>> faces)
    {
        foreach (var (kind, count) in Tally(faces).Where(entry => entry.Value < FewestRoutes))
            yield return $"only {count} routes need or face {Names[kind]}, not {FewestRoutes}";
        foreach (var (name, levels) in orders)
        {
            foreach (string fault in FaultsOf(name, levels, faces))
                yield return fault;
        }
    }

    private IEnumerable<string> FaultsOf(string order, IReadOnlyList<int> levels, IReadOnlyDictionary<int, IReadOnlySet<ObjectType>> faces)
    {
        var taught = new Dictionary<ObjectType, int>();
        foreach (var (index, level) in levels.Index())
        {
            int bigLevel = index / LevelManager.SubLevelCount + 1;
            var unknown = Encounters.Kinds.Where(kind => faces.GetValueOrDefault(level)?.Contains(kind) == true && !taught.ContainsKey(kind)).ToList();
            if (unknown.Count == 0)
                continue;
            if (unknown.Count > 1 || !isGentle(level))
            {
                string where = $"{bigLevel}:{index % LevelManager.SubLevelCount + 1}";
                yield return $"order {order}: level {level} ({where}) relies on {string.Join(" and ", unknown.Select(kind => Names[kind]))} "
                    + "before a gentle level has brought it in alone";
            }

            foreach (var kind in unknown)
                taught[kind] = bigLevel;
        }

        foreach (var kind in Encounters.Kinds.Where(kind => taught.GetValueOrDefault(kind, int.MaxValue) > LastNewBigLevel))
        {
            yield return taught.TryGetValue(kind, out int bigLevel)
                ? $"order {order}: {Names[kind]} first come in big level {bigLevel}, after {LastNewBigLevel}"
                : $"order {order}: no route needs or faces {Names[kind]}";
        }
    }
}
