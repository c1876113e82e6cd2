namespace Hushfoot.Content;

/// <summary>Pitches by name. Everything is tuned to F major, the key of the music, so that no effect clashes with it.</summary>
public static class Notes
{
    private const int HomeTonic = 65;
    private static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Letters = [9, 11, 0, 2, 4, 5, 7];

    public static float Hz(int midi) => 440 * MathF.Pow(2, (midi - 69) / 12f);

    /// <summary>"C4" is middle C; a sharp is "F#5" and a flat "Bb3".</summary>
    public static int Midi(string name)
    {
        int letter = Letters[char.ToUpperInvariant(name[0]) - 'A'];
        int at = 1;
        int accidental = name[at] switch { '#' => 1, 'b' => -1, _ => 0 };
        if (accidental != 0)
            at++;
        int octave = int.Parse(name.AsSpan(at), CultureInfo.InvariantCulture);
        return (octave + 1) * 12 + letter + accidental;
    }

    public static float Hz(string name) => Hz(Midi(name));

    /// <summary>The note <paramref name="degree"/> steps up the home scale from F in <paramref name="octave"/>; 0 is F itself.</summary>
    public static int Degree(int degree, int octave)
    {
        int steps = Math.DivRem(degree, MajorSteps.Length, out int within);
        return HomeTonic + (octave - 4 + steps) * 12 + MajorSteps[within];
    }
}
