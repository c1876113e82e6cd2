namespace Hushfoot.Game.Tests;

/// <summary>The card that announces a won cosmetic over the reward screen, which waits under it until it is closed.</summary>
internal static class GiftCard
{
    public const string CloseButton = "GetItemPopup/Window/Close";

    public static void Close(Driver game)
    {
        game.TapWhenReady(CloseButton);
        game.WaitUntil(() => Scenes.Find("GetItemPopup") is null, 2);
    }
}
