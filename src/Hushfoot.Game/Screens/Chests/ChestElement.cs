/*
 * Handles a tap on one chest, from spending the key to showing and paying the content. The
 * contents do not belong to the chest: the ChestRoomPanel hands out the next entry of its list,
 * whichever chest is tapped. OnElementClick spends a key, asks the panel for that entry and passes
 * it to OpenBox, which tells coins from items by the key's text. Without a key, the tap either
 * plays a refusal or offers a video and repeats itself. The panel's OnChestStateCheck event
 * refreshes the need-key mark.
 */
namespace Hushfoot.Game;

/// <summary>One chest of the chest room: a key opens it, and it shows and pays what it held.</summary>
public sealed class ChestElement : Component
{
    public const string OpenState = "ChestElement@Open";
    public const string CantState = "ChestElement@Cant";
    public const string ParticlePath = "Effect/clothParticle";

    /// <summary>From this amount a coin prize counts as the best one, and clears the keys spent on the way.</summary>
    private const int BestCoins = 180;

    private const int MostBonus = 9;

    public bool isOpen;

    private ChestRoomPanel panel = null!;
    private Animator mAnimator = null!;
    private Button chestButton = null!;
    private SceneObject mCoinLayer = null!;
    private SceneObject mItemLayer = null!;
    private SceneObject needKey = null!;

    private static GameManager Game => GameManager.Instance;

    private static bool IsChinese => KelUtils.GetLanguage() == LanguageNames.Chinese;

    public void OnElementClick()
    {
        if (isOpen)
            return;
        if (!Game.UseChestKey())
        {
            OnNoKeyElementClick();
            return;
        }

        mAnimator.Replay(OpenState);
        chestButton.Interactable = false;
        OpenBox(panel.OpenChest());
        // Hidden last because OpenChest raises the state check while isOpen is still false, so
        // spending the last key can switch on this chest's own mark.
        needKey.IsActive = false;
    }

    public void OpenBox(string itemKey)
    {
        if (itemKey.Contains("coin", StringComparison.Ordinal))
        {
            // Takes the digits after the underscore: "coin_15" gives 15. Below BestCoins a bonus
            // of 0 to 9 follows, so that chest pays 15 to 24.
            int amount = int.Parse(itemKey[(itemKey.IndexOf('_') + 1)..], CultureInfo.InvariantCulture);
            if (amount < BestCoins)
            {
                amount += Dice.Range(0, MostBonus + 1);
            }
            else
            {
                Celebrate();
                Game.ClearUsedKeyNum();
            }

            mCoinLayer.Get<Label>("num").Text = amount.ToString(CultureInfo.InvariantCulture);
            CoinUI.ShowCoinUI().CoinFly(Owner, amount, true);
            mCoinLayer.IsActive = true;
            SampleSound2D.PlayEffect("chest");
        }
        else
        {
            var row = NewItemTemplate.Tem(itemKey)!;
            UIModel.GetUIModel().Frame(mItemLayer.Get<UiImage>("Model"), row.no);
            mItemLayer.Get<Label>("name").Text = row.name?.text ?? itemKey;
            mItemLayer.IsActive = true;
            // An item restarts the count of spent keys, from which the next room works out where
            // to place its prize.
            Game.ClearUsedKeyNum();
            Game.UnlockItemSkill(itemKey);
            Game.SetLastGiftUnlockedItem(itemKey);
            SampleSound2D.PlayEffect("buy");
            Celebrate();
        }

        isOpen = true;
    }

    /// <summary>In Chinese a tap with no key offers the video for three keys at once; elsewhere the chest only refuses.</summary>
    public void OnNoKeyElementClick()
    {
        if (!IsChinese)
        {
            mAnimator.Replay(CantState);
            return;
        }

        Game.WatchVideo(
            () =>
            {
                // The keys must be added first, as the repeated click spends one of them to open
                // this chest.
                panel.OnVideoGetKeySuccessCallback();
                OnElementClick();
            },
            "AddChestKey");
    }

    public void CheckShowNeedKeyTip() => needKey.IsActive = IsChinese && !isOpen && Game.GetLeftChestKeyNum() == 0;

    protected override void OnCreate()
    {
        panel = Owner.FindInParents<ChestRoomPanel>()!;
        mAnimator = Owner.Get<Animator>();
        chestButton = Owner.Get<Button>();
        chestButton.Clicked += OnElementClick;
        mCoinLayer = Owner.GetDescendant("CoinLayer");
        mItemLayer = Owner.GetDescendant("ItemLayer");
        needKey = Owner.GetDescendant("needKey");
        needKey.IsActive = false;
        panel.OnChestStateCheck += CheckShowNeedKeyTip;
    }

    protected override void OnDestroy()
    {
        // The panel can be gone before its chest when the room is torn down, so it is checked
        // before unsubscribing.
        if (panel.IsAlive())
            panel.OnChestStateCheck -= CheckShowNeedKeyTip;
    }

    private void Celebrate() => PithUtils.InstantiatePrefab(ParticlePath, Owner).LocalPosition = Vector3.Zero;
}
