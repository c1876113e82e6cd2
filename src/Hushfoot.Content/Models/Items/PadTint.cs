namespace Hushfoot.Content;

/// <summary>Gives a teleport pad's pool the colour of its pair.</summary>
internal sealed class PadTint(ItemTrans pad, MeshRenderer pool) : Component
{
    protected override void OnStart() => pool.Color = pad.GetTransColor();
}
