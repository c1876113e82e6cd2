namespace Hushfoot.Game;

/// <summary>A pad that shakes when the hero steps on it, raises its spikes, lowers them and is armed again. Its clip sets the timing.</summary>
public sealed class ItemSpike : ItemBase, IOverlapListener
{
    private BoxCollider triggerCollider = null!;
    private BoxCollider spikeCollider = null!;
    private Animator animator = null!;

    /// <summary>A cycle is running.</summary>
    public bool isTrigger { get; private set; }

    public void OnOverlapBegin(Collider other)
    {
        if (other.Tag == Tags.Player)
            Hub.SpikeTrigger(this);
    }

    public void StartShake()
    {
        if (isTrigger)
            return;
        isTrigger = true;
        triggerCollider.Enabled = false;
        animator.SetTrigger("Trigger");
        Mission.OnLevelMissionSpikeTrigger?.Invoke();
    }

    public void StartSpikeUp()
    {
        spikeCollider.Enabled = true;
        SampleSound2D.PlayEffect("Spike");
    }

    /// <summary>Nothing changes: the spikes have been deadly since they began to rise.</summary>
    public void EndSpikeUp()
    {
    }

    public void StartSpikeDown() => spikeCollider.Enabled = false;

    public void EndSpikeDown()
    {
        triggerCollider.Enabled = true;
        isTrigger = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Owner.Get<Animator>();
        triggerCollider = Owner.Get<BoxCollider>();
        spikeCollider = Owner.Get<BoxCollider>("spike01");
        spikeCollider.Enabled = false;
    }
}
