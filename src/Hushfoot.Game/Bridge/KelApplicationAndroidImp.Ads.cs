/*
 * Runs the ad calls on Android, where the rewarded flow is the only one with state.
 * ShowIncentivizedAdForTag stores the callback and the wait, subscribes to the ad events and asks
 * the host to show the ad. The hide and reward messages may then come in either order, and
 * onShowIncentivizedAdCompleted ends the flow and reports HasGettedADRewards. The ad configuration
 * calls at the end work on the android_ostrel channel only.
 */
using System.Text.Json;

namespace Hushfoot.Game;

// The game shows rewarded ads only: banners do nothing, and whoever waits for an interstitial goes on at once.
public partial class KelApplicationAndroidImp
{
    private const float DefaultRewardWait = 2;
    private const float AdConfigDelay = 1;
    private const string InterstitialTag = "Interstitial";
    private const string StaticInterstitialTag = "StaticInterstitial";

    /// <summary>
    /// Both callbacks stay stored after they have run, until the next call replaces them.
    /// </summary>
    private Action<bool>? _lastCompleteIncentivizedADCallback;
    private Action? _onOstrelAdConfigDelayCallback;

    /// <summary>Seconds still allowed for a reward message after the ad has closed.</summary>
    private float _DelayCompleted;

    public override void ShowBanner(bool isTop, string tag)
    {
    }

    public override void ShowBanner(bool isTop) => ShowBanner(isTop, "Banner");

    public override void ShowBannerNoRemote(bool isTop)
    {
    }

    public override void HideBanner() => mJavaClassUBridge.Call("HideBanner");

    public override void ShowInterstitialAd(Action? completed) => ShowInterstitialAdForTag(InterstitialTag, completed);

    public override void ShowInterstitialAd() => ShowInterstitialAdForTag(InterstitialTag);

    /// <summary>
    /// No ad is shown, so the caller is released within this very call.
    /// </summary>
    public override void ShowInterstitialAdForTag(string tag, Action? completed) => completed?.Invoke();

    public override void ShowInterstitialAdForTag(string tag) => ShowInterstitialAdForTag(tag, null);

    public override bool IsInterstitialAdAvailable() => IsInterstitialAdAvailableForTag(InterstitialTag);

    public override bool IsInterstitialAdAvailableForTag(string tag) => false;

    public override void ShowStaticInterstitialAd(Action? completed) => ShowStaticInterstitialAdForTag(StaticInterstitialTag, completed);

    public override void ShowStaticInterstitialAd() => ShowStaticInterstitialAdForTag(StaticInterstitialTag);

    public override void ShowStaticInterstitialAdForTag(string tag, Action? completed) => completed?.Invoke();

    public override void ShowStaticInterstitialAdForTag(string tag) => ShowStaticInterstitialAdForTag(tag, null);

    public override bool IsStaticInterstitialAdAvailable() => IsStaticInterstitialAdAvailableForTag(StaticInterstitialTag);

    public override bool IsStaticInterstitialAdAvailableForTag(string tag) => false;

    public override bool IsIncentivizedAdAvailable() => IsIncentivizedAdAvailableForTag("");

    /// <summary>
    /// With the remote switch off, the host is not asked at all.
    /// </summary>
    public override bool IsIncentivizedAdAvailableForTag(string tag) =>
        CanAdsByRemote && mJavaClassUBridge.Call<bool>("IsIncentivizedAdAvailableForTag", tag);

    public override void ShowIncentivizedAd(Action<bool>? completed, float maxWaitingtimeForRewards) =>
        ShowIncentivizedAdForTag("", completed, maxWaitingtimeForRewards);

    public override void ShowIncentivizedAd(Action<bool>? completed) => ShowIncentivizedAd(completed, DefaultRewardWait);

    public override void ShowIncentivizedAdForTag(string tag, Action<bool>? completed) =>
        ShowIncentivizedAdForTag(tag, completed, DefaultRewardWait);

    public override void ShowIncentivizedAdForTag(string tag, Action<bool>? completed, float maxWaitingtimeForRewards)
    {
        _lastCompleteIncentivizedADCallback = completed;
        _DelayCompleted = maxWaitingtimeForRewards;

        // An ad that never reports being shown must not inherit the last one's reward.
        HasGettedADRewards = false;
        // Clears what an unfinished flow left behind. Otherwise the handlers would be subscribed
        // twice, or an old timer could complete the new ad.
        EndRewardedFlow();
        onDidHideAd += OnRewardedAdHidden;
        onDidCompleteAdRewards += OnRewardDecided;
        onDidCompleteAdRewardsFailed += OnRewardDecided;
        mJavaClassUBridge.Call("ShowIncentivizedAdForTag", tag);
    }

    public override void InitOstrelAdConfigWithGameAccountId(string gameAccountId, bool completeTask, int isPaid, Action? callback)
    {
        if (channel != Channel.android_ostrel)
            return;
        mJavaClassAppActivity.Call("InitOstrelAdConfigWithGameAccountId", gameAccountId, completeTask, isPaid, "", "", -1);
        _onOstrelAdConfigDelayCallback = callback;
        // A repeated call restarts the one-second wait, so only the latest callback runs, and runs
        // once. It follows the timer, not an answer from the host.
        CancelCall(OnOstrelAdConfigDelayCallback);
        CallAfter(AdConfigDelay, OnOstrelAdConfigDelayCallback);
    }

    public override Dictionary<string, string> GetOstrelAdConfigWithPlacementID(string placementID)
    {
        if (channel != Channel.android_ostrel)
            return [];
        string? json = mJavaClassAppActivity.Call<string>("GetOstrelAdConfigWithPlacementID", placementID);
        try
        {
            // A null answer becomes an empty text, which is not valid JSON and ends in the catch
            // as an empty dictionary; the JSON text null gives an empty one too. Values of any
            // kind are turned into text: {"a":1,"b":"x"} yields "1" and "x".
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json ?? "") ?? [];
            return members.ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// A pending call means the ad has already closed and only this message was missing, so the
    /// flow ends now. Otherwise the ad is still open, and a wait of 0 lets the hide message finish
    /// without delay.
    /// </summary>
    private void OnRewardDecided()
    {
        if (IsCallPending(onShowIncentivizedAdCompleted))
            onShowIncentivizedAdCompleted();
        else
            _DelayCompleted = 0;
    }

    /// <summary>
    /// With the default wait of 2, an ad that closes before its reward message leaves 2 seconds for
    /// it. If the message comes after 0.5 seconds, the flow ends then; if none comes, it ends after
    /// 2 seconds and reports false.
    /// </summary>
    private void OnRewardedAdHidden()
    {
        if (_DelayCompleted > 0)
            CallAfter(_DelayCompleted, onShowIncentivizedAdCompleted);
        else
            onShowIncentivizedAdCompleted();
    }

    private void onShowIncentivizedAdCompleted()
    {
        // Must come before the callback: the callback may show another ad, whose new subscriptions
        // would otherwise be removed here. It also cancels the timer, so an early finish is not
        // followed by a second one.
        EndRewardedFlow();
        _lastCompleteIncentivizedADCallback?.Invoke(HasGettedADRewards);
    }

    private void EndRewardedFlow()
    {
        CancelCall(onShowIncentivizedAdCompleted);
        onDidHideAd -= OnRewardedAdHidden;
        onDidCompleteAdRewards -= OnRewardDecided;
        onDidCompleteAdRewardsFailed -= OnRewardDecided;
    }

    private void OnOstrelAdConfigDelayCallback() => _onOstrelAdConfigDelayCallback?.Invoke();
}
