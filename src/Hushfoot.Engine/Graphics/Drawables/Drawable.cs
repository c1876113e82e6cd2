namespace Hushfoot.Engine;

/// <summary>A component that cameras see while it is running.</summary>
public abstract class Drawable : Component, IColored
{
    private PropertyBlock? properties;

    public Material Material { get; set; } = Material.Default;

    /// <summary>This object's own values. The block is live: a change shows in the next picture.</summary>
    public PropertyBlock Properties => properties ??= new PropertyBlock();

    /// <summary>This object's own tint, on top of its material's colour.</summary>
    public Color Color
    {
        get => properties?.Color ?? Color.White;
        set => Properties.Color = value;
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The place in the <see cref="Stage"/>'s list.</summary>
    internal int Slot { get; set; }

    private protected Color Tint => properties is null ? Material.Color : Material.Color * properties.Color;

    private protected Texture? Texture => properties?.Texture;

    /// <summary>How much the object and its ancestors enlarge things that have one size, such as a line's width.</summary>
    private protected float Magnification => Owner.WorldMatrix.X.Length();

    internal abstract void Draw(DrawList list);

    protected internal override void OnEnable() => Owner.Runtime.Stage.Add(this);

    protected internal override void OnDisable() => Owner.Runtime.Stage.Remove(this);
}
