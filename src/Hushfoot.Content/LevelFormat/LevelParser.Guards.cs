/*
 * Reads the lines that describe guards and laser guards. ReadGuard and ReadLaser turn a line's
 * options into one property, and DefinePatrol enters a cell with it in the legend for each letter
 * of the patrol. ReadWaypoint then alters single letters, so its line must come after the patrol's
 * own.
 */
using static Hushfoot.Game.LevelScriptObject;
using CellType = Hushfoot.Game.ObjectBase.ObjectType;

namespace Hushfoot.Content;

internal sealed partial class LevelParser
{
    /// <summary>
    /// Long enough to count as endless, both for a wait and for a beam.
    /// </summary>
    private const float ForEver = 9999;
    private const float DefaultSweepTime = 2;

    /// <summary>A head cycle that ended together with the beam's would cut off the step that switches the beam off.</summary>
    private const float FireCycleSlack = 0.05f;

    private int patrols;

    /// <summary>
    /// For a sentry only the first point's wait is changed, because the guard never gets to the
    /// others.
    /// </summary>
    private void ReadGuard(PropertyLine line)
    {
        string letters = line.Next("the patrol's letters");
        DefinePatrol(line, letters, CellType.Guard, ReadWalk(line));

        // A guard only ever faces its next point, so a sentry is one that never sets off for it.
        if (line.Flag("stand"))
            Change(letters[0], property => property with { waitTime = ForEver });
    }

    private void ReadLaser(PropertyLine line)
    {
        string letters = line.Next("the patrol's letters");
        // These are the values that ReadBeam falls back on: without "on" the beam stays lit, and
        // without "time" a sweep takes 2.
        var property = ReadWalk(line) with { fireTime = ForEver, headRotationTime = DefaultSweepTime };
        if (line.Text("aim") is { } aim)
            property = property with { isLockHeadRotation = true, lockHeadRotationY = ToBearing(line, aim) };
        DefinePatrol(line, letters, CellType.LaserGuard, ReadBeam(line, property));
    }

    /// <summary>Gives single points of a patrol values of their own.</summary>
    private void ReadWaypoint(PropertyLine line)
    {
        string word = line.Next("the point's letter");
        if (word.Length > 1 || legend.GetValueOrDefault(word[0]) is not { Type: CellType.Guard or CellType.LaserGuard } point)
            throw line.Error($"\"{word}\" is not one point of a patrol above");
        // Options that the line leaves out keep what the patrol's line gave them.
        Change(word[0], property => property with { waitTime = line.Amount("wait") ?? property.waitTime });
        if (point.Type == CellType.LaserGuard)
            Change(word[0], property => ReadBeam(line, property));
    }

    private static BlockProperty ReadWalk(PropertyLine line) => new()
    {
        loopType = ReadLoop(line) ?? LoopType.Loop,
        waitTime = line.Amount("wait") ?? 0,
        rotationType = line.Flag("ccw") ? RotationType.AntiClockWise : RotationType.ClockWise,
    };

    private static BlockProperty ReadBeam(PropertyLine line, BlockProperty property)
    {
        // The sign gives the side and the rest the angle: "swing=-90" becomes a Pingpong of 90
        // degrees anticlockwise. If several of these words are given, the last in this order wins.
        foreach (var (word, motion) in new[] { ("spin", LoopType.Loop), ("swing", LoopType.Pingpong), ("turn", LoopType.None) })
        {
            if (line.Text(word) is not { } text)
                continue;
            float degrees = line.ToNumber(text);
            var side = degrees < 0 ? RotationType.AntiClockWise : RotationType.ClockWise;
            property = property with { headLoopType = motion, headRotationY = MathF.Abs(degrees), headRotationType = side };
        }

        // For a still head, on=2 and off=1 give a head time of 2 + 1 + 0.05 = 3.05, unless "time"
        // is given. Without "on" the sum is null and the earlier head time stays.
        float? on = line.Amount("on");
        float off = line.Amount("off") ?? property.fireWaitTime;

        // The beam's cycle repeats with the head's, so a head that holds still is timed to fit the beam.
        float? fitted = property.headRotationY == 0 ? on + off + FireCycleSlack : null;
        return property with
        {
            fireTime = on ?? property.fireTime,
            fireWaitTime = off,
            headWaitTime = line.Amount("hold") ?? property.headWaitTime,
            headRotationTime = line.Amount("time") ?? fitted ?? property.headRotationTime,
        };
    }

    /// <summary>
    /// Patrols are numbered from 1 and their points from 0, in the order of the letters: "abc"
    /// gives a 0, b 1 and c 2.
    /// </summary>
    private void DefinePatrol(PropertyLine line, string letters, CellType type, BlockProperty property)
    {
        patrols++;
        foreach (var (order, letter) in letters.Index())
        {
            Define(line, letter.ToString(), new Cell(type, patrols, order, property));
            OnlyCellOf(line, letter);
        }
    }

    /// <summary>
    /// The letter must already be in the legend with a property. The points of a patrol start with
    /// the same property, and "with" makes a copy, so the others keep theirs.
    /// </summary>
    private void Change(char letter, Func<BlockProperty, BlockProperty> change) =>
        legend[letter] = legend[letter] with { Property = change(legend[letter].Property!) };
}
