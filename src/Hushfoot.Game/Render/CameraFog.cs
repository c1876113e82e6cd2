namespace Hushfoot.Game;

/// <summary>Fogs its camera's picture by depth: what lies <see cref="distance"/> ahead or further takes the fog's colour.</summary>
public sealed class CameraFog : Component
{
    public const string ColorName = "_Color";
    public const string DistanceName = "_ChangeDis";

    private Camera? fogged;

    /// <summary>The effect that the picture goes through.</summary>
    public ScreenEffect m { get; set; } = new(ScreenEffect.Fog);

    /// <summary>Kept with the object; the fog is on the camera beside it.</summary>
    public Camera? mainCamera { get; set; }

    /// <summary>Its alpha is how thick the fog is at its thickest.</summary>
    public Color newColor { get; set; } = Color.White;

    public float distance { get; set; } = 30;

    protected override void OnStart()
    {
        Write();
        fogged = Owner.Find<Camera>();
        if (fogged is null)
            return;
        fogged.RendersDepth = true;
        fogged.Effect = m;
    }

    protected override void OnEnable()
    {
        if (fogged is not null)
            fogged.Effect = m;
    }

    // While developing, the values are written every frame, so that tuning shows at once.
    protected override void OnUpdate()
    {
        if (Owner.Runtime.Options.IsDev)
            Write();
    }

    protected override void OnDisable()
    {
        if (fogged?.Effect == m)
            fogged.Effect = null;
    }

    private void Write()
    {
        m.Properties.SetColor(ColorName, newColor);
        m.Properties.SetFloat(DistanceName, distance);
    }
}
