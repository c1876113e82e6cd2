namespace Hushfoot.Game;

/// <summary>The screen over the first level after the game starts.</summary>
public sealed class HomePanel : StartOverlay
{
    public const string TemplatePath = "UI/Prefabs/HomePanel";

    /// <summary>The idle island opens once this big level is passed.</summary>
    public const int IdleUnlockBigLevel = 3;

    protected override void Continue()
    {
        Hub.mLevelState = LevelManager.LevelState.Normal;
        ReportStart("home");
        SampleSound2D.PlayEffect("Button2");
    }

    protected override void SuperOnStart()
    {
        base.SuperOnStart();
        if (Owner.FindDescendant("IdleBtn")?.Find<Button>() is not { } idle)
            return;
        idle.Owner.GetOrAdd<CustomButton>();
        idle.Owner.FindDescendant("Lock")?.IsActive = !IsIdleOpen;
        idle.Clicked += OnIdleClick;
    }

    private static bool IsIdleOpen => Preferences.GetInt("CurrentShowBigLevel", 1) > IdleUnlockBigLevel;

    private static void OnIdleClick()
    {
        if (!IsIdleOpen)
        {
            FlyTipPanel.ShowTip("tip:locklevel", IdleUnlockBigLevel);
            return;
        }

        if (!PithUtils.CanClick("IdleScene", 0.5f))
            return;
        Preferences.SetInt(IdleManager.SceneUnlockKey, 1);
        LoadingScene.GotoScene(IdleScene.SceneName);
    }
}
