namespace Hushfoot.Game;

// Rewarded videos, and the interstitial requests of a scene change, which never show anything.
public sealed partial class GameManager
{
    private const string WatchedVideosKey = "GetFreeSumCount";
    private const string VideoEvent = "rewardedVideo";
    private const int DefaultRetryRate = 50;

    private static readonly PerRuntime<bool> isFinishRequestPending = new();
    private static readonly PerRuntime<bool> isRetryRequestPending = new();

    private string lastFailVideoType = "";

    /// <summary>The next scene change is to call <see cref="ShowFinishVideoAd"/>.</summary>
    public static bool NeedShowVideoAd
    {
        get => isFinishRequestPending.Value;
        set => isFinishRequestPending.Value = value;
    }

    /// <summary>The next scene change is to call <see cref="ShowFailRetryVideoAd"/>.</summary>
    public static bool NeedShowFailRetryVideoAd
    {
        get => isRetryRequestPending.Value;
        set => isRetryRequestPending.Value = value;
    }

    /// <summary>Shows a rewarded video, or a tip when there is none.</summary>
    /// <param name="callback">Pays the reward. It runs only after a video that was watched to the end.</param>
    /// <param name="videoType">What the video is for, as analytics name it.</param>
    /// <param name="successParam">More parameters for the report of success.</param>
    public void WatchVideo(ED_Void? callback, string videoType, Dictionary<string, object?>? successParam = null)
    {
        if (GameApplication.Instance.IsIncentivizedAdAvailable())
        {
            GameApplication.Instance.ShowIncentivizedAd(wasWatched => OnVideoClosed(wasWatched, callback, videoType, successParam));
            return;
        }

        if (videoType != lastFailVideoType)
        {
            lastFailVideoType = videoType;
            Report(VideoEvent, ("action", "fail"), ("reason", "notready"), ("network", Runtime.Current.Options.Reachability));
        }

        FlyTipPanel.ShowTip("tips:noad");
    }

    /// <summary>The bookkeeping after a video that was watched to the end.</summary>
    public void RewardVideoFinish()
    {
        AddGetFreeSumCount();
        EventManager.Instance.Brocast(GameEvent.GAME_EVENT_WATHCHED_VIDEO);
        Report("rewardedVideoFinish");
    }

    public int GetFreeSumCount() => Preferences.GetInt(WatchedVideosKey);

    public void AddGetFreeSumCount() => AddToCounter(WatchedVideosKey, 1);

    public bool UseGetFreeSumCount(int useCount) => TakeFromCounter(WatchedVideosKey, useCount);

    public void ShowFinishVideoAd(Action? callback) => callback?.Invoke();

    public void ShowFailRetryVideoAd(Action? callback)
    {
        if (Dice.Range(0, 100) < interstitialRetry_rate)
        {
            callback?.Invoke();
            return;
        }

        Report("interstitialFail", ("network", Runtime.Current.Options.Reachability));
        GameApplication.Instance.ShowInterstitialAd(() => callback?.Invoke());
    }

    private void OnVideoClosed(bool wasWatched, ED_Void? reward, string videoType, Dictionary<string, object?>? successParam)
    {
        if (!wasWatched)
        {
            Report(VideoEvent, ("action", "fail"), ("reason", "cancel"));
            return;
        }

        RewardVideoFinish();
        Report(VideoEvent, [("type", videoType), ("action", "ok"), .. (successParam ?? []).Select(entry => (entry.Key, entry.Value))]);
        reward?.Invoke();
    }
}
