namespace Hushfoot.Game;

/// <summary>Ticks every registered actor once a frame, whether or not its component is enabled.</summary>
public sealed class ActorManager : Singleton<ActorManager>
{
    public const string ActorTemplate = "Entities/Prefabs/PlayerControl";

    /// <summary>Owners add and remove their actors themselves.</summary>
    public readonly Dictionary<int, Actor> _actorDic = [];

    public void UpdateActor()
    {
        foreach (var actor in _actorDic.Values)
            actor.UpdateState();
    }

    public SceneObject CreateActor(int uid)
    {
        if (GetActor(uid) is { } existing)
        {
            Log.Info($"玩家{uid}已经存在");
            return existing.Owner;
        }

        var actor = PithUtils.InstantiatePrefab(ActorTemplate).Get<PlayerActor>();
        actor._uid = uid;
        actor._name = $"{uid}";
        _actorDic.Add(uid, actor);
        return actor.Owner;
    }

    public void RemoveActor(int uid)
    {
        if (_actorDic.Remove(uid, out var actor))
            actor.Owner.Destroy();
        else
            Log.Info($"玩家{uid}不存在");
    }

    public Actor? GetActor(int uid) => _actorDic.GetValueOrDefault(uid);

    /// <summary>Any actor but this one, at random.</summary>
    public Actor? GetRangeActor(int uid) =>
        PithUtils.RandomList([.. _actorDic.Where(entry => entry.Key != uid).Select(entry => entry.Value)]);

    protected override void OnUpdate() => UpdateActor();
}
