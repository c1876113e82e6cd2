using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>Where drawing goes: a rectangle of pixels in a framebuffer, which is the window when it is 0.</summary>
internal readonly record struct Viewport(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(X, Y, Width, Height);
    }

    public void BindAndClear(Engine.Color color)
    {
        var pixel = Pixel.Of(color);
        Bind();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(X, Y, Width, Height);
        Rlgl.ClearColor(pixel.R, pixel.G, pixel.B, pixel.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
    }
}
