namespace Hushfoot.Game;

/// <summary>The application object: it starts the game, and outlives every scene as the door to the platform.</summary>
public sealed class GameApplication : KelApplicationImp
{
    public const string BootScene = "Application";

    private const string BackgroundTrack = "BGM1";
    private const float BackgroundFadeIn = 0.5f;

    private static readonly PerRuntime<GameApplication?> Current = new();
    private static readonly PerRuntime<string> FirstScene = new(() => "GameSceneLight");

    /// <summary>The boot scene holds it; when another scene is opened directly, the first use creates it.</summary>
    public static GameApplication Instance => Current.Value ??= SceneObject.Create(ObjectName).Add<GameApplication>();

    /// <summary>The scene that follows the boot scene; empty stays there.</summary>
    public static string StartupScene
    {
        get => FirstScene.Value;
        set => FirstScene.Value = value;
    }

    public static string convertLanguage(string language) => language;

    // The runtime steps and draws 60 frames a second by default, the rate the game wants, and play is one finger: nothing to set.
    protected override void OnCreate()
    {
        Log.Enabled = false;
        Current.Value = this;
        base.OnCreate();
        SampleSound2D.OnKey2Audio = Sound2DKey2AudioProxy.OnKey2Audio;
        SampleSound2D.OnKey2AudioNoParam = Sound2DKey2AudioProxy.OnKey2AudioNoParam;
        Login();
        RegisterLocalNotification();
        if (Owner.Runtime.Options.IsDev)
        {
            ConfigManager.onLanguageConvert += convertLanguage;
            ConfigManager.Reset();
        }
    }

    protected override void OnStart()
    {
        _ = GameManager.Instance;
        SampleSound2D.PlayBackground(BackgroundTrack, BackgroundFadeIn);
        if (Scenes.ActiveName == BootScene && StartupScene.Length > 0)
            LoadingScene.GotoScene(StartupScene);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        ClearAllLocalNotifications();
        if (hasFocus)
            return;
        AddCommonLocalNotifications(TextOf("notify:nextday"), TextOf("notify:thirdday"), TextOf("notify:fourthday"));

        // One missing text schedules none of the reminders, rather than one that shows its key.
        static string TextOf(string key) =>
            StringTemplate.Tem(key)?.text ?? throw new KeyNotFoundException($"The table StringTemplate has no row \"{key}\".");
    }
}
