namespace Hushfoot.Game;

/// <summary>A star. The exit appears once all of them are collected.</summary>
public sealed class Target : ObjectBase, IOverlapListener
{
    private const int Sounds = 7;
    private const int Redraws = 10;

    /// <summary>The sound that any target played last.</summary>
    private static readonly PerRuntime<int> lastindex = new();

    public void OnOverlapBegin(Collider other)
    {
        var hub = LevelManager.Instance;
        if (hub.isPause || other.Tag != Tags.Player || hub.player!.isStartShooting)
            return;
        hub.GetTarget(this);
        RandomSound();
        GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Medium);
        PithUtils.InstantiatePrefab("Effect/target_get", Owner.Parent).Position = Owner.Position;
    }

    /// <summary>Never the same sound twice in a row.</summary>
    public void RandomSound()
    {
        for (int draw = 0; draw <= Redraws; draw++)
        {
            int sound = PithUtils.RandomInt(1, Sounds);
            if (sound == lastindex.Value)
                continue;
            lastindex.Value = sound;
            SampleSound2D.PlayEffect($"Get{sound}");
            return;
        }
    }
}
