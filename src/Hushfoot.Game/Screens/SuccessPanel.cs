/*
 * Fits the shared start overlay to the mode and sub level as it starts, and on continuing reports
 * the start under the hub's level state.
 */
namespace Hushfoot.Game;

/// <summary>The screen over every later level: after a sub level, a big level, a retry or a change of mode.</summary>
public sealed class SuccessPanel : StartOverlay
{
    public const string TemplatePath = "UI/Prefabs/SuccessPanel";

    protected override void SuperOnStart()
    {
        base.SuperOnStart();
        bool isChallenge = Hub.GetGameMode() == LevelManager.GameMode.ChallengeMode;
        var lifeHint = Owner.FindDescendant("life");
        if (lifeHint is not null && (Hub.IsUseEnergyThisBigLevel || isChallenge))
            lifeHint.IsActive = false;

        // The coin counter comes up only on a first sub level outside challenge mode; the two
        // level layers are exclusive and ignore the mode.
        bool isFirstSubLevel = Hub.GetCurrentSubLevel() == 1;
        if (!isChallenge && isFirstSubLevel)
            CoinUI.ShowCoinUI().Show();
        Owner.GetDescendant("LevelLayer").IsActive = isFirstSubLevel;
        Owner.GetDescendant("LevelLayer2").IsActive = !isFirstSubLevel;
        // When the camera is already on the clothes, the switch is made here at once.
        if (GameManager.Instance.currentCameraType == GameManager.CameraType.Cloth)
            ShowClothEvent();
    }

    protected override void Continue()
    {
        SampleSound2D.PlayEffect("Button1");
        ReportStart(Hub.mLevelState.ToString());
    }
}
