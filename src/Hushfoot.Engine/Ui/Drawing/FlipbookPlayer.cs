namespace Hushfoot.Engine;

/// <summary>Shows a <see cref="Flipbook"/> in the <see cref="UiImage"/> on its object. It keeps going while game time stands still.</summary>
public sealed class FlipbookPlayer : Component
{
    private UiImage image = null!;
    private double time;

    public Flipbook? Flipbook
    {
        get;
        set
        {
            field = value;
            time = 0;
            Show();
        }
    }

    protected internal override void OnCreate()
    {
        image = Owner.GetOrAdd<UiImage>();
        Show();
    }

    protected internal override void OnUpdate()
    {
        time += Time.UnscaledDeltaTime;
        Show();
    }

    private void Show()
    {
        if (Flipbook is { } book && image is not null)
            image.Texture = book.Frames[book.FrameAt(time)];
    }
}
