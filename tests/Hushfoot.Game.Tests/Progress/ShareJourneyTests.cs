/*
 * Follows the photo and sharing path from its three entrances: the level's ShareBtn, the
 * wardrobe's camera button and the Share button of the preview. What was shared is read back from
 * temp_share_image.png in the game's storage, while the framing is judged from the share camera's
 * position and projection. OpenPreview sets up the preview without a visit to the wardrobe, for
 * the test of the daily reward. The last test plays on a real folder and compares what is left
 * there with the table in README.md.
 */
namespace Hushfoot.Game.Tests;

public sealed class ShareJourneyTests
{
    [Fact]
    public void The_photo_button_shares_a_png_framed_on_the_hero_and_captioned_with_the_level()
    {
        using var game = new Driver(new() { Preferences = new() { ["dayBouns2027-01-04"] = 1, ["CurrentBigLevel"] = 3, ["CurrentShowBigLevel"] = 3 } });
        game.WaitForLevel();
        game.Tap("ShareBtn");
        game.Wait(1);

        var caption = Scenes.Get("CameraRig").GetDescendant(ShareBtn.CameraName);
        Assert.Equal("Level 3", caption.GetDescendant("@share:level").Get<Label>().Text);
        Assert.Equal($"{GameManager.Instance.GetUnlockCountAll()} treasures collected", caption.GetDescendant("@share:cloth").Get<Label>().Text);

        var shared = game.Storage.Read("temp_share_image.png");
        var picture = Png.Decode(shared!)!;
        Assert.Equal(Runtime.Current.Stage.PictureSize, (picture.Width, picture.Height));
        Assert.Contains(game.Host.Analytics, line => line.StartsWith("AnalyticsCustom share", StringComparison.Ordinal));
        // The share camera is switched off again once the picture is taken, but it stays in the
        // rig, where its caption and lens can still be examined.
        Assert.False(Scenes.Get("CameraRig").GetDescendant(ShareBtn.CameraName).IsActive);

        // A headless run draws no pixels, so the frame is checked instead: the hero stands in the middle of the photo.
        var camera = Scenes.Get("CameraRig").GetDescendant(ShareBtn.CameraName).Get<Camera>();
        // Dividing by the screen size turns pixels into fractions from 0 to 1, so the ranges below
        // hold at any resolution.
        var hero = camera.WorldToScreen(Scenes.FindWithTag("Player")!.Position) / Screen.Size;
        Assert.InRange(hero.X, 0.45f, 0.55f);
        Assert.InRange(hero.Y, 0.3f, 0.55f);
    }

    [Fact]
    public void The_wardrobe_photo_is_a_png_of_the_dressed_hero_taken_from_the_wardrobe_view()
    {
        using var game = new Driver(new() { Preferences = new() { ["dayBouns2027-01-04"] = 1 } });
        game.WaitForLevel();
        game.TapWhenReady("Wardrobe");
        game.Wait(1.5);
        var main = Camera.Main!;
        var cloth = Scenes.Get("CameraRig").GetDescendant("ClothCamera").Get<VirtualCamera>();
        // The wardrobe's virtual camera must already be the live one, or the position noted next
        // would belong to another view.
        Assert.Same(cloth, main.Owner.Get<CameraDirector>().Live);
        // Noted before the photo is taken, since the share camera is measured against it
        // afterwards.
        var viewPosition = main.Owner.Position;

        game.Tap("camera");
        game.Wait(0.6);
        var shareCamera = Scenes.Get("CameraRig").GetDescendant(ShareBtn.CameraName);
        Assert.False(shareCamera.IsActive);
        Assert.True(Scenes.Get("PhotoLayer").IsActiveInHierarchy);
        Assert.NotNull(PithUtils.s_lastCSTexture);

        // A headless run draws no pixels: the photo's camera stood in the wardrobe's view, just above it, facing the hero.
        var camera = shareCamera.Get<Camera>();
        Assert.Equal(cloth.FieldOfView, camera.FieldOfView);
        // The share camera stands 0.8 units along its own up direction from the wardrobe view,
        // give or take 0.05.
        Assert.InRange(Vector3.Distance(viewPosition + shareCamera.Up * 0.8f, shareCamera.Position), 0, 0.05f);
        var hero = Scenes.FindWithTag("Player")!;
        var onPhoto = camera.WorldToScreen(hero.Position) / Screen.Size;
        Assert.InRange(onPhoto.X, 0.4f, 0.6f);
        Assert.InRange(onPhoto.Y, 0.2f, 0.6f);
        Assert.Same(camera.Overlay, shareCamera.GetDescendant("Caption").Get<Canvas>());
        // No level is set in the preferences here, so the caption falls to level 1.
        Assert.Equal("Level 1", shareCamera.GetDescendant("@share:level").Get<Label>().Text);
        Assert.Equal($"{GameManager.Instance.GetUnlockCountAll()} treasures collected", shareCamera.GetDescendant("@share:cloth").Get<Label>().Text);

        game.Tap("PhotoLayer/Window/Share");
        game.Wait(0.6);
        var picture = Png.Decode(game.Storage.Read("temp_share_image.png")!)!;
        Assert.Equal(Runtime.Current.Stage.PictureSize, (picture.Width, picture.Height));
        Assert.False(Scenes.Get("camera").GetDescendant("hint").IsActive);
    }

