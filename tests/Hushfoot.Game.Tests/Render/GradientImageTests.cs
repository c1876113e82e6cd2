/*
 * Checks the sky component that fades between gradient themes and swaps the background picture
 * with each change. The constructor builds a BG object with the renderer, the component and
 * numbered picture children, then steps one frame, so every test begins on a settled first theme.
 * Colours and stop positions are read back from the renderer's properties, and the pictures from
 * their active state.
 */
namespace Hushfoot.Tests;

public sealed class GradientImageTests : IDisposable
{
    /// <summary>
    /// Each theme has its own top colour, so reading "_ColorTop" is enough to tell which theme is
    /// showing.
    /// </summary>
    private static readonly Color[] Tops = [0x102030, 0x405060, 0x708090, 0xA0B0C0];

    private readonly TestRuntime run = new(adjust: options => options with { IsDev = true });
    private readonly GradientImage sky;
    private readonly SkyRenderer renderer;
    private readonly SceneObject[] pictures;

    public GradientImageTests()
    {
        var background = SceneObject.Create("BG");
        renderer = background.Add<SkyRenderer>();

        // Theme i has its stops at i tenths, so that positions are seen to fade too.
        sky = background.Add(new GradientImage
        {
            GradientArray = [.. Tops.Select((top, i) => new Gradient(new(top, i / 10f), new(Color.White, .5f), new(Color.Black, 1 - i / 10f)))],
        });
        // The children are named from 1, so picture n of bgImgIndex is pictures[n - 1].
        pictures = [.. Enumerable.Range(1, GradientImage.MAX_BGIMG_COUNT).Select(i => background.AddChild($"{i}"))];
        // Only the first picture gets an animator, so that both ways of leaving, playing out and
        // vanishing at once, come up in the tests.
        pictures[0].Add(new Animator(new AnimatorGraph(new Clip("in", 1), new Clip(GradientImage.OutState, 1))));
        foreach (var picture in pictures)
            picture.IsActive = false;
        run.Step();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_first_frame_shows_the_first_theme_at_once_and_no_picture()
    {
        Assert.Equal(0, sky.ColorIndex);
        Assert.Equal(-1, sky.bgImgIndex);
        AssertNear(Tops[0], Stop("_ColorTop"));
        // Theme 0 has its last stop at 1 - 0/10 = 1.
        Assert.Equal(1f, renderer.Properties.GetFloat("_End"));
        Assert.All(pictures, picture => Assert.False(picture.IsActive));
    }

    [Fact]
    public void A_change_fades_colours_and_positions_over_one_second_and_lands_exactly_on_the_theme()
    {
        sky.SetColor(2);
        Assert.Equal(2, sky.ColorIndex);
        // 31 frames of a sixtieth are just over half the fade, so a start going from 0 to 0.2 is
        // near 0.1.
        run.Step(31);
        Assert.InRange(renderer.Properties.GetFloat("_Start"), .09f, .11f);
        Assert.NotEqual(Tops[2], Stop("_ColorTop"));

        // 61 frames in all pass the full second, after which the values must equal the theme's
        // own: 2/10 and 1 - 2/10.
        run.Step(30);
        AssertNear(Tops[2], Stop("_ColorTop"));
        Assert.Equal(.2f, renderer.Properties.GetFloat("_Start"), 5);
        Assert.Equal(.8f, renderer.Properties.GetFloat("_End"), 5);
    }

    [Fact]
    public void Each_change_shows_another_picture_and_sends_the_last_away()
    {
        int previous = -1;
        // The first round asks for theme 0, which is already showing, and must still bring up a
        // picture.
        for (int change = 0; change < 30; change++)
        {
            var before = sky.currentImgBgGo;
            sky.SetColor(change % Tops.Length);
            // Arguments are evaluated from left to right, so the old index is compared before the
            // assignment replaces it. Splitting or swapping the two would compare the index with
            // itself.
            Assert.NotEqual(previous, previous = sky.bgImgIndex);
            Assert.InRange(sky.bgImgIndex, 1, GradientImage.MAX_BGIMG_COUNT);
            Assert.True(sky.currentImgBgGo!.IsActive);

            // The one with an animator plays itself out and stays; the others simply go.
            if (before is not null && before != sky.currentImgBgGo)
            {
                // The expected value is itself a comparison: true for the picture with the
                // animator, false for the rest.
                Assert.Equal(before == pictures[0], before.IsActive);
                if (before == pictures[0])
                    Assert.Equal(GradientImage.OutState, before.Get<Animator>().State);
            }

            run.Step();
        }
    }

    [Fact]
    public void The_theme_key_steps_through_every_theme_and_wraps()
    {
        List<int> shown = [];
        for (int press = 0; press < Tops.Length; press++)
        {
            run.Runtime.Input.PushKey(InputKey.F10);
            run.Step();
            shown.Add(sky.ColorIndex);
        }

        Assert.Equal([1, 2, 3, 0], shown);
        // The presses came one frame apart and cut each other's fades short; 1.1 seconds let the
        // last one finish.
        run.Wait(1.1f);
        AssertNear(Tops[0], Stop("_ColorTop"));
    }

    [Fact]
    public void A_change_asked_for_before_the_first_frame_shows_at_once()
    {
        var background = SceneObject.Create("Late");
        var lateRenderer = background.Add<SkyRenderer>();
        var late = background.Add(new GradientImage { GradientArray = sky.GradientArray });
        // Called before the component has had a frame. One step later the colour must be complete,
        // with no fade from theme 0.
        late.SetColor(3);
        run.Step();
        Assert.Equal(3, late.ColorIndex);
        AssertNear(Tops[3], lateRenderer.Properties.GetColor("_ColorTop"));
    }

    /// <summary>
    /// The expected alpha is taken as 1 whatever the given colour holds, so a theme that comes out
    /// see-through fails too.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(new(expected.Rgb, 1), new(actual.Rgb, actual.A)) < 1e-5f, $"Expected {expected}, but found {actual}.");

    private Color Stop(string name) => renderer.Properties.GetColor(name);
}
