namespace Hushfoot.Game.Tests;

/// <summary>A small level in the real game, played with the joystick. Places are (column, row) of its picture.</summary>
internal sealed class Arena : IDisposable
{
    public static readonly Vector2 Up = Vector2.UnitY;
    public static readonly Vector2 Down = -Vector2.UnitY;
    public static readonly Vector2 Left = -Vector2.UnitX;
    public static readonly Vector2 Right = Vector2.UnitX;

    private Vector2? stickCenter;

    /// <param name="picture">The rows, back row first, separated by slashes.</param>
    /// <param name="properties">The property lines, separated by semicolons.</param>
    public Arena(string picture, string properties = "", string? mission = null, DriverOptions? options = null)
    {
        var level = LevelFile.Parse("arena", $"A fixture.\n\n{picture.Replace('/', '\n')}\n\n{properties.Replace(';', '\n')}");
        options ??= new DriverOptions();
        Game = new Driver(options with
        {
            IsDev = true,
            BootScene = "Arena",
            Preferences = new(options.Preferences) { [$"dayBouns{options.Date:yyyy-MM-dd}"] = 1 },
            Fixtures = catalog => catalog
                .Add("Level/level0", () => level.Asset)
                .AddScene("Arena", () => LevelScene.Build(
                    new LevelControl { debugLevelNo = 0, isDebugMissionLevel = mission is not null, debugMissionStr = mission ?? "" })),
        });
        Game.Wait(1);
    }

    public Driver Game { get; }

    public LevelManager Hub => LevelManager.Instance;

    public Player Hero => Hub.player!;

    public Vector2 Place => PlaceOf(Hero);

    public float Height => Hero.Owner.Position.Y;

    public Guard Guard => Hub.allGuardList[0];

    public LaserGuard Laser => Hub.allLaserGuardList[0];

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.15f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    public Vector2 PlaceOf(Component thing) => new(thing.Owner.Position.X + Hub.width / 2f, Hub.height / 2f - thing.Owner.Position.Z);

    /// <summary>Puts the thumb down, which starts the level and centres the stick under it.</summary>
    public Vector2 Touch()
    {
        if (stickCenter is { } held)
            return held;
        var point = Game.FreePoint();
        Game.Press(point);
        Game.Step();
        if (Hub.isPause)
        {
            Hub.LevelResume();
            LevelMissionManager.Instance.StartMission();
        }

        // The thumb rests a frame before it pulls, as a route's does.
        Game.Step();
        stickCenter = point;
        return point;
    }

    public Arena Start()
    {
        Touch();
        Release();
        return this;
    }

    /// <summary>The stick stays there until it is moved or released.</summary>
    public void Push(Vector2 stick) => Game.Move(Touch() + stick * HandlePanel.maxDistance);

    public void Release()
    {
        stickCenter = null;
        Game.Release();
        Game.Step();
    }

    public void PushUntil(Vector2 stick, Func<bool> condition)
    {
        Push(stick);
        Game.WaitUntil(condition, 10);
        Release();
    }

    public void PushFor(Vector2 stick, double seconds)
    {
        Push(stick);
        Game.Wait(seconds);
        Release();
    }

    public void WalkTo(float column, float row)
    {
        var goal = new Vector2(column, row);
        var way = Vector2.Normalize(goal - Place);
        PushUntil(way with { Y = -way.Y }, () => Vector2.Dot(goal - Place, way) < 0.04f || Hub.isDie || Hub.isSuccess);
        Assert.False(Hub.isDie, $"The hero died at {Place} on the way to {goal}.");
    }

    /// <summary>Takes the reborn that the fail screen offers.</summary>
    public void Revive()
    {
        Game.TapWhenReady(FailPanel.RebornButton, 3);
        Game.Wait(0.6);
    }

    public void Dispose() => Game.Dispose();
}
