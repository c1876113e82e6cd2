/*
 * Tests the covered change from one scene to another and the waiting dialog.
 * LoadingScene.GotoScene fades to black, passes through a blank scene, loads the target and fades
 * in again, and its Loading flag holds until the end. The tests stop at chosen moments of that
 * sequence, so their waits depend on its durations.
 */
namespace Hushfoot.Tests;

public sealed class LoadingSceneTests : IDisposable
{
    private readonly TestRuntime run = new(GameContent.Build().AddScene("Target", () => SceneObject.Create("Fresh")));

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_change_passes_through_black_and_the_blank_scene_and_drops_other_requests()
    {
        var old = SceneObject.Create("Old");
        var loads = new List<(string, float)>();
        // Records the cover's opacity at each load: 0 when the cover itself arrives, then 1, so
        // both later swaps happen out of sight.
        Scenes.Loaded += name => loads.Add((name, Scenes.Get("Image").Get<UiImage>().Alpha));
        // With game time stopped the change must still finish, so it has to run on unscaled time.
        Time.Scale = 0;

        LoadingScene.GotoScene("Target");
        run.Wait(0.2f);
        // Arrives while the first change is under way and is dropped, which is why "Elsewhere" is
        // missing from the loads.
        LoadingScene.GotoScene("Elsewhere");
        Assert.False(old.IsDestroyed);
        Assert.Equal("Image", Ui.HitTest(Screen.Size / 2)?.Name);
        run.Wait(0.5f);
        Assert.True(LoadingScene.Loading);
        run.Wait(0.15f);

        Assert.False(LoadingScene.Loading);
        Assert.Equal([("LoadingScene", 0), ("LoadingBlankScene", 1), ("Target", 1)], loads);
        Assert.Equal("Fresh", Assert.Single(Scenes.Roots).Name);
    }

    [Fact]
    public void Each_change_serves_one_pending_interstitial_request()
    {
        GameManager.NeedShowVideoAd = GameManager.NeedShowFailRetryVideoAd = true;
        // Both flags are set, but the first change clears only the general one; the retry flag
        // waits for the second.
        foreach (bool isRetryLeft in new[] { true, false })
        {
            LoadingScene.GotoScene("Target");
            run.Wait(1);
            Assert.False(LoadingScene.Loading);
            Assert.Equal((false, isRetryLeft), (GameManager.NeedShowVideoAd, GameManager.NeedShowFailRetryVideoAd));
        }
    }

    [Fact]
    public void Showing_the_waiting_dialog_as_it_fades_out_keeps_the_one_dialog()
    {
        WaittingDialog.Show();
        run.Wait(0.3f);
        WaittingDialog.Hide();
        run.Wait(0.1f);
        // Comes 0.1 seconds into the fade-out and must cancel the removal, not add a second
        // dialog.
        WaittingDialog.Show();
        run.Wait(0.5f);
        Assert.Equal(1, Assert.Single(Scenes.Roots).Get<CanvasGroup>().Alpha);

        WaittingDialog.Hide();
        run.Wait(0.3f);
        Assert.Empty(Scenes.Roots);
    }
}
