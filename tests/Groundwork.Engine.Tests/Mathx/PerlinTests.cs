/*
 * Checks two-dimensional noise by sampling it: its range, its smoothness, and its fixed values at
 * special inputs.
 */
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Tests.Mathx;

public class PerlinTests
{
    [Fact]
    public void ValuesStayInRangeAndVary()
    {
        // The limits start crossed over, so that the samples pull them apart.
        float min = 1, max = 0;
        for (var i = 0; i < 200; i++)
            for (var j = 0; j < 200; j++)
            {
                // The fractional strides place samples between whole coordinates, where the noise
                // varies, and the offsets cover negative inputs.
                var n = Perlin.Noise(i * 0.137f - 13f, j * 0.091f - 7f);
                min = Math.Min(min, n);
                max = Math.Max(max, n);
            }

        Assert.InRange(min, 0f, 0.3f);
        Assert.InRange(max, 0.7f, 1f);
    }

    [Fact]
    public void SmallStepsGiveSmallChanges()
    {
        const float step = 0.001f;
        for (var i = 0; i < 5000; i++)
        {
            var x = -20f + i * 0.0083f;
            var y = 3.3f + i * 0.0041f;
            // A step of 0.001 may change the value by less than 0.01. The walk in x from -20 to
            // about 21.5 crosses zero and many cell borders, where a jump would show.
            Assert.True(Math.Abs(Perlin.Noise(x + step, y) - Perlin.Noise(x, y)) < 0.01f, $"jump at ({x}, {y})");
            Assert.True(Math.Abs(Perlin.Noise(x, y + step) - Perlin.Noise(x, y)) < 0.01f, $"jump at ({x}, {y})");
        }
    }

    [Fact]
    public void NoiseIsDeterministicAndOneHalfOnTheLattice()
    {
        Assert.Equal(Perlin.Noise(1.23f, 4.56f), Perlin.Noise(1.23f, 4.56f));
        // Whole coordinates give exactly the middle value, negative ones included, and NaN gives
        // it too instead of spreading.
        Assert.Equal(0.5f, Perlin.Noise(3f, -8f));
        Assert.Equal(0.5f, Perlin.Noise(float.NaN, 1f));
    }
}
