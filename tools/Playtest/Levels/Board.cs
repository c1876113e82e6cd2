using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

/// <summary>A level's grid as the tools see it. Cells are grid indices; places are column and row in the picture.</summary>
internal sealed partial class Board
{
    public const int Nowhere = -1;

    private readonly ObjectType[] types;
    private readonly int[] goalBits;

    public Board(LevelFile file)
    {
        File = file;
        types = [.. Asset.map.Select(Asset.GetTypeByData)];
        Goals = [.. All(ObjectType.Target), .. All(ObjectType.Key)];
        goalBits = new int[types.Length];
        foreach (var (number, cell) in Goals.Index())
            goalBits[cell] = 1 << number;
        Tracks = [.. All(ObjectType.MoveGround).SelectMany(TrackOf)];
    }

    public LevelFile File { get; }

    public LevelScriptObject Asset => File.Asset;

    public int Width => Asset.width;

    public int Height => Asset.height;

    public int Count => types.Length;

    public int Start => Array.IndexOf(types, ObjectType.Player);

    public int Exit => Array.IndexOf(types, ObjectType.Exit);

    /// <summary>The stars, then the keys. A set of them is a mask with one bit for each.</summary>
    public IReadOnlyList<int> Goals { get; }

    public int AllGoals => (1 << Goals.Count) - 1;

    /// <summary>The cells over which some platform passes.</summary>
    public HashSet<int> Tracks { get; }

    public ObjectType this[int cell] => types[cell];

    /// <summary>The cells under a straight line, in order.</summary>
    public IEnumerable<int> Line(Vector2 from, Vector2 to)
    {
        int steps = 1 + (int)(Vector2.Distance(from, to) * 4) * 2;
        return Enumerable.Range(0, steps + 1).Select(step => CellAt(Vector2.Lerp(from, to, (float)step / steps))).Distinct();
    }

    public List<int> All(ObjectType type) => [.. Enumerable.Range(0, Count).Where(cell => types[cell] == type)];

    public int IdOf(int cell) => Asset.GetId(Asset.map[cell]);

    public int OrderOf(int cell) => Asset.GetOrder(Asset.map[cell]);

    public int GoalBit(int cell) => goalBits[cell];

    public Vector2 PlaceOf(int cell) => new(cell / Height, cell % Height);

    public Vector2 PlaceOf(Vector3 position) => new(position.X + Width / 2f, Height / 2f - position.Z);

    public Vector3 PositionOf(Vector2 place) => new(place.X - Width / 2f, 0, Height / 2f - place.Y);

    public int CellAt(Vector2 place) => CellAt((int)MathF.Round(place.X), (int)MathF.Round(place.Y));

    public int CellAt(int column, int row) => (uint)column < Width && (uint)row < Height ? column * Height + row : Nowhere;

    public int Beside(int cell, int columns, int rows) => CellAt(cell / Height + columns, cell % Height + rows);

    /// <summary>Such as "'*' at 4,7".</summary>
    public string Describe(int cell) => $"'{File.Rows[cell % Height][cell / Height]}' at {new RouteStep(PlaceOf(cell))}";

    /// <summary>Water or sky, unless a platform happens to be there.</summary>
    public bool IsGap(int cell) => types[cell] is ObjectType.EmptyGround or ObjectType.MoveGround;

    /// <param name="cell">The cell in question.</param>
    /// <param name="flipped">One bit for each group whose switch has been pressed an odd number of times.</param>
    public bool IsWall(int cell, int flipped) => types[cell] switch
    {
        ObjectType.Wall => true,
        ObjectType.Item_Trigger_Wall => Asset.GetProperty(cell).isTriggerOn == ((flipped >> IdOf(cell) & 1) == 0),
        _ => false,
    };

    /// <summary>The points of each guard's and laser guard's patrol.</summary>
    public IEnumerable<List<int>> Patrols() =>
        All(ObjectType.Guard).Concat(All(ObjectType.LaserGuard))
            .GroupBy(cell => (types[cell], IdOf(cell)))
            .Select(patrol => patrol.OrderBy(OrderOf).ToList());

    /// <summary>The cells that a patrol walks over.</summary>
    public IEnumerable<int> BeatOf(List<int> patrol)
    {
        var ahead = Asset.GetLoopType(patrol[0]) == LevelScriptObject.LoopType.Loop ? patrol.Append(patrol[0]) : patrol;
        return patrol.Zip(ahead.Skip(1)).SelectMany(leg => Line(PlaceOf(leg.First), PlaceOf(leg.Second))).Prepend(patrol[0]);
    }

    /// <summary>The cells that a moving item passes.</summary>
    public IEnumerable<int> TrackOf(int cell)
    {
        var place = PlaceOf(cell);
        List<int> track = [cell];
        foreach (var leg in Asset.GetProperty(cell).movePropertyList)
            track.AddRange(Line(place, place += new Vector2(leg.offset.X, -leg.offset.Y)));
        return track.Where(passed => passed != Nowhere).Distinct();
    }
}
