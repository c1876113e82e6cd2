using static Hushfoot.Content.Figures;

namespace Hushfoot.Content;

/// <summary>The pets as they appear in the world, for the companion and for the idle scene's collectors.</summary>
public static class PetLooks
{
    private const float Scale = .95f;
    private const float Hover = .12f;

    private static readonly AnimatorGraph Graph = new(
        new Clip("spirit@Idle", 1.8f).Looping()
            .Takes(Stance.Audience, at: .3f)
            .MoveY("pet", Wave(1.8f, 1, Hover, Hover + .09f))
            .Stretch("pet", Wave(1.8f, 2, Tall(.97f), Tall(1.04f))),
        new Clip("spirit@Run", .4f).Looping()
            .Takes(Stance.Ahead)
            .MoveY("pet", Hops(.4f, 1, .2f))
            .TurnX("pet", Wave(.4f, 1, 16f, 4f))
            .Stretch("pet", Wave(.4f, 1, Tall(.9f), Tall(1.08f))),
        new Clip("spirit@Get", .45f)
            .MoveY("pet", Hops(.45f, 1, .55f))
            .TurnY("pet", (0, 0), (.45f, 360))
            .Stretch("pet", (0, Tall(.75f)), (.15f, Tall(1.2f)), (.45f, Vector3.One)));

    /// <summary>Adds "spirit1" to "spirit12", all hidden. Each faces +z and stands half a unit below the parent, like the hero.</summary>
    public static void AddAll(SceneObject parent)
    {
        for (int number = 1; number <= Pets.All.Count; number++)
        {
            var look = parent.AddChild($"spirit{number}");
            look.IsActive = false;
            look.AddFigure(Pets.All[number - 1], Scale, new Poise { Lean = 24, Cheat = 35, TurnRate = 20, Stance = Stance.Audience });
            look.AddChild("contact", Floor).Add(SpriteRenderer.Contact(.4f));
            look.Add(new Animator(Graph));
        }
    }
}
