/*
 * Converts between a PixelTexture and encoded picture bytes through SkiaSharp. Both directions
 * describe the pixels with InfoFor, so byte order and premultiplication match what PixelTexture
 * holds.
 */
using SkiaSharp;

namespace Hushfoot.Engine;

/// <summary>Pictures as files.</summary>
public static class Png
{
    public static byte[] Encode(PixelTexture picture)
    {
        using var image = SKImage.FromPixelCopy(InfoFor(picture.Width, picture.Height), picture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Reads JPEG too. Null when the bytes are no picture.</summary>
    public static PixelTexture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        // The codec converts whatever the file stores to the InfoFor layout. Any result but
        // Success, such as incomplete input, gives null rather than a partial picture.
        var result = codec.GetPixels(InfoFor(codec.Info.Width, codec.Info.Height), out byte[] pixels);
        return result == SKCodecResult.Success ? new PixelTexture(codec.Info.Width, codec.Info.Height, pixels) : null;
    }

    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
