namespace Hushfoot.Game;

/// <summary>A wall that the switches of its group raise and sink. It blocks, or stops blocking, as the move begins.</summary>
public sealed class ItemTriggerWall : ItemBase
{
    public const float RaisedHeight = -0.5f;

    private const float Travel = 1;
    private const float MoveSeconds = 0.5f;

    private SceneObject wallGo = null!;
    private SceneObject shadowGo = null!;
    private Collider collider = null!;

    /// <summary>The wall stands up.</summary>
    public bool isTriggerOn { get; private set; }

    public void TriggerWall()
    {
        SetRaised(!isTriggerOn);
        wallGo.TweenLocalY(wallGo.LocalPosition.Y + (isTriggerOn ? Travel : -Travel), MoveSeconds);
    }

    public void SetColorByIndex(int index) => GroupColors.Of(index).Paint(Owner, "Wall", "circle1", "circle2", "circle3");

    protected override void OnStart()
    {
        wallGo = Owner.GetDescendant("Wall");
        shadowGo = Owner.GetDescendant("Shadow");

        // The collider stays where it is: one that rose with the wall would lift the hero on top of it.
        collider = Owner.Get<Collider>();
        SetRaised(blockProperty.isTriggerOn);
        if (!isTriggerOn)
            wallGo.LocalPosition = wallGo.LocalPosition with { Y = RaisedHeight - Travel };
        SetColorByIndex(id);
    }

    private void SetRaised(bool isRaised) => isTriggerOn = shadowGo.IsActive = collider.Enabled = isRaised;
}
