namespace Hushfoot.Engine;

/// <summary>A switch, or one choice of the <see cref="ToggleGroup"/> on its parent.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.IsActive = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.IsActive = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    private ToggleGroup? Group => Owner?.Parent?.Find<ToggleGroup>();

    protected override void OnClick() => IsOn = !IsOn || Group is not null;
}
