namespace Hushfoot.Game;

/// <summary>
/// One playable layout. Cells are stored column by column, each from the back row to the front row. An asset is shared by
/// all launches, so nothing changes it once it is loaded.
/// </summary>
public sealed partial class LevelScriptObject
{
    /// <summary>The group of a groundless cell that is drawn as open sky rather than water. The rules treat both alike.</summary>
    public const int OpenSkyId = 1;

    private const int TypeFactor = 10000;
    private const int IdFactor = 100;

    public int width = 21;
    public int height = 21;
    public float difficulty;

    /// <summary>One code for each cell: see <see cref="Encode"/>.</summary>
    public List<int> map = [];

    public List<int> propertyIndexList = [];
    public List<BlockProperty> propertyList = [];

    /// <summary>The two property lists as a map from grid index.</summary>
    public Dictionary<int, BlockProperty> BlockDict { get; private set; } = [];

    public static string PathOf(int levelNo) => $"Level/level{levelNo}";

    public static int Encode(ObjectBase.ObjectType type, int id = 0, int order = 0) => (int)type * TypeFactor + id * IdFactor + order;

    public ObjectBase.ObjectType GetTypeByData(int data) => (ObjectBase.ObjectType)(data / TypeFactor);

    public int GetId(int data) => data % TypeFactor / IdFactor;

    public int GetOrder(int data) => data % IdFactor;

    public Vector3 GetVector3(int index) => new(index / height, 0, height - index % height);

    /// <summary>Where a cell lies in the level's container, which is centred on the grid.</summary>
    public Vector3 GetLocalPosition(int index) => GetVector3(index) - new Vector3(width, 0, height) / 2;

    public bool IsEdge(int index) => index / height == 0 || index / height == width - 1 || index % height == 0 || IsFrontRow(index);

    public bool IsFrontRow(int index) => index % height == height - 1;

    /// <summary>The cell's colour on the checkerboard.</summary>
    public bool GroundType(int index) => (index / height + height - index % height) % 2 == 0;

    public bool IsDownHasWall(int index) =>
        !IsFrontRow(index) && index + 1 < map.Count && GetTypeByData(map[index + 1]) == ObjectBase.ObjectType.Wall;

    public BlockProperty GetProperty(int index) => BlockDict.GetValueOrDefault(index, BlockProperty.Empty);

    public float GetWaitTime(int index) => GetProperty(index).waitTime;

    public LoopType GetLoopType(int index) => GetProperty(index).loopType;

    public RotationType GetRotationType(int index) => GetProperty(index).rotationType;

    public float CaculateDifficulty() => 0;

    /// <exception cref="ArgumentException">A grid index is listed twice.</exception>
    public void RebuildAfterLoad() => BlockDict = propertyIndexList.Zip(propertyList).ToDictionary();

    public void PrepareForSave() => (propertyIndexList, propertyList) = ([.. BlockDict.Keys], [.. BlockDict.Values]);
}
