namespace Hushfoot.Engine;

/// <summary>Something drawn in a rectangle.</summary>
public abstract class Graphic : UiElement, IColored
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps presses from what lies behind, even when it is transparent. Decoration leaves this off.</summary>
    public bool BlocksPresses { get; set; }

    /// <summary>How far the drawing may reach beyond the rectangle.</summary>
    internal abstract float Spill { get; }

    internal abstract void Draw(QuadWriter writer);
}
