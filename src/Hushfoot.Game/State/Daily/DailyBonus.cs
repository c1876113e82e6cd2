namespace Hushfoot.Game;

/// <summary>
/// The login bonus: one gift per play day, in a cycle of seven that runs on the days the game was launched, so a day away
/// breaks nothing. Today's gift is taken once, plainly or doubled; a day of the cycle that was missed can be taken later
/// by video.
/// </summary>
public sealed partial class DailyBonus : Component
{
    public const string TemplatePath = "UI/Prefabs/DailyBonus";
    public const string PastTilePath = "UI/Prefabs/day_skiped";
    public const string TodayTilePath = "UI/Prefabs/day_now";
    public const string FutureTilePath = "UI/Prefabs/day_future";
    public const string FinalPastTilePath = "UI/Prefabs/day_skiped_final";
    public const string FinalTodayTilePath = "UI/Prefabs/day_now_final";
    public const string FinalFutureTilePath = "UI/Prefabs/day_future_final";
    public const string OutState = "Daily@Out";
    public const string TodayOutState = "Day_now@Out";
    public const string DoubleEvent = "double";
    public const int CycleDays = 7;

    private const string TakenKey = "getDayBonus";
    private const string HandledKey = "dayBouns";
    private const string PlayDaysKey = "TotalPlayDay";
    private const float Debounce = 0.5f;

    public SceneObject daylayerGo = null!;
    public SceneObject specaildayGo = null!;
    public LaunchGiftTemplate? todayLaunchTem;
    public SceneObject? dayNowGo;
    public CoinUI coinUI = null!;
    public UIModel uIModel = null!;

    private bool isLeaving;

    /// <summary>The play-day count, as the panel reads it.</summary>
    public static int PlayDay => Preferences.GetInt(PlayDaysKey, 1);

    /// <summary>Today's cycle day, from 1 to 7.</summary>
    public static int CycleDay => ((PlayDay - 1) % CycleDays) + 1;

    /// <summary>The absolute play day just before the cycle's first.</summary>
    public static int CycleStart => (PlayDay - 1) / CycleDays * CycleDays;

    /// <summary>Whether today's panel has been dealt with; the level scene opens it until then.</summary>
    public static bool IsHandledToday =>
        Preferences.GetInt(HandledKey + DateUtils.GetDateToday()) == 1 || dismissedUncountedDay.Value == DateUtils.GetDateToday();

    /// <summary>
    /// A date that came at midnight during play, whose panel was closed. Play days are counted at launch, so that panel still
    /// showed the launch's day: closing it keeps it away for the rest of the run, and the new day's gift is offered at the
    /// next launch, which counts the day.
    /// </summary>
    private static readonly PerRuntime<string?> dismissedUncountedDay = new();

    public static bool IsTaken(int playDay) => Preferences.GetInt(TakenKey + Text(playDay)) == 1;

    public static bool IsMustVideoGetType() => false;

    public static void ShowDailyBonus() => PithUtils.InstantiatePrefab(TemplatePath, Scenes.Find("Canvas2"));

    /// <summary>The level scene's call: the panel, unless today's is handled or already up.</summary>
    public static void ShowIfDue()
    {
        if (!IsHandledToday && Scenes.Find("Canvas2")?.FindInChildren<DailyBonus>() is null)
            ShowDailyBonus();
    }

    /// <summary>A coin gift unless the row is an item that exists and is not yet owned.</summary>
    public static bool IsItemGift(LaunchGiftTemplate row) =>
        row.type == "item" && NewItemTemplate.Tem(row.itemKey) is not null && !GameManager.Instance.IsItemSkillUnlock(row.itemKey);

    public void OnGetClick() => TakeToday(isDouble: false, "get");

    public void GetDouble(string type) => TakeToday(isDouble: true, type);

    public void OnCloseClick()
    {
        if (isLeaving || !PithUtils.CanClick("close", Debounce))
            return;
        Leave();
        MarkHandled();
        Report("close", Preferences.GetInt(PlayDaysKey));
    }

    public void OnVideoGetBonus()
    {
        if (isLeaving || IsTaken(PlayDay) || !PithUtils.CanClick("OnVideoGetBonus", Debounce))
            return;
        GameManager.Instance.WatchVideo(() => Pay(isDouble: true, video: true, "videoget"), "DailyBonus");
    }

