namespace Hushfoot.Game;

/// <summary>The thin line on the floor that shows where a guard will walk.</summary>
public sealed class GuardianLine : Component
{
    private LineRenderer? linerender;

    public void SetLine(List<Vector3> poslist, bool isloop)
    {
        linerender ??= Owner.Get<LineRenderer>();
        linerender.SetPoints([.. poslist]);

        // Closing a path of two points would fold the line back onto itself, which leaves it no width.
        linerender.IsLoop = isloop && poslist.Count > 2;
    }
}
