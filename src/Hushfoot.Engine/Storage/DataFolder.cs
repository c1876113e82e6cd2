namespace Hushfoot.Engine;

/// <summary>
/// The player's data folder. A file is named from the folder ("Cache/1.gif") or by its full path below <see cref="Root"/>;
/// a name that leads outside is refused. Any thread may call. What the disk refuses is an <see cref="IOException"/>.
/// </summary>
public abstract class DataFolder(string root)
{
    /// <summary>The folder's full path, without a final separator.</summary>
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public string PathOf(string name)
    {
        string path = Path.GetFullPath(name, Root);
        string prefix = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        if (path != Root && !path.StartsWith(prefix, StringComparison.Ordinal))
            throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));
        return path;
    }

    public abstract bool Exists(string name);

    /// <summary>Null when there is no such file.</summary>
    public abstract byte[]? Read(string name);

    /// <summary>Makes any missing folders, and returns once the bytes are on the disk.</summary>
    public abstract void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Never overwrites.</summary>
    public abstract void Move(string from, string to);

    /// <summary>Puts one file in another's place in a single step, and keeps what was there as the backup.</summary>
    public abstract void Replace(string from, string to, string backup);

    /// <summary>Does nothing when there is no such file.</summary>
    public abstract void Delete(string name);

    public abstract void CreateFolder(string name);
}