    public void OnBeforeDayVideoClick(int day, SceneObject dayGo) =>
        GameManager.Instance.WatchVideo(() => OnVideoGetBonus(day, dayGo), "PassedDailyBonus");

    /// <summary>A missed day's gift, paid once however many videos were asked for.</summary>
    public void OnVideoGetBonus(int day, SceneObject dayGo)
    {
        if (IsTaken(day))
            return;
        Preferences.SetInt(TakenKey + Text(day), 1);
        if (LaunchGiftTemplate.Tem(Text(((day - 1) % CycleDays) + 1)) is { } row)
        {
            if (IsItemGift(row))
                GiveItem(row.itemKey);
            else
                coinUI.CoinFly(dayGo, 2 * row.coinNum, false);
        }

        if (!dayGo.IsDestroyed)
        {
            ScreenButtons.SetShown(dayGo, "awarded", true);
            ScreenButtons.SetShown(dayGo, "reget", false);
        }

        Report("reget", day);
    }

    protected override void OnCreate()
    {
        uIModel = UIModel.GetUIModel();
        uIModel.ShowGift();
        coinUI = CoinUI.ShowCoinUI();
        coinUI.Show();
        daylayerGo = Owner.GetDescendant("daylayer");
        specaildayGo = Owner.GetDescendant("specailday");
        BuildTiles(out bool cycleHasItem);
        BindButtons(cycleHasItem);
        Owner.Get<AnimationEventCallback>().onAnimationEventCallback += Owner.Destroy;
        Report("show", Preferences.GetInt(PlayDaysKey));
    }

    private static void MarkHandled()
    {
        string today = DateUtils.GetDateToday();
        if (GameManager.Instance.CountedDay is { } counted && counted != today)
            dismissedUncountedDay.Value = today;
        else
            Preferences.SetInt(HandledKey + today, 1);
    }

    private void GiveItem(string itemKey)
    {
        GameManager.Instance.UnlockItemSkill(itemKey);

        // The card's own canvas lies under this panel, which stays up after a missed day's gift: the card goes over it.
        var card = GetItemPopup.ShowGetItemPopup(itemKey).Owner;
        card.SetParent(Owner.Parent, keepWorldPose: false);
        card.BringToFront();

        // The card turns the sheet to its item's kind; the tiles of a panel still up need the gifts back.
        StartRoutine(ShowGiftsAfter(card));
    }

    private IEnumerable<Wait> ShowGiftsAfter(SceneObject card)
    {
        yield return Wait.Until(() => card.IsDestroyed);
        uIModel.ShowGift();
    }

    private static void Report(string what, int day) => GameApplication.Instance.OrvexAnalyticsCustom(
        "dailyBonus", new Dictionary<string, object?> { ["event"] = what, ["day"] = day });

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Today's gift, paid once: the panel's buttons stop answering as it leaves, and the day is checked first.</summary>
    private void TakeToday(bool isDouble, string report)
    {
        if (isLeaving || IsTaken(PlayDay))
            return;
        Pay(isDouble, video: false, report);
    }

    private void Pay(bool isDouble, bool video, string report)
    {
        if (todayLaunchTem is not { } row || dayNowGo is null || IsTaken(PlayDay))
            return;
        Leave();
        dayNowGo.Find<Animator>()?.Play(TodayOutState);
        if (!IsItemGift(row))
        {
            coinUI.CoinFly(dayNowGo, isDouble ? 2 * row.coinNum : row.coinNum, false);
        }
        else
        {
            GiveItem(row.itemKey);
            if (isDouble && !video)
                coinUI.CoinFly(dayNowGo, CycleDay == CycleDays ? 2 * row.coinNum : row.coinNum, false);
        }

        MarkHandled();

        // The same day as the panel's own test, so that a gift can never be found untaken after it was paid.
        Preferences.SetInt(TakenKey + Text(PlayDay), 1);
        Report(report, Preferences.GetInt(PlayDaysKey));
        GameManager.Instance.OnGetDailyEvent?.Invoke();
    }

    private void Leave()
    {
        isLeaving = true;
        Owner.Get<Animator>().Play(OutState);
        if (Owner.Find<CanvasGroup>() is { } group)
            group.BlocksPresses = false;
    }
}
