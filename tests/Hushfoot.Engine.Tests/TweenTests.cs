/*
 * Checks tweens and sequences by moving one box and reading its pose after a known number of
 * frames, at 60 a second. Callbacks write to the calls list, which shows what ran and in which
 * order. Tweens are started from the box or from Tween and go on only while the runtime steps, and
 * those with an id are steered through Tweens.
 */
namespace Hushfoot.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRuntime game = new();
    /// <summary>
    /// Field initializers run in the order they are written, so the runtime exists before the box
    /// is made in it.
    /// </summary>
    private readonly SceneObject box = SceneObject.Create("Box");
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEasingIsContinuousFromZeroToOne()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 0.001 apart, so a change of 0.05 would need a slope of 50,
            // which counts as a jump.
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
        }
    }

    [Fact]
    public void StartsFromWhereTheDelayFindsItAndEndsOnTheExactFrame()
    {
        box.TweenLocalY(10, 1).WithDelay(0.5f).OnComplete(() => calls.Add("done"));
        game.Wait(0.25f);
        // Moved during the delay, so the tween runs from 2 to 10. Half a second into it the
        // default easing has covered three quarters: 2 + 0.75 * 8 = 8.
        box.LocalPosition = new(0, 2, 0);
        game.Wait(0.75f);
        Assert.Equal(8, box.LocalPosition.Y, 0.001f);
        // The delay and the tween take 90 frames, of which 60 have passed; the 29 here stop one
        // short of the end.
        game.Step(29);
        Assert.Empty(calls);
        game.Step();
        Assert.Equal(["done"], calls);
        Assert.Equal(10, box.LocalPosition.Y);
    }

    [Fact]
    public void RelativeMovesBlendAndLoopsAddUp()
    {
        // Three loops of 1 add up to 3 on X, while the yoyo on Z returns to 0. All three moves
        // write the same position, so each has to add its share and not overwrite the others.
        box.TweenLocalMoveBy(new(1, 0, 0), 0.5f).WithLoops(3);
        box.TweenLocalMoveBy(new(0, 2, 0), 1);
        box.TweenLocalMoveBy(new(0, 0, 5), 0.4f).WithLoops(2, yoyo: true);
        // 450 degrees are a full turn and 90 more.
        box.TweenLocalRotateBy(new(0, 450, 0), 1);
        game.Wait(2);
        Assert.InRange(Vector3.Distance(new(3, 2, 0), box.LocalPosition), 0, 0.001f);
        Assert.Equal(90, box.Euler.Y, 0.01f);
    }

    [Fact]
    public void ASequenceKeepsItsTimelineAndCompletingRunsTheRest()
    {
        Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(box.TweenJump(new(4, 0, 0), 3, 1, 1))
            .AppendCallback(() => calls.Add($"landed {box.Position.X}"))
            .InsertCallback(0.25f, () => calls.Add("early"))
            .Insert(1, box.TweenScale(2, 1))
            .WithId("hop")
            .OnComplete(() => calls.Add("done"));
        // The jump runs from 0.5 to 1.5 seconds, so at 1 it is halfway, at X 2 and its full height
        // of 3.
        game.Wait(1);
        Assert.InRange(Vector3.Distance(new(2, 3, 0), box.Position), 0, 0.001f);
        // Completing jumps to the end and still runs the callbacks not yet reached, with the box
        // already at 4. The early one has run and is not repeated.
        Tweens.Complete("hop");
        game.Wait(2);
        Assert.Equal(["early", "landed 4", "done"], calls);
        Assert.Equal(new Vector3(2), box.LocalScale);
    }

    [Fact]
    public void IdsPauseRestartAndKill()
    {
        Tween.Sequence().Append(box.TweenLocalMoveBy(new(6, 0, 0), 1).WithEase(Ease.Linear)).WithId("slide").OnComplete(() => calls.Add("done"));
        game.Wait(0.5f);
        Tweens.Pause("slide");
        game.Wait(1);
        Assert.Equal(3, box.LocalPosition.X, 0.001f);
        // Restarting goes back to the first start at 0: ten frames at 6 a second give 1, where
        // going on from 3 would give 4.
        Tweens.Restart("slide");
        game.Step(10);
        Tweens.Kill("slide");
        game.Wait(2);
        Assert.Equal(1, box.LocalPosition.X, 0.001f);
        Assert.Empty(calls);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStill()
    {
        Time.Scale = 0;
        // No scaled time passes, so even a delay of 0 does not come due.
        Tween.After(0, () => calls.Add("scaled"));
        Tween.After(0.1f, () => calls.Add("unscaled")).Unscaled();
        game.Wait(1);
        Assert.Equal(["unscaled"], calls);
    }

    [Fact]
    public void TweensEndWithTheirObjectButABareSequenceGoesOn()
    {
        box.TweenScale(0, 1).OnComplete(() => calls.Add("tween"));
        // The sequence loses its only tween with the box, and its callback goes with it.
        Tween.Sequence().Append(box.TweenLocalY(1, 1)).AppendCallback(() => calls.Add("its sequence"));
        Tween.After(1, () => calls.Add("bare"));
        box.Destroy();
        game.Wait(2);
        Assert.Equal(["bare"], calls);
    }

    [Fact]
    public void ZeroLengthRepeatsAdvanceOnceAFrame()
    {
        int rebuilt = 0, looped = 0;
        // Each completion starts the next sequence. If that one were advanced in the same frame,
        // the step would never end.
        void Rebuild() => Tween.Sequence().AppendCallback(() => rebuilt++).OnComplete(Rebuild);
        Rebuild();
        Tween.After(0, () => looped++).WithLoops(Tween.Forever);
        game.Step(5);
        Assert.Equal((5, 5), (rebuilt, looped));
    }

    [Fact]
    public void AReplayStartsFromWhereThePropertyStandsWhetherTheTweenRanOutWasKilledOrStillPlays()
    {
        var slide = box.TweenLocalY(4, 1).WithEase(Ease.Linear).WithId("slide").OnComplete(() => calls.Add("done"));
        game.Wait(1.5f);
        box.LocalPosition = new(0, 2, 0);
        slide.Replay();
        // The replay runs from 2 to 4, not from the old start at 0, so halfway is 3.
        game.Wait(0.5f);
        Assert.Equal(3, box.LocalPosition.Y, 0.001f);

        // Replayed while it plays, it is still advanced once a frame.
        slide.Replay();
        game.Wait(0.5f);
        // This replay ran from 3 to 4; advanced twice a frame, it would already be at 4.
        Assert.Equal(3.5f, box.LocalPosition.Y, 0.001f);
        Tweens.Kill("slide");
        game.Wait(1);
        slide.Replay();
        game.Wait(1);
        // Two completions, from the first run and from this last replay; the one cut short and the
        // killed one add none.
        Assert.Equal((4, 2), (box.LocalPosition.Y, calls.Count));

        box.Destroy();
        game.Step();
        slide.Replay();
        Assert.False(slide.IsActive);
    }
}
