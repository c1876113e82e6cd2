namespace Hushfoot.Game;

/// <summary>Base of the managers that exist once per launch.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly PerRuntime<T?> _instance = new();
    private static readonly PerRuntime<bool> applicationIsQuitting = new();

    /// <summary>
    /// The manager, found in the scene or made on first use. Once one has been destroyed this is null for good, so that
    /// shutdown cannot bring it back: destruction hooks reach it with <c>?.</c>
    /// </summary>
    public static T Instance => applicationIsQuitting.Value ? null! : _instance.Value ??= Scenes.FindAll<T>().FirstOrDefault() ?? Host();

    protected sealed override void OnDestroy() => applicationIsQuitting.Value = true;

    private static T Host()
    {
        var host = SceneObject.Create("(singleton) " + typeof(T).Name);
        host.KeepAcrossScenes();
        return host.Add<T>();
    }
}
