namespace Hushfoot.Game;

public static partial class PithUtils
{
    private const string AlternativeSeparator = "|||";

    public static int GetRandomSeed() => Dice.NextSeed();

    /// <summary>Both ends are included. Every draw has a freshly seeded generator.</summary>
    public static int RandomInt(int min, int max) => new RandomSource(GetRandomSeed()).Range(min, max + 1);

    /// <summary>A <see cref="RandomInt"/> with a random sign.</summary>
    public static int RandomIntOPP(int min, int max) => Hit() ? RandomInt(min, max) : -RandomInt(min, max);

    public static bool Hit() => RandomInt(0, 1) == 1;

    /// <summary>Whether the value was in the set; it is afterwards.</summary>
    public static bool IsExit(HashSet<int> set, int value) => !set.Add(value);

    /// <summary>Draws a value that is not in the set and records it there. A full set starts over.</summary>
    public static int RandomIntNotRepeat(int min, int max, HashSet<int> set)
    {
        (min, max) = (Math.Min(min, max), Math.Max(min, max));
        int size = max - min + 1;
        if (set.Count == size || Enumerable.Range(min, size).All(set.Contains))
            set.Clear();
        int value;
        do
            value = RandomInt(min, max);
        while (IsExit(set, value));
        return value;
    }

    /// <summary>The whole range, in the order drawn.</summary>
    public static HashSet<int> RandomIntNotRepeat(int min, int max)
    {
        var set = new HashSet<int>();
        while (set.Count <= Math.Abs(max - min))
            RandomIntNotRepeat(min, max, set);
        return set;
    }

    public static T? RandomList<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[RandomInt(0, list.Count - 1)];

    /// <summary>The set holds the indexes already drawn.</summary>
    public static T? RandomListNotRepeat<T>(IReadOnlyList<T> list, HashSet<int> set) =>
        list.Count == 0 ? default : list[RandomIntNotRepeat(0, list.Count - 1, set)];

    /// <summary>Any element but <paramref name="repeatT"/>, unless that is the only one.</summary>
    public static T? RandomListNotRepeat<T>(List<T> list, T repeatT)
        where T : class => RandomListNotRepeat(list, new HashSet<int> { list.IndexOf(repeatT) });

    /// <summary>Shuffles in place, seeded by the clock.</summary>
    public static void Reshuffle<T>(IList<T> list)
    {
        var random = new RandomSource(unchecked((int)(Clock.UtcNow.Ticks / TimeSpan.TicksPerMillisecond)));
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = random.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>One of the alternatives that the text separates by "|||".</summary>
    public static string GetRandomString(string str)
    {
        string[] alternatives = str.Split(AlternativeSeparator);
        return alternatives[Dice.Range(0, alternatives.Length)];
    }
}
