/*
 * Tests what happens when a web link cannot be opened: the launcher reports the link, and a dialog
 * shows its address for copying. The first test reports a link directly and works the dialog by
 * clicks, and the second makes the launcher itself fail and listens for the report.
 */
using Groundwork.Game.App;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Frontend;

public class LinkDialogTests : SceneTestBase
{
    // A loopback address: the launcher below finds no opener, and nothing could be sent anywhere else if it did.
    private const string Url = "http://127.0.0.1:9/privacy";

    [Fact]
    public void ALinkNoBrowserOpenedShowsItsAddressWhichCopyPutsOnTheClipboard()
    {
        GameEntry.RegisterScenes();
        // Registering twice must not double the dialog: after a single Close below, none is shown.
        GameEntry.RegisterScenes();
        BuildAndStart(() => { });
        var copied = new List<string>();
        Clipboard.Sink = copied.Add;

        UrlOpener.ReportUnopened(Url);
        Host.Step();
        var dialog = LinkDialog.Shown.Present();
        Assert.Equal(Url, dialog.address.text);
        Assert.True(UiInput.Click(UiInput.CenterOf(Helper.FindChildByName(dialog.gameObject, "Copy").Present().Require<Button>())));

        Assert.Equal(new[] { Url }, copied);
        Assert.Equal(Url, Clipboard.Text);
        Assert.Equal("COPIED ✓", dialog.copyLabel.text);
        Assert.True(UiInput.Click(UiInput.CenterOf(Helper.FindChildByName(dialog.gameObject, "Close").Present().Require<Button>())));
        Host.Step();
        Assert.Null(LinkDialog.Shown);
    }

    [Fact]
    public void AComputerWithoutALinkOpenerReportsTheLinkUnopened()
    {
        var heard = new List<string>();
        UrlOpener.Unopened += heard.Add;
        var path = Environment.GetEnvironmentVariable("PATH");
        try
        {
            // With an empty PATH no opener can be found by name. The variable belongs to the whole
            // process, so the finally block restores it even if Launch throws.
            Environment.SetEnvironmentVariable("PATH", "");
            new ProcessUrlLauncher().Launch(Url);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
        // Runs the work queued for the main thread, so that a report posted there has arrived
        // before the check.
        MainThreadQueue.RunPending();

        Assert.Equal(new[] { Url }, heard);
    }
}
