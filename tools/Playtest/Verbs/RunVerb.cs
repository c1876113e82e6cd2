/*
 * Plays a script, from a file or from standard input when the operand is "-", against one game on
 * disk.
 */
namespace Hushfoot.Playtest;

internal static class RunVerb
{
    public static int Run(Arguments arguments)
    {
        using var common = new CommonOptions(arguments);
        string file = arguments.Operand("script");
        using var script = file == "-" ? Console.In : File.OpenText(file);
        using var game = new Driver(common.OnDisk());
        Script.Run(game, script, Console.Out);
        return 0;
    }
}
