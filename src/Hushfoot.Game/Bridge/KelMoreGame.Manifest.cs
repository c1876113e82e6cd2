/*
 * Downloads the host's manifest and turns its open entries into the list of promoted games. Fetch
 * enters through OnLoadManifest, whose routine waits for the answer; TryReadManifest then filters
 * the members and has Add build one MoreGameInfo for each that stays. The finished list goes to
 * Verifyfile, which begins the work on the pictures. Fetch must have set mGameID, mHost and
 * mSystemLanguage first, since the filter, the addresses and the localised texts depend on them.
 */
using System.Text;
using System.Text.Json;

namespace Hushfoot.Game;

// The list of games: one member per game, named by its id, in the file "manifest.json" at the host.
public sealed partial class KelMoreGame
{
    private const string ManifestFile = "manifest.json";

    // An id becomes a file name in the cache, so it must not be able to name anything else.
    private const int LongestGameID = 200;

    private void OnLoadManifest() => StartRoutine(LoadManifest());

    private IEnumerable<Wait> LoadManifest()
    {
        mMoreGameList.Clear();
        var answer = Get(mHost + ManifestFile);
        yield return Wait.Until(() => answer.IsCompleted);
        if (ErrorOf(answer) is { } error)
        {
            Log.Info("moregame manifest获取失败:" + error);
            mCurrentState = MoreGameState.fetchfailed;
            // The wait starts at 8 seconds and doubles with each failure, so 8, 16, 32; the
            // picture downloads carry on from the value reached here.
            RetryLater(OnLoadManifest);
            yield break;
        }

        string text = Encoding.UTF8.GetString(answer.Result);
        if (!TryReadManifest(text))
            yield break;
        Log.Info("moregame manifest 下载成功:" + text);
        if (mMoreGameList.Count > 0)
            Verifyfile();
    }

    /// <summary>False, with an error, when the answer is no manifest; the entries read until then stay in the list.</summary>
    private bool TryReadManifest(string text)
    {
        // Parse throws JsonException, the checks on the entries FormatException, and GetString
        // InvalidOperationException for a string that is no valid text, such as half a surrogate
        // pair.
        try
        {
            using var manifest = JsonDocument.Parse(text);
            if (manifest.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("it is not a JSON object");
            foreach (var member in manifest.RootElement.EnumerateObject())
            {
                // The name is compared first, so the game's own entry is left out without IsOpen
                // checking its form.
                if (member.Name != mGameID && IsOpen(member))
                    Add(member.Name, member.Value);
            }

            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"The manifest of other games cannot be read: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// A bad id costs only its own entry, whereas a missing "gif", "gif-hash" or "url" throws in
    /// TextOf and ends the whole reading.
    /// </summary>
    private void Add(string id, JsonElement entry)
    {
        if (!IsPlainFileName(id))
        {
            Log.Warning($"The other game \"{id}\" is left out: its id cannot be a file name in the cache.");
            return;
        }

        string gif = TextOf(entry, "gif");
        // With the id "abc" and the gif "a.gif", the picture comes from mHost + "abc/a.gif" and is
        // cached as "abc.gif"; a gif that begins with "http" is used whole.
        mMoreGameList.Add(new MoreGameInfo
        {
            GameID = id,
            Name = LocalisedTextOf(entry, "name"),
            Title = LocalisedTextOf(entry, "title"),
            ButtonText = LocalisedTextOf(entry, "play"),
            GifHash = TextOf(entry, "gif-hash"),
            GifLocalPath = MoreGamePath + id + PictureExtension,
            GifHostPath = gif.StartsWith("http", StringComparison.Ordinal) ? gif : mHost + id + "/" + gif,
            URL = TextOf(entry, "url"),
        });
    }

    /// <summary>
    /// An entry without "open" counts as closed. Text is accepted in any letter case, so "True"
    /// opens the entry, while "yes" or 1 throws.
    /// </summary>
    private static bool IsOpen(JsonProperty member)
    {
        if (member.Value.ValueKind != JsonValueKind.Object)
            throw new FormatException($"the entry \"{member.Name}\" is not an object");
        if (!member.Value.TryGetProperty("open", out var open))
            return false;
        return open.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            JsonValueKind.String when bool.TryParse(open.GetString(), out bool isOpen) => isOpen,
            _ => throw new FormatException($"\"open\" of \"{member.Name}\" is {open.GetRawText()}, not true or false"),
        };
    }

    /// <summary>The member with the language's suffix wins, then the plain one; without either, empty.</summary>
    private string LocalisedTextOf(JsonElement entry, string key) =>
        entry.TryGetProperty(key + mSystemLanguage, out var localised) ? TextIn(localised, key)
        : entry.TryGetProperty(key, out var plain) ? TextIn(plain, key)
        : "";

    private static string TextOf(JsonElement entry, string key) =>
        entry.TryGetProperty(key, out var value) ? TextIn(value, key) : throw new FormatException($"an entry has no \"{key}\"");

    private static string TextIn(JsonElement value, string key) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new FormatException($"\"{key}\" is not a text");

    /// <summary>
    /// The slashes and the colon are listed because GetInvalidFileNameChars depends on the
    /// platform, and on Unix holds only "/" and the null character.
    /// </summary>
    private static bool IsPlainFileName(string id) =>
        id.Length is > 0 and <= LongestGameID
        && id is not ("." or "..")
        && id.Trim() == id
        && !id.Any(character => char.IsControl(character) || character is '/' or '\\' or ':')
        && id.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
}
