namespace Hushfoot.Game;

/// <summary>A developer's key for pictures of levels: releasing S saves the screen as the current real level's number.</summary>
public sealed class ScreenShot : Component
{
    /// <summary>Kept with the object; the file is named after the level that is being played.</summary>
    public int level { get; set; }

    protected override void OnUpdate()
    {
        if (!Input.WasReleased(InputKey.S))
            return;
        var levels = LevelManager.Instance;
        PithUtils.SaveTexture(Owner.Runtime.Stage.CaptureScreen(), $"{Storage.Root}/{levels.GetCurrentRealLevel()}.png");
        Log.Info($"save! {levels.GetCurrentBigLevel()}-{levels.GetCurrentSubLevel()}.png");
    }
}
