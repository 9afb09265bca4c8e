using System.Security.Cryptography;
using System.Text;

namespace Groundwork.Game.Replays;

/// <summary>
/// The build a replay was made with: a short digest of the game's and the engine's module identities, which the compiler
/// derives from their code, so any change to how the game plays gives another version, and the same code the same one.
/// </summary>
public static class BuildVersion
{
    /// <summary>This build's version.</summary>
    public static readonly string Current = Of(typeof(BuildVersion).Module.ModuleVersionId, typeof(GameLoop).Module.ModuleVersionId);

    /// <summary>The version of a game module and an engine module.</summary>
    public static string Of(Guid game, Guid engine) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes($"{game:N}{engine:N}")))[..12];
}
