namespace Hushfoot.Desktop;

/// <summary>How one camera's picture is to be drawn.</summary>
internal readonly record struct SceneOptions(Quality Quality, Color Background, double Seconds)
{
    public bool HasShadows { get; init; } = Quality == Quality.Full;

    /// <summary>Another picture follows at once, so this one may make do with the shapes at hand.</summary>
    public bool IsInAHurry { get; init; }
}
