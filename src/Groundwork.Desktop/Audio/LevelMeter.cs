namespace Groundwork.Desktop.Audio;

/// <summary>How loud each clip played in a mix: the root mean square of what its voices added, over the frames in which they sounded.</summary>
internal sealed class LevelMeter
{
    private readonly Dictionary<string, (double Energy, long Frames)> clips = new();

    /// <summary>Counts a voice's share of one block.</summary>
    public void Add(string clip, double energy, int frames)
    {
        clips.TryGetValue(clip, out var sum);
        clips[clip] = (sum.Energy + energy, sum.Frames + frames);
    }

    /// <summary>Each clip that sounded with its level (RMS, 0…1), its level in dB below full scale and its seconds, loudest first.</summary>
    public IEnumerable<(string Clip, double Rms, double Db, double Seconds)> Levels(int rate) => clips
        .Where(c => c.Value.Frames > 0)
        .Select(c =>
        {
            var rms = Math.Sqrt(c.Value.Energy / c.Value.Frames);
            return (c.Key, rms, 20 * Math.Log10(Math.Max(rms, 1e-6)), c.Value.Frames / (double)rate);
        })
        .OrderByDescending(c => c.rms);

    /// <summary>The levels as one line a log can carry.</summary>
    public string Report(int rate) =>
        string.Join(", ", Levels(rate).Select(l => $"{l.Clip} {l.Db:F1} dBFS ({l.Rms:F3} RMS, {l.Seconds:F1} s)"));
}
