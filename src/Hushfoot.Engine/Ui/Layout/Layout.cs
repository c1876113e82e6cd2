namespace Hushfoot.Engine;

/// <summary>
/// Places its object's active children at the end of every frame. To move one of them by a tween or a clip, move
/// something inside it.
/// </summary>
public abstract class Layout : UiElement
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when they leave room, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Grows and shrinks with its children along the direction in which they are added.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Arranges the children now, for code that cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!child.IsActive || child.Find<UiRect>() is not { } item)
                continue;
            if (child.Find<Layout>() is { Enabled: true } inner)
                inner.Arrange();
            child.Find<Label>()?.HugText();
            items.Add(item);
        }

        Place(items);
    }

    protected internal override void OnEnable() => Owner.Runtime.Ui.Layouts.Add(this);

    protected internal override void OnDisable() => Owner.Runtime.Ui.Layouts.Remove(this);

    protected static void PutTopLeft(UiRect item, Vector2 corner) =>
        item.Owner.LocalPosition = new Vector3(corner.X - item.Bounds.X, corner.Y - item.Bounds.Max.Y, 0);

    protected abstract void Place(List<UiRect> items);

    /// <summary>Makes room for a block of children, and answers where its top left corner goes.</summary>
    protected Vector2 Reserve(Vector2 block, Axis growth)
    {
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement((int)growth, (block + Padding.Total)[(int)growth]);
        var room = Padding.Shrink(Rect.Bounds);
        return room.Min + (room.Size - block) * Alignment + new Vector2(0, block.Y);
    }
}
