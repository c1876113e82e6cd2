namespace Hushfoot.Game;

/// <summary>Collects the old scene's garbage while the screen is black, so that play is spared the pause.</summary>
public sealed class LoadingBlankScene : Component
{
    protected override void OnStart() => GC.Collect();
}
