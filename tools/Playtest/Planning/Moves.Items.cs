/*
 * Works out what a move sets off: switches, bombs, crumbling ground, spikes, cannons and pads.
 * Walk hands a cannon or a pad to Travel, which flies leg by leg through Fly, and hands other
 * cells straight to Enter; Fly ends in Enter too. Effects are recorded by replacing move.World
 * with a changed copy, because earlier moves still hold the old one. A false result on the way
 * makes Walk drop the move.
 */
using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

internal sealed partial class Moves
{
    /// <summary>The longest time between two pieces of breaking ground that still belong to one dash.</summary>
    private const float DashGap = 0.7f;

    private readonly HashSet<int> beats = [.. board.Patrols().SelectMany(board.BeatOf)];
    private readonly ILookup<int, int> drivenGround = board.All(ObjectType.Item_CrashGround).ToLookup(board.IdOf);

    /// <summary>Takes the hero from a cannon or a pad to wherever it is set down.</summary>
    private bool Travel(Move move)
    {
        var path = board.Carry(move.Cell, move.World.Flipped);
        // Walk has timed the hero to the cell's middle, but the item takes hold 0.55 cells before
        // it. At 5.015 cells a second that gives back about 0.11 s.
        move.Time -= Timings.CatchDistance * cellSeconds;
        move.Heading = -1;
        forecast?.RecordUntil(move.Time + path.Count * Timings.CannonLoad);
        for (int i = 1; i < path.Count && !move.HasWon; i++)
        {
            if (path[i] == Board.Nowhere)
                return false;
            // A pad leg costs only time: Fly is skipped, and with it Enter for the cell it leads
            // to.
            if (board[path[i - 1]] == ObjectType.Item_Trans)
                move.Time += Timings.Teleport;
            else if (!Fly(move, path[i - 1], path[i]))
                return false;
        }

        if (move.HasWon)
            return true;
        float landing = move.Time;
        move.Cell = path[^1];
        move.Time += StartSeconds + Timings.Landing;
        return HasFooting(move, move.Cell, landing, move.Time) && IsClear(move, board.PlaceOf(move.Cell), landing, move.Time);
    }

    private bool Fly(Move move, int from, int to)
    {
        var place = board.PlaceOf(to);
        move.Time += board[from] == ObjectType.Item_Cannon ? Timings.CannonLoad : 0;
        move.Time += Vector2.Distance(board.PlaceOf(from), place) * cellSeconds / Timings.FlightFactor;
        if (forecast is not null)
        {
            if (MeetsSlider(move.World, place, move.Time - slack, move.Time + Lateness(move) + slack))
                return false;

            // Nobody can harm a hero in a cannon, so a guard that is hit is as good as dead from the start.
            Kill(move, forecast.GuardsHit(place, move.Time, move.Time + Lateness(move)), -1);
        }

        // Cleared before Enter, which would otherwise set off the platform that the hero has just
        // left.
        move.Platform = -1;
        return Enter(move, to, move.Time);
    }

    /// <summary>Lets the hero's arrival in a cell have its effect.</summary>
    /// <returns>False where the effect would be unwanted or in doubt.</returns>
    private bool Enter(Move move, int cell, float time)
    {
        move.Goals |= board.GoalBit(cell);
        if (move.Platform >= 0 && !(movers[move.Platform] is { IsAutomatic: true, IsEndless: true }))
            Trigger(move, movers[move.Platform].Group, time);
        switch (board[cell])
        {
            // Without all the stars the exit is plain ground. With them, a missing goal or an
            // unfollowed hint gives false and drops the move.
            case ObjectType.Exit when (move.Goals & stars) == stars:
                return move.HasWon = move.Goals == board.AllGoals && move.Hints >= hints.Length;
            case ObjectType.Item_Trigger:
                return Press(move, cell, time);
            case ObjectType.Item_Boom or ObjectType.Item_CrashGround when float.IsNaN(move.World.TouchedAt(cell)):
                Spend(move, cell, time);
                break;
            // The negated comparison also holds for NaN, so spikes not yet touched go off as well
            // as rearmed ones.
            case ObjectType.Item_Spike when !(time < move.World.TouchedAt(cell) + Timings.SpikesRearmed):
                Touch(move, cell, time);
                KeepBusy(move, time, Timings.SpikesRearmed);
                if (forecast is not null && beats.Contains(cell))
                    Trap(move, cell, time + Timings.SpikesUp, time + Timings.SpikesDown);
                break;
        }

        return true;
    }

