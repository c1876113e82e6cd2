using static Hushfoot.Content.Figures;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>The motion of the items' clips. Their templates give the timing, and add the events that the rules hang on.</summary>
internal static class ItemClips
{
    public const int ChevronCount = 3;

    /// <summary>The tips stay in sight, so that nobody steps on spikes unawares.</summary>
    public const float SpikesAtRest = .48f;

    public static Clip GateOpens() => new Clip("exit@Appear", .7f)
        .Cue(0, "fanfare")
        .Scale("dais", (0, 0), (.3f, 1, Ease.OutBack))
        .Scale("ring", (.1f, 0), (.6f, 1, Ease.OutBack))
        .TurnY("ring", (.1f, -200), (.7f, 0, Ease.OutCubic));

    public static Clip GateBeckons() => new Clip("exit@Open", 1.6f).Looping()
        .MoveY("gate", Wave(1.6f, 1, 0, .08f))
        .Scale("beacon", (0, .4f), (1.6f, 1.3f, Ease.OutSine))
        .Fade("beacon", (0, 0), (.25f, .7f), (1.6f, 0));

    /// <summary>The gate lies down under the hero's feet, out of the way of its dance, and shines upward.</summary>
    /// <param name="rest">Where the gate stands, from the middle of its dais.</param>
    public static Clip GateFinishes(Vector3 rest) => new Clip("exit@Finish", .5f)
        .Cue(0, "fanfare")
        .Move("gate", (0, Vector3.Zero), (.25f, V(0, .06f, 0) - rest, Ease.OutQuad))
        .TurnX("gate", (0, 0), (.25f, 90 - Treasures.GateLean, Ease.OutQuad))
        .Stretch("ring", (0, Vector3.One), (.25f, V(1.3f, .4f, 1.3f)), (.5f, V(1.1f, .5f, 1.1f)))
        .Show("updraught", (0, true));

    /// <summary>The fuse shortens, the disc grows to the edge of the blast, and the shell throbs ever faster.</summary>
    public static Clip BombBurns(float seconds)
    {
        const int Throbs = 7;
        float Beat(int half) => seconds * MathF.Pow(half / (2f * Throbs - 1), .62f);
        var beats = Enumerable.Range(0, 2 * Throbs).ToArray();
        return new Clip("bomb@Fuse", seconds)
            .Show("spark", (0, true))
            .Show("reach", (0, true))
            .Scale("fuse", (0, 1), (seconds, .1f, Ease.Linear))
            .Move("spark", (0, Vector3.Zero), (seconds, (Traps.FuseRoot - Traps.FuseTip) * .9f, Ease.Linear))
            .Scale("reach", (0, .3f), (.2f, 1, Ease.OutCubic))
            .Scale("countdown", (0, .15f), (seconds, 1, Ease.Linear))
            .Scale("shell", [.. beats.Select(i => new Keyframe<float>(Beat(i), 1 + i % 2 * (.1f + i * .018f)))])
            .Fade("flush", [.. beats.Select(i => new Keyframe<float>(Beat(i), i % 2 * .85f))]);
    }

    public static Clip CannonWaits()
    {
        var clip = new Clip("cannon@Idle", 1.2f).Looping().Stretch("barrel", Wave(1.2f, 1, Vector3.One, V(1.03f, 1.03f, .97f)));
        for (int i = 0; i < ChevronCount; i++)
            clip.Fade($"chevron{i}", (i * .16f, .45f), (i * .16f + .2f, 1), (i * .16f + .7f, .45f));
        return clip;
    }

    /// <summary>The barrel gulps the hero, draws back until the head sticks out of its mouth, swells and lets fly.</summary>
    public static Clip CannonFires(float fires, float ready) => new Clip("cannon@Shot", ready)
        .MoveZ("carriage", (0, 0), (.15f, -.3f, Ease.OutQuad), (fires, -.36f), (fires + .06f, -.5f, Ease.OutQuad), (ready, 0))
        .TurnPair("wheel", (0, Vector3.Zero), (.15f, V(-70, 0, 0)), (fires + .06f, V(-115, 0, 0)), (ready, Vector3.Zero))
        .TurnX("barrel", (0, 0), (.12f, 12), (fires, 12), (fires + .08f, -22, Ease.OutQuad), (ready, 0))
        .Stretch("barrel", (0, Vector3.One), (.12f, V(1.15f, 1.15f, .92f)), (fires - .03f, V(1.35f, 1.35f, .72f)),
            (fires + .04f, V(.85f, .85f, 1.35f)), (ready, Vector3.One, Ease.OutBack));

    /// <summary>The spikes rattle and a red ring closes in before they spring. They are fully up for just as long as they can hurt.</summary>
    public static Clip SpikesSpring(float rise, float sink, float rearm)
    {
        const float Up = 1 / SpikesAtRest;
        return new Clip("spike@Trigger", rearm)
            .TurnY("bed", [.. Wave(rise - .08f, 6, -5f, 5f), (rise, 0)])
            .Fade("warning", (0, .6f), (rise, 1), (sink, 1), (sink + .15f, 0))
            .Scale("warning", (0, 1.5f), (rise, .8f, Ease.Linear))
            .Stretch("blades", (0, Vector3.One), (rise - .07f, V(1, .55f, 1)), (rise, V(1, Up * 1.2f, 1), Ease.OutQuad),
                (rise + .12f, V(1, Up, 1)),
                (sink - .03f, V(1, Up, 1)), (sink + .12f, V(1, .7f, 1), Ease.OutQuad), (rearm, Vector3.One))
            .Cue(rise, "glint");
    }

    /// <param name="restingDepth">How far down the button stays.</param>
    public static Clip ButtonPressed(string name, float seconds, float restingDepth) => new Clip(name, seconds)
        .Cue(0, "click")
        .MoveY("buttons", (0, 0), (seconds / 4, -.09f, Ease.OutQuad), (seconds, -restingDepth, Ease.OutBack));

    /// <summary>The slab trembles, sheds grit and sags as its cracks widen.</summary>
    public static Clip GroundCrumbles(float seconds)
    {
        var clip = new Clip("CrashGround@Shake", seconds + .5f)
            .Cue(0, "grit")
            .Cue(seconds, "grit")
            .TurnY("slab", [.. Wave(seconds, 11, -1f, 1f).Select(key => key with { Value = key.Value * (2 + 4 * key.Time / seconds) })]);
        for (int i = 0; i < 4; i++)
        {
            var outward = Heading(45 - 90 * i);
            var sag = V(-outward.Z, 0, outward.X);
            clip.Scale($"shard{i}", (0, 1), (seconds, .86f), (seconds + .5f, .7f))
                .Move($"shard{i}", (seconds, Vector3.Zero), (seconds + .5f, outward * .12f - V(0, i * .12f, 0)))
                .Turn($"shard{i}", (0, Vector3.Zero), (seconds, sag * 12), (seconds + .5f, sag * 60));
        }

        return clip;
    }
}
