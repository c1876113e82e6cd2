/*
 * Shows and hides a waiting overlay, remembered in a static slot per runtime. Show fades a living
 * dialog back in or instantiates the template, whose OnCreate fills the slot and starts the fade.
 * Hide fades it out, then destroys its object.
 */
namespace Hushfoot.Game;

/// <summary>The one overlay that asks the player to wait.</summary>
public sealed class WaittingDialog : Component
{
    public const string TemplatePath = "Prefabs/WaittingDialog";

    private const float FadeSeconds = 0.3f;

    private static readonly PerRuntime<WaittingDialog?> instance = new();

    private CanvasGroup mCanvasGroup = null!;

    public static void Show()
    {
        if (instance.Value.IsAlive())
            instance.Value.FadeTo(1);
        else
            Resources.Instantiate(TemplatePath).Add<WaittingDialog>();
    }

    public static void Hide()
    {
        if (instance.Value is { IsDestroyed: false } dialog)
            dialog.FadeTo(0).OnComplete(dialog.Owner.DestroyNow);
    }

    /// <summary>Forgets the dialog and stops its fade. The object stays.</summary>
    public void Destroy()
    {
        instance.Value = null;
        Tweens.Kill(mCanvasGroup);
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        mCanvasGroup = Owner.Get<CanvasGroup>();
        // Starts transparent, or the fade to 1 would have nothing to show.
        mCanvasGroup.Alpha = 0;
        FadeTo(1);
    }

    private Tween FadeTo(float alpha)
    {
        // The canvas group doubles as the tween id, so a new fade replaces the running one and the
        // two do not compete for the alpha.
        Tweens.Kill(mCanvasGroup);
        return mCanvasGroup.TweenAlpha(alpha, FadeSeconds).WithId(mCanvasGroup).Unscaled();
    }
}
