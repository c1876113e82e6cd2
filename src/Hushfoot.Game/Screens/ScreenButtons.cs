namespace Hushfoot.Game;

/// <summary>Wires the buttons that screens look up by name in their templates.</summary>
public static class ScreenButtons
{
    /// <summary>Gives the named button press feedback and a handler, and returns its object; null if the template has none.</summary>
    public static SceneObject? Bind(SceneObject root, string name, ED_Void onClick)
    {
        if (PithUtils.FindGameObject(root, name) is not { } button)
            return null;
        Bind(button, onClick);
        return button;
    }

    public static Button Bind(SceneObject button, ED_Void onClick)
    {
        button.GetOrAdd<CustomButton>();
        var control = button.Get<Button>();
        control.RemoveListeners();
        control.Clicked += () => onClick();
        return control;
    }

    /// <summary>As <see cref="Bind(SceneObject, string, ED_Void)"/>, for a button that the template must have.</summary>
    public static Button BindRequired(SceneObject root, string path, ED_Void onClick) => Bind(root.Get<Button>(path).Owner, onClick);

    /// <summary>Shows or hides a named object, if the template has it.</summary>
    public static void SetShown(SceneObject root, string name, bool isShown)
    {
        if (PithUtils.FindGameObject(root, name) is { } part)
            part.IsActive = isShown;
    }

    public static void SetText(SceneObject root, string name, string text)
    {
        if (PithUtils.FindComponent<Label>(root, name) is { } label)
            label.Text = text;
    }
}
