/*
 * Stands in for the host without calling out. Methods with a result to report mostly invoke their
 * callback inside the call itself, so no messages pass through Receive and the ad and login events
 * are not raised. The analytics, mail and reminder calls end as log lines that show what would
 * have been sent. Pressing F5 reloads the active scene.
 */
namespace Hushfoot.Game;

/// <summary>
/// Simulates the platform for a build without a host: rewarded ads always pay, shares succeed, and the rest only writes to the
/// log. Derive <see cref="KelApplicationImp"/> from this class to use it.
/// </summary>
public class KelApplicationStandaloneImp : KelApplication
{
    private const string AnalyticsPrefix = "通用统计:";
    private const float SecondsPerHour = 3600;

    /// <summary>
    /// Fixed, so code that depends on android_ostrel takes its other path here.
    /// </summary>
    public override Channel channel => Channel.android_googleplay;

    public override string udid => "udid";

    public override bool FacebookHasAuthorized => false;

    public override string FacebookUserId => "none";

    public override void ShowBanner(bool isTop, string tag)
    {
    }

    public override void ShowBanner(bool isTop) => ShowBanner(isTop, "banner");

    public override void ShowBannerNoRemote(bool isTop) => ShowBanner(isTop, "banner");

    public override void HideBanner() => Log.Info("HideBanner");

    /// <summary>
    /// Shows nothing and goes on at once. The overloads without a callback have nobody to release,
    /// so they are empty and write no log line.
    /// </summary>
    public override void ShowInterstitialAd(Action? completed) => Complete(completed, "ShowInterstitialAd");

    public override void ShowInterstitialAd()
    {
    }

    public override void ShowInterstitialAdForTag(string tag, Action? completed) => Complete(completed, "ShowInterstitialAd:" + tag);

    public override void ShowInterstitialAdForTag(string tag)
    {
    }

    public override bool IsInterstitialAdAvailable() => false;

    public override bool IsInterstitialAdAvailableForTag(string tag) => false;

    public override void ShowStaticInterstitialAd(Action? completed) => Complete(completed, "ShowStaticInterstitialAd");

    public override void ShowStaticInterstitialAd()
    {
    }

    public override void ShowStaticInterstitialAdForTag(string tag, Action? completed) =>
        Complete(completed, "ShowStaticInterstitialAd:" + tag);

    public override void ShowStaticInterstitialAdForTag(string tag)
    {
    }

    public override bool IsStaticInterstitialAdAvailable() => false;

    public override bool IsStaticInterstitialAdAvailableForTag(string tag) => false;

    /// <summary>
    /// Draws anew at each call, so two checks in a row may disagree and callers meet both answers.
    /// The draw does not bind the show methods, which pay whatever it said, and the remote switch
    /// is not consulted.
    /// </summary>
    public override bool IsIncentivizedAdAvailable() => Dice.Range(0, 2) == 0;

    public override bool IsIncentivizedAdAvailableForTag(string tag) => IsIncentivizedAdAvailable();

    /// <summary>
    /// The reward is passed as true directly, and HasGettedADRewards keeps its old value. The
    /// wrapping lambda is never null, so a null callback is handled inside it. The other overloads
    /// end here and ignore their tag and waiting time, since no late message is awaited.
    /// </summary>
    public override void ShowIncentivizedAd(Action<bool>? completed) => Complete(() => completed?.Invoke(true), "ShowIncentivizedAd");

    public override void ShowIncentivizedAd(Action<bool>? completed, float maxWaitingtimeForRewards) => ShowIncentivizedAd(completed);

    public override void ShowIncentivizedAdForTag(string tag, Action<bool>? completed) => ShowIncentivizedAd(completed);

    public override void ShowIncentivizedAdForTag(string tag, Action<bool>? completed, float maxWaitingtimeForRewards) =>
        ShowIncentivizedAd(completed);

    public override void SendEmail(string subject, string recipients, string emailBody) =>
        Log.Info($"SendEmail: subject:{subject}  recipients:{recipients} emailBody:{emailBody}");

    /// <summary>
    /// Only logs; the game keeps running.
    /// </summary>
    public override void QuitApp() => Log.Info("QuitApp");

    public override void RateByUrl()
    {
    }

