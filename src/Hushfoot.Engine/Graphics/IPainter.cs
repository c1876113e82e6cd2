namespace Hushfoot.Engine;

/// <summary>What the engine asks of a real renderer when the game wants pixels at once.</summary>
public interface IPainter
{
    (int Width, int Height) PictureSize { get; }

    void Render(Camera camera, RenderTexture target);

    /// <summary>Copies a target into a picture of the same size.</summary>
    void Read(RenderTexture source, PixelTexture destination);

    void Release(RenderTexture target);

    PixelTexture Screenshot(int width, int height);
}
