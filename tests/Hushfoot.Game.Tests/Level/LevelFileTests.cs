/*
 * Checks how level text becomes a level asset and which texts are turned away. Each test hands
 * Parse a small picture, with property lines below it where needed. Two theories keep two stages
 * apart: text that cannot be read throws LevelFormatException out of LevelFile.Parse, while text
 * that reads well but cannot be played comes back as a fault from LevelCheck.LayoutFaults.
 */
using static Hushfoot.Game.LevelScriptObject;
using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Game.Tests;

public class LevelFileTests
{
    [Fact]
    public void ThePictureBecomesColumnsFromBackToFront()
    {
        var level = Parse("# ! *\r\n# . ~\r\n. @ _ // a remark").Asset;

        // Cells are counted down each column from the back row, then on to the next column, so
        // index 3 is the '!' at column 1, row 0. With three rows, an odd index means an odd sum of
        // column and row, the checkerboard that GroundType picks out.
        Assert.Equal([1010000, 1010000, 1000000, 1050000, 1000000, 1020000, 1030000, 1190000, 1190100], level.map);
        Assert.Equal(new Vector3(1, 0, 3), level.GetVector3(3));
        Assert.Equal([0], Enumerable.Range(0, 9).Where(level.IsDownHasWall));
        Assert.Equal([4], Enumerable.Range(0, 9).Where(cell => !level.IsEdge(cell)));
        Assert.Equal([1, 3, 5, 7], Enumerable.Range(0, 9).Where(level.GroundType));
        Assert.Empty(level.BlockDict);
    }

    [Fact]
    public void PatrolsAreNumberedByTheirLettersAndPointsMayDiffer()
    {
        var level = Parse("b A c L m\n\nguard Acb pingpong wait=1 ccw\nat c wait=2\nlaser Lm aim=left on=1 off=2\nat m swing=-90 time=4").Asset;

        // In 1040102 the digits after the leading 1 are type 04, id 01 and order 02: 'b' comes
        // third in "Acb", though it stands first in the picture.
        Assert.Equal([1040102, 1040100, 1040101, 1150200, 1150201], level.map);
        Assert.Equal([1, 1, 2], Enumerable.Range(0, 3).Select(level.GetWaitTime));
        Assert.Equal((LoopType.Pingpong, RotationType.AntiClockWise), (level.GetLoopType(1), level.GetRotationType(1)));
        Assert.True(level.BlockDict[3] is { isLockHeadRotation: true, lockHeadRotationY: 270, fireTime: 1, fireWaitTime: 2, headRotationTime: > 3 });
        // The sign of swing=-90 goes into the direction, which leaves 90 as the angle.
        Assert.True(level.BlockDict[4] is { headLoopType: LoopType.Pingpong, headRotationType: RotationType.AntiClockWise, headRotationY: 90 });
    }

    [Fact]
    public void OnlyWhatASwitchDrivesSharesItsGroup()
    {
        var level = Parse("s G P c % Q W T T\n\ngate G by=s open\nplatform P by=s up2 right3:speed=1:wait=0\ncrumble c by=s\n"
            + "platform Q left1\nslider W touch down1\npads T\nswitch s").Asset;

        Assert.Equal([1, 1, 1, 1, 0, 99, 2, 1, 1], level.map.Select(level.GetId));
        Assert.Equal([0, 1], level.map.Where(code => level.GetTypeByData(code) == ObjectType.Item_Trans).Select(level.GetOrder));
        // A leg's second value is its time: 3 cells at speed 1 take 3. The first leg names neither
        // speed nor wait and gets a time of 1 and a wait of 1.
        Assert.Equal([new(new(0, 2), 1, default, 1), new MoveProperty(new(3, 0), 3, default, 0)], level.BlockDict[2].movePropertyList);
        Assert.True(level.BlockDict[2] is { isAutoMove: false, loopType: LoopType.None });
        Assert.True(level.BlockDict[5] is { isAutoMove: true, loopType: LoopType.Pingpong });
    }

    [Theory]
    [InlineData("@ . .\n. .", "line 4: this row has 2 cells, but the first has 3")]
    [InlineData("@ . .\n. A .", "line 4: no line below says what 'A' is")]
    [InlineData("@ A .\n\nguard Aa", "line 5: 'a' is not in the picture")]
    [InlineData("@ A A\n\nguard A", "line 5: 'A' must stand in exactly one cell, not in 2")]
    [InlineData("@ A .\n\nguard A wiat=1", "line 5: \"wiat=1\" means nothing here")]
    [InlineData("@ A .\n\nguard A wait=soon", "line 5: \"soon\" is not a number")]
    [InlineData("@ A .\n\nguard A\npads A", "line 6: 'A' already stands for Guard")]
    [InlineData("@ G .\n\ngate G by=x", "line 5: \"x\" is not the letter of a switch")]
    [InlineData("@ P .\n\nplatform P right2 speed=0", "line 5: the leg \"right2\" needs a length and a speed above 0")]
    [InlineData("@ . !\n\nroute 1,0 3,0", "line 5: 3,0 lies outside the picture")]
    [InlineData("@ . !\n\ndragon D", "line 5: \"dragon\" is not a property")]
    public void AMalformedFileIsRefusedWithItsNameLineAndReason(string text, string expected) =>
        Assert.Equal($"level7, {expected}", Assert.Throws<LevelFormatException>(() => Parse(text)).Message);

    /// <summary>
    /// Assert.Single demands exactly one fault from each text. The platform goes 2 right and 1
    /// left, so a loop would leave it one cell further on.
    /// </summary>
    [Theory]
    [InlineData("@ @ !", "exactly one start")]
    [InlineData("@ * .", "exactly one exit")]
    [InlineData("@ T !\n\npads T", "not of a pair")]
    [InlineData("@ . !\nA # a\n\nguard Aa", "has a gap")]
    [InlineData("@ s !\n\nswitch s", "drives nothing")]
    [InlineData("@ . !\nP ~ ~\n\nplatform P loop right2 left1", "drifts")]
    [InlineData("@ . !\n> . .", "fires at nothing")]
    [InlineData("@ ! # *", "no way to '*' at 3,0")]
    [InlineData("* @ > ~ ! . #", "cut off from '*' at 0,0")]
    public void AnUnplayableLayoutIsRefused(string text, string expected) =>
        Assert.Contains(expected, Assert.Single(LevelCheck.LayoutFaults(Parse(text))), StringComparison.Ordinal);

    private static LevelFile Parse(string text) => LevelFile.Parse("level7", $"An idea.\n\n{text}");
}
