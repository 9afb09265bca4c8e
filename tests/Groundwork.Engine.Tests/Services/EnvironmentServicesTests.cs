/*
 * Checks the replaceable environment services: clock, reachability, device memory, application and
 * screen settings. Tests put a fake in a static property and read it back through the public
 * facade, or reset the services and expect the defaults again. Since that state is static, a value
 * left behind would be seen by later code in the same process.
 */
using System.Globalization;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

public class EnvironmentServicesTests : ServiceTestBase
{
    [Fact]
    public void AFakeClockDrivesNowUtcAndTheCultureText()
    {
        // Local time is two hours ahead of UTC, so 09:30 here must read as 07:30 from UtcNow.
        var clock = new FakeClock(new DateTime(2026, 12, 23, 9, 30, 0), TimeSpan.FromHours(2), DottedDateCulture());
        Clock.Source = clock;

        Assert.Equal(new DateTime(2026, 12, 23, 7, 30, 0), Clock.UtcNow);
        Assert.Equal("23.12.2026 09:30:00", Clock.Format(Clock.Now));

        clock.Advance(TimeSpan.FromDays(1));
        Assert.True(Clock.TryParse("24.12.2026 09:30:00", out var parsed));
        Assert.Equal(Clock.Now, parsed);
        // The culture's day-first pattern has to match, so text in month-first form is refused
        // rather than guessed at.
        Assert.False(Clock.TryParse("12/24/2026 9:30:00 AM", out _));
    }

    [Fact]
    public void TheSystemClockIsBackAfterReset()
    {
        Clock.Source = new FakeClock(new DateTime(2000, 1, 1));
        Clock.Reset();

        Assert.IsType<SystemClock>(Clock.Source);
        Assert.Equal(CultureInfo.CurrentCulture, Clock.Culture);
    }

    [Fact]
    public void ReachabilityAndMemoryCanBeSetForATest()
    {
        Reachability.Probe = new FixedReachability(false);
        DeviceInfo.Source = new FixedDeviceInfo(1536);

        Assert.False(Reachability.IsReachable);
        Assert.Equal(1536, DeviceInfo.SystemMemoryMB);
    }

    [Fact]
    public void TheOperatingSystemReportsSomeMemory()
    {
        // This asks the real machine, so only a positive amount can be expected.
        Assert.True(DeviceInfo.SystemMemoryMB > 0);
    }

    /// <summary>
    /// The value is in kB and is divided by 1024: 16314372 gives 15932 whole megabytes and 2097152
    /// gives 2048. The line may stand anywhere; a missing line or a value that is not a number
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:       16314372 kB\nMemFree:         1234 kB\n", 15932L)]
    [InlineData("MemFree:  1 kB\nMemTotal:  2097152 kB\n", 2048L)]
    [InlineData("MemFree:  1 kB\n", null)]
    [InlineData("MemTotal: lots kB\n", null)]
    public void MeminfoTotalIsReadInMegabytes(string text, long? expected)
    {
        Assert.Equal(expected, OsDeviceInfo.ParseMemInfoMB(text));
    }

    [Fact]
    public void QuitRaisesTheRequestOncePerCallAndResetClearsIt()
    {
        var raised = 0;
        AppInfo.QuitRequested += () => raised++;

        AppInfo.Quit();
        Assert.True(AppInfo.IsQuitRequested);
        Assert.Equal(1, raised);

        AppInfo.Reset();
        AppInfo.Quit();
        // Reset also dropped the handler, so the second Quit leaves the count at 1.
        Assert.Equal(1, raised);
    }

    [Fact]
    public void BundleIdentifierAndSleepTimeOutAreSettingsWithDefaults()
    {
        Assert.Equal("com.groundwork.game", AppInfo.BundleIdentifier);
        AppInfo.BundleIdentifier = "com.example.other";
        Screen.sleepTimeout = SleepTimeout.NeverSleep;

        EngineServices.ResetAll();

        Assert.Equal("com.groundwork.game", AppInfo.BundleIdentifier);
        Assert.Equal(SleepTimeout.SystemSetting, Screen.sleepTimeout);
    }

    // Built by hand so the test does not depend on the machine's culture data.
    private static CultureInfo DottedDateCulture()
    {
        // InvariantCulture is read-only; the clone can be changed without touching the shared
        // instance.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // The short date and long time patterns together make up the general format, which yields
        // text such as 23.12.2026 09:30:00.
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        culture.DateTimeFormat.LongTimePattern = "HH:mm:ss";
        return culture;
    }
}
