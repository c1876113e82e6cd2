/*
 * Checks the mixer by the samples it renders, with no sound device involved. A test sets up
 * sources in a test runtime, and Hear lets the mixer follow that runtime's audio, renders some
 * frames and returns the left channel. Rendering moves the sound on, so successive calls to Hear
 * continue one another. Several tests play a constant tone, on which a ramp, a gap or a limit
 * shows directly as a change of level. The last tests turn to allocation, to synthesis in the
 * background and to the real game's music.
 */
namespace Hushfoot.Window.Tests;

public sealed class MixerTests : IDisposable
{
    private const float Level = .5f;
    /// <summary>
    /// The same length as the tone that Clips makes from a single level. The two have to change
    /// together, or the slices below no longer fall on the clip's ends.
    /// </summary>
    private const int ClipFrames = 4410;

    private readonly TestRuntime game = new();
    private readonly Mixer mixer = new();
    private readonly AudioClip tone = Level.Clip();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The columns are volume, master volume, muted, distance in multiples of the source's minimum
    /// distance, and the gain expected. The gain is volume times master over distance: .5 × .5 / 4
    /// = .0625.
    /// </summary>
    public static TheoryData<float, float, bool, float, float> Loudnesses => new()
    {
        { 1, 1, false, 0, 1 },
        { .5f, 1, false, 0, .5f },
        { 1, .25f, false, 0, .25f },
        { 1, 1, true, 0, 0 },
        { 1, 1, false, 2, .5f },
        { .5f, .5f, false, 4, .0625f },
    };

