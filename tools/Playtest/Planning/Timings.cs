namespace Hushfoot.Playtest;

/// <summary>What the planner needs to know of the items that the hero sets off, in seconds and cells.</summary>
internal static class Timings
{
    public const float CrumbleFall = CrashGround.ShakeSeconds;

    public const float SpikesUp = TrapTemplates.SpikesRise;
    public const float SpikesDown = TrapTemplates.SpikesSink;
    public const float SpikesRearmed = TrapTemplates.SpikesRearm;

    public const float BombFuse = ItemBoom.FuseSeconds;
    public const float BlastSeconds = ItemBoom.BlastSeconds;
    public const float BlastRadius = TrapTemplates.BlastRadius;

    /// <summary>How long a switch ignores further presses.</summary>
    public const float SwitchRest = 1;

    /// <summary>How far from its middle a cannon or a pad takes hold of the hero.</summary>
    public const float CatchDistance = 0.55f;

    public const float CannonLoad = TrapTemplates.CannonFires + 0.02f;
    public const float FlightFactor = 2.48f;

    /// <summary>Game time: the jump takes twice as long, in slow motion.</summary>
    public const float Teleport = 0.26f;

    public const float Landing = 0.04f;

    /// <summary>From stepping on a trap until a guard's light is out.</summary>
    public const float GuardFall = 0.4f;

    /// <summary>How long a hole is watched for a guard to walk into.</summary>
    public const float LongestBeat = 12;

    public const float FastestMover = 15;

    /// <summary>Cells a second at full stick. Above the template's speed the hero's brake acts twice.</summary>
    public static float WalkSpeed(Board board) => LevelManager.SpeedScaleOf(board.Width) is var scale and > 1 ? 4.93f * scale : 5.015f;
}
