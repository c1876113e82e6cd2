/*
 * Drives the LiteFSM state machine by hand, one Update at a time, and compares what its states
 * report; the last test does the same for scene modes, which sit on such a machine and are moved
 * by stepping frames. A change is requested by setting NextState and is normally carried out by
 * the following Update, so the tests set, update and then look. xUnit builds the class anew for
 * each test, which gives every one an empty log, a fresh runtime and a machine that already knows
 * A and B.
 */
namespace Hushfoot.Tests;

public sealed class SceneModeTests : IDisposable
{
    private readonly TestRuntime run = new();
    private readonly List<string> heard = [];
    private readonly LiteFSM machine = new();

    public SceneModeTests()
    {
        // The three callbacks run on enter, on update and on exit, and all write to one list, so
        // the order of calls across both states can be compared in a single assertion.
        foreach (string name in new[] { "A", "B" })
            machine.Add(name, state => heard.Add($"enter {state.Name}"), state => heard.Add($"update {state.Name}"), state => heard.Add($"exit {state.Name}"));
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_state_is_entered_at_the_next_update_and_then_counts_its_time_and_updates()
    {
        machine.NextState = "A";
        Assert.Null(machine.CurState);

        // This call only enters A: its 0.1 seconds are not counted, which is why time and loops
        // still read 0 below.
        machine.Update(0.1f);
        var a = machine.CurState!;
        Assert.Equal(("A", "", 0f, 0), (a.Name, a.LastState, a.TickTime, a.LoopTimes));
        Assert.Same(machine, a.Performer);
        Assert.Equal("", machine.NextState);

        machine.Update(0.1f);
        machine.Update(0.1f);
        // Two updates of 0.1 seconds after the entering one make 0.2 seconds and 2 loops. Doubling
        // a float is exact, so no tolerance is needed.
        Assert.Equal((0.2f, 2), (a.TickTime, a.LoopTimes));

        machine.NextState = "B";
        machine.Update(0.1f);
        Assert.Equal("A", machine.CurState!.LastState);

        // The old state leaves before the new one enters, and the new one gets no update in the call that enters it.
        Assert.Equal(["enter A", "update A", "update A", "exit A", "enter B"], heard);
    }

    [Fact]
    public void Reentering_a_state_starts_its_counts_afresh()
    {
        machine.NextState = "A";
        machine.Update(0);
        // Gives A half a second and one loop before it is left, so counts that survived the second
        // entry would show up as 0.5 and 1.
        machine.Update(0.5f);
        machine.NextState = "B";
        machine.Update(0);
        machine.NextState = "A";
        machine.Update(0);

        Assert.Equal(("B", 0f, 0), (machine.CurState!.LastState, machine.CurState.TickTime, machine.CurState.LoopTimes));
    }

    [Fact]
    public void Asking_for_the_current_state_cancels_a_pending_change_and_asking_for_none_leaves_at_once()
    {
        machine.NextState = "A";
        machine.Update(0);
        // A is already current, so the setter stores an empty request instead of a change from A
        // to itself.
        machine.NextState = "A";
        Assert.Equal("", machine.NextState);

        machine.NextState = "B";
        // Withdraws the pending B. The next Update is then an ordinary one for A and brings its
        // loop count to 1.
        machine.NextState = "A";
        machine.Update(0.1f);
        Assert.Equal(("A", 1), (machine.CurState!.Name, machine.CurState.LoopTimes));

        heard.Clear();
        // An empty name does not wait for Update: the setter itself runs the exit callback and
        // leaves no current state.
        machine.NextState = "";
        Assert.Equal(["exit A"], heard);
        Assert.Null(machine.CurState);
        // With no state current and none requested, Update calls nothing, so the log stays as it
        // was.
        machine.Update(0.1f);
        Assert.Equal(["exit A"], heard);
    }

    [Fact]
    public void A_locked_machine_ignores_requests_but_carries_out_the_one_already_pending()
    {
        machine.NextState = "A";
        // The lock comes after the request for A. It makes the setter drop B and the empty name,
        // yet Update still carries out the waiting A.
        machine.StateLocked = true;
        machine.NextState = "B";
        machine.NextState = "";

        machine.Update(0);
        Assert.Equal("A", machine.CurState!.Name);
        machine.NextState = "B";
        machine.Update(0);
        Assert.Equal("A", machine.CurState.Name);
    }

    [Fact]
    public void A_name_is_added_once_and_a_state_never_added_is_reported_once_without_leaving_the_current()
    {
        Assert.Throws<ArgumentException>(() => machine.Add("A", new LiteFSMState()));

        machine.NextState = "A";
        machine.Update(0);
        // The setter accepts an unknown name; the lookup happens in Update, which throws. The
        // request is used up by then, so the following Update runs normally, and the loop count of
        // 1 shows that the failed call did not count for A.
        machine.NextState = "Nowhere";
        Assert.Throws<KeyNotFoundException>(() => machine.Update(0));
        machine.Update(0);
        Assert.Equal(("A", 1), (machine.CurState!.Name, machine.CurState.LoopTimes));
    }

    [Fact]
    public void Clearing_forgets_the_states_without_their_exits_and_keeps_the_parameters()
    {
        machine.SetIntParam("x", 3);
        machine.NextState = "A";
        machine.Update(0);

        machine.Clear();
        Assert.Null(machine.CurState);
        Assert.DoesNotContain("exit A", heard);
        Assert.Equal(3, machine.GetIntParam("x", 7));
        // Would throw for a duplicate name if Clear had kept the old A.
        machine.Add("A", new LiteFSMState());
    }

    [Fact]
    public void Parameters_answer_their_default_until_set_and_each_kind_keeps_its_own_table()
    {
        var go = SceneObject.Create("Torch");
        Assert.Equal(7, machine.GetIntParam("x", 7));
        Assert.Equal(3, machine.SetIntParam("x", 3));

        machine.SetFloatParam("f", 1.5f);
        // Two to the 40th does not fit in an int, so a table that narrowed the value would be
        // caught.
        machine.SetLongParam("l", 1L << 40);
        machine.SetBoolParam("b", true);
        machine.SetStringParam("s", "owl");
        machine.SetVec3Param("v", Vector3.One);
        Assert.Same(go, machine.SetGameObjParam("g", go));

        Assert.Equal(
            (3, 1.5f, 1L << 40, true, "owl", Vector3.One, go),
            (machine.GetIntParam("x", 7), machine.GetFloatParam("f", 0), machine.GetLongParam("l", 0), machine.GetBoolParam("b", false),
                machine.GetStringParam("s", ""), machine.GetVec3Param("v"), machine.GetGameObjParam("g")));
        // "x" was set only as an int. Reading it as another kind must therefore give that kind's
        // default: the one passed in, or zero and null where none is passed.
        Assert.Equal(
            (9f, 9L, false, "none", Vector3.Zero, Vector3.UnitY, null, go),
            (machine.GetFloatParam("x", 9), machine.GetLongParam("x", 9), machine.GetBoolParam("x", false), machine.GetStringParam("x", "none"),
                machine.GetVec3Param("x"), machine.GetVec3Param("x", Vector3.UnitY), machine.GetGameObjParam("x"), machine.GetGameObjParam("x", go)));
    }

    [Fact]
    public void A_scene_runs_its_modes_frame_by_frame_and_switches_at_the_next_frame()
    {
        var scene = SceneObject.Create("Hideout").Add<Hideout>();
        var watch = scene.AddSceneModeProxy<Hideout, Watch>();
        var sneak = scene.AddSceneModeProxy<Hideout, Sneak>();

        // A proxy becomes a root object named after its type, and the roots keep the order in
        // which the modes were added.
        Assert.Equal(["Watch", "Sneak"], Scenes.Roots.Select(root => root.Name).Where(name => name is "Watch" or "Sneak"));
        Assert.Same(watch, Scenes.Get("Watch").Get<Watch>());
        Assert.Same(scene, watch.Main);
        // Adding a mode initializes it at once but does not start it.
        Assert.Equal((false, true), (watch.IsRunning, watch.Initialized));

        scene.SwitchSceneMode<Watch>();
        Assert.False(watch.IsRunning);
        run.Step();
        Assert.True(watch.IsRunning);
        // Half a second is 30 frames of 1/60 second. The frame that entered the mode came before
        // and brought no update, so the count is exactly 30.
        run.Wait(0.5f);
        Assert.Equal(30, watch.Updates);
        // Compared to three decimals because the time is a sum of 30 float steps.
        Assert.Equal(0.5f, scene.mSceneModeFSM.CurState!.TickTime, 3);

        scene.SwitchSceneMode<Sneak>();
        run.Step();
        Assert.Equal((false, true, "Watch"), (watch.IsRunning, sneak.IsRunning, scene.mSceneModeFSM.CurState.LastState));
        // The count is still 30: the frame that switches to Sneak gives Watch no last update.
        Assert.Equal(30, watch.Updates);
    }

    private sealed class Hideout : SceneBase
    {
    }

    private sealed class Watch : SceneModeProxy<Hideout>
    {
        public bool Initialized { get; private set; }

        public int Updates { get; private set; }

        public override void Initialize()
        {
            base.Initialize();
            Initialized = true;
        }

        public override void OnModeUpdate(LiteFSMState fsm) => Updates++;
    }

    private sealed class Sneak : SceneModeProxy<Hideout>
    {
    }
}
