/*
 * Keeps the files in memory and, after each write, move, replace or delete, reloads the
 * preferences as a launch would and notes them in Saves if they changed.
 */
namespace Hushfoot.Game.Tests;

/// <summary>A disk that remembers, after every change, the save that a launch would load if the program were killed just then.</summary>
internal sealed class SaveJournal : DataFolder
{
    private readonly MemoryFolder disk = new();

    public SaveJournal(Dictionary<string, object> start)
        : base("/memory")
    {
        // Written straight to the disk, so the starting save is not itself in Saves.
        disk.Write(PreferenceStore.FileName, FlatJson.Format(start));
    }

    public List<Dictionary<string, object>> Saves { get; } = [];

    public override bool Exists(string name) => disk.Exists(name);

    public override byte[]? Read(string name) => disk.Read(name);

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        // A lambda cannot capture a span, so the bytes are copied first.
        byte[] whole = bytes.ToArray();
        Change(() => disk.Write(name, whole));
    }

    public override void Move(string from, string to) => Change(() => disk.Move(from, to));

    public override void Replace(string from, string to, string backup) => Change(() => disk.Replace(from, to, backup));

    public override void Delete(string name) => Change(() => disk.Delete(name));

    public override void CreateFolder(string name) => disk.CreateFolder(name);

    private void Change(Action change)
    {
        change();
        // The backup counts only when the main file is missing or parses to null.
        var loaded = Load(PreferenceStore.FileName) ?? Load(PreferenceStore.FileName + ".bak");
        lock (Saves)
        {
            // Pairs are compared in order, so the same pairs reordered count as a new save.
            if (loaded is not null && (Saves.Count == 0 || !Saves[^1].SequenceEqual(loaded)))
                Saves.Add(loaded);
        }
    }

    private Dictionary<string, object>? Load(string name) => disk.Read(name) is { } bytes ? FlatJson.Parse(bytes) : null;
}
