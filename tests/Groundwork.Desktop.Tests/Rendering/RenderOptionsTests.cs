using Groundwork.Desktop.Rendering;
using GraphicsQuality = Groundwork.Engine.Rendering.GraphicsQuality;

namespace Groundwork.Desktop.Tests.Rendering;

public class RenderOptionsTests
{
    [Theory]
    [InlineData(GraphicsQuality.Low, (int)ShadowQuality.Off, 0.6f, 2)]
    [InlineData(GraphicsQuality.Medium, (int)ShadowQuality.Medium, 1f, 1)]
    [InlineData(GraphicsQuality.High, (int)ShadowQuality.High, 1f, 1)]
    public void EachPresetSwitchesShadowsDistanceAndParticles(GraphicsQuality quality, int shadows, float distance, int stride)
    {
        var options = RenderOptions.Of(quality);
        Assert.Equal(((ShadowQuality)shadows, distance, stride), (options.Shadows, options.DrawDistance, options.ParticleStride));
    }

    [Fact]
    public void TheCommandLinesShadowsWinOverThePresetsAndLeaveTheRest()
    {
        var options = RenderOptions.Of(GraphicsQuality.Medium, ShadowQuality.Low);
        Assert.Equal((ShadowQuality.Low, 1f), (options.Shadows, options.DrawDistance));
    }
}
