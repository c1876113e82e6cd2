/*
 * Drives the game with taps and waits, then reads particle systems, images, canvas alphas and
 * screen positions straight from the scene. Launch starts from a save with chips, and
 * IdleVisit.Enter carries it to the island where a test needs that. Effect and AlphaOf look
 * objects up by path in the scene that is loaded, so they only work once a driver is running and
 * the right scene has been entered.
 */
namespace Hushfoot.Game.Tests;

/// <summary>What the island and the wish view show: the boosts' lights, the model pictures, and the hero over the wish layer.</summary>
public sealed class IdleLookTests
{
    /// <summary>
    /// The free wish is stored as taken ten minutes before the driver's own start date, as
    /// invariant tick text, so it follows that date if the default changes.
    /// </summary>
    private static Driver Launch(int bigLevel = 8) => new(IdleVisit.WithChips(
        bigLevel,
        ("LAST_FREE_WISH_TIME_KEY", new DriverOptions().Date.AddMinutes(-10).Ticks.ToString(CultureInfo.InvariantCulture))));

    private static ParticleSystem Effect(string name) => Scenes.Get("IdleScene/" + name).Get<ParticleSystem>();

    private static float AlphaOf(string path) => Scenes.Get(path).Get<CanvasGroup>().Alpha;

    [Fact]
    public void TheBoostsLightTheGroundThatThereIsAndTheShowerRainsWhileItLasts()
    {
        using var game = Launch();
        IdleVisit.Enter(game);
        var gold = Effect(IdleUpgradeLayer.GoldX2ParticleName);
        Assert.True(gold.IsEmitting && Effect(IdleUpgradeLayer.SpeedX2ParticleName).IsEmitting);
        Assert.True(Scenes.Get("Canvas/" + IdleUpgradeLayer.BustEffectName).IsActive, "The boosts' light plays as the island opens.");
        Assert.False(Effect(IdleUpgradeLayer.RainParticleName).IsEmitting);

        // One more cell widens the ground, and the glints spread over it just as thickly.
        float density = gold.Rate / (gold.Box.X * gold.Box.Z);
        // Nine tiles of ground make a 3 by 3 box. The tenth tile stretches the box to 12 cells,
        // and because only the product is checked below, it may grow along either axis.
        Assert.Equal((3, 3), ((int)gold.Box.X, (int)gold.Box.Z));
        game.Tap("UpgradeLayer/Sheet/List/Content/idleStage/Upgrade");
        game.Wait(1);
        Assert.Equal(4 * 3, (int)(gold.Box.X * gold.Box.Z));
        Assert.Equal(density, gold.Rate / (gold.Box.X * gold.Box.Z), 3);

        game.WaitUntil(() => game.CanTap("Rain"), 120);
        game.Tap("Rain");
        game.Wait(0.5);
        game.Tap("RainLayer/Window/VideoGet");
        game.WaitUntil(() => IdleManager.Instance.IsMeteorShowerNow(), 10);
        // The emitter is read a little over a second after the shower's flag changes, so the light
        // may lag behind the flag by that much. The same allowance is made when the shower ends.
        game.Wait(1.1);
        Assert.True(Effect(IdleUpgradeLayer.RainParticleName).IsEmitting);
        game.WaitUntil(() => !IdleManager.Instance.IsMeteorShowerNow(), 40);
        game.Wait(1.1);
        Assert.False(Effect(IdleUpgradeLayer.RainParticleName).IsEmitting);
        Assert.True(gold.IsEmitting, "The x2 lights never go out.");
    }

    [Fact]
    public void RowsAndTheGreetingShowTheirModelsFromTheSheetWhileOnTheIsland()
    {
        // Past big level 5 the first companion waits to be greeted.
        using var game = Launch(bigLevel: 6);
        game.WaitForLevel();
        // WithChips stores 0 here, for a companion already greeted. Setting 1 before the island is
        // entered makes the greeting open on arrival.
        Preferences.SetInt("idleAutoCollect1new", 1);
        IdleVisit.Enter(game, waitForLevel: false);

        var sheet = UIModel.GetUIModel();
        var rows = IdleItemTemplate.Lis();
        var greeting = Scenes.Get("ConstellationsLayer/Window/Gift2Pic").Get<UiImage>();
        Assert.Equal((sheet.Picture, GameManager.Instance.GetModelRectByNo(4)), (greeting.Texture, greeting.UvRect));
        var stars = Scenes.Get("ConstellationsLayer/Window/Gift1Pic").Get<UiImage>().Sprite;
        Assert.Same(Resources.Find<Sprite>("UI/Idle/constellation/constellation_01"), stars);
        // Assert.Same also passes when both sides are null, so this is what catches a sprite that
        // cannot be found.
        Assert.NotNull(stars);
        game.Tap("ConstellationsLayer/Window/Get");
        game.Wait(1);

        foreach (var element in Scenes.FindAll<IdleItemElement>())
        {
            var picture = element.mModelImage!;
            // Pictures on the sheet are numbered from 1 in the order of the rows, so the row at
            // index 0 shows cell 1.
            int cell = rows.FindIndex(row => row.key == element.skillKey) + 1;
            Assert.Equal((sheet.Picture, GameManager.Instance.GetModelRectByNo(cell)), (picture.Texture, picture.UvRect));
            Assert.NotEmpty(sheet.idleLayer.GetDescendant(UIModel.CellName(cell)).Children);
        }

        Assert.True(sheet.Owner.IsActive && sheet.idleLayer.IsActive && !sheet.petLayer.IsActive);
        game.Tap("StartGameBtn/Start");
        game.WaitUntil(() => Scenes.ActiveName == StartGameBtn.LevelSceneName && !LoadingScene.Loading);
        Assert.False(sheet.idleLayer.IsActive, "Off the island its grid is put away.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWishViewClearsTheScreenForTheHeroAboveTheLayer(bool onIsland)
    {
        using var game = Launch();
        string[] faded = onIsland ? ["Canvas/UpgradeLayer", "Canvas/HandlePanel"] : ["Canvas/HomePanel", "Canvas/HandlePanel"];
        if (onIsland)
            IdleVisit.Enter(game);
        else
            game.WaitForLevel();
        game.Tap(onIsland ? "WishBtn" : "DownButtonLayer/Wish");
        // The fade must be over by now, since the alphas are compared with exactly 0, and with
        // exactly 1 after closing.
        game.Wait(0.8);
        Assert.All(faded, path => Assert.Equal(0, AlphaOf(path)));

        var hero = onIsland ? Scenes.Get("IdleScene/Player") : Scenes.FindWithTag("Player")!;
        var seen = Camera.Main!.WorldToScreen(hero.Position);
        var window = Scenes.Get("WishLayer/Window").Get<UiRect>().ScreenRect;
        // Screen Y grows upwards, so the hero has to stand between the window's top edge and the
        // top of the screen, and within the window's width.
        Assert.InRange(seen.Y, window.Max.Y, Screen.Height);
        Assert.InRange(seen.X, window.X, window.Max.X);

        game.Tap("WishLayer/Window/WishView/Close");
        game.Wait(0.8);
        Assert.All(faded, path => Assert.Equal(1, AlphaOf(path)));
    }
}
