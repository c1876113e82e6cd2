namespace Hushfoot.Game;

/// <summary>Lights the level's two buff effects while their buffs run.</summary>
public sealed class BuffEffectLayer : Component
{
    public const string ObjectName = "BuffEffectLayer";

    private SceneObject goldDoubleEffect = null!;
    private SceneObject speedDoubleEffect = null!;

    /// <summary>Refreshes the layer of the scene, if it has one.</summary>
    public static void RefreshScene() => Scenes.Find(ObjectName)?.Find<BuffEffectLayer>()?.RefreshState();

    public void RefreshState()
    {
        var game = GameManager.Instance;
        goldDoubleEffect.IsActive = game.IsDoubleCoinEffect();
        speedDoubleEffect.IsActive = game.IsDoubleSpeedEffect();
    }

    protected override void OnCreate()
    {
        goldDoubleEffect = Owner.GetDescendant("GoldDouble");
        speedDoubleEffect = Owner.GetDescendant("SpeedDouble");
        RefreshState();
    }
}
