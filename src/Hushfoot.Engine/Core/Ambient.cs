/*
 * Looks up the calling thread's runtime anew on every read, so with several launches side by side
 * each answer follows whichever one was made current last. A thread that has created or driven
 * none gets an InvalidOperationException, so background work must be handed the service it needs.
 */
namespace Hushfoot.Engine;

/// <summary>The current runtime's services by their short names. Every project imports this class.</summary>
public static class Ambient
{
    public static Logger Log => Runtime.Current.Log;

    public static FrameTime Time => Runtime.Current.Time;

    public static WallClock Clock => Runtime.Current.Clock;

    public static RandomSource Dice => Runtime.Current.Dice;

    public static ResourceStore Resources => Runtime.Current.Resources;

    public static TweenRunner Tweens => Runtime.Current.Tweens;
    public static Stage Stage => Runtime.Current.Stage;

    public static InputState Input => Runtime.Current.Input;

    public static UiSystem Ui => Runtime.Current.Ui;

    public static PhysicsWorld Physics => Runtime.Current.Physics;

    public static SceneGraph Scenes => Runtime.Current.Scenes;

    public static PreferenceStore Preferences => Runtime.Current.Preferences;

    /// <summary>
    /// The same folder that Preferences and RemoteSettings were built on, so file names here must
    /// not clash with theirs.
    /// </summary>
    public static DataFolder Storage => Runtime.Current.Storage;

    public static RemoteSettingsService RemoteSettings => Runtime.Current.RemoteSettings;

    public static SocialService Social => Runtime.Current.Social;

    public static PlatformLink Platform => Runtime.Current.Platform;

    public static AudioState Audio => Runtime.Current.Audio;
}
