namespace Hushfoot.Engine;

/// <summary>A picture that a camera draws and the UI can show. Its pixels live with the renderer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>What a headless run reads back: the background of the camera that drew last.</summary>
    internal Color PlainColor { get; set; }

    public void ReadInto(PixelTexture destination)
    {
        if (destination.Width != Width || destination.Height != Height)
            throw new ArgumentException($"The picture must be {Width} x {Height}, like the render texture.", nameof(destination));
        if (Runtime.Current.Stage.Painter is { } painter)
            painter.Read(this, destination);
        else
            destination.Fill(PlainColor);
        destination.MarkChanged();
    }

    /// <summary>Gives the memory back until a camera draws here again.</summary>
    public void Release() => Runtime.Current.Stage.Painter?.Release(this);
}
