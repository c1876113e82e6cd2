using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>
/// Puts a camera's picture through its <see cref="ScreenEffect"/>. The scene is drawn into a target whose depth the effect's
/// shader can read, and the shader then covers the viewport with the result.
/// </summary>
internal sealed class EffectPass : IDisposable
{
    /// <summary>A window that is being resized passes through a new size in every picture.</summary>
    private const int MostTargets = 4;

    private readonly Dictionary<string, ShaderProgram> programs = [];
    private readonly Dictionary<(int Width, int Height), DepthTarget> targets = [];
    private readonly uint emptyArray = Rlgl.LoadVertexArray();
    private DepthTarget? target;

    /// <summary>The target to draw the scene into; each size of picture keeps its own.</summary>
    public Viewport TargetOf(int width, int height)
    {
        if (!targets.TryGetValue((width, height), out target))
        {
            if (targets.Count >= MostTargets)
                FreeTargets();
            targets[(width, height)] = target = new DepthTarget(width, height);
        }

        return target.Viewport;
    }

    /// <summary>Covers the bound viewport with the last picture drawn into <see cref="TargetOf"/>.</summary>
    public void Apply(ScreenEffect effect, in View view, bool hasDepth)
    {
        if (!programs.TryGetValue(effect.Shader, out var program))
            programs[effect.Shader] = program = new ShaderProgram(effect.Shader);
        Matrix4x4.Invert(view.Matrix, out var fromClip);
        program.Use();
        program.SetTexture("picture", 0, target!.ColorId);
        program.SetTexture("depthMap", 1, target.DepthId);
        program.Set("hasDepth", hasDepth ? 1 : 0);
        program.Set("fromClip", fromClip);
        program.Set("eye", view.Eye);
        program.Set("forward", view.Forward);
        foreach (var (name, value) in effect.Properties.Values)
            program.Set(name, value);

        // Three corners made by the vertex shader: one triangle that covers the screen.
        Rlgl.EnableVertexArray(emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        FreeTargets();
        Rlgl.UnloadVertexArray(emptyArray);
    }

    private void FreeTargets()
    {
        foreach (var held in targets.Values)
            held.Dispose();
        targets.Clear();
    }
}
