namespace Groundwork.Game.Machines;

/// <summary>
/// The inner stage of a telescoping mast: it rises by a share of how far the carriage has risen since the mast was built, so the stage, and
/// the lift ram pinned to its crosshead, follow the forks up while the outer mast stays put.
/// </summary>
public class MastStage : Behaviour
{
    /// <summary>The carriage the stage follows.</summary>
    public Transform? carriage;
    /// <summary>The share of the carriage's rise the stage takes.</summary>
    public float share = 0.5f;

    private Vector3 rest;
    private float carriageRest;

    /// <summary>Takes the stage's and the carriage's places now as where they rest.</summary>
    public void Rest()
    {
        if (carriage == null)
            return;
        rest = transform.localPosition;
        carriageRest = carriage.localPosition.Y;
    }

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (carriage != null)
            transform.localPosition = rest + Vector3.UnitY * ((carriage.localPosition.Y - carriageRest) * share);
    }
}
