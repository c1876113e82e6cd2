namespace Hushfoot.Content;

/// <summary>Keeps a shadow or a ring on the floor while the hero is above it, and shrinks it away as the hero leaves the floor.</summary>
internal sealed class FloorMark : Component
{
    private const float GoneAbove = 4;
    private const float GoneBelow = .3f;

    protected override void OnLateUpdate()
    {
        var hero = Owner.Parent!.Position;
        Owner.Position = hero with { Y = Figures.Floor.Y };
        Owner.LocalScale = new Vector3(MathF.Max(0, 1 - MathF.Max(hero.Y / GoneAbove, -hero.Y / GoneBelow)));
    }
}
