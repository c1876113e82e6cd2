/*
 * Lower-cases a language tag, cuts it at "-" or "_" and maps the parts to a name: Of settles
 * traditional Chinese by the second part, and OfCode decides the rest by the first part alone.
 */
namespace Hushfoot.Game;

/// <summary>Turns a language tag such as "zh-Hant-HK" into the name by which the game knows that language.</summary>
public static class LanguageNames
{
    /// <summary>
    /// KelMoreGame looks for this text with Contains, which also matches ChineseTraditional, so
    /// both share the suffix "-chinese" there.
    /// </summary>
    public const string Chinese = "chinese";
    public const string ChineseTraditional = "chinesetraditional";
    public const string Unknown = "unknown";

    /// <summary>
    /// "zh_TW" gives chinesetraditional but "zh-Hans-HK" gives chinese, as only the part right
    /// after "zh" is compared. Split returns at least one part, so parts[0] exists even for an
    /// empty tag, which ends as unknown.
    /// </summary>
    public static string Of(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "cht" or "tw" or "hk" or "mo", ..] => ChineseTraditional,
        var parts => OfCode(parts[0]),
    };

    private static string OfCode(string code) => code switch
    {
        "af" => "afrikaans",
        "ar" => "arabic",
        "be" => "belarusian",
        "bg" => "bulgarian",
        "ca" => "catalan",
        "cs" => "czech",
        "da" => "danish",
        "de" => "german",
        "el" => "greek",
        "en" => "english",
        "es" => "spanish",
        "et" => "estonian",
        "eu" => "basque",
        "fi" => "finnish",
        "fo" => "faroese",
        "fr" => "french",
        "he" => "hebrew",
        "hu" => "hungarian",
        "id" => "indonesian",
        "is" => "icelandic",
        "it" => "italian",
        "ja" => "japanese",
        "ko" => "korean",
        "lt" => "lithuanian",
        "lv" => "latvian",
        "nl" => "dutch",
        "no" or "nb" or "nn" => "norwegian",
        "pl" => "polish",
        "pt" => "portuguese",
        "ro" => "romanian",
        "ru" => "russian",
        "sk" => "slovak",
        "sl" => "slovenian",
        "sr" or "hr" or "bs" => "serbocroatian",
        "sv" => "swedish",
        "th" => "thai",
        "tr" => "turkish",
        "uk" => "ukrainian",
        "vi" => "vietnamese",
        "zh" => Chinese,
        _ => Unknown,
    };
}
