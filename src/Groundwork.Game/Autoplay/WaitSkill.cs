namespace Groundwork.Game.Autoplay;

/// <summary>Keeps the hands off the controls while the level plays out on its own (a cut scene, a task being counted).</summary>
public sealed class WaitSkill : AutoplaySkill
{
    private readonly VehicleController? vehicle;
    private float left;

    /// <summary>A wait of the given seconds, holding the brake of the vehicle when there is one.</summary>
    public WaitSkill(float seconds, VehicleController? vehicle = null)
    {
        left = seconds;
        this.vehicle = vehicle;
    }

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        if (vehicle.Exists())
            hands.Brake();
        left -= dt;
        return left <= 0f;
    }
}
