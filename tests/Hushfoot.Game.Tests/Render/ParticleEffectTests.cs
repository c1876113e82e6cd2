/*
 * Checks two particle helpers: ParticleSystemTarget, which draws live particles towards an object,
 * and AutoDestructParticleSystem, which creates an effect from a template and removes it once its
 * particles are done. The homing tests start from StillBurst, whose particles have no speed of
 * their own, so that any movement comes from the pull. The effect tests use the Puff template
 * registered with the runtime. Ages follow from counting frames of a sixtieth of a second.
 */
namespace Hushfoot.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private const string Puff = "Effects/Puff";

    private static readonly Vector3 Goal = new(3, 1, -2);

    /// <summary>
    /// Puff has a second, shorter-lived system on a child, so an effect here is more than one
    /// particle system.
    /// </summary>
    private readonly TestRuntime run = new(new ContentCatalog().AddTemplate(Puff, root =>
    {
        root.Add(new ParticleSystem { Burst = 4, Lifetime = 0.6f, Speed = 1 });
        root.AddChild("Sparks").Add(new ParticleSystem { Burst = 2, Lifetime = 0.3f });
    }));

    private readonly SceneObject target = SceneObject.Create("Target");

    public ParticleEffectTests() => target.Position = Goal;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 2)]
    public void Particles_sit_on_the_target_at_one_second_old_with_the_defaults_whatever_their_space_and_scale(bool isLocal, float scale)
    {
        var (system, _) = StillBurst(isLocal, scale);
        system.Owner.Get<ParticleSystemTarget>().Target = target;

        // The pull compounds from frame to frame, so that it is weak only at first.
        run.Step(6);
        Assert.All(WorldPositions(system), position => Assert.True(Vector3.Distance(position, Goal) > 2));
        // 6 + 54 frames make one second since the burst, which was born at age zero in
        // StillBurst's own step.
        run.Step(54);
        Assert.Equal(1, system.Particles[0].Age, 4);
        Assert.All(WorldPositions(system), position => Assert.True(Vector3.Distance(position, Goal) < 1e-3f, $"A particle is at {position}."));
    }

    [Fact]
    public void A_particle_half_a_second_old_moves_a_quarter_of_the_way_in_a_frame_at_smoothness_two()
    {
        var (system, homing) = StillBurst(isLocal: false, scale: 1);
        homing.SpeedSmoothness = 2;
        // No target is set yet, so the particles are still where they were born, and the next
        // frame is the thirtieth, at age 0.5.
        run.Step(29);
        var birth = system.Particles[0].Position;

        homing.Target = target;
        run.Step();

        Assert.Equal(0.5f, system.Particles[0].Age, 4);
        // The share of the way equals the age raised to the smoothness: 0.5 squared is 0.25.
        Assert.InRange(Vector3.Distance(Vector3.Lerp(birth, Goal, 0.25f), system.Particles[0].Position), 0, 1e-5f);
    }

    [Fact]
    public void Particles_are_left_alone_without_a_target_or_once_the_target_is_gone()
    {
        var (system, homing) = StillBurst(isLocal: false, scale: 1);
        var birth = system.Particles[0].Position;
        // 1.2 seconds go beyond the age at which a pulled particle would have arrived, yet stay
        // within the lifetime of 2, so there is still a particle to look at.
        run.Wait(1.2f);
        Assert.Equal(birth, system.Particles[0].Position);

        var gone = SceneObject.Create("Gone");
        gone.Destroy();
        // Lets a frame pass after Destroy, so the target given next is an object that is already
        // gone and not a null.
        run.Step();
        homing.Target = gone;
        run.Step(10);

        Assert.Equal(birth, system.Particles[0].Position);
    }

    [Fact]
    public void An_effect_goes_at_the_first_check_after_its_particles_are_done_and_calls_back_first()
    {
        var effect = AutoDestructParticleSystem.Generate(Puff, new Vector3(1, 2, 3))!.Owner;
        int calls = 0;
        // A call while the effect still exists adds 1 and a call after its destruction adds 10, so
        // a total of 1 proves both a single call and the right order.
        effect.Get<AutoDestructParticleSystem>().DestroyCall = () => calls += effect.IsDestroyed ? 10 : 1;
        Assert.Equal(new Vector3(1, 2, 3), effect.Position);

        // Its particles live 0.6 s, so the check at 0.5 s finds them and the one at 1 s does not.
        run.Wait(0.95f);
        Assert.False(effect.IsDestroyed);
        run.Wait(0.1f);
        Assert.True(effect.IsDestroyed);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void An_effect_on_an_object_takes_its_layer_and_can_send_the_earlier_children_away()
    {
        var holder = SceneObject.Create("Holder");
        (holder.Position, holder.Layer) = (new Vector3(4, 0, 0), Layers.Ui);
        var earlier = AutoDestructParticleSystem.Generate(holder, Puff, justoneInGameobject: false)!.Owner;
        var kept = holder.AddChild("Kept");

        // With justoneInGameobject set, all earlier children of the holder are detached, the plain
        // object named Kept as well as the earlier effect.
        var latest = AutoDestructParticleSystem.Generate(holder, Puff, justoneInGameobject: true)!.Owner;

        Assert.Equal([latest], holder.Children);
        Assert.Null(earlier.Parent);
        // Kept sat at the holder's origin and keeps that place in the world although it has lost
        // its parent.
        Assert.Equal(new Vector3(4, 0, 0), kept.Position);
        Assert.Equal((Vector3.Zero, Layers.Ui), (latest.LocalPosition, latest.Layer));
        // One component looks after the whole effect; the Sparks child does not get another.
        Assert.Single(latest.FindAllInChildren<AutoDestructParticleSystem>());
    }

    /// <summary>A burst that stays where it is born, so that only the pull moves it.</summary>
    private (ParticleSystem System, ParticleSystemTarget Homing) StillBurst(bool isLocal, float scale)
    {
        // The holder's scale and the emitter's offset make local and world positions differ: at
        // scale 2 the emitter stands at (-2, 0, 4) in the world.
        var holder = SceneObject.Create("Holder");
        holder.LocalScale = new Vector3(scale);
        var emitter = holder.AddChild("Emitter", new Vector3(-1, 0, 2));
        // The box spreads the birth places, and the lifetime of 2 seconds outlasts every test that
        // uses the burst.
        var system = emitter.Add(new ParticleSystem { Burst = 3, Lifetime = 2, Speed = 0, IsLocal = isLocal, Box = Vector3.One });
        var homing = emitter.Add<ParticleSystemTarget>();
        run.Step();
        Assert.Equal(3, system.Particles.Length);
        return (system, homing);
    }

    /// <summary>
    /// Particles of a local system are stored relative to its owner and need converting; the others
    /// are in world space already.
    /// </summary>
    private static List<Vector3> WorldPositions(ParticleSystem system)
    {
        List<Vector3> positions = [];
        foreach (ref readonly var particle in system.Particles)
            positions.Add(system.IsLocal ? system.Owner.ToWorld(particle.Position) : particle.Position);
        return positions;
    }
}
