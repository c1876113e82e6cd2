using System.Diagnostics;

namespace Hushfoot.Host;

/// <summary>
/// The web addresses that the game may open, by name, from an optional file in the data folder. A desktop game has no
/// store page or publisher behind it, so there is no default: a link without an address opens nothing.
/// </summary>
internal static class LinkBook
{
    public const string FileName = "links.json";

    /// <summary>The rating page, which the game asks for by a call of its own.</summary>
    public const string RatingLink = "rate";

    /// <summary>Read on every use, so that an edit counts without a restart. Null, with a warning, when there is no safe one.</summary>
    public static Uri? AddressOf(DataFolder storage, string name)
    {
        var entries = Read(storage);
        if (entries?.GetValueOrDefault(name) is not string text)
        {
            Log.Warning($"The link \"{name}\" has no address in {storage.PathOf(FileName)}.");
            return null;
        }

        if (!IsWebAddress(text, out var address))
        {
            Log.Warning($"The link \"{name}\" is not an http or https address, so it is not opened.");
            return null;
        }

        return address;
    }

    /// <summary>Only http and https: any other scheme could start a program or open a file.</summary>
    public static bool IsWebAddress(string text, out Uri address)
    {
        address = null!;
        if (text.Any(char.IsControl) || text.Any(char.IsWhiteSpace))
            return false;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var parsed) || parsed.Scheme is not ("http" or "https") || parsed.Host.Length == 0)
            return false;
        address = parsed;
        return true;
    }

    /// <summary>Hands the address to the system, which opens it in the player's browser.</summary>
    public static void OpenInBrowser(Uri address)
    {
        try
        {
            using var _ = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"No browser opened {address}: {exception.Message}");
        }
    }

    private static Dictionary<string, object>? Read(DataFolder storage)
    {
        try
        {
            return storage.Read(FileName) is { } bytes ? FlatJson.Parse(bytes) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
