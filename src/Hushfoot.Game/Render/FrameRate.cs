namespace Hushfoot.Game;

/// <summary>Asks the window for a picture every frame from its first frame on.</summary>
public sealed class FrameRate : Component
{
    public const int TargetFrameRate = 60;

    protected override void OnStart() => Time.TargetFrameRate = TargetFrameRate;
}
