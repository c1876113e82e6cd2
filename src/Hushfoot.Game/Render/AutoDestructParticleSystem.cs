namespace Hushfoot.Game;

/// <summary>A particle effect that removes its object once it has played, checking twice a second.</summary>
public sealed class AutoDestructParticleSystem : Component
{
    private const float CheckPeriod = 0.5f;

    /// <summary>Called just before the effect destroys itself.</summary>
    public Action? DestroyCall { get; set; }

    /// <summary>Plays an effect at a place in the world, upright and at its own size.</summary>
    public static ParticleSystem? Generate(string particlepath, Vector3 position)
    {
        var effect = PithUtils.InstantiatePrefab(particlepath);
        (effect.LocalScale, effect.LocalRotation, effect.Position) = (Vector3.One, Quaternion.Identity, position);
        return Armed(effect);
    }

    /// <summary>Plays an effect on an object; with <paramref name="justoneInGameobject"/> the object's other children leave it first.</summary>
    public static ParticleSystem? Generate(SceneObject parent, string particlepath, bool justoneInGameobject)
    {
        if (justoneInGameobject)
        {
            foreach (var child in parent.Children.ToList())
                child.SetParent(null);
        }

        var effect = PithUtils.InstantiatePrefab(particlepath, parent);
        (effect.LocalScale, effect.LocalRotation, effect.LocalPosition, effect.Layer) = (Vector3.One, Quaternion.Identity, Vector3.Zero, parent.Layer);
        return Armed(effect);
    }

    protected override void OnEnable() => StartRoutine(CheckIfAlive());

    private static ParticleSystem? Armed(SceneObject effect)
    {
        effect.GetOrAdd<AutoDestructParticleSystem>();
        return effect.Find<ParticleSystem>();
    }

    private IEnumerable<Wait> CheckIfAlive()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckPeriod);

            // An object without a system has nothing left to play either.
            if (Owner.Find<ParticleSystem>() is not { } system || !system.IsAnyPlaying() || !system.IsPlaying)
            {
                DestroyCall?.Invoke();
                Owner.Destroy();
                yield break;
            }
        }
    }
}
