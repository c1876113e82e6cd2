/*
 * Shows one cosmetic in a pooled cell and handles the tap that wears it. LoadByItemKey ties the
 * cell to an item and paints it in full; after that, GameManager's cloth-change event calls
 * Refresh, which repaints only what differs. What is worn and unlocked is read from GameManager,
 * while isSelected and isUnlock hold what was last painted. The store's random pick drives the
 * same cell through Rolling and then UnlockItem.
 */
namespace Hushfoot.Game;

/// <summary>One cell of the wardrobe: the item's picture, or its black silhouette and how to win it while it is locked.</summary>
public sealed class ItemElement : Component
{
    public NewItemTemplate itemTem = null!;
    public GameManager.ClothType clothType;
    public bool isUnlock;
    public bool isSelected;

    private SceneObject mSelectedGo = null!;
    private SceneObject mRollingGo = null!;
    private SceneObject mNewGo = null!;
    private SceneObject mLockedGo = null!;
    private Button mNormalBtn = null!;
    private UiImage modelImage = null!;
    private Label mNameText = null!;
    private Label mCollectText = null!;

    private static GameManager Game => GameManager.Instance;

    public void LoadByItemKey(string itemKey)
    {
        itemTem = NewItemTemplate.Tem(itemKey) ?? throw new ArgumentException($"No cosmetic is called \"{itemKey}\".", nameof(itemKey));
        UIModel.GetUIModel().Frame(modelImage, itemTem.no);
        clothType = Game.ConvertClothType(itemTem.type);
        mNewGo.IsActive = Game.IsItemNew(itemKey);
        // A pooled cell can still hold the previous item's isSelected and isUnlock, so the first
        // paint must not depend on a comparison with them.
        Refresh(true);
    }

    public void Refresh() => Refresh(false);

    public void Refresh(bool isInit)
    {
        // OnCreate subscribes to the event before LoadByItemKey has set an item, so a change can
        // arrive while there is nothing to compare.
        if (itemTem is null)
            return;
        bool worn = Game.GetCurrentItemNo(clothType) == itemTem.no;
        bool unlocked = Game.IsItemSkillUnlock(itemTem.key);
        mRollingGo.IsActive = false;
        if (isInit || worn != isSelected)
            mSelectedGo.IsActive = isSelected = worn;
        if (isInit || unlocked != isUnlock)
        {
            isUnlock = unlocked;
            if (unlocked)
                SetUnlockState();
            else
                SetLockedState();
        }
    }

    public void OnItemElementClick()
    {
        if (!isUnlock)
            return;
        GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Light);
        SampleSound2D.PlayEffect("general_click");
        mSelectedGo.IsActive = true;
        // A tap on the item already worn ends here, without setting it again.
        if (Game.GetCurrentItemNo(clothType) == itemTem.no)
            return;
        Game.SetCurrentItemNo(clothType, itemTem.no);
        mNewGo.IsActive = false;
    }

    public void Rolling(bool isRolling)
    {
        mRollingGo.IsActive = isRolling;
        if (isRolling)
            SampleSound2D.PlayEffect("rolling");
    }

    /// <summary>
    /// Sets isUnlock before calling OnItemElementClick, which returns at once on a locked cell;
    /// that call is what makes the item just won the worn one too.
    /// </summary>
    public void UnlockItem()
    {
        Rolling(false);
        Game.UnlockItemSkill(itemTem.key);
        isUnlock = true;
        SampleSound2D.PlayEffect("buy");
        SetUnlockState();
        OnItemElementClick();
    }

    public void SetLockedState()
    {
        modelImage.Color = Color.Black;
        mNameText.Text = "???";
        mNormalBtn.Interactable = false;
        mLockedGo.IsActive = true;
        var hub = LevelManager.Instance;
        // The condition is a format string whose arguments depend on the lock kind. With big level
        // 5 and needNum 10, LevelGift passes 4 and 10, and KillGift passes the kills so far and
        // 10. LaunchGift passes needNum alone, so its text can use only {0}. Other kinds switch
        // the label off.
        string condition = itemTem.content?.text ?? "";
        (mCollectText.Text, bool shown) = Game.ConvertItemLockType(itemTem.LockType) switch
        {
            GameManager.ItemLockType.LevelGift => (Format(condition, hub.GetCurrentBigLevel() - 1, itemTem.needNum), true),
            GameManager.ItemLockType.LaunchGift => (Format(condition, itemTem.needNum), true),
            GameManager.ItemLockType.KillGift => (Format(condition, hub.GetTotalKillNum(), itemTem.needNum), true),
            _ => ("", false),
        };
        mCollectText.Owner.IsActive = shown;
    }

    public void SetUnlockState()
    {
        modelImage.Color = Color.White;
        mNameText.Text = itemTem.name?.text ?? itemTem.key;
        mNormalBtn.Interactable = true;
        mLockedGo.IsActive = false;
        mCollectText.Owner.IsActive = false;
    }

    public void OnBoxOpenFinish() => SetUnlockState();

    protected override void OnCreate()
    {
        mSelectedGo = Owner.GetDescendant("Selected");
        mRollingGo = Owner.GetDescendant("Rolling");
        mNewGo = Owner.GetDescendant("new");
        mLockedGo = Owner.GetDescendant("LockedFace");
        mNormalBtn = Owner.Get<Button>();
        modelImage = Owner.Get<UiImage>("Model");
        mNameText = Owner.Get<Label>("Name");
        mCollectText = Owner.Get<Label>("Condition");
        mNormalBtn.Clicked += OnItemElementClick;
        Game.OnClothChangeEvent += Refresh;
    }

    protected override void OnDestroy() => GameManager.Instance?.OnClothChangeEvent -= Refresh;

    private static string Format(string text, params object[] values) => string.Format(CultureInfo.InvariantCulture, text, values);
}
