/*
 * Turns the text of one level file into a LevelFile that holds the idea, the picture's rows, the
 * built asset and two lists of steps. Parse drives it in a fixed order: ReadPicture fills rows,
 * the property lines then add to legend and the step lists, and BuildAsset looks up the picture's
 * characters in the finished legend. Errors are thrown as LevelFormatException with a line number
 * counted from 1. The collected state is never cleared, so a parser serves for a single Parse.
 */
using static Hushfoot.Game.LevelScriptObject;
using CellType = Hushfoot.Game.ObjectBase.ObjectType;

namespace Hushfoot.Content;

/// <summary>Reads one level file: the idea, a blank line, the picture, a blank line, then one property a line.</summary>
internal sealed partial class LevelParser(string name)
{
    private const string CommentMark = "//";

    /// <summary>
    /// Rows of equal length with their spaces taken out, so that rows[row][column] is a cell.
    /// CellsOf and ToPlace need them filled first.
    /// </summary>
    private readonly List<string> rows = [];
    private readonly List<RouteStep> via = [];
    private readonly List<RouteStep> route = [];

    /// <summary>What each character of the picture stands for. The property lines add the letters and digits.</summary>
    private readonly Dictionary<char, Cell> legend = new()
    {
        ['.'] = new(CellType.Empty),
        ['#'] = new(CellType.Wall),
        ['~'] = new(CellType.EmptyGround),
        ['_'] = new(CellType.EmptyGround, OpenSkyId),
        ['@'] = new(CellType.Player),
        ['!'] = new(CellType.Exit),
        ['*'] = new(CellType.Target),
        ['$'] = new(CellType.Key),
        ['+'] = new(CellType.Item_Spike),
        ['&'] = new(CellType.Item_Boom),
        ['%'] = new(CellType.Item_CrashGround),
        ['^'] = Cannon(Up),
        ['>'] = Cannon(Right),
        ['v'] = Cannon(Down),
        ['<'] = Cannon(Left),
    };

    /// <summary>
    /// Counted from 1 like the lines in error messages, so that BuildAsset can turn a row back into
    /// its line.
    /// </summary>
    private int firstRowLine;
    /// <summary>
    /// Stays 0 when no line sets it; the last line that does so wins.
    /// </summary>
    private float difficulty;

