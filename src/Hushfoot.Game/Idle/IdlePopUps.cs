namespace Hushfoot.Game;

/// <summary>Where the idle scene hands over to its pop-ups.</summary>
internal static class IdlePopUps
{
    public static void ShowOffline(double money) => IdleOfflinePop.ShowOfflinePop(money);

    /// <summary>The offer stays taken until the pop-up is answered, which schedules the next.</summary>
    public static void ShowRain(IdleScene scene) => IdlePopUIBase.CreateIdlePopUI(IdlePopUIBase.EffectType.IdleRain);

    /// <summary>Progress unlocks the collectors first, so that the greeting of a new one opens.</summary>
    public static void CheckConstellations()
    {
        IdleManager.Instance.CheckAutoCollectorUnlock();
        IdleConstellationsLayerPop.CheckShowConstellationsLayerPop();
    }

    public static void ShowWishText() => IdleWishTextFly.ShowWishText("");
}
