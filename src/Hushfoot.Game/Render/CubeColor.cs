namespace Hushfoot.Game;

/// <summary>Gives one object its own colour through its renderer's own values, so that objects sharing a mesh can differ.</summary>
public sealed class CubeColor : Component
{
    private static readonly Color Unset = new(1, 0, 0, 1);

    private MeshRenderer? render;

    /// <summary>Kept with the object; <see cref="SetColor"/> decides what shows.</summary>
    public Color color { get; set; }

    /// <summary>A colour that nobody has chosen shows as plain red.</summary>
    protected override void OnCreate()
    {
        render = Owner.Find<MeshRenderer>();
        SetColor(Unset);
    }

    public void SetColor(Color newColor) => render?.Properties.SetColor(PropertyBlock.ColorName, newColor);
}
