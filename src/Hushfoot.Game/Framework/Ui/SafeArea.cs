namespace Hushfoot.Game;

/// <summary>Lowers its rectangle's top edge once, so that what hangs from it clears a cut-out in the display.</summary>
public sealed class SafeArea : UiElement
{
    /// <summary>The room that the layouts leave at the top anyway.</summary>
    private const float BuiltInMargin = 23;

    protected override void OnStart()
    {
        float unsafeAtTop = (Screen.Height - Screen.SafeArea.Height) / 2;
        Rect.OffsetMax -= Vector2.UnitY * (unsafeAtTop > 0 ? unsafeAtTop - BuiltInMargin : unsafeAtTop);
    }
}
