namespace Hushfoot.Content;

/// <summary>Everything that lives in a level. The colliders and the clips' events in these templates are part of the rules.</summary>
internal static class EntityContent
{
    public const string Prefabs = "Entities/Prefabs/";

    /// <summary>A little short of the hero's radius: at the radius the foot no longer rests on the edge but hangs against it.</summary>
    public const float RimReach = HeroTemplates.Radius - 0.002f;

    private const float RimDepth = 0.05f;
    private const float RimDrop = 0.001f;

    public static void Register(ContentCatalog catalog)
    {
        HeroTemplates.Register(catalog);
        HeroBodies.Register(catalog);
        GuardTemplates.Register(catalog);
        PickupTemplates.Register(catalog);
        TrapTemplates.Register(catalog);
        SwitchTemplates.Register(catalog);
        EffectTemplates.Register(catalog);
        JoystickTemplate.Register(catalog);
    }

    /// <summary>
    /// A trigger on the floor. It is low, so that a hero reborn above it enters it anew on landing.
    /// </summary>
    /// <param name="floor">The height of the floor's top in the object's space.</param>
    public static BoxCollider FloorTrigger(float width, float floor = -0.5f) =>
        new() { IsTrigger = true, Size = new Vector3(width, 0.4f, width), Center = new Vector3(0, floor + 0.2f, 0) };

    /// <summary>
    /// Footing for the hero's ground probe beyond a block's top, nearly as far as the hero's round foot still rests on the edge, so
    /// that a hero hanging over the edge steers back as it would on the ground. Nothing else feels it, and it draws nothing.
    /// </summary>
    /// <remarks>It lies a hair below the top, so that a neighbouring block's own top is found first.</remarks>
    public static BoxCollider Rim(float west, float east, float back, float front, float top = 0.5f) => new()
    {
        IsRayOnly = true,
        Size = new Vector3(1 + west + east, RimDepth, 1 + back + front),
        Center = new Vector3((east - west) / 2, top - RimDrop - RimDepth / 2, (back - front) / 2),
    };

    /// <summary>A rim all round, for a block that moves.</summary>
    public static BoxCollider Rim() => Rim(RimReach, RimReach, RimReach, RimReach);
}
