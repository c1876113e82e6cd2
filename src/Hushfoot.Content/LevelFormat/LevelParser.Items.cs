/*
 * Reads the lines for cannons, pads, switches, gates, crumbling ground and moving items; each
 * defines a letter of the legend as a cell. Items that work together share a group number: a
 * switch or a touched mover draws a new one, and "by=" copies it through ReadDriver. That looks
 * the letter up in the legend, so the driver's line must come first.
 */
using System.Text.RegularExpressions;
using static Hushfoot.Game.LevelScriptObject;
using CellType = Hushfoot.Game.ObjectBase.ObjectType;

namespace Hushfoot.Content;

internal sealed partial class LevelParser
{
    // Bearings: degrees clockwise from the top of the picture.
    private const float Up = 0;
    private const float Right = 90;
    private const float Down = 180;
    private const float Left = 270;

    private const int ColouredGroups = 4;
    private const float DefaultMoverSpeed = 2;
    private const float DefaultMoverWait = 1;

    /// <summary>
    /// Pads are counted apart from switches, so a pair of pads and a group of switches may both
    /// have number 1.
    /// </summary>
    private int padGroups;
    /// <summary>
    /// Shared by switches and by moving items that start at a touch, so that their numbers never
    /// coincide.
    /// </summary>
    private int triggerGroups;

    /// <summary>Touching a moving item triggers its whole group, so each automatic one is kept in a group of its own.</summary>
    private int nextAutomaticGroup = 99;

    /// <summary>
    /// Each repeat adds one capture to both groups: "up2left2" gives up and left in the first, 2
    /// and 2 in the second.
    /// </summary>
    [GeneratedRegex(@"^(?:(up|down|left|right)([0-9.]+))+$")]
    private static partial Regex LegPattern { get; }

    /// <summary>A cannon fires along its right axis, a quarter turn ahead of its yaw.</summary>
    private static Cell Cannon(float bearing) => new(CellType.Item_Cannon, Property: new() { rotationY = Rotations.Wrap(bearing - 90) });

    private static float ToBearing(PropertyLine line, string word) => word switch
    {
        "up" => Up,
        "right" => Right,
        "down" => Down,
        "left" => Left,
        _ => line.ToNumber(word),
    };

    /// <summary>
    /// Null means that the line says nothing, which leaves the default to the caller.
    /// </summary>
    private static LoopType? ReadLoop(PropertyLine line) =>
        line.Flag("loop") ? LoopType.Loop
        : line.Flag("pingpong") ? LoopType.Pingpong
        : line.Flag("once") ? LoopType.None
        : null;

    /// <summary>
    /// The arguments are evaluated in order, so the letter is read before the direction. "right" is
    /// bearing 90 and gives a yaw of 0.
    /// </summary>
    private void ReadCannon(PropertyLine line) =>
        Define(line, line.Next("the cannon's letter"), Cannon(ToBearing(line, line.Next("the cannon's direction"))));

    private void ReadPads(PropertyLine line) =>
        Define(line, line.Next("the pads' letter"), new Cell(CellType.Item_Trans, Coloured(line, ++padGroups, "pairs of pads")));

    private void ReadSwitch(PropertyLine line)
    {
        var cell = new Cell(CellType.Item_Trigger, Coloured(line, ++triggerGroups, "groups of switches"));
        Define(line, line.Next("the switch's letter"), cell with { Property = new() { isTriggerOn = line.Flag("on") } });
    }

    /// <summary>
    /// A gate is closed unless the line says "open", and unlike crumbling ground it cannot do
    /// without a driver.
    /// </summary>
    private void ReadGate(PropertyLine line)
    {
        string letters = line.Next("the gate's letter");
        int group = ReadDriver(line) ?? throw line.Error("a gate needs by=<its switch>");
        Define(line, letters, new Cell(CellType.Item_Trigger_Wall, group, Property: new() { isTriggerOn = !line.Flag("open") }));
    }

    /// <summary>
    /// Group 0 means no driver; no switch has that number, since counting starts at 1.
    /// </summary>
    private void ReadCrumble(PropertyLine line) =>
        Define(line, line.Next("the ground's letter"), new Cell(CellType.Item_CrashGround, ReadDriver(line) ?? 0));

    private void ReadMover(PropertyLine line, CellType type)
    {
        string letters = line.Next("the item's letter");
        // There are three cases: "touch" opens a new group, "by=" joins the driver's, and neither
        // leaves null, for an item that moves by itself and goes back and forth by default.
        int? group = line.Flag("touch") ? ++triggerGroups : ReadDriver(line);
        var loop = ReadLoop(line) ?? (group is null ? LoopType.Pingpong : LoopType.None);
        float speed = line.Amount("speed") ?? DefaultMoverSpeed;
        float wait = line.Amount("wait") ?? DefaultMoverWait;
        var legs = new List<MoveProperty>();
        // Takes whatever is left as legs, so all options must have been read before this.
        while (line.HasMore)
            legs.Add(ReadLeg(line.Part(line.Next("a leg").Split(':')), speed, wait));
        var property = new BlockProperty { loopType = loop, isAutoMove = group is null, movePropertyList = legs };
        // Automatic items count down from 99: the first gets 99, the next 98.
        Define(line, letters, new Cell(type, group ?? nextAutomaticGroup--, Property: property));
    }

    /// <summary>A leg such as "right3", "up2left2" or "down4:speed=5:wait=0".</summary>
    private static MoveProperty ReadLeg(PropertyLine leg, float speed, float wait)
    {
        string word = leg.Next("a leg");
        if (LegPattern.Match(word) is not { Success: true, Groups: var parts })
            throw leg.Error($"\"{word}\" is neither an option nor a leg such as right3");
        var offset = Vector2.Zero;
        foreach (var (direction, length) in parts[1].Captures.Zip(parts[2].Captures))
        {
            // Sine before cosine, because bearings start at the top and run clockwise. Rounding
            // removes the tiny remainders of the quarter turns, so left is exactly (-1, 0).
            var (x, y) = MathF.SinCos(ToBearing(leg, direction.Value) * Rotations.ToRadians);
            offset += Vector2.Round(new Vector2(x, y)) * leg.ToNumber(length.Value);
        }

        // A given time wins over any speed. "up2left2" at speed 2 has the offset (-2, 2), a length
        // of about 2.83 and so a time of about 1.41.
        float time = leg.Amount("time") ?? offset.Length() / (leg.Amount("speed") ?? speed);
        var move = new MoveProperty(offset, time, RotationType.ClockWise, leg.Amount("wait") ?? wait);
        leg.End();
        // A speed of 0 makes the time infinite or not a number, and legs that cancel out make it
        // 0; both are refused here.
        return float.IsFinite(time) && time > 0 ? move : throw leg.Error($"the leg \"{word}\" needs a length and a speed above 0");
    }

    /// <summary>The group named by "by=": that of a switch, or of a moving item that starts at a touch.</summary>
    private int? ReadDriver(PropertyLine line) => line.Text("by") switch
    {
        null => null,
        [var letter] when legend.GetValueOrDefault(letter) is { Type: CellType.Item_Trigger or CellType.MoveGround or CellType.MoveWall } driver
            => driver.Id,
        var other => throw line.Error($"\"{other}\" is not the letter of a switch"),
    };

    /// <summary>
    /// Passes the number through while there is a colour for it; the fifth group is an error.
    /// </summary>
    private static int Coloured(PropertyLine line, int group, string what) =>
        group <= ColouredGroups ? group : throw line.Error($"there are colours for only {ColouredGroups} {what}");
}
