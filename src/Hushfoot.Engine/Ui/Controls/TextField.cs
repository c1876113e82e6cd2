namespace Hushfoot.Engine;

/// <summary>Text that the player types at the end of. A press gives it the keyboard and Enter takes it away.</summary>
public sealed class TextField(Label label) : Control, IFocusListener
{
    private const double BlinkPeriod = 1;

    public int MaxLength { get; set; } = 60;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, which blinks after the last character while the field has the keyboard.</summary>
    public SceneObject? Caret { get; set; }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    void IFocusListener.OnFocusedUpdate()
    {
        if (!Interactable)
            return;
        if (Input.WasPressed(InputKey.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        foreach (var typed in Input.TypedText.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(typed) && Text.Length + typed.Utf16SequenceLength <= MaxLength)
                Text += typed.ToString();
        }
    }

    void IFocusListener.OnSubmit() => Ui.Focused = null;

    protected internal override void OnLateUpdate()
    {
        Placeholder?.IsActive = Text.Length == 0;
        Caret?.IsActive = Ui.Focused == Owner && Time.RealNow % BlinkPeriod < BlinkPeriod / 2;
        if (Caret is { IsActive: true })
            Caret.LocalPosition = new Vector3(label.EndOfText, 0);
    }

    protected override void OnClick() => Ui.Focused = Owner;
}
