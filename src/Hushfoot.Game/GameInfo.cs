/*
 * Holds the game's name as a compile-time constant.
 */
namespace Hushfoot.Game;

public static class GameInfo
{
    public const string Name = "Hushfoot";
}
