namespace Hushfoot.Game;

/// <summary>A line of text that drifts up over the screen and removes itself at the end of its clip.</summary>
public sealed class FlyTipPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/FlyTextUI";

    private Label flyText = null!;

    /// <summary>Shows the localised text of a key, filled with any values.</summary>
    public static FlyTipPanel ShowTip(string key, params object[] values) => PanelManager.Create<FlyTipPanel>(
        TemplatePath, Scenes.Find("Canvas"), tip => tip.SetText(StringTemplate.Format(key, values)), PanelManager.CloseType.None);

    public void SetText(string text) => flyText.Text = text;

    protected override void SuperOnAwake()
    {
        flyText = Owner.Get<Label>("FlyTextUI:flyText");
        Owner.Get<AnimationEventCallback>().onAnimationEventCallback += DirectDestroy;
    }

    protected override void SuperOnStart()
    {
    }
}
