namespace Hushfoot.Game;

/// <summary>
/// The idle mode's own state: its money, the four skills, the money lying in the ground with the chip slots of the idle
/// scene, the timed effects, the pig boxes, the collectors' marks, the wish counters and the time away. It is loaded as it
/// is made and saved with every purchase and payout, every few seconds while the idle scene runs, and on pause and quit.
/// </summary>
public sealed partial class IdleManager : Singleton<IdleManager>
{
    public enum IdleSkillType
    {
        StageLevel = 0,
        OfflineLevel = 1,
        CreateTimeLevel = 2,
        AutoCollectLevel = 3,
    }

    public enum IdleSkillLockType
    {
        Unlock = 0,
        Level = 1,
    }

    /// <summary>The longest an x2 effect can run ahead, in seconds.</summary>
    public const int MAX_EFFECT_TIME = 3600;

    public const int CollectorCount = 12;

    /// <summary>Often enough that a crash loses only a moment of play.</summary>
    private const float SaveInterval = 5;

    /// <summary>More wall-clock time than this beyond the frames since the last save was spent asleep.</summary>
    private const float SleepSeconds = 60;

    private float METEOR_SHOWER_CREATETIME = 0.05f;

    public bool IsInIdleScene;
    public int skillStageLevel = 1;
    public int skillOfflineLevel = 1;
    public int skillCreateTimeLevel = 1;

    /// <summary>The level of collector n at entry n - 1; 0 until it is first bought.</summary>
    public List<int> skillAutoCollectLevelList = [];

    private double MaxMoneyInGround = 1;
    private float CreateOneMoneyTime;
    private float OfflineRatio;
    private double TotalEarnMoney;
    private double TotalMoney = 1;
    private double MoneyInGround = 1;

    /// <summary>Free chip slots: three per ground cell, each holding the cell's 1-based index.</summary>
    public List<int> emptyGroundList = [];

    public List<int> useGroundList = [];

    /// <summary>Ground cell n at entry n - 1.</summary>
    public List<Vector3> allGroundPos = [];

    public bool HaveOfflineMoney;

    private double leftRainMoney;
    private float sinceSave;

    public ED_Void_I? IdleCollectOneMoney;
    public ED_Void? IdleGroundFullEvent;
    public ED_Void? IdleTotalMoneyChangeEvent;
    public ED_Void_I? IdleCollectUpgradeEvent;
    public ED_Void? IdleStageUpgradeEvent;
    public ED_Void? ON_PIGBOX_STATE_CHANGE_EVENT;
    public ED_Void? IdleUseFreeWishEvent;

    /// <summary>Everything is set up as the manager is made, so there is nothing left to do here.</summary>
    public void Init()
    {
    }

    protected override void OnCreate()
    {
        ReloadAllProperty();
        CheckAutoCollectorUnlock();
        BookTimeAway();
    }

    protected override void OnUpdate()
    {
        if (IsInIdleScene)
            AddGroundMoney(CreateInGroundMoney(Time.UnscaledDeltaTime));
        sinceSave += Time.UnscaledDeltaTime;
        if (sinceSave >= SaveInterval)
            Keep();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            Keep();
        else
            BookTimeAway();
    }

    protected override void OnApplicationQuit() => Keep();

    /// <summary>
    /// Saves with the frame, or with the pause or the quit that follows; a wall clock that ran far ahead of the frames meant a
    /// machine asleep, and that time is booked as away.
    /// </summary>
    private void Keep()
    {
        if (AwaySeconds() > sinceSave + SleepSeconds)
            BookTimeAway();
        else
            StoreAllProperty();
    }
}
