namespace Hushfoot.Game;

/// <summary>
/// The twin pop-ups of the x2 buttons. Both effects stay on for good, so they say so, with a full bar, and sell nothing:
/// the player can only close them.
/// </summary>
public abstract class IdleDoubleEffectPop : IdlePopUIBase
{
    public const string MaxDesName = "@idle:MaxDes";

    public UiImage? mBarImage;
    public Label? mLeftTimeText;
    public SceneObject? mMaxDesGo;

    /// <summary>The name of the description that a timed offer would show.</summary>
    protected abstract string DescriptionName { get; }

    protected Label? DescriptionText { get; private set; }

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        mBarImage = PithUtils.FindComponent<UiImage>(mContentGo, "bar");
        mLeftTimeText = PithUtils.FindComponent<Label>(mContentGo, "Time");
        mMaxDesGo = PithUtils.FindGameObject(Owner, MaxDesName);
        DescriptionText = PithUtils.FindComponent<Label>(mContentGo, DescriptionName);
        mMaxDesGo?.IsActive = true;
        mGoldGetBtn?.Owner.IsActive = false;
        mVideoGetBtn?.Owner.IsActive = false;
        DescriptionText?.Owner.IsActive = false;
        ShowForever();
    }

    protected override void OnUpdate() => ShowForever();

    private void ShowForever()
    {
        mLeftTimeText?.Text = StringTemplate.TextOf(IdleUpgradeLayer.PermanentKey);
        mBarImage?.FillAmount = 1;
    }
}
