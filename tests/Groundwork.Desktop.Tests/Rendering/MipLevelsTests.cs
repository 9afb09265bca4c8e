using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class MipLevelsTests
{
    // Raylib reads the levels back to back, each half the one before (rounded down, never below one pixel): a level of the wrong size
    // would shift every smaller one and smear the far textures.
    [Theory]
    [InlineData(4, 4, 3, 16 + 4 + 1)]
    [InlineData(6, 3, 3, 18 + 3 + 1)]
    [InlineData(1, 1, 1, 1)]
    public void TheChainHalvesDownToOnePixel(int width, int height, int levels, int pixels)
    {
        var chain = MipLevels.Of(new byte[width * height * 4], width, height, 4);

        Assert.Equal(levels, chain.Count);
        Assert.Equal(pixels * 4, chain.Data.Length);
    }

    [Fact]
    public void EachLevelAveragesTheBlockBelowIt()
    {
        var level = new byte[] { 0, 10, 100, 255, 20, 30, 100, 255, 40, 50, 100, 0, 60, 70, 100, 0 };

        var chain = MipLevels.Of(level, 2, 2, 4);

        Assert.Equal(new byte[] { 30, 40, 100, 128 }, chain.Data[16..]);
    }
}
