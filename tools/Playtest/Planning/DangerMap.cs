namespace Hushfoot.Playtest;

/// <summary>When each spot of a level is deadly. Spots lie half a cell apart, and time runs in slots of two frames.</summary>
internal sealed class DangerMap(Board board)
{
    public const int SlotsPerSecond = 30;

    /// <summary>The hero's radius, and enough besides to cover the way between two spots.</summary>
    public const float Clearance = 0.4f;

    private const int Words = (int)(Search.Horizon + 10) * SlotsPerSecond / 64;

    private readonly int columns = board.Width * 2 - 1;
    private readonly int rows = board.Height * 2 - 1;
    private readonly ulong[]?[] slotsAt = new ulong[]?[(board.Width * 2 - 1) * (board.Height * 2 - 1)];

    /// <summary>Marks whatever lies within a distance of the line between two places.</summary>
    public void Mark(Vector2 from, Vector2 to, float reach, float seconds)
    {
        int slot = SlotOf(seconds);
        var line = to - from;
        float inverseLength = 1 / MathF.Max(line.LengthSquared(), 1e-6f);
        var low = Vector2.Max((Vector2.Min(from, to) - new Vector2(reach)) * 2, Vector2.Zero);
        var high = Vector2.Min((Vector2.Max(from, to) + new Vector2(reach)) * 2, new Vector2(columns - 1, rows - 1));
        for (int column = (int)MathF.Ceiling(low.X); column <= high.X; column++)
        {
            for (int row = (int)MathF.Ceiling(low.Y); row <= high.Y; row++)
            {
                var offset = new Vector2(column, row) / 2 - from;
                if ((offset - line * Math.Clamp(Vector2.Dot(offset, line) * inverseLength, 0, 1)).LengthSquared() < reach * reach)
                    (slotsAt[column * rows + row] ??= new ulong[Words])[slot / 64] |= 1UL << slot;
            }
        }
    }

    public bool IsDeadly(Vector2 place, float from, float to)
    {
        int column = Math.Clamp((int)(place.X * 2 + 0.5f), 0, columns - 1);
        int row = Math.Clamp((int)(place.Y * 2 + 0.5f), 0, rows - 1);
        if (to < from || slotsAt[column * rows + row] is not { } slots)
            return false;

        var (first, last) = (SlotOf(from), SlotOf(to));
        for (int word = first / 64; word <= last / 64; word++)
        {
            ulong mask = (word == first / 64 ? ulong.MaxValue << first : ulong.MaxValue)
                & (word == last / 64 ? ulong.MaxValue >> (63 - last % 64) : ulong.MaxValue);
            if ((slots[word] & mask) != 0)
                return true;
        }

        return false;
    }

    private static int SlotOf(float seconds) => Math.Clamp((int)(seconds * SlotsPerSecond), 0, Words * 64 - 1);
}
