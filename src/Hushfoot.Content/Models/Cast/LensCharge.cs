namespace Hushfoot.Content;

/// <summary>Swells the light at a laser guard's lens, and draws a thread along its aim, just before the beam comes on.</summary>
internal sealed class LensCharge(LaserGuard guard, LineRenderer aim) : Component
{
    private const float RestingSize = .35f;
    private const float AimLength = 30;

    private float charge;

    protected override void OnLateUpdate()
    {
        bool isWarning = guard.IsCharging && !guard.isLaserOn && !guard.isGuardDie;
        charge = isWarning ? MathF.Min(1, charge + Time.DeltaTime / LaserGuard.ChargeSeconds) : 0;
        Owner.LocalScale = new Vector3(guard.isGuardDie ? 0 : guard.IsLethal ? 1 : float.Lerp(RestingSize, 1.4f, charge));
        aim.Alpha = charge;
        if (!isWarning)
            return;
        var (from, along) = (aim.Owner.Position, aim.Owner.Forward);
        float reach = Physics.CastRay(from, along, AimLength, Layers.Mask(Layers.Default))?.Distance ?? AimLength;
        aim.SetPoints(Vector3.Zero, Vector3.UnitZ * reach);
    }
}
