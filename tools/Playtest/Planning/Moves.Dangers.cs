using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

internal sealed partial class Moves
{
    /// <summary>How far from a cell's middle a platform may be for the hero to step on or off.</summary>
    private const float Docking = 0.2f;

    /// <summary>From a moving wall's middle to the nearest place where the hero is left alone.</summary>
    private const float SliderReach = 0.85f;

    private const float SampleSeconds = 0.06f;

    /// <summary>A trap that the hero has set off itself is as late as the hero is, so it needs little room.</summary>
    private const float TrapSlack = 0.06f;

    private readonly int[] sliders = [.. Enumerable.Range(0, movers.Count).Where(number => !movers[number].IsPlatform)];
    private readonly bool hasBombs = board.All(ObjectType.Item_Boom).Count > 0;

    /// <summary>How much later than planned a forgiven hero may be.</summary>
    private static float Lateness(Move move) => MathF.Max(move.Lag, Manner.Late.Lateness);

    private bool IsClear(Move move, Vector2 place, float from, float to) => !IsDeadly(move.World, place, from - slack, to + Lateness(move) + slack);

    private bool IsDeadly(World world, Vector2 place, float from, float to) =>
        forecast is null
            ? IsBlocked(world, place)
            : forecast.IsDeadly(place, from, to, world.Deaths) || MeetsSlider(world, place, from, to) || MeetsBlast(world, place, from, to);

    /// <summary>Even a careless hero does not walk into a wall that stands waiting for its switch.</summary>
    private bool IsBlocked(World world, Vector2 place) => Array.Exists(sliders, number =>
        !movers[number].IsEndless && Vector2.Distance(movers[number].PlaceAt(world.Runs[number], Search.Horizon * 2), place) < SliderReach);

    private bool MeetsSlider(World world, Vector2 place, float from, float to)
    {
        foreach (int number in sliders)
        {
            var run = world.Runs[number];
            for (float time = from - run.Lag; time < to + SampleSeconds; time += SampleSeconds)
            {
                var gap = Vector2.Abs(movers[number].PlaceAt(run, time) - place);
                if (MathF.Max(gap.X, gap.Y) < SliderReach)
                    return true;
                if (MathF.Max(gap.X, gap.Y) > SliderReach + (to - time) * Timings.FastestMover)
                    break;
            }
        }

        return false;
    }

    private bool MeetsBlast(World world, Vector2 place, float from, float to)
    {
        for (var touch = hasBombs ? world.Last : null; touch is not null; touch = touch.Before)
        {
            float blast = touch.Time + Timings.BombFuse;
            if (board[touch.Cell] == ObjectType.Item_Boom && to > blast && from < blast + Timings.BlastSeconds + Manner.Late.Lateness
                && Vector2.Distance(board.PlaceOf(touch.Cell), place) < Timings.BlastRadius + DangerMap.Clearance)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a cell carries the hero, unharmed, for a while. It also notes the platform that does so.</summary>
    private bool HasFooting(Move move, int cell, float from, float to)
    {
        move.Platform = -1;
        if (board.IsGap(cell))
        {
            move.Platform = PlatformAt(move, cell, from, to);
            return forecast is null || move.Platform >= 0;
        }

        return board[cell] switch
        {
            ObjectType.Item_CrashGround => !(to + TrapSlack > move.World.TouchedAt(cell) + Timings.CrumbleFall),
            ObjectType.Item_Spike when forecast is not null && move.World.TouchedAt(cell) is var touched =>
                !(to + TrapSlack > touched + Timings.SpikesUp && from - Manner.Late.Lateness < touched + Timings.SpikesRearmed),
            _ => true,
        };
    }

    private int PlatformAt(Move move, int cell, float from, float to)
    {
        for (int number = 0; number < movers.Count; number++)
        {
            var (mover, run) = (movers[number], move.World.Runs[number]);
            bool isDocked = mover.IsPlatform && mover.Cells.Contains(cell);
            for (float time = from - run.Lag; isDocked && time < to + Lateness(move) + slack + SampleSeconds; time += SampleSeconds)
                isDocked = Vector2.Distance(mover.PlaceAt(run, time), board.PlaceOf(cell)) < Docking;
            if (isDocked)
                return number;
        }

        return -1;
    }
}
