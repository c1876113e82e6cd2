namespace Hushfoot.Content;

/// <summary>Lights the ring around a switch while its button shows the second of its two faces.</summary>
internal sealed class SwitchLamp(MeshRenderer button, MeshRenderer lamp) : Component
{
    protected override void OnLateUpdate() =>
        lamp.Color = button.Properties.GetVector(ItemTrigger.FaceProperty).Z > 0 ? Color.White : button.Color.Shade(.6f);
}
