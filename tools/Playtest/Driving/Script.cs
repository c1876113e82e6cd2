/*
 * Reads commands line by line and carries them out on a Driver. Run strips the comment from a line
 * and hands the rest to Execute, which picks an action by the words' pattern and runs it before
 * the next line is read. The small parsers below turn words into numbers, points, route steps and
 * keys, and throw a PlaytestException on a bad word. Run catches that, like a failure of the game
 * itself, and throws it again with the line's number and text, which ends the script.
 */
namespace Hushfoot.Playtest;

/// <summary>The driver's actions as text, one command a line.</summary>
public static class Script
{
    /// <summary>Each line runs as soon as it is read, so another program can play through a pipe.</summary>
    public static void Run(Driver game, TextReader script, TextWriter output)
    {
        // Blank and comment lines count too, so the number matches the script's own lines.
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                Execute(game, WithoutComment(line).Trim(), output);
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"line {number} ({line.Trim()}): {failure.Message}");
            }
        }
    }

    /// <summary>
    /// The line must come trimmed, because the text after the command is cut off by the length of
    /// the first word.
    /// </summary>
    private static void Execute(Driver game, string line, TextWriter output)
    {
        string[] words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (words is [])
            return;

        // Names, texts and files may hold spaces.
        string rest = line[words[0].Length..].TrimStart();
        // The switch only chooses. Arguments are parsed when the chosen action is called below,
        // still inside Run's try, so a bad number is reported with its line as well.
        Action command = words switch
        {
            ["wait", var seconds] => () => game.Wait(Duration(seconds)),
            ["tap", _, ..] => () => game.Tap(rest),
            ["tap?", _, ..] => () => game.TryTap(rest),
            ["drag", var dx, var dy, var seconds] => () => game.Drag((float)Number(dx), (float)Number(dy), Duration(seconds)),
            ["press", var x, var y] => () => game.Press(Point(x, y)),
            ["move", var x, var y] => () => game.Move(Point(x, y)),
            ["release"] => game.Release,
            ["type", _, ..] => () => game.Type(rest),
            ["key", var name] => () => game.Key(KeyNamed(name)),
            ["clock", var seconds] => () => game.Clock(Number(seconds)),
            ["minimise", var seconds] => () => game.Minimise(Duration(seconds)),
            ["focus", "on" or "off"] => () => game.Focus(words[1] == "on"),
            ["play"] => game.Play,
            ["play", "on", _, ..] => () => game.PlayOn([.. words[2..].Select(Step)]),
            ["follow", _, ..] => () => game.Follow([.. words[1..].Select(Step)]),
            ["restart"] => game.Restart,
            ["shot", _, ..] => () => game.Shot(rest),
            ["strip", var seconds, var count, _, ..] => () => game.Strip(RestAfter(line, 3), Duration(seconds), Count(count)),
            ["state"] => () => output.WriteLine(game.State().ToJson()),
            _ => throw new PlaytestException("no such command, or not with these arguments."),
        };
        command();
    }

    // A # within a word is part of a name or a text.
    private static string WithoutComment(string line)
    {
        // "tap a#b # note" keeps "tap a#b ", as the first # follows a letter and the second a
        // space.
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1])))
                return line[..i];
        }

        return line;
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same on every machine. NaN and infinity parse as
    /// doubles, so they are refused separately.
    /// </summary>
    private static double Number(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{word}\" is not a number.");

    /// <summary>
    /// Zero passes. Only the clock command calls Number directly for its seconds and so accepts a
    /// negative value.
    /// </summary>
    private static double Duration(string word) =>
        Number(word) is >= 0 and var seconds ? seconds : throw new PlaytestException("only the clock can go back in time.");

    /// <summary>
    /// NumberStyles.None allows digits alone: "+3", "-3" and "3.0" are refused, and so is 0.
    /// </summary>
    private static int Count(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int count) && count > 0
            ? count
            : throw new PlaytestException($"\"{word}\" is not a count.");

    /// <summary>The text after the first words of a line, which may hold spaces.</summary>
    private static string RestAfter(string line, int words)
    {
        // Each round drops one word: "strip 2 8 my file.png" with 3 words leaves "my file.png". A
        // space or tab must follow each dropped word, which the strip pattern ensures by asking
        // for a fourth.
        for (int i = 0; i < words; i++)
        {
            line = line.TrimStart();
            line = line[line.IndexOfAny([' ', '\t'])..];
        }

        return line.Trim();
    }

    private static Vector2 Point(string x, string y) => new((float)Number(x), (float)Number(y));

    /// <summary>A route step as levels write them: "column,row" or "until:seconds".</summary>
    private static RouteStep Step(string word)
    {
        if (word.StartsWith(RouteStep.WaitPrefix, StringComparison.Ordinal))
            return RouteStep.WaitUntil((float)Duration(word[RouteStep.WaitPrefix.Length..]));
        // Exactly one comma is needed, without spaces around it, since the line has already been
        // split at them.
        return word.Split(',') is [var column, var row]
            ? new RouteStep(Point(column, row))
            : throw new PlaytestException($"\"{word}\" is neither \"column,row\" nor \"until:seconds\".");
    }

    /// <summary>
    /// Enum.TryParse also takes numbers, so the first character must be a letter. Empty words were
    /// removed by the split, so there is always a first character.
    /// </summary>
    private static InputKey KeyNamed(string name) =>
        char.IsLetter(name[0]) && Enum.TryParse(name, ignoreCase: true, out InputKey key)
            ? key
            : throw new PlaytestException($"the keys are {string.Join(", ", Enum.GetNames<InputKey>())}.");
}
