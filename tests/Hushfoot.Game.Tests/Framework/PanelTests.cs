/*
 * Tests how PanelManager opens panels and how EffectWidget moves, fades and closes them. A nested
 * Panel writes its hooks into a list, so the order of hooks and callbacks can be compared as a
 * whole. The animations advance only as the runtime is stepped, and each wait is chosen to land
 * inside or just past one.
 */
namespace Hushfoot.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly TestRuntime run = new(new ContentCatalog().AddTemplate("Panel", root => root.Add<UiRect>().Stretch()));
    private readonly SceneObject canvas;

    public PanelTests() => canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_panel_is_set_up_between_its_hooks_and_fades_in_while_time_stands_still()
    {
        // Panels must open while the game is paused, so the fade may not depend on scaled time.
        Time.Scale = 0;
        var panel = PanelManager.Create<Panel>(
            "Panel", canvas, made => made.Steps.Add("set up"), PanelManager.CloseType.FadeIn, tweencallback: open => open.Steps.Add("open"));

        run.Wait(0.45f);
        // Half visible after 0.45 seconds, and open by 0.9, when the callback has run.
        Assert.Equal(0.5f, panel.mCanvasGroup.Alpha, 0.01f);
        run.Wait(0.45f);
        Assert.Equal(["awake", "set up", "start", "open"], panel.Steps);
    }

    [Fact]
    public void A_slide_takes_no_presses_and_cancels_a_closing_fade()
    {
        var panel = PanelManager.Create<Panel>("Panel", canvas);
        panel.FadeOutAndDestroy();
        // Puts the panel one screen height below its place at once and blocks presses until it
        // arrives. It also has to end the fade begun above, which would otherwise destroy the
        // panel.
        panel.MoveInForDown<Panel>();
        Assert.Equal((-Screen.Height, false), (panel.Owner.LocalPosition.Y, panel.mCanvasGroup.BlocksPresses));

        run.Wait(0.5f);
        Assert.Equal((0, true, false), (panel.Owner.LocalPosition.Y, panel.mCanvasGroup.BlocksPresses, panel.IsDestroyed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fade_out_calls_back_and_destroys_even_if_the_panel_went_early(bool goesEarly)
    {
        var panel = PanelManager.Create<Panel>("Panel", canvas);
        panel.FadeOutAndDestroy(() => panel.Steps.Add("closed"));
        // The panel is gone before its fade ends, but the callback must still come, or a caller
        // waiting for it would never go on.
        if (goesEarly)
            panel.DirectDestroy();

        run.Wait(0.3f);
        Assert.Equal(("closed", true), (panel.Steps[^1], panel.IsDestroyed));
    }

    [Fact]
    public void The_cut_screen_stays_up_between_one_panel_and_the_next()
    {
        var cover = canvas.AddChild("CutScreen").Add<CanvasGroup>();
        cover.Owner.IsActive = false;
        // Closing this panel raises the cover, and the next panel lowers it again. 0.55 seconds
        // after the second opens it is still fully opaque, and a second later it is switched off.
        PanelManager.Create<Panel>("Panel", canvas).BlankCutScreenDestroy();
        run.Wait(0.3f);

        PanelManager.Create<Panel>("Panel", canvas, type: PanelManager.CloseType.CutScreen);
        run.Wait(0.55f);
        Assert.Equal((1, true), (cover.Alpha, cover.Owner.IsActive));
        run.Wait(1);
        Assert.False(cover.Owner.IsActive);
    }

    private sealed class Panel : EffectWidget
    {
        public List<string> Steps { get; } = [];

        protected override void SuperOnAwake() => Steps.Add("awake");

        protected override void SuperOnStart() => Steps.Add("start");
    }
}
