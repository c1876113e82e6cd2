using System.IO.Hashing;
using System.Text;

namespace Hushfoot.Playtest;

/// <summary>
/// The figures of every clip in the sound table, and the faults they show: a clip that is silent, clips, stands out from the
/// others' loudness or is another key's clip again; numbered keys that do not climb the home scale; music that is short, loud
/// or clicks where it loops.
/// </summary>
public sealed class SoundSheet
{
    public const string Music = "BGM1";

    /// <summary>The numbered keys, each a run of notes up the scale.</summary>
    public static readonly IReadOnlyList<string> Runs = ["Get", "GetCoin", "Pass"];

    private const float SilentDb = -40;
    private const float ClippingDb = -1;

    /// <summary>Below this, the speakers of a phone or a laptop give little or nothing.</summary>
    private const float SmallSpeakerHz = 250;

    /// <summary>At least this share of an effect must lie above them, or it is all but lost there.</summary>
    private const double SmallSpeakerShare = .25;

    /// <summary>How far an effect may stray from the effects' loudness, either way.</summary>
    private const float LoudnessTolerance = 2;

    /// <summary>Far enough under the effects that none is lost in it.</summary>
    private const float MusicHeadroom = 6;
    private const float MusicSeconds = 45;

    /// <summary>The seam may crackle a little more than a typical bar line, whose notes differ.</summary>
    private const double CrackleLimit = 2;

    public SoundSheet(IReadOnlyList<(string Key, AudioClip Clip)> clips)
    {
        Rows = [.. clips.Select(clip => Measure(clip.Key, clip.Clip))];
        var effects = Rows.Where(row => row.Key != Music).ToList();
        EffectSpreadDb = effects.Max(row => row.LoudnessDb) - effects.Min(row => row.LoudnessDb);
        Check(effects);
        if (clips.FirstOrDefault(clip => clip.Key == Music).Clip is { } music)
            CheckMusic(music, Rows.Single(row => row.Key == Music), effects);
    }

    public List<ClipFigures> Rows { get; }

    public List<string> Faults { get; } = [];

    public float EffectSpreadDb { get; }

    public MusicFigures? Loop { get; private set; }

    /// <summary>The numbered keys with the pitch they land on, run by run.</summary>
    public List<(string Key, double Hz, string Note, double Cents, int? Degree)> Steps { get; } = [];

    public string Format()
    {
        var text = new StringBuilder();
        text.AppendLine("| key | seconds | peak dBFS | loudness dB | brightness Hz | above 250 Hz | in F major | notes struck |");
        text.AppendLine("|---|---|---|---|---|---|---|---|");
        foreach (var row in Rows)
        {
            // A note that sounds on through several strikes, as a glide does, is named once.
            var named = row.Strikes.OfType<double>().Select(Named).ToList();
            string notes = string.Join(' ', named.Where((note, i) => i == 0 || note != named[i - 1]));
            if (row.Strikes.Contains(null))
                notes += named.Count > 0 ? " and noise" : "noise";
            text.AppendLine(Invariant(
                $"| {row.Key} | {row.Seconds:0.00} | {row.PeakDb:0.0} | {row.LoudnessDb:0.0} | {row.BrightnessHz:0} | {row.SmallSpeakerShare:0%} | {row.HomeKeyShare:0%} | {notes} |"));
        }

        text.AppendLine();
        var effects = Rows.Where(row => row.Key != Music).Select(row => row.LoudnessDb).ToList();
        text.AppendLine(Invariant($"Effects' loudness: {effects.Min():0.0} to {effects.Max():0.0} dB, a spread of {EffectSpreadDb:0.0} dB."));
        if (Loop is { } loop)
        {
            text.AppendLine(Invariant($"Music: {loop.Seconds:0.0} s; loudest fifth of a second {loop.LoudestDb:0.0} dB, ")
                + Invariant($"on average {loop.AverageDb:0.0} dB, {loop.BelowEffectsDb:0.0} dB under the effects' median."));
            text.AppendLine(Invariant($"Music's seam: a step of {loop.SeamStep:0.00000} against a median step of {loop.MedianStep:0.00000}, ")
                + Invariant($"larger than {loop.StepRank:0%} of all steps; crackle across it {loop.CrackleRatio:0.00} times ")
                + "the median across the other bar lines.");
        }

        text.AppendLine();
        text.AppendLine("| key | lands on Hz | note | cents | steps of F major from F4 |");
        text.AppendLine("|---|---|---|---|---|");
        foreach (var (key, hz, note, cents, degree) in Steps)
            text.AppendLine(Invariant($"| {key} | {hz:0.0} | {note} | {cents:+0;-0;0} | {degree} |"));
        return text.ToString();
    }

    private static ClipFigures Measure(string key, AudioClip clip)
    {
        var interleaved = Listening.Interleaved(clip.Samples);
        var mono = Listening.Mono(clip.Samples);
        bool isMusic = key == Music;

        // The music's notes are the score's business, and its tests'; here it is heard whole.
        var strikes = isMusic ? [] : Listening.Onsets(mono).Select(frame => (Frame: frame, Hz: Listening.AddedPitch(mono, frame))).ToList();
        return new ClipFigures(
            key, clip.Length, Loudness.PeakDb(interleaved), Loudness.ShortTermDb(interleaved), Listening.Brightness(mono),
            Listening.ShareAbove(mono, SmallSpeakerHz), Listening.HomeKeyShare(mono), [.. strikes.Select(strike => strike.Hz)], [.. strikes.Select(strike => strike.Frame)],
            Crc32.HashToUInt32(System.Runtime.InteropServices.MemoryMarshal.AsBytes(clip.Samples)));
    }

