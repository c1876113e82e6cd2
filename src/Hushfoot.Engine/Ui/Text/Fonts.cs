/*
 * Finds a typeface and a relative advance for a character, and keeps the answers for the life of
 * the process. GlyphOf looks in the shared cache; on a miss, Look tries the typefaces already
 * open, then the system's font manager, then the font files on disk. A typeface found that way
 * joins the list, so later characters try it before the system is asked again. Cached glyphs hold
 * on to their typefaces, so those in the list must stay undisposed.
 */
using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Hushfoot.Engine;

/// <summary>A character in the typeface that has it. The advance is a share of the font size.</summary>
internal sealed record Glyph(string Text, SKTypeface Face, float Advance, bool IsMissing);

/// <summary>Inter Bold, and the system's fonts for what Inter lacks. Skia never falls back by itself.</summary>
internal sealed class Fonts
{
    private const string PackResource = "Fonts/Inter.pack";
    private const string BoldPath = "/Assets/Inter-Bold.ttf";
    private const float MeasuringSize = 256;

    /// <summary>
    /// The bundled font is unpacked at first use. Lazy keeps an exception too, so after a failed
    /// unpack each later call throws again.
    /// </summary>
    private static readonly Lazy<Fonts> Instance = new(() => new Fonts());

    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];
    /// <summary>
    /// Searched in order, so the bundled font wins wherever it has the character. It also stands
    /// in, at index 0, when no typeface does.
    /// </summary>
    private readonly List<SKTypeface> faces = [SKTypeface.FromData(SKData.CreateCopy(Unpack(BoldPath)))];

    public static Glyph GlyphOf(Rune character) =>
        Instance.Value.glyphs.GetOrAdd(character, static (character, fonts) => fonts.Look(character), Instance.Value);

    public static SKFont Sized(SKTypeface face, float size) => new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Cuts one file out of the font package's assembly, which is read as plain data and never loaded.</summary>
    private static byte[] Unpack(string path)
    {
        using var pack = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream(PackResource)!);
        byte[] resources = [.. pack.GetSectionData(pack.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetContent()];
        using var index = new BinaryReader(new MemoryStream(resources));
        _ = index.ReadInt32();
        // Two four-byte numbers precede the index, and the files follow it. With an index of 100
        // bytes, filesStart is 108, and an entry with offset 20 begins at byte 128.
        int filesStart = 2 * sizeof(int) + index.ReadInt32();
        if (index.ReadInt32() != 2)
            throw new InvalidDataException("The font package's index has a new format.");
        for (int left = index.ReadInt32(); left > 0; left--)
        {
            var (name, offset, length) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (name == path)
                return resources.AsSpan(filesStart + offset, length).ToArray();
        }

        throw new FileNotFoundException("The font package lacks a font.", path);
    }

    private static bool Has(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    /// <summary>Skia's Linux build without fontconfig knows no system fonts, but it can open their files.</summary>
    private static SKTypeface? SearchFontFiles(Rune character)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders = ["/usr/share/fonts", "/usr/local/share/fonts", Path.Join(home, ".local/share/fonts"), Path.Join(home, ".fonts")];

        // The fonts with Chinese in them are the big ones.
        var files = folders.Where(Directory.Exists)
            .SelectMany(folder => new DirectoryInfo(folder).EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => file.Extension is ".ttf" or ".otf" or ".ttc")
            .OrderBy(file => file.Name.Contains("Serif", StringComparison.Ordinal))
            .ThenByDescending(file => file.Length);
        // Names without "Serif" come first, then larger files, and the first font with the
        // character wins.
        foreach (var file in files)
        {
            var face = SKTypeface.FromFile(file.FullName);
            if (face is not null && Has(face, character))
                return face;
            face?.Dispose();
        }

        return null;
    }

    private Glyph Look(Rune character)
    {
        // GetOrAdd may run this on several threads at once, and the list is not made for that. A
        // thread that waited here finds the typeface that the other one added.
        lock (faces)
        {
            var face = faces.Find(known => Has(known, character)) ?? FindInSystem(character);
            // Measured large and divided back: a width of 128 at size 256 is stored as 0.5, which
            // makes 14 units at size 28.
            using var font = Sized(face ?? faces[0], MeasuringSize);
            string text = character.ToString();
            return new Glyph(text, face ?? faces[0], font.MeasureText(text) / MeasuringSize, IsMissing: face is null);
        }
    }

    private SKTypeface? FindInSystem(Rune character)
    {
        // The language tag asks for the Chinese forms of characters that several languages share.
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh"], character.Value) ?? SearchFontFiles(character);
        if (face is not null)
            faces.Add(face);
        return face;
    }
}
