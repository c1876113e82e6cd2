using System.Collections.Frozen;

namespace Hushfoot.Content;

/// <summary>
/// The background track: a lullaby in F major for music box, wooden bars, a soft pad and a plucked bass. It is written out
/// note by note below, and laid on a looping tape, so its last bar rings on into its first.
/// </summary>
public static class Lullaby
{
    public const float BeatsPerMinute = 80;
    public const int BeatsPerBar = 4;

    /// <summary>One bar a line: its chords (two share the bar), then the tune, each note with its length in beats; "-" rests.</summary>
    private static readonly string[] Score =
    [
        "F     | A4 1, C5 1, F5 1.5, E5 .5",
        "Dm    | D5 1, F5 1, A5 2",
        "Bb    | G5 1, F5 1, D5 1, Bb4 1",
        "C     | C5 1, E5 1, G5 2",
        "F     | A5 1, G5 .5, F5 .5, C5 1, F5 1",
        "Am    | E5 1, C5 1, A4 2",
        "Bb C  | D5 1, F5 1, E5 1, G5 1",
        "F     | F5 3, - 1",
        "Dm    | A5 1, F5 1, D5 1, F5 1",
        "Bb    | D6 1.5, C6 .5, Bb5 2",
        "Gm    | G5 1, Bb5 1, D6 1, Bb5 1",
        "C     | C6 1, Bb5 .5, A5 .5, G5 2",
        "F     | F5 1, A5 1, C6 1.5, A5 .5",
        "Dm    | D6 1, C6 1, A5 2",
        "Bb C  | Bb5 1, G5 1, E5 1, G5 1",
        "F     | F5 3, C5 1",
    ];

    private static readonly FrozenDictionary<string, string[]> Chords = new Dictionary<string, string[]>
    {
        ["F"] = ["F3", "A3", "C4"],
        ["Dm"] = ["D3", "F3", "A3"],
        ["Bb"] = ["Bb2", "D3", "F3"],
        ["C"] = ["C3", "E3", "G3"],
        ["Am"] = ["A2", "C3", "E3"],
        ["Gm"] = ["G2", "Bb2", "D3"],
    }.ToFrozenDictionary();

    private const float TuneRing = 1.8f;

    /// <summary>The bars, counted from 0, of the middle section.</summary>
    private const int LiftFrom = 8, LiftTo = 12;
    private const float PadAttack = .6f;
    private const float PadRelease = 1.2f;

    public static float BeatSeconds => 60 / BeatsPerMinute;

    public static float Seconds => Score.Length * BeatsPerBar * BeatSeconds;

    /// <summary>The tune as (start in beats, note), rests left out: what the lead plays.</summary>
    public static IEnumerable<(float Beat, int Midi, float Beats)> Tune()
    {
        float beat = 0;
        foreach (string bar in Score)
        {
            foreach (string note in bar.Split('|')[1].Split(',', StringSplitOptions.TrimEntries))
            {
                var (name, length) = (note.Split(' ')[0], float.Parse(note.Split(' ')[1], CultureInfo.InvariantCulture));
                if (name != "-")
                    yield return (beat, Notes.Midi(name), length);
                beat += length;
            }
        }
    }

    public static AudioClip Clip() => new(Seconds, buffer =>
    {
        var tape = new Tape(Seconds, loops: true);
        var notes = new Notebook();
        LayTune(tape, notes);
        LayHarmony(tape, notes);
        Room.Apply(tape, wet: .3f, size: .75f, damping: .55f);
        Mastering.Finish(tape, Mastering.MusicDb, buffer);
    });

    /// <summary>The music box leans on each bar's first note and lightens the notes between beats; in the middle section a
    /// bell an octave up lifts the tune.</summary>
    private static void LayTune(Tape tape, Notebook notes)
    {
        foreach (var (beat, midi, _) in Tune())
        {
            float accent = beat % BeatsPerBar == 0 ? 1.1f : beat % 1 != 0 ? .85f : 1;
            float hz = Notes.Hz(midi);
            tape.Lay(notes.Of("tine", midi, () => Voices.Tine(hz, TuneRing)), beat * BeatSeconds, .5f * accent, .15f);
            if (beat >= LiftFrom * BeatsPerBar && beat < LiftTo * BeatsPerBar)
                tape.Lay(notes.Of("bell", midi, () => Voices.Bell(hz * 2, 1.2f)), beat * BeatSeconds + .01f, .07f * accent, -.25f);
        }
    }

    /// <summary>Under each chord: the pad holds it, the bass plucks root and fifth, and the bars rock between its upper notes.</summary>
    private static void LayHarmony(Tape tape, Notebook notes)
    {
        float bar = BeatsPerBar * BeatSeconds;
        for (int b = 0; b < Score.Length; b++)
        {
            string[] chords = Score[b].Split('|')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            float span = bar / chords.Length;
            for (int c = 0; c < chords.Length; c++)
            {
                float start = b * bar + c * span;
                int[] chord = [.. Chords[chords[c]].Select(Notes.Midi)];
                foreach (int note in chord)
                {
                    var pad = notes.Of(
                        $"pad {chords.Length}", note, () => Voices.Pad(Notes.Hz(note), span - PadAttack * .5f, PadAttack, PadRelease));
                    tape.Lay(pad, start - PadAttack * .5f, .09f);
                }

                LayBass(tape, notes, chord[0], start, span);
                int beats = (int)(span / BeatSeconds);
                for (int beat = 1; beat < beats; beat++)
                {
                    int note = chord[beat % 2 == 1 ? 1 : 2] + 12;
                    tape.Lay(notes.Of("mallet", note, () => Voices.Mallet(Notes.Hz(note), .9f)), start + beat * BeatSeconds, .16f, -.35f);
                }
            }
        }
    }

    private static void LayBass(Tape tape, Notebook notes, int root, float start, float span)
    {
        // Low enough to carry the chord, high enough for small speakers.
        int low = root;
        while (low > Notes.Midi("Eb3"))
            low -= 12;
        tape.Lay(notes.Of("root", low, () => Voices.Pluck(Notes.Hz(low), 1.4f, .35f)), start, .55f, -.05f);
        if (span > 2 * BeatSeconds)
        {
            var fifth = notes.Of("fifth", low + 7, () => Voices.Pluck(Notes.Hz(low + 7), 1.2f, .3f, seed: 9));
            tape.Lay(fifth, start + 2 * BeatSeconds, .4f, -.05f);
        }
    }

    /// <summary>
    /// The track strikes a few dozen notes some three hundred times, and a note sounds the same each time, so each is made once:
    /// the track is ready sooner, and makes far less garbage while the game starts beside it.
    /// </summary>
    private sealed class Notebook
    {
        private readonly Dictionary<(string Voice, int Midi), float[]> made = [];

        public float[] Of(string voice, int midi, Func<float[]> make)
        {
            if (!made.TryGetValue((voice, midi), out var sound))
                made[(voice, midi)] = sound = make();
            return sound;
        }
    }
}
