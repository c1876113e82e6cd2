namespace Hushfoot.Game;

public sealed partial class IdleManager
{
    public double GetTotalMoney() => TotalMoney;

    /// <summary>A payout is kept at once; single chips wait for the next regular save.</summary>
    /// <param name="effect">Lets the worth x2 effect double the amount.</param>
    public void AddTotalMoney(double addMoney, bool refresh, bool effect)
    {
        double amount = effect && IsDoubleWorthOn() ? addMoney * 2 : addMoney;
        TotalEarnMoney += amount;
        TotalMoney += amount;
        if (refresh && addMoney > 0)
            SaveAllProperty();
        if (refresh)
            IdleTotalMoneyChangeEvent?.Invoke();
    }

    /// <summary>Pays a price, and keeps the purchase at once.</summary>
    /// <param name="purchase">What the price buys. It is saved with the payment, so that a quit between the two cannot part them.</param>
    public bool UseMoney(double price, Action? purchase = null)
    {
        if (TotalMoney < price)
            return false;
        TotalMoney -= price;
        purchase?.Invoke();
        SaveAllProperty();
        IdleTotalMoneyChangeEvent?.Invoke();
        return true;
    }

    public double GetCurrentGroundMoney() => MoneyInGround;

    public void CollectOneInGroundMoney() => MoneyInGround = Math.Max(0, MoneyInGround - 1);

    /// <summary>Chips a second: at the base rate, or with the effects that run now.</summary>
    public double GetOffScreenMoney(bool effect)
    {
        float time = CreateOneMoneyTime;
        if (!effect)
            return 1 / time;
        if (TimeUtil.getEffectTime(MeteorShowerKey) > TimeSpan.Zero)
            time = METEOR_SHOWER_CREATETIME;
        else if (IsDoubleCreateTimeOn())
            time /= 3;
        float rate = 1 / time;
        return IsDoubleWorthOn() ? rate * 2 : rate;
    }

    /// <summary>The money that <paramref name="time"/> seconds bring into the ground; a shower first, at its own pace.</summary>
    private double CreateInGroundMoney(float time)
    {
        if (TimeUtil.getEffectTime(MeteorShowerKey) > TimeSpan.Zero && leftRainMoney > 0)
        {
            float rain = 1 / METEOR_SHOWER_CREATETIME * time;
            leftRainMoney -= rain;
            return rain;
        }

        // Worth doubles a chip as it is picked up, not here.
        return time / (IsDoubleCreateTimeOn() ? CreateOneMoneyTime / 3 : CreateOneMoneyTime);
    }

    private void AddGroundMoney(double money)
    {
        MoneyInGround += money;
        if (MaxMoneyInGround > MoneyInGround)
            return;
        MoneyInGround = MaxMoneyInGround;
        IdleGroundFullEvent?.Invoke();
    }
}
