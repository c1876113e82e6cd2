namespace Hushfoot.Content;

/// <summary>
/// Gives a piece of ground its rim on the sides that face water or sky, once the factory has placed it and its neighbours can be
/// read. Across a gap of one cell there is none: a hero running over it must drop in, not be caught by the far side.
/// </summary>
internal sealed class GroundRim : Component
{
    protected override void OnStart()
    {
        var cells = LevelCells.Of(LevelManager.Instance.LoadedLevel, Owner.LocalPosition);
        float west = Reach(cells, -1, 0), east = Reach(cells, 1, 0), front = Reach(cells, 0, 1), back = Reach(cells, 0, -1);
        if (west + east + front + back > 0)
            Owner.Add(EntityContent.Rim(west, east, back, front));
    }

    private static float Reach(LevelCells cells, int across, int forward) =>
        cells.IsFooting(across, forward) || cells.IsWall(across, forward) || cells.IsFooting(2 * across, 2 * forward)
            ? 0
            : EntityContent.RimReach;
}
