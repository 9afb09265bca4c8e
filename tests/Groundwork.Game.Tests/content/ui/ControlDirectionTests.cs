using Groundwork.Game.Levels;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Machines.Excavator;

namespace Groundwork.Game.Tests.Content;

/// <summary>
/// Every machine control means what it shows: pressing the top of an upright slider, where its upper key is printed, moves its
/// part up; the right end of a slider lying across swings the part right; the crane's extension pushes the hook out.
/// </summary>
public class ControlDirectionTests : GameTestBase
{
    // Two seconds: at its top speed every part covers most of its travel, so the way it moves shows.
    private const int HoldFrames = 120;

    /// <summary>
    /// Each row is machine, axis and expected direction. "Drill" is the excavator with its drill
    /// attached, so the boom, arm and bucket axes are tried once for each attachment.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "Excavator", "Body", "right" },
        { "Excavator", "Base", "up" },
        { "Excavator", "Arm", "up" },
        { "Excavator", "Bucket", "up" },
        { "Drill", "Base", "up" },
        { "Drill", "Arm", "up" },
        { "Drill", "Bucket", "up" },
        { "Crane", "CraneBody", "right" },
        { "Crane", "CraneBase", "up" },
        { "Crane", "CraneArm", "up" },
        { "Crane", "CraneLift", "out" },
        { "Forklift", "ForkLift", "up" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheUpperEndOfEachSliderMovesItsPartUp(string machine, string axis, string direction)
    {
        var host = new HeadlessHost();
        BuiltVehicle vehicle = null!;
        GameplayUi ui = null!;
        host.Load("Controls", _ =>
        {
            ui = GameplayUiBuilder.Build();
            vehicle = WorkingMachine.Build(machine, ui);
        });
        host.Step();
        var slider = ui.Canvas.GetComponentsInChildren<AxisSlider>().Single(s => s.axisName == axis);
        var point = PointMovedBy(vehicle, axis);
        var rect = slider.Require<RectTransform>().GetScreenRect(UiInput.ScreenSize);
        // Screen y grows downwards: the top end of an upright slider has the smaller y.
        var upper = slider.vertical ? new Vector2(rect.center.X, rect.y + rect.height * 0.05f) : new Vector2(rect.x + rect.width * 0.95f, rect.center.Y);
        var lower = slider.vertical ? new Vector2(rect.center.X, rect.y + rect.height * 0.95f) : new Vector2(rect.x + rect.width * 0.05f, rect.center.Y);

        Hold(host, lower);
        var before = Local(vehicle, point);
        Hold(host, upper);
        var moved = Local(vehicle, point) - before;

        var along = direction switch { "up" => moved.Y, "right" => moved.X, _ => moved.Z };
        Assert.True(along > 0.1f, $"{machine} {axis}: the upper end moved the part {moved}, not {direction}");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheKeyPrintedAtTheUpperEndIsTheUpKeyOfItsControl(string machine, string axis, string direction)
    {
        var control = VehicleCatalog.Machines.SelectMany(k => k.Controls).First(c => c.Axis == axis);
        var ui = GameplayUiBuilder.Build();
        var slider = ui.Canvas.GetComponentsInChildren<AxisSlider>(true).Single(s => s.axisName == axis);
        var upKey = slider.transform.Find("Key Up");

        Assert.Equal(control.UpKey, upKey.Present().Require<Text>().text);
        Assert.True(slider.vertical ? upKey.Require<RectTransform>().anchoredPosition.Y > 0f : upKey.Require<RectTransform>().anchoredPosition.X > 0f,
            $"{machine} {axis} ({direction}): its upper key is not printed at its upper end");
    }

    private static void Hold(HeadlessHost host, Vector2 at)
    {
        UiInput.PointerDown(at);
        host.Step(HoldFrames);
        // The extra step after the release lets the host handle it before a position is read or
        // the next press begins.
        UiInput.PointerUp(at);
        host.Step();
    }

    /// <summary>
    /// Measured in the vehicle's own space, so a vehicle that rolls or settles during the press
    /// does not count as movement of the part.
    /// </summary>
    private static Vector3 Local(BuiltVehicle vehicle, Transform point) => vehicle.Root.transform.InverseTransformPoint(point.position);

    // The point a player watches when working an axis: the attachment for the boom, arm and swing, the bucket's mouth or the
    // drill's tip for the bucket axis, the gripper under the crane's hook, the forks.
    private static Transform PointMovedBy(BuiltVehicle vehicle, string axis)
    {
        if (vehicle.Root.GetComponent<Excavator_Controller>() is { } excavator)
        {
            if (axis != "Bucket")
                return excavator.Bucket.transform;
            return excavator.Bucket == excavator.Driller
                ? excavator.Driller.RequireInChildren<DrillerCollider>(true).transform
                : excavator.Bucket.Require<ExcavatorBucket>().filledView.transform;
        }
        return vehicle.Node(vehicle.Root.GetComponent<Crane_Controller>() != null ? "Gripper" : "Forks");
    }
}
