/*
 * Defines the hero's animation clips and the graph that chooses between them. BuildGraph makes
 * each clip once and links them by named conditions such as Move, Die and Cloth; Graph keeps the
 * result for all bodies. Clips address parts by the names that Body gives them, with R or L added
 * for one side of a pair, so renaming a part there means changing it here. Breathing and
 * Scampering add the tracks that two clips have in common.
 */
using static Hushfoot.Content.Figures;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>How every one of the hero's bodies moves.</summary>
internal static class HeroClips
{
    /// <summary>
    /// Seconds for one full cycle of the feet. Run and PickUp both last this long, so the shared
    /// tracks in Scampering fit either.
    /// </summary>
    private const float Stride = .3f;
    /// <summary>
    /// Dressed grows the hero to this scale and Pose holds it, so there is no jump between them.
    /// </summary>
    private const float WardrobeScale = 1.15f;

    /// <summary>
    /// This and PawsUp must stay above Graph: static initialisers run in written order, and the
    /// clips would otherwise be built with zero vectors.
    /// </summary>
    private static readonly Vector3 EyesShut = V(1, .14f, 1);
    private static readonly Vector3 PawsUp = V(-30, 0, 115);

    public static AnimatorGraph Graph { get; } = BuildGraph();

    private static AnimatorGraph BuildGraph()
    {
        var (idle, run, pickUp, caught, reborn) = (Idle(), Run(), PickUp(), Caught(), Reborn());
        var (cheer, leave, shot, dressed, pose) = (Cheer(), Leave(), Shot(), Dressed(), Pose());
        var graph = new AnimatorGraph(idle);
        // These states can be cut short by dressing, dying or leaving. Caught is left out, so a
        // caught hero must first go through reborn, and so is leave, which has no link out at all
        // and remains the last state.
        foreach (var from in new[] { idle, run, pickUp, reborn, cheer, shot })
        {
            graph.Link(from, dressed, .05f, When.Is("Cloth"))
                .Link(from, caught, .04f, When.Is("Die"))
                .Link(from, leave, .04f, When.Is("LevelOut"));
        }

        // Cheer and shot are missing here, so neither leads straight to the other; the hero
        // returns to idle in between.
        foreach (var from in new[] { idle, run, pickUp, reborn })
            graph.Link(from, shot, .08f, When.Is("Shot")).Link(from, cheer, .1f, When.Is("Success"));
        // States that wait for a flag to clear (caught, shot, cheer, pose) last as long as the
        // flag is set, while pickUp and reborn leave when their clip has ended. Dressed has both
        // exits: it goes on to pose at its end, or back to idle if Cloth is cleared early.
        return graph
            .Link(idle, pickUp, .04f, When.Triggered("Get"))
            .Link(run, pickUp, .04f, When.Triggered("Get"))
            .Link(idle, run, .06f, When.Is("Move"))
            .Link(run, idle, .14f, When.Not("Move"))
            .Link(pickUp, run, .06f, When.Ended, When.Is("Move"))
            .Link(pickUp, idle, .1f, When.Ended)
            .Link(caught, reborn, .08f, When.Not("Die"))
            .Link(reborn, idle, .1f, When.Ended)
            .Link(shot, idle, .15f, When.Not("Shot"))
            .Link(cheer, idle, .1f, When.Not("Success"))
            .Link(dressed, pose, .1f, When.Ended)
            .Link(pose, idle, .25f, When.Not("Cloth"))
            .Link(dressed, idle, .25f, When.Not("Cloth"));
    }

    /// <summary>
    /// The look to either side starts at 2.2 and is back at 0 by 4.5, before the clip ends at 4.8,
    /// so the loop has no jump.
    /// </summary>
    private static Clip Idle() => Breathing(new Clip("player@Idle", 4.8f))
        .Takes(Stance.Audience, at: 1.3f)
        .TurnY("torso", (2.2f, 0), (2.5f, 16), (3.1f, 16), (3.5f, -16), (4.1f, -16), (4.5f, 0));

    /// <summary>
    /// The right paw waves three times, swinging between 125 and 85 degrees, and is down again by
    /// 1.7. The constant scale carries on from the end of Dressed.
    /// </summary>
    private static Clip Pose() => Breathing(new Clip("player@Cloth", 4.8f))
        .Scale("hop", (0, WardrobeScale))
        .TurnZ("torso", Wave(4.8f, 2, -3f, 3f))
        .TurnZ("pawR", (.3f, 0), (.55f, 125), (.75f, 85), (.95f, 125), (1.15f, 85), (1.35f, 125), (1.7f, 0));

