namespace Hushfoot.Content;

/// <summary>
/// The instruments of the toy garden, each one note at a time, as mono samples. All are built from sines and filtered noise:
/// rounded tones with no edges.
/// </summary>
public static class Voices
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>A music-box tooth: a pure tone with a faint, quickly fading glint above it.</summary>
    public static float[] Tine(float hz, float seconds) => Partials(hz, seconds, .003f,
        (1, 1, 1), (2, .22f, .45f), (3.96f, .1f, .12f), (6.7f, .035f, .05f));

    /// <summary>A soft wooden bar: round and short, with the bar's fourth partial.</summary>
    public static float[] Mallet(float hz, float seconds) => Partials(hz, seconds, .004f,
        (1, 1, 1), (4, .18f, .22f), (9.2f, .04f, .06f));

    /// <summary>A small glass bell, whose partials do not quite line up.</summary>
    public static float[] Bell(float hz, float seconds) => Partials(hz, seconds, .002f,
        (1, 1, 1), (2.01f, .35f, .6f), (2.76f, .22f, .4f), (5.4f, .08f, .18f));

    /// <summary>A plucked string: a burst of soft noise ringing in a delay that loses its highs as it goes.</summary>
    public static float[] Pluck(float hz, float seconds, float brightness = .5f, uint seed = 7)
    {
        // The averaging below shortens the loop by half a sample; an all-pass adds back the fraction that a whole line misses,
        // or high strings would ring sharp by a quarter of a semitone.
        float period = Rate / hz;
        int length = Math.Max(2, (int)(period + .4f));
        float fraction = period - length + .5f;
        float tuning = (1 - fraction) / (1 + fraction);

        var sound = new float[Tape.Frames(seconds)];
        var line = new float[length];
        var noise = new Noise(seed);
        var soften = Biquad.LowPass(hz * (2 + 10 * brightness));
        for (int i = 0; i < line.Length; i++)
            line[i] = soften.Next(noise.Next());

        float loss = MathF.Pow(.001f, 1 / (seconds * hz));
        float passIn = 0, passOut = 0;
        for (int i = 0, at = 0; i < sound.Length; i++)
        {
            int next = (at + 1) % line.Length;
            float sample = line[at];
            float averaged = (sample + line[next]) * .5f * loss;
            passOut = tuning * averaged + passIn - tuning * passOut;
            passIn = averaged;
            line[at] = passOut;
            sound[i] = sample * Envelope.Rise(i, Rate * .002f) * Envelope.Fall(i - sound.Length + Rate * .02f, Rate * .02f);
            at = next;
        }

        return sound;
    }

    /// <summary>A held, breathy chord tone: three voices a few cents apart, slowly beating, each with a soft octave.</summary>
    public static float[] Pad(float hz, float hold, float attack, float release)
    {
        float seconds = attack + hold + release;
        var sound = new float[Tape.Frames(seconds)];
        var warmth = Biquad.LowPass(hz * 3);
        foreach (float detune in (float[])[1, 1.0035f, .9962f])
        {
            var (sine, cosine) = Math.SinCos(Math.Tau * hz * detune / Rate);
            double x = 1, y = 0;
            for (int i = 0; i < sound.Length; i++)
            {
                // The pointer's sine and cosine give its octave for free: sin 2a = 2 sin a cos a.
                sound[i] += (float)(y + .5 * x * y) / 3;
                (x, y) = (x * cosine - y * sine, x * sine + y * cosine);
            }
        }

        for (int i = 0; i < sound.Length; i++)
            sound[i] = warmth.Next(sound[i]) * Envelope.Swell(i / Rate, attack, hold, release);
        return sound;
    }

    /// <summary>A tone whose pitch slides, shaped by <paramref name="loudness"/> over its life (0 to 1).</summary>
    public static float[] Glide(float fromHz, float toHz, float seconds, Func<float, float> loudness, float vibrato = 0)
    {
        var sound = new float[Tape.Frames(seconds)];
        double phase = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            float life = (float)i / sound.Length;
            float hz = fromHz * MathF.Pow(toHz / fromHz, life) * (1 + vibrato * MathF.Sin(MathF.Tau * 6 * i / Rate));
            phase += hz / Rate;
            float wave = (float)(phase % 1) * MathF.Tau;
            sound[i] = (MathF.Sin(wave) + .12f * MathF.Sin(2 * wave)) * loudness(life);
        }

        return sound;
    }

    /// <summary>A deep, padded thud whose pitch drops fast: a cushion, not a drum.</summary>
    public static float[] Thump(float fromHz, float toHz, float seconds)
    {
        var sound = new float[Tape.Frames(seconds)];
        double phase = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            float t = i / Rate;
            float hz = toHz + (fromHz - toHz) * MathF.Exp(-t * 18);
            phase += hz / Rate;
            sound[i] = MathF.Sin((float)(phase % 1) * MathF.Tau) * Envelope.Strike(t, .006f, seconds);
        }

        return sound;
    }

    /// <summary>Air through a band that moves from one pitch to another: whooshes, puffs and sparkle-dust.</summary>
    public static float[] Breath(float fromHz, float toHz, float seconds, float q, Func<float, float> loudness, uint seed = 11)
    {
        var sound = new float[Tape.Frames(seconds)];
        var noise = new Noise(seed);
        var band = Biquad.BandPass(fromHz, q);

        // A wide band still lets hiss through far above it; air in this garden is never sharp.
        var hush = Biquad.LowPass(MathF.Min(MathF.Max(fromHz, toHz) * 1.5f, 9000));
        for (int i = 0; i < sound.Length; i++)
        {
            float life = (float)i / sound.Length;
            if (i % 32 == 0)
                band = Biquad.BandPass(fromHz * MathF.Pow(toHz / fromHz, life), q).Keeping(band);
            sound[i] = hush.Next(band.Next(noise.Next())) * loudness(life) * MathF.Sqrt(q);
        }

        return sound;
    }

    /// <summary>A little wooden block: a pitched knock with a breath of its grain.</summary>
    public static float[] Knock(float hz, float seconds, uint seed = 5)
    {
        var sound = Partials(hz, seconds, .0025f, (1, 1, 1), (2.34f, .3f, .5f));
        var grain = Breath(hz * 2, hz * 2, seconds, 3, life => MathF.Exp(-life * 14), seed);
        for (int i = 0; i < sound.Length; i++)
            sound[i] += grain[i] * .35f;
        return sound;
    }

    /// <summary>Sums sounds laid at offsets in seconds, for voices built of several strokes.</summary>
    public static float[] Layered(float seconds, params (float At, float Gain, float[] Sound)[] layers)
    {
        var tape = new Tape(seconds);
        foreach (var (at, gain, sound) in layers)
            tape.Lay(sound, at, gain);
        for (int i = 0; i < tape.Length; i++)
            tape.Left[i] = (tape.Left[i] + tape.Right[i]) / 2;
        return tape.Left;
    }

    /// <summary>Sines at multiples of the pitch, each fading in its own share of the time.</summary>
    private static float[] Partials(float hz, float seconds, float attack, params (float Ratio, float Level, float Decay)[] partials)
    {
        var sound = new float[Tape.Frames(seconds)];
        foreach (var (ratio, level, decay) in partials)
        {
            float partialHz = hz * ratio;
            if (partialHz > Rate * .45f)
                continue;
            // A turning pointer: one multiply a sample in place of a sine, and in double precision it keeps its length.
            var (sine, cosine) = Math.SinCos(Math.Tau * partialHz / Rate);
            double fade = Math.Exp(-6.9 / (seconds * decay * Rate));
            double x = level, y = 0;
            for (int i = 0; i < sound.Length; i++)
            {
                sound[i] += (float)y;
                (x, y) = ((x * cosine - y * sine) * fade, (x * sine + y * cosine) * fade);
            }
        }

        int rise = Tape.Frames(attack), settle = Tape.Frames(.01f);
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= Envelope.Rise(i, rise) * Envelope.Fall(i - sound.Length + settle, settle);
        return sound;
    }
}
