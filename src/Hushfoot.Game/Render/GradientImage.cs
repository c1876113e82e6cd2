namespace Hushfoot.Game;

/// <summary>
/// The sky behind a scene: cross-fades its three-stop gradient from theme to theme, and at each change swaps the picture
/// that drifts in it, the children "1" to "5", for another.
/// </summary>
public sealed class GradientImage : Component
{
    public const int MAX_BGIMG_COUNT = 5;
    public const string OutState = "bgOut";

    private const string ColorLog = "curentColorIndex";

    private static IReadOnlyList<(string Color, string Position)> Stops => SkyRenderer.Stops;

    private SkyRenderer mMeshRender = null!;
    private PropertyBlock mpb = null!;

    /// <summary>The themes; each uses the colours and positions of its first three keys.</summary>
    public Gradient[] GradientArray { get; set; } = [];

    public int ColorIndex { get; private set; } = 1;

    public int bgImgIndex { get; private set; } = -1;

    public SceneObject? currentImgBgGo { get; private set; }

    /// <summary>Fades to a theme, and shows another picture.</summary>
    public void SetColor(int colorNo)
    {
        // A newer fade takes over from one that is still running, from the values shown now.
        StopRoutines();
        StartRoutine(ColorFadeToNext(colorNo));
        ChangeBg();
    }

    protected override void OnCreate()
    {
        mMeshRender = Owner.Get<SkyRenderer>();
        mpb = new PropertyBlock();
    }

    protected override void OnStart() => InitColor();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(InputKey.F10) && GradientArray.Length > 0)
            SetColor((ColorIndex + 1) % GradientArray.Length);
    }

    private void InitColor()
    {
        // The level scene asks for its theme while it is being built, before this first frame. That choice stands, and
        // shows at once: fading to it from the first theme would flash another sky at every retry.
        if (bgImgIndex < 0)
            ColorIndex = 0;
        Log.Info($"{ColorLog}{ColorIndex}");

        // The renderer's block is live, so what is written here shows in the next picture.
        mpb = mMeshRender.Properties;
        if (GradientArray.Length > 0)
            Write(GradientArray[ColorIndex], 1, Current());
    }

    private IEnumerable<Wait> ColorFadeToNext(int colorNo)
    {
        ColorIndex = colorNo;
        Log.Info($"{ColorLog}{colorNo}");
        var target = GradientArray[colorNo];
        yield return Wait.Frame;

        var start = Current();
        float t = 0;
        do
        {
            t += Time.DeltaTime;
            Write(target, Math.Clamp(t, 0, 1), start);
            yield return Wait.Frame;
        }
        while (t < 1);
    }

    private (Color Color, float Position)[] Current() => [.. Stops.Select(stop => (mpb.GetColor(stop.Color), mpb.GetFloat(stop.Position)))];

    private void Write(Gradient target, float t, (Color Color, float Position)[] start)
    {
        for (int stop = 0; stop < Stops.Count; stop++)
        {
            var key = target.Keys[Math.Min(stop, target.Keys.Count - 1)];
            mpb.SetColor(Stops[stop].Color, Color.Lerp(start[stop].Color, key.Color, t));
            mpb.SetFloat(Stops[stop].Position, float.Lerp(start[stop].Position, key.Position, t));
        }
    }

    private void ChangeBg()
    {
        if (currentImgBgGo is { } shown)
        {
            if (shown.Find<Animator>() is { } animator && animator.Graph.FindState(OutState) is not null)
                animator.Play(OutState);
            else
                shown.IsActive = false;
        }

        bgImgIndex = PithUtils.RandomIntNotRepeat(1, MAX_BGIMG_COUNT, [bgImgIndex]);
        Log.Info($"bgImgIndex{bgImgIndex}");
        currentImgBgGo = Owner.FindDescendant(bgImgIndex.ToString(CultureInfo.InvariantCulture));
        if (currentImgBgGo is null)
            return;
        currentImgBgGo.IsActive = false;
        currentImgBgGo.IsActive = true;
    }
}
