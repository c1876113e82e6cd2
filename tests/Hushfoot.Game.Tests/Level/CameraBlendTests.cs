/*
 * Follows the camera frame by frame after the view changes, for a wardrobe or wish view, a fall
 * and a finish. Each test brings about the change and then calls AssertSmooth at once, because the
 * check has to see the blend from its first frames.
 */
using static Hushfoot.Game.Tests.Arena;

namespace Hushfoot.Game.Tests;

// A change of view blends the camera smoothly, and the hero whom the new view is about stays in the picture all the while.
public sealed class CameraBlendTests
{
    /// <summary>
    /// How many frames are followed after a change of view.
    /// </summary>
    private const int BlendFrames = 45;

    /// <summary>World units per frame by which the camera's speed may change from one frame to the next.</summary>
    private const float Jerk = 0.4f;

    [Theory]
    [InlineData("Wardrobe", "StorePanel/Close")]
    [InlineData("DownButtonLayer/Wish", "WishLayer/Window/WishView/Close")]
    public void Opening_and_closing_a_view_of_the_hero_keeps_the_hero_in_sight(string open, string close)
    {
        using var game = new Driver(new() { Preferences = { ["dayBouns2027-01-04"] = 1 } });
        game.WaitForLevel();
        game.Tap(open);
        AssertSmooth(game, Hero);
        // AssertSmooth assumes a camera at rest, so the first blend must have settled before the
        // second begins.
        game.Wait(0.5);
        game.Tap(close);
        AssertSmooth(game, Hero);
    }

    [Fact]
    public void The_view_of_a_fall_blends_in_smoothly()
    {
        using var arena = new Arena("!....../@.+....");
        arena.PushUntil(Right, () => arena.Hub.isDie);
        AssertSmooth(arena.Game, Hero);
    }

    [Fact]
    public void The_view_of_a_finish_blends_in_smoothly()
    {
        using var game = new Driver(new() { Preferences = { ["dayBouns2027-01-04"] = 1 } });
        // Plays all but the last sub level, since the finish view belongs to the end of the big
        // level.
        for (int subLevel = 1; subLevel < LevelManager.SubLevelCount; subLevel++)
            game.Play();
        var finish = Scenes.Get("CameraRig").GetDescendant("FinishCamera");
        game.Play();
        game.WaitUntil(() => finish.IsActiveInHierarchy);
        AssertSmooth(game, Hero);
    }

    private static SceneObject Hero() => Scenes.FindWithTag("Player")!;

    /// <summary>
    /// Compares the distance moved in each frame with that of the frame before, starting from 0.
    /// Steps of 0.3, 0.6 and 0.9 pass, while a cut of 5 units fails at once.
    /// </summary>
    private static void AssertSmooth(Driver game, Func<SceneObject> subject)
    {
        var camera = Camera.Main!.Owner;
        var (start, last, speed) = (camera.Position, camera.Position, 0f);
        for (int frame = 0; frame < BlendFrames; frame++)
        {
            game.Step();
            float step = Vector3.Distance(camera.Position, last);
            Assert.True(MathF.Abs(step - speed) <= Jerk, $"frame {frame}: the camera went from {speed:0.00} to {step:0.00} a frame");
            var seen = Camera.Main.WorldToScreen(subject().Position);
            Assert.True(seen.X is >= 0 and <= Screen.Width && seen.Y is >= 0 and <= Screen.Height, $"frame {frame}: the hero is at {seen}");
            (last, speed) = (camera.Position, step);
        }

        // A camera that never moved would pass the checks above, so it must also end more than one
        // unit from its start.
        Assert.True(Vector3.Distance(start, camera.Position) > 1, "the view did not change");
    }
}