    /// <summary>
    /// The waves take their length from the clip and have whole counts, so they close at the loop:
    /// three breaths in 4.8 seconds are 1.6 each. The ear's twitch and the blinks use fixed times
    /// up to 3.45, so a clip passed in must be longer than that.
    /// </summary>
    private static Clip Breathing(Clip clip) => clip.Looping()
        .Stretch("torso", Wave(clip.Duration, 3, Tall(.975f), Tall(1.03f)))
        .TurnY("tail", Wave(clip.Duration, 4, -14f, 14f))
        .TurnPair("ear", Wave(clip.Duration, 3, V(0, 0, -2), V(0, 0, 3)))
        .TurnZ("earR", (1.9f, 0), (1.97f, -16), (2.05f, 0), (2.12f, -12), (2.22f, 0))
        .Blink(1.1f)
        .Blink(3.2f)
        .Blink(3.45f);

    /// <summary>
    /// Two hops to each stride, one for each foot, with the body's squash and the ears at the same
    /// rate. The paws take opposite values, so one swings forward as the other swings back.
    /// </summary>
    private static Clip Run() => Scampering(new Clip("player@Run", Stride).Looping())
        .MoveY("hop", Hops(Stride, 2, .085f))
        .Stretch("torso", Wave(Stride, 2, Tall(.94f), Tall(1.05f)))
        .TurnX("pawR", Wave(Stride, 1, 35f, -55f))
        .TurnX("pawL", Wave(Stride, 1, -55f, 35f))
        .TurnPair("ear", Wave(Stride, 2, V(-8, 0, 4), V(-24, 0, -10)));

    /// <summary>
    /// One hop of .26 replaces the two of .085 in Run, while the feet keep running. The clip does
    /// not loop, because its end is what lets the graph go on to run or idle.
    /// </summary>
    private static Clip PickUp() => Scampering(new Clip("player@Get", Stride))
        .MoveY("hop", Hops(Stride, 1, .26f))
        .Stretch("torso", (0, Tall(.85f)), (.1f, Tall(1.2f)), (Stride, Tall(.95f)))
        .Stretch("eyes", (0, EyesShut))
        .TurnPair("paw", (0, PawsUp))
        .TurnPair("ear", (0, V(0, 0, -22)), (.15f, V(0, 0, 14)), (Stride, Vector3.Zero));

    /// <summary>
    /// Left and right feet get the same waves with the ends swapped, which keeps them half a cycle
    /// apart. The counts are whole, so the feet end where they began.
    /// </summary>
    private static Clip Scampering(Clip clip) => clip
        .Takes(Stance.Ahead)
        .TurnX("torso", (0, 9))
        .TurnZ("torso", Wave(Stride, 1, -6f, 6f))
        .TurnY("tail", Wave(Stride, 1, -25f, 25f))
        .MoveZ("footR", Wave(Stride, 1, .22f, -.28f))
        .MoveZ("footL", Wave(Stride, 1, -.28f, .22f))
        .TurnX("footR", Wave(Stride, 1, -35f, 55f))
        .TurnX("footL", Wave(Stride, 1, 55f, -35f));

    /// <summary>A leap of fright, then a bump onto its bottom with stars going round.</summary>
    private static Clip Caught() => new Clip("player@Die", .9f)
        .Takes(Stance.Audience)
        .MoveY("hop", (0, 0), (.2f, .65f, Ease.OutQuad), (.3f, .65f), (.48f, -.04f, Ease.InQuad), (.6f, .08f, Ease.OutQuad), (.72f, -.04f))
        .TurnX("hop", (.3f, 0), (.5f, -16))
        .Stretch("torso", (0, Tall(.8f)), (.12f, Tall(1.3f)), (.42f, Tall(1.1f)), (.5f, Tall(.68f)), (.9f, Tall(.9f), Ease.OutBack))
        .Stretch("eyes", (0, V(1.05f, 1.45f, 1.02f)), (.44f, V(1.05f, 1.45f, 1.02f)), (.5f, EyesShut))
        .TurnPair("ear", (0, V(0, 0, 16)), (.44f, V(0, 0, 16)), (.6f, V(10, 0, -34), Ease.OutBack))
        .TurnPair("paw", (0, PawsUp), (.44f, PawsUp), (.6f, V(0, 0, 40)))
        .TurnPair("foot", (.3f, Vector3.Zero), (.5f, V(-55, 18, 0)))
        .MoveZ("footR", (.3f, 0), (.5f, .24f))
        .MoveZ("footL", (.3f, 0), (.5f, .24f))
        .Show("daze", (0, false), (.48f, true));