    private void Check(List<ClipFigures> effects)
    {
        float effectsDb = Mastering.EffectDb;
        foreach (var row in Rows)
        {
            if (row.PeakDb < SilentDb)
                Faults.Add(Invariant($"{row.Key} is all but silent: its peak is {row.PeakDb:0.0} dBFS."));
            if (row.PeakDb > ClippingDb)
                Faults.Add(Invariant($"{row.Key} may clip: its peak is {row.PeakDb:0.0} dBFS."));
            if (row.SmallSpeakerShare < SmallSpeakerShare)
                Faults.Add(Invariant($"{row.Key} is lost on small speakers: only {row.SmallSpeakerShare:0%} of it lies above {SmallSpeakerHz} Hz."));
            if (row.Key != Music && Math.Abs(row.LoudnessDb - effectsDb) > LoudnessTolerance)
                Faults.Add(Invariant($"{row.Key} is {row.LoudnessDb:0.0} dB loud, where the effects are {effectsDb:0} dB."));
        }

        foreach (var same in Rows.GroupBy(row => row.Hash).Where(group => group.Count() > 1))
            Faults.Add($"{string.Join(", ", same.Select(row => row.Key))} sound exactly the same.");

        foreach (string stem in Runs)
            CheckRun(stem);
    }

    private void CheckMusic(AudioClip clip, ClipFigures music, List<ClipFigures> effects)
    {
        var seam = Listening.Seam(Listening.Mono(clip.Samples), (int)Math.Round(clip.Length / (Lullaby.BeatsPerBar * Lullaby.BeatSeconds)));
        Loop = new MusicFigures(
            music.Seconds, music.LoudnessDb, Listening.AverageLoudnessDb(Listening.Interleaved(clip.Samples)),
            effects.Select(row => row.LoudnessDb).Order().ElementAt(effects.Count / 2) - music.LoudnessDb,
            seam.StepRank, seam.SeamStep, seam.MedianStep, seam.CrackleRatio);
        if (Loop.Seconds < MusicSeconds)
            Faults.Add(Invariant($"The music lasts {Loop.Seconds:0.0} s, under {MusicSeconds} s."));
        if (Loop.BelowEffectsDb < MusicHeadroom)
            Faults.Add(Invariant($"The music is only {Loop.BelowEffectsDb:0.0} dB under the effects."));
        if (Loop.CrackleRatio > CrackleLimit || Loop.StepRank > .99)
            Faults.Add("The music clicks where it loops.");
    }

    /// <summary>Each key of a run lands, at its last pitched strike, one step of F major above the key before.</summary>
    private void CheckRun(string stem)
    {
        var run = Rows.Where(row => row.Key.StartsWith(stem, StringComparison.Ordinal) && int.TryParse(row.Key.AsSpan(stem.Length), out _))
            .OrderBy(row => int.Parse(row.Key.AsSpan(stem.Length), CultureInfo.InvariantCulture))
            .ToList();
        int? previous = null;
        foreach (var row in run)
        {
            if (row.Strikes.LastOrDefault(strike => strike is not null) is not { } hz)
            {
                Faults.Add($"{row.Key} lands on no note.");
                return;
            }

            var (note, cents) = Listening.NoteOf(hz);
            int? degree = DegreeOf(Listening.MidiOf(hz));
            Steps.Add((row.Key, hz, note, cents, degree));
            if (degree is null || Math.Abs(cents) > 10)
                Faults.Add(Invariant($"{row.Key} lands on {note}{cents:+0;-0} cents, off the scale of F major."));
            else if (previous is { } before && degree != before + 1)
                Faults.Add($"{row.Key} lands on {note}, which is not the next note of the scale after {run[run.IndexOf(row) - 1].Key}.");
            previous = degree;
        }
    }

    /// <summary>Steps of F major from F4, counting on through the octaves (F5 is 7); null for a note outside the key.</summary>
    private static int? DegreeOf(int midi)
    {
        const int below = 14;
        for (int degree = 0; degree < 6 * 7; degree++)
        {
            if (Notes.Degree(degree, 2) == midi)
                return degree - below;
        }

        return null;
    }

    private static string Named(double hz)
    {
        var (note, cents) = Listening.NoteOf(hz);
        return Math.Abs(cents) < 10 ? note : Invariant($"{note}{cents:+0;-0}c");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One clip as the sheet hears it. <paramref name="Strikes"/> holds the pitch that each strike adds, null for noise.</summary>
public sealed record ClipFigures(
    string Key, float Seconds, float PeakDb, float LoudnessDb, double BrightnessHz, double SmallSpeakerShare, double HomeKeyShare,
    List<double?> Strikes, List<int> StrikeFrames, uint Hash);

public sealed record MusicFigures(
    float Seconds, float LoudestDb, double AverageDb, float BelowEffectsDb, double StepRank, double SeamStep, double MedianStep,
    double CrackleRatio);
