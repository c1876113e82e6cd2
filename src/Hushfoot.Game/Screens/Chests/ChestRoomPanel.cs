/*
 * Runs a visit to the chest room: it chooses the prize, lays out the contents in opening order,
 * counts chests and keys, and offers the buttons. OnStart picks the next chest item, or coins when
 * there is none, and CreateItemList hides it among small prizes. Each ChestElement spends a key
 * with the GameManager and then calls OpenChest for its content; a delayed CheckState follows to
 * show the leave or video buttons. OnNoClick plays the exit clip, whose animation event destroys
 * the panel, and the borrowed coin counter goes back then.
 */
namespace Hushfoot.Game;

/// <summary>
/// Nine chests, one key each. Eight hold a few coins; one holds the room's best prize, placed so that the keys spent since
/// the last prize reach it: 3 for the first chest item, 6 for the second and 9 for every later one.
/// </summary>
public sealed class ChestRoomPanel : Component
{
    public const string TemplatePath = "UI/Prefabs/ChestRoom/ChestRoomPanel";
    public const string OutState = "ChestRoomPanel@Out";
    public const string ButtonsInState = "ChestRoomBtn@In";
    public const string ButtonsOutState = "ChestRoomBtn@Out";
    public const string KeyUseState = "ChestKey@Use";
    public const string KeyShowState = "ChestKey@Show";
    public const int ChestCount = 9;
    public const int KeysPerVisit = 3;
    public const string level1_coin_num = "coin_5";
    public const string level2_coin_num = "coin_15";
    public const string level3_coin_num = "coin_10";
    public const string best_coin_num = "coin_100";

    private const float CheckDelay = 1;
    private const float LeaveDebounce = 2;

    public int leftBox = ChestCount;
    /// <summary>
    /// Counts the keys drawn in the room, apart from the GameManager's own count, which the chests
    /// check and spend.
    /// </summary>
    public int leftKeyNumber = KeysPerVisit;
    public int needKeyNum;
    public string mBestRewardItemKey = "";
    public bool isBestRewardAllFinish;
    public NewItemTemplate? itemTem;
    public List<string> itemList = [];
    public int totalUseKeyCount;

    /// <summary>Raised when the player leaves.</summary>
    public ED_Void? OnChestPanelClose;

    /// <summary>Raised after each opening, so that every chest can refresh its need-key mark.</summary>
    public ED_Void? OnChestStateCheck;

    private Animator mAnimator = null!;
    private Animator buttonAnimator = null!;
    private Button mBtnWatchGet = null!;
    private Button mBtnNo = null!;
    private Button mBtnClose = null!;
    private SceneObject keyLayer = null!;
    private SceneObject mHintGo = null!;
    private bool isLeaving;
    private CoinUI? counter;

    private static GameManager Game => GameManager.Instance;

    /// <summary>Opens over everything, on the canvas that outlives the scene.</summary>
    public static ChestRoomPanel Open() => PithUtils.InstantiatePrefab(TemplatePath, Scenes.Find("Canvas2")).Get<ChestRoomPanel>();

    /// <summary>The next chest's content.</summary>
    public string OpenChest()
    {
        totalUseKeyCount++;
        mHintGo.IsActive = false;
        // Restarts the delay, so that the buttons wait until a second after the latest opening
        // rather than the first.
        CancelCall(CheckState);
        leftBox--;
        // Must run before the decrement: with 3, 2 and 1 keys left this picks key1, key2 and key3.
        keyLayer.GetChild("key" + (KeysPerVisit + 1 - leftKeyNumber)).Get<Animator>().Replay(KeyUseState);
        leftKeyNumber--;
        OnChestStateCheck?.Invoke();
        CallAfter(CheckDelay, CheckState);
        // Taken from the front, so a position in the list means the number of the opening, not a
        // particular chest.
        string content = itemList[0];
        itemList.RemoveAt(0);
        Report("OpenChest", ("itemKey", content));
        return content;
    }

    public void OnVideoGetKeyClick() => Game.WatchVideo(OnVideoGetKeySuccessCallback, "AddChestKey");

    /// <summary>
    /// Reached from the video button and from a chest tapped without a key. It refills both the
    /// room's count and the GameManager's, which have to agree for the key icons to match the
    /// openings.
    /// </summary>
    public void OnVideoGetKeySuccessCallback()
    {
        for (int i = 1; i <= KeysPerVisit; i++)
            keyLayer.GetChild("key" + i).Get<Animator>().Replay(KeyShowState);
        buttonAnimator.Replay(ButtonsOutState);
        mBtnWatchGet.Interactable = mBtnNo.Interactable = false;
        leftKeyNumber = KeysPerVisit;
        Game.AddChestKey(KeysPerVisit);
    }

    protected override void OnDestroy()
    {
        // Returned before the room's canvas goes, unless the counter has already been destroyed.
        if (counter is { IsDestroyed: false })
            counter.GiveBack();
    }

