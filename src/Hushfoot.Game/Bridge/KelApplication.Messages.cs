/*
 * Turns the platform's text messages into C# events, stored state and analytics. Receive picks a
 * callback by the message name and hands it the text; the callback updates shared state such as
 * HasGettedADRewards or the master volume first, and only then raises its event. The rewarded ad
 * flow and the share callbacks of the platform classes hang on these events and on mShareCallback.
 */
using System.Runtime.CompilerServices;

namespace Hushfoot.Game;

// What the platform may say. The ad messages ignore their tag: each acts on whichever flow is pending.
public abstract partial class KelApplication : IMessageReceiver
{
    private const string NotifyResultKey = "regNotifyResult";

    public bool Receive(string message, string text)
    {
        // The names are matched exactly, and nameof ties each one to its method: renaming a
        // callback also changes the message it answers to. An unknown name gives null, so nothing
        // runs and Receive returns false.
        Action<string>? handler = message switch
        {
            nameof(callback_bannerWasClicked) => callback_bannerWasClicked,
            nameof(callback_didShowAdWithTag) => callback_didShowAdWithTag,
            nameof(callback_didHideAdWithTag) => callback_didHideAdWithTag,
            nameof(callback_didCompleteAdWithTag) => callback_didCompleteAdWithTag,
            nameof(callback_didFailToCompleteAdWithTag) => callback_didFailToCompleteAdWithTag,
            nameof(callback_didClickAdWithTag) => callback_didClickAdWithTag,
            nameof(callback_fbShareResult) => callback_fbShareResult,
            nameof(callback_registerNotificationResult) => callback_registerNotificationResult,
            nameof(callback_registerNotification_launch) => _ => callback_registerNotification_launch(),
            nameof(callback_completeFacebookLogin) => callback_completeFacebookLogin,
            nameof(callback_failedFacebookLogin) => _ => callback_failedFacebookLogin(),
            _ => null,
        };
        handler?.Invoke(text);
        return handler is not null;
    }

    public void callback_bannerWasClicked(string tag)
    {
        Trace(tag);
        onBannerWasClicked?.Invoke();
    }

    public void callback_didShowAdWithTag(string tag)
    {
        Trace(tag);
        // A new ad starts unrewarded and with the game muted; the volume returns to 1 with the
        // hide message.
        HasGettedADRewards = false;
        Audio.MasterVolume = 0;
        onDidShowAd?.Invoke();
    }

    public void callback_didHideAdWithTag(string tag)
    {
        Trace(tag);
        Audio.MasterVolume = 1;
        onDidHideAd?.Invoke();
    }

    public void callback_didCompleteAdWithTag(string tag)
    {
        Trace(tag);
        // Set before the event, because a listener may finish the flow at once and pass this flag
        // on to its caller.
        HasGettedADRewards = true;
        onDidCompleteAdRewards?.Invoke();
    }

    public void callback_didFailToCompleteAdWithTag(string tag)
    {
        Trace(tag);
        HasGettedADRewards = false;
        onDidCompleteAdRewardsFailed?.Invoke();
    }

    public void callback_didClickAdWithTag(string tag)
    {
        Trace(tag);
        onADWasClicked?.Invoke();
    }

    public void callback_fbShareResult(string result)
    {
        Log.Info("callback_fbShareResult :" + result);
        mShareCallback?.Invoke(result);
    }

    /// <summary>Only the installation's first answer is recorded.</summary>
    public void callback_registerNotificationResult(string result)
    {
        // Any text but "1" or "0" leaves the key unset, so a later valid answer can still be
        // recorded.
        if (Preferences.Has(NotifyResultKey) || result is not ("1" or "0"))
            return;
        bool isAllowed = result == "1";
        OrvexAnalyticsCustom("regNotifyResult", "result", isAllowed);
        Preferences.SetInt(NotifyResultKey, isAllowed ? 1 : 0);
    }

    public void callback_registerNotification_launch() => OrvexAnalyticsCustom("regNotifyLanuch");

    public void callback_completeFacebookLogin(string userId)
    {
        Trace();
        onFacebookLogin?.Invoke(true, userId);
    }

    public void callback_failedFacebookLogin()
    {
        Trace();
        onFacebookLogin?.Invoke(false, "");
    }

    /// <summary>
    /// The compiler fills in the calling callback's name, so call this directly from the callback.
    /// Without a tag, TrimEnd drops the space left at the end.
    /// </summary>
    private static void Trace(string tag = "", [CallerMemberName] string message = "") =>
        Log.Info($"NAV-{message} {tag}".TrimEnd());
}
