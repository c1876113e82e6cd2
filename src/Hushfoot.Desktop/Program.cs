/*
 * Hands the game's catalog and boot scene to the desktop runner, whose result becomes the exit
 * code.
 */
namespace Hushfoot.Desktop;

internal static class Program
{
    private static int Main(string[] args) => DesktopProgram.Run(args, GameContent.Catalog, GameContent.BootScene);
}
