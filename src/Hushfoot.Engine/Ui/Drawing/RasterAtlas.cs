namespace Hushfoot.Engine;

/// <summary>
/// Keeps painted pictures on a few shared textures. When there are too many pages the one longest unseen goes, and
/// whatever is still needed from it is painted again.
/// </summary>
internal sealed class RasterAtlas
{
    private const int PagesKept = 4;
    private const int SmallPageSide = 1024;
    private const int LargePageSide = 2048;

    private readonly Dictionary<RasterJob, Raster> rasters = [];
    private readonly List<AtlasPage> pages = [];
    private int pageSide = SmallPageSide;
    private long picture;
    private bool hasGrown;

    /// <summary>Pages are dropped only here, between pictures, so no quad is left pointing at a stale one.</summary>
    public void BeginPicture(float pixelsPerUnit)
    {
        picture++;
        pageSide = pixelsPerUnit > 0.8f ? LargePageSide : SmallPageSide;
        if (!hasGrown)
            return;
        hasGrown = false;
        while (pages.Count > PagesKept)
            Drop(pages.MinBy(static page => page.LastDrawn)!);
    }

    public Raster Get(in RasterJob job)
    {
        if (!rasters.TryGetValue(job, out var raster))
            rasters[job] = raster = Paint(job);
        raster.Page.LastDrawn = picture;
        return raster;
    }

    private void Drop(AtlasPage page)
    {
        pages.Remove(page);
        foreach (var (job, raster) in rasters)
        {
            if (raster.Page == page)
                rasters.Remove(job);
        }
    }

    private Raster Paint(in RasterJob job)
    {
        var (page, left, top) = Reserve(job.Width, job.Height);
        job.PaintInto(page.Texture, left, top);
        var (size, pageSize) = (new Vector2(job.Width, job.Height), new Vector2(page.Texture.Width, page.Texture.Height));
        var corner = new Vector2(left, pageSize.Y - top - size.Y);
        return new Raster(page, Rect.FromCorners(corner / pageSize, (corner + size) / pageSize), size / job.Density, job.Margin / job.Density);
    }

    private (AtlasPage Page, int Left, int Top) Reserve(int width, int height)
    {
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i].Reserve(width, height) is var (left, top))
                return (pages[i], left, top);
        }

        var page = new AtlasPage(Math.Max(pageSide, width), Math.Max(pageSide, height));
        page.Reserve(width, height);
        pages.Add(page);
        hasGrown = true;
        return (page, 0, 0);
    }
}
