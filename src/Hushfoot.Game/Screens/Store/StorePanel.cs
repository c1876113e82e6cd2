/*
 * Runs the wardrobe from opening to closing: the tabs, the progress count, the camera and the hero
 * model. SuperOnAwake binds the parts and builds the first tab directly. A later tab click only
 * resets and selects; the pages follow when the content clip's event calls AniChangeType. Closing
 * plays the exit clip, and the panel's animation event leads to DirectDestroy. The partial parts
 * share mTabType, panelList, isPicking and isClosing, and both OnCloseClick and OnDestroy set
 * isClosing before FinishPick, so that a running spin is settled without its cell.
 */
namespace Hushfoot.Game;

/// <summary>
/// The wardrobe: four tabs of cosmetics, each in pages of six by how they are won. Buying never chooses the item: a
/// highlight spins over the locked items of the page's kind and unlocks where it stops. A tap on an owned item wears it.
/// </summary>
public sealed partial class StorePanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/NewStore/StorePanel";
    public const string PagePath = "UI/Prefabs/NewStore/StoreItemPanel";
    public const string CellPath = "UI/Prefabs/NewStore/StoreElement";
    public const string InState = "ClothPanel@In";
    public const string OutState = "ClothPanel@Out";
    public const string ChangeState = "StorePanelContent@Change";
    public const string ChangePageState = "StorePanelClothMask@ChangePage";
    public const int ONE_VIDEO_PRICE = 120;
    public const int NORMAL_PRICE = 320;
    public const int LEGEND_PRICE = 960;
    public const int PANEL_MAX_ITEM_COUNT = 6;

    private static readonly PerRuntime<ED_Void?> StoreClose = new();

    public GameManager.ClothType mTabType;
    /// <summary>
    /// The type whose pages are built, while mTabType is the tab selected. The two differ between a
    /// tab click and the clip's event, and None makes LoadTab build again.
    /// </summary>
    public GameManager.ClothType currentBigType = GameManager.ClothType.None;
    public PanelType currentPanelType = PanelType.None;
    public int currentPrice = ONE_VIDEO_PRICE;
    /// <summary>
    /// The page that LoadTab's delayed jump goes to.
    /// </summary>
    public int toPage;
    public int totalPanel;
    /// <summary>
    /// The kind of each page, indexed by page number; a kind appears once for each page it fills.
    /// </summary>
    public List<PanelType> panelList = [];

    private Animator mAnimator = null!;
    private Animator contentAnimator = null!;
    private Animator maskAnimator = null!;
    private Button mCloseButton = null!;
    private Button[] tabButtons = [];
    private SceneObject[] tabMarks = [];
    private Label mCollectLabel = null!;
    private Label mCountText = null!;
    private UiImage mProgressImage = null!;
    private bool isClosing;

    /// <summary>
    /// These values do not set the order of the pages, which PageOrder does.
    /// </summary>
    public enum PanelType
    {
        None = -1,
        ChestPanel,
        NormalPanel,
        FreePanel,
        LegendPanel,
        CollectPanel,
    }

    /// <summary>Raised last when the store closes.</summary>
    public static ED_Void? OnStoreCloseEvent
    {
        get => StoreClose.Value;
        set => StoreClose.Value = value;
    }

    private static GameManager Game => GameManager.Instance;

    /// <summary>Opens the store over the level and selects its tab, as the cloth button, the missions and the level do.</summary>
    public static StorePanel Open()
    {
        var store = PanelManager.Create<StorePanel>(TemplatePath, Scenes.Find("Canvas"), _ => { }, PanelManager.CloseType.None);
        DownButtonLayer.ChangeButtonStatus(DownButtonLayer.ButtonStatus.Cloth);
        return store;
    }

    /// <summary>
    /// The denominator of the progress count. A type without a count gives 0, which
    /// CaculateUnlockCount shows as an empty bar.
    /// </summary>
    public static int ItemCount(GameManager.ClothType clothType) => clothType switch
    {
        GameManager.ClothType.Hat => GameManager.CLOTH_HAT_COUNT,
        GameManager.ClothType.Body => GameManager.CLOTH_BODY_COUNT,
        GameManager.ClothType.Scarf => GameManager.CLOTH_SCARF_COUNT,
        GameManager.ClothType.idleAutoCollect => GameManager.CLOTH_AUTOCOLLECTOR_COUNT,
        _ => 0,
    };

    /// <summary>
    /// Several lock types share a page kind: Unlock goes with Free, and the three gift types go to
    /// CollectPanel.
    /// </summary>
    public static PanelType PageKindOf(int lockType) => (GameManager.ItemLockType)lockType switch
    {
        GameManager.ItemLockType.Unlock or GameManager.ItemLockType.Free => PanelType.FreePanel,
        GameManager.ItemLockType.Normal => PanelType.NormalPanel,
        GameManager.ItemLockType.Legend => PanelType.LegendPanel,
        GameManager.ItemLockType.Chest => PanelType.ChestPanel,
        GameManager.ItemLockType.LevelGift or GameManager.ItemLockType.LaunchGift or GameManager.ItemLockType.KillGift => PanelType.CollectPanel,
        _ => PanelType.None,
    };

    public void OnHatTabClick() => OnTabClick(GameManager.ClothType.Hat);

    public void OnBodyTabClick() => OnTabClick(GameManager.ClothType.Body);

    public void OnScarfTabClick() => OnTabClick(GameManager.ClothType.Scarf);

    public void OnAutoCollectTabClick() => OnTabClick(GameManager.ClothType.idleAutoCollect);

    public void OnCloseClick()
    {
        if (isClosing)
            return;
        // Set before FinishPick, which then hands a pending prize to GameManager instead of
        // unlocking it in a cell and leaves the buttons alone. It also turns a second close, such
        // as one from OnButtonStatusChange, into a no-op.
        isClosing = true;
        FinishPick();
        // Keeps the buttons off while the exit clip plays.
        SetAllButtonStatus(false);
        mAnimator.Play(OutState);
        if (LevelManager.Instance.isSuccess)
            Game.ShowFinishCamera();
        else
            Game.ShowNormalCamera();
        UIModel.GetUIModel().Hide();
        Game.ClearPreviewItem();
        Game.OnClothHideEvent?.Invoke();
        Game.SetAllItemOld();
        OnStoreCloseEvent?.Invoke();
    }

    /// <summary>Recounts the progress bar.</summary>
    public void RefreshUI() => CaculateUnlockCount();

    /// <summary>Called by the tab-change clip halfway, while the content is out of sight.</summary>
    public void AniChangeType()
    {
        // The page map is empty until LoadTab has run, so the lookup below must follow it. For
        // example, with four free hats, no chest hats and seven normal ones, the free hats fill
        // page 0 and the normal ones pages 1 and 2; if the seventh normal hat is worn, toPage
        // becomes 2.
        LoadTab(mTabType);
        if (Game.GetCurrentItemNo(mTabType) is var worn and not GameManager.NothingWorn
            && currentTabElementPageDic.TryGetValue(GameManager.ItemKey(mTabType, worn), out int page))
            toPage = page;
        UIModel.GetUIModel().Show(mTabType);
    }

    public void OnButtonStatusChange(DownButtonLayer.ButtonStatus status)
    {
        // A change to another button of the bar closes the store; the Cloth status that Open
        // itself sets does not.
        if (status != DownButtonLayer.ButtonStatus.Cloth)
            OnCloseClick();
    }

    public void CaculateUnlockCount()
    {
        int unlocked = Game.GetUnlockCount(mTabType);
        int total = ItemCount(mTabType);
        // The cast prevents integer division, which would give 0 until the set is complete: 3 of
        // 12 fills 0.25 of the bar.
        mProgressImage.FillAmount = total > 0 ? (float)unlocked / total : 0;
        mCountText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", unlocked, total);
    }

    protected override void SuperOnAwake()
    {
        PithUtils.AutoSetLabel(Owner);
        mAnimator = Owner.Get<Animator>();
        contentAnimator = Owner.GetDescendant("Content").Get<Animator>();
        maskAnimator = Owner.GetDescendant("ClothMask").Get<Animator>();
        mCloseButton = ScreenButtons.BindRequired(Owner, "Close", OnCloseClick);
        BindPhotoParts();
        BindPageParts();
        SampleSound2D.PlayEffect("UIIn");

        // The order must match the numeric values of ClothType, because TabSelect and
        // SetAllButtonStatus use the type as an index here and into tabMarks.
        tabButtons =
        [
            ScreenButtons.BindRequired(Owner, "HatTab", OnHatTabClick),
            ScreenButtons.BindRequired(Owner, "BodyTab", OnBodyTabClick),
            ScreenButtons.BindRequired(Owner, "ScarfTab", OnScarfTabClick),
            ScreenButtons.BindRequired(Owner, "PetTab", OnAutoCollectTabClick),
        ];
        tabMarks = Array.ConvertAll(tabButtons, tab => tab.Owner.GetDescendant("Selected"));
        mCollectLabel = Owner.Get<Label>("CollectLabel");
        mCountText = Owner.Get<Label>("CollectCount");
        mProgressImage = Owner.Get<UiImage>("CollectBar");
        CoinUI.ShowCoinUI().Show();

        // A paid spin that never finished is owed before anything is shown.
        Game.DeliverPendingPick();
        // The store opens on the tab of the last gift won, so that its page can be shown, and on
        // the hats if that key names no item.
        string gift = Game.GetLastGiftUnlockedItem();
        var kind = NewItemTemplate.Tem(gift) is { } row ? Game.ConvertClothType(row.type) : GameManager.ClothType.Hat;
        // TabReset enables all the tabs and clears their marks, so it has to come before
        // TabSelect, which disables and marks the chosen one.
        TabReset();
        TabSelect(kind, withAni: false);
        // Built here directly because the first selection plays no change clip, so no event would
        // call AniChangeType.
        LoadTab(kind);
        UIModel.GetUIModel().Show(kind);
        // A gift takes precedence over the item worn when choosing the page to open.
        string shown = gift.Length > 0 ? gift
            : Game.GetCurrentItemNo(kind) is var worn and not GameManager.NothingWorn ? GameManager.ItemKey(kind, worn) : "";
        if (currentTabElementPageDic.TryGetValue(shown, out int page))
            toPage = page;

        Game.OnClothChangeEvent += RefreshUI;
        DownButtonLayer.OnButtonChangeEvent += OnButtonStatusChange;
        // Two callbacks with different ends: the one on the content swaps the tab's pages, and the
        // one on the panel itself destroys the store.
        contentAnimator.Owner.Get<AnimationEventCallback>().onAnimationEventCallback += AniChangeType;
        Owner.Get<AnimationEventCallback>().onAnimationEventCallback += DirectDestroy;
    }

    protected override void SuperOnStart()
    {
        Game.ShowClothCamera();
        mAnimator.Play(InState);
        Game.OnClothShowEvent?.Invoke();
    }

    protected override void OnDestroy()
    {
        // At shutdown the stored prize waits for the next start.
        if (GameManager.Instance is not { } game)
            return;

        // Whatever else ends the store, a scene change included, a paid spin is delivered.
        isClosing = true;
        // Does nothing after a normal close, since OnCloseClick has already ended the spin and
        // RandomGetGift starts none while isClosing is set.
        FinishPick();
        game.OnClothChangeEvent -= RefreshUI;
        DownButtonLayer.OnButtonChangeEvent -= OnButtonStatusChange;
        DownButtonLayer.PanelClosed(DownButtonLayer.ButtonStatus.Cloth);
    }

    private void OnTabClick(GameManager.ClothType kind)
    {
        // Until the clip's event builds the new tab, the maps stay empty and CellOf finds no cell.
        TabReset();
        TabSelect(kind, withAni: true);
    }

    /// <summary>
    /// Forgets the built tab as well as its maps, so that going to another tab and back before the clip's event builds the
    /// tab again instead of leaving it without its page maps.
    /// </summary>
    private void TabReset()
    {
        for (int i = 0; i < tabButtons.Length; i++)
        {
            tabMarks[i].IsActive = false;
            // During a spin the tabs stay off, so the cells being highlighted are not recycled
            // under it.
            tabButtons[i].Interactable = !isPicking;
        }

        currentTabElementDic.Clear();
        currentTabElementPageDic.Clear();
        panelList.Clear();
        // With None, the next OnPageChange counts as a change of kind even if the new tab opens on
        // the same kind as the old one. Without it, the locked list would keep cells of the old
        // tab.
        currentPanelType = PanelType.None;
        currentBigType = GameManager.ClothType.None;
    }

    private void TabSelect(GameManager.ClothType kind, bool withAni)
    {
        int index = (int)kind;
        tabButtons[index].Interactable = false;
        tabMarks[index].IsActive = true;
        mTabType = kind;
        // Builds the text key from the type's name in lower case, such as "collect:hat";
        // idleAutoCollect uses "collect:pet" instead.
        mCollectLabel.Text = StringTemplate.TextOf("collect:" + (kind == GameManager.ClothType.idleAutoCollect ? "pet" : kind.ToString().ToLowerInvariant()));
        // Replaying the clip is what later loads the pages, through its event.
        if (withAni)
            contentAnimator.Replay(ChangeState);
        // Needs mTabType to be set already, since both the count and the total are read for that
        // type.
        CaculateUnlockCount();
    }
}
