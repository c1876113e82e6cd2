/*
 * Plays the try-item pop-up through a driven game that starts with no coins. Each test loads a
 * level, opens the pop-up with an item key through Open, taps a button and waits for the pop-up to
 * go before it checks the outcome. The level must be loaded first, because the pop-up is hung on
 * its canvas.
 */
namespace Hushfoot.Game.Tests;

// Nothing in the game opens the try-item pop-up yet, so each test opens it over a real level as its opener would.
public sealed class TryLayerTests
{
    private static GameManager Game => GameManager.Instance;

    [Theory]
    [InlineData("body8", 3, true)]
    [InlineData("hat21", 3, false)]
    public void Videos_win_an_item_of_the_free_kind_and_only_try_any_other(string itemKey, int videos, bool isWon)
    {
        using var game = new Driver(new() { Preferences = StoreTests.Save(coins: 0) });
        game.WaitForLevel();
        for (int video = 1; video <= videos; video++)
        {
            // Checked before each video, so body8 must still be locked after its first and second
            // and be won by the third alone.
            Assert.False(Game.IsItemSkillUnlock(itemKey));
            Open(game, itemKey);
            game.TapWhenReady("Try");
            game.Wait(3.5);
            game.WaitUntil(() => !game.Host.IsShowingVideo);
            game.Wait(1);
            Assert.Empty(Scenes.FindAll<TryLayerUI>());
        }

        Assert.Equal(isWon, Game.IsItemSkillUnlock(itemKey));
        // Only the item that can be won keeps a count, so hat21 reads 0 after three videos and the
        // worn body stays number 1.
        Assert.Equal(isWon ? videos : 0, TryLayerUI.WatchedFor(itemKey));
        Assert.Equal(isWon ? 8 : 1, Game.GetCurrentItemNo(GameManager.ClothType.Body));
    }

    [Fact]
    public void No_thanks_closes_it_and_says_which_item_was_declined()
    {
        using var game = new Driver(new() { Preferences = StoreTests.Save(coins: 0) });
        game.WaitForLevel();
        Open(game, "body8");
        game.TapWhenReady("Window/No");
        game.Wait(1);

        Assert.Empty(Scenes.FindAll<TryLayerUI>());
        Assert.Contains(game.Host.Analytics, line => line.Contains("notry", StringComparison.Ordinal) && line.Contains("body8", StringComparison.Ordinal));
    }

    /// <summary>Opens the pop-up and lets it grow to its size.</summary>
    private static void Open(Driver game, string itemKey)
    {
        PanelManager.Create<TryLayerUI>(TryLayerUI.TemplatePath, Scenes.Find("Canvas"), popup => popup.tryItemKey = itemKey);
        game.Wait(0.5);
    }
}
