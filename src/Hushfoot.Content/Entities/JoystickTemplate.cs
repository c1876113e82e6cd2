using System.Collections.Frozen;

namespace Hushfoot.Content;

/// <summary>The on-screen joystick of the level and idle scenes. Make it the canvas's first child, so that every button lies above it.</summary>
internal static class JoystickTemplate
{
    public const string Path = "UI/Prefabs/HandlePanel";

    private const float BaseSize = 250;
    private const float KnobSize = 112;
    private const float RestingAlpha = 0.2f;

    /// <summary>The drag area follows the finger and stays where it is left; from anywhere it must still cover the screen.</summary>
    private const float DragAreaSize = 20 * Screen.Height;

    private static readonly Vector2 Rest = new(0, -400);

    private static readonly FrozenDictionary<string, Sprite> Pictures = EmbeddedFiles.In("Sprites/Joystick")
        .ToFrozenDictionary(file => file.Name, file => Sprite.FromSvg(file.Name, file.Read, new Vector2(128)));

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(Path, Build);

    private static void Build(SceneObject root)
    {
        root.Add<UiRect>().Stretch();
        root.Add<HandlePanel>();
        AddPart(root, "p_rocker", Pictures["base"], BaseSize);
        AddPart(root, "sp_", Pictures["knob"], KnobSize);

        var area = root.AddChild("rocker");
        area.Add<UiRect>().Size = new Vector2(DragAreaSize);
        area.Add<GlivEvent>();
        area.Add<GlivDrag>();
    }

    private static void AddPart(SceneObject root, string name, Sprite sprite, float size)
    {
        var faint = root.AddChild(name).Add(new UiImage { Sprite = sprite, Alpha = RestingAlpha });
        faint.Rect.Size = new Vector2(size);
        faint.Rect.AnchoredPosition = Rest;

        var firm = faint.Owner.AddChild("Held").Add(new UiImage { Sprite = sprite, Alpha = 0 });
        firm.Rect.Stretch();
        firm.Owner.Add(new FirmWhileHeld(faint, firm));
    }

    /// <summary>The panel never raises its images above half opacity; a copy on top makes the stick solid under the finger.</summary>
    private sealed class FirmWhileHeld(UiImage faint, UiImage firm) : Component
    {
        private const float From = 0.3f;
        private const float Opacity = 0.75f;

        protected override void OnLateUpdate() => firm.Alpha = Opacity * Math.Max(0, faint.Alpha - From) / (HandlePanel.TouchedAlpha - From);
    }
}
