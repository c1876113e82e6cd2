/*
 * Builds a scene of known shapes, labels and buttons at published positions, so that a test can
 * aim clicks and sample pixels by the same numbers. Register files the builder under Name; when it
 * runs, the canvas is made early, since several later steps hang their parts on it, and the
 * TestScene component comes last. From then on the component turns frames, input and application
 * events into log lines, while the two buttons save a click count and a screenshot.
 */
namespace Hushfoot.Window.Tests;

/// <summary>A ball over a floor, three labels and two buttons. It logs what happens to it, for a test in another process to read.</summary>
internal sealed partial class TestScene : Component
{
    public const string Name = "TestScene";
    public const string CaptureFile = "capture.png";
    public const float BallRadius = 0.9f;

    public static readonly Vector3 BallCenter = new(0, 2, 0);
    public static readonly Rect CountButton = new(60, 80, 280, 120);
    public static readonly Rect CaptureButton = new(428, 80, 280, 120);
    public static readonly Rect EnglishLabel = new(84, 1220, 600, 100);
    public static readonly Rect ChineseLabel = new(64, 1100, 256, 100);
    public static readonly Rect OtherChineseLabel = new(448, 1100, 256, 100);

    /// <summary>
    /// The frame count at the latest pause or resume. Resuming logs the difference, so a pause at
    /// frame 300 that ends at frame 300 gives 0.
    /// </summary>
    private long framesAtPause;

    public static void Register(ContentCatalog content) => content.AddScene(Name, () =>
    {
        BuildWorld();
        var canvas = BuildCanvas();
        BuildEffects();
        BuildKit(canvas);
        BuildNoise();
        BuildRendering(canvas);
        BuildMoreGames(canvas);
        SceneObject.Create(Name).Add<TestScene>();
    });

    protected override void OnUpdate()
    {
        // A few pictures have been shown by then, however many frames each took.
        if (Time.FrameCount == 20)
            Log.Info($"ready in {Runtime.Current.Options.Language}");
        if (Time.FrameCount == EffectsReadyFrame)
            Log.Info(EffectsReady);
        if (Input.TypedText.Length > 0)
            Log.Info($"typed {Input.TypedText}");
        ReportTheName();
        foreach (var key in Enum.GetValues<InputKey>().Where(Input.WasPressed))
            Log.Info($"key {key}");
    }

    protected override void OnApplicationFocus(bool hasFocus) => Log.Info(hasFocus ? "focus gained" : "focus lost");

    protected override void OnApplicationPause(bool isPaused)
    {
        Log.Info(isPaused ? "paused" : $"resumed after {Time.FrameCount - framesAtPause} frames");
        framesAtPause = Time.FrameCount;
    }

    protected override void OnApplicationQuit() => Preferences.SetString("Closed", "properly");

    private static void BuildWorld()
    {
        var eye = SceneObject.Create("Camera");
        eye.Tag = Camera.MainTag;
        // The eye is √(16² + 12²) = 20 units from the origin that it looks at, which is also the
        // focus distance below.
        eye.Position = new Vector3(0, 16, -12);
        eye.LookAt(Vector3.Zero);
        eye.Add(new Camera { FocusDistance = 20, Background = Color.Hex(0x1D1856) });

        var floor = SceneObject.Create("Floor");
        // Lowering the box by half its thickness of 0.5 puts the top of the floor at y = 0.
        floor.Position = new Vector3(0, -0.25f, 0);
        floor.Add(new MeshRenderer(new Mesh(() => ShapeKit.Box(6.5f, 0.5f, 6.5f, 0.1f).Painted(0x4AB28A))));

        var ball = SceneObject.Create("Ball");
        ball.Position = BallCenter;
        ball.Add(new MeshRenderer(new Mesh(() => ShapeKit.Ball(BallRadius).Painted(0xFFE2C0))));
    }

    private static SceneObject BuildCanvas()
    {
        var canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;
        Place(canvas, "English", EnglishLabel).Add(new Label { Text = "Quiet as a mouse", FontSize = 60 });
        Place(canvas, "Chinese", ChineseLabel).Add(new Label { Text = "悄悄走", FontSize = 70 });
        Place(canvas, "OtherChinese", OtherChineseLabel).Add(new Label { Text = "貓頭鷹", FontSize = 70 });
        AddButton(canvas, "Count", CountButton, () =>
        {
            // The count lives in the preferences, so it carries on from a saved value, and the log
            // line reads it back after the write.
            Preferences.SetInt("Clicks", Preferences.GetInt("Clicks") + 1);
            Log.Info($"click {Preferences.GetInt("Clicks")}");
        });
        AddButton(canvas, "Capture", CaptureButton, () =>
        {
            Storage.Write(CaptureFile, Png.Encode(Runtime.Current.Stage.CaptureScreen()));
            Log.Info("captured");
        });
        return canvas;
    }

    private static void AddButton(SceneObject canvas, string name, Rect area, Action clicked)
    {
        var button = Place(canvas, name, area);
        button.Add(new UiImage { Color = Color.Hex(0x2F84F0) });
        button.Add<Button>().Clicked += clicked;
        button.AddChild("Text").Add(new Label { Text = name, FontSize = 44 }).Rect.Stretch();
    }

    private static SceneObject Place(SceneObject canvas, string name, Rect area)
    {
        // Turns a place on the screen into an offset from the screen's middle: CountButton has its
        // center at (200, 140), so it gets (200, 140) minus half the screen size.
        var rect = canvas.AddChild(name).Add<UiRect>();
        (rect.Size, rect.AnchoredPosition) = (area.Size, area.Center - Screen.Size / 2);
        return rect.Owner;
    }
}
