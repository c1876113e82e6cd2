namespace Hushfoot.Game.Tests;

public sealed class SoundTests
{
    private const string Folder = "Sounds/";
    private const string Music = "BGM1";

    /// <summary>Every key that the game plays, numbered ones included.</summary>
    public static TheoryData<string> Keys => new(
        [
            Music, "Button1", "Button2", "UIIn", "Upgrade", "Coin", "Fail", "Trans", "hit", "Cannon", "Spike", "Switch", "chest", "buy",
            "general_click", "rolling", "Wish",
            .. Numbered("GetCoin", 6), .. Numbered("Get", 7), .. Numbered("Pass", 7),
        ]);

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_key_has_a_row_and_a_clip_that_is_heard_unclipped_as_loud_as_its_kind(string key)
    {
        using var run = new TestRuntime(GameContent.Catalog);
        var row = SoundTemplate.Tem(key) ?? throw new KeyNotFoundException(key);
        Assert.Equal(key == Music, row.IsLoop);

        var samples = Resources.Load<AudioClip>(row.ClipPath).Samples.ToArray().Select(sample => sample / (float)short.MaxValue).ToArray();
        Assert.InRange(Loudness.PeakDb(samples), -40, -1);
        float expected = key == Music ? Mastering.MusicDb : Mastering.EffectDb;
        float loudness = Loudness.ShortTermDb(samples);
        Assert.InRange(loudness, expected - 2, expected + 1);

        // The music stays under every effect, so that none is lost in it.
        if (key == Music)
            Assert.InRange(loudness, -40, Mastering.EffectDb - 2 - 6);
    }

    [Fact]
    public void The_music_lasts_at_least_45_seconds_and_its_end_joins_its_start_without_a_click()
    {
        var clip = GameContent.Catalog.Find<AudioClip>(Folder + Music)!;
        var samples = clip.Samples;
        Assert.InRange(clip.Length, 45, 120);

        // On each side: the step from the last sample back to the first, against every other step of the track.
        for (int side = 0; side < AudioClip.Channels; side++)
        {
            var steps = new List<int>();
            for (int i = side + AudioClip.Channels; i < samples.Length; i += AudioClip.Channels)
                steps.Add(Math.Abs(samples[i] - samples[i - AudioClip.Channels]));
            steps.Sort();
            int seam = Math.Abs(samples[side] - samples[^(AudioClip.Channels - side)]);
            Assert.InRange(seam, 0, steps[steps.Count * 9 / 10]);
        }
    }

    /// <summary>Listens to the track: at each written note of the tune, the pitch that grows most is that note.</summary>
    [Fact]
    public void The_music_plays_its_tune_at_the_written_pitches()
    {
        var samples = GameContent.Catalog.Find<AudioClip>(Folder + Music)!.Samples.ToArray();
        var misheard = Lullaby.Tune()
            .Select(note => (note.Midi, Heard: GrowingPitch(samples, Tape.Frames(note.Beat * Lullaby.BeatSeconds))))
            .Where(note => note.Heard != note.Midi)
            .ToList();

        Assert.Empty(misheard);
    }

    [Theory]
    [InlineData("Get", 7)]
    [InlineData("GetCoin", 6)]
    [InlineData("Pass", 7)]
    public void A_run_of_numbered_effects_climbs_the_scale(string stem, int count)
    {
        // A pass rises through a chord first and lands on its own note later.
        float landing = stem == "Pass" ? .3f : .02f;
        var pitches = Numbered(stem, count)
            .Select(key => GameContent.Catalog.Find<AudioClip>(Folder + key)!.Samples.ToArray())
            .Select(samples => StrongestPitch(samples, Tape.Frames(landing)))
            .ToList();

        Assert.Equal([.. Enumerable.Range(0, count).Select(step => pitches[0] + ScaleSteps(step))], pitches);
    }

    /// <summary>A string's pitch comes from the length of its delay, which whole samples alone cannot get right.</summary>
    [Theory]
    [InlineData("F2")]
    [InlineData("A4")]
    [InlineData("C6")]
    public void A_plucked_string_rings_in_tune(string note)
    {
        float hz = Notes.Hz(note);
        var sound = Voices.Pluck(hz, 1.2f);

        // The lag at which the ringing best matches itself, to a fraction of a sample.
        const int from = 4410, length = 8192;
        double Match(int lag) => Enumerable.Range(from, length).Sum(i => (double)sound[i] * sound[i + lag]);
        int nearest = Enumerable.Range((int)(AudioClip.SampleRate / hz) - 3, 7).MaxBy(Match);
        var (before, at, after) = (Match(nearest - 1), Match(nearest), Match(nearest + 1));
        double period = nearest + .5 * (before - after) / (before - 2 * at + after);

        Assert.InRange(1200 * Math.Log2(AudioClip.SampleRate / period / hz), -3, 3);
    }

    private static IEnumerable<string> Numbered(string stem, int count) => Enumerable.Range(1, count).Select(n => stem + n);

    /// <summary>Semitones from the first note of a run to its n-th, in a major scale that starts on the run's first degree.</summary>
    private static int ScaleSteps(int step) => Notes.Degree(step, 4) - Notes.Degree(0, 4);

    private const int Window = 4096;
    private const int Margin = 300;

    private static int StrongestPitch(short[] samples, int frame) =>
        Enumerable.Range(55, 45).MaxBy(midi => Strength(samples, frame, midi));

    private static int GrowingPitch(short[] samples, int frame) =>
        Enumerable.Range(57, 34).MaxBy(midi => Strength(samples, frame + Margin, midi) - Strength(samples, frame - Window - Margin, midi));

    /// <summary>The left side's strength at one pitch, over a window that starts at the frame (wrapping round the clip).</summary>
    private static double Strength(short[] samples, int frame, int midi)
    {
        int frames = samples.Length / AudioClip.Channels;
        double omega = Math.Tau * Notes.Hz(midi) / AudioClip.SampleRate, coefficient = 2 * Math.Cos(omega), last = 0, before = 0;
        for (int i = 0; i < Window; i++)
        {
            double hann = .5 - .5 * Math.Cos(Math.Tau * i / Window);
            double next = samples[AudioClip.Channels * (((frame + i) % frames + frames) % frames)] * hann + coefficient * last - before;
            (before, last) = (last, next);
        }

        return Math.Sqrt(last * last + before * before - coefficient * last * before);
    }
}
