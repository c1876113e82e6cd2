namespace Hushfoot.Engine;

/// <summary>Keeps at most one of the toggles on its object's children switched on.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Find<Toggle>() is { } toggle && toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
