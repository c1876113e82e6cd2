namespace Hushfoot.Game;

/// <summary>Fades a level screen out while the cosmetics store is open over it, and back when it closes.</summary>
internal sealed class StoreFade(CanvasGroup group)
{
    private const float Seconds = 0.2f;

    public void Attach()
    {
        var game = GameManager.Instance;
        game.OnClothShowEvent += Hide;
        game.OnClothHideEvent += Show;
    }

    /// <summary>Nothing to detach from once the game state has gone at shutdown.</summary>
    public void Detach()
    {
        if (GameManager.Instance is not { } game)
            return;
        game.OnClothShowEvent -= Hide;
        game.OnClothHideEvent -= Show;
    }

    public void Hide() => group.TweenAlpha(0, Seconds);

    public void Show() => group.TweenAlpha(1, Seconds);
}
