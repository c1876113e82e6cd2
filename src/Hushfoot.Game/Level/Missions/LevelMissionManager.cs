/*
 * Chooses a mission, holds its goal and count, and judges it in EndMission. CheckLoadMission and
 * both LoadMission overloads lead to Offer, which fills in the goal and puts up the banner.
 * StartMission then opens the counting, and EndMission rewards or fails the mission and clears it.
 * Two flags mark the stage: loaded while the mission is on offer, loaded and started while it
 * counts.
 */
namespace Hushfoot.Game;

/// <summary>
/// The side mission that a sub level now and then comes with, worth a life. Only a won sub level ends it, so it outlives a retry.
/// </summary>
public sealed partial class LevelMissionManager : Singleton<LevelMissionManager>
{
    private const int BigLevelsPerMission = 3;
    private const int SecondsPerDifficulty = 10;

    public ED_Void? OnLevelMissionValueChange;
    public ED_Void? OnLevelMissionSucess;
    public ED_Void? OnLevelMissionFail;

    private bool isMissionLoaded;
    private bool isMissionStart;
    private int bigLevelCount;
    private int lastBigLevel = -1;

    /// <summary>The names are the keys of the mission texts and the first field of a mission entry.</summary>
    public enum MissionType
    {
        None,
        FinishTime,
        KillGuardCount,
        GroundBreakCount,
        StayWithGuardTime,
        UseCannonCount,
        TriggerSwitchCount,
        TransCount,
        SpikeTriggerCount,
        InMoveGroundMoveDistance,
    }

    public enum OpSign
    {
        Equal,
        Less,
        LessEqual,
        Greater,
        GreaterEqual,
    }

    public MissionType CurrentMissionType { get; private set; }

    public OpSign CurrentOpSign { get; private set; }

    /// <summary>The number that the count is held against.</summary>
    public float CurrentMissionNum { get; private set; }

    /// <summary>The count so far.</summary>
    public float CurrentFinishNum { get; private set; }

    public string CurrentMissionText { get; private set; } = "";

    private static LevelManager Hub => LevelManager.Instance;

    /// <summary>Offers a mission in every third big level, on sub level 2 or 3.</summary>
    public bool CheckLoadMission()
    {
        int subLevel = Hub.GetCurrentSubLevel();
        if (Hub.GetGameMode() == LevelManager.GameMode.ChallengeMode || subLevel is 1 or LevelManager.SubLevelCount)
            return false;
        // A big level counts once, however many of its sub levels or retries pass through here.
        // The initial -1 makes the first one count as new.
        if (Hub.GetCurrentShowBigLevel() != lastBigLevel)
            bigLevelCount++;
        lastBigLevel = Hub.GetCurrentShowBigLevel();
        // With big levels 1, 2 and 3 the count reaches 3 on the third. Its sub level 2 offers a
        // mission only on a lucky draw; after a miss the count stays at 3, so sub level 3 goes
        // ahead without a draw.
        if (bigLevelCount < BigLevelsPerMission || (subLevel == 2 && !PithUtils.Hit()))
            return false;
        // Cleared before loading, so the wait starts over even when the load returns false.
        bigLevelCount = 0;
        return LoadMission(Hub.GetCurrentRealLevel());
    }

    /// <summary>Loads one of the level's missions at random, or a race against the clock if it lists none.</summary>
    public bool LoadMission(int realLevelNo)
    {
        ResetMission();
        if (RealLevelTemplate.Tem($"{realLevelNo}") is not { } row)
            return false;
        // A difficulty of 3 with an empty list gives FinishTime, Less, 30: finish in under 30
        // seconds. Otherwise one of the entries between the bars is drawn and parsed by the other
        // overload.
        return row.MissionList.Length == 0
            ? Offer(MissionType.FinishTime, OpSign.Less, SecondsPerDifficulty * row.difficulty)
            : LoadMission(PithUtils.RandomList(row.MissionList.Split('|'))!);
    }

    /// <param name="missionStr">Type, sign and number, such as "KillGuardCount,>=,2".</param>
    public bool LoadMission(string missionStr)
    {
        ResetMission();
        // Fewer than three fields leave no mission loaded; fields after the third are ignored.
        if (missionStr.Split(',') is not [var typeText, var sign, var numberText, ..])
        {
            Log.Error($"The mission \"{missionStr}\" in {nameof(RealLevelTemplate)} needs a type, a sign and a number.");
            return false;
        }

        // A field that cannot be read falls back to None, Equal or 0 and the mission is still
        // offered. IsDefined is needed because TryParse also accepts bare numbers, such as "42",
        // that name no member. The invariant culture reads "2.5" alike on any device.
        return Offer(
            Enum.TryParse(typeText, ignoreCase: true, out MissionType type) && Enum.IsDefined(type) ? type : MissionType.None,
            ParseOpSign(sign),
            float.TryParse(numberText, CultureInfo.InvariantCulture, out float number) ? number : 0);
    }

