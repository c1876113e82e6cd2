/*
 * Builds the animation graphs of the two guards, each from an idle, a walk and a death clip. Graph
 * makes the idle and the links, Strutting adds the stretch and wing beat that both walks share,
 * and Topple makes the death. Clips address parts by name, so "hop", "torso", "wing", "eyes",
 * "foot" and "cog" must agree with the models in Owls.
 */
using static Hushfoot.Content.Figures;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>How the guards move. No clip turns a living owl's head, which has to agree with its cone or its beam.</summary>
internal static class OwlClips
{
    private const float Waddle = .44f;

    /// <summary>
    /// The feet get the same two values in opposite order, so that one swings forward while the
    /// other goes back.
    /// </summary>
    public static AnimatorGraph Watcher { get; } = Graph(Strutting(new Clip("guard@Walk", Waddle))
        .MoveY("hop", Hops(Waddle, 2, .07f))
        .TurnZ("torso", Wave(Waddle, 1, -8f, 8f))
        .MoveZ("footR", Wave(Waddle, 1, .16f, -.22f))
        .MoveZ("footL", Wave(Waddle, 1, -.22f, .16f))
        .TurnX("footR", Wave(Waddle, 1, -28f, 20f))
        .TurnX("footL", Wave(Waddle, 1, 20f, -28f)));

    /// <summary>
    /// The pedestal's cog has 10 teeth, 36 degrees apart. A turn of 72 degrees moves it on by two
    /// teeth, so the loop starts again without a visible jump; another angle should stay a multiple
    /// of 36.
    /// </summary>
    public static AnimatorGraph Gunner { get; } = Graph(Strutting(new Clip("guard@Walk", 2 * Waddle))
        .TurnY("cog", (0, 0), (2 * Waddle, 72, Ease.Linear)));

    private static AnimatorGraph Graph(Clip walk)
    {
        var idle = new Clip("guard@Idle", 3.2f).Looping()
            .Stretch("torso", Wave(3.2f, 2, Tall(.98f), Tall(1.03f)))
            .TurnPair("wing", (2, Vector3.Zero), (2.12f, V(0, 0, 24)), (2.24f, V(0, 0, 6)), (2.36f, V(0, 0, 24)), (2.55f, Vector3.Zero))
            .Blink(.4f);
        // No link starts from the death clip and it does not loop, so "Die" has the last word over
        // "Move".
        return new AnimatorGraph(idle)
            .Link(null, Topple(), .03f, When.Is("Die"))
            .Link(idle, walk, .1f, When.Is("Move"))
            .Link(walk, idle, .15f, When.Not("Move"));
    }

    /// <summary>
    /// Timed by the clip's own length, so the laser guard's walk, twice as long, beats at half the
    /// pace.
    /// </summary>
    private static Clip Strutting(Clip clip) => clip.Looping()
        .Stretch("torso", Wave(clip.Duration, 2, Tall(.97f), Tall(1.03f)))
        .TurnPair("wing", Wave(clip.Duration, 2, V(0, 0, 2), V(0, 0, 14)));

    /// <summary>Knocked into the air in a cloud of feathers, it lands flat on its back.</summary>
    private static Clip Topple() => new Clip("guard@Die", .8f)
        .Cue(0, "feathers")
        .MoveY("hop", (0, 0), (.24f, .85f, Ease.OutQuad), (.48f, .36f, Ease.InQuad), (.6f, .48f, Ease.OutQuad), (.72f, .36f, Ease.InQuad))
        .MoveZ("hop", (0, 0), (.48f, .45f))
        .TurnX("hop", (0, 0), (.48f, -84, Ease.OutSine))
        .Stretch("torso", (0, Tall(.7f)), (.12f, Tall(1.2f)), (.48f, Vector3.One))
        .Stretch("eyes", (0, V(1, 1.15f, 1)), (.3f, V(1, 1.15f, 1)), (.4f, V(1, .12f, 1)))
        .TurnPair("wing", [.. Wave(.48f, 3, V(0, 0, 30), V(0, 0, 115)), (.7f, V(0, 0, 75))]);
}
