namespace Hushfoot.Content;

/// <summary>How a buff's read-out comes and goes. Scales are relative to its size at rest, so the way out only fades.</summary>
internal static class BuffButtonClips
{
    public static readonly Clip Show = new Clip(BuffLayer.ShowState, 0.45f)
        .Fade("", (0, 0), (0.2f, 1))
        .Scale("", (0, 0.3f), (0.3f, 1.15f, Ease.OutCubic), (0.45f, 1));

    public static readonly Clip Idle = new Clip(BuffLayer.IdleState, 0.05f)
        .Fade("", (0, 1));

    public static readonly Clip Hide = new Clip(BuffLayer.HideState, 0.3f)
        .Fade("", (0, 1), (0.3f, 0));
}