    [Theory]
    [InlineData("english")]
    [InlineData("chinese")]
    public void The_first_share_of_a_day_from_the_preview_gives_one_life_and_hides_its_promise(string language)
    {
        using var game = new Driver(new() { Preferences = new() { ["dayBouns2027-01-04"] = 1 }, Language = language });
        game.WaitForLevel();
        var preview = OpenPreview(out var cameraHint);
        // The reward is checked against this count, so the test does not depend on how many lives
        // a new game starts with.
        int lives = EnergyMangager.Instance.GetEnergyCount();
        game.Wait(0.5);

        game.Tap("PhotoLayer/Window/Share");
        game.Wait(0.6);
        Assert.Equal(lives + 1, EnergyMangager.Instance.GetEnergyCount());
        // Two promises have to go: the one in the preview and the one on the store's camera
        // button. Either of them left active fails the test.
        Assert.False(preview.GetDescendant("hint").IsActive || cameraHint.IsActive);
        Assert.NotNull(game.Storage.Read("temp_share_image.png"));

        game.Tap("PhotoLayer/Window/Share");
        game.Wait(0.6);
        // The second share on the same day leaves the count at lives + 1, not lives + 2.
        Assert.Equal(lives + 1, EnergyMangager.Instance.GetEnergyCount());

        game.Tap("PhotoLayer/Window/Close");
        game.Wait(0.5);
        Assert.False(preview.IsActive);
        // Closing only hides the preview, so the same object can be shown again.
        Assert.False(preview.IsDestroyed);
    }

    [Fact]
    public void Every_file_that_play_and_sharing_leave_in_the_data_folder_is_in_the_readme_s_table()
    {
        var folder = new DiskFolder(Directory.CreateTempSubdirectory().FullName);
        // The inner block disposes the driver before the folder is listed, so anything written on
        // closing is counted as well.
        using (var game = new Driver(new() { Preferences = new() { ["dayBouns2027-01-04"] = 1 }, Storage = folder }))
        {
            game.WaitForLevel();
            game.Tap("ShareBtn");
            game.Wait(1);
        }

        // Only the top level is listed, and folders get a trailing slash, so the table must name
        // them in that form too.
        string[] left = [.. Directory.EnumerateFileSystemEntries(folder.Root).Select(path => Path.GetFileName(path) + (Directory.Exists(path) ? "/" : ""))];
        // The folder is deleted before the assertions, so a failing one leaves nothing behind.
        Directory.Delete(folder.Root, recursive: true);
        var named = ReadmeDataFiles();
        // Guards against an empty result: if nothing had been written, the comparison below would
        // pass without proving anything.
        Assert.Contains("temp_share_image.png", left);
        // The check runs one way: a file missing from the table fails, a table row without a file
        // does not. Comparing with an empty list makes the failure message name the undocumented
        // files.
        Assert.Equal([], [.. left.Except(named).Order()]);
    }

    /// <summary>The first column of the table under "The data folder".</summary>
    private static HashSet<string> ReadmeDataFiles()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution; above the root of
        // the drive Parent is null, which ends the search with the exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Hushfoot.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        var lines = File.ReadAllLines(Path.Combine(folder.FullName, "README.md")).SkipWhile(line => line != "## The data folder").Skip(1).TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal));
        // Only rows whose first cell opens with a backtick count, which skips the heading and the
        // ruler. Split at backticks, "| `a.json` | text" gives a.json as its second piece.
        return [.. lines.Where(line => line.StartsWith("| `", StringComparison.Ordinal)).Select(line => line.Split('`')[1])];
    }

    /// <summary>Stands in for the store: a camera button with its own promise, and the preview, shown after a photo.</summary>
    private static SceneObject OpenPreview(out SceneObject cameraHint)
    {
        var store = Scenes.Get("Canvas").AddChild("Store");
        store.Add<UiRect>().Stretch();
        cameraHint = store.AddChild("camera").AddChild("hint");
        var preview = PithUtils.InstantiatePrefab("UI/Prefabs/PhotoLayer", store);
        // The snapshot is made while the preview is inactive, so the picture is there by the time
        // the preview is shown.
        preview.IsActive = false;
        PithUtils.DoSnapshot();
        preview.IsActive = true;
        return preview;
    }
}
