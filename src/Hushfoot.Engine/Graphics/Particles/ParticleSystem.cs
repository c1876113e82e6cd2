using System.Runtime.InteropServices;

namespace Hushfoot.Engine;

/// <summary>
/// Throws small sprites or meshes along its object's up axis. A burst is
/// <c>new ParticleSystem { Burst = 12, Speed = (2, 4), Spread = 180 }</c>; a stream sets <see cref="Rate"/> and
/// <see cref="IsLooping"/>. Playing and stopping reach the systems below it too, so an effect can have layers.
/// </summary>
public sealed partial class ParticleSystem : Drawable
{
    private const int MostParticles = 400;

    private readonly List<Particle> particles = [];
    private RandomSource? random;
    private float clock;
    private float owed;
    private bool hasBurst;
    private bool wasStoppedEarly;

    /// <summary>Plays whenever its object becomes active.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public bool IsLooping { get; set; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds of emission, or the length of one loop.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Between Lifetime { get; set; } = 0.6f;

    public Between Speed { get; set; } = 1;

    /// <summary>Degrees around the up axis that particles fly into: 0 is a jet, 90 a dome, 180 every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>Flies outward in the object's xz plane instead, as a ring of dust does.</summary>
    public bool IsRadial { get; set; }

    /// <summary>Particles start this far out along their direction.</summary>
    public Between Radius { get; set; }

    /// <summary>Particles start anywhere in a box of this size.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Added to every particle's own velocity at its birth.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>Particles travel with the object instead of being left behind in the world.</summary>
    public bool IsLocal { get; set; }

    /// <summary>True from playing until emission ends; the last particles live on.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting or still showing particles.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, which the caller may change.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts the emission again, unless it loops and is already under way.</summary>
    public void Play() => ForFamily(Owner, static system => system.Begin());

    /// <summary>Ends the emission and lets the particles live out their time.</summary>
    public void Stop() => ForFamily(Owner, static system => system.End());

    public void Clear() => ForFamily(Owner, static system => system.particles.Clear());

    /// <summary>Whether this system or one below it is playing.</summary>
    public bool IsAnyPlaying() => Owner.FindAllInChildren<ParticleSystem>().Exists(system => system.IsPlaying);

    public void Emit(int count)
    {
        // A stream of its own, so that decoration never changes a run.
        random ??= new RandomSource(HashSeed());
        for (int i = 0; i < count && particles.Count < MostParticles; i++)
            particles.Add(NewParticle(random));
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable && !wasStoppedEarly)
            Begin();
        wasStoppedEarly = false;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        float deltaTime = Time.DeltaTime;
        Move(deltaTime);
        if (IsEmitting)
            AdvanceEmission(deltaTime);
    }

    private static void ForFamily(SceneObject member, Action<ParticleSystem> act)
    {
        for (int i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is ParticleSystem system)
                act(system);
        }

        for (int i = 0; i < member.Children.Count; i++)
            ForFamily(member.Children[i], act);
    }

    private void Begin()
    {
        if (!(IsEmitting && IsLooping))
            (IsEmitting, clock, owed, hasBurst) = (true, -Delay, 0, false);
    }

    private void End()
    {
        IsEmitting = false;

        // A parent's creation hook runs before this system is first enabled, and its word must stand.
        wasStoppedEarly = !IsCreated && Owner.IsActiveInHierarchy;
    }

    private void AdvanceEmission(float deltaTime)
    {
        clock += deltaTime;
        if (clock < 0)
            return;
        owed += Rate * deltaTime + (hasBurst ? 0 : Burst);
        hasBurst = true;
        if (owed >= 1)
        {
            Emit((int)owed);
            owed %= 1;
        }

        if (IsLooping && clock >= Duration)
            (clock, hasBurst) = (clock - Duration, false);
        else if (!IsLooping && (clock >= Duration || Rate == 0))
            IsEmitting = false;
    }

    private void Move(float deltaTime)
    {
        float kept = MathF.Exp(-Drag * deltaTime);
        var live = Particles;
        int count = 0;
        foreach (ref var particle in live)
        {
            particle.Age += deltaTime;
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * Gravity * deltaTime;
            particle.Position += particle.Velocity * deltaTime;
            particle.Angle += particle.Spin * deltaTime;
            if (particle.Age < particle.Lifetime)
                live[count++] = particle;
        }

        CollectionsMarshal.SetCount(particles, count);
    }

    private Particle NewParticle(RandomSource dice)
    {
        var (sin, cos) = MathF.SinCos(dice.Value() * MathF.Tau);
        float rise = IsRadial ? 0 : dice.Range(MathF.Cos(Spread * Rotations.ToRadians), 1);
        float outward = MathF.Sqrt(1 - rise * rise);
        var direction = new Vector3(sin * outward, rise, cos * outward);
        var inBox = Box * (new Vector3(dice.Value(), dice.Value(), dice.Value()) - new Vector3(0.5f));
        var position = direction * Radius.Draw(dice) + inBox;
        var velocity = direction * Speed.Draw(dice) + Drift;
        return new Particle
        {
            Position = IsLocal ? position : Owner.ToWorld(position),
            Velocity = IsLocal ? velocity : Vector3.TransformNormal(velocity, Owner.WorldMatrix),
            Color = Palette.Count > 0 ? Tint * Palette[dice.Range(0, Palette.Count)] : Tint,
            Lifetime = Lifetime.Draw(dice),
            Size = Size.Draw(dice) * (IsLocal ? 1 : Magnification),
            Angle = Spin == default ? 0 : dice.Range(0f, 360f),
            Spin = Spin.Draw(dice),
        };
    }

    private int HashSeed() => Owner.Id * 7919 + Owner.Components.TakeWhile(component => component != this).Count();
}
