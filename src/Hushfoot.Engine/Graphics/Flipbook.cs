using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hushfoot.Engine;

/// <summary>An animated picture: whole frames, each shown for its own time, over and over.</summary>
public sealed class Flipbook
{
    // Files that ask for no delay at all are meant to be shown at a viewer's usual pace.
    private const float ShortestFrame = 0.02f;
    private const float PaceOfUntimedFrames = 0.1f;

    // Every frame is kept whole, so a file's header alone could ask for more memory than there is: such files are no picture.
    private const long MaxFramePixels = 2048 * 2048;
    private const int MaxFrames = 512;
    private const long MaxPixels = 64L * 1024 * 1024;

    private readonly float[] starts;

    public Flipbook(IReadOnlyList<PixelTexture> frames, IReadOnlyList<float> seconds)
    {
        if (frames.Count == 0 || frames.Count != seconds.Count)
            throw new ArgumentException("A flipbook needs one time for each of its frames, and at least one frame.", nameof(seconds));
        Frames = frames;
        Seconds = [.. seconds.Select(time => time < ShortestFrame ? PaceOfUntimedFrames : time)];
        starts = new float[frames.Count];
        for (int i = 1; i < frames.Count; i++)
            starts[i] = starts[i - 1] + Seconds[i - 1];
        Length = starts[^1] + Seconds[^1];
    }

    public IReadOnlyList<PixelTexture> Frames { get; }

    public IReadOnlyList<float> Seconds { get; }

    /// <summary>Seconds of one pass through all frames.</summary>
    public float Length { get; }

    /// <summary>Reads an animated GIF, or any still picture as a single frame. Null when the bytes are no picture, or too big a one.</summary>
    public static Flipbook? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        long framePixels = (long)codec.Info.Width * codec.Info.Height;
        int count = Math.Max(codec.FrameCount, 1);
        if (framePixels > MaxFramePixels || count > MaxFrames || framePixels * count > MaxPixels)
            return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var frames = new List<PixelTexture>(count);
        var seconds = new List<float>(count);
        for (int i = 0; i < count; i++)
        {
            var result = DecodeFrame(codec, info, i, frames, out byte[] pixels);
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                return frames.Count > 0 ? new Flipbook(frames, seconds) : null;
            frames.Add(new PixelTexture(info.Width, info.Height, pixels));
            seconds.Add(codec.FrameCount > 0 ? codec.FrameInfo[i].Duration / 1000f : 0);
            if (result == SKCodecResult.IncompleteInput)
                break;
        }

        return new Flipbook(frames, seconds);
    }

    /// <summary>
    /// Paints a frame over a copy of the one that it builds on, which must be the codec's own choice: after a frame that
    /// restores the one before it, that is an earlier frame. Left to itself the codec would decode all of those again.
    /// </summary>
    private static SKCodecResult DecodeFrame(SKCodec codec, SKImageInfo info, int index, List<PixelTexture> decoded, out byte[] pixels)
    {
        pixels = new byte[info.BytesSize];
        int basis = codec.FrameCount > 0 ? codec.FrameInfo[index].RequiredFrame : -1;
        if (basis >= 0 && basis < decoded.Count)
            decoded[basis].Pixels.CopyTo(pixels, 0);
        var options = basis >= 0 && basis < decoded.Count ? new SKCodecOptions(index, basis) : new SKCodecOptions(index);
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            return codec.GetPixels(info, pinned.AddrOfPinnedObject(), options);
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>The frame that shows at a time since the start; it wraps round.</summary>
    public int FrameAt(double time)
    {
        float within = (float)(time % Length);
        if (within < 0)
            within += Length;
        int index = Array.BinarySearch(starts, within);
        return index >= 0 ? index : ~index - 1;
    }
}
