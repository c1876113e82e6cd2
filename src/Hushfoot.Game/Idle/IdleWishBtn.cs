/*
 * Opens the wish layer on a tap and shows or hides the mark by whether the free wish is used.
 * Creation subscribes RefreshStatus to the manager's event and attaches the fade; destruction
 * undoes both.
 */
namespace Hushfoot.Game;

/// <summary>The idle screen's way to the wish layer, with a mark until today's free wish has been made.</summary>
public sealed class IdleWishBtn : Component
{
    public Button wishBtn = null!;
    public CanvasGroup mCanvasGroup = null!;
    public SceneObject mNewGo = null!;

    private StoreFade fade = null!;

    public void RefreshStatus() => mNewGo.IsActive = !IdleManager.Instance.IsUseFreeWish();

    public void OnWishClick()
    {
        if (PithUtils.CanClick("wish", 0.5f))
            IdlePopUIBase.CreateIdlePopUI(IdlePopUIBase.EffectType.IdleWish);
    }

    protected override void OnCreate()
    {
        wishBtn = Owner.Get<Button>();
        wishBtn.Clicked += OnWishClick;
        mCanvasGroup = Owner.GetOrAdd<CanvasGroup>();
        mNewGo = PithUtils.FindGameObject(Owner, "new")!;
        fade = new StoreFade(mCanvasGroup, () => UIModel.GetUIModel().ShowIdle());
        fade.Attach();
        IdleManager.Instance.IdleUseFreeWishEvent += RefreshStatus;
        PithUtils.AutoSetLabel(Owner);
        // The event tells only of later changes, so the mark's first state is set here.
        RefreshStatus();
    }

    protected override void OnDestroy()
    {
        fade.Detach();
        // The manager may already be gone when the scene is torn down.
        IdleManager.Instance?.IdleUseFreeWishEvent -= RefreshStatus;
    }
}
