namespace Hushfoot.Tests;

/// <summary>
/// Writes opaque pictures as an animated GIF that loops, for tests that download or show one. Its codes are never packed, which
/// makes the file large but the writer short. Beyond 256 colours, the rarer ones become the nearest of the commoner.
/// </summary>
public static class GifWriter
{
    private const int CodeBits = 9;
    private const int ClearCode = 256;
    private const int EndCode = 257;

    // A decoder widens its codes once its table fills up; clearing it first keeps them at nine bits.
    private const int CodesBetweenClears = 254;

    public static byte[] Write(IReadOnlyList<PixelTexture> frames, IReadOnlyList<int> centiseconds)
    {
        var palette = PaletteOf(frames, out var indexOf);
        var gif = new List<byte>("GIF89a"u8.ToArray());
        AddShort(gif, frames[0].Width);
        AddShort(gif, frames[0].Height);
        gif.AddRange([0xF7, 0, 0]);
        foreach (uint rgb in palette.Concat(Enumerable.Repeat(0u, 256 - palette.Count)))
            gif.AddRange([(byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb]);
        gif.AddRange([0x21, 0xFF, 11, .. "NETSCAPE2.0"u8.ToArray(), 3, 1, 0, 0, 0]);
        for (int i = 0; i < frames.Count; i++)
        {
            gif.AddRange([0x21, 0xF9, 4, 0x04]);
            AddShort(gif, centiseconds[i]);
            gif.AddRange([0, 0, 0x2C, 0, 0, 0, 0]);
            AddShort(gif, frames[i].Width);
            AddShort(gif, frames[i].Height);
            gif.AddRange([0, 8]);
            AddBlocks(gif, Codes(frames[i], indexOf));
        }

        gif.Add(0x3B);
        return [.. gif];
    }

    private static List<uint> PaletteOf(IReadOnlyList<PixelTexture> frames, out Func<uint, byte> indexOf)
    {
        // The commonest colours, and for each other the nearest of them: soft edges blend two colours that are kept.
        var counts = frames.SelectMany(Colors).CountBy(rgb => rgb).OrderByDescending(pair => pair.Value).ToList();
        var palette = counts.Take(256).Select(pair => pair.Key).ToList();
        var index = palette.Select((rgb, i) => (rgb, i)).ToDictionary(pair => pair.rgb, pair => (byte)pair.i);
        indexOf = rgb =>
        {
            if (!index.TryGetValue(rgb, out byte nearest))
                index[rgb] = nearest = (byte)palette.IndexOf(palette.MinBy(kept => DistanceBetween(kept, rgb)));
            return nearest;
        };
        return palette;
    }

    private static int DistanceBetween(uint a, uint b)
    {
        int Channel(int shift) => (int)((a >> shift) & 255) - (int)((b >> shift) & 255);
        return Channel(16) * Channel(16) + Channel(8) * Channel(8) + Channel(0) * Channel(0);
    }

    private static IEnumerable<uint> Colors(PixelTexture frame)
    {
        for (int i = 0; i < frame.Pixels.Length; i += 4)
            yield return (uint)(frame.Pixels[i] << 16 | frame.Pixels[i + 1] << 8 | frame.Pixels[i + 2]);
    }

    private static byte[] Codes(PixelTexture frame, Func<uint, byte> indexOf)
    {
        var bytes = new List<byte>();
        int buffer = 0, bits = 0, sinceClear = 0;
        Put(ClearCode);
        foreach (uint rgb in Colors(frame))
        {
            if (sinceClear++ == CodesBetweenClears)
            {
                Put(ClearCode);
                sinceClear = 1;
            }

            Put(indexOf(rgb));
        }

        Put(EndCode);
        if (bits > 0)
            bytes.Add((byte)buffer);
        return [.. bytes];

        void Put(int code)
        {
            buffer |= code << bits;
            for (bits += CodeBits; bits >= 8; bits -= 8, buffer >>= 8)
                bytes.Add((byte)buffer);
        }
    }

    private static void AddBlocks(List<byte> gif, byte[] data)
    {
        foreach (var block in data.Chunk(255))
            gif.AddRange([(byte)block.Length, .. block]);
        gif.Add(0);
    }

    private static void AddShort(List<byte> gif, int value) => gif.AddRange([(byte)value, (byte)(value >> 8)]);
}
