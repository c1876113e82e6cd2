namespace Hushfoot.Engine;

/// <summary>How an image shows less than all of itself.</summary>
public enum ImageFill
{
    /// <summary>Cut off at the right.</summary>
    Horizontal,

    /// <summary>Drawn narrower, so that a sliced bar keeps its round end.</summary>
    Bar,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
