namespace Hushfoot.Game;

/// <summary>A texture's pixels as colours, for looking at a picture while developing.</summary>
public static class GetColor
{
    /// <summary>Every pixel, row by row from the bottom, each also logged.</summary>
    public static Color[] GetColors(Texture tex)
    {
        var pixels = tex as PixelTexture ?? Read(tex);
        var colors = new Color[pixels.Width * pixels.Height];
        for (int y = 0; y < pixels.Height; y++)
        {
            int row = (pixels.Height - 1 - y) * pixels.Width;
            for (int x = 0; x < pixels.Width; x++)
            {
                var color = colors[y * pixels.Width + x] = ColorOf(pixels.Pixels.AsSpan((row + x) * 4, 4));
                Log.Info(color.ToString());
            }
        }

        return colors;
    }

    private static PixelTexture Read(Texture tex)
    {
        if (tex is not RenderTexture target)
            throw new ArgumentException($"A {tex.GetType().Name} has no pixels to read.", nameof(tex));
        var pixels = new PixelTexture(target.Width, target.Height);
        target.ReadInto(pixels);
        return pixels;
    }

    /// <summary>Pixels are stored premultiplied; a colour is not.</summary>
    private static Color ColorOf(ReadOnlySpan<byte> pixel)
    {
        float alpha = pixel[3] / 255f;
        float scale = alpha > 0 ? 1 / (255f * alpha) : 0;
        return new Color(MathF.Min(1, pixel[0] * scale), MathF.Min(1, pixel[1] * scale), MathF.Min(1, pixel[2] * scale), alpha);
    }
}
