/*
 * Checks the static helper classes for clicks, random draws, object search, labels, dates,
 * geometry, colours and saved files. A new TestRuntime is made for each test case and disposed
 * after it. Time moves only as the tests say: stepping frames serves the click intervals, while
 * WallClock is set and advanced for the dates.
 */
namespace Hushfoot.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestRuntime run = new(new ContentCatalog().Add("StringTemplate", () => "@hi%^%Hello"));

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_click_passes_only_after_its_interval_of_real_time_and_refusals_do_not_extend_it()
    {
        // Game time stands still at scale 0, so a click let through later can only have been
        // measured in real time.
        Time.Scale = 0;
        run.Step(7);
        Assert.True(PithUtils.CanClick("buy", 0.5f));
        // Accepted in the same frame as the call above, so the two classes remember their clicks
        // separately.
        Assert.True(KelUtils.CanClick("buy", 0.5f));
        run.Step(30);
        Assert.False(PithUtils.CanClick("buy", 0.5f));
        // One frame after a refusal the click passes. Had the refused try restarted the interval,
        // this one would be refused too.
        run.Step();
        Assert.True(PithUtils.CanClick("buy", 0.5f));
    }

    [Fact]
    public void Draws_include_both_ends_and_do_not_repeat_within_a_cycle()
    {
        // Sixty even draws would miss one of the three values less than once in a billion runs.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 60).Select(_ => PithUtils.RandomInt(2, 4)).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 7), PithUtils.RandomIntNotRepeat(1, 7).Order());
        // The list rules out every number in the range; the draw must still return one of them and
        // not search forever.
        Assert.InRange(PithUtils.RandomIntNotRepeat(1, 2, [0, 1, 2]), 1, 2);
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal("b", PithUtils.RandomListNotRepeat(["a", "b"], "a")));
        // A single entry is returned even though it is the one to avoid.
        Assert.Equal("a", PithUtils.RandomListNotRepeat(["a"], "a"));
        // The separator is three bars. Of the four here the first three split the text and the
        // fourth stays with b. Ordinal order puts "a" before "|b" whatever the culture.
        Assert.Equal(["a", "|b"], Enumerable.Range(0, 40).Select(_ => PithUtils.GetRandomString("a||||b")).Distinct().Order(StringComparer.Ordinal));
        Assert.Equal("", PithUtils.GetRandomString(""));
    }

    [Fact]
    public void A_search_compares_all_direct_children_before_it_descends()
    {
        var root = SceneObject.Create("P");
        var a = root.AddChild("A");
        // This N lies deeper but in the branch added first, so a search that went down C before
        // comparing all of A's children would return it.
        a.AddChild("C").AddChild("N");
        var nearer = a.AddChild("N");
        // Inactive objects must be found as well.
        nearer.IsActive = false;

        Assert.Same(nearer, PithUtils.FindGameObject("P", "N"));
        // The argument is evaluated first, so a new N stands directly under the root when the
        // search runs, and it wins over the one under A.
        Assert.Same(root.AddChild("N"), PithUtils.FindGameObject(root, "N"));
        Assert.Null(PithUtils.FindGameObject("Nowhere", "N"));
    }

    [Fact]
    public void Labels_named_by_a_key_are_filled_and_a_missing_key_is_a_warning()
    {
        var root = SceneObject.Create("Panel");
        var labels = Array.ConvertAll(["@gone", "@hi", "hi"], name => root.AddChild(name).Add(new Label { Text = "authored" }));
        // A hidden label must be filled too, since it may be shown later.
        labels[1].Owner.IsActive = false;

        root.Add<AutoLanguage>();

        Assert.Equal(["authored", "Hello", "authored"], labels.Select(label => label.Text));
        // Only the name with "@" counts as a key, so "hi" keeps its text and raises no warning.
        Assert.Equal(["The String Key @gone is missing"], run.Take(LogLevel.Warning));
    }

    [Fact]
    public void An_effect_counts_down_to_zero_and_days_turn_at_local_midnight()
    {
        // The clock then reads 23:00 local time, eleven hours ahead of UTC. After 100 seconds 3500
        // remain to midnight, and an hour later it is 00:01:40 on 5 January locally while UTC
        // still has the 4th.
        run.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), "East", "East"));
        TimeUtil.addToOneTime(300, "buff");
        run.WallClock.Advance(TimeSpan.FromSeconds(100));
        Assert.Equal((200, 3500), (TimeUtil.getEffectTime("buff").TotalSeconds, TimeUtil.getRefreshTime().TotalSeconds));

        run.WallClock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(TimeSpan.Zero, TimeUtil.getEffectTime("buff"));
        Assert.Equal("2027-01-05", DateUtils.GetDateToday());
        // The first date is subtracted from the second: the 1st minus the 5th gives -4.
        Assert.Equal(-4, DateUtils.DiffDay(DateUtils.GetDateToday(), "2027-01-01"));
    }

    /// <summary>
    /// The three texts fail in different ways: no number, a negative one, and one that fits a long
    /// but lies beyond the largest tick count a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("9000000000000000000")]
    public void A_stored_text_that_is_no_instant_reads_as_absent(string text)
    {
        Preferences.SetString("buff", text);

        Assert.Equal(TimeSpan.Zero, TimeUtil.getEffectTime("buff"));
        // With the stored text unusable, the default "7" is read as a tick count.
        Assert.Equal(new DateTime(7), TimeUtil.GetDateTime("buff", "7"));
        Assert.Equal(0, DateUtils.DiffDay(text, DateUtils.GetDateToday()));
    }

    /// <summary>
    /// A point straight up, or on the centre itself, gives 180 and not 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 45)]
    [InlineData(-1, 1, -45)]
    [InlineData(1, -1, 135)]
    [InlineData(0, 1, 180)]
    [InlineData(0, 0, 180)]
    public void A_bearing_runs_clockwise_from_up_but_is_180_on_the_line(float x, float y, float bearing) =>
        Assert.Equal(bearing, GlivTools.GetAngleMin(Vector3.UnitY, Vector3.Zero, new Vector3(x, y, 0)), 0.01f);

    [Fact]
    public void An_outline_runs_out_along_the_left_and_back_along_the_right_with_mitred_joints()
    {
        var line = SceneObject.Create("Line").Add<LineRenderer>();
        line.SetPoints(Vector3.Zero, Vector3.UnitX, new Vector3(1, 1, 0));

        var outline = GlivTools.TrajectoryCreatePolygonCollider(line, 2, 1, isLoop: false)!;

        // The half width is 1, as long as the segments, so on the left the start, the joint and
        // the end all fall on (0, 1). The way back passes the right of the end, the outer corner
        // at (2, -1) and the right of the start. Rounding absorbs float error.
        Assert.Equal([new(0, 1), new(0, 1), new(0, 1), new(2, 1), new(2, -1), new(0, -1)], outline.Path.Select(Vector2.Round));
    }

    /// <summary>
    /// Three digits are doubled, so F00 is FF0000; with eight, the last two are the alpha. Five
    /// digits cannot be read and give blue.
    /// </summary>
    [Theory]
    [InlineData("#F00", 0xFF0000, 1)]
    [InlineData("#FF800000", 0xFF8000, 0)]
    [InlineData("red", 0xFF0000, 1)]
    [InlineData("#12345", 0x0000FF, 1)]
    public void Colour_text_is_read_or_gives_blue(string text, int rgb, float alpha) =>
        Assert.Equal(Color.Hex(rgb, alpha), GlivTools.colorHx16toRGB(text));

    [Fact]
    public void Captures_share_one_opaque_picture_and_leave_the_camera_as_it_was()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { LayerMask = 5 });
        var first = PithUtils.CaptureScreen(camera, false, 1);
        Assert.Equal([0, 0, 0, 255], first.Pixels[..4]);

        camera.Background = Color.White;
        // The same object comes back with new pixels, so a caller who wants to keep a capture must
        // copy it before taking the next.
        Assert.Same(first, PithUtils.CaptureScreen(camera, false, -1));
        Assert.Equal((255, 5), (first.Pixels[0], camera.LayerMask));
    }

    [Fact]
    public void Pictures_and_objects_come_back_from_the_data_folder_and_cannot_leave_it()
    {
        var picture = KelUtils.ScaleTexture(new PixelTexture(2, 1, [0, 0, 0, 255, 200, 0, 0, 255]), 4, 1);
        PithUtils.SaveTextureToPersistent(picture, "a");
        PithUtils.SaveToXml("numbers", new[] { 1, 2 });

        Assert.True(PithUtils.RenameTexturePersistent("a", "b"));
        Assert.False(PithUtils.RemoveTextureToPersistent("a"));
        // Doubling the width samples at 0, 0.5, 1 and 1.5: the second red value is the mean of 0
        // and 200, and the last is held at the edge pixel.
        Assert.Equal([0, 100, 200, 200], PithUtils.GetTextureFrom("b")!.Pixels.Chunk(4).Select(pixel => pixel[0]));
        Assert.Equal(new[] { 1, 2 }, PithUtils.LoadFromXml("numbers", typeof(int[])));
        Assert.Throws<ArgumentException>(() => PithUtils.SaveTextureToPersistent(picture, "../outside"));
    }
}
