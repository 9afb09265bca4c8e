/*
 * Tests that Resources finds files below its root by a path without extension, and refuses paths
 * that lead outside it. Each test gets its own root folder with one text and one picture, and a
 * further file is laid beside that root as bait for the escaping paths. Resources.Root is static,
 * so the game loop is reset before and after each test.
 */
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Core;

public class ResourcesTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "gw-resources-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture log;

    public ResourcesTests()
    {
        GameLoop.ResetAll();
        log = LogCapture.Attach();
        Directory.CreateDirectory(Path.Combine(root, "Lists"));
        File.WriteAllText(Path.Combine(root, "Lists", "Games.xml"), "<games/>");
        // One byte is enough, as the tests compare only the sprite's name, file path and empty
        // texture.
        File.WriteAllBytes(Path.Combine(root, "Lists", "Icon.png"), [0x89]);
        // Sits one level above the root, where "../gw-outside" would lead if the loader followed
        // it.
        File.WriteAllText(Path.Combine(Path.GetTempPath(), "gw-outside.txt"), "secret");
        // Set after the reset, which would otherwise put the default root back.
        Resources.Root = root;
    }

    [Fact]
    public void TextsAndPicturesAreFoundByPathWithoutExtension()
    {
        var list = Resources.LoadText("Lists/Games");
        var icon = Resources.LoadSprite("Lists/Icon");
        Assert.NotNull(list);
        Assert.NotNull(icon);

        Assert.Equal(("Lists/Games", "<games/>"), (list.name, list.text));
        Assert.Equal(("Lists/Icon", Path.Combine(root, "Lists", "Icon.png")), (icon.name, icon.file));
        Assert.Equal("", icon.texture);
    }

    [Theory]
    [InlineData("Lists/Missing")]
    [InlineData("../gw-outside")]
    [InlineData("Lists/../../gw-outside")]
    [InlineData("/tmp/gw-outside")]
    [InlineData("")]
    public void APathThatIsMissingOrLeavesTheRootLoadsNothing(string path)
    {
        // A path that leaves the root gets the same answer as a missing file: null and a warning,
        // with no exception.
        Assert.Null(Resources.LoadText(path));
        Assert.Null(Resources.LoadSprite(path));
        Assert.True(log.Contains(LogLevel.Warning, "Resource not found"));
    }

    [Fact]
    public void TheDefaultRootIsTheFolderBesideTheExecutable()
    {
        GameLoop.ResetAll();

        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "Resources"), Resources.Root);
    }

    public void Dispose()
    {
        GameLoop.ResetAll();
        Directory.Delete(root, recursive: true);
        File.Delete(Path.Combine(Path.GetTempPath(), "gw-outside.txt"));
    }
}