    /// <summary>The room's canvas lies over the counter's, so the counter joins it for the visit to show the coins arrive.</summary>
    private void LendCoinCounter()
    {
        counter = CoinUI.ShowCoinUI();
        counter.LendTo(Owner.Parent!);
    }

    public void OnNoClick()
    {
        // The flag stops a second exit from reporting and raising the close event again while the
        // exit clip plays.
        if (isLeaving || !PithUtils.CanClick("No", LeaveDebounce))
            return;
        isLeaving = true;
        mAnimator.Play(OutState);
        CancelCall(CheckState);
        Report("CloseChest", ("useKey", totalUseKeyCount), ("needKey", needKeyNum), ("rewardKey", mBestRewardItemKey));
        OnChestPanelClose?.Invoke();
    }

    public void CheckState()
    {
        // Chests are checked before keys because the ninth opening also uses up the third key of
        // its round. Testing keys first would offer a video with nothing left to open.
        if (leftBox <= 0)
            ShowButtons(close: true);
        else if (leftKeyNumber <= 0)
            ShowButtons(close: false);
    }

    public void CreateItemList()
    {
        // Nine of each small prize are shuffled and the first nine kept, then one is overwritten
        // by the best prize.
        int used = Game.GetUsedKeyNum();
        var pool = new List<string>();
        for (int round = 0; round < ChestCount; round++)
            pool.AddRange([level1_coin_num, level2_coin_num, level3_coin_num]);
        PithUtils.Reshuffle(pool);
        itemList = pool.GetRange(0, ChestCount);

        int remaining = needKeyNum - used;
        // Picks the group of three openings that holds the prize. With 6 keys needed and 3 spent,
        // 3 remain, so it lands on opening 1 to 3, index 0 to 2. With 9 needed and none spent it
        // lands on opening 7 to 9, index 6 to 8.
        int first = remaining <= 3 ? 1 : remaining <= 6 ? 4 : 7;
        itemList[Dice.Range(first, first + 3) - 1] = mBestRewardItemKey;
    }

    protected override void OnCreate()
    {
        mAnimator = Owner.Get<Animator>();
        buttonAnimator = Owner.GetDescendant("ButtonLayer").Get<Animator>();
        mBtnWatchGet = Bind("WatchGetKey", OnVideoGetKeyClick);
        mBtnNo = Bind("NoThanks", OnNoClick);
        mBtnClose = Bind("Leave", OnNoClick);
        keyLayer = Owner.GetDescendant("KeyLayer");
        mHintGo = Owner.GetDescendant("Hint");
        Owner.Get<AnimationEventCallback>().onAnimationEventCallback += () => Owner.Destroy();
        PithUtils.AutoSetLabel(Owner);
        LendCoinCounter();
        GameApplication.Instance.OrvexAnalyticsCustom("InChestRoom", null);
    }

    protected override void OnStart()
    {
        needKeyNum = Game.GetChestUnlockCount() switch
        {
            0 => 3,
            1 => 6,
            _ => 9,
        };
        var best = Owner.GetDescendant("BestReward");
        if (Game.GetCurrentChestItem() is { } row && NewItemTemplate.Tem(row.itemKey) is { } item)
        {
            (mBestRewardItemKey, itemTem) = (row.itemKey, item);
            var kind = Game.ConvertClothType(item.type);
            UIModel.GetUIModel().Show(kind);
            UIModel.GetUIModel().Frame(best.Get<UiImage>("Model"), item.no);
            best.GetDescendant("CoinLayer").IsActive = false;
        }
        else
        {
            (isBestRewardAllFinish, mBestRewardItemKey) = (true, best_coin_num);
            best.GetDescendant("Model").IsActive = false;
            best.Get<Label>("Amount").Text = "100";
        }

        // Comes last because the list depends on both needKeyNum and the prize key set above.
        CreateItemList();
    }

    private void ShowButtons(bool close)
    {
        mBtnClose.Owner.IsActive = close;
        mBtnNo.Owner.IsActive = !close;
        mBtnWatchGet.Owner.IsActive = !close;
        mBtnWatchGet.Interactable = mBtnNo.Interactable = true;
        buttonAnimator.Replay(ButtonsInState);
    }

    /// <summary>The three buttons wait hidden until the room says which of them it offers.</summary>
    private Button Bind(string name, ED_Void onClick)
    {
        var button = ScreenButtons.BindRequired(Owner, name, onClick);
        button.Owner.IsActive = false;
        return button;
    }

    /// <summary>
    /// Parameter names must differ within one report, as ToDictionary throws on a repeated key.
    /// </summary>
    private static void Report(string name, params (string Key, object? Value)[] parameters) =>
        GameApplication.Instance.OrvexAnalyticsCustom(name, parameters.ToDictionary(pair => pair.Key, pair => pair.Value));
}
