namespace Hushfoot.Game.Tests;

/// <summary>Saves for tests of other things than the login gift, whose panel would open over a fresh save first.</summary>
internal static class Saves
{
    /// <summary>The driver's default day, which is also the key that marks it as played.</summary>
    public const string DriverDay = "2027-01-04";

    /// <summary>The key that marks the driver's default day's gift as taken.</summary>
    public const string GiftTaken = "dayBouns" + DriverDay;

    /// <summary>The owned items of a player past big level 8: the level gifts up to there.</summary>
    public const string GiftsToLevelEight = ",idleautocollect1,scarf3,body2,hat3,";

    public static DriverOptions Fresh => new() { Preferences = { [GiftTaken] = 1 } };
}
