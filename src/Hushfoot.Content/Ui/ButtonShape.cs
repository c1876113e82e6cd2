namespace Hushfoot.Content;

/// <summary>The three sizes of button, which differ in their corners and the depth of their lip.</summary>
internal enum ButtonShape
{
    /// <summary>Round buttons in corners, such as the settings button.</summary>
    Small,

    /// <summary>Square tiles with an icon and a name.</summary>
    Cell,

    /// <summary>The wide buttons that end a pop-up.</summary>
    Large,
}
