/*
 * Checks two users of smooth noise: PerlinNoiseImage, which fills a scrolling texture, and
 * PerlinNoisemodle, which sets the heights of a grid of bars. No reference picture is stored; the
 * noise is judged by its average, its spread, the likeness of neighbouring pixels and the way the
 * pattern moves. Difference supplies the neighbour measure, and Near compares pairs of offsets
 * with a tolerance.
 */
using System.Runtime.InteropServices;

namespace Hushfoot.Tests;

public sealed class NoiseTextureTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_picture_is_noise_in_the_gradients_colours_and_shows_on_the_objects_renderer()
    {
        var board = SceneObject.Create("Board");
        var renderer = board.Add<SpriteRenderer>();
        // With a gradient from black to pure red, the red channel is the noise value itself, while
        // green and blue must stay at zero.
        var noise = board.Add(new PerlinNoiseImage { g = Gradient.Of(Color.Black, Color.Hex(0xFF0000)) });
        run.Step();

        var texture = noise.noiseTex!;
        Assert.Same(texture, renderer.Properties.Texture);
        Assert.Equal((100, 100, 10_000), (texture.Width, texture.Height, noise.pix.Length));
        // The offsets start at 50 and have already gained one frame's scroll, 1/60, by the time
        // the first picture is looked at.
        Assert.Equal((50 + 1 / 60f, 50 + 1 / 60f), (noise.xoffest, noise.yoffset), new Near());

        // The texture holds its rows top first; the samples count rows from the bottom.
        var pixels = MemoryMarshal.Cast<byte, Pixel>(texture.Pixels.AsSpan()).ToArray();
        // Row 0 from the bottom is row 99 from the top, and row 98 from the bottom is row 1, hence
        // the indices 99 * 100 + 3 and 100 + 7.
        Assert.Equal(Pixel.Of(noise.pix[3]), pixels[99 * 100 + 3]);
        Assert.Equal(Pixel.Of(noise.pix[98 * 100 + 7]), pixels[100 + 7]);

        var reds = noise.pix.Select(color => color.R).ToArray();
        Assert.All(noise.pix, color => Assert.Equal((0f, 0f), (color.G, color.B)));
        Assert.InRange(reds.Average(), 0.4f, 0.6f);
        Assert.True(reds.Max() - reds.Min() > 0.6f, "The colours hardly vary.");

        // Neighbours are more alike than pixels further off, and those than far ones: smooth noise, neither static nor a wash.
        foreach (var (across, up) in new[] { (1, 0), (0, 1) })
        {
            // Holds the mean change at distances of 1, 2 and 40 pixels, measured first along the
            // columns and then along the rows.
            float[] steps = [.. new[] { 1, 2, 40 }.Select(step => Difference(reds, across * step, up * step))];
            Assert.True(steps[0] < steps[1] && steps[1] < steps[2] && steps[0] < 0.6f * steps[2] && steps[2] > 0.1f, string.Join(", ", steps));
        }
    }

    [Fact]
    public void The_noise_drifts_diagonally_by_its_scroll_speed()
    {
        // Without breathing, and scaled so that one noise unit is 11 columns and (stretched by a tenth upwards) 10 rows.
        var noise = SceneObject.Create("Board").Add(new PerlinNoiseImage { scalespeed = 0, noisescale = 100 / 11f });
        run.Step();
        // ToArray takes a copy, so the frames that follow cannot alter the values to compare with.
        var before = noise.pix.Select(color => color.R).ToArray();
        float start = noise.xoffest;

        run.Wait(1);

        Assert.Equal((start + 1, start + 1), (noise.xoffest, noise.yoffset), new Near());

        var after = noise.pix.Select(color => color.R).ToArray();
        // Only 80 by 80 pixels are compared, because the partner lies up to 11 columns and 10 rows
        // further on: the last is column 90, row 89, still inside the 100 by 100 picture.
        float shifted = Enumerable.Range(0, 80 * 80).Average(i =>
        {
            var (x, y) = (i % 80, i / 80);
            // One second scrolls by one noise unit, so what stood 11 columns and 10 rows away has
            // now arrived at this pixel.
            return MathF.Abs(after[x + y * 100] - before[x + 11 + (y + 10) * 100]);
        });
        Assert.InRange(shifted, 0, 0.005f);
        // The same pixels without the shift must differ clearly; otherwise a picture that never
        // changes or has no detail could pass the check above.
        Assert.InRange(Enumerable.Range(0, 10_000).Average(i => MathF.Abs(after[i] - before[i])), 0.05f, 1);
    }

    [Fact]
    public void The_bar_field_lays_its_rows_and_columns_out_and_follows_the_noise()
    {
        var field = SceneObject.Create("Field").Add(new PerlinNoisemodle { pictureWidth = 4, pictrueHeight = 2 });
        run.Step();

        var bars = field.objlist;
        // The first index of the array is the row and the second the column: two rows of four
        // bars, all of them children of the field.
        Assert.Equal((2, 4, 8), (bars.GetLength(0), bars.GetLength(1), field.Owner.Children.Count));
        // Columns run along X and rows along Z, a quarter of a unit apart in both directions.
        Assert.Equal([-0.25f, 0, 0.25f, 0.5f], Enumerable.Range(0, 4).Select(j => bars[1, j].LocalPosition.X));
        Assert.Equal([-0.25f, 0], Enumerable.Range(0, 2).Select(i => bars[i, 3].LocalPosition.Z));
        Assert.All(bars.Cast<SceneObject>(), bar => Assert.Equal((0.5f, 0.5f), (bar.LocalScale.X, bar.LocalScale.Z)));

        // The first bar samples a whole-number point, where the noise is exactly one half.
        Assert.Equal(8, bars[0, 0].LocalScale.Y);
        // The height of 8 at a noise of one half is the middle of this range from 3 to 13.
        Assert.All(bars.Cast<SceneObject>(), bar => Assert.InRange(bar.LocalScale.Y, 3, 13));
        Assert.NotNull(bars[1, 2].Get<MeshRenderer>().Mesh);

        var heights = bars.Cast<SceneObject>().Select(bar => bar.LocalScale.Y).ToArray();
        run.Wait(0.5f);
        // The sequences are compared item by item, so one bar of another height is enough.
        Assert.NotEqual(heights, bars.Cast<SceneObject>().Select(bar => bar.LocalScale.Y));
    }

    /// <summary>The mean change between each pixel and the one so many columns and rows away.</summary>
    private static float Difference(float[] values, int across, int up) =>
        Enumerable.Range(0, (100 - up) * (100 - across)).Average(i =>
        {
            // Both ranges are shortened by the distance so the partner pixel exists: with across
            // at 40, x ends at 59 and its partner at 99.
            var (x, y) = (i % (100 - across), i / (100 - across));
            return MathF.Abs(values[x + y * 100] - values[x + across + (y + up) * 100]);
        });

    /// <summary>
    /// Scroll offsets are sums of many small float steps, so exact equality would be too strict;
    /// each half of the pair may be off by less than 0.001.
    /// </summary>
    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;

        /// <summary>
        /// Pairs that count as equal must share a hash, and nearly equal floats would not, so all
        /// pairs get the same one.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
