namespace Hushfoot.Tests;

/// <summary>The game's content on a phone that records what it is asked, with no scene loaded.</summary>
internal sealed class HubRun : IPlatformHost, IDisposable
{
    private readonly MemoryFolder storage = new();
    private readonly List<string> reports = [];

    public HubRun() => Game = Launch();

    public TestRuntime Game { get; private set; }

    public List<string> Calls { get; } = [];

    public bool HasVideo { get; set; } = true;

    public bool IsAndroid => true;

    /// <summary>The analytics events since the last call, as "name parameters".</summary>
    public List<string> TakeReports()
    {
        List<string> taken = [.. reports];
        reports.Clear();
        return taken;
    }

    /// <summary>Quits, and launches again on the same save after some seconds, which may be negative.</summary>
    public void Relaunch(double secondsLater)
    {
        var then = Game.WallClock.GetUtcNow().AddSeconds(secondsLater);
        Game.Dispose();
        reports.Clear();
        Game = Launch();
        Game.WallClock.AdjustTime(then);
    }

    public void SetRemote(string key, int value)
    {
        storage.Write(RemoteSettingsService.FileName, FlatJson.Format(new Dictionary<string, object> { [key] = value }));
        RemoteSettings.ForceRefresh();
        Game.Step();
    }

    public object? Call(string className, string method, object?[] arguments)
    {
        Calls.Add(method);
        if (method == "AnalyticsCustom")
            reports.Add(string.Join(' ', arguments).TrimEnd());
        return method == "IsIncentivizedAdAvailableForTag" ? HasVideo : null;
    }

    public void OpenLink(string name) => Calls.Add(name);

    public void Dispose() => Game.Dispose();

    private TestRuntime Launch() => new(GameContent.Catalog, options => options with { Host = this, Storage = storage });
}
