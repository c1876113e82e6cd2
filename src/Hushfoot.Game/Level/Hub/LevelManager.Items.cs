namespace Hushfoot.Game;

// What the level's items ask of the hub.
public sealed partial class LevelManager
{
    private const float TeleportTimeScale = 0.5f;
    private const float TeleportHeight = 7;
    private const float TeleportSeconds = 0.5f;

    public void GetTarget(Target target)
    {
        var position = target.Owner.Position;
        target.Owner.IsActive = false;
        allTargetList.Remove(target);
        RefreshLevelStatus();
        player!.GetItem(position);
    }

    public void RefreshLevelStatus()
    {
        if (isShowExit || allTargetList.Count > 0)
            return;
        exit!.Owner.IsActive = true;
        isShowExit = true;
    }

    /// <summary>A breaking ground answers for itself alone; anything else for its whole group, and only a switch moves walls.</summary>
    public void TriggerOn(ItemTriggerBase trigger)
    {
        if (trigger.objectType == ObjectBase.ObjectType.Item_CrashGround)
        {
            trigger.TriggerSwitch();
            return;
        }

        if (trigger.objectType == ObjectBase.ObjectType.Item_Trigger)
        {
            foreach (var wall in allTriggerWall.Where(wall => wall.id == trigger.id))
                wall.TriggerWall();
        }

        foreach (var member in allTrigger.Where(member => member.id == trigger.id))
            member.TriggerSwitch();
    }

    public void SpikeTrigger(ItemSpike itemSpike) => itemSpike.StartShake();

    /// <summary>Carries the player to the pad's partner in slow motion.</summary>
    /// <returns>False for a pad without a partner, which does nothing.</returns>
    public bool Trans(ItemTrans trans, SceneObject playerTrans)
    {
        if (allTrans.Find(pad => pad.id == trans.id && pad.order != trans.order) is not { } partner)
            return false;

        var hero = playerTrans.Get<Player>();
        var actor = playerTrans.Get<PlayerActor>();
        isTrans = true;
        Time.Scale = TeleportTimeScale;
        hero.StartTrans(partner.GetTransColor());
        actor.isJump = true;

        // The character walks along its right axis.
        var landing = partner.Owner.Position with { Y = 0 };
        playerTrans.LookAt(landing with { Y = playerTrans.Position.Y });
        playerTrans.Rotate(new Vector3(0, -90, 0));
        playerTrans.TweenJump(landing, TeleportHeight, 1, TeleportSeconds).Unscaled().OnComplete(() =>
        {
            isTrans = false;
            hero.EndTrans();
            Time.Scale = 1;
            actor.isJump = false;
        });

        partner.PlayTransPrticle();
        SampleSound2D.PlayEffect("Trans");
        GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Light);
        return true;
    }
}
