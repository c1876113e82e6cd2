namespace Hushfoot.Game;

// The flat numbering from before levels were grouped into big levels. Nothing writes its keys any more.
public sealed partial class LevelManager
{
    private const string ShowLevelKey = "CurrentShowLevel";
    private const int FirstEndlessShowLevel = 91;

    public int GetCurrentLevel() => Preferences.GetInt(IsEndlessMode() ? "EndlessCurrentLevel" : "CurrentLevel", 1);

    public int GetRealLevel(int levelNo) => IsEndlessMode() ? levelNo : RealLevelOf($"{levelNo}");

    public int GetShowLevel()
    {
        if (Preferences.GetInt(ShowLevelKey, -1) == -1)
            Preferences.SetInt(ShowLevelKey, IsEndlessMode() ? FirstEndlessShowLevel : GetCurrentLevel());
        return Preferences.GetInt(ShowLevelKey);
    }

    public bool IsNextEndlessMode() => Preferences.GetInt("CurrentLevel", 1) + 1 > MAX_LEVEL;
}
