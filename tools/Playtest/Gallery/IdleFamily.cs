namespace Hushfoot.Playtest;

/// <summary>The idle island: first visit, a grown island with collectors at work, a pig, and a meteor shower.</summary>
internal sealed class IdleFamily : GalleryFamily
{
    public override string Name => "idle";

    public override void Show(Gallery gallery)
    {
        using (var game = gallery.Launch(new DriverOptions { Preferences = new(Gallery.GiftTaken) { ["CurrentShowBigLevel"] = 4 } }))
        {
            game.WaitForLevel();
            game.Tap("IdleBtn");
            game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
            game.Wait(1);
            gallery.Shot(game, "first");
        }

        var grown = new DriverOptions
        {
            Preferences = new(Gallery.GiftTaken)
            {
                ["CurrentShowBigLevel"] = 40,
                ["IdleSceneUnlock"] = 1,
                ["Idle_StageLevel"] = 30,
                ["Idle_MoneyInGround"] = "60",
                ["Idle_TotalMoney"] = "4200",
                ["currentidleAutoCollect"] = 4,
                ["Idle_AutoCollectLevel1"] = 3,
                ["Idle_AutoCollectLevel4"] = 1,
                ["Idle_AutoCollectLevel7"] = 2,
            },
        };
        using (var game = gallery.Launch(grown))
        {
            game.WaitForLevel();
            game.Tap("IdleBtn");
            game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
            game.Wait(2);
            gallery.Shot(game, "island");
            game.WaitUntil(() => Scenes.Find("pig")?.Find<IdlePigBox>() is { canCollect: true }, 40);
            game.Wait(0.5);
            gallery.Shot(game, "pig");

            game.WaitUntil(() => game.CanTap("Rain"), 30);
            game.Wait(2);
            gallery.Shot(game, "offer");
            game.Tap("Rain");
            game.Wait(1.5);
            gallery.Shot(game, "shower");
        }
    }
}
