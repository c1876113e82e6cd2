namespace Hushfoot.Content;

/// <summary>What a part does all by itself, whatever clip its model is playing.</summary>
/// <param name="Swing">Degrees to each side, about each axis.</param>
/// <param name="Hertz">Swings and bobs in a second.</param>
/// <param name="Bob">How far it rises and sinks.</param>
/// <param name="Spin">Degrees in a second, about each axis.</param>
/// <param name="Gust">How much faster it all goes while the part is carried along at a run.</param>
public readonly record struct Motion(Vector3 Swing = default, float Hertz = 1, float Bob = 0, Vector3 Spin = default, float Gust = 0)
{
    /// <summary>Loose cloth.</summary>
    public static Motion Flutter(float hertz = .8f) => new(new Vector3(6, 13, 5), hertz, Gust: 3.5f);

    /// <summary>A right wing.</summary>
    public static Motion Flap(float degrees, float hertz) => new(new Vector3(0, degrees * .5f, degrees), hertz, Gust: .7f);

    /// <summary>Something that rocks from side to side.</summary>
    public static Motion Rock(float degrees, float hertz = .7f) => new(new Vector3(0, 0, degrees), hertz, Gust: 2.5f);

    public Motion Mirrored() => this with { Swing = Swing * new Vector3(1, -1, -1), Spin = Spin * new Vector3(1, -1, -1) };
}
