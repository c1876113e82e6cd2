namespace Hushfoot.Engine;

/// <summary>Adds its share of a change each frame, so that it blends with whatever else moves the object.</summary>
internal sealed class RelativeTween(SceneObject owner, float duration, Action<float> add) : Tween(owner, Ease.OutQuad)
{
    private float added;

    private protected override double Duration => duration;

    private protected override void Apply(float progress)
    {
        add(progress - added);
        added = progress;
    }

    private protected override void Reset(bool undo)
    {
        if (undo)
            Apply(0);
        added = 0;
    }
}
