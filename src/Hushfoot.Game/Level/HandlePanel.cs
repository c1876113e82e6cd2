namespace Hushfoot.Game;

/// <summary>The floating joystick: it jumps to wherever the finger comes down, and turns a drag into a facing and a strength.</summary>
public sealed class HandlePanel : EffectWidget
{
    public const string IdleSceneName = "IdleScene";
    public const string PinKey = "is_rocker_pin";

    /// <summary>The stick's radius in canvas units.</summary>
    public const float maxDistance = 150;

    public const float TouchedAlpha = 0.5f;

    private const float RestingAlpha = 0.3f;
    private const float ShownAlpha = 0.2f;
    private const float EaseSeconds = 0.2f;
    private const string BaseFade = "bgImage";
    private const string KnobFade = "circleImage";
    private const string BaseMove = "BGMove";
    private const string KnobMove = "CircleMove";

    private static readonly PerRuntime<bool> IsPinned = new(() => true);

    /// <summary>The facing, as the yaw that points the hero's right axis the way of the finger.</summary>
    public ED_1Param<Quaternion>? OnMoveAngle;

    /// <summary>The facing and the strength from 0 to 1.</summary>
    public ED_2Param<Quaternion, float>? OnMoveInfo;

    public ED_Void? OnMoveStart;

    /// <summary>The finger was lifted. A touch that is cancelled does not raise it.</summary>
    public ED_Void? OnMoveEnd;

    private UiRect Rect_BG_Rocker = null!;
    private UiRect Rect_Rocker = null!;
    private UiRect Rect_Circle = null!;
    private UiImage bgImage = null!;
    private UiImage circleImage = null!;
    private Vector2 savePos;
    private bool isDraging;
    private StoreFade storeFade = null!;

    // Every touch eases the stick in and out: its four tweens are kept and replayed rather than made anew each time.
    private Tween? baseFade, knobFade, baseSlide, knobSlide;
    private float baseAlphaFrom, knobAlphaFrom, alphaTo;
    private Vector3 baseFrom, baseTo, knobFrom, knobTo;

    /// <summary>Whether the base follows a finger that goes beyond the radius; otherwise the knob stays on the rim.</summary>
    public static bool haveMaxDistance
    {
        get => IsPinned.Value;
        set => IsPinned.Value = value;
    }

    public Quaternion Player_Orientation { get; private set; }

    /// <summary>The finger's last bearing from the base: 0 is up, 90 right.</summary>
    public float euler_y { get; private set; }

    public bool canTouch => IsRunning;

    public bool isTouch { get; private set; }

    public void CancelTouch(bool hide)
    {
        isDraging = isTouch = false;
        if (hide)
            Hide();
        else
            ReturnToRest(KnobMove);
    }

    public void Hide() => SetAlpha(0);

    public void Show() => SetAlpha(ShownAlpha);

    protected override void SuperOnAwake()
    {
        Rect_BG_Rocker = Owner.Get<UiRect>("p_rocker");
        bgImage = Owner.Get<UiImage>("p_rocker");
        Rect_Rocker = Owner.Get<UiRect>("rocker");
        Rect_Circle = Owner.Get<UiRect>("sp_");
        circleImage = Owner.Get<UiImage>("sp_");
        savePos = Rect_BG_Rocker.AnchoredPosition;

        var relay = Owner.Get<GlivDrag>("rocker");
        relay.Event_PointerDown += OnRockerPointerDown;
        relay.Event_Draging += OnRockerDraging;
        relay.Event_DragEnd += OnRockerDragEnd;
        storeFade = new StoreFade(mCanvasGroup);
        storeFade.Attach();
    }

    protected override void SuperOnStart() => haveMaxDistance = Preferences.GetInt(PinKey, 1) == 1;

    protected override void OnDisable() => isDraging = isTouch = false;

    protected override void OnDestroy() => storeFade.Detach();

    /// <summary>The first touch of a normal big level pays its life; with none left, it offers to buy one.</summary>
    private static bool MayPlay()
    {
        if (Scenes.ActiveName == IdleSceneName)
            return true;
        var hub = LevelManager.Instance;
        if (hub.isLevelLoading)
            return false;
        if (hub.GetGameMode() != LevelManager.GameMode.NormalMode || hub.IsUseEnergyThisBigLevel)
            return true;
        hub.IsUseEnergyThisBigLevel = EnergyMangager.Instance.UseEnergy();
        if (!hub.IsUseEnergyThisBigLevel)
            BuyLifeLayer.Open();
        return hub.IsUseEnergyThisBigLevel;
    }

