/*
 * Feeds pointer input through whole frames and checks the components that react to it: the drag
 * area, the button with haptic feedback and the page view; a last test covers the safe-area
 * fitting of a rect. Stroke plays one finger from press to lift, with a frame for each point.
 * HubRun also records platform calls, which is how the button's feedback is counted.
 */
namespace Hushfoot.Tests;

public sealed class PointerRelayTests : IDisposable
{
    private const float PageWidth = 400;

    private readonly HubRun run = new();
    private readonly SceneObject canvas;

    public PointerRelayTests() => canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_drag_area_follows_the_finger_and_only_a_still_finger_clicks()
    {
        var heard = new List<string>();
        var drag = canvas.AddChild("Area").Add<GlivEvent>().Owner.Add<GlivDrag>();
        drag.Event_PointerDown += (_, at) => heard.Add($"down {at.X}");
        drag.Event_BeginDraging += (_, _) => heard.Add("begin");
        drag.Event_DragEnd += (_, at) => heard.Add($"end {at.X}");
        drag.Event_Click += _ => heard.Add("click");
        run.Game.Step();

        // A press without movement still reports an end before its click.
        Stroke(0, 5);
        Stroke(0, 0, 20, 50);

        Assert.Equal(["down 5", "end 5", "click", "down 0", "begin", "end 50"], heard);
        // The drag begins at 20 without moving the area, which then follows the finger from 20 to
        // 50, hence 30.
        Assert.Equal(new Vector2(30, 0), drag.RectSelf.AnchoredPosition);
    }

    /// <summary>
    /// At 200 the finger is off the button. Staying on gives one tick and a click, lifting outside
    /// a tick but no click, and leaving and coming back a second tick and a click.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 0f, 20 })]
    [InlineData(1, 0, new[] { 0f, 200 })]
    [InlineData(2, 1, new[] { 0f, 200, 10 })]
    public void A_button_gives_feedback_whenever_the_finger_comes_onto_it(int ticks, int clicks, float[] path)
    {
        int clicked = 0;
        canvas.AddChild("Button").Add<Button>().Owner.Add<CustomButton>().onClick += () => clicked++;

        Stroke(0, path);

        Assert.Equal((ticks, clicks), (run.Calls.Count(call => call == "TapticImpact"), clicked));
    }

    /// <summary>
    /// 80 is a fifth of a page and turns it only as a quick flick; held for a second it springs
    /// back. 240 is more than half and turns the page even when slow. Pages stop at both ends, so a
    /// start at 7 is held to the last page, 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0, -80, 1, 0)]
    [InlineData(3, 0, -80, 0, 1)]
    [InlineData(3, 0, -240, 1, 1)]
    [InlineData(3, 1, 80, 0, 0)]
    [InlineData(3, 7, -240, 0, 2)]
    [InlineData(1, 0, -240, 0, 0)]
    public void A_flick_or_a_long_drag_turns_one_page(int pages, int from, float distance, float holdSeconds, int to)
    {
        var pager = Pager(pages);
        pager.ChangePage(from, false);
        var announced = new List<int>();
        pager.OnPageChange += announced.Add;
        // Where the content would stand with page 0 in view. Page n then puts it n page widths
        // further left.
        float firstPageAt = pager.itemConnect.Rect.ScreenRect.X + pager.GetPageNum * PageWidth;

        Stroke(holdSeconds, 0, distance / 2, distance);
        run.Game.Wait(1);

        // Announced exactly once, even if the page springs back to where it was.
        Assert.Equal([to], announced);
        Assert.Equal(firstPageAt - to * PageWidth, pager.itemConnect.Rect.ScreenRect.X, 0.1f);
        Assert.True(pager.toggleGroup.Owner.Children[to].Get<Toggle>().IsOn);
    }

    /// <summary>
    /// Without a cut-out the edge stays at 0. From 40 to 96 hidden the shift falls by 28, half the
    /// difference, and at 40 the edge still reaches 3 above its parent.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(96, -25)]
    [InlineData(40, 3)]
    public void The_top_edge_clears_a_cut_out(float hidden, float shift)
    {
        var safeArea = new Rect(0, 0, Screen.Width, Screen.Height - hidden);
        // Created last and therefore current, so the canvas below belongs to this phone and not to
        // the shared run.
        using var phone = new TestRuntime(adjust: options => options with { SafeArea = safeArea });
        var rect = SceneObject.Create("Canvas").Add<Canvas>().Owner.AddChild("Hud").Add<SafeArea>().Rect;
        rect.Stretch();

        phone.Step(2);

        Assert.Equal(shift, rect.OffsetMax.Y, 0.01f);
        Assert.Equal(0, rect.OffsetMin.Y, 0.01f);
    }

    /// <summary>
    /// Builds a window one page wide over a row of pages, with one dot for each. It steps once
    /// before returning, so the pager has started and the layout is in place when a test changes
    /// the page.
    /// </summary>
    private PageView Pager(int pages)
    {
        var window = canvas.AddChild("Pages");
        window.Add<UiRect>().Size = new Vector2(PageWidth);
        var grid = window.AddChild("Content").Add(new GridLayout { CellSize = new Vector2(PageWidth), FitsContent = true });
        var dots = canvas.AddChild("Dots", Vector3.UnitY * -400).Add<ToggleGroup>();
        for (int i = 0; i < pages; i++)
        {
            grid.Owner.AddChild("Page").Add<UiRect>();
            dots.Owner.AddChild("Dot").Add<Toggle>();
        }

        var scroll = window.Add(new ScrollView(grid.Rect) { Axis = Axis.Horizontal });
        var pager = window.Add(new PageView { scrollRect = scroll, itemConnect = grid, toggleGroup = dots, m_dragNum = 5 });
        run.Game.Step();
        return pager;
    }

    /// <summary>Presses, moves and lifts at these distances to the right of the screen's middle.</summary>
    private void Stroke(float holdSeconds, params float[] path)
    {
        foreach (float x in path)
        {
            Input.PushPointer(Screen.Size / 2 + Vector2.UnitX * x, isDown: true);
            run.Game.Step();
        }

        run.Game.Wait(holdSeconds);
        // Lifts where the finger last was, so the release adds no movement of its own.
        Input.PushPointer(Input.PointerPosition, isDown: false);
        run.Game.Step();
    }
}
