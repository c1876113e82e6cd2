namespace Hushfoot.Game;

// Winning an item at random: paid for with coins or a video, then a highlight that spins and stops on the prize.
public sealed partial class StorePanel
{
    private const int SpinSteps = 21;
    private const float SpinStepSeconds = 0.15f;
    private const float SpinSettleSeconds = 0.3f;
    private const float Debounce = 0.5f;

    private bool isPicking;
    private ItemElement? rolledCell;

    public void OnWatchAddDiamond()
    {
        if (!PithUtils.CanClick("Watch", Debounce))
            return;
        Game.WatchVideo(
            () =>
            {
                CoinUI.ShowCoinUI().CoinFly(mWatchAddDiamondButton.Owner, ONE_VIDEO_PRICE, false);
                SetAllButtonStatus(!isPicking);
            },
            "WatchAddCoin");
    }

    public void OnDiamondGet()
    {
        if (currentTabLockedItemList.Count == 0 || isPicking)
            return;
        if (Game.UseCoin(currentPrice))
            RandomGetGift();
        else
            FlyTipPanel.ShowTip("tips:nocoin");
    }

    public void OnWatchGet()
    {
        if (currentTabLockedItemList.Count > 0 && PithUtils.CanClick("Watch", Debounce))
            Game.WatchVideo(RandomGetGift, "GetFreeItem");
    }

    /// <summary>
    /// Chooses the prize as soon as it is paid for and stores it, then spins. If the store ends before the spin does, the
    /// prize is given all the same (<see cref="FinishPick"/>), and a quit in between gives it at the next start.
    /// </summary>
    public void RandomGetGift()
    {
        if (isClosing || currentTabLockedItemList.Count == 0)
        {
            SetAllButtonStatus(!isClosing);
            return;
        }

        SetAllButtonStatus(false);
        PithUtils.Reshuffle(currentTabLockedItemList);
        var steps = new List<ItemElement>();
        if (currentTabLockedItemList.Count == 1)
        {
            steps.Add(currentTabLockedItemList[0]);
        }
        else
        {
            for (int i = 0; i < SpinSteps; i++)
                steps.Add(PithUtils.RandomListNotRepeat(currentTabLockedItemList, i > 0 ? steps[^1] : null!)!);
        }

        var prize = steps[^1];
        Game.SetPendingPick(prize.itemTem.key);
        isPicking = true;
        if (steps.Count == 1)
        {
            prize.Rolling(true);
            FinishPick();
            return;
        }

        StartRoutine(Spin(steps));
    }

    /// <summary>Gives the stored prize, if any, and ends the spin.</summary>
    private void FinishPick()
    {
        if (!isPicking)
            return;
        isPicking = false;
        StopRoutines();
        rolledCell?.Rolling(false);
        rolledCell = null;
        string prize = Game.GetPendingPick();
        if (prize.Length == 0)
            return;
        if (!isClosing && currentTabElementDic.TryGetValue(prize, out var cell))
        {
            Game.SetPendingPick("");
            cell.UnlockItem();
        }
        else
        {
            Game.DeliverPendingPick();
        }

        if (isClosing)
            return;
        SetCurrentTabItemList();
        SetAllButtonStatus(true);
    }

    private IEnumerable<Wait> Spin(List<ItemElement> steps)
    {
        foreach (var step in steps)
        {
            rolledCell?.Rolling(false);
            rolledCell = step;
            step.Rolling(true);
            yield return Wait.Seconds(SpinStepSeconds);
        }

        yield return Wait.Seconds(SpinSettleSeconds);
        FinishPick();
    }
}
