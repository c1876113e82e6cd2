namespace Hushfoot.Host;

/// <summary>
/// Answers the game's platform calls on a desktop, as the phone's platform layer would, so that the game takes its phone
/// branches. Videos are a short break of our own, shared pictures stay in the data folder, links open in the browser, and
/// nothing goes over the network.
/// </summary>
public sealed partial class DesktopHost : IPlatformHost
{
    /// <summary>The game's platform object, to which every answer goes.</summary>
    private const string Receiver = "__kelapplication__";

    private const string Channel = "android_googleplay";
    private const string DeviceId = "desktop";

    /// <summary>A long launch sends events without end; only the latest are of use.</summary>
    private const int KeptAnalytics = 500;

    private readonly Queue<string> analytics = new();
    private Runtime? runtime;
    private VideoBreak? videoBreak;

    public bool IsAndroid => true;

    /// <summary>Opens a checked web address. By default, in the system's browser.</summary>
    public Action<Uri> Browser { get; init; } = LinkBook.OpenInBrowser;

    /// <summary>Where the analytics events are printed as they come, if anywhere.</summary>
    public TextWriter? AnalyticsOut { get; init; }

    /// <summary>The latest analytics events of this launch, oldest first, as the call's name and its arguments.</summary>
    public IReadOnlyCollection<string> Analytics => analytics;

    /// <summary>Whether a video break is up.</summary>
    public bool IsShowingVideo => videoBreak is { IsOpen: true };

    private Runtime Game => runtime ?? throw new InvalidOperationException("The host has no runtime yet: attach it first.");

    /// <summary>Joins the host to the launch whose options name it, before anything runs there.</summary>
    public void Attach(Runtime launch)
    {
        if (!ReferenceEquals(launch.Options.Host, this))
            throw new ArgumentException("The launch has another host.", nameof(launch));
        runtime = launch;
    }

    public object? Call(string className, string method, object?[] arguments) => method switch
    {
        "GetChannel" => Channel,
        "GetUDID" => DeviceId,
        "IsIncentivizedAdAvailableForTag" => true,
        "ShowIncentivizedAdForTag" => ShowVideo(TextAt(arguments, 0)),
        "IsLeaderboardSupported" or "IsNeedShowMoreGame" => false,
        "QuitApp" => Quit(),
        "RateByUrl" => Open(LinkBook.RatingLink),
        "Share" => Share(TextAt(arguments, 0), answers: false),
        "FBShareImage" => Share(TextAt(arguments, 1), answers: true),
        "FBShareText" => Answer("callback_fbShareResult", "0"),
        "AnalyticsCustom" or "AnalyticsCustomSingleParam" or "UmengLevelStart" or "UmengLevelFail" or "UmengLevelFinish"
            or "UmengSetUserLevel" or "ReYunTrackEvent" => Record(method, arguments),
        "Login" or "HideBanner" or "TapticImpact" or "SendEmail" or "MoreGameClick" or "ReportScoreToLeaderboard"
            or "ShowLeaderboard" or "ShowAchievement" or "ReportAchievement" or "InitOstrelAdConfigWithGameAccountId"
            or "GetOstrelAdConfigWithPlacementID" => null,
        _ => Unknown(className, method),
    };

    public void OpenLink(string name) => Open(name);

    public bool HasLink(string name) => LinkBook.Has(Game.Storage, name);

    // Checked again here: whatever the game passes on, only a web page reaches the browser.
    public void OpenAddress(Uri address)
    {
        if (LinkBook.IsWebAddress(address.OriginalString, out var checkedAddress))
            Browser(checkedAddress);
        else
            Game.Log.Warning($"\"{address.OriginalString}\" is not an http or https address, so it is not opened.");
    }

    private static string TextAt(object?[] arguments, int index) => arguments.ElementAtOrDefault(index) as string ?? "";

    private object? Unknown(string className, string method)
    {
        Game.Log.Error($"The desktop host knows no call {className}.{method}.");
        return null;
    }

    private object? Answer(string message, string text)
    {
        Game.Platform.Send(Receiver, message, text);
        return null;
    }

    private object? Quit()
    {
        Game.RequestQuit();
        return null;
    }

    private object? Open(string name)
    {
        if (LinkBook.AddressOf(Game.Storage, name) is { } address)
            Browser(address);
        return null;
    }

    private object? Record(string method, object?[] arguments)
    {
        string line = string.Join(' ', arguments.Prepend(method).Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)));
        if (analytics.Count == KeptAnalytics)
            analytics.Dequeue();
        analytics.Enqueue(line.TrimEnd());
        AnalyticsOut?.WriteLine(line.TrimEnd());
        return null;
    }
}
