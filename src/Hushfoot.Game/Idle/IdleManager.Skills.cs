/*
 * Holds the skill levels' rules: how far each can rise, what it changes and whether its item is
 * unlocked. UpgradeSkill raises a level, has the matching Apply method work out the value that the
 * money code uses, and saves. The Apply methods also run on loading, so a level must not change
 * without them.
 */
namespace Hushfoot.Game;

public sealed partial class IdleManager
{
    public const string StageLevelKey = "Idle_StageLevel";
    public const string OfflineLevelKey = "Idle_OfflineLevel";
    public const string CreateTimeLevelKey = "Idle_CreateTimeLevel";
    public const string AutoCollectLevelKey = "Idle_AutoCollectLevel";

    public static string CollectorKey(int collectorNo) => "idleAutoCollect" + collectorNo;

    /// <summary>The highest level that a table has a row for; no skill goes past it.</summary>
    public static int LastLevel<TRow>()
        where TRow : ConfigTable<TRow>, new() =>
        ConfigTable<TRow>.Dic().Keys.Select(key => int.TryParse(key, CultureInfo.InvariantCulture, out int level) ? level : 0).DefaultIfEmpty(1).Max();

    /// <summary>Raises a skill by one level, unless its table has no further row. The caller has paid.</summary>
    public void UpgradeSkill(IdleSkillType skillType, int skillNo)
    {
        switch (skillType)
        {
            case IdleSkillType.StageLevel when skillStageLevel < LastLevel<IdleStageTemplate>():
                Preferences.SetInt(StageLevelKey, ++skillStageLevel);
                // Comes before the event, so that listeners find the new ground limit in place.
                ApplyStage();
                IdleStageUpgradeEvent?.Invoke();
                break;
            case IdleSkillType.OfflineLevel when skillOfflineLevel < LastLevel<IdleOfflineTemplate>():
                Preferences.SetInt(OfflineLevelKey, ++skillOfflineLevel);
                ApplyOffline();
                break;
            case IdleSkillType.CreateTimeLevel when skillCreateTimeLevel < LastLevel<IdleCreateTimeTemplate>():
                Preferences.SetInt(CreateTimeLevelKey, ++skillCreateTimeLevel);
                ApplyCreateTime();
                break;
            // Collectors count from 1 and the list from 0, so the range is tested before the list
            // is read.
            case IdleSkillType.AutoCollectLevel when skillNo is >= 1 and <= CollectorCount
                && skillAutoCollectLevelList[skillNo - 1] < LastLevel<IdleAutoCollectTimeTemplate>():
                Preferences.SetInt(AutoCollectLevelKeys[skillNo - 1], ++skillAutoCollectLevelList[skillNo - 1]);
                IdleCollectUpgradeEvent?.Invoke(skillNo);
                break;
            default:
                // Nothing was raised, so nothing is saved or announced.
                return;
        }

        // Inside UseMoney the price is already taken, so this save holds both the payment and the
        // new level.
        SaveAllProperty();
    }

    /// <summary>How many ground cells the idle scene lays out.</summary>
    public int GetStageGroundCount() => IdleStageTemplate.Tem(skillStageLevel.ToString(CultureInfo.InvariantCulture))?.value ?? 1;

    /// <summary>
    /// A number outside the list gives 0, the level of a collector not yet bought.
    /// </summary>
    public int GetAutoCollectorLevel(int id) => skillAutoCollectLevelList.ElementAtOrDefault(id - 1);

    /// <summary>
    /// An item without a row, or with LockType 0, counts as unlocked; others start locked by level
    /// until UnlockSkillItem stores a new state.
    /// </summary>
    public IdleSkillLockType GetSkillLockState(string itemKey) =>
        IdleItemTemplate.Tem(itemKey) is not { LockType: not 0 }
            ? IdleSkillLockType.Unlock
            : (IdleSkillLockType)Preferences.GetInt(LockStateKey(itemKey), (int)IdleSkillLockType.Level);

    private static string LockStateKey(string itemKey) => "SkillLockState" + itemKey;

    private static string Text(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Three chips fit on a cell: 4 cells hold 12, and AddGroundMoney cuts off the rest.
    /// </summary>
    private void ApplyStage() => MaxMoneyInGround = 3 * GetStageGroundCount();

    private void ApplyOffline() => OfflineRatio = IdleOfflineTemplate.Tem(Text(skillOfflineLevel))?.ratio ?? 0;

    /// <summary>
    /// Seconds per chip. The money code divides by it, so a missing row falls back to 1 and not to
    /// 0.
    /// </summary>
    private void ApplyCreateTime() => CreateOneMoneyTime = IdleCreateTimeTemplate.Tem(Text(skillCreateTimeLevel))?.time ?? 1;
}
