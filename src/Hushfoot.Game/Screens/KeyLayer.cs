namespace Hushfoot.Game;

/// <summary>The chest keys held, up to three, into whose slots a key picked up in the level jumps.</summary>
public sealed class KeyLayer : Component
{
    private const float JumpPower = 1;
    private const float JumpSeconds = 0.5f;

    private List<SceneObject> fullKeyGoList = [];
    private int currentKeyNum;

    public void GetNewKey(Vector3 startPosition)
    {
        var game = GameManager.Instance;
        game.AddChestKey(1);
        currentKeyNum = game.GetLeftChestKeyNum();
        if (fullKeyGoList.ElementAtOrDefault(currentKeyNum - 1) is not { } key)
            return;

        // A key still in flight lands first, so that the slot is measured where it belongs.
        Tweens.Complete(key);
        var slot = key.Position;
        key.IsActive = true;
        key.Position = startPosition;
        key.TweenJump(slot, JumpPower, 1, JumpSeconds).WithId(key);
    }

    protected override void OnCreate()
    {
        fullKeyGoList = [.. Enumerable.Range(1, GameManager.MaxChestKeys).Select(number => Owner.GetDescendant($"FullKey{number}"))];
        currentKeyNum = Math.Min(GameManager.Instance.GetLeftChestKeyNum(), GameManager.MaxChestKeys);
        foreach (var key in fullKeyGoList.Take(currentKeyNum))
            key.IsActive = true;
    }
}
