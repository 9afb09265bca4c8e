/*
 * Tests the reading of the jobs folder: which entries are listed, why a file is refused, how many
 * are taken, and how ids and digests are formed. Each test fills a folder under its own data
 * directory and looks at what JobFiles.List returns. A bad file does not stop the listing; it
 * appears as an entry with a Problem and the good ones are still read.
 */
using System.Text;
using Groundwork.Game.CustomJobs;

namespace Groundwork.Game.Tests.CustomJobs;

public class JobFilesTests : GameTestBase
{
    /// <summary>
    /// Creates the folder whenever it is used, so a test that needs it absent has to go through
    /// JobFiles.FolderPath instead.
    /// </summary>
    private string Folder => Directory.CreateDirectory(JobFiles.FolderPath()).FullName;

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(Folder, name), text);

    [Fact]
    public void AFolderOfGarbageIsListedWithEachFileRefusedForItsReasonAndTheGoodJobRead()
    {
        File.Copy(JobFixtures.Example("crack-patrol.json"), Path.Combine(Folder, "good.json"));
        Write("broken.json", "{");
        Write("empty.json", "");
        Write("elsewhere.txt", "not a job file");
        // One megabyte against a limit of 64 KB: the size is reported, not the unreadable content.
        File.WriteAllBytes(Path.Combine(Folder, "huge.json"), new byte[1024 * 1024]);
        Directory.CreateDirectory(Path.Combine(Folder, "folder.json"));
        // The link points to a valid job, so it can be refused only for being a link.
        File.CreateSymbolicLink(Path.Combine(Folder, "link.json"), JobFixtures.Example("crack-patrol.json"));

        var listed = JobFiles.List().ToDictionary(e => e.FileName);

        // The text file and the directory named folder.json are left out altogether, while bad
        // .json files stay in the list with their reasons.
        Assert.Equal(new[] { "broken.json", "empty.json", "good.json", "huge.json", "link.json" }, listed.Keys.Order());
        Assert.Equal("Crack patrol", listed["good.json"].Job?.Name);
        Assert.Equal(64, listed["good.json"].Digest.Length);
        Assert.StartsWith("(file): not JSON", listed["broken.json"].Problem);
        Assert.StartsWith("(file): not JSON", listed["empty.json"].Problem);
        Assert.Equal("(file): the file is 1.0 MB; a job is at most 64 KB", listed["huge.json"].Problem);
        Assert.Equal("(file): a link, not a file", listed["link.json"].Problem);
    }

    [Fact]
    public void AFolderOfThousandsOfFilesListsOnlyTheFirstOnesByName()
    {
        // Zero-padded numbers make name order equal number order. The content is valid JSON of the
        // wrong kind, so each listed file reports that it is a list.
        for (var i = 0; i < 300; i++)
            Write($"job{i:000}.json", "[]");

        var listed = JobFiles.List();

        Assert.Equal(JobLimits.MaxFiles, listed.Length);
        Assert.All(listed, e => Assert.Equal("(file): expected an object, got a list", e.Problem));
    }

    [Fact]
    public void NoJobsFolderOrAFileInItsPlaceListsNothing()
    {
        Assert.Empty(JobFiles.List());
        // The data directory has to exist before a plain file can be put where the jobs folder
        // belongs.
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(JobFiles.FolderPath(), "a file, not a folder");

        Assert.Empty(JobFiles.List());
    }

    /// <summary>
    /// Each character that does not fit becomes one dash, with no merging: in "My job (2)" the
    /// space and the bracket after job give two. A name with nothing before .json falls back to
    /// "job".
    /// </summary>
    [Theory]
    [InlineData("crack-patrol.json", "crack-patrol")]
    [InlineData("My job (2).json", "My-job--2-")]
    [InlineData(".json", "job")]
    public void AJobsIdIsItsFileNameInOneWord(string file, string id) => Assert.Equal(id, JobFiles.IdOf(file));

    [Fact]
    public void EditingAFileChangesItsDigest()
    {
        Write("a.json", "{}");
        var before = JobFiles.List().Single().Digest;
        // The same JSON value with one more space: the digest covers the bytes, not the meaning.
        Write("a.json", "{ }");

        Assert.NotEqual(before, JobFiles.List().Single().Digest);
        // WriteAllText writes UTF-8 without a byte order mark, so hashing the string's bytes gives
        // the file's digest.
        Assert.Equal(Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes("{ }"))), JobFiles.List().Single().Digest);
    }
}
