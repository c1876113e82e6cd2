namespace Hushfoot.Content;

/// <summary>
/// The standard ways in and out. A pop-up's window grows out of the middle as its dimming fades in, and shrinks back as it
/// fades; the way out ends by destroying the pop-up.
/// </summary>
internal static class PanelClips
{
    public const string Window = "Window";

    private const float InSeconds = 0.35f;
    private const float OutSeconds = 0.25f;

    /// <summary>"<paramref name="name"/>@In": the whole object fades in while its "Window" grows to its size.</summary>
    public static Clip PopIn(string name) => new Clip(name + "@In", InSeconds)
        .Fade("", (0, 0), (0.15f, 1))
        .Scale(Window, (0, 0.6f), (InSeconds, 1, Ease.OutBack));

    /// <summary>"<paramref name="name"/>@Out", which destroys the object at its end.</summary>
    public static Clip PopOut(string name) => new Clip(name + "@Out", OutSeconds)
        .Fade("", (0.05f, 1), (OutSeconds, 0))
        .Scale(Window, (0, 1), (OutSeconds, 0.8f, Ease.InBack))
        .Event<AnimationEventCallback>(OutSeconds, callback => callback.DestroySelf());

    /// <summary>Drops in from above, for widgets that arrive at the top of the screen.</summary>
    public static Clip DropIn(string name) => new Clip(name, InSeconds)
        .Fade("", (0, 0), (0.2f, 1))
        .MoveY("", (0, UiKit.Px(40)), (InSeconds, 0, Ease.OutBack));

    /// <summary>A short bounce that says a number has changed.</summary>
    public static Clip Bump(string name, string target, float peak) => new Clip(name, 0.3f)
        .Scale(target, (0, 1), (0.1f, peak, Ease.OutQuad), (0.3f, 1, Ease.InOutSine));
}
