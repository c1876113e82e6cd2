namespace Hushfoot.Game;

/// <summary>A bomb that the hero lights by touching it. The fuse burns in game time, whatever the level does.</summary>
public sealed class ItemBoom : ItemBase, IOverlapListener
{
    public const float FuseSeconds = 2;
    public const float BlastSeconds = 0.4f;
    public const string SmokePath = "Effect/boomSmoke";

    /// <summary>The fuse is lit.</summary>
    public bool isTrigger { get; private set; }

    public bool isBoom { get; private set; }

    public void OnOverlapBegin(Collider other)
    {
        if (isTrigger || other.Tag != Tags.Player)
            return;
        isTrigger = true;
        Owner.Get<Animator>().SetBool("Lit", true);
        CallAfter(FuseSeconds, Boom);
    }

    public void Boom()
    {
        Owner.GetDescendant("BoomCollider").IsActive = true;
        Owner.Get<ParticleSystem>("BoomParticle").Play();
        Owner.GetDescendant("Bomb").IsActive = false;

        // The smoke outlives the bomb, which goes with its blast.
        PithUtils.InstantiatePrefab(SmokePath, Owner.Parent).Position = Owner.Position;
        isBoom = true;
        CallAfter(BlastSeconds, DestoryBoom);
    }

    public void DestoryBoom() => Owner.Destroy();
}
