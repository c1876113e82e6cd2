/*
 * Open builds the whole show under a root object that outlives scene changes, holds game time and
 * hands back the component. From then on OnUpdate drives everything from one clock, elapsed: it
 * drains the ring, moves the hero, marks the reward at Length and ends the break after the
 * flourish. The close button, Close and the timed finish all go through End, which acts once and
 * reports through ended. Game time is let go both there and in OnDestroy.
 */
namespace Hushfoot.Host;

/// <summary>
/// The desktop's rewarded video: a short show of our own over the game, with a countdown. Watched to the end it rewards;
/// closed early it does not. While it is up, game time stands still and it keeps every press from the game.
/// </summary>
internal sealed class VideoBreak : Component
{
    public const string CloseButtonName = "CloseVideo";

    /// <summary>Seconds to watch for the reward.</summary>
    public const float Length = 3;

    /// <summary>Above the loading overlay, so that a scene change cannot cover it.</summary>
    private const int SortOrder = 2000;

    /// <summary>How long "reward earned" shows before the break closes by itself.</summary>
    private const float Flourish = 0.6f;

    private const float PopTime = 0.25f;
    private const float HopHeight = 46;
    private const int Hops = 5;
    /// <summary>
    /// The hero's path, centred on the sky: from x = -180 to 180, which keeps the 96 wide hero
    /// inside the 540 wide picture.
    /// </summary>
    private const float Walk = 360;

    private SceneObject panel = null!;
    private SceneObject hero = null!;
    private SceneObject[] stars = [];
    private UiImage ring = null!;
    private Label count = null!;
    private SceneObject prize = null!;
    private Label caption = null!;
    private HostTexts texts = null!;
    private Action<bool> ended = null!;
    /// <summary>
    /// Unscaled seconds since opening. It runs on past Length, as the flourish is measured with it
    /// too.
    /// </summary>
    private float elapsed;
    private bool isRewarded;
    private bool isClosed;

    public bool IsOpen => !isClosed;

    /// <param name="ended">Hears, once, whether the break was watched to the end; the break is closed by then.</param>
    public static VideoBreak Open(HostTexts texts, Action<bool> ended)
    {
        var root = SceneObject.Create("VideoBreak");
        root.Layer = Layers.Ui;
        root.KeepAcrossScenes();
        root.Add(new Canvas { SortOrder = SortOrder });
        root.AddChild("Shade").Add(new UiImage { Color = HostLook.Shade, BlocksPresses = true }).Rect.Stretch();

        // The texts and the callback have to be set before Build, which reads the texts.
        var videoBreak = root.Add<VideoBreak>();
        (videoBreak.texts, videoBreak.ended) = (texts, ended);
        videoBreak.Build(root);
        // Held only once the panel stands, so an exception while building leaves game time
        // running.
        Time.IsHeld = true;
        return videoBreak;
    }

    /// <summary>Ends the break unrewarded, as the close button does.</summary>
    public void Close() => End();

