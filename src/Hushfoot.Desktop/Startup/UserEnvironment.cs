namespace Hushfoot.Desktop;

/// <summary>What the system says about the player.</summary>
internal static class UserEnvironment
{
    private const string FallbackLanguage = "en-US";

    /// <summary>Below $XDG_DATA_HOME, ~/Library/Application Support or %LOCALAPPDATA%.</summary>
    public static string DataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? CommandLine.ProgramName : GameInfo.Name);

    public static string Language => CultureInfo.CurrentUICulture.Name is [_, ..] name ? name : LanguageOfLocale();

    // Without the system's culture data .NET knows no language, but the locale ("zh_TW.UTF-8") still names one.
    private static string LanguageOfLocale()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        string? locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        string tag = (locale ?? "").Split('.', '@')[0].Replace('_', '-');
        return tag is "" or "C" or "POSIX" ? FallbackLanguage : tag;
    }
}
