namespace Hushfoot.Game;

/// <summary>A wish written on a little board that drifts across the screen; a tap on it gives a coin.</summary>
public sealed class IdleWishTextFly : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/idle/WishTextUI";
    public const string ClickState = "WishTextClick";
    public const string BoardName = "board";
    public const string TextName = "Wish:flyText";
    public const int FlyTexts = 70;

    private const float FlySeconds = 10;
    private const float FadeSeconds = 0.5f;

    // The texts not yet shown in this launch, so that none repeats before all have been seen.
    private static readonly PerRuntime<List<int>> Deck = new(() => []);

    public Label flyText = null!;
    public Button mBoardBtn = null!;
    public AnimationEventCallback animationCallback = null!;

    public static List<int> flyWordsList => Deck.Value;

    public static IdleWishTextFly ShowWishText(string wishText)
    {
        if (flyWordsList.Count == 0)
        {
            flyWordsList.AddRange(Enumerable.Range(1, FlyTexts));
            PithUtils.Reshuffle(flyWordsList);
        }

        var board = PithUtils.InstantiatePrefab(TemplatePath, Scenes.Find("Canvas"));
        board.SiblingIndex = 1;
        var fly = board.Get<IdleWishTextFly>();
        fly.SetText(wishText.Length > 0 ? wishText : DrawText());
        var (start, end) = DrawPath();
        fly.Fly(start, end);
        return fly;
    }

    public void Fly(Vector2 startPos, Vector2 endPos)
    {
        var rect = Owner.Get<UiRect>();
        rect.AnchoredPosition = startPos;
        Tween.Value(0, 1, FlySeconds, t => rect.AnchoredPosition = Vector2.Lerp(startPos, endPos, t))
            .WithEase(Ease.Linear)
            .WithId("IdleTextFly")
            .OwnedBy(Owner)
            .OnComplete(FadeAway);
    }

    public void OnBoardClick()
    {
        mBoardBtn.Interactable = false;
        Owner.Get<Animator>().Play(ClickState);
        CoinUI.ShowCoinUI().CoinFly(Owner, 1, false);
    }

    public void SetText(string text) => flyText.Text = text;

    /// <summary>A board left alone fades out where its way ends, rather than resting half off the screen's edge.</summary>
    private void FadeAway()
    {
        mBoardBtn.Interactable = false;
        Owner.Get<CanvasGroup>().TweenAlpha(0, FadeSeconds).OwnedBy(Owner).OnComplete(DirectDestroy);
    }

    protected override void SuperOnAwake()
    {
        flyText = PithUtils.FindComponent<Label>(Owner, TextName)!;
        mBoardBtn = PithUtils.FindComponent<Button>(Owner, BoardName)!;
        mBoardBtn.Clicked += OnBoardClick;
        animationCallback = Owner.Get<AnimationEventCallback>();
        animationCallback.onAnimationEventCallback += DirectDestroy;
    }

    protected override void SuperOnStart()
    {
    }

    /// <summary>Nine times in ten the next text of the deck, else the last wish made.</summary>
    private static string DrawText()
    {
        if (PithUtils.RandomInt(0, 9) == 0)
            return IdleManager.Instance.GetCurrentWishWord();
        int next = flyWordsList[0];
        flyWordsList.RemoveAt(0);
        return StringTemplate.TextOf("wish:FlyText" + next);
    }

    /// <summary>Straight up from the middle or from a little aside, or across from either side.</summary>
    private static (Vector2 Start, Vector2 End) DrawPath()
    {
        // Measured on a canvas 750 wide, from the foot of the screen: the boards rise through the lower half or cross it.
        static float Units(int points) => points * Screen.Width / 750f;
        switch (PithUtils.RandomInt(0, 3))
        {
            case 0:
                return (new Vector2(0, Units(200)), new Vector2(0, Units(PithUtils.RandomInt(700, 799))));
            case 1:
                float x = Units(PithUtils.RandomInt(-150, 149));
                return (new Vector2(x, Units(200)), new Vector2(x, Units(PithUtils.RandomInt(700, 799))));
            case int way:
                float y = Units(PithUtils.RandomInt(200, 399));
                var left = new Vector2(Units(PithUtils.RandomInt(-499, -400)), y);
                var right = new Vector2(Units(PithUtils.RandomInt(400, 499)), y);
                return way == 2 ? (left, right) : (right, left);
        }
    }
}
