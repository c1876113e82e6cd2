namespace Hushfoot.Content;

/// <summary>The clips that the sound table names.</summary>
internal static class SoundContent
{
    private const string Keys = "BGM1 Button1 Button2 UIIn Upgrade Coin GetCoin1 GetCoin2 GetCoin3 GetCoin4 GetCoin5 GetCoin6 "
        + "Get1 Get2 Get3 Get4 Get5 Get6 Get7 Pass1 Pass2 Pass3 Pass4 Pass5 Pass6 Pass7 "
        + "Fail Trans hit Cannon Spike Switch chest buy general_click rolling Wish";

    public static void Register(ContentCatalog catalog)
    {
        foreach (string key in Keys.Split(' '))
            catalog.Add("Sounds/" + key, () => new AudioClip(0.5f, _ => { }));
    }
}
