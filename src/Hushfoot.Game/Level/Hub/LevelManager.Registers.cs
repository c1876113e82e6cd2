/*
 * Sorts the objects of a sub level by kind, so that the rest of the hub can reach targets, guards,
 * pads and triggers directly. LoadLevel empties the registers through Reset before it builds, and
 * AddObject fills them. The player and exit are null in between. Clearing drops the references
 * only and does not destroy the scene objects.
 */
using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Game;

// The objects of the current sub level, by kind and in the order of their creation.
public sealed partial class LevelManager
{
    public readonly List<SceneObject> allTransList = [];
    public readonly List<Target> allTargetList = [];
    public readonly List<Guard> allGuardList = [];
    public readonly List<LaserGuard> allLaserGuardList = [];

    /// <summary>Switches, breaking grounds, moving walls and moving grounds.</summary>
    public readonly List<ItemTriggerBase> allTrigger = [];

    public readonly List<ItemTriggerWall> allTriggerWall = [];
    public readonly List<ItemTrans> allTrans = [];

    /// <summary>The water cells, of which only a few show their floating weed.</summary>
    public readonly List<SceneObject> allDuckweed = [];

    public Exit? exit;
    public Player? player;
    public bool needWater;
    public SceneObject? currentWaterGo;

    public void AddObject(ObjectBase ob)
    {
        // Goes in whatever its kind, so that pause, resume and the real start reach it through
        // ForEachObject.
        allTransList.Add(ob.Owner);
        switch (ob)
        {
            case Target target:
                allTargetList.Add(target);
                break;
            case Exit door:
                exit = door;
                break;
            case Player hero:
                player = hero;
                break;
            case ItemTriggerBase trigger:
                allTrigger.Add(trigger);
                break;
            case ItemTriggerWall wall:
                allTriggerWall.Add(wall);
                break;
            case ItemTrans pad:
                allTrans.Add(pad);
                break;
            // A guard with another order stays in the general list only, so Success does not knock
            // it out. The same holds for lasers.
            case Guard { order: 0 } guard:
                allGuardList.Add(guard);
                break;
            case LaserGuard { order: 0 } laser:
                allLaserGuardList.Add(laser);
                break;
            case EmptyGround:
                // Hidden at first; AddWater shuffles the list and shows a few.
                ob.Owner.IsActive = false;
                allDuckweed.Add(ob.Owner);
                break;
        }

        // One such cell is enough, and the flag then stays on until ClearRegisters turns it off.
        needWater |= ob.objectType is ObjectType.Item_CrashGround or ObjectType.EmptyGround;
    }

    private void ClearRegisters()
    {
        allTransList.Clear();
        allTargetList.Clear();
        allGuardList.Clear();
        allLaserGuardList.Clear();
        allTrigger.Clear();
        allTriggerWall.Clear();
        allTrans.Clear();
        allDuckweed.Clear();
        needWater = false;
        player = null;
        exit = null;
    }

    private void ForEachObject(Action<ObjectBase> action)
    {
        // Each object is checked just before its turn, so one destroyed earlier in the same pass
        // is skipped. The action must not add to or remove from allTransList, or the loop throws.
        foreach (var member in allTransList.Where(member => member.IsAlive()))
            action(member.Get<ObjectBase>());
    }
}
