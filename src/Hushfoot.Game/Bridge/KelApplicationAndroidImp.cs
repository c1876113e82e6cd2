/*
 * Forwards the platform API to two Java classes fetched in OnCreate. Simple calls return at once,
 * either with nothing or with a typed value; longer actions such as a Facebook share answer later
 * through Receive in the base class. Reminders are not scheduled here, because the three
 * notification methods are empty.
 */
namespace Hushfoot.Game;

/// <summary>The platform API as calls into the host's two classes, which answer with text messages.</summary>
public partial class KelApplicationAndroidImp : KelApplication
{
    /// <summary>
    /// Null until OnCreate has run, so no platform member may be used before that.
    /// </summary>
    private PlatformClass mJavaClassUBridge = null!;
    private PlatformClass mJavaClassAppActivity = null!;

    public override Channel channel
    {
        get
        {
            string? name = mJavaClassUBridge.Call<string>("GetChannel");
            // The names are checked first because Enum.Parse also accepts numbers: "2" would pass
            // as android_googleplay. Case is ignored, so "Android_Ostrel" is accepted, while null
            // or an unknown name throws.
            return Enum.GetNames<Channel>().Contains(name, StringComparer.OrdinalIgnoreCase)
                ? Enum.Parse<Channel>(name!, ignoreCase: true)
                : throw new InvalidOperationException($"The platform names the unknown channel \"{name}\".");
        }
    }

    public override string? udid => mJavaClassUBridge.Call<string>("GetUDID");

    /// <summary>
    /// Asks the host at every read; nothing is cached.
    /// </summary>
    public override bool leaderboardSupported => mJavaClassUBridge.Call<bool>("IsLeaderboardSupported");

    public override bool FacebookHasAuthorized => throw new NotImplementedException();

    public override string FacebookUserId => throw new NotImplementedException();

    public override void SendEmail(string subject, string recipients, string emailBody) =>
        mJavaClassUBridge.Call("SendEmail", subject, recipients, emailBody);

    public override void QuitApp() => mJavaClassUBridge.Call("QuitApp");

    public override void RateByUrl() => mJavaClassUBridge.Call("RateByUrl");

    /// <summary>
    /// Only writes to the log. CanRateInGame returns false, so a caller that asks first never gets
    /// here.
    /// </summary>
    public override void RateInGame() => Log.Info("未提供内评价");

    public override bool CanRateInGame() => false;

    public override void TapticImpact(TapticImpactType tapticImpactType)
    {
        // The switch reads true when vibration is off.
        if (!KelUtils.IsOpenVibrateEffect)
            mJavaClassUBridge.Call("TapticImpact", (int)tapticImpactType);
    }

    public override bool IsNeedShowMoreGame() => mJavaClassUBridge.Call<bool>("IsNeedShowMoreGame");

    public override void MoreGameClick() => mJavaClassUBridge.Call("MoreGameClick");

    public override void Share(string? text, string imagePath) => mJavaClassUBridge.Call("Share", imagePath);

    public override void FBShareText(string text, string hashTag, Action<string>? shareCallback)
    {
        // Stored before the host is called, so it is in place when callback_fbShareResult delivers
        // the answer. There is one slot: a second share replaces the callback of the first.
        mShareCallback = shareCallback;
        mJavaClassUBridge.Call("FBShareText", text, hashTag);
    }

    public override void FBShareImage(string hashTag, string imagePath, Action<string>? shareCallback)
    {
        mShareCallback = shareCallback;
        mJavaClassUBridge.Call("FBShareImage", hashTag, imagePath);
    }

    public override void RegisterLocalNotification()
    {
    }

    public override void AddLocalNotification(string notifiText, float waitSecond)
    {
    }

    public override void ClearAllLocalNotifications()
    {
    }

    public override void Login() => mJavaClassUBridge.Call("Login");

    /// <summary>
    /// Replaces the base form together with its check for support and login: the host is called in
    /// every case and decides for itself.
    /// </summary>
    public override void ReportScoreToLeaderboard(long score, string boardId) =>
        mJavaClassUBridge.Call("ReportScoreToLeaderboard", score, boardId);

    public override bool ShowLeaderboard()
    {
        mJavaClassUBridge.Call("ShowLeaderboard");
        // Tells whether the platform supports leaderboards, not whether the window opened. The
        // achievement methods below answer in the same way.
        return leaderboardSupported;
    }

    public override bool ShowAchievements()
    {
        mJavaClassUBridge.Call("ShowAchievement");
        return leaderboardSupported;
    }

    public override bool ReportAchievement(long score, string boardId)
    {
        mJavaClassUBridge.Call("ReportAchievement", score, boardId);
        return leaderboardSupported;
    }

    /// <summary>
    /// The Facebook account members throw here, so code that runs on this platform must not call
    /// them.
    /// </summary>
    public override void FacebookLogin(Action<bool, string>? callback) => throw new NotImplementedException();

    public override void FacebookLogout() => throw new NotImplementedException();

    protected override void OnCreate()
    {
        // Fetched before the base setup so that the bridge is ready for whatever follows.
        // GameApplication, for one, calls Login right after its own base OnCreate, and Login goes
        // through the bridge.
        mJavaClassUBridge = Platform.GetClass("com.kelgame.UBridge");
        mJavaClassAppActivity = Platform.GetClass("com.kelgame.AppActivity");
        base.OnCreate();
    }
}
