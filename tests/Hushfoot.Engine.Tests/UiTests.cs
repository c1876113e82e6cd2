/*
 * Checks the user interface from both sides: what it draws, by reading the quads from Ui.Draw, and
 * how it answers, by pushing pointer, text and key input and stepping the runtime. Place builds
 * the tree under one canvas from areas given in screen units, with Y growing upwards. Tap, Drag
 * and Type turn a gesture into pushes and the frames it needs, so a test can check the result
 * straight after them.
 */
namespace Hushfoot.Engine.Tests;

public sealed class UiTests : IDisposable
{
    private readonly TestRuntime game = new();
    /// <summary>
    /// The canvas is made in the current runtime, so this field has to stay below the game field.
    /// </summary>
    private readonly SceneObject canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each text gives a quad's offset from the image's corner and its size. In the sliced case the
    /// middle is what the two fixed halves of 20 leave over: 300 - 40 = 260 wide and 140 - 40 = 100
    /// high.
    /// </summary>
    public static TheoryData<string, string> Images => new()
    {
        // A raster of 40 x 40 and a pixel's margin, of which each half keeps its size while the line between stretches.
        {
            "sliced",
            "-1,-1 21x21 | 20,-1 260x21 | 280,-1 21x21 | -1,20 21x100 | 20,20 260x100 | 280,20 21x100 | -1,120 21x21 | 20,120 260x21 | 280,120 21x21"
        },
        { "cut off", "0,0 75x140 uv 0,0 0.25x1" },
        { "cropped", "0,0 300x140 uv 0.25,0.5 0.5x0.25" },
        { "bar", "0,0 180x140 uv 0,0 1x1" },
    };

    [Theory]
    [MemberData(nameof(Images))]
    public void AnImageShowsThePartOfItselfThatItIsToldTo(string kind, string expected)
    {
        var image = new UiImage();
        switch (kind)
        {
            case "sliced":
                // The painting callback is empty because only the shape of the quads is read.
                image.Sprite = new Sprite(new Vector2(48), (_, _) => { }) { Slice = new Vector2(16) };
                break;
            // A horizontal fill cuts the picture: a quarter of 300 is 75, and it shows only the
            // left quarter of the texture.
            case "cut off":
                (image.Texture, image.Fill, image.FillAmount) = (new PixelTexture(4, 4), ImageFill.Horizontal, 0.25f);
                break;
            case "cropped":
                (image.Texture, image.UvRect) = (new PixelTexture(4, 4), new Rect(0.25f, 0.5f, 0.5f, 0.25f));
                break;
            // A bar squeezes the whole texture and never gets narrower than its height here: 140 +
            // 0.25 * (300 - 140) = 180.
            case "bar":
                (image.Texture, image.Fill, image.FillAmount) = (new PixelTexture(4, 4), ImageFill.Bar, 0.25f);
                break;
        }

        Place(canvas, "Image", new Rect(100, 100, 300, 140)).Add(image);

        string Describe(ScreenQuad quad)
        {
            // A and C are opposite corners, so their difference is the size.
            var (at, size) = (quad.A.Position - new Vector2(100), quad.C.Position - quad.A.Position);
            string uv = image.Sprite is null ? $" uv {quad.A.Uv.X},{quad.A.Uv.Y} {quad.C.Uv.X - quad.A.Uv.X}x{quad.C.Uv.Y - quad.A.Uv.Y}" : "";
            return $"{at.X},{at.Y} {size.X}x{size.Y}{uv}";
        }

        Assert.Equal(expected, string.Join(" | ", DrawnQuads().Select(Describe)));
    }

    [Fact]
    public void ARadialFillTurnsClockwiseFromTheTop()
    {
        Place(canvas, "Clock", new Rect(0, 0, 100, 100)).Add(new UiImage { Fill = ImageFill.Radial, FillAmount = 0.3f });

        var quads = DrawnQuads();

        // Up to 12 o'clock, 1:30, 3 and a share of the way to 4:30, each eighth its own triangle.
        Assert.Equal(3, quads.Count);
        Assert.All(quads, quad => Assert.Equal(new Vector2(50), quad.A.Position));
        Assert.Equal(new Vector2(50, 100), quads[0].D.Position, new ApproximateVectors());
        Assert.Equal(new Vector2(100, 50), quads[2].D.Position, new ApproximateVectors());
        // 0.3 of a turn is 108 degrees, two whole eighths and 18 degrees of the third. The angle
        // counts clockwise from the top, so sine gives X and cosine Y. Only directions are
        // compared, as the distance to the square's edge changes with the angle.
        var (sin, cos) = MathF.SinCos(0.3f * MathF.Tau);
        Assert.Equal(Vector2.Normalize(new Vector2(sin, cos)), Vector2.Normalize(quads[2].C.Position - new Vector2(50)), new ApproximateVectors());
    }

