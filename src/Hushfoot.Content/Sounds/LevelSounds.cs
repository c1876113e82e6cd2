namespace Hushfoot.Content;

/// <summary>What happens in a level: a cushioned cannon, springy spikes, a teleport's shimmer, a gentle "oh no".</summary>
internal static class LevelSounds
{
    public static IEnumerable<(string Key, float Seconds, Action<Tape> Write)> All =>
    [
        ("Fail", 1.4f, Fail),
        ("Trans", .9f, Teleport),
        ("hit", .45f, Bonk),
        ("Cannon", .8f, Cannon),
        ("Spike", .45f, Spike),
        ("Switch", .35f, Switch),
    ];

    /// <summary>Three wooden notes stepping down, and a tone that sighs away.</summary>
    private static void Fail(Tape tape)
    {
        string[] fall = ["C5", "A4", "F4"];
        for (int i = 0; i < fall.Length; i++)
            tape.Lay(Voices.Mallet(Notes.Hz(fall[i]), .5f), i * .15f, .6f);
        tape.Lay(Voices.Glide(Notes.Hz("E4"), Notes.Hz("C4"), .85f, life => Envelope.Rise(life, .1f) * Envelope.Fall(life - .3f, .7f), .012f),
            .45f, .35f);
        tape.Lay(Voices.Pad(Notes.Hz("D3"), .3f, .1f, .6f), .42f, .15f);
        tape.Lay(Voices.Pad(Notes.Hz("F3"), .3f, .1f, .6f), .42f, .15f);
    }

    /// <summary>A rising shimmer that blooms into a bell on the far pad.</summary>
    private static void Teleport(Tape tape)
    {
        tape.Lay(Voices.Glide(330, 1320, .5f, life => Envelope.Rise(life, .3f) * Envelope.Fall(life - .7f, .3f), .02f), 0, .4f);
        tape.Lay(Voices.Breath(800, 5000, .55f, 3, life => MathF.Sin(MathF.PI * life)), 0, .35f);
        tape.Lay(Voices.Bell(Notes.Hz("C6"), .6f), .42f, .4f, -.15f);
        tape.Lay(Voices.Bell(Notes.Hz("F6"), .5f), .46f, .25f, .15f);
    }

    /// <summary>A padded bonk with a little spring in it.</summary>
    private static void Bonk(Tape tape)
    {
        tape.Lay(Voices.Thump(320, 140, .25f), 0, .7f);
        tape.Lay(Voices.Knock(Notes.Hz("C5"), .12f), 0, .4f);
        tape.Lay(Voices.Glide(900, 520, .28f, life => Envelope.Rise(life, .05f) * MathF.Exp(-life * 4), .03f), .04f, .22f);
    }

    /// <summary>
    /// A soft "poomf": a deep cushion of a thud and a puff of air. The thud alone would be lost on a phone's or a laptop's
    /// speakers, so a hollow pop an octave and more above it carries the shot there.
    /// </summary>
    private static void Cannon(Tape tape)
    {
        tape.Lay(Voices.Thump(190, 70, .45f), 0, .4f);
        tape.Lay(Voices.Thump(620, 300, .16f), .012f, .5f);
        tape.Lay(Voices.Breath(1800, 400, .4f, .9f, life => Envelope.Rise(life, .04f) * MathF.Exp(-life * 6)), 0, .7f);
        tape.Lay(Voices.Knock(Notes.Hz("F4"), .15f), 0, .35f);
    }

    /// <summary>A quick springy rise with a glint of metal: a warning, not a wound.</summary>
    private static void Spike(Tape tape)
    {
        tape.Lay(Voices.Glide(420, 840, .14f, life => Envelope.Rise(life, .15f) * Envelope.Fall(life - .6f, .4f)), 0, .35f);
        tape.Lay(Voices.Bell(Notes.Hz("C6"), .3f), .08f, .35f, -.1f);
        tape.Lay(Voices.Bell(Notes.Hz("G6"), .25f), .1f, .2f, .1f);
        tape.Lay(Voices.Breath(3000, 6000, .15f, 5, life => MathF.Sin(MathF.PI * life)), .04f, .15f);
    }

    /// <summary>Click and clack, then a small note up. The knocks are pitched, so they keep to the key too.</summary>
    private static void Switch(Tape tape)
    {
        tape.Lay(Voices.Knock(Notes.Hz("A5"), .05f), 0, .5f);
        tape.Lay(Voices.Knock(Notes.Hz("D6"), .05f, seed: 8), .06f, .45f);
        tape.Lay(Voices.Mallet(Notes.Hz("C6"), .22f), .07f, .35f);
    }
}
