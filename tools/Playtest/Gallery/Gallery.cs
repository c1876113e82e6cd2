namespace Hushfoot.Playtest;

/// <summary>Takes the families' shots and checks each. Without a window it only checks, which is how the tests use it.</summary>
/// <param name="only">How the wanted pictures' names begin: a family ("store") or one of its shots ("store-hats").</param>
public sealed class Gallery(DriverOptions options, string folder = "", string only = "")
{
    private readonly List<string> faults = [];
    private readonly List<string> notes = [];
    private readonly HashSet<string> missingKeys = [];
    private string familyName = "";

    public IReadOnlyList<string> Faults => faults;

    /// <summary>Measures that the families took of their shots, for a person to read.</summary>
    public IReadOnlyList<string> Notes => notes;

    public int ShotCount { get; private set; }

    /// <summary>A family that breaks down is a fault, and does not keep the others from being shown.</summary>
    public void Visit(GalleryFamily family)
    {
        familyName = family.Name;
        if (!IsWanted(familyName) && !only.StartsWith(familyName + "-", StringComparison.Ordinal))
            return;
        try
        {
            family.Show(this);
        }
        catch (PlaytestException failure)
        {
            faults.Add($"{familyName}: {failure.Message}");
        }
    }

    /// <summary>A save whose login gift is taken for the driver's default day, for the shots of what lies under its panel.</summary>
    public static Dictionary<string, object> GiftTaken => new() { [$"dayBouns{new DriverOptions().Date:yyyy-MM-dd}"] = 1 };

    /// <summary>A new game, on the given save, in the gallery's language and window.</summary>
    public Driver Launch(DriverOptions? start = null) => new((start ?? new DriverOptions { Date = options.Date }) with
    {
        Seed = options.Seed,
        Language = options.Language,
        Window = options.Window,
        LogSink = options.LogSink,
    });

    /// <summary>Saves the screen as "family-name.png".</summary>
    /// <param name="parked">Objects that have slid out of the picture on purpose, with their buttons.</param>
    public void Shot(Driver game, string name, params string[] parked)
    {
        string picture = $"{familyName}-{name}";
        if (!IsWanted(picture))
            return;
        ShotCount++;
        if (options.Window is not null)
            game.Shot(Path.Combine(folder, picture + ".png"));
        faults.AddRange(game.View.LayoutFaults(parked).Select(fault => $"{picture}: {fault}"));

        // A label whose key is missing keeps its name, or nothing, and looks fine to every other check.
        foreach (string warning in game.Warnings.Where(warning => warning.Contains("String Key", StringComparison.Ordinal)))
        {
            if (missingKeys.Add(warning))
                faults.Add($"{picture}: {warning}");
        }
    }

    /// <summary>What the window shows now, for the shot of that name; null without a window, or where the shot is not wanted.</summary>
    public PixelTexture? Picture(string name) => IsWanted($"{familyName}-{name}") ? options.Window?.Screenshot() : null;

    /// <summary>A fault that a family finds in one of its shots.</summary>
    public void Fault(string name, string fault) => faults.Add($"{familyName}-{name}: {fault}");

    public void Note(string name, string note) => notes.Add($"{familyName}-{name}: {note}");

    private bool IsWanted(string name) => name.StartsWith(only, StringComparison.Ordinal);
}
