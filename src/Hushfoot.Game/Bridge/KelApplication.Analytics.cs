/*
 * Analytics entry points, with one set of methods per service. The OrvexAnalyticsCustom overloads
 * all end in the dictionary form of AnalyticsCustom, so an implementation that changes that one
 * method changes them all. The abstract methods must be supplied by each platform; the virtual
 * ones do nothing until a platform overrides them.
 */
namespace Hushfoot.Game;

public abstract partial class KelApplication
{
    public void OrvexAnalyticsCustom(string eventName, Dictionary<string, object?>? parameters) => AnalyticsCustom(eventName, parameters);

    /// <summary>
    /// A single pair becomes a one-entry dictionary, so it does not go through the three-argument
    /// AnalyticsCustom, which an implementation may format differently.
    /// </summary>
    public void OrvexAnalyticsCustom(string eventName, string key, object? value) => AnalyticsCustom(eventName, new() { [key] = value });

    public void OrvexAnalyticsCustom(string eventName) => AnalyticsCustom(eventName, null);

    public abstract void KochavaCustomEvent(string eventName, Dictionary<string, string>? parameters);

    public abstract void KochavaCustomEvent(string eventName, string key, string value);

    public abstract void KochavaCustomEvent(string eventName);

    public abstract void KochavaAdViewEvent(string value);

    public abstract void AnalyticsCustom(string eventName, Dictionary<string, object?>? parameters);

    public abstract void AnalyticsCustom(string eventName, string key, object? value);

    public abstract void AnalyticsCustom(string eventName);

    public abstract void AnalyticsCustomSingleParam(string eventName, object? parameter);

    public virtual void UmengLevelStart(string level)
    {
    }

    public virtual void UmengLevelFail(string level)
    {
    }

    public virtual void UmengLevelFinish(string level)
    {
    }

    public virtual void UmengSetUserLevel(int levelNo)
    {
    }

    public virtual void GameLoad(string step)
    {
    }

    public virtual void HeEventTrack(string eventName, Dictionary<string, object?>? parameters)
    {
    }

    public virtual void ReYunTrackEvent(string eventName)
    {
    }
}
