namespace Hushfoot.Content;

/// <summary>
/// The builders that screens are made of, so that a template reads like its own outline. Places and sizes are in points of
/// the 540-point-wide pictures that set the look, measured from the parent's anchor with y up; the kit turns them into
/// canvas units.
/// </summary>
internal static class UiKit
{
    public const float PictureWidth = 540;
    public const float PanelRadius = 28;

    /// <summary>How far a button dips under the finger.</summary>
    public const float PressedScale = 0.92f;

    /// <summary>Over the canvas that holds the tab bar, which the level scene sorts at 1.</summary>
    private const int OverTabBar = 2;

    private const float ReadoutHeight = 36;
    private const float ReadoutIconSize = 42;

    public static readonly Vector2 Middle = new(0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);

    /// <summary>Canvas units for points of the pictures.</summary>
    public static float Px(float points) => points * Screen.Width / PictureWidth;

    public static Vector2 Px(Vector2 points) => points * Screen.Width / PictureWidth;

    public static float RadiusOf(ButtonShape shape) => shape switch
    {
        ButtonShape.Small => 18,
        ButtonShape.Cell => 22,
        _ => 24,
    };

    /// <summary>The depth of a button's lip, in canvas units, for its height in canvas units: low buttons have a thinner one.</summary>
    public static float LipFor(float height) => Px(height > Px(56) ? 6 : 4);

    /// <summary>An empty rectangle.</summary>
    /// <param name="anchor">The point of the parent that <paramref name="at"/> is measured from.</param>
    public static SceneObject Node(SceneObject parent, string name, Vector2 at, Vector2 size, Vector2? anchor = null)
    {
        var node = parent.AddChild(name);
        var rect = node.Add<UiRect>();
        rect.AnchorMin = rect.AnchorMax = anchor ?? Middle;
        rect.Size = Px(size);
        rect.AnchoredPosition = Px(at);
        return node;
    }

    /// <summary>A rectangle over the whole of its parent.</summary>
    public static SceneObject Cover(SceneObject parent, string name)
    {
        var node = parent.AddChild(name);
        node.Add<UiRect>().Stretch();
        return node;
    }

    public static UiImage Image(SceneObject parent, string name, Sprite sprite, Vector2 at, Vector2 size, Vector2? anchor = null) =>
        Node(parent, name, at, size, anchor).Add(new UiImage { Sprite = sprite });

    public static UiImage Icon(SceneObject parent, string name, string icon, Vector2 at, float size, Vector2? anchor = null) =>
        Image(parent, name, UiIcons.Get(icon), at, new Vector2(size), anchor);

    /// <summary>A line of text that shrinks to fit its box. A name that starts with "@" is a key of the string table.</summary>
    public static Label Text(SceneObject parent, string name, TextStyle style, Vector2 at, Vector2 box, Vector2? anchor = null) =>
        Node(parent, name, at, box, anchor).Add(new Label
        {
            FontSize = style.Size,
            MinFontSize = style.Size * 0.7f,
            Color = style.Fill,
            Outline = style.Rim,
        });

    /// <summary>A button with its press: it dips under the finger, ticks and sounds.</summary>
    public static Button Button(SceneObject parent, string name, Tone tone, ButtonShape shape, Vector2 at, Vector2 size, Vector2? anchor = null)
    {
        var node = Node(parent, name, at, size, anchor);
        node.Add(new UiImage { Sprite = UiPaint.Face(tone, shape), BlocksPresses = true });
        node.Add<CustomButton>();
        return node.Add(new Button { PressedScale = PressedScale });
    }

    /// <summary>A button that is only an icon, such as a tab: it has no face, but dips and sounds all the same.</summary>
    public static Button Plain(SceneObject parent, string name, Vector2 at, Vector2 size, Vector2? anchor = null)
    {
        var node = Node(parent, name, at, size, anchor);
        node.Add(new UiImage { Color = Color.Clear, BlocksPresses = true });
        node.Add<CustomButton>();
        return node.Add(new Button { PressedScale = PressedScale });
    }

