namespace Hushfoot.Host;

/// <summary>A line of news near the bottom of the screen that fades by itself. It takes no presses.</summary>
internal sealed class HostNote : Component
{
    public const string ObjectName = "HostNote";

    private const int SortOrder = 1900;
    private const float Shown = 4;
    private const float Fade = 0.5f;

    private CanvasGroup group = null!;
    private float elapsed;

    /// <summary>Replaces any note that is still up.</summary>
    public static void Show(string text)
    {
        Scenes.Find(ObjectName)?.Destroy();
        var root = SceneObject.Create(ObjectName);
        root.Layer = Layers.Ui;
        root.KeepAcrossScenes();
        root.Add(new Canvas { SortOrder = SortOrder });
        // Above the tab bar, whose buttons stay in sight and in reach.
        var note = root.AddChild("Note", new Vector3(0, -480, 0));
        note.Add(new UiImage { Sprite = HostLook.Capsule }).Rect.Size = HostLook.Capsule.Size;
        var label = note.AddChild("Text").Add(new Label { Text = text, FontSize = 22, MinFontSize = 12, Wraps = true, Color = Color.White });
        label.Rect.Size = HostLook.Capsule.Size - new Vector2(56, 16);
        root.Add<HostNote>().group = note.Add(new CanvasGroup { BlocksPresses = false });
    }

    protected override void OnUpdate()
    {
        elapsed += Time.UnscaledDeltaTime;
        group.Alpha = Math.Clamp((Shown + Fade - elapsed) / Fade, 0, 1);
        if (elapsed >= Shown + Fade)
            Owner.Destroy();
    }
}
