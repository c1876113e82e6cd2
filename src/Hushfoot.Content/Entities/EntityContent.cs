namespace Hushfoot.Content;

/// <summary>Everything that lives in a level. The colliders and the clips' events in these templates are part of the rules.</summary>
internal static class EntityContent
{
    public const string Prefabs = "Entities/Prefabs/";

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
}
