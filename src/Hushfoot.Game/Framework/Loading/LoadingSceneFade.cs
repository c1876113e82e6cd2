namespace Hushfoot.Game;

/// <summary>Fades to black and back, on real time so that a paused or slowed level does not hold it up.</summary>
public sealed class LoadingSceneFade : LoadingScene
{
    private const float EnterSeconds = 0.25f;
    private const float ExitSeconds = 0.5f;

    private UiImage image = null!;
    private Animator loadingeffect = null!;

    protected override void Init()
    {
        image = Owner.Get<UiImage>("Image");
        image.Color = Color.Clear;
        loadingeffect = Owner.Get<Animator>("loadingEffect");
        PithUtils.AutoSetLabel(Owner);
    }

    protected override void Enter(Action callback) => image.TweenColor(Color.Black, EnterSeconds).Unscaled().OnComplete(callback);

    protected override void Exit(Action callback)
    {
        loadingeffect.Play("LoadingEffect@Out");
        image.TweenColor(Color.Clear, ExitSeconds).Unscaled().OnComplete(callback);
    }
}
