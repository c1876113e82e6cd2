namespace Hushfoot.Game;

/// <summary>The screen over the first level after the game starts.</summary>
public sealed class HomePanel : StartOverlay
{
    public const string TemplatePath = "UI/Prefabs/HomePanel";

    protected override void Continue()
    {
        Hub.mLevelState = LevelManager.LevelState.Normal;
        ReportStart("home");
        SampleSound2D.PlayEffect("Button2");
    }
}
