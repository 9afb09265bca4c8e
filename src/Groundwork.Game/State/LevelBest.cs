namespace Groundwork.Game.State;

/// <summary>A level's best run so far: the fewest seconds it took to win and the most stars it earned (from different runs, maybe).</summary>
public readonly record struct LevelBest(int Seconds, int Stars);
