namespace Hushfoot.Game;

/// <summary>
/// The preview of a photo of the hero, inside the store: it shares the picture, and the first share of a day gives a life.
/// The store shows it after each photo; its own clip takes it away.
/// </summary>
public sealed class PhotoLayer : Component
{
    public const string OutState = "PhotoLayer@Out";
    public const string HashTagKey = "HashTag";

    private const float Debounce = 0.5f;

    public Animator mPhotoAnimator = null!;
    public UiImage photoImage = null!;
    public Button SaveBtn = null!;
    public Button CloseBtn = null!;
    public Button ShareBtn = null!;
    public SceneObject? mHintGo;
    public UiRect board_2RectTrans = null!;

    private static GameManager Game => GameManager.Instance;

    public void ShowPhoto()
    {
        if (PithUtils.s_lastCSTexture is not { } capture)
            return;
        photoImage.Rect.Width = photoImage.Rect.Height / capture.Height * capture.Width;
        board_2RectTrans.Width = board_2RectTrans.Height / capture.Height * capture.Width;
        photoImage.Texture = capture;
    }

    public void OnCloseClick()
    {
        if (PithUtils.CanClick("Close", Debounce))
            mPhotoAnimator.Play(OutState);
    }

    public void OnShareClick()
    {
        if (!PithUtils.CanClick("Share", Debounce) || PithUtils.s_lastCSTexture is not { } capture)
            return;
        var application = GameApplication.Instance;
        var report = new Dictionary<string, object?> { ["showLevel"] = LevelManager.Instance.GetCurrentShowLevel() };

        // The share sheet there gives no answer, so the bonus comes with the start of the share.
        if (KelUtils.GetLanguage() == LanguageNames.Chinese)
        {
            application.Share(capture);
            application.OrvexAnalyticsCustom("share", report);
            ShareCallBack();
            return;
        }

        application.FBShareImage(StringTemplate.TextOf(HashTagKey), capture, answer =>
        {
            if (answer == KelApplication.ShareDone)
                ShareCallBack();
        });
        application.OrvexAnalyticsCustom("share", report);
    }

    /// <summary>The answer may come after the preview has gone: the life is given all the same.</summary>
    public void ShareCallBack()
    {
        if (Game.CheckTodayShareBonus())
            return;
        Game.GetTodayShareBonus();
        EnergyMangager.Instance.AddEnergy(1, true);
        if (Owner.IsDestroyed)
            return;
        if (Owner.Parent is { } store)
            ScreenButtons.SetShown(store.FindDescendant("camera") ?? store, "hint", false);
        var badge = PanelManager.Create<EnergyAddPop>(EnergyAddPop.TemplatePath, Scenes.Find("Canvas"));
        badge.Owner.Get<UiRect>().AnchoredPosition = ShareBtn.Rect.AnchoredPosition;
        mHintGo?.IsActive = false;
    }

    /// <summary>The button stays for its press; it saves nothing.</summary>
    public void OnSaveClick() => PithUtils.CanClick("Click", Debounce);

    protected override void OnCreate()
    {
        mPhotoAnimator = Owner.Get<Animator>();
        photoImage = Owner.Get<UiImage>("photo");
        SaveBtn = Owner.Get<Button>("Save");
        CloseBtn = Owner.Get<Button>("Close");
        ShareBtn = Owner.Get<Button>("Share");
        mHintGo = Owner.FindDescendant("hint");
        board_2RectTrans = Owner.Get<UiRect>("board_2");
        PithUtils.AutoSetLabel(Owner);
        ScreenButtons.Bind(CloseBtn.Owner, OnCloseClick);
        ScreenButtons.Bind(ShareBtn.Owner, OnShareClick);
        ScreenButtons.Bind(SaveBtn.Owner, OnSaveClick);
    }

    protected override void OnEnable()
    {
        if (Game.CheckTodayShareBonus())
            mHintGo?.IsActive = false;
        ShowPhoto();
    }
}
