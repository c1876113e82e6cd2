namespace Hushfoot.Game;

/// <summary>Hands every table its text, on the first look-up of any of them.</summary>
public static class ConfigManager
{
    private static readonly PerRuntime<bool> sInitialized = new();
    private static readonly PerRuntime<Func<string, string>?> languageConversion = new();

    /// <summary>May replace the device's language before it selects the localisation table.</summary>
    public static Func<string, string>? onLanguageConvert
    {
        get => languageConversion.Value;
        set => languageConversion.Value = value;
    }

    public static void Initialize()
    {
        if (sInitialized.Value)
            return;
        sInitialized.Value = true;
        string language = KelUtils.GetLanguage();
        language = onLanguageConvert?.Invoke(language) ?? language;

        Load<AchievementMissionTemplate>();
        Load<ChallengeLevelTemplate>();
        Load<ChestItemTemplate>();
        Load<DailyMissionTemplate>();
        Load<IdleAutoCollectTimeTemplate>();
        Load<IdleCreateTimeTemplate>();
        Load<IdleItemTemplate>();
        Load<IdleOfflineTemplate>();
        Load<IdleStageTemplate>();
        Load<ItemTemplate>();
        Load<LaunchGiftTemplate>();
        Load<LevelMissionTemplate>();
        Load<LevelTemplate>();
        Load<NewItemTemplate>();
        Load<RealLevelTemplate>();
        Load<SoundTemplate>();
        StringTemplate.SetSerializeCsv(GetConfigText(language switch
        {
            LanguageNames.Chinese => "StringTemplate_Chinese",
            LanguageNames.ChineseTraditional => "StringTemplate_ChineseTraditional",
            _ => "StringTemplate",
        }));
    }

    /// <summary>Chooses the language anew; every table parses again on its next look-up.</summary>
    public static void Reset()
    {
        sInitialized.Value = false;
        Initialize();
    }

    /// <summary>Empty for a missing resource, which its table reports when it is first looked up.</summary>
    public static string GetConfigText(string name) => Resources.Find<string>(name) ?? "";

    private static void Load<TRow>()
        where TRow : ConfigTable<TRow>, new() => ConfigTable<TRow>.SetSerializeCsv(GetConfigText(typeof(TRow).Name));
}
