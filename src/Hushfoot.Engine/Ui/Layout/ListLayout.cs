/*
 * Lines children up along one axis in two passes: the first measures the block that Reserve needs
 * for its corner, the second puts each child and moves the corner past it.
 */
namespace Hushfoot.Engine;

/// <summary>A row from the left or a column from the top. The children keep their own sizes.</summary>
public sealed class ListLayout : Layout
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    protected override void Place(List<UiRect> items)
    {
        int along = (int)Axis, across = 1 - along;
        var block = Vector2.Zero;
        foreach (var item in items)
        {
            block[along] += item.Size[along];
            block[across] = MathF.Max(block[across], item.Size[across]);
        }

        // Three children have two gaps; the Max keeps an empty list from getting a negative
        // length.
        block[along] += Spacing * Math.Max(0, items.Count - 1);
        var corner = Reserve(block, Axis);
        foreach (var item in items)
        {
            var slack = block - item.Size;
            if (Axis == Axis.Horizontal)
            {
                // The corner is at the block's top, so an alignment of 1 leaves a shorter child
                // there and 0 lowers it by the whole slack.
                PutTopLeft(item, corner - new Vector2(0, slack.Y * (1 - Alignment.Y)));
                corner.X += item.Width + Spacing;
            }
            else
            {
                PutTopLeft(item, corner + new Vector2(slack.X * Alignment.X, 0));
                corner.Y -= item.Height + Spacing;
            }
        }
    }
}
