/*
 * Checks that DurableFile replaces a file as a whole, by way of a temporary name beside it,
 * without writing through links. The tests occupy the target or its temporary names with links,
 * files or a folder, call the write or the clean-up, and then look at what stands at each name.
 * The file outside.txt holds a text that must survive, which proves that no link was written
 * through.
 */
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

public class DurableFileTests : ServiceTestBase
{
    private string Target => Path.Combine(DataFolder, "record.json");
    private string Outside => Path.Combine(DataFolder, "outside.txt");

    [Fact]
    public void ALinkAtTheTemporaryNameIsNeverWrittenThrough()
    {
        File.WriteAllText(Outside, "private");
        File.CreateSymbolicLink(Target + ".tmp", Outside);

        DurableFile.WriteReplacing(Target, "{}"u8.ToArray());

        Assert.Equal("private", File.ReadAllText(Outside));
        Assert.Equal(DataFileKind.File, DataFile.KindOf(Target));
        Assert.Equal("{}", File.ReadAllText(Target));
        // The link still occupies the first temporary name, so the write got by with another one
        // and left the link where it was.
        Assert.Equal(DataFileKind.Link, DataFile.KindOf(Target + ".tmp"));
    }

    [Fact]
    public void ALinkInPlaceOfTheFileIsReplacedNotWrittenThrough()
    {
        File.WriteAllText(Outside, "private");
        File.CreateSymbolicLink(Target, Outside);

        // The new file takes the place of the link itself, so the link's former target keeps its
        // content.
        DurableFile.WriteReplacing(Target, "{}"u8.ToArray());

        Assert.Equal("private", File.ReadAllText(Outside));
        Assert.Equal(DataFileKind.File, DataFile.KindOf(Target));
    }

    [Fact]
    public void EveryTemporaryNameTakenIsToldAsSuchAndCleaningFreesThem()
    {
        // n = 0 gives ".tmp" and 1 to 100 give ".tmp.1" to ".tmp.100". These 101 names are all
        // that a write tries, so it has to give up with an error instead of overwriting one.
        for (var n = 0; n <= 100; n++)
            File.WriteAllText(Target + ".tmp" + (n == 0 ? "" : "." + n), "");

        Assert.Contains("Every temporary name", Assert.Throws<IOException>(() => DurableFile.WriteReplacing(Target, "{}"u8.ToArray())).Message);
        DurableFile.CleanTemporaries(Target);
        DurableFile.WriteReplacing(Target, "{}"u8.ToArray());

        // Cleaning removed all 101 files, and the write after it left no temporary of its own.
        Assert.Equal(new[] { "record.json" }, Directory.GetFiles(DataFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void CleaningRemovesLeftoversKeepsALinkAsideAndStepsOverAFolder()
    {
        File.WriteAllText(Outside, "private");
        // One leftover of each sort: a plain file that is deleted, a link that is renamed with the
        // kept suffix, and a folder that stays in place.
        File.WriteAllText(Target + ".tmp", "half a record");
        File.CreateSymbolicLink(Target + ".tmp.1", Outside);
        Directory.CreateDirectory(Target + ".tmp.2");

        DurableFile.CleanTemporaries(Target);

        Assert.False(File.Exists(Target + ".tmp"));
        Assert.Equal(DataFileKind.Link, DataFile.KindOf(Target + ".tmp.1" + DurableFile.KeptSuffix));
        Assert.Equal("private", File.ReadAllText(Outside));
        Assert.True(Directory.Exists(Target + ".tmp.2"));
        Assert.True(Logged.Contains(LogLevel.Warning, "was a link, not a file"));
        // Only the link is worth telling the player; Single also proves that the deleted file and
        // the folder raised no notice.
        Assert.StartsWith("record.json.tmp.1 was a link, not a file; it is kept as record.json.tmp.1.corrupt", Assert.Single(StorageNotice.Messages));
    }

    [Fact]
    public void AFileMovedAsideKeepsItsPermissions()
    {
        if (!OperatingSystem.IsLinux())
            return;
        File.WriteAllText(Target, "private");
        File.SetUnixFileMode(Target, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        // MoveAside returns the path the file now has. Its mode must still be owner read and write
        // only, or moving a private file would open it to others.
        var kept = DurableFile.MoveAside(Target, DurableFile.KeptSuffix);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(kept));
    }

    [Fact]
    public void AWriteIntoAFolderThatIsGoneSaysSoAndLeavesNothing()
    {
        var gone = Path.Combine(DataFolder, "gone", "record.json");

        // The parent folder is missing, and the write must fail with that reason instead of
        // creating it.
        Assert.Equal("the data folder is gone", DataFile.ReasonOf(Assert.ThrowsAny<IOException>(() => DurableFile.WriteReplacing(gone, "{}"u8.ToArray()))));
        Assert.False(Directory.Exists(Path.Combine(DataFolder, "gone")));
    }
}