    /// <summary>
    /// Hides the stars that Caught switched on, since no other clip does. The full turn, the
    /// torso's size of one and the lowered paws bring the hero to a neutral pose by the end, ready
    /// for idle.
    /// </summary>
    private static Clip Reborn() => new Clip("player@Reborn", .55f)
        .Show("daze", (0, false))
        .TurnY("hop", (0, 0), (.45f, 360, Ease.OutCubic))
        .Scale("hop", (0, .4f), (.3f, 1, Ease.OutBack))
        .Stretch("torso", (0, Tall(1.25f)), (.4f, Tall(1.1f)), (.47f, Tall(.82f)), (.55f, Vector3.One))
        .TurnPair("paw", (.35f, PawsUp), (.55f, Vector3.Zero));

    /// <summary>Two hops, the second with a twirl.</summary>
    private static Clip Cheer() => new Clip("player@Success", 1.3f).Looping()
        .Takes(Stance.Audience)
        .MoveY("hop", (.1f, 0), (.3f, .4f, Ease.OutQuad), (.5f, 0, Ease.InQuad), (.62f, 0), (.9f, .75f, Ease.OutQuad),
            (1.18f, 0, Ease.InQuad))
        .TurnY("hop", (.64f, 0), (1.16f, 360))
        .Stretch("torso", (0, Tall(.9f)), (.08f, Tall(.82f)), (.2f, Tall(1.15f)), (.48f, Vector3.One), (.58f, Tall(.76f)), (.72f, Tall(1.2f)),
            (1.15f, Vector3.One), (1.22f, Tall(.8f)), (1.3f, Tall(.9f)))
        .TurnPair("paw", Wave(1.3f, 2, V(0, 0, 50), PawsUp))
        .TurnPair("ear", Wave(1.3f, 2, V(0, 0, -18), V(0, 0, 12)))
        .TurnY("tail", Wave(1.3f, 5, -25f, 25f))
        .Blink(.5f);

    /// <summary>
    /// A squash, then a stretch to 1.6 by .14, while the spin gathers speed until the end.
    /// </summary>
    private static Clip Leave() => new Clip("player@LevelOut", .35f)
        .Stretch("hop", (0, Tall(.7f)), (.14f, Tall(1.6f)))
        .TurnY("hop", (0, 0), (.35f, 360, Ease.InQuad))
        .TurnPair("ear", (0, V(0, 0, -35)))
        .TurnPair("paw", (0, PawsUp));

    /// <summary>Curled up small enough for the barrel, and spinning like a bullet.</summary>
    private static Clip Shot() => new Clip("player@Shot", .3f).Looping()
        .Takes(Stance.Ahead)
        .Scale("hop", (0, .78f))
        .MoveY("hop", (0, .14f))
        .Stretch("torso", (0, V(.95f, .92f, 1.15f)))
        .TurnZ("torso", Wave(.3f, 1, -12f, 12f))
        .Stretch("eyes", (0, EyesShut))
        .TurnPair("ear", (0, V(-55, 25, 0)))
        .TurnPair("foot", Wave(.3f, 2, V(120, 0, 0), V(150, 0, 0)));

    /// <summary>A new body also begins here, so a change of body pops.</summary>
    private static Clip Dressed() => new Clip("player@ClothIn", .4f)
        .Takes(Stance.Turntable)
        .Scale("hop", (0, 1), (.3f, WardrobeScale, Ease.OutBack))
        .MoveY("hop", Hops(.3f, 1, .22f))
        .Stretch("torso", (0, Tall(1.2f)), (.26f, Vector3.One), (.32f, Tall(.86f)), (.4f, Vector3.One))
        .TurnPair("paw", (.2f, PawsUp), (.4f, Vector3.Zero));
}
