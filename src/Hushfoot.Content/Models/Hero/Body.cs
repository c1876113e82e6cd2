namespace Hushfoot.Content;

/// <summary>
/// One of the hero's bodies. All are built on the same ball, so that every hat and scarf fits every one of them, and all have the
/// same parts, so that one set of clips moves them. Paired parts are drawn on the right.
/// </summary>
/// <param name="Skull">The ball with its markings and muzzle, drawn around the origin.</param>
/// <param name="Eyes">Drawn around the same origin; they blink.</param>
public sealed record Body(Shape Skull, Shape Eyes, Shape Ear, Shape Tail, Shape Paw, Shape Foot)
{
    public const float Radius = .46f;
    public const float CenterHeight = .54f;

    private const float EyeHeight = .69f;
    private const float HatHeight = .92f;
    private const float ScarfHeight = .39f;

    private static readonly Matrix4x4 OnTheFeet = ShapeKit.Size(1.04f, .98f, 1) * ShapeKit.At(0, CenterHeight, 0);

    public Model ToModel() => new Model("hop", null)
        .WithPair("foot", Foot, new(.18f, .1f, .05f))
        .With(new Model("torso", Skull.Placed(OnTheFeet), new(0, .1f, 0))
            .With("eyes", Eyes.Placed(OnTheFeet), new(0, EyeHeight, 0))
            .With("head", null, new(0, HatHeight, -.01f))
            .With("scarf", null, new(0, ScarfHeight, 0))
            .With("tail", Tail, new(0, .2f, -.32f))
            .WithPair("ear", Ear, new(.3f, .8f, -.05f))
            .WithPair("paw", Paw, new(.27f, .32f, .2f)));
}
