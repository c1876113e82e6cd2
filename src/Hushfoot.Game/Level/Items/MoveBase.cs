using static Hushfoot.Game.LevelScriptObject;

namespace Hushfoot.Game;

/// <summary>A wall or ground that follows a path of relative steps, by itself or whenever its group is triggered.</summary>
public abstract class MoveBase : ItemTriggerBase
{
    private PhysicsBody? mRigidbody;
    private int currentNo = -1;
    private bool isReverse;

    /// <summary>An item that moves by itself has set off.</summary>
    private bool levelRealRealStart;

    private Vector3 stepOffset;
    private float stepProgress;

    public bool isMoving { get; private set; }

    public bool isAutoMove => blockProperty.isAutoMove;

    public IReadOnlyList<MoveProperty> moveProperties => blockProperty.movePropertyList;

    private string PathTween => field ??= $"PathMove{Owner.Id}";

    public override void TriggerSwitch()
    {
        if (!isMoving)
            PathMove();
    }

    public void OnLevelResume()
    {
        if (levelRealRealStart || !isAutoMove)
            return;
        levelRealRealStart = true;
        PathMove();
    }

    /// <summary>Starts the next step of the path. Each step calls this again as it ends.</summary>
    public void PathMove()
    {
        if (Hub.isSuccess || IsDestroyed || moveProperties.Count == 0)
            return;
        isMoving = Advance();
        if (!isMoving)
            return;
        var step = moveProperties[currentNo];
        stepOffset = new Vector3(step.offset.X, 0, step.offset.Y) * (isReverse ? -1 : 1);
        stepProgress = 0;
        Tween.Value(0, 1, step.moveTime, MoveAlongStep)
            .WithDelay(step.waitTime)
            .WithEase(Ease.Linear)
            .WithId(PathTween)
            .OwnedBy(Owner)
            .OnComplete(PathMove);
    }

    public void SetColorByIndex(int index) => GroupColors.Of(index).Paint(Owner, "circle2", "circle1");

    protected override void OnStart()
    {
        mRigidbody = Owner.Find<PhysicsBody>();
        Hub.OnLevelResumeEvent += OnLevelResume;
        if (!Hub.isPause)
            OnLevelResume();
        SetColorByIndex(id);
    }

    protected override void OnDestroy() => Hub?.OnLevelResumeEvent -= OnLevelResume;

    /// <returns>False at an end of a path that waits there for the next trigger.</returns>
    private bool Advance()
    {
        currentNo += isReverse ? -1 : 1;
        if (currentNo >= 0 && currentNo < moveProperties.Count)
            return true;
        if (blockProperty.loopType == LoopType.Loop)
        {
            currentNo = 0;
            return true;
        }

        // Turning round, the step just made comes next, backwards.
        isReverse = !isReverse;
        return blockProperty.loopType == LoopType.Pingpong && Advance();
    }

    private void MoveAlongStep(float progress)
    {
        var offset = stepOffset * (progress - stepProgress);
        stepProgress = progress;
        if (mRigidbody is null)
            Owner.LocalPosition += offset;
        else
            mRigidbody.MoveBy(offset);
    }
}

/// <summary>Pushes the hero, and crushes it against anything solid.</summary>
public sealed class MoveWall : MoveBase;

/// <summary>Carries a hero who stands still.</summary>
public sealed class MoveGround : MoveBase;
