namespace Hushfoot.Content;

/// <summary>Gives a teleport pad's meshes the colour of its pair.</summary>
internal sealed class PadTint(ItemTrans pad, params MeshRenderer[] parts) : Component
{
    protected override void OnStart()
    {
        foreach (var part in parts)
            part.Color = pad.GetTransColor();
    }
}
