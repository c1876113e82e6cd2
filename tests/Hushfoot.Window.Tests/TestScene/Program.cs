/*
 * Adds the test scene to the game's real content and boots the desktop program into it.
 */
namespace Hushfoot.Window.Tests;

internal static class Program
{
    private static int Main(string[] args)
    {
        var content = GameContent.Build();
        TestScene.Register(content);
        return DesktopProgram.Run(args, content, TestScene.Name);
    }
}
