/*
 * Opens the settings pop-up from the gear and applies each change at once. OnSettingPopClick makes
 * the pop-up, stores it in mSettingPanelGo, sets the icons from the current state and binds the
 * buttons, then shortens the card where a section has nothing to show. The toggles flip the sound
 * mutes or the stored vibration setting, swap the icon and report the new state. Closing only
 * plays the out clip on the stored pop-up.
 */
namespace Hushfoot.Game;

/// <summary>
/// The gear that opens the settings: the background track, sound effects, vibration, the ranking and three web pages.
/// The pop-up is made anew on each opening and removed by its own way out, or when a tab of the bar is chosen.
/// </summary>
public sealed class SettingUI : Component
{
    public const string PopupPath = "UI/Prefabs/SettingLayer";
    public const string OutState = "PopLayer@Out";
    public const string VibrateKey = "is_vibrate_on";
    public const string btnSpritePath = "GameTexture/home/setting/";

    /// <summary>The settings that hold the three pages' addresses.</summary>
    public const string FacebookLink = "facebook";
    public const string TwitterLink = "twitter";
    public const string WebLink = "web";

    private const float Debounce = 0.5f;

    public SceneObject mSettingGo = null!;
    public SceneObject parentGo = null!;
    /// <summary>
    /// The pop-up of the latest opening. It is not cleared on closing, so it can point to a
    /// destroyed object, and OnCloseClick checks for that.
    /// </summary>
    public SceneObject? mSettingPanelGo;

    private static KelApplication Application => GameApplication.Instance;

    /// <summary>
    /// Vibration counts as on until the player has stored a choice.
    /// </summary>
    private static bool IsVibrateOn => Preferences.GetInt(VibrateKey, 1) == 1;

    public void OnSettingPopClick()
    {
        var popup = PithUtils.InstantiatePrefab(PopupPath, parentGo);
        // Stored before the icons are set, because SetSprite looks for its buttons in this field.
        mSettingPanelGo = popup;
        // Removing first keeps a single subscription however often the gear is pressed; removing a
        // handler that is not there does nothing.
        DownButtonLayer.OnButtonChangeEvent -= OnButtonStatusChange;
        DownButtonLayer.OnButtonChangeEvent += OnButtonStatusChange;
        PithUtils.AutoSetLabel(popup);

        // The three pages are of services that the simplified-Chinese market does not reach.
        bool isChinese = PithUtils.GetLanguage() == LanguageNames.Chinese;
        BindLink(popup, "Facebook", FacebookLink, isChinese, OnFacebookClick);
        BindLink(popup, "Twitter", TwitterLink, isChinese, OnTwitterClick);
        BindLink(popup, "Web", WebLink, isChinese, OnWebClick);

        SetSprite("Music", SampleSound2D.IsBackgroundMute ? "music_off" : "music_on");
        ScreenButtons.Bind(popup, "Music", OnMusicClick);
        SetSprite("Sound", SampleSound2D.IsSoundEffectMute ? "sound_off" : "sound_on");
        ScreenButtons.Bind(popup, "Sound", OnSoundClick);
        SetSprite("Vibrate", IsVibrateOn ? "vibrate_on" : "vibrate_off");
        ScreenButtons.Bind(popup, "Vibrate", OnVibrateClick);
        if (Application.leaderboardSupported)
            ScreenButtons.Bind(popup, "Ranking", OnGameCenterClick);
        else
            ScreenButtons.SetShown(popup, "Ranking", false);
        ScreenButtons.Bind(popup, "Close", OnCloseClick);
        ScreenButtons.Bind(popup, "Mask", OnCloseClick);
        ScreenButtons.Bind(popup, "Daily", OnDailyClick);
        ScreenButtons.SetShown(popup, "Daily", DailyBonus.IsMustVideoGetType());

        // The card closes up over what it does not show.
        if (PithUtils.FindGameObject(popup, "Ranking") is { IsActive: false } ranking && !DailyBonus.IsMustVideoGetType())
            Collapse(popup, ranking);
        // All is also true for a Links object with no children, so the Follow section goes then
        // too. If there is no Links object, the comparison with true fails and the card stays as
        // it is.
        if (PithUtils.FindGameObject(popup, "Links")?.Children.All(link => !link.IsActive) == true)
            Collapse(popup, popup.GetDescendant("Follow"));
    }

    public void OnCloseClick()
    {
        // The hash code in the key gives each gear its own debounce for closing.
        if (mSettingPanelGo is { IsDestroyed: false } popup && PithUtils.CanClick("close" + Owner.GetHashCode(), Debounce))
            popup.Get<Animator>().Play(OutState);
    }

    public void OnMaskClick() => OnCloseClick();

