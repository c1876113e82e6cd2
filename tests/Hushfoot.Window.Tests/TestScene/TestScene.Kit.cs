/*
 * Builds the test scene's effects and its harder pieces of UI at places given by shared constants,
 * so that a test knows where to look. BuildEffects has to run before BuildKit, which shows the
 * picture of the second camera made there. ReportTheName logs the text of the name field whenever
 * it has changed, which lets another process follow what is typed.
 */
using SkiaSharp;

namespace Hushfoot.Window.Tests;

// The rest of what the engine draws: effects in the world, a second camera's picture, and the UI's harder pieces.
internal sealed partial class TestScene
{
    public const string AnimationFile = "blink.gif";

    /// <summary>Logged once the trail is as long as it gets and the particles reach their full height.</summary>
    public const string EffectsReady = "effects ready";

    /// <summary>
    /// Has to outlast the trail's 1.5 s and the particles' lifetime of 1 s; at 60 frames a second
    /// it is 2 s. Raise it if either of them grows.
    /// </summary>
    private const int EffectsReadyFrame = 120;

    public static readonly Rect PictureInPicture = new(40, 930, 180, 140);
    public static readonly Rect SlicedPanel = new(240, 930, 180, 140);
    public static readonly Rect Dial = new(440, 940, 120, 120);
    public static readonly Rect Animation = new(588, 930, 140, 140);
    public static readonly Rect List = new(40, 220, 260, 160);
    public static readonly Rect NameField = new(330, 250, 400, 100);
    public static readonly Vector3 LineStart = new(-2.5f, 0.02f, -2.6f);
    public static readonly Vector3 LineEnd = new(2.5f, 0.02f, -2.6f);
    public static readonly Vector3 FireflyCircle = new(-1.5f, 0.5f, -1.4f);
    public static readonly Vector3 Sparks = new(1.6f, 0, -1.4f);

    public const float FireflyRadius = 0.6f;
    public const float PanelCorner = 16;
    /// <summary>
    /// Six rows of 60 make 360 against the list's height of 160, so 200 lies out of view and there
    /// is something to scroll.
    /// </summary>
    public const int ListRows = 6;
    public const float RowHeight = 60;

    private static readonly Color Pink = Color.Hex(0xFF4070);
    private static readonly Color Gold = Color.Hex(0xFFE266);
    private static readonly Color Sky = Color.Hex(0x62CCFF);
    private static readonly Color Peach = Color.Hex(0xFFAA9C);
    private static readonly Color Violet = Color.Hex(0x957CFA);
    private static readonly Color Ink = Color.Hex(0x2A1F5C);

    /// <summary>
    /// The last name logged. It starts empty like the field, so nothing is logged until the text
    /// first changes.
    /// </summary>
    private string reportedName = "";

    private static void BuildEffects()
    {
        var line = SceneObject.Create("Line").Add(new LineRenderer { IsFlat = true, IsInWorldSpace = true });
        line.SetPoints(LineStart, LineEnd);
        line.Strokes = [new Stroke(0.16f, Pink)];

        var firefly = SceneObject.Create("Firefly");
        // The trail lasts 1.5 s and a lap takes 2 s, so it covers three quarters of the circle and
        // its head never reaches its tail.
        firefly.Add(new TrailRenderer { Seconds = 1.5f, Width = 0.25f, EndWidth = 0.1f, Gradient = Gradient.Of(Gold, Gold, Gold.WithAlpha(0)) });
        firefly.Add<Circling>();

        var sparks = SceneObject.Create("Sparks");
        sparks.Position = Sparks;
        sparks.Add(new ParticleSystem { IsLooping = true, Rate = 80, Speed = (1, 1.6f), Spread = 20, Lifetime = 1, Size = 0.2f, Color = Sky });

        // A second camera, whose picture the UI shows zoomed in on the ball.
        var pip = SceneObject.Create("PipCamera");
        pip.Position = BallCenter - new Vector3(0, 0, 6);
        pip.LookAt(BallCenter);
        // The focus distance equals the camera's 6 units from the ball. The UI layer is masked
        // out, or this picture would contain the panel that shows it.
        pip.Add(new Camera { FocusDistance = 6, Background = Peach, LayerMask = ~Layers.Mask(Layers.Ui), Target = new RenderTexture(360, 280) });
    }

