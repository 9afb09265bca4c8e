/*
 * Pins how CommandLine.Parse turns an argument array into LaunchOptions, and which arrays it
 * refuses. Nothing is launched: the options are compared as values, and a refusal is a
 * CommandLineException. The paths and addresses are only carried through as text, so no file or
 * server behind them is needed.
 */
using Groundwork.Desktop.Cli;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Autoplay;

namespace Groundwork.Desktop.Tests.Cli;

public class CommandLineTests
{
    [Fact]
    public void NoArgumentsGiveTheDefaults()
    {
        var o = CommandLine.Parse(Array.Empty<string>());
        // Compared as a whole with fresh options, so a parser that sets something unasked fails
        // here without a separate assertion for that option.
        Assert.Equal(new LaunchOptions(), o);
        // No size asked for: the window opens at the size the player left it (1280 × 720 on a first start).
        Assert.Equal(((int?)null, (int?)null), (o.Width, o.Height));
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // The options go in as one array, so an option that took one argument too many or too few
        // would upset those after it. Switches without a value stand between options that take one
        // for the same reason.
        var o = CommandLine.Parse(new[]
        {
            "--data-dir", "/tmp/d", "--scene", "Showcase", "--mode", "Road", "--level", "3", "--frames", "90", "--headless",
            "--screenshot", "shot.png", "--fps-report", "--width", "800", "--height", "600", "--fullscreen", "--bench-primitives", "500", "--autoplay", "--fixed-step",
            "--seed", "42", "--profile", "--shadows", "off", "--audio-capture", "mix.wav", "--validate-job", "jobs/a.json",
        });
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal("Showcase", o.Scene);
        Assert.Equal("Road", o.Mode);
        Assert.Equal(3, o.Level);
        Assert.Equal(90, o.Frames);
        Assert.True(o.Headless && o.FpsReport && o.Fullscreen && o.Autoplay && o.FixedStep && o.Profile);
        Assert.Equal("shot.png", o.Screenshot);
        // Once given, the size is a pair of numbers; without the options both stay null.
        Assert.Equal((800, 600), (o.Width, o.Height));
        Assert.Equal(500, o.BenchPrimitives);
        Assert.Equal(Groundwork.Desktop.Rendering.ShadowQuality.Off, o.Shadows);
        Assert.Equal(42, o.Seed);
        Assert.Equal("mix.wav", o.AudioCapture);
        Assert.Equal("jobs/a.json", o.ValidateJob);
    }

    /// <summary>
    /// The word after the switch is read as a style only if it does not look like an option. In the
    /// last case "--headless" follows directly, so it stays an option and the bot keeps the Level
    /// style.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--autoplay" }, BotStyle.Level)]
    [InlineData(new[] { "--autoplay", "paced" }, BotStyle.Paced)]
    [InlineData(new[] { "--autoplay", "naive", "--headless" }, BotStyle.Naive)]
    [InlineData(new[] { "--autoplay", "--headless" }, BotStyle.Level)]
    public void TheBotsStyleIsAnOptionalWordAfterAutoplay(string[] args, BotStyle style)
    {
        var o = CommandLine.Parse(args);

        Assert.True(o.Autoplay);
        Assert.Equal(style, o.Bot);
    }

    /// <summary>
    /// A plain word in that place is not passed over in favour of the default style: "fast" names
    /// no style, so parsing stops.
    /// </summary>
    [Fact]
    public void AnUnknownWordAfterAutoplayIsAnError() =>
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(new[] { "--autoplay", "fast" }));

    [Fact]
    public void TheAdOptionsAreRead()
    {
        var o = CommandLine.Parse(new[]
        {
            "--offline", "--probe-url", "http://127.0.0.1:9/probe", "--remote-config", "/tmp/config.json", "--ad-server", "http://127.0.0.1:9/inventory.json",
            "--ad-latency", "1.5", "--ad-fill", "0.25", "--ads", "live",
        });
        Assert.True(o.Offline);
        // The word "live" is translated to an enum value, unlike the addresses and paths, which
        // stay as typed.
        Assert.Equal(AdType.LiveAds, o.Ads);
        Assert.Equal("http://127.0.0.1:9/probe", o.ProbeUrl);
        Assert.Equal("/tmp/config.json", o.RemoteConfig);
        Assert.Equal("http://127.0.0.1:9/inventory.json", o.AdServer);
        Assert.Equal((1.5f, 0.25f), (o.AdLatency, o.AdFill));
    }

    /// <summary>
    /// The cases cover unknown options and stray words, values left out, numbers that are malformed
    /// or out of range, file names with the wrong extension, URLs with a scheme other than http,
    /// and words outside a fixed set. "--scene --headless" counts as a missing value: the name of
    /// an option is not taken as the scene. "--width 10" is a valid number but too small, and
    /// "--ad-fill 1.5" lies above the permitted range.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--level", "-1")]
    [InlineData("--width", "10")]
    [InlineData("--seed", "-3")]
    [InlineData("--seed")]
    [InlineData("--scene", "--headless")]
    [InlineData("stray")]
    [InlineData("--screenshot", "shot.jpg")]
    [InlineData("--audio-capture", "mix.mp3")]
    [InlineData("--audio-capture")]
    [InlineData("--probe-url", "file:///etc/hosts")]
    [InlineData("--ad-server", "ftp://127.0.0.1/inventory.json")]
    [InlineData("--ad-fill", "1.5")]
    [InlineData("--ad-latency", "-1")]
    [InlineData("--ads", "real")]
    [InlineData("--shadows", "ultra")]
    public void MalformedArgumentsAreRejected(params string[] args)
    {
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));
    }
}
