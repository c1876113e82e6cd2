/*
 * Keeps the booleans and whole numbers of one flat JSON file in memory and answers lookups from
 * there, with the caller's fallback for a key that is absent or of the other kind. The constructor
 * reads the file once; after that, ForceRefresh only sets a flag, and BeginFrame does the reading
 * and then tells the listeners.
 */
namespace Hushfoot.Engine;

/// <summary>Switches and tunables that change without a new build. They come from an optional file in the data folder.</summary>
public sealed class RemoteSettingsService
{
    public const string FileName = "remote-settings.json";

    private readonly DataFolder folder;
    private readonly Logger log;
    private Dictionary<string, object> values = [];
    private bool isRefreshDue;
    private bool wasMalformed;

    internal RemoteSettingsService(DataFolder folder, Logger log)
    {
        this.folder = folder;
        this.log = log;
        Read();
    }

    /// <summary>Raised after each refresh.</summary>
    public event Action? Updated;

    public bool GetBool(string key, bool fallback = false) => values.GetValueOrDefault(key) is bool value ? value : fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    /// <summary>Reads the file again at the start of the next frame.</summary>
    public void ForceRefresh() => isRefreshDue = true;

    internal void BeginFrame()
    {
        if (!isRefreshDue)
            return;
        // Cleared before the listeners run, so that one which calls ForceRefresh gets another read
        // in the next frame.
        isRefreshDue = false;
        Read();
        foreach (var listener in Delegate.EnumerateInvocationList(Updated))
            log.Guard(listener);
    }

    private void Read()
    {
        var read = TryRead();
        // Repeated bad reads warn once, until a good read rearms the warning.
        if (read is null && !wasMalformed)
            log.Warning($"{folder.PathOf(FileName)} is not a readable JSON object of booleans and whole numbers; the defaults apply.");
        wasMalformed = read is null;
        values = read ?? [];
    }

    private Dictionary<string, object>? TryRead()
    {
        try
        {
            // A missing file counts as an empty object and gives no warning, while a single text
            // value rejects the whole file.
            var read = folder.Read(FileName) is { } bytes ? FlatJson.Parse(bytes) : [];
            return read is not null && read.Values.All(value => value is bool or int) ? read : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
