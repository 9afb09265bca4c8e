/*
 * Turns the argument list into one immutable LaunchOptions record, or throws a
 * CommandLineException whose message names the problem. Parse walks the list once with a shared
 * index: each switch arm replaces the record with a copy that has one more property set, and the
 * arms that take a value move the index past it. The private helpers below check or convert a
 * single value and throw on a bad one, so a returned record holds only values that passed.
 * Combinations of options are not checked against each other here.
 */
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Autoplay;

namespace Groundwork.Desktop.Cli;

/// <summary>Parses the executable's arguments into <see cref="LaunchOptions"/>.</summary>
internal static class CommandLine
{
    /// <summary>Exit code for arguments that could not be understood.</summary>
    public const int UsageExitCode = 2;

    /// <summary>The one-line usage printed with every argument error.</summary>
    public const string Usage =
        "usage: Groundwork [--data-dir DIR] [--scene NAME] [--mode NAME] [--level N] [--frames N] [--headless] " +
        "[--screenshot FILE] [--audio-capture FILE] [--fps-report] [--width N] [--height N] [--fullscreen] [--bench-primitives N] [--autoplay [paced|naive]] [--fixed-step] [--seed N] [--input-replay FILE] [--replay FILE] [--trace FILE.csv] " +
        "[--profile] [--offline] [--probe-url URL] [--remote-config URL|FILE] [--ad-server URL] [--ad-latency SECONDS] [--ad-fill 0..1] [--ads test|live] " +
        "[--shadows off|low|high] [--validate-job FILE] [--help]";

    /// <summary>Parses the arguments; throws <see cref="CommandLineException"/> for unknown options, missing or malformed values.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        // The local functions and BotStyleAfter also advance i. For "--level 3 --headless", Value
        // moves i from 0 to 1 and the loop's own step lands on 2, so "3" is never read as an
        // option.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // A following word that starts with "--" counts as the next option, so "--scene
            // --headless" reports a missing value. A single dash is accepted as a value, which
            // lets "--level -1" reach the range check and its clearer message.
            string Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new CommandLineException($"{arg} needs a value");
            // Value has already advanced i when the message is built, so args[i] is the rejected
            // text while arg still names the option.
            int Number(int min) => int.TryParse(Value(), out var n) && n >= min
                ? n
                : throw new CommandLineException($"{arg} needs a whole number of at least {min}, got \"{args[i]}\"");
            // When an option is repeated, the last one wins, because each arm overwrites its
            // property.
            o = arg switch
            {
                "--data-dir" => o with { DataDir = Value() },
                "--scene" => o with { Scene = Value() },
                "--mode" => o with { Mode = Value() },
                "--level" => o with { Level = Number(0) },
                "--frames" => o with { Frames = Number(1) },
                "--headless" => o with { Headless = true },
                "--screenshot" => o with { Screenshot = PngPath(Value()) },
                "--audio-capture" => o with { AudioCapture = WavPath(Value()) },
                "--fps-report" => o with { FpsReport = true },
                "--width" => o with { Width = Number(64) },
                "--height" => o with { Height = Number(64) },
                "--fullscreen" => o with { Fullscreen = true },
                "--bench-primitives" => o with { BenchPrimitives = Number(0) },
                "--autoplay" => o with { Autoplay = true, Bot = BotStyleAfter(args, ref i) },
                "--fixed-step" => o with { FixedStep = true },
                "--input-replay" => o with { InputReplay = Value() },
                "--replay" => o with { Replay = Value() },
                "--trace" => o with { Trace = Value() },
                "--seed" => o with { Seed = Number(0) },
                "--profile" => o with { Profile = true },
                "--offline" => o with { Offline = true },
                "--probe-url" => o with { ProbeUrl = WebLink(arg, Value()) },
                "--remote-config" => o with { RemoteConfig = Value() },
                "--ad-server" => o with { AdServer = WebLink(arg, Value()) },
                "--ad-latency" => o with { AdLatency = Fraction(arg, Value(), 0f, 60f) },
                "--ad-fill" => o with { AdFill = Fraction(arg, Value(), 0f, 1f) },
                "--ads" => o with { Ads = AdsChoice(Value()) },
                "--shadows" => o with { Shadows = Shadows(Value()) },
                "--validate-job" => o with { ValidateJob = Value() },
                "--help" or "-h" => o with { Help = true },
                _ => throw new CommandLineException($"unknown option \"{arg}\""),
            };
        }
        // Reached only when every argument was understood; "--help" does not stop the loop, so a
        // bad argument after it still throws.
        return o;
    }

    // The bot's style is an optional word after --autoplay; anything else there is the next option or an error of its own.
    private static BotStyle BotStyleAfter(IReadOnlyList<string> args, ref int i)
    {
        // The cast gives the switch a nullable type, so null can mean "not a style word".
        var style = i + 1 < args.Count ? args[i + 1] switch
        {
            "paced" => BotStyle.Paced,
            "naive" => BotStyle.Naive,
            _ => (BotStyle?)null,
        } : null;
        if (style == null)
            return BotStyle.Level;
        // Consumes the style word only once it is recognised. In "--autoplay fast" the index stays
        // put, and the loop then rejects "fast" as an unknown option.
        i++;
        return style.Value;
    }

    private static string WebLink(string option, string url) => Groundwork.Engine.Services.WebRequests.IsWebLink(url)
        ? url
        : throw new CommandLineException($"{option} needs an http or https address, got \"{url}\"");

    /// <summary>
    /// Invariant culture makes "0.5" parse alike on every machine. Both bounds are inclusive, and
    /// NaN fails the comparisons, so it is rejected too.
    /// </summary>
    private static float Fraction(string option, string text, float min, float max) =>
        float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new CommandLineException($"{option} needs a number from {min} to {max}, got \"{text}\"");

    /// <summary>
    /// Matching is exact, so "Test" is an error rather than a silent fallback to the null that
    /// means the option was not given.
    /// </summary>
    private static AdType AdsChoice(string text) => text switch
    {
        "test" => AdType.TestAds,
        "live" => AdType.LiveAds,
        _ => throw new CommandLineException($"--ads needs test or live, got \"{text}\""),
    };

    private static Rendering.ShadowQuality Shadows(string name) => Rendering.RenderOptions.ParseShadows(name)
        ?? throw new CommandLineException($"--shadows needs off, low or high, got \"{name}\"");

    private static string PngPath(string path) => FileOfKind("--screenshot", path, ".png");

    private static string WavPath(string path) => FileOfKind("--audio-capture", path, ".wav");

    /// <summary>
    /// Only the ending is compared, ignoring case: "shot.PNG" passes, "shot.jpg" throws, and the
    /// disk is not touched.
    /// </summary>
    private static string FileOfKind(string option, string path, string extension) => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase)
        ? path
        : throw new CommandLineException($"{option} needs a {extension} file, got \"{path}\"");
}
