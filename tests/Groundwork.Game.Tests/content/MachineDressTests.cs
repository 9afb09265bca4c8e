/*
 * Checks the markings and fittings that dress a machine, such as badges, fleet numbers, exhaust,
 * chrome, stripes and the crane's rope, along with the meshes behind them. The machines are built
 * straight from VehicleCatalog, and their parts are found by the start of their names, so renaming
 * a part can break a test. Mesh tests work out area, facing and radius from the vertices
 * themselves.
 */
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Crane;

namespace Groundwork.Game.Tests.Content;

public class MachineDressTests : GameTestBase
{
    /// <summary>
    /// Positions in VehicleCatalog.Garage. The list is written out, so a machine added to the
    /// garage needs its slot added here to be covered.
    /// </summary>
    public static TheoryData<int> Slots => new() { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };

    /// <summary>
    /// Finds parts by the start of their name, case included, and looks through hidden ones too.
    /// The name may go on after the prefix, as with the digits after "Number ".
    /// </summary>
    private static IEnumerable<GameObject> Named(BuiltVehicle v, string prefix) =>
        v.Root.GetComponentsInChildren<Transform>(true).Select(t => t.gameObject).Where(o => o.name.StartsWith(prefix, StringComparison.Ordinal));

    [Theory]
    [MemberData(nameof(Slots))]
    public void Every_machine_wears_the_badge_its_number_and_a_smoking_stack_and_the_pro_one_adds_chrome_and_pinstripes(int slot)
    {
        var kind = VehicleCatalog.Garage[slot];
        var (standard, pro) = (kind.BuildStandard(), kind.BuildGarage());

        foreach (var v in new[] { standard, pro })
        {
            Assert.NotEmpty(Named(v, "Badge " + Decals.Maker));
            Assert.NotEmpty(Named(v, "Number "));
            var tip = v.Part(MachineDress.ExhaustTip).transform;
            // The smoke must hang from the tip of the stack itself, so that it moves along with
            // the machine.
            Assert.Same(tip, v.Root.Require<MachineEffects>().exhaust.transform.parent);
        }
        // The number is part of the object's name, so equal names mean that both versions of a
        // machine wear the same number.
        Assert.Equal(Named(standard, "Number ").First().name, Named(pro, "Number ").First().name);
        Assert.All(Named(pro, "Hub"), hub => Assert.Equal(Palette.Chrome.Color, hub.Material().color));
        Assert.All(Named(standard, "Hub"), hub => Assert.NotEqual(Palette.Chrome.Color, hub.Material().color));
        Assert.Empty(Named(standard, "Stripe"));
        Assert.NotEmpty(Named(pro, "Stripe"));
    }

    /// <summary>
    /// Digits are made of seven segments, one renderer for each lit one: 7 lights 3; 18 lights 2
    /// for the 1 and 7 for the 8; 40 lights 4 and 6.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(18, 2 + 7)]
    [InlineData(40, 4 + 6)]
    public void A_number_is_drawn_in_the_lit_segments_of_its_digits(int number, int segments)
    {
        var decal = Decals.Number(Prefab.Node("Door").transform, Vector3.Zero, 0.4f, number, Palette.Black);

        Assert.Equal(segments, decal.GetComponentsInChildren<MeshRenderer>(true).Count);
        Assert.All(decal.GetComponentsInChildren<MeshRenderer>(true), r => Assert.False(r.castShadows));
    }

    [Fact]
    public void Fleet_numbers_have_two_digits_and_differ_between_machines()
    {
        var numbers = VehicleCatalog.Garage.Select(k => Decals.FleetNumber(k.BuildStandard().Root.name)).ToArray();

        Assert.All(numbers, n => Assert.InRange(n, 10, 99));
        // Numbers are worked out from names and may coincide, so more than half must differ rather
        // than all: with ten machines, at least six.
        Assert.True(numbers.Distinct().Count() > numbers.Length / 2);
    }

    [Fact]
    public void Hazard_bands_stay_inside_their_plate_and_cover_about_half_of_it()
    {
        var mesh = DetailMeshes.HazardStripes;
        var v = mesh.vertices;
        var area = 0f;
        for (var i = 0; i < mesh.triangles.Length; i += 3)
        {
            var (a, b, c) = (v[mesh.triangles[i]], v[mesh.triangles[i + 1]], v[mesh.triangles[i + 2]]);
            // The cross product serves twice: its sign along Z tells which way the triangle faces,
            // and half its length is the triangle's area.
            var cross = Vector3.Cross(b - a, c - a);
            Assert.True(cross.Z > 0f, "a band faces away from the front");
            area += cross.Length() / 2;
        }

        Assert.All(v, p => Assert.True(MathF.Abs(p.X) <= 0.5001f && MathF.Abs(p.Y) <= 0.5001f && p.Z == 0f, $"{p} is off the plate"));
        // The plate is one unit square, so the summed area is also the share of it that is
        // covered.
        Assert.InRange(area, 0.45f, 0.55f);
    }

    [Fact]
    public void A_turned_profile_closes_at_its_axis_and_the_rim_sits_inside_the_tread_and_proud_of_the_walls()
    {
        // The profile runs from the axis out to radius 0.5 and then up the wall, and stops there.
        // Its two segments give 2 * 8 * 4 = 64 vertices; the first closes the bottom, and nothing
        // closes the top, hence no normal pointing up.
        var cup = LatheMesh.Revolve("Cup", new[] { new Vector2(0, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f) }, 8);

        Assert.Equal(2 * 8 * 4, cup.vertices.Length);
        Assert.Contains(-Vector3.UnitY, cup.normals);
        Assert.DoesNotContain(Vector3.UnitY, cup.normals);
        var rim = DetailMeshes.Rim.vertices;
        // 0.44 is the radius of the tyre's tread base, so the rim stays within it, while reaching
        // past 0.5 along the axis makes it stand out at the sides.
        Assert.True(rim.Max(p => new Vector2(p.X, p.Z).Length()) < 0.44f);
        Assert.True(rim.Max(p => MathF.Abs(p.Y)) > 0.5f);
    }

    [Fact]
    public void The_hoist_rope_reaches_from_the_sheave_down_to_the_hook_wherever_it_hangs()
    {
        var crane = VehicleCatalog.Crane.BuildStandard();
        var rope = crane.Root.GetComponentsInChildren<HoistRope>(true).Single();
        var hook = crane.Node("Crane_UpperArm");

        foreach (var hang in new[] { CraneBuilder.HookUp, CraneBuilder.HookDown })
        {
            hook.localPosition = hang;
            // Called by hand after the hook is moved, because no host is running to update the
            // rope.
            rope.LateUpdate();
            // The rope is centred on its position and its Y scale is its length, so half the scale
            // either way gives the ends. The lower end must follow the hook's block while the
            // upper one stays at the sheave.
            var bottom = rope.transform.localPosition.Y - rope.transform.localScale.Y / 2;
            Assert.Equal(hang.Y + rope.blockTop, bottom, 4);
            Assert.Equal(rope.top.Y, rope.transform.localPosition.Y + rope.transform.localScale.Y / 2, 4);
        }
    }
}
