namespace Hushfoot.Engine;

/// <summary>One launch of the game. It owns every piece of state, so many can run side by side.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly Dictionary<object, object> classWideState = new(ReferenceEqualityComparer.Instance);
    private bool isClosed;

    public Runtime(RuntimeOptions options)
    {
        MakeCurrent();
        Options = options;
        Log = new Logger(options.LogSink);
        Clock = new WallClock(options.Clock);
        Dice = new RandomSource(options.Seed);
        Resources = new ResourceStore(options.Content);
        Loop = new ComponentLoop(Log);
        Physics = new PhysicsWorld(Log);
        Scheduler = new Scheduler(Time, Log);
        Tweens = new TweenRunner(Time, Log);
        Input = new InputState(options.IsDev);
        Ui = new UiSystem(Input, Log);
        Scenes = new SceneGraph(this);
        Preferences = new PreferenceStore(options.Storage, Log);
        RemoteSettings = new RemoteSettingsService(options.Storage, Log);
        Social = new SocialService(Log);
        Platform = new PlatformLink(this);
    }

    /// <summary>The runtime that this thread last created or drove. <see cref="Ambient"/> answers from it.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime runs on this thread.");

    public RuntimeOptions Options { get; }

    public Logger Log { get; }

    public FrameTime Time { get; } = new();

    public WallClock Clock { get; }

    public RandomSource Dice { get; }

    public ResourceStore Resources { get; }

    public TweenRunner Tweens { get; }

    public InputState Input { get; }

    public UiSystem Ui { get; }

    public PhysicsWorld Physics { get; }

    public SceneGraph Scenes { get; }

    public Stage Stage { get; } = new();

    public PreferenceStore Preferences { get; }

    public DataFolder Storage => Options.Storage;

    public RemoteSettingsService RemoteSettings { get; }

    public SocialService Social { get; }

    public PlatformLink Platform { get; }

    public AudioState Audio { get; } = new();

    /// <summary>Whoever drives the runtime should dispose of it after this frame.</summary>
    public bool IsQuitRequested { get; private set; }

    internal ComponentLoop Loop { get; }

    internal Scheduler Scheduler { get; }

    public void MakeCurrent()
    {
        current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Advances the game by one frame of <see cref="FrameTime.FrameDuration"/>.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(isClosed, this);
        MakeCurrent();
        Time.BeginFrame();
        RemoteSettings.BeginFrame();
        Social.BeginFrame();
        Platform.DeliverMessages();
        Scenes.RunPendingLoads();
        Input.BeginFrame();
        Ui.DispatchInput();
        Loop.StartNewComponents();
        if (Time.DeltaTime > 0)
        {
            Loop.PhysicsStep();
            Physics.Step(Time.DeltaTime);
        }

        Loop.Update();
        Scheduler.Run();
        Tweens.Run();

        // A panel made in this frame must take its opening pose before it is first drawn.
        Loop.StartNewComponents();
        Loop.Animate();
        Loop.LateUpdate();
        Scenes.RemoveDestroyed();
        Ui.Arrange();
        Preferences.Commit();
    }

    public void NotifyFocus(bool hasFocus) => Notify(component => component.OnApplicationFocus(hasFocus));

    public void NotifyPause(bool isPaused)
    {
        Notify(component => component.OnApplicationPause(isPaused));

        // No frame follows a pause, so nothing else would commit what its hooks wrote.
        Preferences.Save();
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Closes the game as the window's close button does: quit hooks, then destruction, then a last save.</summary>
    public void Dispose()
    {
        if (isClosed)
            return;
        isClosed = true;
        Notify(component => component.OnApplicationQuit());
        Scenes.DestroyEverything();
        Physics.Dispose();
        Preferences.Close();
    }

    internal T StateOf<T>(object key, Func<T> create)
        where T : class
    {
        if (!classWideState.TryGetValue(key, out var state))
            classWideState[key] = state = create();
        return (T)state;
    }

    private void Notify(Action<Component> hook)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsCreated))
            Log.Guard(hook, component);
    }
}
