/*
 * Tests the long-lived helpers: the Singleton base, the EventManager that passes messages to
 * listeners by name, and the PoolManager that keeps used objects for another turn. What they share
 * is a lifetime beyond one scene, so most tests load an empty scene midway and check what
 * survived.
 */
namespace Hushfoot.Tests;

public sealed class ManagerTests : IDisposable
{
    private readonly TestRuntime run = new(new ContentCatalog().AddScene("Empty", () => { }).AddTemplate("Effect/Chip", _ => { }));

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_singleton_is_made_once_even_if_it_asks_for_itself_and_outlives_scenes()
    {
        var made = Manager.Instance;
        LoadEmptyScene();

        Assert.Same(made, made.SeenOnCreate);
        Assert.Same(made, Manager.Instance);
        Assert.Equal("(singleton) Manager", Assert.Single(Scenes.Roots).Name);
    }

    [Fact]
    public void A_singleton_found_in_a_scene_dies_with_it_for_good()
    {
        // Instance adopts a component already in the scene. That one goes with its scene, and
        // afterwards Instance gives null instead of making a new one.
        Assert.Same(SceneObject.Create("Placed").Add<Manager>(), Manager.Instance);
        LoadEmptyScene();

        Assert.Null(Manager.Instance);
        Assert.NotNull(PoolManager.Instance);
    }

    [Fact]
    public void Listeners_run_in_order_once_each_including_one_added_on_the_way()
    {
        var heard = new List<string>();
        void First(int amount) => heard.Add($"first {amount}");
        void Removed(int amount) => heard.Add("removed");
        var bus = EventManager.Instance;
        bus.AddListener<int>("coins", First);
        bus.AddListener<int>("coins", Removed);
        // The name already carries listeners with an int, so this signature does not fit: one
        // error is logged and the listener never runs.
        bus.AddListener("coins", () => heard.Add("wrong signature"));
        // Adds a listener in the middle of the broadcast, which is still reached by that same
        // broadcast and hears 5.
        bus.AddListener<int>("coins", _ => bus.AddListener<int>("coins", amount => heard.Add($"late {amount}")));
        // Adding the same listener twice does not make it run twice.
        bus.AddListener<int>("coins", First);
        bus.RemoveListener<int>("coins", Removed);

        bus.Brocast("coins", 5);
        bus.Brocast("unheard");

        Assert.Equal(["first 5", "late 5"], heard);
        Assert.Contains("MsgName:coins", Assert.Single(run.Take(LogLevel.Error)));
    }

    [Fact]
    public void A_listener_goes_with_its_scene()
    {
        var listener = SceneObject.Create("Listener").Add<Manager>();
        EventManager.Instance.AddListener("ping", listener.Hear);
        EventManager.Instance.Brocast("ping");
        LoadEmptyScene();
        EventManager.Instance.Brocast("ping");

        Assert.Equal(1, listener.Heard);
    }

    [Fact]
    public void The_pool_hands_returned_copies_out_again_oldest_first_across_scenes()
    {
        var pool = PoolManager.Instance;
        var parent = SceneObject.Create("Parent");
        var (a, b) = (pool.CreatePool("Effect/Chip", parent), pool.CreatePool("Effect/Chip", parent));
        // b is returned first and so comes out first. Both were children of a scene object, yet
        // they outlive its scene.
        pool.RecycleObj(b);
        pool.RecycleObj(a);
        LoadEmptyScene();

        // "Other/Chip" has no template, yet it gets a: the pool goes by the last part of the path.
        Assert.Equal([b, a], [pool.CreatePool("Effect/Chip"), pool.CreatePool("Other/Chip")]);
        Assert.True(a.IsActiveInHierarchy);
    }

    [Fact]
    public void A_delayed_return_waits_and_never_parks_a_destroyed_copy()
    {
        var pool = PoolManager.Instance;
        var (lost, kept) = (pool.CreatePool("Effect/Chip"), pool.CreatePool("Effect/Chip"));
        pool.RecyclePool(0.2f, lost);
        pool.RecyclePool(0.5f, kept);
        // Destroyed before its 0.2 seconds are up, so the pending return must skip it and still
        // serve the other copy.
        lost.Destroy();

        run.Wait(0.45f);
        Assert.True(kept.IsActive);
        run.Wait(0.2f);
        Assert.False(kept.IsActive);
        // Once nothing is waiting, the repeating check has to stop.
        Assert.False(pool.IsCallPending(pool.UpdateRecycleList));
        Assert.Same(kept, pool.CreatePool("Effect/Chip"));
    }

    private void LoadEmptyScene()
    {
        // The load takes effect in the step that follows, so callers can rely on the old scene
        // being gone.
        PanelManager.LoadScene("Empty");
        run.Step();
    }

    private sealed class Manager : Singleton<Manager>
    {
        public Manager? SeenOnCreate { get; private set; }

        public int Heard { get; private set; }

        public void Hear() => Heard++;

        /// <summary>
        /// Asks for the instance while it is still being made, so it must be registered before this
        /// hook runs; otherwise the request would find none.
        /// </summary>
        protected override void OnCreate() => SeenOnCreate = Instance;
    }
}
