namespace Hushfoot.Content;

/// <summary>One step of a winning route: a walk in a straight line, or a wait.</summary>
/// <param name="To">Column and row in the picture, counted from 0 at its top left.</param>
/// <param name="Until">The end of a wait, in seconds since the first touch; null for a walk.</param>
public readonly record struct RouteStep(Vector2 To, float? Until = null)
{
    public const string WaitPrefix = "until:";

    public static RouteStep WaitUntil(float seconds) => new(default, seconds);

    public override string ToString() =>
        Until is { } seconds
            ? string.Create(CultureInfo.InvariantCulture, $"{WaitPrefix}{seconds:0.##}")
            : string.Create(CultureInfo.InvariantCulture, $"{To.X:0.##},{To.Y:0.##}");
}