    public LevelFile Parse(string text)
    {
        // Comments are cut and lines trimmed, but none is dropped, so an index plus 1 is still the
        // line number. A line with nothing but a comment becomes blank, and inside the picture it
        // therefore ends the picture. Trim also takes off the carriage return of Windows line
        // ends.
        string[] lines = [.. text.Split('\n').Select(line => line.Split(CommentMark)[0].Trim())];
        if (lines[0].Length == 0)
            throw new LevelFormatException(name, 1, "the first line must state the level's idea");
        if (lines.Length < 3 || lines[1].Length > 0 || lines[2].Length == 0)
            throw new LevelFormatException(name, 2, "one blank line and then the picture must follow the idea");

        // This is the blank line after the picture, or lines.Length when the file ends with it;
        // the range below is then empty.
        int next = ReadPicture(lines, 2);
        var properties =
            from index in Enumerable.Range(next, lines.Length - next)
            where lines[index].Length > 0
            select new PropertyLine(name, index + 1, lines[index].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

        // Switches go first: they take the coloured groups, and other lines may name them wherever they stand.
        foreach (var line in properties.OrderByDescending(line => lines[line.Number - 1].StartsWith("switch", StringComparison.Ordinal)))
        {
            ReadProperty(line);
            // A word that no reader has taken is an error here, which is how misspelt options come
            // to light.
            line.End();
        }

        return new LevelFile(name, lines[0], rows, BuildAsset(), via, route);
    }

    /// <summary>
    /// Reads rows up to the next blank line and returns its index. Spaces between cells are for
    /// looks: "# . #" and "#.#" are the same three cells.
    /// </summary>
    private int ReadPicture(string[] lines, int index)
    {
        firstRowLine = index + 1;
        for (; index < lines.Length && lines[index].Length > 0; index++)
        {
            string row = lines[index].Replace(" ", "", StringComparison.Ordinal);
            if (rows.Count > 0 && row.Length != rows[0].Length)
                throw new LevelFormatException(name, index + 1, $"this row has {row.Length} cells, but the first has {rows[0].Length}");
            rows.Add(row);
        }

        return index;
    }

    /// <summary>
    /// The first word picks the reader, which takes the rest of the words from the same line
    /// object.
    /// </summary>
    private void ReadProperty(PropertyLine line)
    {
        string kind = line.Next("the property");
        Action<PropertyLine> read = kind switch
        {
            "guard" => ReadGuard,
            "laser" => ReadLaser,
            "at" => ReadWaypoint,
            "switch" => ReadSwitch,
            "gate" => ReadGate,
            "crumble" => ReadCrumble,
            "pads" => ReadPads,
            "cannon" => ReadCannon,
            "platform" => line => ReadMover(line, CellType.MoveGround),
            "slider" => line => ReadMover(line, CellType.MoveWall),
            "difficulty" => line => difficulty = line.ToNumber(line.Next("the number")),
            "via" => line => ReadSteps(line, via),
            "route" => line => ReadSteps(line, route),
            _ => throw line.Error($"\"{kind}\" is not a property"),
        };
        read(line);
    }

    /// <summary>
    /// Adds to the list it is given, so several lines of one kind join up in the order they are
    /// read. "until:2.5" becomes a wait and "3,4" a walk to column 3, row 4.
    /// </summary>
    private void ReadSteps(PropertyLine line, List<RouteStep> steps)
    {
        while (line.HasMore)
        {
            string word = line.Next("a step");
            steps.Add(word.StartsWith(RouteStep.WaitPrefix, StringComparison.Ordinal)
                ? RouteStep.WaitUntil(line.ToNumber(word[RouteStep.WaitPrefix.Length..]))
                : new RouteStep(ToPlace(line, word)));
        }
    }

    /// <summary>A place is "column,row", or a character that stands in one cell only.</summary>
    private Vector2 ToPlace(PropertyLine line, string word)
    {
        // One character is looked up in the picture even if it is a digit, so "5" means the cell
        // marked 5.
        if (word.Length == 1)
            return OnlyCellOf(line, word[0]);
        if (word.Split(',') is not [var column, var row])
            throw line.Error($"\"{word}\" is neither column,row nor a character of the picture");
        var place = new Vector2(line.ToNumber(column), line.ToNumber(row));
        // Fractions are allowed up to the centre of the last cell: in a picture 5 wide, column 3.5
        // passes and 4.5 does not.
        bool isInside = place.X >= 0 && place.Y >= 0 && place.X <= rows[0].Length - 1 && place.Y <= rows.Count - 1;
        return isInside ? place : throw line.Error($"{word} lies outside the picture");
    }

    /// <summary>
    /// Goes through the picture from the top row down, and from left to right in a row.
    /// </summary>
    private List<Vector2> CellsOf(char letter) =>
    [
        .. from row in Enumerable.Range(0, rows.Count)
           from column in Enumerable.Range(0, rows[row].Length)
           where rows[row][column] == letter
           select new Vector2(column, row),
    ];

    private Vector2 OnlyCellOf(PropertyLine line, char letter)
    {
        var cells = CellsOf(letter);
        return cells.Count == 1 ? cells[0] : throw line.Error($"'{letter}' must stand in exactly one cell, not in {cells.Count}");
    }

    /// <summary>
    /// Gives the letters one shared Cell, Property included. The fixed signs are in the legend
    /// already, so 'v', a cannon, is refused although it is a letter.
    /// </summary>
    private void Define(PropertyLine line, string letters, Cell cell)
    {
        foreach (char letter in letters)
        {
            if (!char.IsAsciiLetterOrDigit(letter))
                throw line.Error($"'{letter}' is not a letter or a digit");
            if (!legend.TryAdd(letter, cell))
                throw line.Error($"'{letter}' already stands for {legend[letter].Type}");
            if (CellsOf(letter).Count == 0)
                throw line.Error($"'{letter}' is not in the picture");
        }
    }

    private LevelScriptObject BuildAsset()
    {
        var asset = new LevelScriptObject { width = rows[0].Length, height = rows.Count, difficulty = difficulty };
        // One slot more than padGroups, so that a pad's Id can be the index as it is.
        int[] padsSeen = new int[padGroups + 1];
        for (int index = 0; index < asset.width * asset.height; index++)
        {
            // The map runs down one column after another, not along the rows: with a height of 4,
            // index 9 is column 2, row 1.
            var (column, row) = Math.DivRem(index, asset.height);
            if (!legend.TryGetValue(rows[row][column], out var cell))
                throw new LevelFormatException(name, firstRowLine + row, $"no line below says what '{rows[row][column]}' is");
            // Pads are numbered from 0 within their group in the order the map meets them; other
            // cells bring their own Order.
            asset.map.Add(Encode(cell.Type, cell.Id, cell.Type == CellType.Item_Trans ? padsSeen[cell.Id]++ : cell.Order));
            if (cell.Property is not null)
            {
                // The two lists go in step: entry n of propertyList belongs to the cell whose map
                // index is entry n here.
                asset.propertyIndexList.Add(index);
                asset.propertyList.Add(cell.Property);
            }
        }

        asset.RebuildAfterLoad();
        return asset;
    }

    /// <summary>
    /// What a character stands for. A null Property leaves the cell out of the asset's property
    /// lists.
    /// </summary>
    private sealed record Cell(CellType Type, int Id = 0, int Order = 0, BlockProperty? Property = null);
}
