namespace Groundwork.Game.Modes;

/// <summary>
/// How the shared gameplay world is dressed for a mode: the snow world or the green one, and one character per construction
/// object of the world (finished road, finished bridge, tunnel rocks, finished tunnel, old wall, new wall, finished house, snow
/// tunnel, in that order): '1' shown, '0' hidden, '.' left as the world was built.
/// </summary>
public sealed record ModeWorld(bool Snow, string Constructions);
