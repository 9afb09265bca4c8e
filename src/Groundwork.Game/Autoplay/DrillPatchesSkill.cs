using System.Diagnostics.CodeAnalysis;
using Groundwork.Game.Core;
using Groundwork.Game.Machines.Excavator;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Breaks the drill's patches one after another: holds the drill button throughout, lowers the drill bit to the height of the
/// patch and drives slowly so that the spinning bit passes through its middle; a patch that has broken is passed by.
/// </summary>
public sealed class DrillPatchesSkill : AutoplaySkill
{
    private const float Reach = 0.6f;
    private const float HeightTolerance = 0.25f;
    private const float HeightEase = 0.5f;

    private readonly VehicleController vehicle;
    private readonly Transform bit;
    private readonly Queue<GameObject> patches;
    private readonly AxisServo boom;
    private readonly AxisServo arm;
    private DriveToSkill? drive;
    private GameObject? patch;

    /// <summary>A drilling round over the patches, nearest first from the drill bit.</summary>
    public DrillPatchesSkill(VehicleController vehicle, Excavator_Controller excavator, IEnumerable<GameObject> patches)
    {
        this.vehicle = vehicle;
        bit = excavator.Driller.GetComponentInChildren<DrillerCollider>(true)?.transform ?? excavator.Driller.transform;
        this.patches = new Queue<GameObject>(Route.NearestFirst(bit.position, patches));
        boom = new AxisServo(ControlNames.Base, () => bit.position.Y, HeightEase);
        arm = new AxisServo(ControlNames.Arm, () => bit.position.Y, HeightEase);
    }

    /// <summary>True while a patch still stands to be broken: it is in sight and its trigger has not been spent.</summary>
    public static bool Intact(GameObject patch)
    {
        if (!patch.Exists() || !patch.activeInHierarchy)
            return false;
        var trigger = patch.GetComponent<Collider>();
        return trigger != null && trigger.enabled;
    }

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        hands.Drill();
        if (!NextPatch())
            return true;
        var height = Extent.Centre(patch).Y;
        var lowered = boom.StillFrames > 10 ? arm.MoveTo(hands, height, HeightTolerance) : boom.MoveTo(hands, height, HeightTolerance);
        if (!lowered && MathF.Abs(bit.position.Y - height) > 1.5f)
        {
            hands.Brake();
            return false;
        }
        if (drive == null || drive.Tick(hands, dt))
            drive = null;
        return false;
    }

    // Moves on from a patch once it has broken; a patch driven through unbroken is driven at again. False when none is left.
    [MemberNotNullWhen(true, nameof(patch))]
    private bool NextPatch()
    {
        while (patch == null || !Intact(patch))
        {
            if (patches.Count == 0)
                return false;
            patch = patches.Dequeue();
            drive = null;
        }
        drive ??= Drive(patch);
        return true;
    }

    private DriveToSkill Drive(GameObject target) => new(vehicle, Extent.Centre(target), Reach, stop: false, () => bit.position, cruise: 5f);
}
