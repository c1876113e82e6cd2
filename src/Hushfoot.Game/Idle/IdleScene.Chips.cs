namespace Hushfoot.Game;

public sealed partial class IdleScene
{
    /// <summary>Where chips that fly in come from: high up, far off to one side.</summary>
    private static Vector3 FlyInStart() =>
        new(PithUtils.RandomIntOPP(30, 49), PithUtils.RandomInt(30, 49), PithUtils.RandomInt(80, 149));

    /// <summary>Lays the chips that the ground holds already, at once.</summary>
    private void LoadInGroundChip()
    {
        int chips = (int)Idle.GetCurrentGroundMoney();
        for (int i = 0; i < chips; i++)
            LoadOneChip();
        isLoadInGroundChipFinish = true;
    }

    private void LoadOneChip()
    {
        if (TakeSlot() is not { } chip)
            return;
        chip.canCollect = true;
        chip.Owner.Position = RestPosition(chip.groundIndex);
    }

    /// <summary>One chip a frame, while the ground holds more money than lies on it.</summary>
    private void CheckNewChipInGround()
    {
        if (isLoadInGroundChipFinish && Idle.GetCurrentGroundMoney() - Idle.useGroundList.Count >= 1)
            CreateOneChipAndFlyIn();
    }

    /// <summary>During a shower a full ground gives up a chip to make room.</summary>
    private void CreateOneChipAndFlyIn()
    {
        if (Idle.emptyGroundList.Count == 0 && Idle.IsMeteorShowerNow())
            AutoCollectOneChip();
        if (TakeSlot() is not { } chip)
            return;
        chip.Owner.Position = FlyInStart();
        chip.Owner.TweenJump(RestPosition(chip.groundIndex), 0, 1, FlyInSeconds)
            .OwnedBy(chip.Owner)
            .OnComplete(() => chip.canCollect = true);
    }

    private void AutoCollectOneChip()
    {
        int cell = PithUtils.RandomList(Idle.useGroundList);
        PithUtils.FindComponent<IdleChip>(chipParentGo, ChipName(cell))?.Collect();
    }

    private void OnCollectOneChip(int groundIndex)
    {
        var idle = Idle;
        if (idle.useGroundList.Remove(groundIndex))
            idle.emptyGroundList.Add(groundIndex);
        PithUtils.Reshuffle(idle.emptyGroundList);
        idle.CollectOneInGroundMoney();
    }

    /// <summary>Moves the first free slot to the used ones and puts a pooled chip on its cell, not yet collectable.</summary>
    private IdleChip? TakeSlot()
    {
        var idle = Idle;
        if (idle.emptyGroundList.Count == 0)
            return null;
        int cell = idle.emptyGroundList[0];
        idle.emptyGroundList.RemoveAt(0);
        idle.useGroundList.Add(cell);
        var chip = PoolManager.Instance.CreatePool(ChipPath, chipParentGo).Get<IdleChip>();
        chip.Owner.Name = ChipName(cell);
        chip.groundIndex = cell;
        chip.canCollect = false;
        return chip;
    }

    public static string ChipName(int cell) => "chip_" + cell.ToString(CultureInfo.InvariantCulture);

    private static Vector3 RestPosition(int cell)
    {
        float u = Dice.Range(-ChipScatter, ChipScatter);
        float w = Dice.Range(-ChipScatter, ChipScatter);
        return Idle.allGroundPos[cell - 1] + new Vector3(u, ChipDrop, w);
    }

    private void LoadAutoCollector()
    {
        for (int id = 1; id <= IdleManager.CollectorCount; id++)
        {
            if (Idle.GetAutoCollectorLevel(id) != 0)
                AddCollector(id);
        }
    }

    private void AddCollector(int id)
    {
        var collector = PithUtils.InstantiatePrefab(CollectorPath, moveParentGo);
        collector.Position = PithUtils.RandomList(Idle.allGroundPos) with { Y = 0 };
        collector.Get<IdleAutoCollector>().SetAutoCollectorId(id);
    }

    /// <summary>A collector bought in the scene joins at once; later upgrades only change its pace.</summary>
    private void OnCollectorUpgrade(int id)
    {
        if (Idle.GetAutoCollectorLevel(id) == 1 && moveParentGo.FindDescendant(IdleAutoCollector.ObjectName(id)) is null)
            AddCollector(id);
    }
}
