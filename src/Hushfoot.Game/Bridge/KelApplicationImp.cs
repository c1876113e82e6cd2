namespace Hushfoot.Game;

/// <summary>Fixes which implementation of the platform API the game is built on.</summary>
public class KelApplicationImp : KelApplicationAndroidImp;