    public override void RateInGame()
    {
    }

    public override bool CanRateInGame() => false;

    public override void TapticImpact(TapticImpactType tapticImpactType)
    {
    }

    public override void Share(string? text, string imagePath) => Log.Info($"{text} -  {imagePath}");

    public override void FBShareImage(string hashTag, string imagePath, Action<string>? shareCallback)
    {
        Log.Info($"FBShareImage: {hashTag} -  {imagePath}");
        // Answers before the method returns and without storing mShareCallback. On Android the
        // answer comes later by message, so callers must cope with both timings.
        shareCallback?.Invoke(ShareDone);
    }

    public override void FBShareText(string text, string hashTag, Action<string>? shareCallback)
    {
        Log.Info($"FBShareText: {hashTag} -  {text}");
        shareCallback?.Invoke(ShareDone);
    }

    public override void KochavaCustomEvent(string eventName) => Log.Info("KochavaCustomEvent:" + eventName);

    /// <summary>
    /// Both longer overloads log the event name only and drop the parameters.
    /// </summary>
    public override void KochavaCustomEvent(string eventName, Dictionary<string, string>? parameters) => KochavaCustomEvent(eventName);

    public override void KochavaCustomEvent(string eventName, string key, string value) => KochavaCustomEvent(eventName);

    public override void KochavaAdViewEvent(string value) => Log.Info("KochavaAdViewEvent:" + value);

    /// <summary>
    /// Entries are joined with a space after each: level 3 and type home give "level:3 type:home ".
    /// A null dictionary gives an empty list, so only the name and the colon remain.
    /// </summary>
    public override void AnalyticsCustom(string eventName, Dictionary<string, object?>? parameters) =>
        Log.Info($"{AnalyticsPrefix}{eventName} : {string.Concat(parameters?.Select(entry => $"{entry.Key}:{entry.Value} ") ?? [])}");

    public override void AnalyticsCustom(string eventName, string key, object? value) =>
        Log.Info($"{AnalyticsPrefix}{eventName} key:{key} value:{value}");

    public override void AnalyticsCustom(string eventName) => Log.Info(AnalyticsPrefix + eventName);

    /// <summary>
    /// The parameter does not appear in the log.
    /// </summary>
    public override void AnalyticsCustomSingleParam(string eventName, object? parameter) => AnalyticsCustom(eventName);

    /// <summary>
    /// The callback is not invoked, so nothing that waits for it will run in this simulation.
    /// </summary>
    public override void InitOstrelAdConfigWithGameAccountId(string gameAccountId, bool completeTask, int isPaid, Action? callback) =>
        Log.Info($"InitOstrelAdConfigWithGameAccountId:  gameAccountId:{gameAccountId}  completeTask:{completeTask}  isPaid:{isPaid} ");

    public override Dictionary<string, string> GetOstrelAdConfigWithPlacementID(string placementID) => [];

    public override void RegisterLocalNotification() => Log.Info("RegisterLocalNotification");

    /// <summary>
    /// The wait comes in seconds and is shown in hours: 5400 is logged as 1.5h.
    /// </summary>
    public override void AddLocalNotification(string notifiText, float waitSecond) =>
        Log.Info($"AddLocalNotification:{notifiText}  wait:{waitSecond / SecondsPerHour}h");

    public override void ClearAllLocalNotifications() => Log.Info("ClearAllLocalNotifications");

    /// <summary>
    /// Reports a failed login with the id "none", in line with FacebookHasAuthorized being false.
    /// Only the given callback hears it; onFacebookLogin is not raised.
    /// </summary>
    public override void FacebookLogin(Action<bool, string>? callback) => callback?.Invoke(false, FacebookUserId);

    public override void FacebookLogout()
    {
    }

    protected override void OnUpdate()
    {
        // A shortcut for trying a scene again. The object itself was marked in OnCreate to be kept
        // across scenes.
        if (Input.WasPressed(InputKey.F5))
            Scenes.Load(Scenes.ActiveName);
    }

    /// <summary>
    /// The callback runs before the line is written, so whatever it logs appears above the line of
    /// the ad that called it.
    /// </summary>
    private static void Complete(Action? completed, string logLine)
    {
        completed?.Invoke();
        Log.Info(logLine);
    }
}
