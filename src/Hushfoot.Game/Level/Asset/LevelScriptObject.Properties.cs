namespace Hushfoot.Game;

public sealed partial class LevelScriptObject
{
    public enum LoopType
    {
        Loop,
        Pingpong,
        None,
    }

    public enum RotationType
    {
        ClockWise,
        AntiClockWise,
    }

    /// <summary>One leg of a moving wall's or ground's path. The offset's y runs along the grid's z axis.</summary>
    public readonly record struct MoveProperty(Vector2 offset, float moveTime, RotationType rotationType, float waitTime);

    /// <summary>The tuning values of one cell. Times are seconds, angles degrees.</summary>
    public sealed record BlockProperty
    {
        /// <summary>What a cell without properties carries.</summary>
        public static BlockProperty Empty { get; } = new();

        /// <summary>How a patrol or a moving item's path repeats.</summary>
        public LoopType loopType { get; init; }

        /// <summary>The wait on arriving at this point of a patrol.</summary>
        public float waitTime { get; init; }

        /// <summary>Which way a guard takes a half turn.</summary>
        public RotationType rotationType { get; init; }

        /// <summary>A switch wall starts raised.</summary>
        public bool isTriggerOn { get; init; }

        /// <summary>A cannon's yaw.</summary>
        public float rotationY { get; init; }

        // A laser guard reads its head and fire timing from the point that it is walking to.
        public LoopType headLoopType { get; init; }

        public RotationType headRotationType { get; init; }

        public float headWaitTime { get; init; }

        public float headRotationY { get; init; }

        public float headRotationTime { get; init; }

        public float fireTime { get; init; }

        public float fireWaitTime { get; init; }

        public bool isLockHeadRotation { get; init; }

        public float lockHeadRotationY { get; init; }

        /// <summary>A moving item sets off with the level rather than when its group is triggered.</summary>
        public bool isAutoMove { get; init; }

        public IReadOnlyList<MoveProperty> movePropertyList { get; init; } = [];
    }
}
