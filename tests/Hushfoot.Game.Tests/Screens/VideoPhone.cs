namespace Hushfoot.Game.Tests;

/// <summary>A phone whose rewarded videos are ready whenever <see cref="HasVideo"/> says, and are always watched to the end.</summary>
internal sealed class VideoPhone : IPlatformHost
{
    public bool HasVideo { get; set; } = true;

    public int Shown { get; private set; }

    /// <summary>The analytics events, as "name parameters".</summary>
    public List<string> Reports { get; } = [];

    public bool IsAndroid => true;

    public object? Call(string className, string method, object?[] arguments)
    {
        if (method == "AnalyticsCustom")
            Reports.Add(string.Join(' ', arguments).TrimEnd());
        if (method == "IsIncentivizedAdAvailableForTag")
            return HasVideo;
        if (method != "ShowIncentivizedAdForTag")
            return null;
        Shown++;
        foreach (string message in new[] { "callback_didShowAdWithTag", "callback_didCompleteAdWithTag", "callback_didHideAdWithTag" })
            Platform.Send(KelApplication.ObjectName, message);
        return null;
    }

    public void OpenLink(string name)
    {
    }
}
