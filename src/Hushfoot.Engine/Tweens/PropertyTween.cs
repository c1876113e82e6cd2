namespace Hushfoot.Engine;

/// <summary>Takes a property from wherever it is when the delay is over to a set value.</summary>
internal sealed class PropertyTween<T>(SceneObject? owner, float duration, Func<T> read, Action<T, float> show) : Tween(owner, Ease.OutQuad)
    where T : struct
{
    private T? start;

    private protected override double Duration => duration;

    private protected override void Apply(float progress) => show(start ??= read(), progress);

    private protected override void Forget() => start = null;

    private protected override void Reset(bool undo)
    {
        if (undo && start is { } value)
            show(value, 0);
    }
}
