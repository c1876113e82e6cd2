namespace Hushfoot.Game.Tests;

/// <summary>Saves for tests of other things than the login gift, whose panel would open over a fresh save first.</summary>
internal static class Saves
{
    /// <summary>The key that marks the driver's default day's gift as taken.</summary>
    public const string GiftTaken = "dayBouns2027-01-04";

    public static DriverOptions Fresh => new() { Preferences = { [GiftTaken] = 1 } };
}
