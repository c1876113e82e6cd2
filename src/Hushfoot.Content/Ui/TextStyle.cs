namespace Hushfoot.Content;

/// <summary>One of the few sizes and colours of the game's type, all Inter Bold softened by a round stroke.</summary>
/// <param name="Size">In canvas units.</param>
/// <param name="Rim">The outline and drop that keep text readable over the scene; clear for none.</param>
internal readonly record struct TextStyle(float Size, Color Fill, Color Rim)
{
    public static readonly TextStyle Level = Over(40);

    public static readonly TextStyle Title = Over(30);

    /// <summary>Instructions over the scene.</summary>
    public static readonly TextStyle Hint = Over(27);

    public static readonly TextStyle Counter = new(UiKit.Px(19), Color.White, Color.Clear);

    /// <summary>Under an icon, over the scene.</summary>
    public static readonly TextStyle Name = Over(17);

    public static readonly TextStyle Tab = new(UiKit.Px(14), Tone.Lavender, Color.Clear);

    public static readonly TextStyle PanelTitle = new(UiKit.Px(30), Tone.PanelText, Color.Clear);

    public static readonly TextStyle PanelBody = new(UiKit.Px(20), Tone.PanelText, Color.Clear);

    /// <summary>The caption of a button, rimmed in the button's own dark.</summary>
    public static TextStyle On(Tone tone, float pictureSize = 25) => new(UiKit.Px(pictureSize), Color.White, tone.TextRim);

    public TextStyle Sized(float pictureSize) => this with { Size = UiKit.Px(pictureSize) };

    private static TextStyle Over(float pictureSize) => new(UiKit.Px(pictureSize), Color.White, Tone.Ink);
}
