namespace Hushfoot.Game;

/// <summary>A speech bubble beside a button, announcing that what it opens has just been unlocked.</summary>
public sealed class PopTipPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/PopTextUI";
    public const string ShowLeft = "PopTextUI@ShowL";
    public const string ShowRight = "PopTextUI@ShowR";

    /// <summary>Above the button that the bubble speaks for, high enough to clear the countdown of the wish tab beside it.</summary>
    private static readonly Vector3 Offset = new(0, 104, 0);

    private Label PopText = null!;
    private Animator animator = null!;

    /// <summary>Opens a bubble over a button, leaning left or right so that it stays on the screen.</summary>
    public static void ShowOver(SceneObject button, string text, bool leansLeft) =>
        PanelManager.Create<PopTipPanel>(TemplatePath, button, tip =>
        {
            tip.Owner.LocalPosition = Offset;
            if (leansLeft)
                tip.ShowTextLeft(text);
            else
                tip.ShowTextRight(text);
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
