namespace Groundwork.Game.Machines;

/// <summary>Scrolls a track texture at a constant rate, whatever the vehicle does.</summary>
public class TankTyre : Behaviour
{
    private const float ScrollPerSecond = 0.5f;

    /// <summary>The track material.</summary>
    public Material tyreMaterial = null!;
    /// <summary>The current texture offset.</summary>
    public Vector2 offsetValue;

    /// <inheritdoc />
    public override void Start() => tyreMaterial.SetTextureOffset(Material.MainTex, offsetValue);

    /// <inheritdoc />
    public override void LateUpdate()
    {
        offsetValue.Y += ScrollPerSecond * Time.deltaTime;
        tyreMaterial.SetTextureOffset(Material.MainTex, offsetValue);
    }
}
