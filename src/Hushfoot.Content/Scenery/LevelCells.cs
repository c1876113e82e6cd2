namespace Hushfoot.Content;

/// <summary>One cell of the level being built, and what lies around it. Offsets are in columns and rows, +1 towards the front.</summary>
internal readonly struct LevelCells
{
    private const int FrontRows = 4;

    private readonly LevelScriptObject level;
    private readonly int column, row;

    private LevelCells(LevelScriptObject level, int column, int row) => (this.level, this.column, this.row) = (level, column, row);

    /// <summary>The cell of a level at a position in its container.</summary>
    public static LevelCells Of(int levelNo, Vector3 localPosition)
    {
        var level = Resources.Load<LevelScriptObject>(LevelScriptObject.PathOf(levelNo));
        int column = (int)MathF.Round(localPosition.X + level.width / 2f);
        int row = level.height - (int)MathF.Round(localPosition.Z + level.height / 2f);
        return new LevelCells(level, column, row);
    }

    public int Index => column * level.height + row;

    /// <summary>The same for a cell in every launch, and different enough between neighbours.</summary>
    public int Hash => (int)((uint)(column * 73856093 ^ row * 19349663 ^ level.width * 83492791) % 1_000_000);

    public bool IsFirstTone => level.GroundType(Index);

    /// <summary>Open sky beside, in front or diagonally in front; the back is hidden by the cell itself.</summary>
    public bool MeetsSky => IsAir(0, 1) || IsAir(-1, 0) || IsAir(1, 0) || IsAir(-1, 1) || IsAir(1, 1);

    /// <summary>The camera looks down the level from the front: a skirt shows its full depth there, and on the sides near it.</summary>
    public bool IsSeenFromTheFront => IsAir(0, 1) || IsAir(-1, 1) || IsAir(1, 1) || row >= level.height - FrontRows;

    /// <summary>Beyond the grid, or a cell that is drawn as open sky.</summary>
    public bool IsAir(int across, int forward) =>
        TypeAt(across, forward) is not { } type || (type.Type == ObjectBase.ObjectType.EmptyGround && type.Id == LevelScriptObject.OpenSkyId);

    /// <summary>Where the water shows: cells without ground that are not sky, and ground that may break or move away.</summary>
    public bool IsWater(int across, int forward) => TypeAt(across, forward) is { } type && type.Type switch
    {
        ObjectBase.ObjectType.EmptyGround => type.Id != LevelScriptObject.OpenSkyId,
        ObjectBase.ObjectType.Item_CrashGround or ObjectBase.ObjectType.MoveGround => true,
        _ => false,
    };

    /// <summary>Floor with nothing on it: no item, no guard and no point of a patrol.</summary>
    public bool IsBareFloor => TypeAt(0, 0)?.Type == ObjectBase.ObjectType.Empty;

    /// <summary>Ground or walls on all four sides.</summary>
    public bool IsEnclosed => IsGrounded(-1, 0) && IsGrounded(1, 0) && IsGrounded(0, -1) && IsGrounded(0, 1);

    /// <summary>On a piece of ground that stays: a wall, a floor, or anything that stands on one.</summary>
    public bool IsGrounded(int across, int forward) => TypeAt(across, forward) is { } type && ObjectBase.HasGround(type.Type);

    /// <summary>Anything to stand on at the floor's height, even ground that may break or move away.</summary>
    public bool IsFooting(int across, int forward) =>
        TypeAt(across, forward) is { } type && type.Type is not (ObjectBase.ObjectType.Wall or ObjectBase.ObjectType.EmptyGround);

    public bool IsWall(int across, int forward) => TypeAt(across, forward)?.Type == ObjectBase.ObjectType.Wall;

    public bool IsWalkable(int across, int forward) => !IsAir(across, forward) && !IsWall(across, forward) && !IsWater(across, forward);

    private (ObjectBase.ObjectType Type, int Id)? TypeAt(int across, int forward)
    {
        var (x, y) = (column + across, row + forward);
        if (x < 0 || x >= level.width || y < 0 || y >= level.height)
            return null;
        int code = level.map[x * level.height + y];
        return (level.GetTypeByData(code), level.GetId(code));
    }
}
