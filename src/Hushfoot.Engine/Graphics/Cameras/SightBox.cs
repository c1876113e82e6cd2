namespace Hushfoot.Engine;

/// <summary>
/// The room that a camera's subject takes up, round the subject's origin and along the world's axes. Whatever stands between
/// the camera and it is drawn see-through (<see cref="Camera.Subject"/>).
/// </summary>
public readonly record struct SightBox(Vector3 Centre, Vector3 HalfSize);
