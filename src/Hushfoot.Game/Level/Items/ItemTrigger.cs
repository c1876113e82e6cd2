namespace Hushfoot.Game;

/// <summary>A floor switch. It shows its group by which of its buttons is active.</summary>
public sealed class ItemTrigger : ItemTriggerBase
{
    /// <summary>The scale and offset that choose between the button's two faces, which lie side by side.</summary>
    public const string FaceProperty = "_MainTex_ST";

    private Animator animator = null!;
    private MeshRenderer? mMeshRender;

    public bool isTriggerOn { get; private set; }

    public override void TriggerSwitch()
    {
        isTriggerOn = !isTriggerOn;
        TriggerAnimation(isTriggerOn);
        Mission.OnLevelMissionTriggerSwitch?.Invoke();
        SampleSound2D.PlayEffect("Switch");
        GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Light);
    }

    public void TriggerAnimation(bool isTriggerOn) => animator.Play(isTriggerOn ? "TriggerWall@On" : "Trigger@Off");

    public void ChangeButton(bool state) => mMeshRender?.Properties.SetVector(FaceProperty, new Vector4(0.5f, 1, state ? 0.5f : 0, 0));

    public void ButtonOn() => ChangeButton(true);

    public void ButtonOff() => ChangeButton(false);

    /// <summary>Only lets two frames pass: the button is in its group's colour already.</summary>
    public IEnumerable<Wait> SetColorByIndex() => [Wait.Frame, Wait.Frame];

    protected override void OnStart()
    {
        var buttonGo = Owner.FindDescendant($"button{id}");
        buttonGo?.IsActive = true;
        mMeshRender = buttonGo?.Get<MeshRenderer>();
        animator = Owner.Get<Animator>();
        isTriggerOn = blockProperty.isTriggerOn;
    }
}