    private static void BuildKit(SceneObject canvas)
    {
        var target = Scenes.Get("PipCamera").Get<Camera>().Target!;
        // The middle half of the 360 by 280 target is 180 by 140, just the rectangle's size, so
        // the picture is zoomed in without being stretched.
        Place(canvas, "PictureInPicture", PictureInPicture).Add(new UiImage { Texture = target, UvRect = new Rect(0.25f, 0.25f, 0.5f, 0.5f) });

        // Slicing 16 off each side of a 48 sprite leaves a middle of 16, which stretches to fill
        // the panel while the corners keep their size.
        var panel = new Sprite(new Vector2(48), PaintPanel) { Slice = new Vector2(PanelCorner) };
        Place(canvas, "SlicedPanel", SlicedPanel).Add(new UiImage { Sprite = panel });
        Place(canvas, "Dial", Dial).Add(new UiImage { Color = Gold, Fill = ImageFill.Radial, FillAmount = 0.75f });

        // The GIF is read from beside the program, so the build has to copy it there; a missing
        // file throws here.
        var gif = Flipbook.Decode(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, AnimationFile)))!;
        Place(canvas, "Animation", Animation).Add<FlipbookPlayer>().Flipbook = gif;

        BuildList(canvas);
        BuildNameField(canvas);
    }

    private static void BuildList(SceneObject canvas)
    {
        var view = Place(canvas, "List", List);
        // The anchors span the view's top edge and the pivot sits on it, so the content is as wide
        // as the view and hangs down from its top, with the first row showing at the start.
        var content = view.AddChild("Content").Add<UiRect>();
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
        (content.ExtraSize, content.AnchoredPosition) = (new Vector2(0, ListRows * RowHeight), Vector2.Zero);
        view.Add(new ScrollView(content));
        content.Owner.Add<ListLayout>();
        for (int row = 0; row < ListRows; row++)
        {
            var item = content.Owner.AddChild($"Row{row}").Add<UiRect>();
            item.Size = new Vector2(List.Width, RowHeight);
            item.Owner.Add(new UiImage { Color = row % 2 == 0 ? Violet : Sky });
        }
    }

    private static void BuildNameField(SceneObject canvas)
    {
        var box = Place(canvas, "NameField", NameField);
        box.Add(new UiImage { Color = Color.Hex(0xFFF6EC) });
        var text = box.AddChild("Text").Add(new Label { Text = "", FontSize = 44, Color = Ink, Align = TextAlign.Start });
        text.Rect.Stretch(new Insets(20, 0));
        var placeholder = box.AddChild("Placeholder").Add(new Label { Text = "Your name", FontSize = 44, Color = Ink.WithAlpha(0.35f) });
        placeholder.Rect.Stretch();
        // As a child of the text, the caret shares the label's inset of 20 instead of starting at
        // the edge of the box.
        var caret = text.Owner.AddChild("Caret").Add<UiRect>();
        caret.Size = new Vector2(4, 50);
        caret.Owner.Add(new UiImage { Color = Ink });
        box.Add(new TextField(text) { Placeholder = placeholder.Owner, Caret = caret.Owner });
    }

    private static void PaintPanel(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF6, 0xEC) };
        // The radius is the same constant as the slice. A larger one would reach into the parts
        // that stretch and bend the corners out of shape.
        canvas.DrawRoundRect(0, 0, size.X, size.Y, PanelCorner, PanelCorner, paint);
    }

    private void ReportTheName()
    {
        // A scene without the field reads as an empty name, so this can be called when the UI is
        // not there.
        string name = Scenes.Find("NameField")?.Get<TextField>().Text ?? "";
        if (name != reportedName)
            Log.Info($"name {reportedName = name}");
    }

    /// <summary>Flies round a circle over the floor, once every two seconds.</summary>
    private sealed class Circling : Component
    {
        protected override void OnUpdate()
        {
            // A rate of π radians a second is half a turn. Taking the angle from the clock, not
            // from summed steps, makes the place depend on the time alone: at 0 it is
            // FireflyRadius along x from the centre.
            var (sin, cos) = MathF.SinCos((float)Time.Now * MathF.PI);
            Owner.Position = FireflyCircle + new Vector3(cos, 0, sin) * FireflyRadius;
        }
    }
}
