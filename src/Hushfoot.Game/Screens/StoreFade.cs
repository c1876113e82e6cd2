namespace Hushfoot.Game;

/// <summary>
/// Fades a screen out while the cosmetics store or the wish view has the picture, and back when it goes. Whatever lies
/// over the level listens to both, so that nothing of it shows through either.
/// </summary>
internal sealed class StoreFade(CanvasGroup group, Action? whenBack = null)
{
    private const float Seconds = 0.2f;

    public void Attach()
    {
        var game = GameManager.Instance;
        game.OnClothShowEvent += Hide;
        game.OnClothHideEvent += Show;
        game.OnWishShowEvent += Hide;
        game.OnWishHideEvent += Show;
    }

    /// <summary>Nothing to detach from once the game state has gone at shutdown.</summary>
    public void Detach()
    {
        if (GameManager.Instance is not { } game)
            return;
        game.OnClothShowEvent -= Hide;
        game.OnClothHideEvent -= Show;
        game.OnWishShowEvent -= Hide;
        game.OnWishHideEvent -= Show;
    }

    public void Hide() => group.TweenAlpha(0, Seconds);

    public void Show()
    {
        group.TweenAlpha(1, Seconds);
        whenBack?.Invoke();
    }
}
