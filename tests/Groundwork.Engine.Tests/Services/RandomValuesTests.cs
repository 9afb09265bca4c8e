/*
 * Checks the engine's shared random source: seeding makes it repeatable, and the drawn numbers
 * stay inside their bounds.
 */
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

public class RandomValuesTests : ServiceTestBase
{
    [Fact]
    public void ASeedRepeatsTheSequence()
    {
        RandomValues.Seed(42);
        var first = Enumerable.Range(0, 10).Select(_ => RandomValues.Range(0, 1000)).ToArray();
        RandomValues.Seed(42);
        var second = Enumerable.Range(0, 10).Select(_ => RandomValues.Range(0, 1000)).ToArray();

        Assert.Equal(first, second);
    }

    [Fact]
    public void RangesKeepTheirBounds()
    {
        RandomValues.Seed(7);
        // The integer maximum is exclusive, so Range(3, 6) yields only 3, 4 and 5; 2000 draws from
        // a fixed seed are enough for each to turn up.
        var ints = Enumerable.Range(0, 2000).Select(_ => RandomValues.Range(3, 6)).ToHashSet();
        Assert.Equal(new HashSet<int> { 3, 4, 5 }, ints);

        for (var i = 0; i < 2000; i++)
        {
            Assert.InRange(RandomValues.Range(-2.5f, 1.5f), -2.5f, 1.5f);
            Assert.InRange(RandomValues.Range(1.5f, -2.5f), -2.5f, 1.5f);
            Assert.InRange(RandomValues.Value, 0f, 1f);
        }
    }

    /// <summary>
    /// With no integer between the bounds, even when they are reversed as in (5, 2), the minimum 5
    /// comes back.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void AnEmptyIntegerRangeGivesItsMinimum(int min, int max)
    {
        Assert.Equal(min, RandomValues.Range(min, max));
    }
}
