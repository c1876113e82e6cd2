namespace Hushfoot.Tests;

/// <summary>
/// Writes opaque pictures as an animated GIF that loops, for tests that download or show one. Its codes are never packed, which
/// makes the file large but the writer short; more than 256 colours are rounded to a fixed palette.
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
        var colors = frames.SelectMany(Colors).Distinct().ToList();
        if (colors.Count <= 256)
        {
            var index = colors.Select((rgb, i) => (rgb, i)).ToDictionary(pair => pair.rgb, pair => (byte)pair.i);
            indexOf = rgb => index[rgb];
            return colors;
        }

        // Six levels of red and blue and seven of green.
        indexOf = rgb => (byte)((((rgb >> 16) & 255) * 6 / 256 * 7 + ((rgb >> 8) & 255) * 7 / 256) * 6 + (rgb & 255) * 6 / 256);
        return [.. Enumerable.Range(0, 252).Select(i => Level(i / 42, 6) << 16 | Level(i / 6 % 7, 7) << 8 | Level(i % 6, 6))];

        static uint Level(int step, int steps) => (uint)(step * 255 / (steps - 1));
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
