namespace Hushfoot.Engine;

/// <summary>A component that tweens and clips can fade.</summary>
public interface IFadeable
{
    SceneObject Owner { get; }

    float Alpha { get; set; }
}

/// <summary>A component that tweens and clips can tint.</summary>
public interface IColored : IFadeable
{
    Color Color { get; set; }

    float IFadeable.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
