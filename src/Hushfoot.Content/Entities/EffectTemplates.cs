namespace Hushfoot.Content;

/// <summary>Bursts that play once and then remove themselves.</summary>
internal static class EffectTemplates
{
    private const float Seconds = 2;

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate("Effect/target_get", root => Burst(root, 12))
        .AddTemplate("Effect/finishstar", root => Burst(root, 60))
        .AddTemplate("Effect/PlayKillGuardParticle", root => Burst(root, 24));

    private static void Burst(SceneObject root, int count)
    {
        root.Add(new ParticleSystem { Burst = count, Shape = SpriteShape.Spark, Speed = 3, Color = 0xFFD23C });
        root.DestroyAfter(Seconds);
    }
}
