using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

// Where the hero can get to, leaving time and danger aside.
internal sealed partial class Board
{
    private const int LongestChain = 12;
    public static readonly IReadOnlyList<(int Columns, int Rows)> Sides = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    private readonly Dictionary<(int Cell, int Flipped), List<int>> carries = [];

    public int PartnerOf(int pad) =>
        All(ObjectType.Item_Trans).FirstOrDefault(other => other != pad && IdOf(other) == IdOf(pad), Nowhere);

    /// <summary>The cells in front of a cannon, ending in <see cref="Nowhere"/> beyond the grid.</summary>
    public IEnumerable<int> LineOfFire(int cannon)
    {
        var (sine, cosine) = MathF.SinCos(Asset.GetProperty(cannon).rotationY * Rotations.ToRadians);
        return Line(PlaceOf(cannon), PlaceOf(cannon) + new Vector2(cosine, sine) * (Width + Height)).Skip(1);
    }

    /// <summary>
    /// The cells that the hero enters on stepping into this one: itself, then wherever cannons and pads take it. The last is
    /// <see cref="Nowhere"/> when that is off the level.
    /// </summary>
    public List<int> Carry(int cell, int flipped)
    {
        if (carries.TryGetValue((cell, flipped), out var known))
            return known;

        List<int> path = [cell];
        for (int shots = 0; path[^1] != Nowhere && types[path[^1]] == ObjectType.Item_Cannon; shots++)
        {
            foreach (int ahead in LineOfFire(path[^1]).TakeWhile(ahead => ahead == Nowhere || !IsWall(ahead, flipped)))
            {
                path.Add(ahead);
                if (ahead == Nowhere || types[ahead] is ObjectType.Item_Cannon or ObjectType.Item_Trans)
                    break;
            }

            if (shots == LongestChain)
                path.Add(Nowhere);
        }

        if (path[^1] != Nowhere && types[path[^1]] == ObjectType.Item_Trans)
            path.Add(PartnerOf(path[^1]));
        return carries[(cell, flipped)] = path;
    }

    /// <summary>Each way to leave a cell, as the cells entered. A platform's whole track counts as ground.</summary>
    public IEnumerable<List<int>> WaysFrom(int cell, int flipped) =>
        from side in Sides
        let next = Beside(cell, side.Columns, side.Rows)
        where CanStandOn(next) && !IsWall(next, flipped)
        select Carry(next, flipped);

    public bool CanStandOn(int cell) => cell != Nowhere && (!IsGap(cell) || Tracks.Contains(cell));

    /// <summary>The state of the switches after the hero has entered a cell.</summary>
    public int Flip(int flipped, int cell) => cell != Nowhere && types[cell] == ObjectType.Item_Trigger ? flipped ^ 1 << IdOf(cell) : flipped;
}
