namespace Hushfoot.Game;

/// <summary>Opens the pig boxes caught so far: their money as it is, or twice as much for coins or a video.</summary>
public sealed class IdleTreasurePop : IdlePopUIBase
{
    public const string SlotName = "Treasure";

    public int mTotalBoxMoney;

    public override EffectType GetEffectType() => EffectType.IdleTreasure;

    public override void OnGetClick()
    {
        if (!TryPay())
            return;
        base.OnGetClick();
        Open(mTotalBoxMoney);
    }

    public override void OnGoldSuccessCallback() => OpenTwice();

    public override void OnVideoSuccessCallback() => OpenTwice();

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        var idle = IdleManager.Instance;
        int boxes = idle.GetBoxCount();
        for (int i = 1; i <= IdleManager.MaxBoxCount; i++)
        {
            var slot = PithUtils.FindGameObject(Owner, SlotName + i)!;
            slot.IsActive = i <= boxes;
            if (i > boxes)
                continue;
            int money = idle.GetBoxMoney(i);
            PithUtils.FindComponent<Label>(slot, GoldNumName)!.Text = money.ToString(CultureInfo.InvariantCulture);
            mTotalBoxMoney += money;
        }

        PithUtils.FindComponent<Label>(Owner, "coinNum")!.Text = mTotalBoxMoney.ToString(CultureInfo.InvariantCulture);
        PithUtils.FindComponent<Label>(Owner, "coinDoubleNum")!.Text = (2 * mTotalBoxMoney).ToString(CultureInfo.InvariantCulture);
    }

    private void OpenTwice()
    {
        if (TryPay())
            Open(2 * mTotalBoxMoney);
    }

    private void Open(int money)
    {
        var idle = IdleManager.Instance;
        idle.AddTotalMoney(money, true, true);
        idle.ClearAllBox();
        mAnimator.Play(OutState);
    }
}
