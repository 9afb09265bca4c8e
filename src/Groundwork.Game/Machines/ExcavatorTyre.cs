namespace Groundwork.Game.Machines;

/// <summary>Scrolls the track texture of a driven vehicle in the direction it moves, at a rate that follows its speed.</summary>
public class ExcavatorTyre : Behaviour
{
    private const float ScrollPerSpeed = 0.1f;
    private const float StandingSpeed = 0.01f;

    /// <summary>The vehicle controller on this object.</summary>
    public VehicleController kitController = null!;
    /// <summary>The vehicle's rigid body.</summary>
    public Rigidbody rigidbody = null!;
    /// <summary>Which offset component scrolls.</summary>
    public Axis axis = Axis.Y;
    /// <summary>The track material.</summary>
    public Material tyreMaterial = null!;
    /// <summary>The current texture offset.</summary>
    public Vector2 offsetValue;

    /// <inheritdoc />
    public override void Start()
    {
        kitController = Require<VehicleController>();
        rigidbody = kitController.rigid;
        ApplyOffset();
    }

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (!kitController.canControl || kitController.speed <= StandingSpeed)
            return;
        var forward = transform.InverseTransformDirection(rigidbody.velocity).Z;
        var step = ScrollPerSpeed * kitController.speed * Time.deltaTime;
        var change = forward > 1f ? -step : forward < 1f ? step : 0f;
        if (axis == Axis.X)
            offsetValue.X += change;
        else if (axis == Axis.Y)
            offsetValue.Y += change;
        ApplyOffset();
    }

    private void ApplyOffset() => tyreMaterial.SetTextureOffset(Material.MainTex, offsetValue);
}
