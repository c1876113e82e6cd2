namespace Hushfoot.Playtest;

/// <summary>
/// The idle island: first visit, a grown island with collectors at work as its boosts come on, a pig, a meteor shower, and
/// the upgrade strip with a skill at its top level, the x2 card and the wish view.
/// </summary>
internal sealed class IdleFamily : GalleryFamily
{
    /// <summary>Today's daily bonus, taken already, so that it does not stand over the way to the island.</summary>
    private static readonly string DealtWith = "dayBouns" + new DriverOptions().Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The wish board flies across the screen on its way, and may be off it when the picture is taken.</summary>
    private const string WishBoard = "Canvas/WishTextUI/board";

    public override string Name => "idle";

    public override void Show(Gallery gallery)
    {
        using (var game = gallery.Launch(new DriverOptions { Preferences = { ["CurrentShowBigLevel"] = 4, [DealtWith] = 1 } }))
        {
            game.WaitForLevel();
            game.Tap("IdleBtn");
            game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
            game.Wait(1);
            gallery.Shot(game, "first");
        }

        var grown = new DriverOptions
        {
            Preferences =
            {
                ["CurrentShowBigLevel"] = 40, ["IdleSceneUnlock"] = 1, [DealtWith] = 1, ["Idle_StageLevel"] = 30, ["Idle_MoneyInGround"] = "60",
                ["Idle_TotalMoney"] = "4200", ["currentidleAutoCollect"] = 4, ["Idle_AutoCollectLevel1"] = 3, ["Idle_AutoCollectLevel4"] = 1, ["Idle_AutoCollectLevel7"] = 2,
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
            game.Wait(0.4);
            gallery.Shot(game, "boost");
            game.Wait(1.6);
            gallery.Shot(game, "island");
            game.WaitUntil(() => Scenes.Find("pig")?.Find<IdlePigBox>() is { canCollect: true }, 40);
            game.Wait(0.5);
            gallery.Shot(game, "pig", WishBoard);

            game.WaitUntil(() => game.CanTap("Rain"), 30);
            game.Wait(2);
            gallery.Shot(game, "offer", WishBoard);
            game.Tap("Rain");
            game.Wait(0.5);
            game.Tap("RainLayer/Window/VideoGet");
            game.Wait(5);
            gallery.Shot(game, "shower", WishBoard);

            // The strip down, for the whole island under the boosts and the falling stars.
            game.Tap("Change");
            game.Wait(1);
            gallery.Shot(game, "lights", WishBoard);
        }

        var upgrades = new DriverOptions
        {
            Preferences =
            {
                ["CurrentShowBigLevel"] = 8, ["IdleSceneUnlock"] = 1, ["Idle_TotalMoney"] = "260", ["Idle_OfflineLevel"] = 999,
                ["SkillLockStateidleAutoCollect1"] = 0, ["idleAutoCollect1new"] = 0, [DealtWith] = 1,
            },
        };
        using (var game = gallery.Launch(upgrades))
        {
            game.WaitForLevel();
            game.Tap("IdleBtn");
            game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
            game.Wait(2);
            gallery.Shot(game, "upgrades");
            game.Tap("CoinX2");
            game.Wait(0.6);
            gallery.Shot(game, "double");

            // The wish view clears the island's controls and shows the hero above the layer.
            game.Tap("CoinX2Layer/Window/Close");
            game.Wait(0.6);
            game.Tap("WishBtn");
            game.Wait(0.8);
            gallery.Shot(game, "wish");
        }
    }
}
