namespace Hushfoot.Game;

/// <summary>Carries named events to their listeners, at once and in the order in which they registered.</summary>
public sealed partial class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<string, List<Delegate>> MsgList = [];

    public void Clear() => MsgList.Clear();

    public void AddCallBack(Action action) => action();

    /// <summary>Reports a listener whose signature does not fit a broadcast.</summary>
    public void Error(string msgName, Delegate callBack) =>
        Log.Error($"事件发送参数与接收方法不匹配=>MsgName:{msgName},TargetName:{callBack.Target},MethodName:{callBack.Method.Name}");

    private static bool IsOrphan(Delegate listener) =>
        listener.Target is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };

    private void _AddListener(string msgName, Delegate callBack)
    {
        if (!MsgList.TryGetValue(msgName, out var listeners))
            MsgList[msgName] = listeners = [];
        if (!listeners.Contains(callBack))
            listeners.Add(callBack);
    }

    private void _RemoveListener(string msgName, Delegate callBack) => MsgList.GetValueOrDefault(msgName)?.Remove(callBack);

    private void Deliver<TListener>(string msgName, Action<TListener> call)
        where TListener : Delegate
    {
        if (!MsgList.TryGetValue(msgName, out var listeners))
            return;
        listeners.RemoveAll(IsOrphan);

        // By position, so that a listener added on the way hears this broadcast too.
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is TListener listener)
                call(listener);
            else
                Error(msgName, listeners[i]);
        }
    }
}
