/*
 * Lets a Monkey play one game on disk for the given number of minutes, then prints either a
 * summary or the failure with a script to repeat it.
 */
namespace Hushfoot.Playtest;

internal static class MonkeyVerb
{
    public static int Run(Arguments arguments)
    {
        using var common = new CommonOptions(arguments);
        double minutes = arguments.Take<double>("--minutes") ?? throw new PlaytestException("say how long to play with --minutes M.");
        arguments.Operands();
        // NaN is not caught by the comparison with zero, hence the test for finiteness. Both come
        // before OnDisk, so a bad value creates no temporary folder.
        if (!double.IsFinite(minutes) || minutes <= 0)
            throw new PlaytestException("--minutes is a number of minutes above zero.");

        var options = common.OnDisk();
        var monkey = new Monkey(options);
        if (monkey.Run(minutes) is not { } failure)
        {
            var (launches, wins) = monkey.Tally;
            Console.WriteLine($"{minutes:0.##} minutes played on seed {options.Seed} ({common.SaveName} save) in {launches} launches, "
                + $"{wins} sub levels won, up to big level {monkey.Save.GetValueOrDefault("CurrentShowBigLevel", 1)}: all held");
            Console.WriteLine($"checked: {monkey.Checked.Pauses} pauses with no time, {monkey.Checked.Offers} offers taken");
            Console.WriteLine($"seen: {string.Join(", ", monkey.Seen)}");
            return 0;
        }

        // The reason goes to standard error, so redirected standard output holds just the header
        // line and the script.
        Console.Error.WriteLine($"monkey: {failure.Reason}");
        Console.WriteLine($"# The script to repeat it with: Playtest run FILE --seed {options.Seed} --save {common.SaveName} --date {options.Date:s} --language {options.Language}");
        foreach (string line in failure.Script)
            Console.WriteLine(line);
        return 1;
    }
}
