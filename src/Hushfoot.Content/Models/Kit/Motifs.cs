using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>Small shapes that turn up on many models. Flat ones lie in the xy plane and face +z.</summary>
public static class Motifs
{
    public static Shape Heart(float size, float depth) =>
        Puff(depth / size, 0, .3f, .25f, .95f, 1.1f, .95f, 1.05f, 0, 0, -1.3f, -1.05f, 0, -1.1f, .95f, -.25f, .95f).Placed(Size(size));

    /// <summary>A leaf, a feather or a flame, growing from the origin along +y.</summary>
    public static Shape Leaf(float length, float width, float depth)
    {
        float[] outline = [0, .62f, .55f, .3f, 1.05f, -.05f, .8f, -.38f, 0, -.56f, -.8f, -.38f, -1.05f, -.05f, -.55f, .3f];
        return Puff(depth, [.. outline.Select((share, i) => share * (i % 2 == 0 ? width : length))]).Placed(At(0, length * .48f, 0));
    }

    public static Shape Blossom(float radius, Paint petal, int petals = 5) => new Shape()
        .Add(Ball(.42f, .2f, .5f).Placed(At(0, 0, .55f)).Around(petals), petal, Turn(0, -90) * Size(radius))
        .Add(Ball(.3f, .3f, .26f), Glowing(0xFFD23C, .5f), At(0, 0, .1f) * Size(radius));

    /// <summary>A bow with its knot at the origin, unpainted.</summary>
    public static Shape Bow(float size) => new Shape()
        .Add(Puff(.26f, -.75f, 0, .35f, -.75f, .62f, -.3f, .5f, 0, .62f, .3f, .35f, .75f).Placed(At(.55f, 0, 0)).Mirrored(), Size(size))
        .Add(Ball(.24f, .28f, .3f), Size(size));

    /// <summary>A glossy eye with a spark of light in it.</summary>
    public static Shape Eye(float size) => new Shape()
        .Add(Ball(.73f, 1, .38f), Shiny(Ink, .5f), Size(size))
        .Add(Ball(.27f, .3f, .16f), Glowing(0xFFFFFF), At(.2f, .38f, .3f) * Size(size));

    public static Shape Smile(float width, float depth, float thickness = .01f) =>
        Tube(thickness, thickness,
            V(-width, depth, -width * .12f), V(-width / 2, -depth, 0), V(width / 2, -depth, 0), V(width, depth, -width * .12f)).Painted(Ink);

    /// <summary>The family face of the small creatures, for a ball of the given radius around the origin.</summary>
    public static Shape Face(float radius, bool hasMouth = true)
    {
        var face = new Shape()
            .Add(Eye(radius * .2f), On(radius * .97f, -24, 12))
            .Add(Eye(radius * .2f), On(radius * .97f, 24, 12))
            .Add(Ball(radius * .17f, radius * .1f, radius * .05f).Placed(On(radius * .985f, 44, -3)).Mirrored(), Glowing(Blush, .7f));
        return hasMouth ? face.Add(Smile(radius * .11f, radius * .05f, radius * .032f), On(radius, 0, -1)) : face;
    }

    /// <summary>Points that wind outward on the ground.</summary>
    public static Vector3[] Spiral(float radius, float turns, int points) =>
        [.. Enumerable.Range(0, points).Select(i => Heading(360 * turns * i / (points - 1)) * radius * (.08f + .92f * i / (points - 1)))];
}
