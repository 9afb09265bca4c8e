namespace Groundwork.Game.LevelScene;

/// <summary>
/// Thins a marker's light column while the player's vehicle works near it: seen from afar the column leads the way, but
/// once the machine is at the site the column would stand between the chase camera and the machine and tint it.
/// </summary>
public class BeaconFade : Behaviour
{
    /// <summary>The column's own material, whose alpha is faded.</summary>
    public Material column = null!;
    /// <summary>Alpha while the vehicle is away.</summary>
    public float farAlpha = 0.35f;
    /// <summary>Alpha while the vehicle is near.</summary>
    public float nearAlpha = 0.05f;
    /// <summary>Horizontal distance, in metres, within which the vehicle counts as near: a little over the chase camera's.</summary>
    public float nearDistance = 16f;
    /// <summary>Fade rate per second.</summary>
    public float rate = 4f;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var vehicle = Players.Current;
        var wanted = vehicle != null && IsNear(vehicle.transform.position) ? nearAlpha : farAlpha;
        var c = column.color;
        var alpha = Mathf.Lerp(c.a, wanted, 1f - MathF.Exp(-rate * Time.deltaTime));
        column.color = new Color(c.r, c.g, c.b, alpha);
    }

    private bool IsNear(Vector3 position)
    {
        var d = position - transform.position;
        return d.X * d.X + d.Z * d.Z < nearDistance * nearDistance;
    }
}
