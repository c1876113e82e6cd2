/*
 * Tests playing sounds by key: SampleSound2D looks a key up in the SoundTemplate table and plays
 * its clip through Sound2D, or through Sound3D for effects placed in the scene. A small catalog
 * supplies the table and two silent clips, so lengths, delays and volumes are known exactly. Start
 * must come first in each test, since it creates the carrier object and connects the key lookups.
 * Time passes only when a test steps the runtime.
 */
namespace Hushfoot.Tests;

public sealed class KeyedSoundTests : IDisposable
{
    private const float ClipSeconds = 0.5f;

    /// <summary>
    /// After key and path, the third field is the delay in seconds and the fourth the volume:
    /// "Late" starts after 0.3 seconds and "BGM1" plays at 0.8.
    /// </summary>
    private readonly TestRuntime run = new(new ContentCatalog()
        .Add(nameof(SoundTemplate), () => string.Join("%-%",
            "Coin%^%Sounds/blip%^%0%^%1%^%false",
            "Hum%^%Sounds/blip%^%0%^%0.5%^%true",
            "Late%^%Sounds/blip%^%0.3%^%1%^%false",
            "BGM1%^%Sounds/tune%^%0%^%0.8%^%true"))
        .Add("Sounds/blip", () => new AudioClip(ClipSeconds, _ => { }))
        .Add("Sounds/tune", () => new AudioClip(4, _ => { })));

    private SceneObject carrier = null!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Effects_take_growing_ids_reuse_silent_sources_and_stop_by_their_key()
    {
        Start();
        SampleSound2D.PlayEffect("Coin");
        SampleSound2D.PlayEffect("Coin");
        // The key remembers only its latest id, so stopping "Coin" ends effect 2 and leaves effect
        // 1 playing.
        Assert.Equal(2, SampleSound2D.sSoundKeys["Coin"]);
        SampleSound2D.StopEffect("Coin");

        Assert.True(Sound2D.IsEffectPlaying(1));
        Assert.False(Sound2D.IsEffectPlaying(2));
        Assert.False(SampleSound2D.IsEffectPlaying("Coin"));

        // At 0.6 seconds the half-second clip is over and its id is forgotten. "Late" then takes
        // one of the two silent sources, so their number stays at two.
        run.Wait(ClipSeconds + 0.1f);
        Assert.Null(Sound2D.QueryEffect(1));
        SampleSound2D.PlayEffect("Late");
        Assert.Equal(2, carrier.FindAllInChildren<AudioSource>().Count);
        run.Wait(0.2f);
        // At 0.2 seconds the 0.3 second delay still runs; at 0.4 the clip has begun.
        Assert.Equal(0, SampleSound2D.GetEffectTime("Late"));
        run.Wait(0.2f);
        Assert.True(SampleSound2D.GetEffectTime("Late") > 0);
    }

    [Fact]
    public void The_mute_switches_are_stored_and_reach_every_source_at_once()
    {
        // Set before the sound objects exist, so this mute has to come from the store and not from
        // the property.
        Preferences.SetInt("IsBackgroundMute", 1);
        Start();
        SampleSound2D.PlayEffect("Hum");
        SampleSound2D.PlayBackground("BGM1", 0.5f);
        SampleSound2D.IsSoundEffectMute = true;
        SampleSound2D.PlayEffect("Coin");

        Assert.All(carrier.FindAllInChildren<AudioSource>(), source => Assert.True(source.IsMuted));
        Assert.Equal(1, Preferences.GetInt("IsSoundEffectMute"));
        run.Wait(0.6f);
        // Muting leaves the volume alone: the half-second fade still ends at the 0.8 of the row.
        Assert.Equal(0.8f, Background().Volume, 3);

        SampleSound2D.IsSoundEffectMute = false;
        SampleSound2D.IsBackgroundMute = false;
        Assert.All(carrier.FindAllInChildren<AudioSource>(), source => Assert.False(source.IsMuted));
        // The fallback is 1, so a 0 proves that the switch was written and not merely missing.
        Assert.Equal(0, Preferences.GetInt("IsBackgroundMute", 1));
    }

    [Fact]
    public void The_track_goes_on_when_asked_again_and_fades_in_afresh_after_a_stop()
    {
        Start();
        SampleSound2D.PlayBackground("BGM1", 0.5f);
        run.Wait(1);
        int take = Background().Take;
        SampleSound2D.PlayBackground("BGM1", 0.5f);
        // An unchanged take means the track was not started again, and a volume still at 0.8 means
        // the fade did not restart either.
        Assert.Equal((take, 0.8f), (Background().Take, Background().Volume));

        SampleSound2D.StopBackground();
        SampleSound2D.PlayBackground("BGM1", 0.5f);
        Assert.Equal(0, Background().Volume);
        Assert.True(Background().IsPlaying);
    }

    [Fact]
    public void A_key_without_a_row_is_warned_of_and_stays_silent()
    {
        Start();
        SampleSound2D.PlayEffect("Nope");

        // Ids of real effects start at 1, so 0 marks a key that played nothing.
        Assert.Equal(0, SampleSound2D.sSoundKeys["Nope"]);
        Assert.False(SampleSound2D.IsEffectPlaying("Nope"));
        Assert.Empty(carrier.FindAllInChildren<AudioSource>());
        Assert.Contains("key不存在Nope", Assert.Single(run.Take(LogLevel.Warning)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_placed_effect_sounds_from_where_it_began_keeps_its_mute_and_goes_with_its_object()
    {
        Start();
        carrier.Add<Sound3D>();
        var mover = SceneObject.Create("Mover");
        mover.Position = new Vector3(3, 0, 0);
        // Muted while the effect starts and unmuted while it plays: unlike the sources of Sound2D,
        // a placed one keeps the state it began with.
        SampleSound2D.IsSoundEffectMute = true;
        SampleSound2D.Play3DEffect(mover, "Hum");
        int id = SampleSound2D.s3DSoundKeys["Hum"];
        var placed = Sound3D.QueryEffect(id)!;
        mover.Position = Vector3.Zero;
        SampleSound2D.IsSoundEffectMute = false;
        // There is one listener, so naming the mover takes it away from the carrier.
        Sound3D.SetAudioListener(mover);
        run.Step();

        Assert.Equal((new Vector3(3, 0, 0), true, true), (placed.Owner.Position, placed.IsMuted, placed.IsPlaying));
        Assert.Null(carrier.Find<AudioListener>());
        Assert.Same(mover, Audio.Listener?.Owner);
        Sound3D.StopEffect(id);
        // The object is gone only after a step, so the checks wait for one.
        run.Step();
        Assert.True(placed.Owner.IsDestroyed);
        Assert.Null(Sound3D.QueryEffect(id));
    }

    private void Start()
    {
        carrier = SceneObject.Create("Sounds");
        carrier.Add<Sound2D>();
        SampleSound2D.OnKey2Audio = Sound2DKey2AudioProxy.OnKey2Audio;
        SampleSound2D.OnKey2AudioNoParam = Sound2DKey2AudioProxy.OnKey2AudioNoParam;
    }

    /// <summary>
    /// The tune is the only clip of 4 seconds, which tells its source from those of the effects.
    /// Single throws if there is no such source or more than one.
    /// </summary>
    private AudioSource Background() => carrier.FindAllInChildren<AudioSource>().Single(source => source.Clip?.Length == 4);
}
