namespace Hushfoot.Game;

/// <summary>A money chip on a ground cell. Whoever touches it first gets it, the hero or a collector.</summary>
public sealed class IdleChip : Component, IOverlapListener, IContactListener
{
    public const string PoolName = "chip";
    public const string DoubleEffectPath = "Effect/+2Effect";
    public const string SingleEffectPath = "Effect/+1Effect";

    public PhysicsBody? mRigidBody;
    public Collider? mCollider;

    /// <summary>The 1-based cell that the chip lies on.</summary>
    public int groundIndex;

    /// <summary>The chip has landed and nobody has taken it yet.</summary>
    public bool canCollect;

    public bool CanCollect() => Owner.IsActiveInHierarchy && Enabled && canCollect;

    public void SetGroundIndex(int index) => groundIndex = index;

    public void SetCanCollect() => canCollect = true;

    /// <summary>Credits the chip once, flies it to the counter, frees its slot and hands it back to the pool.</summary>
    public void Collect()
    {
        if (!canCollect)
            return;
        Owner.Name = PoolName;
        canCollect = false;
        var place = Owner.Position;
        var point = PithUtils.WorldToUIPoint(Scenes.Get("Canvas").Get<Canvas>(), Owner);
        CoinUI.ShowCoinUI().ChipFly(point, 1, false);
        PoolManager.Instance.RecycleObj(Owner);
        IdleManager.Instance.IdleCollectOneMoney?.Invoke(groundIndex);
        bool isDouble = IdleManager.Instance.GetDoubleCoinEffectEndTime() > Clock.Now;
        PithUtils.InstantiatePrefab(isDouble ? DoubleEffectPath : SingleEffectPath, Owner.Runtime.Scenes.Find("IdleScene")).Position = place;
    }

    public void OnOverlapBegin(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Light);
        Collect();
    }

    public void OnContactBegin(Collider other)
    {
        if (other.Tag == Tags.Player)
            Collect();
    }

    protected override void OnCreate()
    {
        mRigidBody = Owner.Find<PhysicsBody>();
        mCollider = Owner.FindInChildren<Collider>();
    }
}
