namespace Hushfoot.Game;

/// <summary>Fits a canvas placed in the world, and its orthographic camera, so that at least a least width and height show.</summary>
public sealed class CanvasScalerAdjust : Component
{
    public float Scale { get; set; }

    public float MinWidth { get; set; }

    public float MinHeight { get; set; }

    public void ResetCamera()
    {
        var canvas = Owner.Get<Canvas>();
        if (canvas.WorldCamera is not { OrthographicSize: { } size } camera)
            throw new InvalidOperationException($"The canvas \"{Owner.Path}\" has no orthographic camera to fit.");
        Owner.LocalScale = new Vector3(Scale);

        // The view at an orthographic size of 1, in canvas units.
        var view = ViewOf(camera) / (size * Scale);
        camera.OrthographicSize = MathF.Max(MinWidth / view.X, MinHeight / view.Y);

        var fitted = ViewOf(camera) / Scale;
        canvas.Rect.Size = new Vector2((int)(fitted.X + 0.5f), (int)(fitted.Y + 0.5f));
    }

    /// <summary>The width and height that the camera sees, in world units.</summary>
    private static Vector2 ViewOf(Camera camera)
    {
        var across = camera.ScreenToWorld(Screen.Size, 0) - camera.ScreenToWorld(Vector2.Zero, 0);
        return new Vector2(Vector3.Dot(across, camera.Owner.Right), Vector3.Dot(across, camera.Owner.Up));
    }
}
