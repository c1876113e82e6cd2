namespace Hushfoot.Engine;

/// <summary>A texture that is filled shelf by shelf and only ever dropped whole.</summary>
internal sealed class AtlasPage(int width, int height)
{
    private const int ShelfStep = 16;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedHeight;

    public PixelTexture Texture { get; } = new(width, height);

    /// <summary>The number of the last picture that showed something from this page.</summary>
    public long LastDrawn { get; set; }

    public (int Left, int Top)? Reserve(int itemWidth, int itemHeight)
    {
        int shelfHeight = Math.Min(height, (itemHeight + ShelfStep - 1) / ShelfStep * ShelfStep);
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= itemHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.Used + itemWidth <= width)
            {
                shelves[i] = shelf with { Used = shelf.Used + itemWidth };
                return (shelf.Used, shelf.Top);
            }
        }

        if (itemWidth > width || itemHeight > height || usedHeight + shelfHeight > height)
            return null;
        shelves.Add((usedHeight, shelfHeight, itemWidth));
        usedHeight += shelfHeight;
        return (0, usedHeight - shelfHeight);
    }
}
