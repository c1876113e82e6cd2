namespace Hushfoot.Engine;

/// <summary>
/// A pass that a camera's whole picture goes through before it is shown: one of the renderer's effect shaders, by name, and
/// the values that it reads, by their uniform names. A camera with <see cref="Camera.RendersDepth"/> also hands it the depth.
/// </summary>
public sealed class ScreenEffect(string shader)
{
    /// <summary>Fades the picture towards "_Color" with depth, reaching it at "_ChangeDis" world units from the eye.</summary>
    public const string Fog = "Fog";

    public string Shader { get; } = shader;

    /// <summary>Live: a change shows in the next picture.</summary>
    public PropertyBlock Properties { get; } = new();
}
