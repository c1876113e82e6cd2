namespace Hushfoot.Game;

/// <summary>A level object with a behaviour of its own.</summary>
public abstract class ItemBase : ObjectBase
{
    private protected static LevelManager Hub => LevelManager.Instance;

    private protected static LevelMissionManager Mission => LevelMissionManager.Instance;
}
