/*
 * Checks that the shipped font file loads as a raster with its licence text in the same folder,
 * and that a missing file gives null instead of an exception.
 */
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public sealed class ShippedFontTests
{
    [Fact]
    public void TheShippedFontIsReadableAndItsLicenceLiesBesideIt()
    {
        var raster = FontRaster.Load(FontRaster.ShippedPath);
        Assert.NotNull(raster);
        Assert.Equal(FontRaster.ShippedPath, raster.Path);
        Assert.Contains("Bitstream Vera", File.ReadAllText(Path.Combine(Path.GetDirectoryName(FontRaster.ShippedPath)!, "DejaVuSans-LICENSE.txt")));
    }

    [Fact]
    public void AMissingFontFileGivesNoRasterSoTheSystemFontTakesOver()
    {
        Assert.Null(FontRaster.Load(Path.Combine(Path.GetTempPath(), "no-such-font.ttf")));
    }
}
