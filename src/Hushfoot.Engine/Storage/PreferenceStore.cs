namespace Hushfoot.Engine;

/// <summary>
/// Whole numbers and texts by key. A key of the wrong kind reads as absent. All writes of a frame reach the disk together,
/// off the game's thread.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private const int FramesBetweenRetries = 2 * FrameTime.FramesPerSecond;

    private readonly Dictionary<string, object> values;
    private readonly PreferenceWriter writer;
    private readonly Logger log;
    private bool hasChanges;
    private bool hasReportedFailure;
    private int framesSinceAttempt;

    internal PreferenceStore(DataFolder folder, Logger log)
    {
        var file = new PreferenceFile(folder);
        this.log = log;
        values = file.Load(log);
        hasChanges = file.NeedsRepair;
        writer = new PreferenceWriter(file);
    }

    public IReadOnlyDictionary<string, object> All => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => hasChanges |= values.Remove(key);

    /// <summary>Waits until everything written so far is on the disk.</summary>
    public void Save() => SaveNow(isLast: false);

    internal void Commit()
    {
        if (OfferChanges() || (writer.Failure is not null && ++framesSinceAttempt >= FramesBetweenRetries))
        {
            framesSinceAttempt = 0;
            writer.WriteInBackground();
        }

        ReportFailure();
    }

    internal void Close() => SaveNow(isLast: true);

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value ?? throw new ArgumentNullException(nameof(value));
        hasChanges = true;
    }

    private void SaveNow(bool isLast)
    {
        OfferChanges();
        writer.WriteNow(isLast);
        ReportFailure();
    }

    private bool OfferChanges()
    {
        if (!hasChanges)
            return false;
        hasChanges = false;

        // The island saves every few seconds, so the snapshot that went to the disk last is filled again.
        var snapshot = writer.Blank(values.Count);
        ((ICollection<KeyValuePair<string, object>>)values).CopyTo(snapshot, 0);
        writer.Offer(snapshot);
        return true;
    }

    private void ReportFailure()
    {
        if (hasReportedFailure || writer.Failure is not { } reason)
            return;
        hasReportedFailure = true;
        log.Warning($"Progress cannot be saved now, and will be as soon as the disk allows: {reason}");
    }
}
