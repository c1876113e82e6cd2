namespace Hushfoot.Engine;

/// <summary>One object's own values for its material, by name. A value that was never set reads as zero.</summary>
public sealed class PropertyBlock
{
    public const string ColorName = "_Color";
    public const string TextureName = "_MainTex";

    private Dictionary<string, Vector4>? values;

    /// <summary>The property <see cref="ColorName"/>, which multiplies the material's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The property <see cref="TextureName"/>, which sprites and dynamic meshes show.</summary>
    public Texture? Texture { get; set; }

    public Vector4 GetVector(string name) =>
        name == ColorName ? new Vector4(Color.Rgb, Color.A) : values?.GetValueOrDefault(name) ?? Vector4.Zero;

    public void SetVector(string name, Vector4 value)
    {
        if (name == ColorName)
            Color = ToColor(value);
        else
            (values ??= [])[name] = value;
    }

    /// <summary>Every value that was set, the colour first.</summary>
    public IEnumerable<(string Name, Vector4 Value)> Values
    {
        get
        {
            yield return (ColorName, GetVector(ColorName));
            foreach (var (name, value) in values ?? [])
                yield return (name, value);
        }
    }

    public Color GetColor(string name) => ToColor(GetVector(name));

    public void SetColor(string name, Color color) => SetVector(name, new Vector4(color.Rgb, color.A));

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    private static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}
