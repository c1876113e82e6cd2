namespace Hushfoot.Game;

/// <summary>Base of the panels that open with a transition and close by animating out and destroying themselves.</summary>
public abstract class EffectWidget : Component
{
    private const float DefaultDuration = 0.3f;

    private UiRect? mCanvasScaler;
    private CanvasGroup? mCutScreen;

    /// <summary>The panel's own group. It is also the id of its slides and fades, so that each cancels the one before.</summary>
    public CanvasGroup mCanvasGroup { get; private set; } = null!;

    private float CanvasHeight => mCanvasScaler?.Height ?? Screen.Height;

    private CanvasGroup CutScreen => mCutScreen ?? throw new InvalidOperationException("The canvas has no \"CutScreen\".");

    /// <summary>Puts the panel a whole number of canvas heights above its place.</summary>
    public void PlaceToSide(int StartPos) => Owner.LocalPosition = new Vector3(0, CanvasHeight * StartPos, 0);

    public void SetBlocksRaycasts(bool isOpen) => mCanvasGroup.BlocksPresses = isOpen;

    public void MoveInForUp<T>(float duration = DefaultDuration, Ease ease = Ease.InOutSine, ED_1Param<T>? callback = null, float delay = 0)
        where T : EffectWidget => Open(SlideIn(1, duration), ease, delay, callback);

    public void MoveInForDown<T>(
        float duration = DefaultDuration, Ease ease = Ease.InOutSine, ED_1Param<T>? callback = null, float delay = 0)
        where T : EffectWidget => Open(SlideIn(-1, duration), ease, delay, callback);

    /// <summary>The one transition that runs on real time.</summary>
    public void FadeIn<T>(float duration = DefaultDuration, Ease ease = Ease.InOutSine, ED_1Param<T>? callback = null, float delay = 0)
        where T : EffectWidget
    {
        mCanvasGroup.Alpha = 0;
        Open(Replace(mCanvasGroup, mCanvasGroup.TweenAlpha(1, duration)).Unscaled(), ease, delay, callback);
    }

    /// <summary>Lifts the overlay that <see cref="BlankCutScreenDestroy"/> has left behind.</summary>
    public void BlankCutScreenIn<T>(
        float duration = DefaultDuration, Ease ease = Ease.InOutSine, ED_1Param<T>? callback = null, float delay = 0)
        where T : EffectWidget
    {
        SetBlocksRaycasts(false);
        CutScreen.Alpha = 1;
        var reveal = CutScreen.TweenAlpha(0, duration).OnComplete(() => CutScreen.Owner.IsActive = false);
        Open(Replace(Owner, reveal), ease, delay, callback);
    }

    public void MoveOutToUpAndDestroy(
        ED_Void? callback = null, float duration = DefaultDuration, Ease ease = Ease.InOutSine, float delay = 0) =>
        Close(SlideOut(1, duration), ease, delay, callback);

    public void MoveOutToDownAndDestroy(
        ED_Void? callback = null, float duration = DefaultDuration, Ease ease = Ease.InOutSine, float delay = 0) =>
        Close(SlideOut(-1, duration), ease, delay, callback);

    public void FadeOutAndDestroy(ED_Void? callback = null, float duration = DefaultDuration, Ease ease = Ease.Linear)
    {
        mCanvasGroup.Alpha = 1;

        // The fade has no owner, so that the callback still runs if the panel is destroyed on the way.
        Close(Replace(mCanvasGroup, Tween.Value(1, 0, duration, alpha => mCanvasGroup.Alpha = alpha)), ease, 0, callback);
    }

    /// <summary>Covers the screen with the canvas's overlay, which stays up for the next panel to lift.</summary>
    public void BlankCutScreenDestroy(ED_Void? callback = null, float duration = DefaultDuration, Ease ease = Ease.Linear, float delay = 0)
    {
        CutScreen.Alpha = 0;
        CutScreen.Owner.IsActive = true;
        Close(Replace(Owner, CutScreen.TweenAlpha(1, duration)), ease, delay, callback);
    }

    public void DirectDestroy() => Owner.Destroy();

    /// <summary>Where a panel finds its parts and wires its buttons.</summary>
    protected abstract void SuperOnAwake();

    /// <summary>Where a panel starts its own animations, once its creator has set it up.</summary>
    protected abstract void SuperOnStart();

    protected sealed override void OnCreate()
    {
        var canvas = Scenes.Find("Canvas");
        mCanvasScaler = canvas?.Find<UiRect>();
        mCutScreen = KelUtils.FindComponent<CanvasGroup>(canvas, "CutScreen");
        mCanvasGroup = Owner.GetOrAdd<CanvasGroup>();
        Owner.LocalPosition = Vector3.Zero;
        SuperOnAwake();
    }

    protected sealed override void OnStart() => SuperOnStart();

    private static Tween Replace(object id, Tween next)
    {
        Tweens.Kill(id);
        return next.WithId(id);
    }

    private Tween SlideIn(int side, float duration)
    {
        PlaceToSide(side);
        SetBlocksRaycasts(false);
        return Replace(mCanvasGroup, Owner.TweenLocalPosition(Vector3.Zero, duration));
    }

    private Tween SlideOut(int side, float duration) =>
        Replace(mCanvasGroup, Owner.TweenLocalPosition(new Vector3(Owner.LocalPosition.X, CanvasHeight * side, 0), duration));

    private void Open<T>(Tween transition, Ease ease, float delay, ED_1Param<T>? callback)
        where T : EffectWidget => transition.WithEase(ease).WithDelay(delay).OnComplete(() =>
        {
            SetBlocksRaycasts(true);
            callback?.Invoke((T)this);
        });

    private void Close(Tween transition, Ease ease, float delay, ED_Void? callback)
    {
        SetBlocksRaycasts(false);
        transition.WithEase(ease).WithDelay(delay).OnComplete(() =>
        {
            callback?.Invoke();
            DirectDestroy();
        });
    }
}
