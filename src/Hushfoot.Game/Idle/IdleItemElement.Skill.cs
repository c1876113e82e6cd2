namespace Hushfoot.Game;

// What a row's skill is, does and costs, read from the skill tables by its key and level.
public sealed partial class IdleItemElement
{
    public static IdleManager.IdleSkillType GetSkillType(string skillItemKey) => skillItemKey switch
    {
        _ when skillItemKey.Contains("idleStage", StringComparison.Ordinal) => IdleManager.IdleSkillType.StageLevel,
        _ when skillItemKey.Contains("idleCreateTime", StringComparison.Ordinal) => IdleManager.IdleSkillType.CreateTimeLevel,
        _ when skillItemKey.Contains("idleOffline", StringComparison.Ordinal) => IdleManager.IdleSkillType.OfflineLevel,
        _ => IdleManager.IdleSkillType.AutoCollectLevel,
    };

    public static int GetSkillNo(string skillItemKey) =>
        skillItemKey.Contains("idleAutoCollect", StringComparison.Ordinal)
        && int.TryParse(skillItemKey.Replace("idleAutoCollect", "", StringComparison.Ordinal), CultureInfo.InvariantCulture, out int no)
            ? no
            : 0;

    /// <summary>
    /// The price of level <paramref name="level"/>, or null past the table's last row. Each later collector costs half as
    /// much again as the one before it.
    /// </summary>
    public static int? PriceOf(IdleManager.IdleSkillType skillType, int skillNo, int level)
    {
        string key = level.ToString(CultureInfo.InvariantCulture);
        int? needCoin = skillType switch
        {
            IdleManager.IdleSkillType.StageLevel => IdleStageTemplate.Tem(key)?.needCoin,
            IdleManager.IdleSkillType.OfflineLevel => IdleOfflineTemplate.Tem(key)?.needCoin,
            IdleManager.IdleSkillType.CreateTimeLevel => IdleCreateTimeTemplate.Tem(key)?.needCoin,
            _ => IdleAutoCollectTimeTemplate.Tem(key)?.needCoin,
        };
        if (needCoin is not { } price || skillType != IdleManager.IdleSkillType.AutoCollectLevel || skillNo <= 1)
            return needCoin;
        return (int)(price * MathF.Pow(1.5f, skillNo - 1));
    }

    private int CurrentLevel() => skillType switch
    {
        IdleManager.IdleSkillType.StageLevel => Idle.skillStageLevel,
        IdleManager.IdleSkillType.OfflineLevel => Idle.skillOfflineLevel,
        IdleManager.IdleSkillType.CreateTimeLevel => Idle.skillCreateTimeLevel,
        _ => Idle.GetAutoCollectorLevel(skillNo),
    };

    /// <summary>What the skill does at <paramref name="level"/>; a collector not yet bought shows what its first level will do.</summary>
    private string CurrentValue(int level)
    {
        string key = level.ToString(CultureInfo.InvariantCulture);
        return skillType switch
        {
            IdleManager.IdleSkillType.StageLevel => (IdleStageTemplate.Tem(key)?.value ?? 0).ToString(CultureInfo.InvariantCulture),
            IdleManager.IdleSkillType.OfflineLevel => ((IdleOfflineTemplate.Tem(key)?.ratio ?? 0) * 100).ToString("0", CultureInfo.InvariantCulture),
            IdleManager.IdleSkillType.CreateTimeLevel => Time2(IdleCreateTimeTemplate.Tem(key)?.time ?? 0),
            _ => Time2(IdleAutoCollectTimeTemplate.Tem(Math.Max(1, level).ToString(CultureInfo.InvariantCulture))?.time ?? 0),
        };
    }

    private string SkillName() => skillNo != 0 ? skillType.ToString() + skillNo.ToString(CultureInfo.InvariantCulture) : skillType.ToString();

    private static string Time2(float seconds) => seconds.ToString("0.00", CultureInfo.InvariantCulture);
}
