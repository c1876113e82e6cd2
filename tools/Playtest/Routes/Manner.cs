namespace Hushfoot.Playtest;

/// <summary>How faithfully a route is followed.</summary>
/// <param name="Lateness">Seconds by which every wait overruns.</param>
/// <param name="Stick">How far the stick is pushed.</param>
internal sealed record Manner(string Name, float Lateness, float Stick)
{
    public static Manner Exact { get; } = new("as written", 0, 1);

    public static Manner Late { get; } = new("with every wait 0.2 s late", 0.2f, 1);

    public static Manner Slow { get; } = new("at 95% stick", 0, 0.95f);
}