    [Theory]
    [MemberData(nameof(Loudnesses))]
    public void ASourceIsHeardAtItsVolumeTheMasterVolumeAndItsDistance(
        float volume, float master, bool muted, float minDistancesAway, float expected)
    {
        SceneObject.Create("ears").Add<AudioListener>();
        var source = Source(tone, volume);
        source.IsMuted = muted;
        // A distance of 0 leaves the source's blend and place alone, so that row tests the volumes
        // without any falloff.
        if (minDistancesAway > 0)
        {
            source.SpatialBlend = 1;
            source.Owner.Position = Vector3.UnitX * source.MinDistance * minDistancesAway;
        }

        game.Runtime.Audio.MasterVolume = master;
        source.Play();

        Assert.All(Hear(1000), sample => Assert.Equal(Level * expected, sample, .001f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADelayedStartWaitsThenTheClipPlaysOnceOrLoops(bool isLooping)
    {
        var source = Source(tone);
        source.IsLooping = isLooping;
        source.Play(delay: .05f);

        float[] heard = Hear(3 * ClipFrames);

        // The delay of .05 s must come to 2,205 frames, half a clip, at 44,100 frames a second.
        // Three clip lengths then hold half a clip of silence, one clip of tone, and one and a
        // half more in which a loop differs from a one-shot.
        int start = ClipFrames / 2;
        Assert.All(heard[..start], sample => Assert.Equal(0, sample));
        Assert.All(heard[start..(start + ClipFrames)], sample => Assert.Equal(Level, sample, .001f));
        Assert.All(heard[(start + ClipFrames)..], sample => Assert.Equal(isLooping ? Level : 0, sample, .001f));

        // Once the game sees a one-shot over, its voice is free for the next.
        game.Wait(.2f);
        // The wait takes the game's clock past .05 + .1 = .15 s, when the one-shot ends. One frame
        // is heard for the sake of the Follow inside Hear, which lets the mixer drop the voice.
        Hear(1);
        Assert.Equal(isLooping ? 1 : 0, mixer.VoiceCount);
    }

    [Fact]
    public void AStopFadesOutWithoutAClickAndARestartBeginsAnew()
    {
        // The 100 silent frames at the front tell a restart from a resume: a clip that went on
        // from where it stopped would be at full level at once.
        var source = Source(Enumerable.Range(0, ClipFrames).Select(frame => frame < 100 ? 0 : Level).ToArray().Clip());
        source.Play();
        Hear(1000);

        source.Stop();
        float[] fading = Hear(1000);
        Assert.Equal(Level, fading[0], .01f);
        // Neighbouring samples may fall by one step of the ramp at most and may not rise. The
        // extra 1% leaves room for rounding to 16 bits.
        Assert.All(fading.Zip(fading.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, Level / Mixer.RampFrames * 1.01f));
        Assert.All(fading[Mixer.RampFrames..], sample => Assert.Equal(0, sample));
        // No Follow comes between the fade and this count, so the render that finishes a fade has
        // to free the voice itself.
        Assert.Equal(0, mixer.VoiceCount);

        source.Play();
        Assert.All(Hear(100), sample => Assert.Equal(0, sample));
        Assert.Equal(Level, Hear(1)[0], .001f);
    }

    [Fact]
    public void ALoopThatDropsOutMidFadeAndReturnsGoesOnInItsOneVoice()
    {
        var source = Source(tone);
        source.IsLooping = true;
        source.Play();
        Hear(1000);

        source.Clip = null;
        // Half a ramp leaves the voice still fading, which is the state the clip must return to. A
        // full ramp would end the voice, and the test would see an ordinary new start.
        Hear(Mixer.RampFrames / 2);
        source.Clip = tone;
        float[] heard = Hear(3 * ClipFrames);

        Assert.All(heard[Mixer.RampFrames..], sample => Assert.Equal(Level, sample, .001f));
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void AClipThatIsNotReadyIsSilentUntilItIsThenJoinsInGently()
    {
        var late = new AudioClip(1, buffer => Array.Fill(buffer, Level));
        Source(late).Play();

        Assert.All(Hear(2000), sample => Assert.Equal(0, sample));
        Assert.False(late.IsSynthesised);

        // Reading Samples synthesises the clip, here on the test's own thread.
        _ = late.Samples.Length;
        float[] joining = Hear(Mixer.RampFrames * 2);
        Assert.InRange(joining[0], 0, Level / 10);
        Assert.Equal(Level, joining[^1], .001f);
    }

    [Fact]
    public void ManySourcesAtOnceAreHeldUnderTheCeilingNotClipped()
    {
        // Eight tones of .5 add up to 4, far over full scale. Their starts lie 1 ms apart, so the
        // load on the limiter grows in steps and all eight sound after 7 ms.
        for (int i = 0; i < 8; i++)
            Source(tone).Play(delay: i * .001f);

        float[] heard = Hear(ClipFrames);

        Assert.InRange(heard.Max(), Mixer.Ceiling - .01f, Mixer.Ceiling + .001f);
        // A new tone may add its own .5 in one frame; a larger jump would come from the limiter's
        // gain.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, Level + .001f));
    }

    [Fact]
    public void FollowingAndMixingAllocateNothing()
    {
        for (int i = 0; i < 12; i++)
        {
            var source = Source(tone);
            source.IsLooping = true;
            source.Play(delay: i * .01f);
        }

        var buffer = new short[1024 * AudioClip.Channels];
        // One round before the measurement takes the allocations of first use, such as those for
        // new voices, out of the count.
        mixer.Follow(game.Runtime.Audio);
        mixer.Render(buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int picture = 0; picture < 100; picture++)
        {
            game.Runtime.Audio.Sources[picture % 12].Volume = picture / 100f;
            mixer.Follow(game.Runtime.Audio);
            mixer.Render(buffer);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(12, mixer.VoiceCount);
    }

    /// <summary>The longest first, so that the music is ready before the effects.</summary>
    [Fact]
    public void EveryClipIsSynthesisedInTheBackgroundTheLongestFirst()
    {
        int gameThread = Environment.CurrentManagedThreadId;
        var made = new List<(string Path, int Thread)>();
        var content = new ContentCatalog();
        // The clips are added in the order .1, .3, .2 s, so neither that order nor its reverse
        // gives the b, c, a expected below. The callback leaves the buffer silent and just records
        // its path and thread.
        foreach (var (path, seconds) in new[] { ("a", .1f), ("b", .3f), ("c", .2f) })
            content.Add(path, () => new AudioClip(seconds, _ => { lock (made) made.Add((path, Environment.CurrentManagedThreadId)); }));

        Assert.True(ClipWarmUp.Start(content).Join(TimeSpan.FromSeconds(10)));

        Assert.All(content.PathsOf<AudioClip>(), path => Assert.True(content.Find<AudioClip>(path)!.IsSynthesised));
        Assert.Equal(["b", "c", "a"], made.Select(clip => clip.Path));
        Assert.DoesNotContain(gameThread, made.Select(clip => clip.Thread));
    }

    /// <summary>The whole way from the boot scene's request, through the sound table and the source, to the mix.</summary>
    [Fact]
    public void TheRealGamesMusicFadesInFromItsFirstFrame()
    {
        Assert.True(ClipWarmUp.Start(GameContent.Catalog).Join(TimeSpan.FromSeconds(60)));
        using var game = new Driver();
        var heard = new List<short>();
        // Holds one game frame's worth of sound, so that stepping the game once and rendering once
        // keeps the two clocks together.
        var picture = new short[AudioClip.SampleRate / FrameTime.FramesPerSecond * AudioClip.Channels];
        for (int frame = 0; frame < 3 * FrameTime.FramesPerSecond; frame++)
        {
            game.Step();
            mixer.Follow(game.Runtime.Audio);
            mixer.Render(picture);
            heard.AddRange(picture);
        }

        // Against the track itself: quiet at first, then at the full volume of its row.
        var track = GameContent.Catalog.Find<AudioClip>("Sounds/BGM1")!.Samples.ToArray().ToList();
        // Taking away the track's own loudness leaves the gain alone: 10 to 40 dB down in the
        // first .05 s, then within .2 dB of full volume from 1 s to 3 s.
        Assert.InRange(RmsDb(heard, 0, .05f) - RmsDb(track, 0, .05f), -40, -10);
        Assert.InRange(RmsDb(heard, 1, 3) - RmsDb(track, 1, 3), -.2f, .2f);
    }

    /// <summary>
    /// Averages the power of both channels between two times and gives it in decibels below full
    /// scale. Half of full scale is a power of .25, about -6 dB. The 1e-12 keeps the logarithm
    /// finite, so silence reads -120 dB.
    /// </summary>
    private static float RmsDb(List<short> samples, float from, float to)
    {
        var part = samples[(int)(from * AudioClip.SampleRate * 2)..(int)(to * AudioClip.SampleRate * 2)];
        double power = part.Average(sample => (double)sample * sample) / ((double)short.MaxValue * short.MaxValue);
        return (float)(10 * Math.Log10(power + 1e-12));
    }

    private AudioSource Source(AudioClip clip, float volume = 1) =>
        SceneObject.Create("speaker").Add(new AudioSource { Clip = clip, Volume = volume });

    /// <summary>What the left speaker plays next, from -1 to 1.</summary>
    private float[] Hear(int frames)
    {
        // Follow has to come first, or the render would mix the sources as they stood at the last
        // call.
        mixer.Follow(game.Runtime.Audio);
        var output = new short[frames * AudioClip.Channels];
        mixer.Render(output);
        return [.. output.Where((_, i) => i % 2 == 0).Select(sample => sample / (float)short.MaxValue)];
    }
}

file static class Clips
{
    /// <summary>A ready clip whose every frame is this level.</summary>
    public static AudioClip Clip(this float level) => Enumerable.Repeat(level, 4410).ToArray().Clip();

    /// <summary>A ready clip of these frames, the same on both sides.</summary>
    public static AudioClip Clip(this float[] frames)
    {
        var clip = new AudioClip((float)frames.Length / AudioClip.SampleRate, buffer =>
        {
            for (int i = 0; i < frames.Length; i++)
                buffer[2 * i] = buffer[2 * i + 1] = frames[i];
        });
        // Forces the synthesis now; a clip that is not ready would be mixed as silence.
        _ = clip.Samples.Length;
        return clip;
    }
}
