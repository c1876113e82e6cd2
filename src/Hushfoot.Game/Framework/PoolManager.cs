namespace Hushfoot.Game;

/// <summary>Hands out copies of templates and parks them for reuse. A copy finds its way back by its name.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private const float RecycleTick = 0.1f;

    private readonly Dictionary<string, Queue<SceneObject>> _poolDic = [];
    private readonly Dictionary<string, Template> templates = [];
    private readonly List<AwaitRecycle> _lis_AwaitRecycle = [];

    /// <summary>A reused copy comes back in the state in which it was returned.</summary>
    public SceneObject CreatePool(string path)
    {
        string key = path[(path.LastIndexOf('/') + 1)..];
        if (_poolDic.TryGetValue(key, out var parked) && parked.TryDequeue(out var copy))
        {
            copy.IsActive = true;
            return copy;
        }

        if (!templates.TryGetValue(key, out var template))
            templates[key] = template = Resources.Load<Template>(path);
        copy = template.Instantiate();
        copy.Name = key;
        return copy;
    }

    /// <summary>The copy keeps its place and size in the world.</summary>
    public SceneObject CreatePool(string path, SceneObject parent)
    {
        var copy = CreatePool(path);
        copy.SetParent(parent);
        return copy;
    }

    public void RecycleObj(SceneObject obj)
    {
        // A delayed return can come after the copy has gone with its scene.
        if (obj.IsDestroyed)
            return;
        obj.IsActive = false;
        obj.SetParent(Owner);
        if (!_poolDic.TryGetValue(obj.Name, out var parked))
            _poolDic[obj.Name] = parked = [];
        parked.Enqueue(obj);
    }

    /// <summary>Returns the copy after some game time.</summary>
    public void RecyclePool(float dtime, SceneObject pool)
    {
        _lis_AwaitRecycle.Add(new AwaitRecycle(dtime, Time.Now, pool));
        if (!IsCallPending(UpdateRecycleList))
            CallRepeating(0, RecycleTick, UpdateRecycleList);
    }

    public void UpdateRecycleList()
    {
        foreach (var due in _lis_AwaitRecycle.FindAll(static record => Time.Now - record.StartTime > record.AwaitTime))
        {
            _lis_AwaitRecycle.Remove(due);
            RecycleObj(due.Pool);
        }

        if (_lis_AwaitRecycle.Count == 0)
            CancelCall(UpdateRecycleList);
    }

    private sealed record AwaitRecycle(float AwaitTime, double StartTime, SceneObject Pool);
}
