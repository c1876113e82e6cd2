/*
 * Builds one GLSL program from an embedded source and feeds it uniforms by name. The constructor
 * compiles both stages or throws. After that, Use must come before Set and SetTexture, since
 * OpenGL writes uniforms to whichever program is enabled.
 */
using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>A linked pair of shaders from the Shaders folder. Matrices go as they are, so GLSL multiplies <c>vector * matrix</c>.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="file">Holds both stages, told apart by the macro VERTEX.</param>
    /// <param name="variant">A macro that is defined for both.</param>
    public ShaderProgram(string file, string variant = "STANDARD")
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}.glsl")!);
        string source = reader.ReadToEnd();
        string header = $"#version 330\n#define {variant}\n";
        // GLSL wants #version ahead of all else. PASS lets one declaration be the vertex stage's
        // output and the fragment stage's input.
        shader = Raylib.LoadShaderFromMemory($"{header}#define VERTEX\n#define PASS out\n{source}", $"{header}#define PASS in\n{source}");
        // Raylib answers a failed build with its default shader, so 0 is not the only sign of
        // failure.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader \"{file}\" ({variant}) does not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(LocationOf(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(LocationOf(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(LocationOf(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(LocationOf(name), value);

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.SetUniform(LocationOf(name), &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Later binds that choose no slot then land in slot 0.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private int LocationOf(string name)
    {
        // A name the program lacks is kept as -1, which OpenGL ignores when set.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
