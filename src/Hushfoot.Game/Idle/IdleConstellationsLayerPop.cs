namespace Hushfoot.Game;

/// <summary>Greets a companion collector that progress has just unlocked, with a gift of idle money and coins.</summary>
public sealed class IdleConstellationsLayerPop : IdlePopUIBase
{
    public const string NameText = "Constellations";
    public const string PicturePathPrefix = "UI/Idle/constellation/constellation_";

    /// <summary>Five minutes of the island's base income.</summary>
    private const int RewardSeconds = 60 * 5;
    private const int RewardGold = 20;
    private const float NextGreetingDelay = 0.4f;

    public int currentAutoCollectorId = -1;
    public int rewardCoin;
    public int rewardGold;
    public Label constellationsText = null!;
    public Label coinNumText = null!;
    public Label goldNumText = null!;

    /// <summary>The companion's constellation, behind its model.</summary>
    public UiImage? gift1Pic;

    /// <summary>The companion's model, from the preview sheet's idle grid.</summary>
    public UiImage? gift2Pic;

    /// <summary>Always two digits: collector 3's picture ends in 03.</summary>
    public static string PicturePath(int collector) => PicturePathPrefix + collector.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Opens the greeting of the first collector not yet greeted; each greeting taken opens the next.</summary>
    public static void CheckShowConstellationsLayerPop()
    {
        if (IdleManager.Instance.CheckNewUnlockCollector() != -1)
            CreateIdlePopUI(EffectType.IdleConstellations);
    }

    public override EffectType GetEffectType() => EffectType.IdleConstellations;

    public override void OnGetClick()
    {
        if (!TryPay())
            return;
        base.OnGetClick();
        Take(1);
    }

    public override void OnVideoSuccessCallback()
    {
        if (TryPay())
            Take(2);
    }

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        var idle = IdleManager.Instance;
        constellationsText = PithUtils.FindComponent<Label>(Owner, NameText)!;
        coinNumText = PithUtils.FindComponent<Label>(Owner, "CoinNum")!;
        goldNumText = PithUtils.FindComponent<Label>(Owner, "GoldNum")!;
        currentAutoCollectorId = idle.CheckNewUnlockCollector();
        var row = IdleItemTemplate.Tem("idleAutoCollect" + currentAutoCollectorId.ToString(CultureInfo.InvariantCulture));
        constellationsText.Text = row?.name?.text ?? "";
        gift1Pic = PithUtils.FindComponent<UiImage>(Owner, "Gift1Pic");
        gift1Pic?.Sprite = Resources.Find<Sprite>(PicturePath(currentAutoCollectorId));
        gift2Pic = PithUtils.FindComponent<UiImage>(Owner, "Gift2Pic");
        if (gift2Pic is not null && row is not null)
        {
            var sheet = UIModel.GetUIModel();
            sheet.ShowIdle();
            sheet.Frame(gift2Pic, IdleItemTemplate.Lis().IndexOf(row) + 1);
        }

        rewardCoin = (int)(idle.GetOffScreenMoney(false) * RewardSeconds);
        rewardGold = RewardGold;
        coinNumText.Text = rewardCoin.ToString(CultureInfo.InvariantCulture);
        goldNumText.Text = rewardGold.ToString(CultureInfo.InvariantCulture);
        mCloseBtn.Owner.IsActive = false;
    }

    private void Take(int times)
    {
        IdleManager.Instance.AddTotalMoney(times * rewardCoin, true, true);
        GameManager.Instance.AddCoin(times * rewardGold, true);
        IdleManager.Instance.SetCollectorOld(currentAutoCollectorId);
        mAnimator.Play(OutState);

        // The next greeting waits for this one to leave, so that a quick second tap cannot take it unseen.
        if (Scenes.Find("IdleScene") is { } scene)
            Tween.After(NextGreetingDelay, CheckShowConstellationsLayerPop).OwnedBy(scene);
    }
}
