using System.Runtime.InteropServices;

namespace Hushfoot.Game;

/// <summary>
/// Paints slowly drifting coloured noise into a texture every frame and shows it on its object's renderer. The whole
/// picture is sampled and uploaded each frame, so keep it small.
/// </summary>
public class PerlinNoiseImage : Component
{
    // How far the noise scale breathes in and out around its set value.
    private const float Breath = 0.1f;

    /// <summary>Columns.</summary>
    public int pictureWidth { get; set; } = 100;

    /// <summary>Rows.</summary>
    public int pictrueHeight { get; set; } = 100;

    /// <summary>Noise units across the whole picture.</summary>
    public float noisescale { get; set; } = 20;

    /// <summary>How fast the scale breathes.</summary>
    public float scalespeed { get; set; } = 0.1f;

    /// <summary>Noise units a second that both offsets drift by.</summary>
    public float scrollspeed { get; set; } = 1;

    /// <summary>Turns a noise value into a colour.</summary>
    public Gradient g { get; set; } = Gradient.Of(Color.Black, Color.White);

    public float xoffest { get; set; }

    public float yoffset { get; set; }

    public PixelTexture? noiseTex { get; private set; }

    /// <summary>The colours, row by row from the bottom, as the noise was sampled.</summary>
    public Color[] pix { get; private set; } = [];

    protected override void OnStart()
    {
        noiseTex = new PixelTexture(pictureWidth, pictrueHeight);
        if (Owner.Find<Drawable>() is { } renderer)
            renderer.Properties.Texture = noiseTex;
        pix = new Color[pictureWidth * pictrueHeight];
        xoffest = yoffset = pictureWidth / 2;
    }

    protected override void OnUpdate()
    {
        CalcNoise();
        xoffest += Time.DeltaTime * scrollspeed;
        yoffset += Time.DeltaTime * scrollspeed;
    }

    /// <summary>Hears of each sample as it is painted, by row and column.</summary>
    protected virtual void OnSample(int row, int column, float n)
    {
    }

    private void CalcNoise()
    {
        var (s, c) = MathF.SinCos((float)Time.Now * scalespeed);
        float across = noisescale * (Breath * s + 1), up = noisescale * (Breath * c + 1);
        var pixels = MemoryMarshal.Cast<byte, Pixel>(noiseTex!.Pixels.AsSpan());
        for (int y = 0; y < pictrueHeight; y++)
        {
            // The texture holds its top row first, and the noise's rows count up from the bottom.
            int textureRow = (pictrueHeight - 1 - y) * pictureWidth;
            for (int x = 0; x < pictureWidth; x++)
            {
                float u = xoffest + (float)x / pictureWidth * across;
                float v = yoffset + up * ((float)y / pictrueHeight);
                float n = Noise.Perlin(u, v);
                var color = pix[x + y * pictureWidth] = g.Evaluate(n);
                pixels[textureRow + x] = Pixel.Of(color);
                OnSample(y, x, n);
            }
        }

        noiseTex.MarkChanged();
    }
}
