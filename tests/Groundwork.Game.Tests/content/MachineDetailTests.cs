/*
 * Checks the finer parts of the machines: hydraulic rams, the bevelled box and tyre meshes, and
 * the extra detail of garage versions. The rams are driven by calling LateUpdate by hand, so
 * joints can be turned and measured without a host.
 */
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests.Content;

public class MachineDetailTests : GameTestBase
{
    [Fact]
    public void A_ram_keeps_its_barrel_and_rod_on_the_pins_line_and_slides_as_the_joint_turns()
    {
        // The foot sits at the origin and the head one unit above a boom that is 2 units ahead, so
        // the pins are √5, about 2.24, apart at rest.
        var parent = Prefab.Node("Body");
        var foot = Prefab.Node("Foot", parent.transform, Vector3.Zero).transform;
        var boom = Prefab.Node("Boom", parent.transform, new Vector3(0, 0, 2)).transform;
        var head = Prefab.Node("Head", boom, new Vector3(0, 1, 0)).transform;
        var ram = parent.AddComponent<HydraulicRam>();
        ram.anchor = foot;
        ram.target = head;
        ram.barrel = Prefab.Cylinder("Barrel", parent.transform, Vector3.Zero, 0.2f, 1.4f, Palette.Steel).transform;
        ram.rod = Prefab.Cylinder("Rod", parent.transform, Vector3.Zero, 0.1f, 1.4f, Palette.Steel).transform;

        ram.LateUpdate();
        // Barrel and rod are each 1.4 long with one end on its pin, so their centres lie 2.24 -
        // 1.4, about 0.84, apart before the boom turns.
        var overlapAtRest = Vector3.Distance(ram.barrel.position, ram.rod.position);
        boom.localRotation = Rotations.FromEuler(new Vector3(-60f, 0, 0));
        ram.LateUpdate();

        var line = Vector3.Normalize(head.position - foot.position);
        Assert.Equal(1f, Vector3.Dot(ram.barrel.up, line), 4);
        Assert.Equal(1f, Vector3.Dot(ram.rod.up, line), 4);
        // 0.7 is half the length of 1.4: the barrel keeps its end on the foot and the rod keeps
        // its end on the head, so all the change in length is taken up between them.
        Assert.Equal(0.7f, Vector3.Distance(ram.barrel.position, foot.position), 4);
        Assert.Equal(0.7f, Vector3.Distance(ram.rod.position, head.position), 4);
        Assert.NotEqual(overlapAtRest, Vector3.Distance(ram.barrel.position, ram.rod.position), 2);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Along_turns_up_onto_any_direction(float y)
    {
        // A y of 0 gives a slanted direction along (1, 0.5, 0.3); 1 and -1 give straight up and
        // straight down. Those two are the edge cases, since the cross product with up is zero
        // there and gives no axis to turn about.
        var direction = Vector3.Normalize(new Vector3(y == 0f ? 1f : 0f, y == 0f ? 0.5f : y, 0.3f * (1 - MathF.Abs(y))));
        Assert.Equal(1f, Vector3.Dot(Vector3.Transform(Vector3.UnitY, HydraulicRam.Along(direction)), direction), 4);
    }

    [Fact]
    public void The_bevelled_box_fills_the_unit_cube_and_the_tyre_has_tread_blocks_round_its_rim()
    {
        var (min, max) = DetailMeshes.BevelBox.Bounds();
        Assert.Equal(new Vector3(-0.5f), min);
        Assert.Equal(new Vector3(0.5f), max);
        // Six faces and twelve edge strips of 4 vertices and eight corner triangles of 3: 24 + 48
        // + 24 = 96, with none shared between them.
        Assert.Equal(6 * 4 + 12 * 4 + 8 * 3, DetailMeshes.BevelBox.vertices.Length);

        // Distances from the tyre's axis, which is Y, rounded so that float noise does not split
        // one radius into two. Beyond 0.3 just two remain: the tread's base at 0.44 and the top of
        // its blocks at 0.5.
        var rim = DetailMeshes.Tyre.vertices.Select(v => MathF.Round(new Vector2(v.X, v.Z).Length(), 3)).Where(r => r > 0.3f).Distinct().ToArray();
        Assert.Equal(new[] { 0.44f, 0.5f }, rim.OrderBy(r => r));
        Assert.True(DetailMeshes.Tyre.vertices.Length > DetailMeshes.Lugs * 8);
    }

    [Fact]
    public void The_pro_excavator_carries_more_detail_than_the_standard_one()
    {
        // Counts hidden renderers as well, so the comparison covers everything built and not just
        // what shows at first.
        int Parts(BuiltVehicle v) => v.Root.GetComponentsInChildren<MeshRenderer>(true).Count;

        Assert.True(Parts(VehicleCatalog.Excavator.BuildGarage()) > Parts(VehicleCatalog.Excavator.BuildStandard()));
        Assert.Equal(3, VehicleCatalog.Excavator.BuildStandard().Root.GetComponentsInChildren<HydraulicRam>(true).Count);
    }
}
