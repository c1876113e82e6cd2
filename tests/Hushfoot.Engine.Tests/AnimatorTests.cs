/*
 * Plays clips and animator graphs on a small Root, Body, Arm tree and checks the poses, states,
 * events and errors that come out. Clips find their parts by name, and Arm rests at x = 1, so a
 * track that adds to the rest pose can be told from one that overwrites it. Each test adds an
 * animator to the root and lets frames run before it reads a result. Event handlers write to the
 * shared list of calls, which therefore holds the order of firing.
 */
namespace Hushfoot.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRuntime game = new();
    private readonly SceneObject root = SceneObject.Create("Root");
    private readonly SceneObject arm;
    private readonly List<string> calls = [];

    public AnimatorTests() => arm = root.AddChild("Body").AddChild("Arm", new(1, 0, 0));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TracksAddToTheRestPoseAndLetGoAtTheEnd()
    {
        var wave = new Clip("Wave", 1)
            .MoveY("Arm", (0, 0), (1, 4, Ease.Linear))
            .Move("Arm", (0, Vector3.UnitZ))
            .Show("Body", (0, true), (0.75f, false));
        root.Add(new Animator(wave));
        game.Wait(0.5f);
        // Halfway through, the linear track gives y = 2, which joins the rest x of 1 and the
        // constant z of 1. Body is hidden from 0.75 s, so Arm still counts as active here.
        Assert.Equal(new Vector3(1, 2, 1), arm.LocalPosition);
        Assert.True(arm.IsActiveInHierarchy);
        game.Wait(0.5f);
        Assert.Equal(new Vector3(1, 4, 1), arm.LocalPosition);
        Assert.False(arm.IsActiveInHierarchy);
        // The clip does not loop, so a value set by hand after its end must survive the next
        // frame.
        arm.LocalPosition = default;
        game.Step();
        Assert.Equal(default, arm.LocalPosition);
    }

    [Fact]
    public void ParametersDriveTransitionsAndUnusedPartsBlendBackToRest()
    {
        var idle = new Clip("Idle");
        var run = new Clip("Run", 1).Looping().MoveY("Arm", (0, 2));
        var grab = new Clip("Grab", 0.25f).Event(0.25f, _ => calls.Add("grabbed"));
        // Grab is entered through the link with a null source, so Get works although neither Idle
        // nor Run names it.
        var animator = root.Add(new Animator(new AnimatorGraph(idle)
            .Link(null, grab, 0, When.Triggered("Get"))
            .Link(grab, idle, 0, When.Ended)
            .Link(idle, run, 0, When.Is("Move"))
            .Link(run, idle, 0.5f, When.Not("Move"))));

        animator.SetBool("Move", true);
        game.Step();
        Assert.Equal("Run", animator.State);
        animator.SetBool("Move", false);
        game.Wait(0.25f);
        // Half of the 0.5 s blend has passed, so the 2 from Run has dropped to 1.
        Assert.Equal(1, arm.LocalPosition.Y, 0.001f);
        animator.SetTrigger("Get");
        game.Wait(2);
        Assert.Equal("Idle", animator.State);
        Assert.Equal(["grabbed"], calls);
        Assert.Equal(0, arm.LocalPosition.Y);
    }

    [Fact]
    public void EventsFireOncePerLoopAndOnlyReplayOrReactivationRestarts()
    {
        var tick = new Clip("Tick", 0.5f).Looping().Event(0.5f, _ => calls.Add("end")).Event(0, _ => calls.Add("start"));
        var animator = root.Add(new Animator(tick));
        game.Wait(0.6f);
        animator.Play("Tick");
        game.Step();
        // By 0.6 s the clip has started, ended at 0.5 s and started again; Play on the state
        // already running adds nothing.
        Assert.Equal(["start", "end", "start"], calls);
        calls.Clear();
        animator.Replay("Tick");
        game.Step();
        root.IsActive = false;
        root.IsActive = true;
        game.Step();
        Assert.Equal(["start", "start"], calls);
    }

    [Fact]
    public void WhateverIsMissingIsNamedOnce()
    {
        var animator = root.Add(new Animator(new Clip("Kick", 1).Looping().Scale("Leg", (0, 1))));
        animator.Play("Dance");
        animator.SetBool("Tired", true);
        game.Step(3);
        // Leg comes last because its error is raised after both calls, and three frames still
        // report it once.
        Assert.Collection(
            game.Take(LogLevel.Error),
            error => Assert.Contains("\"Dance\"", error),
            error => Assert.Contains("\"Tired\"", error),
            error => Assert.Contains("\"Leg\"", error));
    }
}