    protected override void OnUpdate()
    {
        // Open holds game time, so the countdown has to go by unscaled time.
        elapsed += Time.UnscaledDeltaTime;
        float pop = MathF.Min(elapsed / PopTime, 1);
        // OutBack overshoots 1 before it settles, and Lerp does not clamp, so the panel swells
        // slightly past full size.
        panel.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.Apply(pop)));

        float shown = MathF.Min(elapsed, Length);
        ring.FillAmount = 1 - shown / Length;
        // Rounds the seconds left upwards: 1.2 seconds in, 1.8 are left and it reads 2. The small
        // subtraction keeps a rounding error from showing a number too high, as 2.00005 left still
        // reads 2.
        count.Text = ((int)MathF.Ceiling(Length - shown - 1e-4f)).ToString(CultureInfo.InvariantCulture);
        Animate(shown / Length);

        // The reward is marked in one update and the break ends in a later one at the earliest, so
        // even a very long frame cannot skip the prize.
        if (!isRewarded && elapsed >= Length - 1e-4f)
        {
            isRewarded = true;
            count.Text = "";
            prize.IsActive = true;
            caption.Text = texts.Done;
        }
        else if (isRewarded && elapsed >= Length + Flourish)
        {
            End();
        }
    }

    /// <summary>
    /// Covers a root that is destroyed by something other than End, which would otherwise leave
    /// game time held.
    /// </summary>
    protected override void OnDestroy() => Release();

    /// <summary>The hero hops along the lawn and the stars twinkle.</summary>
    private void Animate(float progress)
    {
        // Gives five equal arcs over the walk. At progress 0.1 the sine is 1, so the hero is 46 up
        // at x = -144; at 0.2 he is down again, 6% wider and flatter.
        float hop = MathF.Abs(MathF.Sin(progress * Hops * MathF.PI));
        hero.LocalPosition = new Vector3(-Walk / 2 + Walk * progress, -118 + HopHeight * hop, 0);
        hero.LocalScale = new Vector3(1 + 0.06f * (1 - hop), 1 - 0.06f * (1 - hop), 1);
        for (int i = 0; i < stars.Length; i++)
            stars[i].LocalScale = new Vector3(0.8f + 0.2f * MathF.Sin(elapsed * 5 + i * 2.1f));
    }

    /// <summary>
    /// Passes on isRewarded as it stands, so a press on the close button during the flourish still
    /// counts as watched. The callback comes last, when IsOpen is already false and game time is
    /// released.
    /// </summary>
    private void End()
    {
        if (isClosed)
            return;
        isClosed = true;
        Release();
        Owner.Destroy();
        ended(isRewarded);
    }

    /// <summary>
    /// Goes through the owner's runtime, so it frees the clock of the launch this break belongs to.
    /// End and OnDestroy may both call it; the second call changes nothing.
    /// </summary>
    private void Release() => Owner.Runtime.Time.IsHeld = false;

    private void Build(SceneObject root)
    {
        panel = root.AddChild("VideoPanel", new Vector3(0, 40, 0));
        panel.Add(new UiImage { Sprite = HostLook.Panel, BlocksPresses = true }).Rect.Size = HostLook.Panel.Size;
        AddLabel(panel, "Title", texts.Title, new Vector2(0, 320), 40, HostLook.Ink);

        var sky = panel.AddChild("Show", new Vector3(0, 60, 0));
        sky.Add(new UiImage { Sprite = HostLook.Sky }).Rect.Size = HostLook.Sky.Size;
        AddPicture(sky, "Moon", HostLook.Moon, new Vector2(170, 110));
        stars = [
            AddPicture(sky, "Star1", HostLook.Star, new Vector2(-180, 120)),
            AddPicture(sky, "Star2", HostLook.Star, new Vector2(-40, 60), 36),
            AddPicture(sky, "Star3", HostLook.Star, new Vector2(70, 140), 30),
            AddPicture(sky, "Star4", HostLook.Star, new Vector2(-110, -10), 26),
        ];
        hero = AddPicture(sky, "Hero", HostLook.Hero, new Vector2(-Walk / 2, -118));

        caption = AddLabel(panel, "Caption", texts.Caption, new Vector2(0, -185), 28, HostLook.Ink);
        AddPicture(panel, "Disc", HostLook.Disc, new Vector2(0, -285));
        var timer = panel.AddChild("Countdown", new Vector3(0, -285, 0));
        ring = timer.Add(new UiImage { Sprite = HostLook.Ring, Fill = ImageFill.Radial });
        ring.Rect.Size = HostLook.Ring.Size;
        // Stands only until the first update, which writes the number from Length.
        count = AddLabel(timer, "Count", "3", Vector2.Zero, 54, HostLook.Ink);
        prize = AddPicture(timer, "Prize", HostLook.Star, Vector2.Zero, 64);
        prize.IsActive = false;

        // A child of the root, not of the panel, so it does not scale with the opening pop. Its
        // top at -382 clears the panel's bottom at -340.
        var close = root.AddChild(CloseButtonName, new Vector3(0, -430, 0));
        close.Add(new UiImage { Sprite = HostLook.Button }).Rect.Size = HostLook.Button.Size;
        close.Add(new Button { PressedScale = 0.94f }).Clicked += End;
        AddLabel(close, "Label", texts.Close, new Vector2(0, 3), 34, Color.White, outline: HostLook.Ink).Rect.Size = new Vector2(260, 60);
    }

    /// <summary>
    /// Without a size the picture takes the sprite's own; with one it becomes a square of that
    /// side.
    /// </summary>
    private static SceneObject AddPicture(SceneObject parent, string name, Sprite sprite, Vector2 at, float? size = null)
    {
        var picture = parent.AddChild(name, new Vector3(at, 0));
        picture.Add(new UiImage { Sprite = sprite }).Rect.Size = size is { } side ? new Vector2(side) : sprite.Size;
        return picture;
    }

    /// <summary>
    /// The 560 wide box fits the 620 wide panel, and long texts may shrink to 60% of the size. The
    /// close button's label gets a narrower box from its caller.
    /// </summary>
    private static Label AddLabel(SceneObject parent, string name, string text, Vector2 at, float size, Color color, Color outline = default)
    {
        var label = parent.AddChild(name, new Vector3(at, 0)).Add(new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = size * 0.6f,
            Color = color,
            Outline = outline,
        });
        label.Rect.Size = new Vector2(560, size * 1.5f);
        return label;
    }
}
