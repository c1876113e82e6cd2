/*
 * Sends analytics to the host's bridge class. The AnalyticsCustom overloads all meet in the
 * dictionary form, which flattens the parameters to a single text, while the Umeng and ReYun
 * events pass straight through. The Kochava methods are empty, so those events go nowhere on this
 * platform.
 */
namespace Hushfoot.Game;

public partial class KelApplicationAndroidImp
{
    /// <summary>The parameters cross the bridge as one text: "level,3,type,home".</summary>
    public override void AnalyticsCustom(string eventName, Dictionary<string, object?>? parameters)
    {
        // No dictionary sends null, while an empty one sends an empty text. An entry with a null
        // value keeps its place: "level" with null becomes "level,".
        string? text = parameters is null ? null : string.Join(',', parameters.Select(entry => $"{entry.Key},{entry.Value}"));
        mJavaClassUBridge.Call("AnalyticsCustom", eventName, text);
    }

    public override void AnalyticsCustom(string eventName, string key, object? value) =>
        AnalyticsCustom(eventName, new() { [key] = value });

    public override void AnalyticsCustom(string eventName) => AnalyticsCustom(eventName, null);

    /// <summary>
    /// The interpolation turns the parameter into text, and a null one into an empty text.
    /// </summary>
    public override void AnalyticsCustomSingleParam(string eventName, object? parameter) =>
        mJavaClassUBridge.Call("AnalyticsCustomSingleParam", eventName, $"{parameter}");

    public override void UmengLevelStart(string level) => mJavaClassUBridge.Call("UmengLevelStart", level);

    public override void UmengLevelFail(string level) => mJavaClassUBridge.Call("UmengLevelFail", level);

    public override void UmengLevelFinish(string level) => mJavaClassUBridge.Call("UmengLevelFinish", level);

    public override void UmengSetUserLevel(int levelNo) => mJavaClassUBridge.Call("UmengSetUserLevel", levelNo);

    public override void ReYunTrackEvent(string eventName) => mJavaClassUBridge.Call("ReYunTrackEvent", eventName);

    public override void KochavaCustomEvent(string eventName, Dictionary<string, string>? parameters)
    {
    }

    public override void KochavaCustomEvent(string eventName, string key, string value)
    {
    }

    public override void KochavaCustomEvent(string eventName)
    {
    }

    public override void KochavaAdViewEvent(string value)
    {
    }
}
