/*
 * Builds the pages of one tab and keeps the controls in step with the page in view. LoadTab sorts
 * the item rows by page kind, and LoadItemPanel turns each list into pages and pooled cells,
 * filling panelList and the two maps as it goes. From then on the page view reports a page number
 * to OnPageChange, which finds its kind in panelList and sets the title, the price, the buttons
 * and the list of locked cells. The random pick draws from that list, and SetAllButtonStatus reads
 * its count.
 */
namespace Hushfoot.Game;

// The pages of a tab: six cells each, the kinds in a fixed order, and the titles and buttons of the kind shown.
public sealed partial class StorePanel
{
    private const float PageJumpDelay = 0.03f;

    private static readonly PanelType[] PageOrder =
        [PanelType.FreePanel, PanelType.ChestPanel, PanelType.NormalPanel, PanelType.LegendPanel, PanelType.CollectPanel];

    /// <summary>
    /// Holds one list for each kind in PageOrder and none for PanelType.None, so a lookup with None
    /// fails and its rows are left out.
    /// </summary>
    private readonly Dictionary<PanelType, List<NewItemTemplate>> itemLists = PageOrder.ToDictionary(kind => kind, _ => new List<NewItemTemplate>());
    private readonly Dictionary<string, ItemElement> currentTabElementDic = [];
    /// <summary>
    /// Item key to zero-based page number, counted through the whole tab and not within a kind.
    /// </summary>
    private readonly Dictionary<string, int> currentTabElementPageDic = [];
    private readonly List<ItemElement> currentTabLockedItemList = [];

    private PageView mPageView = null!;
    private SceneObject mContent = null!;
    private SceneObject mDots = null!;
    private Button mWatchAddDiamondButton = null!;
    private Button mDiamondGetButton = null!;
    private Label mPriceText = null!;
    private Button mWatchGetButton = null!;
    private SceneObject mChestHint = null!;
    private SceneObject mCollectHint = null!;
    private SceneObject mLeftArrow = null!;
    private SceneObject mRightArrow = null!;
    private Dictionary<PanelType, SceneObject> titles = [];

    /// <summary>The cell of an item on the tab shown, if it has one.</summary>
    public ItemElement? CellOf(string itemKey) => currentTabElementDic.GetValueOrDefault(itemKey);

    public void OnPageChange(int nowPage)
    {
        // TabReset empties panelList before the new pages exist, so a page number reported in
        // between has no kind and is ignored.
        if (nowPage < 0 || nowPage >= panelList.Count)
            return;
        var kind = panelList[nowPage];
        // A kind can fill several pages. Eight normal items make two, and moving between those two
        // changes the arrows alone.
        if (kind != currentPanelType)
        {
            currentPanelType = kind;
            maskAnimator.Replay(ChangePageState);
            foreach (var (titleKind, title) in titles)
                title.IsActive = titleKind == kind;
            bool forCoins = kind is PanelType.NormalPanel or PanelType.LegendPanel;
            mWatchAddDiamondButton.Owner.IsActive = forCoins;
            mDiamondGetButton.Owner.IsActive = forCoins;
            mWatchGetButton.Owner.IsActive = kind == PanelType.FreePanel;
            mChestHint.IsActive = kind == PanelType.ChestPanel;
            mCollectHint.IsActive = kind == PanelType.CollectPanel;
            if (forCoins)
            {
                currentPrice = kind == PanelType.NormalPanel ? NORMAL_PRICE : LEGEND_PRICE;
                mPriceText.Text = currentPrice.ToString(CultureInfo.InvariantCulture);
            }

            // The list has to be rebuilt first, because the button status depends on how many
            // locked items it holds.
            SetCurrentTabItemList();
            SetAllButtonStatus(!isPicking);
        }

        // With three pages, page 0 shows only the right arrow, page 1 both and page 2 only the
        // left.
        mLeftArrow.IsActive = nowPage > 0;
        mRightArrow.IsActive = nowPage + 1 < panelList.Count;
    }

    /// <summary>
    /// Collects the locked cells of the kind shown from all its pages, so a pick can land on an
    /// item that is not on the page in view.
    /// </summary>
    public void SetCurrentTabItemList()
    {
        currentTabLockedItemList.Clear();
        if (!itemLists.TryGetValue(currentPanelType, out var rows))
            return;
        foreach (var row in rows)
        {
            if (!Game.IsItemSkillUnlock(row.key) && currentTabElementDic.TryGetValue(row.key, out var cell))
                currentTabLockedItemList.Add(cell);
        }
    }

