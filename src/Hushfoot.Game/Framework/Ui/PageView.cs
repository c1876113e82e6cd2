namespace Hushfoot.Game;

/// <summary>Turns the horizontal scroll view on its object into a pager, with one toggle for each page.</summary>
public sealed class PageView : Component, IDragListener
{
    private const float SCROLL_SMOOTH_TIME = 0.1f;
    private const float ArrivalDistance = 0.001f;
    private const float FlickSeconds = 0.5f;

    /// <summary>Raised on every <see cref="ChangePage"/>, even when the page stays the same.</summary>
    public ED_Void_I? OnPageChange;

    private List<Toggle> mToggleList = [];
    private int m_nowPage;
    private int m_pageCount;
    private float scrollMoveSpeed;
    private bool scrollNeedMove;
    private float scrollTargetValue;
    private double StartDragTime;

    public required ScrollView scrollRect { get; init; }

    /// <summary>The scroll view's content.</summary>
    public required GridLayout itemConnect { get; init; }

    /// <summary>Child i stands for page i; there must be one for every page.</summary>
    public required ToggleGroup toggleGroup { get; init; }

    /// <summary>How far a slow drag must go to turn the page, in tenths of a page.</summary>
    public int m_dragNum { get; init; } = 3;

    public bool isRegistEvent { get; private set; }

    public int GetPageNum => m_nowPage;

    /// <summary>The scroll distance between neighbouring pages.</summary>
    private float m_pageAreaSize => m_pageCount > 1 ? 1f / (m_pageCount - 1) : 0;

    /// <summary>Takes up the toggles anew and shows the first page. A count of -1 means one page for each child of the content.</summary>
    public void Reset(int count = -1)
    {
        if (count == -1)
            count = itemConnect.Owner.Children.Count;
        mToggleList = [.. toggleGroup.Owner.Children.Select(child => child.Get<Toggle>())];
        if (mToggleList.Count > 0)
            mToggleList[0].IsOn = true;
        scrollMoveSpeed = 1;
        if (count > 0)
            InitManager(count, 0, false);
    }

    public void InitManager(int pageNum, int targetPage, bool isShowAnim)
    {
        RegistEvent();
        m_pageCount = pageNum;
        ChangePage(targetPage, isShowAnim);
    }

    /// <summary>Counts the pages that some items need at <paramref name="pageItemSize"/> columns and rows a page.</summary>
    public void InitManager(int _allItemNum, Vector2 pageItemSize, bool isNeedChangeSize, int pageNum, bool isShowAnim)
    {
        int perPage = (int)(pageItemSize.X * pageItemSize.Y);
        m_pageCount = (_allItemNum + perPage - 1) / perPage;
        if (isNeedChangeSize)
        {
            var page = (itemConnect.CellSize + itemConnect.Spacing) * pageItemSize;
            itemConnect.Rect.Size = new Vector2(page.X * m_pageCount, page.Y - itemConnect.Spacing.Y + itemConnect.Padding.Total.Y);
        }

        ChangePage(pageNum, isShowAnim);
    }

    public void RegistEvent() => isRegistEvent = true;

    public void ChangePage(int pageNum, bool isShowAnim)
    {
        ChangePageText(pageNum);
        if (isShowAnim)
            (scrollNeedMove, scrollMoveSpeed, scrollTargetValue) = (true, 0, m_pageAreaSize * m_nowPage);
        else
            scrollRect.NormalizedPosition = m_pageAreaSize * m_nowPage;
        mToggleList[m_nowPage].IsOn = true;
        OnPageChange?.Invoke(m_nowPage);
    }

    /// <summary>Stores the page, and switches dragging off when it is the only one.</summary>
    public void ChangePageText(int num)
    {
        m_nowPage = Clamp(num);
        scrollRect.Enabled = m_pageCount != 1;
    }

    /// <summary>Goes one page back for a negative number, and otherwise one forward.</summary>
    public void Paging(int num)
    {
        int target = Clamp(m_nowPage + (num >= 0 ? 1 : -1));
        if (target != m_nowPage)
            ChangePage(target, true);
    }

    public void OnBeginDrag(PointerEvent data)
    {
        scrollNeedMove = false;
        StartDragTime = Time.RealNow;
    }

    public void OnEndDrag(PointerEvent data)
    {
        float dragged = scrollRect.NormalizedPosition - m_pageAreaSize * m_nowPage;
        bool turns = MathF.Abs(dragged) >= m_pageAreaSize / 10 * m_dragNum || Time.RealNow - StartDragTime < FlickSeconds;
        ChangePage(turns ? m_nowPage + (dragged >= 0 ? 1 : -1) : m_nowPage, true);
    }

    protected override void OnStart() => Reset();

    protected override void OnUpdate()
    {
        if (scrollNeedMove)
            ScrollControl();
    }

    private int Clamp(int page) => Math.Max(0, Math.Min(page, m_pageCount - 1));

    private void ScrollControl()
    {
        float gap = scrollRect.NormalizedPosition - scrollTargetValue;
        if (MathF.Abs(gap) < ArrivalDistance)
        {
            scrollRect.NormalizedPosition = scrollTargetValue;
            scrollNeedMove = false;
            return;
        }

        // One exact step of a critically damped spring.
        const float Stiffness = 2 / SCROLL_SMOOTH_TIME;
        float decay = MathF.Exp(-Stiffness * Time.DeltaTime);
        float drift = (scrollMoveSpeed + Stiffness * gap) * Time.DeltaTime;
        scrollMoveSpeed = (scrollMoveSpeed - Stiffness * drift) * decay;
        scrollRect.NormalizedPosition = scrollTargetValue + (gap + drift) * decay;
    }
}
