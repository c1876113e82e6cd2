/*
 * Fades the colour of a guard's light through lazy routines, which change nothing until they are
 * run; path, falling and death come from the base class.
 */
namespace Hushfoot.Game;

/// <summary>A guard who sees along a <see cref="FOVMesh">cone of light</see>, which turns red when it has caught the hero.</summary>
public sealed class Guard : Patroller
{
    private const float FadesPerSecond = 4;

    private static readonly Color Normal = 0xAAFAFF;
    private static readonly Color Alarm = 0xFF0000;

    private Drawable lightMeshRender = null!;

    public IEnumerable<Wait> LightRed() => FadeLight(Normal, Alarm);

    public IEnumerable<Wait> LightNormal() => FadeLight(Alarm, Normal);

    public IEnumerable<Wait> LightOff() => FadeLight(Normal, Normal.WithAlpha(0));

    protected override void OnCreate()
    {
        base.OnCreate();
        lightMeshRender = Owner.Get<Drawable>("Light");
        lightMeshRender.Color = Normal;
    }

    /// <summary>
    /// The quarter-second fade is over before the body, which lies for a second, starts to shrink.
    /// </summary>
    private protected override void OnDie() => StartRoutine(LightOff());

    private IEnumerable<Wait> FadeLight(Color from, Color to)
    {
        for (float t = 0; t < 1;)
        {
            t += FadesPerSecond * Time.DeltaTime;
            // With frames of 0.1 s, t runs 0.4, 0.8, 1.2; the cap ends the fade exactly on the
            // target colour.
            lightMeshRender.Color = Color.Lerp(from, to, Math.Min(t, 1));
            yield return Wait.Frame;
        }
    }
}
