namespace Hushfoot.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of the lock even if the game is killed.</summary>
public static class DataFolderLock
{
    private const string FileName = "hushfoot.lock";

    /// <summary>Null when the disk is full or read-only, which is no reason not to play.</summary>
    /// <exception cref="StartupException">Another copy holds the folder, or it is not a folder.</exception>
    public static IDisposable? Take(DiskFolder folder)
    {
        if (File.Exists(folder.Root))
            throw new StartupException($"{folder.Root} is a file, not a folder.");

        string path = folder.PathOf(FileName);
        try
        {
            Directory.CreateDirectory(folder.Root);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"another copy of the game is already running on {folder.Root}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
