namespace Hushfoot.Game;

public static class PanelManager
{
    private const float DefaultDuration = 0.9f;
    private const float CutScreenDelay = 0.6f;

    /// <summary>Chooses the transition with which a panel opens; the two ways out open it in place.</summary>
    public enum CloseType
    {
        None,
        CutScreen,
        MoveInForUp,
        MoveInForDown,
        MoveOutToDownAndDestroy,
        MoveOutToUpAndDestroy,
        FadeIn,
    }

    /// <summary>
    /// Makes a panel from a template that does not carry its behaviour, and adds a <typeparamref name="T"/>. The
    /// <paramref name="callback"/> sets it up before it opens; the <paramref name="tweencallback"/> runs once it has.
    /// </summary>
    public static T Create<T>(
        string path,
        SceneObject? parent,
        ED_1Param<T>? callback = null,
        CloseType type = CloseType.None,
        float duration = DefaultDuration,
        Ease ease = Ease.InOutSine,
        ED_1Param<T>? tweencallback = null,
        float delay = 0)
        where T : EffectWidget, new()
    {
        var panel = PithUtils.InstantiatePrefab(path, parent).Add<T>();
        callback?.Invoke(panel);
        switch (type)
        {
            case CloseType.CutScreen:
                panel.BlankCutScreenIn(duration, ease, tweencallback, CutScreenDelay);
                break;
            case CloseType.MoveInForUp:
                panel.MoveInForUp(duration, ease, tweencallback, delay);
                break;
            case CloseType.MoveInForDown:
                panel.MoveInForDown(duration, ease, tweencallback, delay);
                break;
            case CloseType.FadeIn:
                panel.FadeIn(duration, ease, tweencallback, delay);
                break;
        }

        return panel;
    }

    /// <summary>Changes scene without the fade of <see cref="LoadingScene.GotoScene"/>.</summary>
    public static void LoadScene(string sceneName) => Scenes.Load(sceneName);
}
