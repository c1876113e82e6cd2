namespace Hushfoot.Game.Tests;

/// <summary>A phone whose rewarded videos are ready whenever <see cref="HasVideo"/> says, and are always watched to the end.</summary>
internal sealed class VideoPhone : IPlatformHost
{
    public bool HasVideo { get; set; } = true;

    /// <summary>Closes each video before it tells of its reward, which then waits for <see cref="SendLateReward"/>.</summary>
    public bool RewardsAfterClose { get; set; }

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
        string[] messages = RewardsAfterClose
            ? ["callback_didShowAdWithTag", "callback_didHideAdWithTag"]
            : ["callback_didShowAdWithTag", "callback_didCompleteAdWithTag", "callback_didHideAdWithTag"];
        foreach (string message in messages)
            Platform.Send(KelApplication.ObjectName, message);
        return null;
    }

    public static void SendLateReward() => Platform.Send(KelApplication.ObjectName, "callback_didCompleteAdWithTag");

    public void OpenLink(string name)
    {
    }
}
