using Groundwork.Game.State;

namespace Groundwork.Game.LevelScreen;

/// <summary>
/// Offers the how-to-play sheet once, at the very first start of the game's first level: it opens over the instruction panel
/// the first time that panel comes up. <see cref="HowToPlayOffer"/> remembers that it was offered.
/// </summary>
public class HelpOffer : Behaviour
{
    /// <summary>The instruction panel watched.</summary>
    public GameObject instruction = null!;
    /// <summary>The how-to-play sheet.</summary>
    public GameObject help = null!;
    /// <summary>The level being played is the one that offers the sheet.</summary>
    public bool offeredHere;

    /// <inheritdoc />
    public override void Start()
    {
        if (!offeredHere || HowToPlayOffer.Made)
            enabled = false;
    }

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (!instruction.activeSelf)
            return;
        help.SetActive(true);
        HowToPlayOffer.Note();
        enabled = false;
    }
}
