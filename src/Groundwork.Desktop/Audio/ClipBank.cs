using System.Collections.Concurrent;
using Groundwork.Engine.Audio;

namespace Groundwork.Desktop.Audio;

/// <summary>
/// The samples of every clip, made once and shared: a recipe clip's synthesised at the mixer's rate, a sample clip's own. The recipes
/// are synthesised on a background thread as the mixer opens, so the first engine start or the first music bar does not stall a frame.
/// </summary>
internal sealed class ClipBank
{
    private readonly ConcurrentDictionary<object, Lazy<float[]?>> made = new();
    private readonly HashSet<string> reportedUnknown = new();
    private readonly Action<string> warn;

    /// <summary>A bank that reports an unknown recipe once through <paramref name="warn"/>.</summary>
    public ClipBank(Action<string> warn) => this.warn = warn;

    /// <summary>Synthesises every recipe on a background thread.</summary>
    public Task WarmUp() => Task.Run(() =>
    {
        foreach (var recipe in ClipSynthesizer.Recipes)
            _ = Recipe(recipe).Value;
    });

    /// <summary>The clip's samples and their rate; null samples for an unknown recipe, which stays silent.</summary>
    public (float[]? Samples, int Rate) Of(AudioClip clip)
    {
        if (clip.samples != null)
            return (clip.samples, clip.frequency);
        var samples = Recipe(clip.recipe).Value;
        if (samples == null && reportedUnknown.Add(clip.recipe))
            warn($"Unknown sound recipe \"{clip.recipe}\" for clip \"{clip.name}\", staying silent");
        return (samples, ClipSynthesizer.SampleRate);
    }

    private Lazy<float[]?> Recipe(string recipe) =>
        made.GetOrAdd(recipe, key => new Lazy<float[]?>(() => ClipSynthesizer.Synthesize((string)key)));
}
