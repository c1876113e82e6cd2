using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Game;

// The objects of the current sub level, by kind and in the order of their creation.
public sealed partial class LevelManager
{
    public readonly List<SceneObject> allTransList = [];

    /// <summary>The water cells, of which only a few show their floating weed.</summary>
    public readonly List<SceneObject> allDuckweed = [];

    public bool needWater;
    public SceneObject? currentWaterGo;

    public void AddObject(ObjectBase ob)
    {
        allTransList.Add(ob.Owner);
        switch (ob)
        {
            case EmptyGround:
                ob.Owner.IsActive = false;
                allDuckweed.Add(ob.Owner);
                break;
        }

        needWater |= ob.objectType is ObjectType.Item_CrashGround or ObjectType.EmptyGround;
    }

    private void ClearRegisters()
    {
        allTransList.Clear();
        allDuckweed.Clear();
        needWater = false;
    }

    private void ForEachObject(Action<ObjectBase> action)
    {
        foreach (var member in allTransList.Where(member => member.IsAlive()))
            action(member.Get<ObjectBase>());
    }
}