    public void SetAllButtonStatus(bool enable)
    {
        mWatchAddDiamondButton.Interactable = enable;
        mWatchGetButton.Interactable = enable && currentTabLockedItemList.Count > 0;
        // At a price of 320, a balance of 320 is enough and 319 is not; with nothing left to win,
        // the button stays off whatever the balance.
        mDiamondGetButton.Interactable = enable && Game.GetCoin() >= currentPrice && currentTabLockedItemList.Count > 0;
        mCloseButton.Interactable = enable;
        mCameraButton.Interactable = enable;
        // The index of a tab button is the numeric value of its ClothType. The selected tab stays
        // off even when the rest are enabled.
        for (int i = 0; i < tabButtons.Length; i++)
            tabButtons[i].Interactable = enable && i != (int)mTabType;
        mPageView.scrollRect.Enabled = enable;
    }

    private void BindPageParts()
    {
        mPageView = Owner.GetDescendant("Pages").Get<PageView>();
        mPageView.OnPageChange += OnPageChange;
        mContent = mPageView.itemConnect.Owner;
        mDots = mPageView.toggleGroup.Owner;
        mWatchAddDiamondButton = ScreenButtons.BindRequired(Owner, "WatchAddCoin", OnWatchAddDiamond);
        mDiamondGetButton = ScreenButtons.BindRequired(Owner, "DiamondGet", OnDiamondGet);
        mPriceText = mDiamondGetButton.Owner.Get<Label>("Price");
        mWatchGetButton = ScreenButtons.BindRequired(Owner, "WatchGet", OnWatchGet);
        mChestHint = Owner.GetDescendant("ChestHint");
        mCollectHint = Owner.GetDescendant("CollectHint");
        mLeftArrow = ScreenButtons.BindRequired(Owner, "Left", () => mPageView.Paging(-1)).Owner;
        mRightArrow = ScreenButtons.BindRequired(Owner, "Right", () => mPageView.Paging(1)).Owner;
        titles = new()
        {
            [PanelType.NormalPanel] = Owner.GetDescendant("NormalTitle"),
            [PanelType.FreePanel] = Owner.GetDescendant("FreeTitle"),
            [PanelType.ChestPanel] = Owner.GetDescendant("ChestTitle"),
            [PanelType.LegendPanel] = Owner.GetDescendant("LegendTitle"),
            [PanelType.CollectPanel] = Owner.GetDescendant("CollectTitle"),
        };
    }

    private void LoadTab(GameManager.ClothType bigType)
    {
        if (bigType == currentBigType)
            return;
        currentBigType = bigType;
        totalPanel = 0;
        currentTabElementDic.Clear();
        currentTabElementPageDic.Clear();
        panelList.Clear();
        // Cells go back to the pool before their page is destroyed, or they would be destroyed
        // with it. The loops run over copies because both steps take children away from the
        // collection being read.
        foreach (var page in mContent.Children.ToList())
        {
            foreach (var cell in page.Children.ToList())
                PoolManager.Instance.RecycleObj(cell);
            page.DestroyNow();
        }

        foreach (var dot in mDots.Children)
            dot.IsActive = false;
        foreach (var rows in itemLists.Values)
            rows.Clear();
        foreach (var row in NewItemTemplate.Lis())
        {
            // PageKindOf gives None for an unknown lock type, which has no list, so such a row
            // gets no cell.
            if (Game.ConvertClothType(row.type) == bigType && itemLists.TryGetValue(PageKindOf(row.LockType), out var rows))
                rows.Add(row);
        }

        // This order fixes the page numbers; a kind without rows takes up none.
        foreach (var kind in PageOrder)
            LoadItemPanel(itemLists[kind], kind);
        mPageView.Reset(totalPanel);
        // DelayChangePage reads toPage only when it runs, which lets the callers look up the page
        // in the new map and set toPage after LoadTab has returned.
        CallAfter(PageJumpDelay, DelayChangePage);
    }

    private void DelayChangePage() => mPageView.ChangePage(toPage, false);

    private void LoadItemPanel(List<NewItemTemplate> rows, PanelType kind)
    {
        SceneObject? page = null;
        for (int i = 0; i < rows.Count; i++)
        {
            // Starts a page at rows 0, 6, 12 and so on: eight rows give pages of six and two
            // cells. Row 0 always creates one, so page is set before the first cell needs it.
            if (i % PANEL_MAX_ITEM_COUNT == 0)
            {
                page = PithUtils.InstantiatePrefab(PagePath, mContent);
                page.Name = "StoreItemPanel";
                // The dots are a fixed set; pages beyond their number are built without one.
                if (totalPanel < mDots.Children.Count)
                    mDots.Children[totalPanel].IsActive = true;
                totalPanel++;
                panelList.Add(kind);
            }

            var cell = PoolManager.Instance.CreatePool(CellPath, page!);
            cell.Name = "StoreElement";
            (cell.LocalScale, cell.LocalPosition) = (Vector3.One, Vector3.Zero);
            var element = cell.Get<ItemElement>();
            element.LoadByItemKey(rows[i].key);
            currentTabElementDic[rows[i].key] = element;
            // totalPanel was already raised for this page, so its index is one less.
            currentTabElementPageDic[rows[i].key] = totalPanel - 1;
        }
    }
}
