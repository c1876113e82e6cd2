/*
 * Carries out the data folder's operations on the real file system. Names go through PathOf, which
 * throws for one that leads outside the root. A denied access leaves as an IOException, converted
 * in Read and Write themselves and by Attempt for the other operations that can raise it.
 */
namespace Hushfoot.Engine;

public sealed class DiskFolder(string root) : DataFolder(root)
{
    public override bool Exists(string name) => File.Exists(PathOf(name));

    public override byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // Only absence gives null; another IOException, such as a file locked by another
            // program, reaches the caller.
            return null;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw AsRefusal(exception);
        }
    }

    /// <summary>
    /// Has its own try block because a lambda passed to Attempt could not capture the span.
    /// </summary>
    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        string path = PathOf(name);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
            RandomAccess.Write(file, bytes, fileOffset: 0);
            // Without this the bytes could still sit in the system's cache when PreferenceFile
            // renames the temporary file over the save.
            RandomAccess.FlushToDisk(file);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw AsRefusal(exception);
        }
    }

    public override void Move(string from, string to) => Attempt(() => File.Move(PathOf(from), PathOf(to)));

    public override void Replace(string from, string to, string backup) =>
        Attempt(() => File.Replace(PathOf(from), PathOf(to), PathOf(backup), ignoreMetadataErrors: true));

    public override void Delete(string name)
    {
        // File.Delete ignores a missing file but throws when its folder is missing, so the check
        // covers both.
        if (Exists(name))
            Attempt(() => File.Delete(PathOf(name)));
    }

    public override void CreateFolder(string name) => Attempt(() => Directory.CreateDirectory(PathOf(name)));

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw AsRefusal(exception);
        }
    }

    // Callers treat a read-only disk like a full one, so they should have one kind of exception to catch.
    private static IOException AsRefusal(UnauthorizedAccessException exception) => new(exception.Message, exception);
}
