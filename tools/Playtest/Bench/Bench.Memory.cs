namespace Hushfoot.Playtest;

// Memory: the peak of a tour of every screen, and what stays behind after many changes of screen.
internal sealed partial class Bench
{
    private const int ChangesPerRound = 4;
    private const int FewChanges = 20;
    private const int ManyChanges = 200;

    private void MeasureTour()
    {
        var gallery = new Gallery(options);
        foreach (var family in GalleryFamily.All().Take(isQuick ? 1 : int.MaxValue))
            gallery.Visit(family);
        if (gallery.Faults.Count > 0)
            throw new PlaytestException($"the tour went wrong: {gallery.Faults[0]}");
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        Note("peakMegabytes", self.PeakWorkingSet64 / Megabyte);
    }

    /// <summary>
    /// Round after round: the wardrobe and back, the island and back. Back from the island the level shows its between screen,
    /// which has no way to the island, so each round ends with a restart, which must leave nothing behind either.
    /// </summary>
    private void MeasureGrowth()
    {
        var save = new Dictionary<string, object>(Gallery.GiftTaken) { ["CurrentShowBigLevel"] = 4, ["IdleSceneUnlock"] = 1 };
        using var game = Launch(new DriverOptions { Preferences = save });
        int few = isQuick ? ChangesPerRound : FewChanges;
        int many = isQuick ? 3 * ChangesPerRound : ManyChanges;
        double afterFew = 0;
        game.WaitForLevel();
        for (int changes = ChangesPerRound; changes <= many; changes += ChangesPerRound)
        {
            game.TapWhenReady("Wardrobe");
            game.Wait(1.5);
            game.Tap("StorePanel/Close");
            game.TapWhenReady("IdleBtn");
            game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
            game.Wait(1);
            game.TryTap("OfflineLayer/Window/Close");
            game.TapWhenReady("StartGameBtn/Start");
            game.WaitUntil(() => Scenes.ActiveName == StartGameBtn.LevelSceneName && !LoadingScene.Loading);
            game.Wait(1);
            game.Restart();
            game.WaitForLevel();
            if (changes == few)
                afterFew = LiveMegabytes();
        }

        Note("growthMegabytes", LiveMegabytes() - afterFew);
    }
}