    public void OnMusicClick()
    {
        SampleSound2D.IsBackgroundMute = !SampleSound2D.IsBackgroundMute;
        SetSprite("Music", SampleSound2D.IsBackgroundMute ? "music_off" : "music_on");
        // The sound settings are stored as mutes, while the report says whether the sound is on,
        // hence the negation.
        Report("Music", !SampleSound2D.IsBackgroundMute);
    }

    public void OnSoundClick()
    {
        SampleSound2D.IsSoundEffectMute = !SampleSound2D.IsSoundEffectMute;
        SetSprite("Sound", SampleSound2D.IsSoundEffectMute ? "sound_off" : "sound_on");
        Report("Sound", !SampleSound2D.IsSoundEffectMute);
    }

    public void OnVibrateClick()
    {
        bool isOn = !IsVibrateOn;
        Preferences.SetInt(VibrateKey, isOn ? 1 : 0);
        SetSprite("Vibrate", isOn ? "vibrate_on" : "vibrate_off");
        Report("Vibrate", isOn);
    }

    public void OnGameCenterClick()
    {
        if (!Application.leaderboardSupported)
            return;
        // Android opens the leaderboard and other platforms the achievements, though both are
        // reported under the same type.
        if (Platform.IsAndroid)
            Application.ShowLeaderboard();
        else
            Application.ShowAchievements();
        Application.OrvexAnalyticsCustom("setting", "type", "GameCenter");
    }

    public void OnFacebookClick() => OpenLink("OnFaceBookClick", FacebookLink);

    public void OnTwitterClick() => OpenLink("OnTwitterClick", TwitterLink);

    public void OnWebClick() => OpenLink("OnWebClick", WebLink);

    public void OnDailyClick()
    {
        if (PithUtils.CanClick("Daily", Debounce))
            DailyBonus.ShowDailyBonus();
    }

    protected override void OnDestroy()
    {
        if (LevelManager.Instance is not null)
            DownButtonLayer.OnButtonChangeEvent -= OnButtonStatusChange;
    }

    protected override void OnCreate()
    {
        mSettingGo = Owner.GetDescendant("settingBtn");
        ScreenButtons.Bind(mSettingGo, OnSettingPopClick);
        parentGo = Scenes.Get("Canvas");
    }

    private void OnButtonStatusChange(DownButtonLayer.ButtonStatus status)
    {
        // Works once per opening: any status closes the pop-up, and the next opening subscribes
        // again.
        DownButtonLayer.OnButtonChangeEvent -= OnButtonStatusChange;
        OnCloseClick();
    }

    private static void OpenLink(string clickKey, string link)
    {
        if (PithUtils.CanClick(clickKey, Debounce))
            Platform.OpenLink(link);
    }

    private static void Report(string type, bool isOpen) => Application.OrvexAnalyticsCustom(
        "setting", new Dictionary<string, object?> { ["type"] = type, ["isopen"] = isOpen });

    /// <summary>A link with no address is left off: a button that opens nothing would only puzzle.</summary>
    private static void BindLink(SceneObject popup, string name, string link, bool isHidden, ED_Void onClick)
    {
        ScreenButtons.Bind(popup, name, onClick);
        // Both conditions must hold: a page is shown only outside the Chinese language setting and
        // only if it has an address.
        ScreenButtons.SetShown(popup, name, !isHidden && Platform.HasLink(link));
    }

    /// <summary>Hides a section of the card, lifts what lies below it, and shortens the card, which stays centred.</summary>
    private static void Collapse(SceneObject popup, SceneObject section)
    {
        section.IsActive = false;
        var rect = section.Get<UiRect>();
        float height = rect.Height;
        var window = section.Parent!;
        // Y grows upwards, so a smaller Y lies lower. If a section 100 high at Y = 100 goes, a
        // neighbour at Y = 0 moves up to 100, while anything level with the section or above it
        // stays. Positions are read afresh on each call, so two sections can be collapsed one
        // after the other.
        foreach (var below in window.Children.Select(child => child.Get<UiRect>()).Where(other => other.AnchoredPosition.Y < rect.AnchoredPosition.Y))
            below.AnchoredPosition += new Vector2(0, height);
        var card = popup.Get<UiRect>("Card");
        // For a height of 100 the card loses 100 and rises by 50. With its pivot in the middle,
        // that leaves the top edge in place and lifts the bottom edge by 100. The window then
        // drops by 50 to balance the card again.
        card.Height -= height;
        card.AnchoredPosition += new Vector2(0, height / 2);
        window.Get<UiRect>().AnchoredPosition -= new Vector2(0, height / 2);
    }

    private void SetSprite(string button, string icon)
    {
        // A template without this button or its Icon is left alone.
        if (PithUtils.FindGameObject(mSettingPanelGo, button)?.FindDescendant("Icon")?.Find<UiImage>() is { } image)
            image.Sprite = Resources.Find<Sprite>(btnSpritePath + icon);
    }
}
