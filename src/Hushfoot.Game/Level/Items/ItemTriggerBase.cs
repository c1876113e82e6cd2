namespace Hushfoot.Game;

/// <summary>An item that sets off its group when the hero touches it, and that its group sets off in turn.</summary>
public class ItemTriggerBase : ItemBase, IOverlapListener
{
    private const float RepeatSeconds = 1;

    public virtual void TriggerSwitch()
    {
    }

    public void OnOverlapBegin(Collider other)
    {
        if (Hub.isPause || Hub.isSuccess || !IsRealStart || other.Tag != Tags.Player)
            return;

        // Each breaking ground counts on its own, and bears a hero who has just been reborn.
        bool isBreaking = objectType == ObjectType.Item_CrashGround;
        if (isBreaking && other.Owner.Get<Player>().isInvincible)
            return;
        if (PithUtils.CanClick(isBreaking ? $"trigger#{Owner.Id}" : $"trigger{id}", RepeatSeconds))
            Hub.TriggerOn(this);
    }
}