    private static float BearingOf(Vector2 finger, Vector2 center)
    {
        // The general routine calls any straight line 180 degrees, which would make dragging straight up walk down.
        if (finger.X == center.X && finger.Y > center.Y)
            return 0;
        return GlivTools.GetAngleMin(new Vector3(center + Vector2.UnitY, 0), new Vector3(center, 0), new Vector3(finger, 0));
    }

    private void OnRockerPointerDown(UiRect area, Vector2 point)
    {
        if (!canTouch || !MayPlay())
            return;
        Tweens.Kill(KnobMove);
        Tweens.Kill(BaseMove);
        CenterOn(point);
        FadeTo(TouchedAlpha);
        OnMoveStart?.Invoke();
        isTouch = true;
    }

    private void OnRockerDraging(UiRect area, Vector2 point)
    {
        if (!canTouch || !isTouch)
            return;
        // The base stays where the finger came down, so that a pull made within one frame steers as well as a slow one.
        // Only the drag area is brought under the finger, which the relay moves by later movements alone.
        if (!isDraging)
            Rect_Rocker.AnchoredPosition = point;
        isDraging = true;

        var center = Rect_BG_Rocker.AnchoredPosition;
        euler_y = BearingOf(Rect_Rocker.AnchoredPosition, center);
        Player_Orientation = Rotations.Euler(0, euler_y - 90, 0);
        OnMoveAngle?.Invoke(Player_Orientation);

        var reach = point - center;
        if (reach.Length() > maxDistance)
            reach = Vector2.Normalize(reach) * maxDistance;
        Rect_BG_Rocker.AnchoredPosition = haveMaxDistance ? point - reach : center;
        Rect_Circle.AnchoredPosition = haveMaxDistance ? point : center + reach;
        OnMoveInfo?.Invoke(Player_Orientation, reach.Length() / maxDistance);
    }

    private void OnRockerDragEnd(UiRect area, Vector2 point)
    {
        if (!canTouch || !isTouch)
            return;
        isDraging = isTouch = false;
        ReturnToRest(BaseMove);
        OnMoveEnd?.Invoke();
    }

    private void CenterOn(Vector2 point) =>
        Rect_BG_Rocker.AnchoredPosition = Rect_Rocker.AnchoredPosition = Rect_Circle.AnchoredPosition = point;

    private void ReturnToRest(string knobTween)
    {
        FadeTo(RestingAlpha);
        (baseFrom, baseTo) = HomeOf(Rect_BG_Rocker);
        (knobFrom, knobTo) = HomeOf(Rect_Circle);
        var (basePart, knobPart) = (Rect_BG_Rocker.Owner, Rect_Circle.Owner);
        baseSlide = (baseSlide?.Replay() ?? Eased(basePart, t => basePart.LocalPosition = Vector3.Lerp(baseFrom, baseTo, t))).WithId(BaseMove);
        knobSlide = (knobSlide?.Replay() ?? Eased(knobPart, t => knobPart.LocalPosition = Vector3.Lerp(knobFrom, knobTo, t))).WithId(knobTween);
    }

    private (Vector3 From, Vector3 To) HomeOf(UiRect part) =>
        (part.Owner.LocalPosition, part.Owner.LocalPosition + new Vector3(savePos - part.AnchoredPosition, 0));

    private void FadeTo(float alpha)
    {
        (baseAlphaFrom, knobAlphaFrom, alphaTo) = (bgImage.Alpha, circleImage.Alpha, alpha);
        baseFade = (baseFade?.Replay() ?? Eased(bgImage.Owner, t => bgImage.Alpha = float.Lerp(baseAlphaFrom, alphaTo, t))).WithId(BaseFade);
        knobFade = (knobFade?.Replay() ?? Eased(circleImage.Owner, t => circleImage.Alpha = float.Lerp(knobAlphaFrom, alphaTo, t))).WithId(KnobFade);
    }

    /// <summary>Shows the eased progress, from the start that the fields hold to their end.</summary>
    private static Tween Eased(SceneObject part, Action<float> show) => Tween.Value(0, 1, EaseSeconds, show).OwnedBy(part);

    private void SetAlpha(float alpha)
    {
        Tweens.Kill(BaseFade);
        Tweens.Kill(KnobFade);
        bgImage.Color = circleImage.Color = Color.White.WithAlpha(alpha);
    }
}
