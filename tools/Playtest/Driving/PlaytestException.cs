namespace Hushfoot.Playtest;

/// <summary>Something did not hold: the game logged an error, an action was impossible, or the request made no sense.</summary>
public sealed class PlaytestException(string message) : Exception(message);
