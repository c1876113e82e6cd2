/*
 * Pauses the level and offers one way on from a death. On waking it wires the buttons, words the
 * title and hint from the player's failWay and decides whether a skip is offered; on start it
 * pauses the level. Reborn, retry and a watched skip video all go through Choose, so the first to
 * claim the panel wins and later ones do nothing. The reborn path raises its event and resumes the
 * level itself, while retry raises its own event and skip hands over to the LevelManager.
 */
namespace Hushfoot.Game;

/// <summary>The screen a second after a death: a free reborn, a retry from the first sub level, or a skip by video.</summary>
public sealed class FailPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/Fail1Panel";
    public const string SecondTemplatePath = "UI/Prefabs/Fail2Panel";
    public const string RebornButton = "Reborn";
    public const string IdleState = "Fail1Panel@Idle";

    private const float ClickDebounce = 0.5f;
    private const int LateSubLevel = 2;

    public ED_Void? Event_OnRebornContinue;
    public ED_Void? Event_OnRetryClick;

    private bool isChosen;

    private static LevelManager Hub => LevelManager.Instance;

    protected override void SuperOnAwake()
    {
        ScreenButtons.Bind(Owner, RebornButton, OnRebornClick);
        ScreenButtons.Bind(Owner, "Retry", OnRetryClick);
        ScreenButtons.Bind(Owner, "Nothanks", OnNoThanksClick);
        PithUtils.AutoSetLabel(Owner);
        if (Hub.player is { } hero)
            TellHowCaught(hero.failWay);

        // Challenge mode, or sub level 3 and up, swaps the hint about the death for the second
        // hint; sub level 2 in normal mode still keeps the first.
        bool isChallenge = Hub.GetGameMode() == LevelManager.GameMode.ChallengeMode;
        if (isChallenge || Hub.GetCurrentSubLevel() > LateSubLevel)
        {
            ScreenButtons.SetShown(Owner, "@Fail:Hint2", true);
            ScreenButtons.SetShown(Owner, "@Fail:Hint", false);
        }

        if (ScreenButtons.Bind(Owner, "Skip", OnSkipClick) is { } skip)
            skip.IsActive = Hub.CheckShowSkip() && !isChallenge;
    }

    protected override void SuperOnStart()
    {
        Hub.LevelPause();
        Owner.Get<Animator>().Play(IdleState);
    }

    private void OnRebornClick()
    {
        // The fade takes no presses, but two in one frame would still both land.
        if (!Choose())
            return;
        var parameters = new Dictionary<string, object?>
        {
            ["level"] = Hub.GetCurrentShowLevel(),
            ["realLevel"] = Hub.GetCurrentRealLevel(),
            ["levelType"] = GameManager.Instance.isLevelTypeA ? "A" : "B",
            ["type"] = "reborn",
        };
        GameApplication.Instance.OrvexAnalyticsCustom("freeReborn", parameters);
        FadeOutAndDestroy();
        // Handlers run while the level is still paused, since LevelResume comes only after them.
        Event_OnRebornContinue?.Invoke();
        Hub.LevelResume();
    }

    private void OnRetryClick()
    {
        if (!Choose())
            return;
        FadeOutAndDestroy();
        // One of two static flags is raised, by language, before the event, so a handler already
        // sees it.
        if (PithUtils.GetLanguage() == LanguageNames.Chinese)
            GameManager.NeedShowFailRetryVideoAd = true;
        else
            GameManager.NeedShowVideoAd = true;
        Event_OnRetryClick?.Invoke();
    }

    private void OnNoThanksClick()
    {
        if (PithUtils.CanClick("OnNoThanksClick", ClickDebounce))
            Owner.Get<Animator>().Play(IdleState);
    }

    private void OnSkipClick()
    {
        // isChosen is only read here and claimed once the video pays out, so an abandoned video
        // leaves the other choices open.
        if (isChosen || !PithUtils.CanClick("skip", ClickDebounce))
            return;
        GameManager.Instance.WatchVideo(
            () =>
            {
                if (Choose())
                    Hub.Skip(false);
            },
            "skip",
            new Dictionary<string, object?> { ["skipLevel"] = Hub.GetCurrentShowLevel() });
    }

    /// <summary>The title and the first hint name what ended the life, and how to get past it next time.</summary>
    private void TellHowCaught(FailWay way)
    {
        ScreenButtons.SetText(Owner, "@Fail:Title", StringTemplate.TextOf($"Fail:Title{way}"));
        ScreenButtons.SetText(Owner, "@Fail:Hint", StringTemplate.TextOf($"Fail:Hint{way}"));
    }

    private bool Choose()
    {
        if (isChosen)
            return false;
        isChosen = true;
        return true;
    }
}
