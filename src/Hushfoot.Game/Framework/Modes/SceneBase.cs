namespace Hushfoot.Game;

/// <summary>
/// A scene organised into modes: each mode is a <see cref="SceneModeProxy{T}"/> on an object of its own, and the scene's
/// machine runs the one that is current.
/// </summary>
public abstract class SceneBase : Component
{
    public LiteFSM mSceneModeFSM { get; } = new();

    /// <summary>Makes the mode's object at the root of the scene and adds the mode to the machine under its type's name.</summary>
    public MODEPROXY AddSceneModeProxy<SCENEBASE, MODEPROXY>()
        where SCENEBASE : SceneBase
        where MODEPROXY : SceneModeProxy<SCENEBASE>, new()
    {
        string name = typeof(MODEPROXY).Name;
        var proxy = SceneObject.Create(name).Add<MODEPROXY>();
        proxy.Main = (SCENEBASE)this;
        mSceneModeFSM.Add(name, proxy.OnModeEnter, proxy.OnModeUpdate, proxy.OnModeExit);
        proxy.Initialize();
        return proxy;
    }

    /// <summary>The mode changes at the next frame's update.</summary>
    public void SwitchSceneMode<MODEPROXY>()
        where MODEPROXY : Component => mSceneModeFSM.NextState = typeof(MODEPROXY).Name;

    protected override void OnUpdate() => mSceneModeFSM.Update(Time.DeltaTime);
}