    /// <summary>Text on a button's face, which sits above its lip.</summary>
    public static Label Caption(Button button, string name, TextStyle style, Vector2 offset = default, float? width = null)
    {
        var size = button.Rect.Size / Px(1);
        var label = Text(button.Owner, name, style, offset, new Vector2(width ?? size.X - 24, style.Size / Px(1) * 1.4f));
        label.Rect.AnchoredPosition += new Vector2(0, LipFor(button.Rect.Height) / 2);
        return label;
    }

    /// <summary>An icon on a button's face, which sits above its lip.</summary>
    public static UiImage IconOn(Button button, string name, string icon, float size, Vector2 offset = default)
    {
        var image = Icon(button.Owner, name, icon, offset, size);
        image.Rect.AnchoredPosition += new Vector2(0, LipFor(button.Rect.Height) / 2);
        return image;
    }

    /// <summary>A dark capsule that shows a number, with its icon overhanging the left end. Read-outs are not pressed.</summary>
    /// <param name="iconName">The icon's object, which flying rewards may aim at.</param>
    /// <param name="valueName">The number's label.</param>
    public static SceneObject Readout(
        SceneObject parent, string name, Vector2 at, float width, string icon, string iconName, string valueName, Vector2? anchor = null)
    {
        var node = Node(parent, name, at, new Vector2(width, ReadoutHeight), anchor);
        Cover(node, "Glass").Add(new UiImage { Sprite = UiPaint.Glass });
        Icon(node, iconName, icon, new Vector2(-width / 2 + 10, 0), ReadoutIconSize);
        Text(node, valueName, TextStyle.Counter, new Vector2(13, 0), new Vector2(width - 44, ReadoutHeight));
        return node;
    }

    /// <summary>A red dot with a short text, for news.</summary>
    public static Label Badge(SceneObject parent, string name, Vector2 at, string text = "")
    {
        var node = Node(parent, name, at, new Vector2(26), null);
        node.Add(new UiImage { Sprite = UiPaint.Badge });
        var label = Text(node, "Text", TextStyle.Counter.Sized(14), Vector2.Zero, new Vector2(24));
        label.Text = text;
        return label;
    }

    /// <summary>The pale card of a pop-up.</summary>
    public static UiImage Panel(SceneObject parent, string name, Vector2 at, Vector2 size) =>
        Image(parent, name, UiPaint.Panel, at, size);

    /// <summary>Darkens what lies behind a pop-up and keeps presses from it.</summary>
    public static UiImage Dimmer(SceneObject parent, string name = "Dim") =>
        Cover(parent, name).Add(new UiImage { Color = Tone.Night.WithAlpha(0.6f), BlocksPresses = true });

    /// <summary>
    /// A dimmer that takes the tab bar in too. The bar lies on the canvas over the screens, so the strip of the shade that
    /// covers it is lifted above that canvas; the rest stays with the pop-up, under anything that it brings in front.
    /// </summary>
    public static UiImage ModalDimmer(SceneObject parent, string name = "Dim")
    {
        float strip = Px(DownButtonLayerTemplate.Reach);
        var dim = Dimmer(parent, name);
        dim.Rect.OffsetMin = new Vector2(0, strip);

        var overBar = parent.AddChild(name + "OverBar");
        var rect = overBar.Add<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.UnitX, Bottom);
        rect.SetOffsets(Vector2.Zero, new Vector2(0, strip));
        overBar.Add(new Canvas { SortOrder = OverTabBar });
        overBar.Add(new UiImage { Color = dim.Color, BlocksPresses = true });
        return dim;
    }

    /// <summary>The template's root: it covers its parent, and fades as one.</summary>
    public static CanvasGroup Screenful(SceneObject root)
    {
        root.Add<UiRect>().Stretch();
        return root.Add<CanvasGroup>();
    }
}
