namespace Hushfoot.Game;

/// <summary>Lights the constellation of the companion that the hero wears, on the ground of the idle scene.</summary>
public sealed class IdleStarInGround : Component
{
    public int currentItemNo = -1;

    public void Refresh()
    {
        int worn = GameManager.Instance.GetCurrentItemNo(GameManager.ClothType.idleAutoCollect);
        if (worn == currentItemNo)
            return;
        currentItemNo = worn;
        for (int i = 1; i <= IdleManager.CollectorCount; i++)
            Owner.FindDescendant("constellation" + i.ToString(CultureInfo.InvariantCulture))?.IsActive = i == worn;
    }

    protected override void OnCreate()
    {
        GameManager.Instance.OnClothChangeEvent += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => GameManager.Instance?.OnClothChangeEvent -= Refresh;
}
