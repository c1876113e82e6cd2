namespace Hushfoot.Game;

// A pick paid for in the wardrobe is stored the moment it is paid, so that closing the store, changing scene or quitting
// during the spin never loses it.
public sealed partial class GameManager
{
    private const string PendingPickKey = "PENDING_PICK";

    /// <summary>The item a paid spin will give; empty when no spin is owed.</summary>
    public string GetPendingPick() => Preferences.GetString(PendingPickKey);

    public void SetPendingPick(string itemKey) => Preferences.SetString(PendingPickKey, itemKey);

    /// <summary>Gives the item of a spin that was paid but never finished.</summary>
    public void DeliverPendingPick()
    {
        string itemKey = GetPendingPick();
        if (itemKey.Length == 0)
            return;
        SetPendingPick("");
        if (NewItemTemplate.Tem(itemKey) is not null)
            UnlockItemSkill(itemKey);
    }
}
