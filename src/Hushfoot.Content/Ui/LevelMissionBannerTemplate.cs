using System.Collections.Frozen;
using SkiaSharp;
using UiPaints = Hushfoot.Engine.Paints;

namespace Hushfoot.Content;

/// <summary>The banner of a level mission, under the top of the screen: a heart for the life at stake, the task and the count.</summary>
internal static class LevelMissionBannerTemplate
{
    private const float Width = 520;
    private const float Height = 84;

    /// <summary>Below the level's title and progress, above its back row.</summary>
    private const float Top = 178;

    private const float HeartSize = 72;
    private const float CountWidth = 104;
    private const float CountHeight = 54;
    private const float DropIn = 60;
    private const float LiftOff = 0.45f;

    private static readonly Color Ink = 0x2A1F5C;

    private static readonly FrozenDictionary<string, Sprite> Pictures = EmbeddedFiles.In("Sprites/Mission")
        .ToFrozenDictionary(file => file.Name, file => Sprite.FromSvg(file.Name, file.Read, new Vector2(64), Ink));

    private static readonly Sprite Panel = new(new Vector2(Width, Height), PaintPanel) { Margin = 12, Slice = new Vector2(Height / 2, 0) };

    private static readonly Sprite Glass = new(new Vector2(CountWidth, CountHeight), PaintGlass) { Slice = new Vector2(CountHeight / 2, 0) };

    /// <summary>The banner drops in from above as the level comes in.</summary>
    private static readonly Clip In = new Clip("LevelMission@In", 0.5f)
        .Fade("Banner", (0, 0), (0.3f, 1))
        .MoveY("Banner", (0, DropIn), (0.5f, 0, Ease.OutBack));

    /// <summary>The heart swells, leaves the banner for the player's lives, and the banner, its work done, rises away.</summary>
    private static readonly Clip Get = new Clip("LevelMission@Get", 1.9f)
        .Scale("Banner", (0, 1), (0.15f, 1.08f, Ease.OutSine), (0.35f, 1, Ease.InOutSine))
        .Scale("Banner/Image", (0, 1), (0.3f, 1.5f, Ease.OutBack), (LiftOff, 1.4f), (0.9f, 0.6f, Ease.InSine))
        .MoveY("Banner/Image", (LiftOff, 0), (0.9f, DropIn * 2, Ease.InSine))
        .Fade("Banner/Image", (0.7f, 1), (0.9f, 0))
        .Show("Banner/Count/Tick", (0, false), (0.2f, true))
        .Scale("Banner/Count/Tick", (0.2f, 0), (0.45f, 1, Ease.OutBack))
        .Fade("Banner/Count/CurrentNum", (0, 1), (0.2f, 0))
        .Event<LevelMissionUI>(LiftOff, banner => banner.AddEnergyAni())
        .Fade("Banner", (1.4f, 1), (1.9f, 0))
        .MoveY("Banner", (1.4f, 0), (1.9f, DropIn, Ease.InSine));

    private static readonly AnimatorGraph Graph = new AnimatorGraph(In).Link(null, Get, 0, When.Is(LevelMissionUI.GetParameter));

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(LevelMissionUI.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        var frame = root.Add<UiRect>();
        (frame.AnchorMin, frame.AnchorMax, frame.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f));
        (frame.Size, frame.AnchoredPosition) = (new Vector2(Width, Height), new Vector2(0, -Top));
        root.Add<CanvasGroup>();
        var banner = root.AddChild("Banner");
        banner.Add<UiRect>().Stretch();

        // The animations fade the banner itself, and the store fades the whole, so that neither undoes the other.
        banner.Add<CanvasGroup>();

        var bg = banner.AddChild("Bg").Add(new UiImage { Sprite = Panel });
        bg.Rect.Stretch();
        bg.Owner.Add<Button>();

        var heart = banner.AddChild("Image").Add(new UiImage { Sprite = Pictures["heart"] });
        (heart.Rect.Size, heart.Rect.AnchoredPosition) = (new Vector2(HeartSize), new Vector2(-Width / 2 + 22, 4));

        // What meeting the mission is worth, on the heart that it wins.
        var reward = heart.Owner.AddChild("Reward").Add(new Label { Text = "+1", FontSize = 24, Color = Color.White, Outline = Ink });
        (reward.Rect.Size, reward.Rect.AnchoredPosition) = (new Vector2(HeartSize, 30), new Vector2(0, 2));

        // Between the heart and the count, with a gap before the count.
        const float TextLeft = -Width / 2 + HeartSize - 8;
        const float TextRight = Width / 2 - CountWidth - 30;
        var text = banner.AddChild("MissionText").Add(new Label { FontSize = 24, MinFontSize = 16, Color = Ink, Align = TextAlign.Start });
        text.Rect.Size = new Vector2(TextRight - TextLeft, Height - 16);
        text.Rect.AnchoredPosition = new Vector2((TextLeft + TextRight) / 2, 2);

        var count = banner.AddChild("Count").Add(new UiImage { Sprite = Glass });
        (count.Rect.Size, count.Rect.AnchoredPosition) = (new Vector2(CountWidth, CountHeight), new Vector2(Width / 2 - CountWidth / 2 - 16, 2));
        var number = count.Owner.AddChild("CurrentNum").Add(new Label { FontSize = 30, Color = Color.White });
        number.Rect.Stretch();
        var tick = count.Owner.AddChild("Tick").Add(new UiImage { Sprite = Pictures["check"] });
        tick.Rect.Size = new Vector2(CountHeight - 4);
        tick.Owner.IsActive = false;

        root.Add(new Animator(Graph));
        root.Add<LevelMissionUI>();
    }

    /// <summary>A paper capsule on a lip, like the buttons, but pale: it is read, not pressed.</summary>
    private static void PaintPanel(SKCanvas canvas, Vector2 size)
    {
        const float Lip = 6;
        float radius = (size.Y - Lip) / 2;
        using var shadow = UiPaints.Fill(Ink.WithAlpha(0.3f), 4);
        using var lip = UiPaints.Fill(0xD8C4E4);
        using var face = UiPaints.Vertical(0, size.Y - Lip, 0xFFF6EC, 0xF0E2F4);
        using var edge = UiPaints.Vertical(0, size.Y - Lip, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.1f)).Stroked(2);
        canvas.DrawRoundRect(1, 5, size.X - 2, size.Y - 1, radius, radius, shadow);
        canvas.DrawRoundRect(0, Lip, size.X, size.Y - Lip, radius, radius, lip);
        canvas.DrawRoundRect(0, 0, size.X, size.Y - Lip, radius, radius, face);
        canvas.DrawRoundRect(1, 1, size.X - 2, size.Y - Lip - 2, radius - 1, radius - 1, edge);
    }

    private static void PaintGlass(SKCanvas canvas, Vector2 size)
    {
        float radius = size.Y / 2;
        using var fill = UiPaints.Fill(Color.Hex(0x140E3C, 0.55f));
        using var rim = UiPaints.Stroke(Color.White.WithAlpha(0.22f), 1.5f);
        canvas.DrawRoundRect(0, 0, size.X, size.Y, radius, radius, fill);
        canvas.DrawRoundRect(0.75f, 0.75f, size.X - 1.5f, size.Y - 1.5f, radius, radius, rim);
    }
}
