namespace Hushfoot.Game;

/// <summary>The idle screen's chest of caught pig boxes: how many wait, out of four, and a tap to open them.</summary>
public sealed class IdleTreasureBtn : Component
{
    public const string NumName = "Num";

    public Button treasureBtn = null!;
    public Label treasureNumText = null!;
    public SceneObject mNewGo = null!;
    public CanvasGroup mCanvasGroup = null!;

    private StoreFade fade = null!;

    public void Refresh()
    {
        int boxes = IdleManager.Instance.GetBoxCount();
        if (boxes > 0)
        {
            if (!treasureBtn.Owner.IsActive)
                treasureBtn.Owner.IsActive = treasureNumText.Owner.IsActive = true;
            treasureNumText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", boxes, IdleManager.MaxBoxCount);
        }
        else if (treasureNumText.Owner.IsActive)
        {
            treasureBtn.Owner.IsActive = treasureNumText.Owner.IsActive = false;
        }

        bool full = boxes >= IdleManager.MaxBoxCount;
        if (mNewGo.IsActive != full)
            mNewGo.IsActive = full;
    }

    public void OnTreasureClick()
    {
        if (PithUtils.CanClick("treasure", 0.5f))
            IdlePopUIBase.CreateIdlePopUI(IdlePopUIBase.EffectType.IdleTreasure);
    }

    protected override void OnCreate()
    {
        treasureBtn = Owner.Get<Button>();
        treasureNumText = PithUtils.FindComponent<Label>(Owner, NumName)!;
        treasureBtn.Clicked += OnTreasureClick;
        IdleManager.Instance.ON_PIGBOX_STATE_CHANGE_EVENT += Refresh;
        mNewGo = PithUtils.FindGameObject(Owner, "new")!;
        Refresh();
        mCanvasGroup = Owner.GetOrAdd<CanvasGroup>();
        fade = new StoreFade(mCanvasGroup, () => UIModel.GetUIModel().ShowIdle());
        fade.Attach();
        PithUtils.AutoSetLabel(Owner);
    }

    protected override void OnDestroy()
    {
        IdleManager.Instance?.ON_PIGBOX_STATE_CHANGE_EVENT -= Refresh;
        fade.Detach();
    }
}
