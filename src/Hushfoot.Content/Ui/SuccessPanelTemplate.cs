namespace Hushfoot.Content;

/// <summary>
/// The screen over every later level. A new big level shows its title large; a later sub level cheers the one just
/// cleared and shows how far along the big level the player is. Like the home screen, it leaves the touch to the joystick,
/// and it offers the same buttons.
/// </summary>
internal static class SuccessPanelTemplate
{
    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(SuccessPanel.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        UiKit.Screenful(root);
        root.Add(new Animator(HomePanelTemplate.Stroke));
        LifeTemplates.AddWidget(root, HomePanelTemplate.LivesAt, UiKit.TopLeft);
        LevelStrip.Add(root, "LevelLayer", HomePanelTemplate.TitleAt, TextStyle.Level);

        var later = LevelStrip.Add(root, "LevelLayer2", new Vector2(0, -140), TextStyle.Title);
        UiKit.Text(later, "@ui:StageClear", TextStyle.Hint, new Vector2(0, 44), new Vector2(400, 40));

        HomePanelTemplate.AddDragHint(root);

        // As on the home screen, which comes once a launch: the settings, the photo and the gift must stay in reach.
        SettingTemplates.AddButton(root);
        HomePanelTemplate.AddIdleButton(root);
        CoinGiftTemplates.AddWidget(root, CoinGiftTemplates.HomeAt);

        // Beside the hint, as small as it can be and still say what the touch will cost.
        var life = UiKit.Node(root, "life", new Vector2(150, HomePanelTemplate.HintY + 12), new Vector2(76, 32), UiKit.Bottom);
        life.Add(new UiImage { Sprite = UiPaint.Glass });
        UiKit.Icon(life, "Heart", "heart", new Vector2(-22, 1), 30);
        UiKit.Text(life, "Cost", TextStyle.Counter.Sized(17), new Vector2(14, 0), new Vector2(40, 28)).Text = "-1";
    }
}
