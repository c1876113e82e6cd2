namespace Hushfoot.Game;

/// <summary>
/// Draws the particles of its object's system towards a target: a young particle stays near its birth place and is pulled ever
/// harder, until with the defaults it sits on the target at one second old.
/// </summary>
public sealed class ParticleSystemTarget : Component
{
    private ParticleSystem? currentParticleSystem;

    public float Speed { get; set; } = 1;

    /// <summary>The power of a particle's age: above 1 the pull starts more gently and ends harder.</summary>
    public float SpeedSmoothness { get; set; } = 1;

    public SceneObject? Target { get; set; }

    protected override void OnCreate() => currentParticleSystem = Owner.Find<ParticleSystem>();

    // After the system has moved its particles, so that the picture shows them where they are pulled to.
    protected override void OnLateUpdate()
    {
        if (Target is not { IsDestroyed: false } || currentParticleSystem is not { } system || !system.IsAnyPlaying())
            return;
        var goal = ConvertToTargetPosition(system);
        foreach (ref var particle in system.Particles)
        {
            float t = MathF.Pow(particle.Age, SpeedSmoothness) * Speed;
            particle.Position = Vector3.Lerp(particle.Position, goal, Math.Clamp(t, 0, 1));
        }
    }

    /// <summary>The target in the space that the particles live in: the system's own when they travel with it, else the world's.</summary>
    private Vector3 ConvertToTargetPosition(ParticleSystem system) => system.IsLocal ? system.Owner.ToLocal(Target!.Position) : Target!.Position;
}
