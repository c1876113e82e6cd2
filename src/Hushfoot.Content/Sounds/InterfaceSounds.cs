namespace Hushfoot.Content;

/// <summary>What buttons, the store, the chest room and the wishes sound like: wood, music box and bells.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<(string Key, float Seconds, Action<Tape> Write)> All =>
    [
        ("Button1", .22f, Press),
        ("Button2", .4f, Onward),
        ("general_click", .14f, Tap),
        ("UIIn", .75f, Open),
        ("Upgrade", 1.1f, Upgrade),
        ("Coin", .5f, Coin),
        ("chest", 1.7f, Chest),
        ("buy", 1, Buy),
        ("rolling", .14f, Roll),
        ("Wish", 2.4f, Wish),
    ];

    /// <summary>A soft wooden tock under a finger.</summary>
    private static void Press(Tape tape)
    {
        tape.Lay(Voices.Knock(Notes.Hz("C6"), .12f), 0, .5f);
        tape.Lay(Voices.Mallet(Notes.Hz("F5"), .2f), 0, .6f);
    }

    /// <summary>Two wooden notes that step up: on we go.</summary>
    private static void Onward(Tape tape)
    {
        tape.Lay(Voices.Mallet(Notes.Hz("C5"), .3f), 0, .7f);
        tape.Lay(Voices.Mallet(Notes.Hz("F5"), .32f), .07f, .7f);
        tape.Lay(Voices.Tine(Notes.Hz("F6"), .3f), .07f, .15f, .2f);
    }

    /// <summary>Lighter than a press: choosing, not committing.</summary>
    private static void Tap(Tape tape)
    {
        tape.Lay(Voices.Mallet(Notes.Hz("A5"), .12f), 0, .7f);
        tape.Lay(Voices.Knock(Notes.Hz("A6"), .05f), 0, .25f);
    }

    /// <summary>A puff of air that rises into two music-box notes, as a panel slides in.</summary>
    private static void Open(Tape tape)
    {
        tape.Lay(Voices.Breath(500, 2600, .4f, 2.5f, life => MathF.Sin(MathF.PI * life)), 0, .45f);
        tape.Lay(Voices.Tine(Notes.Hz("C6"), .5f), .16f, .55f, -.15f);
        tape.Lay(Voices.Tine(Notes.Hz("F6"), .5f), .23f, .4f, .15f);
    }

    private static void Upgrade(Tape tape)
    {
        string[] run = ["F5", "A5", "C6", "F6"];
        for (int i = 0; i < run.Length; i++)
            tape.Lay(Voices.Tine(Notes.Hz(run[i]), i == run.Length - 1 ? .9f : .5f), i * .065f, .55f, -.3f + .2f * i);
        tape.Lay(Voices.Bell(Notes.Hz("F6"), .7f), .2f, .25f);
        tape.Lay(Voices.Breath(3000, 7000, .6f, 4, life => Envelope.Rise(life, .3f) * Envelope.Fall(life - .3f, .7f)), .15f, .12f);
    }

    /// <summary>A small bright coin: two bells a fourth apart.</summary>
    private static void Coin(Tape tape)
    {
        tape.Lay(Voices.Bell(Notes.Hz("C6"), .25f), 0, .45f, -.1f);
        tape.Lay(Voices.Bell(Notes.Hz("F6"), .42f), .055f, .55f, .1f);
    }

    /// <summary>A wooden lid that thumps open on a rising sweep of music-box notes.</summary>
    private static void Chest(Tape tape)
    {
        tape.Lay(Voices.Thump(170, 75, .3f), 0, .6f);
        tape.Lay(Voices.Knock(Notes.Hz("F3"), .15f), 0, .35f);
        string[] sweep = ["F5", "A5", "C6", "F6", "A6"];
        for (int i = 0; i < sweep.Length; i++)
            tape.Lay(Voices.Tine(Notes.Hz(sweep[i]), 1.1f), .18f + i * .07f, .4f, -.4f + .2f * i);
        tape.Lay(Voices.Breath(2000, 7000, 1.1f, 4, life => Envelope.Rise(life, .2f) * Envelope.Fall(life - .2f, .8f)), .18f, .15f);
    }

    /// <summary>A cheerful "yours now": wood, then two bells.</summary>
    private static void Buy(Tape tape)
    {
        tape.Lay(Voices.Mallet(Notes.Hz("C6"), .25f), 0, .5f);
        tape.Lay(Voices.Bell(Notes.Hz("F6"), .5f), .08f, .4f, -.15f);
        tape.Lay(Voices.Bell(Notes.Hz("A6"), .8f), .16f, .4f, .15f);
    }

    /// <summary>One tick of the roll; the store plays it at every step.</summary>
    private static void Roll(Tape tape)
    {
        tape.Lay(Voices.Knock(Notes.Hz("G5"), .08f), 0, .45f);
        tape.Lay(Voices.Mallet(Notes.Hz("G5"), .13f), 0, .6f);
    }

    /// <summary>A harp-like run up the scale into a held chord and a bell.</summary>
    private static void Wish(Tape tape)
    {
        string[] run = ["F4", "G4", "A4", "C5", "D5", "F5", "G5", "A5", "C6"];
        for (int i = 0; i < run.Length; i++)
            tape.Lay(Voices.Pluck(Notes.Hz(run[i]), 1.2f, .35f, (uint)i + 3), i * .055f, .45f, -.5f + .12f * i);
        foreach (string note in new[] { "F3", "A3", "C4", "E4" })
            tape.Lay(Voices.Pad(Notes.Hz(note), .8f, .35f, 1f), .2f, .14f);
        tape.Lay(Voices.Bell(Notes.Hz("F6"), 1.3f), .5f, .3f);
        tape.Lay(Voices.Breath(3000, 8000, 1.6f, 4, life => Envelope.Rise(life, .3f) * Envelope.Fall(life - .3f, .7f)), .3f, .12f);
    }
}
