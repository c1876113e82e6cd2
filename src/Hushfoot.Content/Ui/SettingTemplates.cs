/*
 * Puts the gear and the photo button on a screen and registers the settings pop-up, with the
 * pictures its switches change between, in the catalogue. AddButton works on a screen that is
 * being built, while BuildPopup runs as the template for SettingUI.PopupPath. Both only assemble
 * named objects and components; no press handler is attached here. Sizes are in the kit's picture
 * units, measured from the window's centre unless another anchor is given.
 */
namespace Hushfoot.Content;

/// <summary>The gear at the top right of the start screens and the settings pop-up that it opens.</summary>
internal static class SettingTemplates
{
    /// <summary>
    /// The title, the close button and the card derive from these two, but the switches, buttons
    /// and links below have fixed places and must be moved by hand if the window changes.
    /// </summary>
    private const float WindowWidth = 440;
    private const float WindowHeight = 480;

    /// <summary>
    /// Each switch needs its pair, since the pop-up loads either state by path.
    /// </summary>
    private static readonly string[] Sprites =
        ["music_on", "music_off", "sound_on", "sound_off", "vibrate_on", "vibrate_off"];

    public static void Register(ContentCatalog catalog)
    {
        // The sprites are registered as functions under the path prefix that SettingUI shares, so
        // both sides build the same key.
        catalog.AddTemplate(SettingUI.PopupPath, BuildPopup);
        foreach (string sprite in Sprites)
            catalog.Add(SettingUI.btnSpritePath + sprite, () => UiIcons.Get(sprite));
    }

    /// <summary>The gear and the photo button below it, for a screen's top right corner.</summary>
    public static void AddButton(SceneObject screen)
    {
        // Anchored to the top right corner, so negative offsets lead left and down into the
        // screen.
        var setting = UiKit.Node(screen, "Setting", new Vector2(-46, -40), new Vector2(60, 60), UiKit.TopRight);
        var gear = UiKit.Button(setting, "settingBtn", Tone.Violet, ButtonShape.Small, Vector2.Zero, new Vector2(56, 56));
        UiKit.IconOn(gear, "Icon", "gear", 36);
        setting.Add<SettingUI>();

        // Level with the gear and 66 to its left, which leaves 10 between the two 56-wide buttons.
        var share = UiKit.Button(screen, "ShareBtn", Tone.Violet, ButtonShape.Small, new Vector2(-112, -40), new Vector2(56, 56), UiKit.TopRight);
        UiKit.IconOn(share, "Icon", "camera", 34);
        share.Owner.Add<ShareBtn>();
    }

    private static void BuildPopup(SceneObject root)
    {
        UiKit.Screenful(root);
        // The way out ends by calling DestroySelf on this component, so the root must carry it.
        root.Add<AnimationEventCallback>();
        root.Add(new Animator(PanelClips.PopIn("PopLayer"), PanelClips.PopOut("PopLayer")));
        UiKit.Dimmer(root);
        UiKit.Plain(root, "Mask", Vector2.Zero, new Vector2(UiKit.PictureWidth, 2000));

        // Both clips scale the child of this name, so it has to stay PanelClips.Window.
        var window = UiKit.Node(root, PanelClips.Window, new Vector2(0, 30), new Vector2(WindowWidth, WindowHeight));
        // The card takes presses that miss its controls, so they do not reach what lies behind.
        UiKit.Panel(window, "Card", Vector2.Zero, new Vector2(WindowWidth, WindowHeight)).BlocksPresses = true;
        UiKit.Text(window, "@ui:SettingTitle", TextStyle.PanelTitle, new Vector2(0, WindowHeight / 2 - 48), new Vector2(300, 44));
        var close = UiKit.Button(window, "Close", Tone.Violet, ButtonShape.Small, new Vector2(WindowWidth / 2 - 34, WindowHeight / 2 - 34), new Vector2(52, 52));
        UiKit.IconOn(close, "X", "close", 30);

        // Centres 130 apart leave 30 between the 100-wide switches. They start with their "on"
        // pictures.
        Switch(window, "Music", "music_on", "@ui:SettingMusic", -130);
        Switch(window, "Sound", "sound_on", "@ui:SettingSound", 0);
        Switch(window, "Vibrate", "vibrate_on", "@ui:SettingVibrate", 130);

        var ranking = UiKit.Button(window, "Ranking", Tone.Gold, ButtonShape.Large, new Vector2(0, -40), new Vector2(340, 64));
        UiKit.IconOn(ranking, "Icon", "trophy", 40, new Vector2(-110, 0));
        UiKit.Caption(ranking, "@ui:SettingRanking", TextStyle.On(Tone.Gold, 23), new Vector2(24, 0), 230);
        // Fills the same rectangle as Ranking, from -72 to -8, so the two have to be moved
        // together. Without an icon its caption needs no shift.
        var daily = UiKit.Button(window, "Daily", Tone.Gold, ButtonShape.Large, new Vector2(0, -40), new Vector2(340, 64));
        UiKit.Caption(daily, "@Daily:title", TextStyle.On(Tone.Gold, 23));

        var follow = UiKit.Node(window, "Follow", new Vector2(0, -160), new Vector2(400, 150));
        UiKit.Text(follow, "@ui:SettingFollow", TextStyle.PanelBody.Sized(18), new Vector2(0, 56), new Vector2(360, 28));
        var links = UiKit.Node(follow, "Links", new Vector2(0, -12), new Vector2(380, 90));
        // Three links of 110 and two gaps of 16 make 362, which fits the row's 380; a fourth would
        // not. The spacing is set on the component itself, so it goes through UiKit.Px.
        links.Add(new ListLayout { Axis = Axis.Horizontal, Spacing = UiKit.Px(16) });
        Link(links, "Facebook", "chat", "@ui:LinkCommunity");
        Link(links, "Twitter", "news", "@ui:LinkNews");
        Link(links, "Web", "web", "@ui:LinkWeb");
    }

    /// <summary>A round switch with its icon, which the pop-up swaps between on and off, and its name below.</summary>
    private static void Switch(SceneObject window, string name, string icon, string label, float x)
    {
        // The button spans 26 to 122 and the label -4 to 24, just below it. The label belongs to
        // the window, not to the button.
        var button = UiKit.Button(window, name, Tone.Blue, ButtonShape.Cell, new Vector2(x, 74), new Vector2(100, 96));
        UiKit.IconOn(button, "Icon", icon, 58);
        UiKit.Text(window, label, TextStyle.PanelBody.Sized(18), new Vector2(x, 10), new Vector2(120, 28));
    }

    private static void Link(SceneObject links, string name, string icon, string label)
    {
        // The position is zero because the row's ListLayout does the placing.
        var button = UiKit.Button(links, name, Tone.Violet, ButtonShape.Cell, Vector2.Zero, new Vector2(110, 84));
        UiKit.IconOn(button, "Icon", icon, 40, new Vector2(0, 10));
        UiKit.Caption(button, label, TextStyle.On(Tone.Violet, 15), new Vector2(0, -24), 100);
    }
}
