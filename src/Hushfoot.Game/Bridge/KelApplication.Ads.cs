namespace Hushfoot.Game;

public abstract partial class KelApplication
{
    public event Action? onBannerWasClicked;

    public event Action? onADWasClicked;

    public event Action? onDidShowAd;

    public event Action? onDidHideAd;

    public event Action? onDidCompleteAdRewards;

    public event Action? onDidCompleteAdRewardsFailed;

    /// <summary>Whether the last rewarded ad earned its reward.</summary>
    public bool HasGettedADRewards { get; protected set; }

    /// <summary>The remote switch for rewarded ads.</summary>
    public bool CanAdsByRemote { get; set; } = true;

    public abstract void ShowBanner(bool isTop, string tag);

    public abstract void ShowBanner(bool isTop);

    public abstract void ShowBannerNoRemote(bool isTop);

    public abstract void HideBanner();

    public abstract void ShowInterstitialAd(Action? completed);

    public abstract void ShowInterstitialAd();

    public abstract void ShowInterstitialAdForTag(string tag, Action? completed);

    public abstract void ShowInterstitialAdForTag(string tag);

    public abstract bool IsInterstitialAdAvailable();

    public abstract bool IsInterstitialAdAvailableForTag(string tag);

    public abstract void ShowStaticInterstitialAd(Action? completed);

    public abstract void ShowStaticInterstitialAd();

    public abstract void ShowStaticInterstitialAdForTag(string tag, Action? completed);

    public abstract void ShowStaticInterstitialAdForTag(string tag);

    public abstract bool IsStaticInterstitialAdAvailable();

    public abstract bool IsStaticInterstitialAdAvailableForTag(string tag);

    /// <summary>Does not check that an ad is available: ask first.</summary>
    /// <param name="completed">Is told, once, whether the reward was earned.</param>
    /// <param name="maxWaitingtimeForRewards">Seconds to wait for a reward message that comes after the ad has closed.</param>
    public abstract void ShowIncentivizedAd(Action<bool>? completed, float maxWaitingtimeForRewards);

    public abstract void ShowIncentivizedAd(Action<bool>? completed);

    public abstract void ShowIncentivizedAdForTag(string tag, Action<bool>? completed, float maxWaitingtimeForRewards);

    public abstract void ShowIncentivizedAdForTag(string tag, Action<bool>? completed);

    public abstract bool IsIncentivizedAdAvailable();

    public abstract bool IsIncentivizedAdAvailableForTag(string tag);

    public abstract void InitOstrelAdConfigWithGameAccountId(string gameAccountId, bool completeTask, int isPaid, Action? callback);

    public abstract Dictionary<string, string> GetOstrelAdConfigWithPlacementID(string placementID);
}
