namespace Hushfoot.Engine;

/// <summary>A data folder that touches no disk. Hand the same one to a new runtime to restart the game.</summary>
public sealed class MemoryFolder() : DataFolder("/memory")
{
    private readonly Dictionary<string, byte[]> files = [];

    public override bool Exists(string name) => Read(name) is not null;

    public override byte[]? Read(string name)
    {
        lock (files)
            return files.GetValueOrDefault(PathOf(name))?.ToArray();
    }

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        lock (files)
            files[PathOf(name)] = bytes.ToArray();
    }

    public override void Move(string from, string to)
    {
        lock (files)
        {
            if (!files.TryAdd(PathOf(to), Get(from)))
                throw new IOException($"\"{to}\" already exists.");
            Delete(from);
        }
    }

    public override void Replace(string from, string to, string backup)
    {
        lock (files)
        {
            (files[PathOf(to)], files[PathOf(backup)]) = (Get(from), Get(to));
            Delete(from);
        }
    }

    public override void Delete(string name)
    {
        lock (files)
            files.Remove(PathOf(name));
    }

    /// <summary>Folders here are only part of a file's name.</summary>
    public override void CreateFolder(string name) => _ = PathOf(name);

    private byte[] Get(string name) => Read(name) ?? throw new FileNotFoundException($"There is no \"{name}\".");
}
