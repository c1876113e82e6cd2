using System.Collections.Frozen;

namespace Hushfoot.Playtest;

/// <summary>
/// What an ear would say of a clip, in figures: where its notes start, which pitch each one adds, how bright it is and how
/// much of it lies in the home key. Everything works on the left and right sides summed.
/// </summary>
internal static class Listening
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Long enough to tell a semitone apart at the bottom of the range we use.</summary>
    private const int PitchWindow = 4096;
    private const int OnsetWindow = 1024;
    private const int OnsetHop = 256;

    /// <summary>Closer strikes are heard as one: a bell laid on a tine, or the grain of a knock.</summary>
    private const float MinimumStrikeGap = .045f;

    /// <summary>A strike grows the spectrum by at least this share of the clip's strongest strike; air that swells does not.</summary>
    private const double StrikeShare = .2;

    /// <summary>Pitch classes of F major, from C.</summary>
    private static readonly FrozenSet<int> HomeKey = new[] { 5, 7, 9, 10, 0, 2, 4 }.ToFrozenSet();
    private static readonly string[] Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    public static float[] Mono(ReadOnlySpan<short> interleaved)
    {
        var mono = new float[interleaved.Length / AudioClip.Channels];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (interleaved[2 * i] + interleaved[2 * i + 1]) / (2f * short.MaxValue);
        return mono;
    }

    public static float[] Interleaved(ReadOnlySpan<short> samples)
    {
        var unit = new float[samples.Length];
        for (int i = 0; i < unit.Length; i++)
            unit[i] = samples[i] / (float)short.MaxValue;
        return unit;
    }

    /// <summary>The moments, in frames, where the spectrum grows most suddenly: the strikes of notes and knocks.</summary>
    public static List<int> Onsets(float[] mono)
    {
        var flux = new List<double>();
        double[]? last = null;
        for (int at = -OnsetWindow / 2; at + OnsetWindow / 2 < mono.Length; at += OnsetHop)
        {
            var now = Magnitudes(mono, at, OnsetWindow, OnsetWindow);
            flux.Add(last is null ? now.Sum() : now.Zip(last, (a, b) => Math.Max(0, a - b)).Sum());
            last = now;
        }

        // A hop's frame is its window's centre, where a strike weighs most.
        double strongest = flux.Max();
        int apart = Tape.Frames(MinimumStrikeGap);
        var onsets = new List<int>();
        for (int i = 0; i < flux.Count; i++)
        {
            bool isPeak = flux[i] >= strongest * StrikeShare
                && Enumerable.Range(i - 3, 7).All(j => j < 0 || j >= flux.Count || flux[j] <= flux[i]);
            int frame = i * OnsetHop;
            if (isPeak && (onsets.Count == 0 || frame - onsets[^1] >= apart))
                onsets.Add(frame);
        }

        return onsets;
    }

    /// <summary>
    /// The pitch in Hz that a strike at <paramref name="frame"/> adds: the lowest peak of what grows there that is within
    /// 12 dB of the strongest, refined to a cent. Null for a strike of noise with no peak of its own.
    /// </summary>
    public static double? AddedPitch(float[] mono, int frame)
    {
        const int padded = PitchWindow * 4;
        var after = Magnitudes(mono, frame, PitchWindow, padded);
        var before = Magnitudes(mono, frame - PitchWindow, PitchWindow, padded);
        var grown = after.Zip(before, (a, b) => Math.Max(0, a - b)).ToArray();
        int low = (int)(50 / Rate * padded), high = (int)(10000 / Rate * padded);
        double strongest = grown[low..high].Max();
        if (strongest <= 0)
            return null;

        for (int bin = low + 1; bin < high; bin++)
        {
            if (grown[bin] < strongest / 4 || grown[bin] < grown[bin - 1] || grown[bin] < grown[bin + 1])
                continue;
            if (!IsTonal(grown, bin))
                return null;
            return Refine(mono, frame, bin * Rate / padded);
        }

        return null;
    }

    /// <summary>The centre of mass of the spectrum over the whole clip, in Hz: how bright it sounds.</summary>
    public static double Brightness(float[] mono)
    {
        double weighted = 0, total = 0;
        for (int at = 0; at < mono.Length; at += PitchWindow)
        {
            var spectrum = Magnitudes(mono, at, PitchWindow, PitchWindow);
            for (int bin = 1; bin < spectrum.Length; bin++)
            {
                double power = spectrum[bin] * spectrum[bin];
                weighted += power * bin * Rate / PitchWindow;
                total += power;
            }
        }

        return total > 0 ? weighted / total : 0;
    }

    /// <summary>The share of the energy above <paramref name="hz"/>: what a phone's or a laptop's small speakers can play.</summary>
    public static double ShareAbove(float[] mono, float hz)
    {
        var (first, second) = (Biquad.HighPass(hz), Biquad.HighPass(hz));
        double all = 0, above = 0;
        foreach (float sample in mono)
        {
            float high = second.Next(first.Next(sample));
            all += sample * sample;
            above += high * high;
        }

        return all > 0 ? above / all : 0;
    }

    /// <summary>The share of the pitched energy, from 60 Hz to 4 kHz, that lies on the notes of F major.</summary>
    public static double HomeKeyShare(float[] mono)
    {
        var classes = new double[12];
        for (int at = 0; at < mono.Length; at += PitchWindow)
        {
            var spectrum = Magnitudes(mono, at, PitchWindow, PitchWindow * 2);
            for (int bin = 1; bin < spectrum.Length; bin++)
            {
                double hz = bin * Rate / (PitchWindow * 2);
                if (hz is < 60 or > 4000)
                    continue;
                double midi = 69 + 12 * Math.Log2(hz / 440);
                classes[((int)Math.Round(midi) % 12 + 12) % 12] += spectrum[bin] * spectrum[bin];
            }
        }

        double all = classes.Sum();
        return all > 0 ? Enumerable.Range(0, 12).Where(HomeKey.Contains).Sum(c => classes[c]) / all : 0;
    }

    /// <summary>"F5" for 698.5 Hz; the cents by which the pitch misses the note come separately.</summary>
    public static (string Note, double Cents) NoteOf(double hz)
    {
        double midi = 69 + 12 * Math.Log2(hz / 440);
        int nearest = (int)Math.Round(midi);
        return (Names[(nearest % 12 + 12) % 12] + (nearest / 12 - 1).ToString(CultureInfo.InvariantCulture), (midi - nearest) * 100);
    }

    public static int MidiOf(double hz) => (int)Math.Round(69 + 12 * Math.Log2(hz / 440));

    public static bool IsInHomeKey(int midi) => HomeKey.Contains((midi % 12 + 12) % 12);

    /// <summary>
    /// The seam of a looping clip against the rest of it: the jump from the last frame to the first, as the share of the
    /// clip's steps that are smaller; and the crackle (the energy of the second difference, which weighs the highs where a
    /// click lies) in a short window across the seam, over its median across the other bar lines, where the same voices strike.
    /// </summary>
    public static (double StepRank, double SeamStep, double MedianStep, double CrackleRatio) Seam(float[] mono, int bars)
    {
        int n = mono.Length;
        double Step(int i) => Math.Abs(mono[(i + 1) % n] - mono[i]);
        double seamStep = Step(n - 1);
        var steps = Enumerable.Range(0, n - 1).Select(Step).ToArray();
        double rank = steps.Count(step => step < seamStep) / (double)steps.Length;
        Array.Sort(steps);

        const int half = 256;
        double Crackle(int centre)
        {
            double sum = 0;
            for (int i = centre - half; i < centre + half; i++)
            {
                double second = mono[((i + 1) % n + n) % n] - 2 * mono[(i % n + n) % n] + mono[((i - 1) % n + n) % n];
                sum += second * second;
            }

            return sum;
        }

        var elsewhere = Enumerable.Range(1, bars - 1).Select(k => Crackle(k * n / bars)).Order().ToArray();
        return (rank, seamStep, steps[steps.Length / 2], Crackle(0) / elsewhere[elsewhere.Length / 2]);
    }

    /// <summary>The mean weighted power over the whole clip, on the same scale as the loudest fifth of a second.</summary>
    public static double AverageLoudnessDb(float[] interleaved)
    {
        // The short-term measure of a clip's every fifth of a second, in power, averaged.
        int window = Tape.Frames(Loudness.WindowSeconds) * AudioClip.Channels;
        var powers = new List<double>();
        for (int at = 0; at + window <= interleaved.Length; at += window)
            powers.Add(Math.Pow(10, Loudness.ShortTermDb(interleaved.AsSpan(at, window)) / 10));
        return 10 * Math.Log10(powers.Average());
    }

    /// <summary>A peak stands clear of the bins a semitone either side, as a tone does and a band of noise does not.</summary>
    private static bool IsTonal(double[] spectrum, int bin)
    {
        int semitone = Math.Max(3, (int)(bin * .06));
        double around = (spectrum[Math.Max(0, bin - semitone)] + spectrum[Math.Min(spectrum.Length - 1, bin + semitone)]) / 2;
        return spectrum[bin] > around * 4;
    }

    private static double Refine(float[] mono, int frame, double hz)
    {
        double best = hz, strongest = 0;
        for (int cents = -60; cents <= 60; cents++)
        {
            double tried = hz * Math.Pow(2, cents / 1200.0);
            double strength = Strength(mono, frame, tried) - Strength(mono, frame - PitchWindow, tried);
            if (strength > strongest)
                (best, strongest) = (tried, strength);
        }

        return best;
    }

    private static double Strength(float[] mono, int frame, double hz)
    {
        double omega = Math.Tau * hz / Rate, re = 0, im = 0;
        for (int i = 0; i < PitchWindow; i++)
        {
            int at = frame + i;
            if (at < 0 || at >= mono.Length)
                continue;
            double hann = .5 - .5 * Math.Cos(Math.Tau * i / PitchWindow);
            re += mono[at] * hann * Math.Cos(omega * i);
            im -= mono[at] * hann * Math.Sin(omega * i);
        }

        return Math.Sqrt(re * re + im * im);
    }

    /// <summary>The magnitudes of a Hann-windowed stretch, zero-padded to <paramref name="size"/>; silence outside the clip.</summary>
    private static double[] Magnitudes(float[] mono, int from, int length, int size)
    {
        var re = new double[size];
        var im = new double[size];
        for (int i = 0; i < length; i++)
        {
            int at = from + i;
            if (at >= 0 && at < mono.Length)
                re[i] = mono[at] * (.5 - .5 * Math.Cos(Math.Tau * i / length));
        }

        Transform(re, im);
        var magnitudes = new double[size / 2];
        for (int bin = 0; bin < magnitudes.Length; bin++)
            magnitudes[bin] = Math.Sqrt(re[bin] * re[bin] + im[bin] * im[bin]);
        return magnitudes;
    }

    /// <summary>An in-place radix-2 Fourier transform; the size is a power of two.</summary>
    private static void Transform(double[] re, double[] im)
    {
        int n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -Math.Tau / length;
            var (stepIm, stepRe) = Math.SinCos(angle);
            for (int start = 0; start < n; start += length)
            {
                double wRe = 1, wIm = 0;
                for (int k = 0; k < length / 2; k++)
                {
                    int a = start + k, b = a + length / 2;
                    double tRe = re[b] * wRe - im[b] * wIm, tIm = re[b] * wIm + im[b] * wRe;
                    (re[b], im[b]) = (re[a] - tRe, im[a] - tIm);
                    (re[a], im[a]) = (re[a] + tRe, im[a] + tIm);
                    (wRe, wIm) = (wRe * stepRe - wIm * stepIm, wRe * stepIm + wIm * stepRe);
                }
            }
        }
    }
}
