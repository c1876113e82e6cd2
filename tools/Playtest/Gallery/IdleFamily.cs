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

        // Its companions were greeted on earlier visits.
        for (int collector = 1; collector <= 7; collector++)
        {
            grown.Preferences["SkillLockStateidleAutoCollect" + collector] = 0;
            grown.Preferences["idleAutoCollect" + collector + "new"] = 0;
        }

        using (var game = gallery.Launch(grown))
        {
            game.WaitForLevel();
            game.Tap("IdleBtn");
            game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
            game.Wait(2);
            gallery.Shot(game, "island");
            game.WaitUntil(() => Scenes.Find("pig")?.Find<IdlePigBox>() is { canCollect: true }, 40);
            game.Wait(0.5);

            // By now the wish's board drifts across the sky and out of the picture.
            gallery.Shot(game, "pig", "Canvas/WishTextUI/board");

            game.WaitUntil(() => game.CanTap("Rain"), 30);
            game.Wait(2);
            gallery.Shot(game, "offer", "Canvas/WishTextUI/board");
            game.Tap("Rain");
            game.Wait(0.5);
            game.Tap("RainLayer/Window/VideoGet");
            game.Wait(5);
            gallery.Shot(game, "shower", "Canvas/WishTextUI/board");
        }
    }
}
