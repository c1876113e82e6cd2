namespace Hushfoot.Engine;

/// <summary>The save on the disk. Whenever the power fails, either it or its backup holds a whole frame's state.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    private const string Name = PreferenceStore.FileName;
    private const string BackupName = Name + ".bak";
    private const string TemporaryName = Name + ".tmp";

    // Nothing is written while one of these is still in the way.
    private readonly Queue<string> damaged = [];

    /// <summary>The file lacks what was loaded, and should be written again.</summary>
    public bool NeedsRepair { get; private set; }

    public Dictionary<string, object> Load(Logger log)
    {
        if (TryLoad(Name, out var leftOut) is { } saved)
        {
            if (leftOut.Count > 0)
                log.Warning($"The save {folder.PathOf(Name)} holds entries that are neither a whole number nor a text, which read as absent: {string.Join(", ", leftOut)}.");
            return saved;
        }

        var backup = TryLoad(BackupName, out _);
        NeedsRepair = backup is not null || damaged.Count > 0;
        if (NeedsRepair)
        {
            string fault = folder.Exists(Name) ? "is damaged and is set aside" : "is missing";
            string remedy = backup is null ? "there is no usable backup, so the game starts afresh" : "its backup was loaded";
            log.Warning($"The save {folder.PathOf(Name)} {fault}; {remedy}.");
        }

        return backup ?? [];
    }

    /// <exception cref="IOException">The disk is full or read-only. The last good save is untouched.</exception>
    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        SetDamagedFilesAside();
        folder.Write(TemporaryName, FlatJson.Format(values));
        if (folder.Exists(Name))
            folder.Replace(TemporaryName, Name, BackupName);
        else
            folder.Move(TemporaryName, Name);
    }

    private Dictionary<string, object>? TryLoad(string name, out List<string> leftOut)
    {
        leftOut = [];
        try
        {
            if (folder.Read(name) is not { } bytes)
                return null;
            if (FlatJson.Parse(bytes, out leftOut) is { } values)
                return values;
        }
        catch (IOException)
        {
            // A file that cannot be read may still hold the player's progress: it is kept like a garbled one.
        }

        damaged.Enqueue(name);
        return null;
    }

    private void SetDamagedFilesAside()
    {
        while (damaged.TryPeek(out string? name))
        {
            int number = 1;
            while (folder.Exists($"{name}.damaged-{number}"))
                number++;
            if (folder.Exists(name))
                folder.Move(name, $"{name}.damaged-{number}");
            damaged.Dequeue();
        }
    }
}
