namespace Hushfoot.Game;

/// <summary>Press feedback for any button: a light tick and a sound as the finger comes down or slides back on.</summary>
public sealed class CustomButton : Component, IPressListener, IDragListener
{
    private const string PressSound = "Button1";

    public ED_Void? onClick;
    public bool NeedClickUpSound;

    private bool mTouched;

    public void Touch()
    {
        if (mTouched)
            return;
        GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Light);
        mTouched = true;
        SampleSound2D.PlayEffect(PressSound);
    }

    public void Untouch() => mTouched = false;

    /// <summary>Whether the finger is over the object on which it came down, or over a part of it.</summary>
    public bool IsInButton(PointerEvent data)
    {
        for (var member = data.HoveredObject; member is not null; member = member.Parent)
        {
            if (member == data.PressedObject)
                return true;
        }

        return false;
    }

    void IPressListener.OnPointerDown(PointerEvent data) => Touch();

    void IPressListener.OnPointerUp(PointerEvent data)
    {
        if (!mTouched)
            return;
        onClick?.Invoke();
        if (NeedClickUpSound)
            SampleSound2D.PlayEffect(PressSound);
        Untouch();
    }

    void IDragListener.OnDrag(PointerEvent data)
    {
        if (IsInButton(data))
            Touch();
        else
            Untouch();
    }

    protected override void OnEnable() => Untouch();
}
