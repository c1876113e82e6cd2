namespace Hushfoot.Window.Tests;

/// <summary>Reads a picture of the whole screen by screen units.</summary>
internal static class Pictures
{
    /// <summary>From 0 to 1.</summary>
    public static float BrightnessAt(this PixelTexture picture, Vector2 point)
    {
        var color = picture.ColorAt(point);
        return (color.R + color.G + color.B) / 3;
    }

    public static Color ColorAt(this PixelTexture picture, Vector2 point)
    {
        int x = (int)(point.X / Screen.Width * picture.Width);
        int y = (int)((1 - point.Y / Screen.Height) * picture.Height);
        var pixel = picture.Pixels.AsSpan((y * picture.Width + x) * 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    /// <summary>For each unit of an area, whether it is nearly white.</summary>
    public static List<bool> InkIn(this PixelTexture picture, Rect area) =>
    [
        .. from y in Enumerable.Range(0, (int)area.Height)
           from x in Enumerable.Range(0, (int)area.Width)
           select picture.BrightnessAt(area.Min + new Vector2(x + 0.5f, y + 0.5f)) > 0.8f,
    ];

    /// <summary>Leaves the picture beside the test assembly, for a person to look at.</summary>
    public static PixelTexture Keep(this PixelTexture picture, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "Pictures"));
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), Png.Encode(picture));
        return picture;
    }
}
