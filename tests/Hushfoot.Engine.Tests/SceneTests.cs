/*
 * Runs small scenes in a TestRuntime and checks hook order, scene loading, clocks, poses, state
 * held per runtime, and input. The constructor starts a runtime with two scenes and one template,
 * and the tests then go through static entry points such as SceneObject, Scenes and Input, so that
 * runtime must exist before a test body begins. Probe components write their hooks into the shared
 * calls list. Expect compares that list and empties it, while game.Step moves the frames on.
 */
namespace Hushfoot.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// The field is one for the process, but its value is made by the factory for each runtime, so
    /// a fresh runtime starts at 7.
    /// </summary>
    private static readonly PerRuntime<int> Counter = new(() => 7);

    private readonly List<string> calls = [];
    private readonly TestRuntime game;

    /// <summary>
    /// The lambdas only run when a scene is loaded or the template instantiated. The template
    /// shares the test's calls list, which its field initializer has already made by then.
    /// </summary>
    public SceneTests() => game = new TestRuntime(new ContentCatalog()
        .AddScene("First", () => SceneObject.Create("One"))
        .AddScene("Second", () => SceneObject.Create("Two").AddChild("Deep").AddChild("Leaf"))
        .AddTemplate("Things/Pair", root =>
        {
            root.Add(new Probe(calls));
            root.AddChild("Child").Add(new Probe(calls));
            var hidden = root.AddChild("Hidden");
            hidden.Add(new Probe(calls));
            // The probe was added while Hidden was still active, yet the test expects no hook from
            // it: hooks wait until the template is built, and by then the object is inactive.
            hidden.IsActive = false;
            calls.Add("built");
        }));

    public void Dispose() => game.Dispose();

    [Fact]
    public void HooksRunInTheDocumentedOrder()
    {
        var pair = Resources.Instantiate("Things/Pair");
        Expect("built", "Pair create", "Pair enable", "Child create", "Child enable");

        // Destroying only marks the pair. The list below shows it still going through a whole
        // frame, from start to late update, before the disable and destroy hooks run.
        pair.Destroy();
        pair.Get<Probe>().CallAfter(0, () => calls.Add("call"));
        Tween.After(0, () => calls.Add("tween"));
        // An event at time 0 fires in the clip's first frame, after the calls and tweens that are
        // due in it.
        pair.Add(new Animator(new Clip("Clip").Event(0, _ => calls.Add("clip"))));
        game.Step();
        Expect(
            "Pair start", "Child start", "Pair physics", "Child physics", "Pair update", "Child update", "call", "tween", "clip",
            "Pair late", "Child late", "Pair disable", "Pair destroy", "Child disable", "Child destroy");
        Assert.False(pair.IsAlive());
    }

    [Fact]
    public void AnInactiveObjectIsCreatedWhenItFirstBecomesActiveAndParentsStartFirst()
    {
        var parent = SceneObject.Create("Parent");
        parent.IsActive = false;
        parent.AddChild("Child").Add(new Probe(calls));
        game.Step();
        // With no arguments this asserts that nothing was called: a step creates nothing under an
        // inactive parent.
        Expect();
        parent.IsActive = true;
        // The parent is active here, so its probe is created at once, but after the child's.
        // Switching off and on again must not create either a second time. Start waits for the
        // step and goes parent first, the reverse of the creation order.
        parent.Add(new Probe(calls));
        parent.IsActive = false;
        parent.IsActive = true;
        game.Step();
        Assert.Equal(["Child create", "Parent create"], calls.Where(call => call.EndsWith("create", StringComparison.Ordinal)));
        Assert.Equal(["Parent start", "Child start"], calls.Where(call => call.EndsWith("start", StringComparison.Ordinal)));
        Assert.Single(calls, "Child update");
    }

    [Fact]
    public void AThrowingHookIsLoggedEvenWithTheLogOffAndTheFrameGoesOn()
    {
        Log.Enabled = false;
        Log.Info("hush");
        SceneObject.Create("Bad").Add<Thrower>();
        // Made after the throwing object, so its update shows that the frame went on past the
        // exception.
        SceneObject.Create("Good").Add(new Probe(calls));
        game.Step();
        Assert.Contains("Good update", calls);
        // With the log off the Info line is dropped, while the error from the hook below still
        // gets through.
        Assert.Empty(game.Take(LogLevel.Diagnostic));
        Assert.Contains("Thrower.OnUpdate", Assert.Single(game.Take(LogLevel.Error)));
        Assert.Contains("Things/Nothing", Assert.Throws<KeyNotFoundException>(() => Resources.Instantiate("Things/Nothing")).Message);
    }

    [Fact]
    public void ALoadReplacesAllButWhatIsKept()
    {
        SceneObject.Create("Kept").KeepAcrossScenes();
        Scenes.Load("First");
        Scenes.LoadAdditive("Second");
        game.Step();
        Assert.Equal(["Kept", "One", "Two"], Scenes.Roots.Select(root => root.Name));
        // The additive load adds its root but leaves the active name with the scene that was
        // loaded before it.
        Assert.Equal("First", Scenes.ActiveName);

        Scenes.Load("Second");
        game.Step();
        Assert.Equal(["Kept", "Two"], Scenes.Roots.Select(root => root.Name));
        // A path may start below a root, and the full Path shows that AddChild returned the new
        // child, so Leaf lies under Deep.
        Assert.Equal("Two/Deep/Leaf", Scenes.Get("Deep/Leaf").Path);
        Scenes.Get("Deep").IsActive = false;
        // Find passes over objects under an inactive parent, while FindDescendant still reaches
        // them.
        Assert.Null(Scenes.Find("Leaf"));
        Assert.NotNull(Scenes.Get("Two").FindDescendant("Leaf"));
    }

    [Fact]
    public void CallsAndRoutinesFollowTheirClockAndTheirObject()
    {
        var ticks = new List<string>();
        void Note(string what) => ticks.Add($"{what} {Time.FrameCount}");
        IEnumerable<Wait> Steps()
        {
            Note("begin");
            yield return Wait.RealSeconds(0.5f);
            Note("real");
            yield return Wait.Seconds(5);
            Note("never");
        }

        var probe = SceneObject.Create("Owner").Add(new Probe(calls));
        // At half speed and 60 frames a second, 0.5 real seconds end at frame 30. The repeat's
        // first 0.5 scaled seconds take 60 frames, and its interval of 1 takes 120, hence 60 and
        // 180.
        Time.Scale = 0.5f;
        probe.StartRoutine(Steps());
        probe.CallRepeating(0.5f, 1, () => Note("repeat"));
        game.Wait(2);
        // The repeat at frame 180 falls while the owner is inactive, so deactivation does not stop
        // calls. Destroying it at frame 240 does, or there would be another at 300.
        probe.Owner.IsActive = false;
        game.Wait(2);
        probe.Owner.Destroy();
        game.Wait(20);
        Assert.Equal(["begin 0", "real 30", "repeat 60", "repeat 180"], ticks);
    }

    [Fact]
    public void TheWorldIsLeftHandedAndReparentingKeepsThePose()
    {
        var parent = SceneObject.Create("Parent");
        (parent.Position, parent.Euler, parent.LocalScale) = (new(1, 0, 0), new(0, 90, 0), new(2));
        var child = parent.AddChild("Child", Vector3.UnitZ);
        child.LocalEuler = new(20, 30, 40);
        // The child's unit Z is doubled by the scale and turned to +X by the yaw of 90, so 1 + 2 =
        // 3. In a right-handed world it would land at -1.
        AssertNear(new(3, 0, 0), child.Position);
        AssertNear(new(20, 120, 40), child.Euler);

        parent.Position += Vector3.UnitY;
        child.SetParent(null);
        // Without a parent, local and world values are the same, so the raised place and the
        // doubled scale now show up as local ones.
        AssertNear(new(3, 1, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
        AssertNear(Vector3.UnitZ, parent.ToLocal(child.Position));
        child.LookAt(new(3, 2, 1));
        AssertNear(Vector3.Normalize(new(0, 1, 1)), child.Forward);
    }

    [Fact]
    public void ClassWideStateBelongsToItsRuntime()
    {
        Counter.Value++;
        using (new TestRuntime())
            Assert.Equal(7, Counter.Value);
        // Once the second runtime is gone, a step of the first finds its own incremented value
        // again.
        game.Step();
        Assert.Equal(8, Counter.Value);
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenAsPressThenReleaseAndDebugKeysNeedADevRun()
    {
        // Both pushes arrive before one step. The press shows in the first frame and the release
        // is held over to the second, so a quick click is not lost.
        Input.PushPointer(new(5, 5), isDown: true);
        Input.PushPointer(new(5, 5), isDown: false);
        Input.PushKey(InputKey.F5);
        Input.PushKey(InputKey.Escape);
        game.Step();
        Assert.True(Input.WasPointerPressed && Input.WasPressed(InputKey.Escape) && !Input.WasPressed(InputKey.F5));
        game.Step();
        Assert.True(Input.WasPointerReleased && !Input.WasPressed(InputKey.Escape));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}");

    private void Expect(params string[] expected)
    {
        Assert.Equal(expected, calls);
        // Emptying the list lets the next call name only what has happened since.
        calls.Clear();
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("physics");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The owner's name is read when the hook runs, so one list tells several probes apart.
        /// </summary>
        private void Note(string hook) => calls.Add($"{Owner.Name} {hook}");
    }
}
