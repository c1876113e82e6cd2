namespace Hushfoot.Game;

/// <summary>A chest key. It appears only on the third sub level, and only while the player has room for another.</summary>
public sealed class Key : ObjectBase, IOverlapListener
{
    private const int KeySubLevel = 3;
    private const int MostKeysWithRoom = 2;

    public void OnOverlapBegin(Collider other)
    {
        var hub = LevelManager.Instance;
        if (hub.isPause || !PithUtils.CanClick("KeyTarget", 0.5f) || other.Tag != Tags.Player || hub.player!.isStartShooting)
            return;
        GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Medium);
        if (Scenes.Find("Canvas") is { } canvas && canvas.FindChild("InLevelPanel")?.FindInChildren<KeyLayer>() is { } keys)
            keys.GetNewKey(PithUtils.WorldToUIPoint(canvas.Get<Canvas>(), Owner));
        Owner.Destroy();
    }

    protected override void OnCreate() =>
        Owner.IsActive = LevelControl.sIsDebug
            || (GameManager.Instance.GetLeftChestKeyNum() <= MostKeysWithRoom && LevelManager.Instance.GetCurrentSubLevel() == KeySubLevel);
}
