using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>Small things that every pass asks of OpenGL.</summary>
internal static unsafe class Gl
{
    private const int FloatType = 0x1406, ByteType = 0x1401;
    private const uint RendererName = 0x1F01;

    /// <summary>As old as OpenGL itself, so every system's library exports it.</summary>
    private static readonly nint DepthFunction =
        NativeLibrary.TryLoad(Library, out nint library) && NativeLibrary.TryGetExport(library, "glDepthFunc", out nint function) ? function : 0;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "basic render"];

    private static string Library =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Raylib does not pass on the driver's name, so OpenGL is asked directly. Where that fails, late frames will tell.</summary>
    public static bool IsSoftware()
    {
        if (!NativeLibrary.TryLoad(Library, out nint library) || !NativeLibrary.TryGetExport(library, "glGetString", out nint getString))
            return false;
        string name = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)getString)(RendererName)) ?? "";
        return SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
    }

    public static void FloatAttribute(uint location, int count, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, FloatType, false, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>Four bytes that the shader reads from 0 to 1.</summary>
    public static void ByteAttribute(uint location, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, 4, ByteType, true, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>Which fragments pass the depth test; raylib's own rule is <see cref="DepthRule.NotFarther"/>.</summary>
    public static void TestDepth(DepthRule rule)
    {
        if (DepthFunction != 0)
            ((delegate* unmanaged<uint, void>)DepthFunction)((uint)rule);
    }

    /// <summary>Filters between texels and does not repeat.</summary>
    public static void MakeSmooth(uint texture)
    {
        var handle = new Texture2D { Id = texture, Mipmaps = 1 };
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
    }
}

/// <summary>How a fragment's depth must compare with what the depth buffer holds.</summary>
internal enum DepthRule : uint
{
    Nearer = 0x0201,
    NotFarther = 0x0203,
    Always = 0x0207,
}
