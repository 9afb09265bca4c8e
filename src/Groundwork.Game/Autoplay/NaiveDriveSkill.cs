using Groundwork.Game.Core;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// The newcomer's way to play: full throttle, the wheel turned towards the target the level points at, and nothing else. It
/// never brakes, never moves a working part and never presses a button, and it is never done: the objective changing ends it.
/// </summary>
public sealed class NaiveDriveSkill : AutoplaySkill
{
    private readonly VehicleController vehicle;
    private readonly Func<Vector3?> target;

    /// <summary>A drive of the vehicle towards wherever <paramref name="target"/> points each frame (straight on when nowhere).</summary>
    public NaiveDriveSkill(VehicleController vehicle, Func<Vector3?> target)
    {
        this.vehicle = vehicle;
        this.target = target;
    }

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        if (!vehicle.Exists())
            return true;
        var aim = target();
        var t = vehicle.transform;
        hands.Drive(1f, aim is { } point ? Steering.SteerFor(Steering.HeadingError(t.forward, point - t.position)) : 0f);
        return false;
    }
}
