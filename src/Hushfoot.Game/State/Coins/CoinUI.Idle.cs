/*
 * Adds the idle scene's money to the coin counter, with flights for chips and pigs. Both flights
 * take a pooled icon from Fly, move it with Flight and do their follow-up when it lands. A chip is
 * paid before it flies, so the animation only catches the display up. The chip icon and label are
 * optional, and the code copes with either missing.
 */
namespace Hushfoot.Game;

public sealed partial class CoinUI
{
    public const string FlyChipPath = "UI/Prefabs/FlyChip";
    public const string FlyPigPath = "UI/Prefabs/FlyPig";

    private const int ChipSounds = 6;
    private const float ChipSeconds = 0.5f;
    private const float ChipSpread = 0.4f;
    private const float ChipFlyingScale = 0.3f;
    private const float GrowAt = 0.5f;
    private const float GrowSeconds = 0.3f;

    /// <summary>The idle scene shows its money beside the coins.</summary>
    public void ShowChips()
    {
        Init();
        chipCoinGo?.Parent?.IsActive = true;
        RefreshChips();
    }

    /// <summary>Pays one chip now, and shows it flying from <paramref name="startPos"/> to the counter.</summary>
    public void ChipFly(Vector3 startPos, int coinNum, bool isHide)
    {
        Init();
        // The key is shared with the coins' landings, so sounds that come within the debounce time
        // of one another are thinned out across all of them.
        if (PithUtils.CanClick(LandingKey, LandingDebounce))
            SampleSound2D.PlayEffect("GetCoin" + PithUtils.RandomInt(1, ChipSounds).ToString(CultureInfo.InvariantCulture));
        var idle = IdleManager.Instance;
        // Read before the payment, so the landing can count up from the old balance. The cast
        // drops fractions: 12.7 becomes 12, and the landing shows 13.
        int currentCoin = (int)idle.GetTotalMoney();
        idle.AddTotalMoney(1, false, true);
        if (chipCoinGo is not { } target)
        {
            // Without an icon there is nowhere to fly to, so the zero payment that normally waits
            // for the landing is made now.
            idle.AddTotalMoney(0, true, true);
            return;
        }

        var chip = Fly(FlyChipPath, startPos, target, target.Parent);
        var label = chipCoinNumText;
        Flight(chip, target.Position).OnComplete(() =>
        {
            currentCoin++;
            // The scene may have gone during the flight, and the label with it.
            if (label is not null && !label.Owner.IsDestroyed)
            {
                label.Text = currentCoin.ToString(CultureInfo.InvariantCulture);
                PoolManager.Instance.RecycleObj(chip);
            }

            IdleManager.Instance?.AddTotalMoney(0, true, true);
        });
    }

    /// <summary>Flies a pig to the treasure button, which counts the boxes again when it lands.</summary>
    public void PigBoxFly(Vector3 startPos, SceneObject endGo)
    {
        Init();
        if (PithUtils.CanClick(LandingKey, LandingDebounce))
            SampleSound2D.PlayEffect("Coin");
        var pig = Fly(FlyPigPath, startPos, endGo, endGo.Parent);
        pig.SiblingIndex = 0;
        Flight(pig, endGo.Position).OnComplete(() =>
        {
            PoolManager.Instance.RecycleObj(pig);
            IdleManager.Instance?.ON_PIGBOX_STATE_CHANGE_EVENT?.Invoke();
        });
    }

    private static SceneObject Fly(string path, Vector3 startPos, SceneObject target, SceneObject? parent)
    {
        var icon = PoolManager.Instance.CreatePool(path, parent ?? target);
        icon.Name = path[(path.LastIndexOf('/') + 1)..];
        icon.Position = startPos;
        // Set on every use, because a reused icon ended its last flight at full size.
        icon.LocalScale = new Vector3(ChipFlyingScale);
        return icon;
    }

    /// <summary>
    /// The move takes 0.5 to 0.9 seconds. Growth runs from 0.5 to 0.8, so even the shortest flight
    /// completes, and runs its landing step, only at 0.8.
    /// </summary>
    private static Sequence Flight(SceneObject icon, Vector3 target) => Tween.Sequence()
        .Append(icon.TweenPosition(target, ChipSeconds + Dice.Range(0, ChipSpread)).WithEase(Ease.InSine))
        .Insert(GrowAt, icon.TweenScale(1, GrowSeconds));

    private void RefreshChips() =>
        chipCoinNumText?.Text = IdleManager.Instance.GetTotalMoney().ToString("0", CultureInfo.InvariantCulture);
}
