using static Hushfoot.Game.LevelScriptObject;

namespace Hushfoot.Game;

// The waypoints, and which of them comes next.
public abstract partial class Patroller
{
    private const int LastMarker = 99;
    private const float LineHeight = -0.4f;

    /// <summary>The guard's own cell, then its markers, as positions in its container.</summary>
    public readonly List<Vector3> WayPointList = [];

    /// <summary>One for each waypoint.</summary>
    public readonly List<BlockProperty> blockPropertyList = [];

    private SceneObject? guardianline;

    /// <summary>A wall has turned the guard back, and it has not yet reached the end of its path.</summary>
    private bool isForceReverse;

    private int forceReverseTime;
    private bool isReverse;

    /// <summary>The point being walked to; past the last one when a path that does not repeat is over.</summary>
    public int currentPointNo { get; private protected set; }

    public Vector3 startPos { get; private set; }

    public Vector3 toPos { get; private set; }

    public LoopType loopType { get; private set; }

    /// <summary>Sets out on the next leg, after the wait of the point just reached.</summary>
    public void GetNextWayPoint()
    {
        int reached = Math.Max(currentPointNo, 0);
        if (reached >= WayPointList.Count)
            return;
        startPos = WayPointList[reached];
        if (WayPointList.Count == 2 && isForceReverse && loopType != LoopType.None)
            loopType = LoopType.Pingpong;

        int next = loopType == LoopType.Pingpong ? NextBackAndForth(reached)
            : isForceReverse ? NextInReversal(reached)
            : NextOnwards(reached);
        if (next == currentPointNo && !WaitsAgainAtSamePoint)
            return;
        currentPointNo = next;
        toPos = WayPointList[Math.Min(next, WayPointList.Count - 1)];
        if (next == WayPointList.Count)
            return;
        stopTime = blockPropertyList[reached].waitTime;
        if (toPos != startPos)
            PlayerAnger = Rotations.Look(toPos - startPos);
        OnNewLeg();
    }

    /// <summary>The guard has walked into a wall.</summary>
    public void TurnBack()
    {
        isForceReverse = true;
        forceReverseTime++;
        isReverse = !isReverse;
        GetNextWayPoint();
    }

    public void SetWayLine()
    {
        guardianline = PithUtils.InstantiatePrefab("Entities/Prefabs/GuardianLine", Owner.Parent);
        guardianline.Get<GuardianLine>().SetLine(WayPointList, loopType == LoopType.Loop);
        guardianline.LocalPosition = new Vector3(0, LineHeight, 0);
        guardianline.IsActive = false;
    }

    public void DestroyLine()
    {
        guardianline?.Destroy();
        guardianline = null;
    }

    private protected virtual bool WaitsAgainAtSamePoint => true;

    private protected virtual void OnNewLeg()
    {
    }

    /// <summary>A gap in the markers' numbers ends the path.</summary>
    private void GatherPath()
    {
        ObjectBase? point = this;
        for (int marker = 1; point is not null; marker++)
        {
            WayPointList.Add(point.Owner.LocalPosition);
            blockPropertyList.Add(point.blockProperty);
            string name = NameOf(objectType.ToString(), id, marker);
            point = marker <= LastMarker ? Owner.Parent?.FindDescendant(name)?.Get<ObjectBase>() : null;
        }

        loopType = blockProperty.loopType;
    }

    private int NextOnwards(int reached) => loopType == LoopType.Loop ? (reached + 1) % WayPointList.Count : reached + 1;

    private int NextBackAndForth(int reached)
    {
        EndReversal();
        int next = isReverse ? reached - 1 : reached + 1;
        if (next >= WayPointList.Count)
            (next, isReverse) = (WayPointList.Count - 2, true);
        if (next < 0)
            (next, isReverse) = (0, false);
        return next;
    }

    /// <summary>Every second wall sends the guard forwards again.</summary>
    private int NextInReversal(int reached)
    {
        int next = forceReverseTime % 2 == 1 ? reached - 1 : reached + 1;
        if (next >= 0 && next < WayPointList.Count)
            return next;
        EndReversal();
        return next < 0 ? 0 : Math.Max(WayPointList.Count - 2, 0);
    }

    private void EndReversal() => (isForceReverse, forceReverseTime) = (false, 0);
}
