namespace Hushfoot.Game;

/// <summary>One of a pair of teleport pads. It wears the pair's colour and flashes when the hero arrives.</summary>
public sealed class ItemTrans : ItemBase
{
    private static readonly string[] ColoredParts = ["light", "star", "action_light", "action_star"];

    public Color GetTransColor() => id switch
    {
        1 => 0x21FCFF,
        2 => 0x21FFA9,
        3 => 0xC8FF21,
        4 => 0xFFAE21,
        _ => Color.Clear,
    };

    public void SetColorByIndex()
    {
        foreach (string part in ColoredParts)
            Owner.Get<Drawable>(part).Color = GetTransColor();
    }

    public void PlayTransPrticle() => Owner.Get<ParticleSystem>("action_light").Play();

    protected override void OnStart() => SetColorByIndex();
}
