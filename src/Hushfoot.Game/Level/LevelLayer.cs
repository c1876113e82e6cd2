/*
 * Sets up the progress display in one pass at creation and does not follow later changes: the game
 * mode picks the branch to show, and the current sub level decides which of that branch's marks
 * are lit.
 */
namespace Hushfoot.Game;

/// <summary>Shows the big level's number and the progress through its sub levels on the start screens.</summary>
public sealed class LevelLayer : Component
{
    private const string LevelText = "ui:LevelText";

    protected override void OnCreate()
    {
        var hub = LevelManager.Instance;
        bool isChallenge = hub.GetGameMode() == LevelManager.GameMode.ChallengeMode;
        var (normal, challenge) = (Owner.GetDescendant("normalLevel"), Owner.GetDescendant("ChallengeLevel"));
        normal.IsActive = !isChallenge;
        challenge.IsActive = isChallenge;
        if (!isChallenge)
            normal.Get<Label>(LevelText).Text = StringTemplate.Format(LevelText, hub.GetCurrentShowBigLevel());

        var marks = isChallenge ? challenge : normal;
        for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
        {
            // A sub level without a finish mark is skipped, its current mark too. On sub level 3,
            // finish1, finish2 and current3 are lit.
            if (marks.FindDescendant($"finish{subLevel}") is not { } finish)
                continue;
            finish.IsActive = subLevel < hub.GetCurrentSubLevel();
            marks.GetDescendant($"current{subLevel}").IsActive = subLevel == hub.GetCurrentSubLevel();
        }
    }
}
