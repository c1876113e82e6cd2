namespace Hushfoot.Game;

/// <summary>A star of the sky that drifts slowly round where it started, for as long as it lives.</summary>
public sealed class BgStarRandomMove : Component
{
    private const float Reach = 0.5f;
    private const float DriftSeconds = 10;

    public Vector3 startPos;

    protected override void OnStart()
    {
        startPos = Owner.LocalPosition;
        Drift();
    }

    private void Drift()
    {
        var offset = new Vector3(Dice.Range(-Reach, Reach), Dice.Range(-Reach, Reach), 0);
        Owner.TweenLocalPosition(startPos + offset, DriftSeconds).OwnedBy(Owner).OnComplete(Drift);
    }
}
