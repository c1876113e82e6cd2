using System.Text;

namespace Hushfoot.Playtest;

/// <summary>
/// The bench's level: twelve guards walking walled yards on both sides of a corridor in which the hero runs up and down, so
/// that every cone is cast against walls and nobody is ever caught.
/// </summary>
internal static class BenchLevel
{
    public const int Rows = 30;
    public const int GuardsPerSide = 6;

    /// <summary>The widest level that the game allows.</summary>
    public const int WideYard = 8;

    /// <summary>The same guards on fewer tiles, to show that the draw calls do not follow the tiles.</summary>
    public const int NarrowYard = 3;

    private const int YardRows = 4;

    /// <summary>The corridor's column, the hero's start and the stars lie in the open hall below the yards.</summary>
    public static LevelFile Build(int yardWidth)
    {
        int width = 2 * yardWidth + 5;
        int corridor = width / 2;
        var cells = new char[Rows, width];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < width; column++)
                cells[row, column] = IsWall(row, column) ? '#' : '.';
        }

        cells[0, corridor] = '!';
        cells[Rows - 3, corridor] = '@';
        cells[Rows - 5, 1] = cells[Rows - 5, width - 2] = cells[Rows - 2, 1] = '*';

        var lines = new StringBuilder();
        for (int yard = 0; yard < 2 * GuardsPerSide; yard++)
        {
            int row = 2 + yard % GuardsPerSide * YardRows;
            int first = yard < GuardsPerSide ? 1 : corridor + 2;
            char name = (char)('A' + yard);
            (cells[row, first], cells[row, first + yardWidth - 1]) = (name, char.ToLowerInvariant(name));
            lines.AppendLine(CultureInfo.InvariantCulture, $"guard {name}{char.ToLowerInvariant(name)} pingpong wait=0.5");
        }

        var text = new StringBuilder("Twelve guards on their rounds beside a corridor.\n\n");
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < width; column++)
                text.Append(cells[row, column]).Append(column < width - 1 ? " " : "\n");
        }

        return LevelFile.Parse($"bench{width}x{Rows}", text.Append('\n').Append(lines).ToString());

        bool IsWall(int row, int column)
        {
            bool isYard = row < GuardsPerSide * YardRows + 1;
            return row == 0 || row == Rows - 1 || column == 0 || column == width - 1
                || (isYard && ((row % YardRows == 0 && column != corridor) || Math.Abs(column - corridor) == 1));
        }
    }
}
