/*
 * Pins the settings each graphics preset yields as literal values, so a preset changed on purpose
 * must be changed here too. RenderOptions.Of is called with the quality alone to read the preset's
 * own shadows, and with a second argument to override them. Telling software renderers from GPUs
 * is checked separately, on the renderer's name alone.
 */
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

    [Theory]
    [InlineData(GraphicsQuality.Low, false, 1)]
    [InlineData(GraphicsQuality.Medium, true, 4)]
    [InlineData(GraphicsQuality.High, true, 8)]
    public void MediumAndHighSmoothEdgesAndFilterSlantedTextures(GraphicsQuality quality, bool antialiasing, int anisotropy)
    {
        var options = RenderOptions.Of(quality, ShadowQuality.Off);
        Assert.Equal((antialiasing, anisotropy), (options.Antialiasing, options.Anisotropy));
    }

    /// <summary>
    /// Upper-case SWRAST must match too, while "Mesa" alone must not, since the Intel GPU's name
    /// also carries it. An empty name counts as a GPU.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa DRI SWRAST", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("", false)]
    public void SoftwareRasterisersAreToldFromGpusByName(string renderer, bool software) =>
        Assert.Equal(software, GpuRenderer.IsSoftware(renderer));

    [Fact]
    public void TheCommandLinesShadowsWinOverThePresetsAndLeaveTheRest()
    {
        // Medium's own shadows are Medium, so Low can only come from the argument; the distance
        // stays at Medium's 1, not Low's 0.6.
        var options = RenderOptions.Of(GraphicsQuality.Medium, ShadowQuality.Low);
        Assert.Equal((ShadowQuality.Low, 1f), (options.Shadows, options.DrawDistance));
    }
}
