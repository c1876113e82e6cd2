/*
 * Stores the machine's shared values in one dictionary per kind. A setter adds or overwrites an
 * entry, and a getter returns the entry or the caller's default, without storing that default.
 * Since the kinds are separate, one name can hold an int and a float at once, and neither affects
 * the other.
 */
namespace Hushfoot.Game;

/// <summary>Values that the states of one machine share, by name and kind.</summary>
public sealed partial class LiteFSM
{
    private readonly Dictionary<string, int> mIntParams = [];
    private readonly Dictionary<string, float> mFloatParams = [];
    private readonly Dictionary<string, long> mLongParams = [];
    private readonly Dictionary<string, bool> mBoolParams = [];
    private readonly Dictionary<string, string> mStringParams = [];
    private readonly Dictionary<string, Vector3> mVec3Params = [];
    private readonly Dictionary<string, SceneObject?> mGameObjParams = [];

    /// <summary>
    /// Returns the value just stored, so a caller can set and use it in one expression.
    /// </summary>
    public int SetIntParam(string paramName, int value) => mIntParams[paramName] = value;

    /// <summary>
    /// After SetIntParam("n", 3), GetIntParam("n", 0) gives 3, but GetLongParam("n", 0) still gives
    /// 0, because it looks in another dictionary.
    /// </summary>
    public int GetIntParam(string paramName, int defaultValue) => mIntParams.GetValueOrDefault(paramName, defaultValue);

    public float SetFloatParam(string paramName, float value) => mFloatParams[paramName] = value;

    public float GetFloatParam(string paramName, float defaultValue) => mFloatParams.GetValueOrDefault(paramName, defaultValue);

    public long SetLongParam(string paramName, long value) => mLongParams[paramName] = value;

    public long GetLongParam(string paramName, long defaultValue) => mLongParams.GetValueOrDefault(paramName, defaultValue);

    public bool SetBoolParam(string paramName, bool value) => mBoolParams[paramName] = value;

    public bool GetBoolParam(string paramName, bool defaultValue) => mBoolParams.GetValueOrDefault(paramName, defaultValue);

    public string SetStringParam(string paramName, string value) => mStringParams[paramName] = value;

    public string GetStringParam(string paramName, string defaultValue) => mStringParams.GetValueOrDefault(paramName, defaultValue);

    public Vector3 SetVec3Param(string paramName, Vector3 v) => mVec3Params[paramName] = v;

    /// <summary>
    /// A name that was not set reads as the zero vector, just like one set to zero. Pass a default
    /// of your own to tell them apart.
    /// </summary>
    public Vector3 GetVec3Param(string paramName) => GetVec3Param(paramName, Vector3.Zero);

    public Vector3 GetVec3Param(string paramName, Vector3 defaultValue) => mVec3Params.GetValueOrDefault(paramName, defaultValue);

    public SceneObject? SetGameObjParam(string paramName, SceneObject? go) => mGameObjParams[paramName] = go;

    public SceneObject? GetGameObjParam(string paramName) => GetGameObjParam(paramName, null);

    /// <summary>
    /// The default stands in only for a missing name. A name set to null counts as present and
    /// gives null, even when another default is passed.
    /// </summary>
    public SceneObject? GetGameObjParam(string paramName, SceneObject? defaultValue) => mGameObjParams.GetValueOrDefault(paramName, defaultValue);
}
