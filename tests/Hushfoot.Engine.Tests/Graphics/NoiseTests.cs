/*
 * Checks the statistics, smoothness and period of the Perlin noise field by sampling it. Window
 * lays a square grid over part of the field and returns the samples row by row, so two windows can
 * be compared position by position. The field is a pure function of its coordinates here, so the
 * tests share no state and need no running game.
 */
namespace Hushfoot.Engine.Tests;

public class NoiseTests
{
    /// <summary>
    /// Distance between samples. Nearly six fall in each unit cell, at places that shift from cell
    /// to cell, so they do not keep landing on whole points, where the value is one half.
    /// </summary>
    private const float Step = 0.173f;

    /// <summary>A grid of samples from a window of the field, a few steps apart.</summary>
    private static float[] Window(float left, float bottom, int size = 48) =>
        [.. Enumerable.Range(0, size * size).Select(i => Noise.Perlin(left + i % size * Step, bottom + i / size * Step))];

    [Fact]
    public void Values_spread_over_the_whole_range_around_one_half()
    {
        // 300 by 300 samples cover about 52 units each way, enough cells for the mean and the
        // spread to settle.
        var samples = Window(3.3f, 7.9f, 300);
        float mean = samples.Average();
        float spread = MathF.Sqrt(samples.Average(n => (n - mean) * (n - mean)));

        Assert.All(samples, n => Assert.InRange(n, 0, 1));
        Assert.InRange(mean, 0.48f, 0.52f);
        Assert.InRange(spread, 0.1f, 0.2f);
        Assert.True(samples.Min() < 0.1f && samples.Max() > 0.85f, $"Only from {samples.Min()} to {samples.Max()}.");

        // Every tenth of the range is visited, so a gradient shows all its colours.
        Assert.Equal(10, samples.Select(n => Math.Min((int)(n * 10), 9)).Distinct().Count());
    }

    [Fact]
    public void The_field_is_smooth_one_half_at_whole_points_and_the_same_on_every_call()
    {
        // Runs over x from -5 to 14 and y from -14 to 43, so whole points below zero are covered
        // too.
        Assert.All(Enumerable.Range(-5, 20), i => Assert.Equal(0.5f, Noise.Perlin(i, i * 3 + 1)));
        foreach (float x in new[] { 0.3f, 10.71f, -4.2f })
        {
            float here = Noise.Perlin(x, 2.5f);
            Assert.InRange(MathF.Abs(Noise.Perlin(x + 0.001f, 2.5f) - here), 0, 0.005f);
            Assert.InRange(MathF.Abs(Noise.Perlin(x, 2.501f) - here), 0, 0.005f);
        }

        Assert.Equal(Window(1, 1), Window(1, 1));
    }

    [Fact]
    public void The_pattern_repeats_only_after_256_units()
    {
        var window = Window(0.37f, 0.59f);
        // Adding 256 costs the coordinates some float precision, so equal places differ slightly
        // and need a tolerance.
        Assert.Equal(window, Window(256.37f, 0.59f), (a, b) => MathF.Abs(a - b) < 1e-3f);
        Assert.Equal(window, Window(0.37f, -255.41f), (a, b) => MathF.Abs(a - b) < 1e-3f);

        // Shifted by any whole number of cells short of the period, no window looks like another.
        foreach (int shift in Enumerable.Range(1, 255).Where(shift => shift % 17 == 0 || shift < 8))
        {
            Assert.True(Difference(window, Window(0.37f + shift, 0.59f)) > 0.08f, $"Repeats {shift} units across.");
            Assert.True(Difference(window, Window(0.37f, 0.59f + shift)) > 0.08f, $"Repeats {shift} units up.");
        }
    }

    /// <summary>
    /// Mean distance between samples at the same position: 0 for equal windows.
    /// </summary>
    private static float Difference(float[] a, float[] b) => a.Zip(b, (x, y) => MathF.Abs(x - y)).Average();
}
