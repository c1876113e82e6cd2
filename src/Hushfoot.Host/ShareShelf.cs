namespace Hushfoot.Host;

/// <summary>Where a shared picture goes on a desktop: a dated copy in the data folder, which nothing overwrites.</summary>
internal static class ShareShelf
{
    public const string Folder = "Shared";

    private const string GameName = "hushfoot";

    /// <summary>The copy's path within the data folder, or null when the picture cannot be read or the copy cannot be written.</summary>
    public static string? Keep(DataFolder storage, string? picturePath, DateTime now)
    {
        try
        {
            if (picturePath is null || storage.Read(picturePath) is not { } bytes)
                return null;
            string name = FreeName(storage, now);
            storage.Write(name, bytes);
            return name;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The shared picture was not kept: {exception.Message}");
            return null;
        }
    }

    // Two shares in one second get a number rather than one overwriting the other.
    private static string FreeName(DataFolder storage, DateTime now)
    {
        string stem = $"{Folder}/{GameName}-{now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture)}";
        string name = stem + ".png";
        for (int copy = 2; storage.Exists(name); copy++)
            name = $"{stem}-{copy}.png";
        return name;
    }
}
