using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>The scene's depth as the sun sees it, around the point that the camera is focused on.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Lit.glsl knows this size too.</summary>
    private const int Size = 1024;

    private const float SunDistance = 40;
    private const float SmallestReach = 3.2f;

    /// <summary>The area changes in steps, as shadows crawl while it does.</summary>
    private const float ReachStep = 1.2f;

    private readonly ShaderProgram program = new("Lit", "DEPTH");
    private readonly Viewport viewport = new(Rlgl.LoadFramebuffer(), 0, 0, Size, Size);

    public ShadowMap() =>
        Rlgl.FramebufferAttach(viewport.Framebuffer, TextureId, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

    public static Vector3 ToSun { get; } = Vector3.Normalize(new Vector3(-0.64f, 0.72f, -0.26f));

    public uint TextureId { get; } = Rlgl.LoadTextureDepth(Size, Size, false);

    public Matrix4x4 Matrix { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float Texel { get; private set; }

    public void Draw(in View view, MeshPass meshes)
    {
        float wanted = MathF.Max(SmallestReach, view.HalfHeightAt(view.FocusDistance) * 0.8f + 1);
        float reach = MathF.Pow(ReachStep, MathF.Ceiling(MathF.Log(wanted, ReachStep)));
        Texel = 2 * reach / Size;
        var facing = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -ToSun, Vector3.UnitY);
        var center = Vector3.Round(Vector3.Transform(view.Focus, facing) / Texel) * Texel;
        Matrix = facing * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * reach, 2 * reach, -MathF.Min(SunDistance, reach * 2), SunDistance);

        viewport.BindAndClear(Engine.Color.White);
        program.Use();
        program.Set("toClip", Matrix);
        meshes.Draw(MeshKind.Caster, MeshKind.Caster);
    }

    public void Dispose()
    {
        program.Dispose();

        // This frees the attached depth texture too.
        Rlgl.UnloadFramebuffer(viewport.Framebuffer);
    }
}
