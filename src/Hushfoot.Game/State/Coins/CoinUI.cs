namespace Hushfoot.Game;

/// <summary>
/// The coin balance at the top of the screen. Payments are stored at once and then shown arriving: a handful of coins fly
/// in from where they were earned and count the number up, and a refresh after the last one shows the exact balance.
/// </summary>
public sealed partial class CoinUI : Component
{
    public const string TemplatePath = "UI/Prefabs/CoinLayer";
    public const string FlyCoinPath = "UI/Prefabs/FlyCoin";
    public const string InState = "CoinLayer@In";

    private const string ObjectName = "CoinUI";
    private const string LandingKey = "coinget";
    private const float LandingDebounce = 0.05f;
    private const float RefreshDelay = 1.31f;
    private const float FlightStart = 0.1f;
    private const float FlightSeconds = 0.8f;
    private const float FlightSpread = 0.4f;
    private const float JumpPower = 0.3f;
    private const int Jumps = 2;
    private const float FlyingScale = 0.4f;

    public Animator mAnimator = null!;
    public Label goldCoinNumText = null!;
    public SceneObject goldCoinGo = null!;
    public Label? chipCoinNumText;
    public SceneObject? chipCoinGo;

    private bool isInit;

    /// <summary>The scene's canvas, while the counter is lent to a screen on the canvas that outlives scenes.</summary>
    private SceneObject? home;

    /// <summary>The scene's counter, made when there is none. It is neither shown nor refreshed here.</summary>
    public static CoinUI ShowCoinUI()
    {
        var canvas = Scenes.Find("Canvas");
        if (PithUtils.FindGameObject(canvas, ObjectName)?.Find<CoinUI>() is { } counter)
            return counter;

        // A lent counter is still this scene's one: a second would sit under the screen that borrowed the first.
        if (canvas is not null && PithUtils.FindGameObject(Scenes.Find("Canvas2"), ObjectName)?.Find<CoinUI>() is { } lent && lent.home == canvas)
            return lent;
        var made = PithUtils.InstantiatePrefab(TemplatePath, canvas);
        made.Name = ObjectName;
        return made.Get<CoinUI>();
    }

    /// <summary>How many coins one flying coin carries, so that large payments do not fill the screen.</summary>
    public static int DownscaleRate(int coinNum) => coinNum switch
    {
        < 10 => 1,
        < 50 => 3,
        < 100 => 5,
        _ => 10,
    };

    public void Show()
    {
        Init();
        Owner.IsActive = true;
        mAnimator.Play(InState);
    }

    /// <summary>Shows the counter over a dimmed panel, so that what it pays or costs can be weighed against the balance.</summary>
    public void ShowInFront()
    {
        Show();
        Owner.BringToFront();
    }

    /// <summary>Moves the counter in front of a screen of another canvas, until <see cref="GiveBack"/>.</summary>
    public void LendTo(SceneObject canvas)
    {
        home ??= Owner.Parent;
        Owner.SetParent(canvas);
        ShowInFront();
    }

    /// <summary>Back to the scene's canvas; a counter whose scene has gone goes with it, or it would stay on for good.</summary>
    public void GiveBack()
    {
        if (home is null)
            return;
        if (home.IsDestroyed)
            Owner.Destroy();
        else
            Owner.SetParent(home);
        home = null;
    }

    public void Refresh()
    {
        Init();
        goldCoinNumText.Text = GameManager.Instance.GetCoin().ToString(CultureInfo.InvariantCulture);
        RefreshChips();
    }

    /// <summary>Pays the coins now, and shows them flying from <paramref name="startGo"/> to the counter.</summary>
    /// <param name="isHide">Asks for nothing visible: the counter stays where it is after every flight.</param>
    public void CoinFly(SceneObject startGo, int coinNum, bool isHide)
    {
        Init();
        SampleSound2D.PlayEffect("Coin");
        int currentCoin = GameManager.Instance.GetCoin();
        GameManager.Instance.AddCoin(coinNum, false);

        int downscaleRate = DownscaleRate(coinNum);
        var label = goldCoinNumText;
        var target = goldCoinGo.Position;
        for (int i = 0; i < coinNum / downscaleRate; i++)
        {
            // From the pool: a shower of coins each level would otherwise pile up until the scene goes.
            var coin = PoolManager.Instance.CreatePool(FlyCoinPath, goldCoinGo.Parent!);
            coin.LocalRotation = Quaternion.Identity;
            coin.Position = startGo.Position + new Vector3(Dice.Range(-2f, 2f), Dice.Range(-600f, 600f) / Screen.Width, 0);
            coin.LocalScale = new Vector3(FlyingScale);
            Tween.Sequence()
                .AppendInterval(FlightStart)
                .Append(coin.TweenJump(target, JumpPower, Jumps, FlightSeconds + Dice.Range(0, FlightSpread)).WithEase(Ease.InSine))
                .Insert(0, coin.TweenLocalRotateBy(new Vector3(0, 0, Dice.Range(360f, 720f)), 1).WithEase(Ease.InSine))
                .OnComplete(() =>
                {
                    currentCoin += downscaleRate;
                    if (!label.Owner.IsDestroyed)
                        label.Text = currentCoin.ToString(CultureInfo.InvariantCulture);
                    PoolManager.Instance.RecycleObj(coin);
                    if (PithUtils.CanClick(LandingKey, LandingDebounce))
                        SampleSound2D.PlayEffect("Coin");
                });
        }

        Tween.Sequence()
            .AppendInterval(RefreshDelay)
            .AppendCallback(() => GameManager.Instance.AddCoin(0, true));
    }

    protected override void OnCreate() => Init();

    protected override void OnStart()
    {
        Init();
        GameManager.Instance.OnCoinUIShowEvent?.Invoke();
        GameManager.Instance.CoinChangeEvent += Refresh;
        IdleManager.Instance.IdleTotalMoneyChangeEvent += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        GameManager.Instance?.CoinChangeEvent -= Refresh;
        IdleManager.Instance?.IdleTotalMoneyChangeEvent -= Refresh;
    }

    private void Init()
    {
        if (isInit)
            return;
        isInit = true;
        mAnimator = Owner.Get<Animator>();
        goldCoinNumText = Owner.Get<Label>("GoldNum");
        goldCoinGo = Owner.GetDescendant("GoldCoin");
        chipCoinNumText = Owner.FindDescendant("ChipNum")?.Find<Label>();
        chipCoinGo = Owner.FindDescendant("Chip");
    }
}
