namespace Hushfoot.Engine;

/// <summary>Text that the player types at the end of. A press gives it the keyboard and Enter takes it away.</summary>
public sealed class TextField(Label label) : Control, IFocusListener
{
    private const double BlinkPeriod = 1;

    private Color? counterColor;
    private bool hadFocus;
    private bool isSecondPress;

    public int MaxLength { get; set; } = 60;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, which blinks after the last character while the field has the keyboard.</summary>
    public SceneObject? Caret { get; set; }

    /// <summary>A child of the label, stretched over a suggestion while the field has the keyboard, as a selection is.</summary>
    public SceneObject? Selection { get; set; }

    /// <summary>Shows how much of <see cref="MaxLength"/> is used, while the field has the keyboard.</summary>
    public Label? Counter { get; set; }

    /// <summary>The counter's colour once the field is full, so that a key that adds nothing does not go unexplained.</summary>
    public Color FullColor { get; set; } = Color.Hex(0xE04848);

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    /// <summary>
    /// The text was offered rather than typed: the first key replaces it, as a selection would, and a second press on
    /// the field keeps it to add to.
    /// </summary>
    public bool IsSuggestion { get; set; }

    void IFocusListener.OnFocusedUpdate()
    {
        if (!Interactable)
            return;
        if (Input.WasPressed(InputKey.Backspace) && Text.Length > 0)
            Text = IsSuggestion ? "" : Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        foreach (var typed in Input.TypedText.EnumerateRunes())
        {
            if (System.Text.Rune.IsControl(typed))
                continue;
            if (IsSuggestion)
                Text = "";
            IsSuggestion = false;
            if (Text.Length + typed.Utf16SequenceLength <= MaxLength)
                Text += typed.ToString();
        }

        if (Input.WasPressed(InputKey.Backspace))
            IsSuggestion = false;
    }

    void IFocusListener.OnSubmit() => Ui.Focused = null;

    protected internal override void OnLateUpdate()
    {
        bool isFocused = Ui.Focused == Owner;
        Placeholder?.IsActive = Text.Length == 0;
        Caret?.IsActive = isFocused && !IsSuggestion && Time.RealNow % BlinkPeriod < BlinkPeriod / 2;
        if (Caret is { IsActive: true })
            Caret.LocalPosition = new Vector3(label.EndOfText, 0);
        if (Selection?.Find<UiRect>() is { } selection)
        {
            selection.Owner.IsActive = isFocused && IsSuggestion && Text.Length > 0;
            var area = label.TextArea;
            (selection.AnchorMin, selection.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
            (selection.AnchoredPosition, selection.Size) = (area.Center - label.Rect.Bounds.Center, area.Size);
        }

        if (Counter is { } counter)
        {
            counterColor ??= counter.Color;
            counter.Owner.IsActive = isFocused;
            counter.Text = $"{Text.Length}/{MaxLength}";
            counter.Color = Text.Length >= MaxLength ? FullColor : counterColor.Value;
        }

        hadFocus = isFocused;
    }

    // The press itself hands over the keyboard, so whether the field had it already is read from the frame before.
    protected override void OnPress() => isSecondPress = hadFocus;

    protected override void OnClick()
    {
        if (isSecondPress)
            IsSuggestion = false;
        Ui.Focused = Owner;
    }
}
