namespace Hushfoot.Game;

/// <summary>
/// Where the idle scene hands over to its pop-ups. Until they exist, each case does what the player is owed without one:
/// offline money is paid at face value, a tapped shower offer starts the shower, and the rest waits for its pop-up.
/// </summary>
internal static class IdlePopUps
{
    private const int ShowerSeconds = 30;

    public static void ShowOffline(double money) => IdleManager.Instance.AddTotalMoney(money, true, false);

    public static void ShowRain(IdleScene scene)
    {
        IdleManager.Instance.GainMeteorShowerEffect(ShowerSeconds);
        scene.isRainFlyShow = false;
        scene.NextRainFlyTime = IdleScene.RAIN_AFTERVIDEO_WAIT_TIME;
    }

    /// <summary>The new collector's mark stays set until its pop-up has shown it.</summary>
    public static void CheckConstellations() => IdleManager.Instance.CheckAutoCollectorUnlock();

    public static void ShowWishText()
    {
    }
}
