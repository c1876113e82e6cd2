namespace Hushfoot.Playtest;

/// <summary>Steers the hero along a route with the joystick, from the start overlay on or from where a running hero stands.</summary>
internal sealed class RouteFollower
{
    private const float SecondsUntilStuck = 1.5f;
    private const float LeastProgress = 0.05f;

    /// <summary>A hero who is carried round and round never gets the stick back.</summary>
    private const float LongestCarry = 20;

    private readonly Driver game;
    private readonly Board board;
    private readonly Manner manner;
    private readonly Joystick stick;
    private readonly LevelManager hub;
    private readonly Player hero;
    private readonly PlayerActor actor;
    private readonly double start;
    private Outcome? outcome;

    public RouteFollower(Driver game, Board board, Manner manner, bool fromStart = true)
    {
        (this.game, this.board, this.manner) = (game, board, manner);
        stick = new Joystick(game);
        if (fromStart)
            game.WaitUntil(IsWaitingForTouch, what: "a level that waits for its first touch");
        else
            game.WaitUntil(IsRunning, what: "a running level with a live hero");
        hub = LevelManager.Instance;
        hero = hub.player!;
        actor = hero.Owner.Get<PlayerActor>();
        start = game.Runtime.Time.Now;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Game time since the first touch.</summary>
    public float Seconds => (float)(game.Runtime.Time.Now - start);

    private Vector2 Place => board.PlaceOf(hero.Owner.Position);

    private bool IsCarried => hub.isTrans || hero.isStartShooting || hero.isShotting;

    /// <summary>The level stands ready behind its start overlay, and the hero has landed.</summary>
    public static bool IsWaitingForTouch() =>
        Scenes.Find("Canvas/HandlePanel")?.Get<HandlePanel>() is { IsRunning: true }
        && LevelManager.Instance is { isLevelLoading: false, isPause: true, isDie: false, isSuccess: false, player: { } hero }
        && hero.Owner.Get<PlayerActor>().Enabled
        && !LoadingScene.Loading;

    private static bool IsRunning() =>
        LevelManager.Instance is { isLevelLoading: false, isPause: false, isDie: false, isSuccess: false, player: { } } && !LoadingScene.Loading;

    /// <returns>Null if the hero is alive and has not won when the route ends.</returns>
    public Outcome? Follow(IReadOnlyList<RouteStep> route)
    {
        if (route is [] or [{ Until: not null }, ..])
        {
            stick.Push(Vector2.UnitY, 0);
            Step();
        }

        for (int i = 0; i < route.Count && outcome is null; i++)
        {
            if (route[i].Until is { } until)
                Wait(until + manner.Lateness);
            else
                Walk(route[i].To);
        }

        stick.Release();
        return outcome;
    }

    /// <summary>Follows a route that should win, and says why if it does not.</summary>
    public Outcome Play(IReadOnlyList<RouteStep> route)
    {
        if (Follow(route) is null)
            Wait(Seconds + SecondsUntilStuck);
        return outcome ?? End(Ending.Stuck, $"the route ended with {hub.allTargetList.Count} stars left");
    }

    private void Wait(float until)
    {
        float setOff = until - (Joystick.FramesToStart + 0.5f) * FrameTime.FrameDuration;
        if (Seconds < setOff)
            stick.Release();
        while (outcome is null && Seconds < setOff)
            Step();
    }

    private void Walk(Vector2 to)
    {
        var (closest, lastProgress) = (float.MaxValue, Seconds);

        // Half a frame's walk: one more frame would overshoot by more.
        float nearEnough = Timings.WalkSpeed(board) * FrameTime.FrameDuration * 0.55f;
        while (outcome is null)
        {
            if (IsCarried)
            {
                Ride();
                return;
            }

            var way = to - Place;
            if (way.Length() <= nearEnough)
                return;
            if (way.Length() < closest - LeastProgress)
                (closest, lastProgress) = (way.Length(), Seconds);
            else if (Seconds - lastProgress > SecondsUntilStuck)
                End(Ending.Stuck, $"blocked on the way to {new RouteStep(to)}");

            // Half a stick under the double-speed buff keeps the route's timing.
            stick.Push(Vector2.Normalize(way * new Vector2(1, -1)), manner.Stick / actor.SpeedRatio);
            Step();
        }
    }

    private void Ride()
    {
        stick.Release();
        for (float since = Seconds; outcome is null && IsCarried; Step())
        {
            if (Seconds - since > LongestCarry)
                End(Ending.Stuck, "fired from cannon to cannon without end");
        }
    }

    private void Step()
    {
        game.Step();
        Stepped?.Invoke();
        if (hub.isSuccess)
            End(Ending.Won, "won");
        else if (hub.isDie)
            End(Ending.Caught, Autopsy.CauseOfDeath(hub, board));
        else if (hub.isPause)
            End(Ending.Stuck, "the touch did not start the level");
    }

    private Outcome End(Ending ending, string reason) => outcome ??= new Outcome(ending, Seconds, Place, reason);
}
