namespace Hushfoot.Content;

/// <summary>
/// Eases the hero's figure out of the walls. Its collider is slim so that it slips round corners, and a figure as slim would be too
/// small to read. The collider always stays inside the figure.
/// </summary>
public sealed class WallClearance(float radius) : Component
{
    private const float HalfCell = .5f;
    private const float Response = 30;

    private readonly List<Collider> near = [];
    private Vector3 offset;

    protected override void OnLateUpdate()
    {
        var center = Owner.Parent!.Position;
        Physics.FindInSphere(center, radius, near);

        // The strongest push each way, since several blocks of one wall all push alike.
        var (forward, backward) = (Vector3.Zero, Vector3.Zero);
        foreach (var collider in near)
        {
            if (collider.IsTrigger || collider.Tag is not ("Wall" or "MoveWall"))
                continue;
            var fromBlock = (center - collider.Owner.Position) with { Y = 0 };
            var away = fromBlock - Vector3.Clamp(fromBlock, new Vector3(-HalfCell), new Vector3(HalfCell));
            var push = away.Normalized() * MathF.Max(0, radius - away.Length());
            (forward, backward) = (Vector3.Max(forward, push), Vector3.Min(backward, push));
        }

        offset = Vector3.Lerp(offset, forward + backward, Response * Time.UnscaledDeltaTime);
        Owner.Position = center + offset;
    }
}
