namespace Hushfoot.Content;

/// <summary>Turns a lily pad slowly on the water, in the theme's green; over open sky it stays hidden.</summary>
internal sealed class FloatingWeed(EmptyGround cell) : Component
{
    private const float DegreesPerSecond = 6;

    protected override void OnStart()
    {
        if (cell.id == LevelScriptObject.OpenSkyId)
        {
            Owner.IsActive = false;
            return;
        }

        Owner.Get<MeshRenderer>().Color = LevelTheme.Of(LevelManager.Instance.GetCurrentColorIndex()).Shrub;
        Owner.Euler = new Vector3(0, Dice.Range(0, 360), 0);
    }

    protected override void OnUpdate() => Owner.Euler += new Vector3(0, DegreesPerSecond * Time.DeltaTime, 0);
}
