/*
 * Declares the platform-neutral surface that the implementations fill in, and sets up the object
 * that carries it. OnCreate names the owner so that messages can find it, adds both sound
 * components, reads the remote ad switch and keeps the object across scenes. A subclass that
 * overrides OnCreate must call it.
 */
namespace Hushfoot.Game;

/// <summary>The platform API: the game's only door to ads, analytics, haptics, sharing, leaderboards and reminders.</summary>
public abstract partial class KelApplication : Component
{
    /// <summary>The platform addresses its messages to this name.</summary>
    public const string ObjectName = "__kelapplication__";

    /// <summary>
    /// The Android implementation sends the number, Light 0 to Heavy 2, so the order matters.
    /// </summary>
    public enum TapticImpactType
    {
        Light,
        Medium,
        Heavy,
    }

    /// <summary>
    /// The Android implementation matches the host's channel text against these names.
    /// </summary>
    public enum Channel
    {
        ios_appstore,
        ios_ostrel,
        android_googleplay,
        android_pennor,
        android_ostrel,
    }

    public abstract Channel channel { get; }

    public abstract string? udid { get; }

    public void InitRemoteSetting() => CanAdsByRemote = RemoteSettings.GetBool("CanAdsByRemote", true);

    public abstract void SendEmail(string subject, string recipients, string emailBody);

    public abstract void QuitApp();

    public abstract void RateByUrl();

    public abstract void RateInGame();

    public abstract bool CanRateInGame();

    public abstract void TapticImpact(TapticImpactType tapticImpactType);

    public virtual bool IsNeedShowMoreGame() => false;

    public virtual void MoreGameClick()
    {
    }

    protected override void OnCreate()
    {
        Owner.Name = ObjectName;
        Owner.Add<Sound2D>();
        Owner.Add<Sound3D>();
        InitRemoteSetting();
        Owner.KeepAcrossScenes();
    }
}
