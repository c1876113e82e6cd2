namespace Hushfoot.Game;

/// <summary>What the island made while the player was away: as it is, twice for coins or three times for a video.</summary>
public sealed class IdleOfflinePop : IdlePopUIBase
{
    public const string NumName = "Num";

    public double mOfflineMoney;
    public Label mNumText = null!;

    private bool isQuitting;

    // The amount shown when the video was asked for, which the video pays for, and where the time away then still to be
    // booked began.
    private double videoMoney;
    private DateTime videoAwaySince;

    /// <summary>
    /// A pop-up already waiting shows the new amount instead, so that time away is offered once. The stored money that the
    /// amount was made from already holds what that pop-up showed.
    /// </summary>
    public static IdleOfflinePop? ShowOfflinePop(double offlineMoney)
    {
        var pop = Scenes.FindAll<IdleOfflinePop>().FirstOrDefault(open => !open.IsPaid)
            ?? CreateIdlePopUI(EffectType.IdleOffline)?.Get<IdleOfflinePop>();
        pop?.SetOfflineMoney(offlineMoney);
        return pop;
    }

    /// <summary>
    /// Until it is taken the money stays booked as time away, so that a game closed over the pop-up offers it again at the
    /// next visit.
    /// </summary>
    public void SetOfflineMoney(double offlineMoney)
    {
        mOfflineMoney = offlineMoney;
        mNumText.Text = offlineMoney.ToString("0", CultureInfo.InvariantCulture);
        Preferences.SetString(IdleManager.MoneyOfflineKey, offlineMoney.ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(IdleManager.OfflineTimeKey, IdleManager.OfflinePopSeconds);
    }

    public override EffectType GetEffectType() => EffectType.IdleOffline;

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        Pay(1, mOfflineMoney);
    }

    public override void OnGoldSuccessCallback() => Pay(2, mOfflineMoney);

    public override void OnVideoSuccessCallback()
    {
        if (!Pay(3, videoMoney))
            return;

        // Time away that was booked while the video played is the island's next offer, or, if short, paid as short time away is.
        double later = IdleManager.ReadDouble(IdleManager.MoneyOfflineKey);
        Preferences.SetString(IdleManager.MoneyOfflineKey, "0");
        if (later <= 0)
            return;
        if ((Clock.Now - videoAwaySince).TotalSeconds >= IdleManager.OfflinePopSeconds)
            ShowOfflinePop(later);
        else
            IdleManager.Instance.AddTotalMoney(later, true, true);
    }

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        mNumText = PithUtils.FindComponent<Label>(Owner, NumName)!;
        mVideoGetBtn?.Clicked += () => (videoMoney, videoAwaySince) = (mOfflineMoney, IdleManager.BackGroundTime());
    }

    // The idle state has been saved for the last time by then, so the money stays booked for the next visit instead.
    protected override void OnApplicationQuit() => isQuitting = true;

    // Money earned away is the player's: a pop-up that leaves with its scene unanswered still pays it.
    protected override void OnDestroy()
    {
        if (!isQuitting && IdleManager.Instance is not null)
            Pay(1, mOfflineMoney);
    }

    /// <summary>The money booked after <paramref name="money"/> was shown stays stored, for the caller to offer.</summary>
    private bool Pay(int times, double money)
    {
        if (!TryPay())
            return false;
        double stored = IdleManager.ReadDouble(IdleManager.MoneyOfflineKey);
        Preferences.SetString(IdleManager.MoneyOfflineKey, Math.Max(0, stored - money).ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(IdleManager.OfflineTimeKey, 0);
        IdleManager.Instance.AddTotalMoney(times * money, true, false);
        mAnimator.Play(OutState);
        return true;
    }
}