    [Fact]
    public void AScrollViewCutsItsContentForTheEyeAndTheFingerAndSpringsBackFromItsEnd()
    {
        var view = Place(canvas, "List", new Rect(100, 400, 200, 150));
        var content = Place(view, "Content", new Rect(0, 0, 200, 400)).Get<UiRect>();
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
        // The view's top left corner as seen from its centre, half of 200 to the left and half of
        // 150 up.
        content.Owner.LocalPosition = new Vector3(-100, 75, 0);
        var scroll = view.Add(new ScrollView(content));
        content.Owner.Add(new ListLayout { Spacing = 10 });
        var clicked = new List<string>();
        for (int row = 0; row < 5; row++)
        {
            var item = Place(content.Owner, $"Row{row}", new Rect(0, 0, 200, 70));
            item.Add(new UiImage());
            item.Add<Button>().Clicked += () => clicked.Add(item.Name);
        }

        game.Step();
        var quads = DrawnQuads();
        // Rows of 70 with gaps of 10 start at the top, 550: the first covers 480 to 550, the
        // second 400 to 470, and the third begins at 390, outside the window.
        Assert.Equal(2, quads.Count);
        Assert.All(quads, quad => Assert.Equal(new Rect(100, 400, 200, 150), quad.Clip));

        // The third row lies just below the window, where a press reaches what is behind the list.
        Tap(new Vector2(200, 390));
        Tap(new Vector2(200, 440));
        Assert.Equal(["Row1"], clicked);

        // Pulls the content up by about 100, which brings the third row to about 420 to 490 and so
        // under the next tap. The hold keeps it from gliding on.
        Drag(new Vector2(200, 420), new Vector2(200, 520), holdFrames: 20);
        game.Wait(1);
        Tap(new Vector2(200, 440));
        Assert.Equal(["Row1", "Row2"], clicked);

        // Let go while still moving and far beyond the end. The five rows take 390, so the content
        // can scroll 390 - 150 = 240 and has to spring back to that, with the last row at 400 to
        // 470.
        Drag(new Vector2(200, 420), new Vector2(200, 900), holdFrames: 0);
        game.Wait(2);
        Assert.Equal(1, scroll.NormalizedPosition, 0.01f);
        Tap(new Vector2(200, 420));
        Assert.Equal(["Row1", "Row2", "Row4"], clicked);
    }

    [Fact]
    public void ATextFieldTakesTypingOnlyWhileItHasTheKeyboard()
    {
        var box = Place(canvas, "Name", new Rect(100, 100, 300, 60));
        var label = box.AddChild("Text").Add(new Label());
        label.Rect.Stretch();
        var placeholder = box.AddChild("Placeholder");
        var field = box.Add(new TextField(label) { MaxLength = 8, Placeholder = placeholder });
        box.Add(new UiImage());

        Type("ignored");
        Assert.Equal(("", true), (field.Text, placeholder.IsActive));

        Tap(new Vector2(250, 130));
        Type("Pip 小鼠😀");
        // The emoji takes two UTF-16 units, so this text fills the limit of 8 exactly.
        Assert.Equal(("Pip 小鼠😀", false), (field.Text, placeholder.IsActive));
        Type("", InputKey.Backspace);
        // One backspace removes both units of the emoji and leaves 6, with room for just two more
        // letters.
        Assert.Equal("Pip 小鼠", field.Text);
        Type("ab\n\tcd");
        Assert.Equal("Pip 小鼠ab", field.Text);

        Type("", InputKey.Enter);
        Type("more");
        Assert.Null(Ui.Focused);
        Assert.Equal("Pip 小鼠ab", field.Text);
    }

    private static SceneObject Place(SceneObject parent, string name, Rect area)
    {
        var rect = parent.AddChild(name).Add<UiRect>();
        // The area is in screen units, but AnchoredPosition counts from the parent's centre, so
        // that is taken off. The parent must therefore have its place before its children; without
        // a UiRect the screen's centre is used.
        var parentCenter = parent.Find<UiRect>() is { } outer ? outer.ScreenRect.Center : Screen.Size / 2;
        (rect.Size, rect.AnchoredPosition) = (area.Size, area.Center - parentCenter);
        return rect.Owner;
    }

    private List<ScreenQuad> DrawnQuads()
    {
        var quads = new List<ScreenQuad>();
        // One pixel per unit lets the quads be compared with the areas given to Place.
        Ui.Draw(quads, pixelsPerUnit: 1);
        return quads;
    }

    private void Tap(Vector2 point)
    {
        Input.PushPointer(point, isDown: true);
        Input.PushPointer(point, isDown: false);
        // The release of a click within one frame is seen in the frame after the press, so a tap
        // needs two steps.
        game.Step(2);
    }

    /// <summary>Moves for ten frames, and then holds still for a while, which stops a flick.</summary>
    private void Drag(Vector2 from, Vector2 to, int holdFrames)
    {
        for (int step = 0; step <= 10 + holdFrames; step++)
        {
            // The share stops at 1 after ten steps, and the remaining frames push the same point.
            Input.PushPointer(Vector2.Lerp(from, to, MathF.Min(step / 10f, 1)), isDown: true);
            game.Step();
        }

        Input.PushPointer(to, isDown: false);
        game.Step();
    }

    private void Type(string text, InputKey? key = null)
    {
        // Text and key are pushed before the step, so both arrive in the same frame.
        Input.PushText(text);
        if (key is { } stroke)
            Input.PushKey(stroke);
        game.Step();
    }

    private sealed class ApproximateVectors : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Vectors that count as equal may differ in their bits, so only a constant hash agrees
        /// with Equals.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
