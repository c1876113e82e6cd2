namespace Hushfoot.Playtest;

public sealed partial class Driver
{
    private const string PlayerTag = "Player";

    internal ScreenView View => new(Runtime);

    public GameState State() => new(
        Runtime.Scenes.ActiveName,
        Runtime.Scenes.FindWithTag(PlayerTag)?.Position,
        new SortedDictionary<string, object>(Runtime.Preferences.All.ToDictionary(), StringComparer.Ordinal),
        View.ReachableButtons(),
        View.VisibleTexts());

    /// <summary>How much the plain shades drawn over it hide of an object: 0 in full view, 1 hidden or not drawn.</summary>
    public float ShadeOver(SceneObject target) => View.ShadeOver(target);
}