    /// <summary>
    /// Presses are told apart by the time since the group's last one. With a doubt of 0.1 s, a
    /// press after 0.8 s is surely ignored and changes nothing, one after 1.05 s could go either
    /// way and is refused, and one after 1.2 s acts.
    /// </summary>
    private bool Press(Move move, int cell, float time)
    {
        int group = board.IdOf(cell);
        float doubt = forecast is null ? 0 : Manner.Late.Lateness + TrapSlack;
        for (var touch = move.World.Last; touch?.Time > time - Timings.SwitchRest - doubt; touch = touch.Before)
        {
            if (board[touch.Cell] == ObjectType.Item_Trigger && board.IdOf(touch.Cell) == group)
                return time - touch.Time < Timings.SwitchRest - doubt;
        }

        Touch(move, cell, time);
        move.World = move.World with { Flipped = board.Flip(move.World.Flipped, cell), Setting = move.World.Setting ^ 1 << group };
        Trigger(move, group, time);
        move.UpsetsGuards = true;
        return true;
    }

    private void Trigger(Move move, int group, float time)
    {
        for (int number = 0; number < movers.Count; number++)
        {
            // A mover under way ignores the trigger, so an endless one is started only once.
            if (movers[number].Group != group || movers[number].IsMoving(move.World.Runs[number], time))
                continue;
            Mover.Run[] runs = [.. move.World.Runs];
            runs[number] = new Mover.Run(runs[number].Count + 1, time, Lateness(move));
            // Two runs, out and back, cancel out in Setting, which Search uses to tell situations
            // apart.
            move.World = move.World with { Runs = runs, Setting = move.World.Setting ^ World.Scatter(number) };
            KeepBusy(move, time, MathF.Min(movers[number].SecondsOf(runs[number]), Timings.LongestBeat));
        }

        foreach (int ground in drivenGround[group])
        {
            if (float.IsNaN(move.World.TouchedAt(ground)))
                Spend(move, ground, time);
        }
    }

    /// <summary>
    /// Callers first check that the cell is untouched, since Spent is a sum and a second call would
    /// count the cell twice.
    /// </summary>
    private void Spend(Move move, int cell, float time)
    {
        Touch(move, cell, time);
        move.World = move.World with { Spent = move.World.Spent + World.Scatter(cell) };
        // Pieces touched at 3.0, 3.2 and 3.4 s, with nothing else going on, leave Busy running
        // from 3.0 to 4.1 s.
        var busy = move.World.Busy;
        if (board[cell] == ObjectType.Item_Boom)
            KeepBusy(move, time, Timings.BombFuse + Timings.BlastSeconds);

        // There is no stopping on breaking ground, so what counts is when the whole dash began.
        else if (forecast is not null)
            move.World = move.World with { Busy = (time < busy.Until ? busy.Since : time, MathF.Max(busy.Until, time + DashGap)) };
        if (forecast is not null && beats.Contains(cell) && board[cell] == ObjectType.Item_CrashGround)
            Trap(move, cell, time + Timings.CrumbleFall, time + Timings.LongestBeat);
    }

    /// <summary>Kills the guards that come over a cell while it is deadly to them.</summary>
    private void Trap(Move move, int cell, float from, float to)
    {
        forecast!.RecordUntil(to);
        // Starts late by the hero's lateness, so that only guards caught even then are counted.
        for (float time = from + Lateness(move); time < to; time += SampleSeconds)
            Kill(move, forecast.GuardsHit(board.PlaceOf(cell), time, time), time + Timings.GuardFall);
    }

    private void Kill(Move move, int guards, float time)
    {
        for (int guard = 0; guards >> guard != 0; guard++)
        {
            // An earlier death stands. While Deaths is null the comparison is false, so the first
            // death goes through.
            if ((guards >> guard & 1) == 0 || move.World.Deaths?[guard] <= time)
                continue;
            float[] deaths = [.. move.World.Deaths ?? Enumerable.Repeat(float.MaxValue, forecast!.GuardCount)];
            deaths[guard] = time;
            // The argument is -2 for guard 0, -3 for guard 1 and so on, which keeps it apart from
            // the movers' numbers.
            move.World = move.World with { Deaths = deaths, Setting = move.World.Setting ^ World.Scatter(~guard - 1) };
            move.UpsetsGuards = true;
            KeepBusy(move, move.Time, time - move.Time);
        }
    }

    /// <summary>
    /// Only a later end replaces the span, and it brings its own start, from which Search takes the
    /// phase.
    /// </summary>
    private static void KeepBusy(Move move, float since, float seconds)
    {
        float until = since + seconds + Manner.Late.Lateness;
        if (until > move.World.Busy.Until)
            move.World = move.World with { Busy = (since, until) };
    }

    /// <summary>
    /// The newest touch comes first, and Press relies on this when it stops at the first one that
    /// is too old.
    /// </summary>
    private static void Touch(Move move, int cell, float time)
    {
        move.World = move.World with { Last = new World.Touch(cell, time, move.World.Last) };
        move.Fuss += TouchFuss;
    }
}
