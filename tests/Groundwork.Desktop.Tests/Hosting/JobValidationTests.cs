/*
 * Feeds job files to DesktopApp.Run and compares the exit code and the single line of verdict it
 * prints. The jobs are the repository's examples, altered copies of them, or text built to be
 * refused; whatever a test writes goes into a temporary folder deleted afterwards. The last test
 * starts the game itself on a jobs folder of unusable entries and follows it to the main menu. The
 * game loop's static state is reset around each test.
 */
using System.Text.Json.Nodes;
using Groundwork.Desktop.Hosting;
using Groundwork.Engine.Core;

namespace Groundwork.Desktop.Tests.Hosting;

// The bot's check of a job, run as `--validate-job FILE` would run it, in this process.
public sealed class JobValidationTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("groundwork-validate-").FullName;

    public JobValidationTests() => GameLoop.ResetAll();

    public void Dispose()
    {
        GameLoop.ResetAll();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the one holding the solution file, so the
    /// tests must run from somewhere inside the repository's tree.
    /// </summary>
    private static string Example(string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Groundwork.slnx")))
            root = root.Parent!;
        return Path.Combine(root.FullName, "examples", "jobs", name);
    }

    private string Write(string name, string text)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// Applies the change to a parsed copy, leaving the example on disk as it is; the caller writes
    /// the result elsewhere with Write.
    /// </summary>
    private static JsonObject Changed(string example, Action<JsonObject> change)
    {
        var job = JsonNode.Parse(File.ReadAllText(Example(example)))!.AsObject();
        change(job);
        return job;
    }

    private static (int Code, string Output) Validate(string path)
    {
        var original = Console.Out;
        using var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            // Run comes first in the tuple, so the text is taken after the verdict has been
            // printed. Trimming drops the line end, which lets the tests match the whole line.
            return (DesktopApp.Run(new[] { "--validate-job", path }), output.ToString().Trim());
        }
        finally
        {
            Console.SetOut(original);
        }
    }

    [Theory]
    [InlineData("crack-patrol.json")]
    [InlineData("roll-the-gravel.json")]
    [InlineData("brick-run.json")]
    public void AnExampleJobIsWonByTheBotWithItsTimeAndTheTimeLeft(string example)
    {
        var (code, output) = Validate(Example(example));

        Assert.Equal(0, code);
        Assert.Matches(@"^Job won in \d+ s, with \d+ of \d+ s left$", output);
    }

    [Fact]
    public void AMalformedJobExitsTwoNamingItsFirstErrorByItsPath()
    {
        // The example already has two objectives, so the added one has index 2, the number
        // expected in the error's path. Its text and position are well formed, leaving the
        // misspelt finish as the error to be named.
        var path = Write("typo.json", Changed("roll-the-gravel.json", j => j["objectives"]!.AsArray().Add(
            new JsonObject { ["text"] = "Park.", ["finish"] = "Parkng", ["position"] = new JsonArray(0, 0, 0) })).ToJsonString());

        var (code, output) = Validate(path);

        Assert.Equal(JobValidation.MalformedExitCode, code);
        Assert.Equal($"Job refused: {path}: objectives[2].finish: unknown finish kind 'Parkng'", output);
    }

    [Fact]
    public void AJobTheBotCannotWinInItsCountdownExitsOneSayingHowFarItGot()
    {
        // Only the countdown is changed. Ten seconds are enough for the bot to finish the first of
        // the two objectives but not the second.
        var path = Write("short.json", Changed("roll-the-gravel.json", j => j["seconds"] = 10).ToJsonString());

        var (code, output) = Validate(path);

        Assert.Equal(JobValidation.NotWonExitCode, code);
        Assert.Matches(@"^Job not won: 1 of 2 objectives done \(\d task units left\) when the countdown of 10 s ran out$", output);
    }

    [Fact]
    public void AJobOfAHundredThousandItemsIsRefusedUnread()
    {
        // Each item is 34 characters and a comma, so 100,000 of them make about 3.5 million bytes,
        // or 3.3 MB at 1024 × 1024 bytes each.
        var items = string.Join(",", Enumerable.Repeat("{\"kind\":\"Rock\",\"position\":[0,0,0]}", 100_000));
        var path = Write("huge.json", "{\"name\":\"huge\",\"items\":[" + items + "]}");

        var (code, output) = Validate(path);

        Assert.Equal(JobValidation.MalformedExitCode, code);
        // The error names the file as a whole and no item in it, since the size alone decides the
        // refusal.
        Assert.EndsWith("(file): the file is 3.3 MB; a job is at most 64 KB", output);
    }

    [Fact]
    public void AHeadlessStartWithAJobsFolderFullOfGarbageReachesTheMainMenu()
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        var jobs = Directory.CreateDirectory(Path.Combine(data, "jobs")).FullName;
        // The entries fail in different ways: a megabyte of zero bytes, 10,000 unclosed brackets,
        // a number JSON does not have, a folder with a job's name, and a link to a device that can
        // be read without end.
        File.WriteAllBytes(Path.Combine(jobs, "huge.json"), new byte[1024 * 1024]);
        File.WriteAllText(Path.Combine(jobs, "deep.json"), new string('[', 10000));
        File.WriteAllText(Path.Combine(jobs, "nan.json"), "{\"seconds\": NaN}");
        Directory.CreateDirectory(Path.Combine(jobs, "folder.json"));
        File.CreateSymbolicLink(Path.Combine(jobs, "link.json"), "/dev/zero");
        // The script waits for each scene by name, so it depends on no loading time. The 3000
        // frames bound the run should a scene never come.
        var replay = Write("to-menu.txt", "scene Consent\nwait 30\npress key Enter\nscene MainMenu\nwait 30\nquit\n");

        var code = DesktopApp.Run(new[] { "--headless", "--offline", "--frames", "3000", "--data-dir", data, "--input-replay", replay });

        Assert.Equal(0, code);
        // The exit code alone would not do, as a run that uses up its frames can also end with 0;
        // the log shows that the menu was reached.
        Assert.Contains("Scene \"MainMenu\" is on screen", File.ReadAllText(Path.Combine(data, "game.log")), StringComparison.Ordinal);
    }
}
