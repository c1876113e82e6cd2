namespace Hushfoot.Content;

/// <summary>
/// The numbered effects: a run of pick-ups or passes climbs the home scale one note at a time, whatever order the game draws
/// them in.
/// </summary>
internal static class Chimes
{
    public const int StarNotes = 7;
    public const int ChipNotes = 6;
    public const int PassNotes = 7;

    public static IEnumerable<(string Key, float Seconds, Action<Tape> Write)> All =>
        Enumerable.Range(1, StarNotes).Select(n => ("Get" + n, 1.1f, Star(StarPitch(n))))
            .Concat(Enumerable.Range(1, ChipNotes).Select(n => ("GetCoin" + n, .5f, Chip(ChipPitch(n)))))
            .Concat(Enumerable.Range(1, PassNotes).Select(n => ("Pass" + n, 1.9f, Pass(PassPitch(n)))));

    /// <summary>F5 up to E6.</summary>
    public static int StarPitch(int n) => Notes.Degree(n - 1, 5);

    /// <summary>C6 up to A6: chips are smaller than stars.</summary>
    public static int ChipPitch(int n) => Notes.Degree(n + 3, 5);

    /// <summary>The pass lands on F5 up to E6, over a rising F major chord.</summary>
    public static int PassPitch(int n) => Notes.Degree(n - 1, 5);

    /// <summary>A music-box note with a bell an octave above, and a breath of sparkle.</summary>
    private static Action<Tape> Star(int midi) => tape =>
    {
        float hz = Notes.Hz(midi);
        tape.Lay(Voices.Tine(hz, 1.1f), 0, .8f);
        tape.Lay(Voices.Bell(hz * 2, .45f), .012f, .22f, .2f);
        tape.Lay(Voices.Breath(5000, 8000, .3f, 4, life => Envelope.Rise(life, .1f) * MathF.Exp(-life * 6)), 0, .12f, -.2f);
    };

    /// <summary>A tiny wooden tink with a glint.</summary>
    private static Action<Tape> Chip(int midi) => tape =>
    {
        float hz = Notes.Hz(midi);
        tape.Lay(Voices.Mallet(hz, .4f), 0, .8f);
        tape.Lay(Voices.Bell(hz * 2, .22f), .008f, .2f);
    };

    private static Action<Tape> Pass(int midi) => tape =>
    {
        string[] run = ["F4", "A4", "C5"];
        for (int i = 0; i < run.Length; i++)
            tape.Lay(Voices.Tine(Notes.Hz(run[i]), .9f), i * .08f, .45f, -.3f + .2f * i);

        float hz = Notes.Hz(midi);
        tape.Lay(Voices.Tine(hz, 1.6f), .26f, .7f, .1f);
        tape.Lay(Voices.Bell(hz * 2, .9f), .27f, .2f, .25f);
        foreach (string note in new[] { "F3", "C4", "A4" })
            tape.Lay(Voices.Pad(Notes.Hz(note), .5f, .2f, .9f), .18f, .12f);
    };
}