    /// <summary>
    /// Leaves CurrentFinishNum as it is, so a mission started again after a retry goes on from its
    /// earlier count.
    /// </summary>
    public void StartMission()
    {
        if (!isMissionLoaded)
            return;
        isMissionStart = true;

        // After a retry this is a new hero, who stands nowhere near where the last one fell.
        isStayWithGuard = isStayInMoveGround = false;
        if (CurrentMissionType == MissionType.InMoveGroundMoveDistance)
            playerGo = Hub.player?.Owner;
    }

    /// <summary>
    /// Does nothing unless a mission is going, and the reset at the end makes a second call
    /// harmless: the life is given once.
    /// </summary>
    public void EndMission()
    {
        if (!IsMissionGoing())
            return;
        if (IsFinishMission())
        {
            OnLevelMissionSucess?.Invoke();
            EventManager.Instance.Brocast(GameEvent.GAME_EVENT_FINISHED_LEVEL_MISSION);
            EnergyMangager.Instance.AddEnergy(1, true);
            Report("finish");
        }
        else
        {
            Report("fail");
            OnLevelMissionFail?.Invoke();
        }

        // Comes last because Report still reads CurrentMissionText, which this empties.
        ResetMission();
    }

    /// <summary>
    /// Tells whether the count meets the goal at this moment. A Less goal already holds at a count
    /// of 0, so the answer settles the mission only when EndMission asks: against 30, 29.9 passes
    /// and 30 does not.
    /// </summary>
    public bool IsFinishMission() => CurrentOpSign switch
    {
        OpSign.Equal => CurrentFinishNum == CurrentMissionNum,
        OpSign.Less => CurrentFinishNum < CurrentMissionNum,
        OpSign.LessEqual => CurrentFinishNum <= CurrentMissionNum,
        OpSign.Greater => CurrentFinishNum > CurrentMissionNum,
        OpSign.GreaterEqual => CurrentFinishNum >= CurrentMissionNum,
        _ => false,
    };

    public bool IsMissionGoing() => isMissionLoaded && isMissionStart;

    public bool IsMissionLoaded() => isMissionLoaded;

    /// <summary>
    /// Also clears the notes on guard and ride, but keeps bigLevelCount and lastBigLevel, which
    /// span missions.
    /// </summary>
    public void ResetMission()
    {
        (CurrentMissionType, CurrentOpSign, CurrentMissionNum, CurrentFinishNum) = (MissionType.None, OpSign.Equal, 0, 0);
        CurrentMissionText = "";
        isMissionLoaded = isMissionStart = isStayWithGuard = isStayInMoveGround = false;
        playerGo = null;
    }

    public OpSign ParseOpSign(string opStr) => opStr switch
    {
        "<" => OpSign.Less,
        "<=" => OpSign.LessEqual,
        ">" => OpSign.Greater,
        ">=" => OpSign.GreaterEqual,
        _ => OpSign.Equal,
    };

    /// <summary>
    /// The sign is looked up as a text of its own, such as "op:LessEqual". The result is empty for
    /// None or a type without a text row.
    /// </summary>
    public string GetCurrentMissionText() =>
        CurrentMissionType != MissionType.None && LevelMissionTemplate.Tem(CurrentMissionType.ToString())?.desc is { } format
            ? StringTemplate.Format(format.key, StringTemplate.TextOf($"op:{CurrentOpSign}"), CurrentMissionNum)
            : "";

    /// <summary>
    /// Expects ResetMission to have run, since it does not touch the count. The goal is set before
    /// the text, which is built from it, and isMissionLoaded before the banner, which does not
    /// appear without it.
    /// </summary>
    private bool Offer(MissionType type, OpSign sign, float number)
    {
        (CurrentMissionType, CurrentOpSign, CurrentMissionNum) = (type, sign, number);
        CurrentMissionText = GetCurrentMissionText();
        Log.Info($"{type} {sign} {number}");
        Log.Info(CurrentMissionText);
        isMissionLoaded = true;
        LevelMissionUI.ShowLevelMission();
        return true;
    }

    private void Report(string status) => GameApplication.Instance.OrvexAnalyticsCustom(
        "levelmission", new() { ["status"] = status, ["level"] = Hub.GetCurrentShowLevel(), ["missionText"] = CurrentMissionText });
}
