/*
 * Puts the hero's death into words, which RouteFollower gives as the reason of a caught Outcome.
 * CauseOfDeath tries the direct signs first, in order: a fall, a guard held in tempGuard, a lethal
 * beam that ends close by. Failing these, it blames the nearest live hazard.
 */
namespace Hushfoot.Playtest;

internal static class Autopsy
{
    private const float Touching = 0.9f;
    private const float Sunk = -1;

    /// <summary>Asked in the frame of the death, while the culprit is still at the scene.</summary>
    public static string CauseOfDeath(LevelManager hub, Board board)
    {
        var hero = hub.player!;
        var position = hero.Owner.Position;
        if (position.Y < Sunk)
            return "fell";
        if (hero.tempGuard is { } watcher)
            return $"seen by {Name(watcher)}";
        if (hub.allLaserGuardList.Find(laser => laser.IsLethal && Vector3.Distance(laser.BeamEnd, position) < Touching) is { } shooter)
            return $"hit by the beam of {Name(shooter)}";

        var pieces = hub.allTransList.Where(piece => piece.IsAlive() && piece.IsActive).Select(piece => piece.Get<ObjectBase>());
        // A bomb with isBoom set counts as 0.9 away wherever it lies: spikes at 0.5 win over it, a
        // guard at 2 does not. With no candidate MinBy gives null, which ends as "died".
        var culprit = pieces.Where(piece => piece is Patroller { isGuardDie: false } or ItemSpike or MoveWall or ItemBoom { isBoom: true })
            .MinBy(piece => piece is ItemBoom ? Touching : Vector2.Distance(board.PlaceOf(piece.Owner.Position), board.PlaceOf(position)));
        return culprit switch
        {
            Patroller guard => $"ran into {Name(guard)}",
            ItemSpike => "caught by spikes",
            MoveWall => "crushed by a slider",
            ItemBoom => "blown up by a bomb",
            _ => "died",
        };

        string Name(Patroller guard)
        {
            // Cells are numbered column by column: at a height of 10, cell 23 is row 3, column 2.
            int home = board.All(guard.objectType).Find(cell => board.IdOf(cell) == guard.id && board.OrderOf(cell) == 0);
            var place = board.PlaceOf(guard.Owner.Position);
            return $"guard {board.File.Rows[home % board.Height][home / board.Height]} (then at {place.X:0.0},{place.Y:0.0})";
        }
    }
}
