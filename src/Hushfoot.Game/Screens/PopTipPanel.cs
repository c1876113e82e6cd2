namespace Hushfoot.Game;

/// <summary>A speech bubble beside a button, announcing that what it opens has just been unlocked.</summary>
public sealed class PopTipPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/PopTextUI";
    public const string ShowLeft = "PopTextUI@ShowL";
    public const string ShowRight = "PopTextUI@ShowR";

    private static readonly Vector3 AboveButton = new(0, 70, 0);

    private Label PopText = null!;
    private Animator animator = null!;

    /// <summary>Shows the bubble over a button, to the button's left.</summary>
    public static PopTipPanel ShowOver(SceneObject button, string text) => PanelManager.Create<PopTipPanel>(
        TemplatePath,
        button,
        tip =>
        {
            tip.Owner.LocalPosition = AboveButton;
            tip.ShowTextLeft(text);
        });

    public void ShowTextLeft(string text) => Show(ShowLeft, text);

    public void ShowTextRight(string text) => Show(ShowRight, text);

    protected override void SuperOnAwake()
    {
        PopText = Owner.Get<Label>("PopTextUI:popText");
        animator = Owner.Get<Animator>();
        Owner.Get<AnimationEventCallback>().onAnimationEventCallback += DirectDestroy;
    }

    protected override void SuperOnStart()
    {
    }

    private void Show(string state, string text)
    {
        animator.Play(state);
        PopText.Text = text;
    }
}
