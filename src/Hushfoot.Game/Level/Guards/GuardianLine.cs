namespace Hushfoot.Game;

/// <summary>The thin line on the floor that shows where a guard will walk.</summary>
public sealed class GuardianLine : Component
{
    private LineRenderer? linerender;

    public void SetLine(List<Vector3> poslist, bool isloop)
    {
        linerender ??= Owner.Get<LineRenderer>();
        linerender.SetPoints([.. poslist]);
        linerender.IsLoop = isloop;
    }
}
