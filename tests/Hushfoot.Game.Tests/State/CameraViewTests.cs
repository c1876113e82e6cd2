/*
 * Drives the game manager's camera calls against a small hand-made scene and checks which camera
 * is live, where the hero stands and which events are heard. The constructor builds the rig and
 * hero, hands the hero to the manager and writes its events to a list. The test class is created
 * anew for each test, so that list starts empty.
 */
namespace Hushfoot.Tests;

public sealed class CameraViewTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the run exists before the scene objects are
    /// created.
    /// </summary>
    private readonly HubRun run = new();
    private readonly SceneObject rig = SceneObject.Create("CameraRig");
    private readonly SceneObject hero = SceneObject.Create("Hero");
    private readonly List<string> heard = [];

    public CameraViewTests()
    {
        foreach (string view in new[] { "Normal", "Cloth", "Finish", "Fail", "Wish" })
            rig.AddChild(view + "Camera").Add<VirtualCamera>().Owner.IsActive = view == "Normal";
        hero.Add<PhysicsBody>();
        hero.AddChild("playerGround").Add(new Animator(null, new Clip("ground@Out"))).Owner.IsActive = false;
        Hub.SetCurrentPlayerToClothCamera(hero);
        // Notes the height at the moment of the event, so an announcement made before the hero is
        // down would show.
        Hub.OnClothHideEndEvent += () => heard.Add($"landed at {hero.Position.Y}");
        Hub.OnWishHideEvent += () => heard.Add("wish hidden");
    }

    private static GameManager Hub => GameManager.Instance;

    /// <summary>
    /// Fails unless exactly one camera is active, so each check of the name also proves the others
    /// are off.
    /// </summary>
    private string LiveCamera => Assert.Single(rig.Children, camera => camera.IsActive).Name;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_wardrobe_lifts_the_hero_and_leaving_it_lands_them()
    {
        Hub.ShowClothCamera();
        run.Game.Wait(1.25f);
        Assert.Equal(("ClothCamera", 21), (LiveCamera, hero.Position.Y));
        Assert.Equal(90, hero.Euler.Y, 0.5f);

        Hub.ShowFinishCamera();
        // The two waits pin the landing down: nothing at 0.45 seconds, done by 0.5.
        run.Game.Wait(0.45f);
        Assert.Empty(heard);
        run.Game.Wait(0.05f);
        Assert.Equal(["landed at 0"], heard);
        Assert.Equal(("FinishCamera", false, false), (LiveCamera, hero.Get<PhysicsBody>().IsKinematic, hero.Children[0].IsActive));
    }

    [Fact]
    public void Reopening_the_wardrobe_during_the_landing_keeps_the_hero_on_the_stand()
    {
        Hub.ShowClothCamera();
        run.Game.Wait(0.5f);
        Hub.ShowNormalCamera();
        run.Game.Wait(0.1f);
        Hub.ShowClothCamera();
        // Well past the half second that the interrupted landing needed, so an empty list means it
        // was dropped, not just delayed.
        run.Game.Wait(1);

        Assert.Empty(heard);
        Assert.Equal((21, true), (hero.Position.Y, hero.Children[0].IsActive));
    }

    [Fact]
    public void Only_leaving_the_wish_view_announces_it()
    {
        Hub.ShowFailCamera();
        Hub.ShowNormalCamera();
        Hub.ShowWishCamera();
        Hub.ShowNormalCamera();
        run.Game.Wait(1);

        Assert.Equal(["wish hidden"], heard);
        Assert.Equal(("NormalCamera", GameManager.CameraType.Normal), (LiveCamera, Hub.currentCameraType));
    }
}
