namespace Hushfoot.Game;

public static partial class PithUtils
{
    internal static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>Gives every label whose object's name starts with "@", active or not, the text of that key.</summary>
    public static void AutoSetLabel(SceneObject? go)
    {
        foreach (string key in KelUtils.LocaliseLabels(go))
            Log.Warning($"The String Key {key} is missing");
    }

    /// <summary>The world position at which a UI element covers an object of the world.</summary>
    public static Vector3 WorldToUIPoint(Canvas canvas, SceneObject worldGo) =>
        Canvas.ScreenToWorld(MainCamera.WorldToScreen(worldGo.Position)) with { Z = canvas.Owner.LocalPosition.Z };
}
