/*
 * Merges small yards of boxes with StaticBatch and inspects the renderers that result. Opaque
 * parts are expected to share a mesh per texture with their colours in the vertices, while
 * see-through parts group by colour and shadowless parts stay separate. The last test fixes the
 * order of batches and of the parts within one.
 */
using Groundwork.Game.Kit;

namespace Groundwork.Game.Tests.Content;

public class StaticBatchTests : GameTestBase
{
    /// <summary>
    /// Merged originals stay in the tree with their renderers off, so batches are told apart by
    /// name and by being enabled.
    /// </summary>
    private static MeshRenderer[] Batches(GameObject root) =>
        root.GetComponentsInChildren<MeshRenderer>(true).Where(r => r.enabled && r.gameObject.name == "Batch").ToArray();

    [Fact]
    public void Opaque_parts_of_any_colour_share_one_mesh_per_texture_and_keep_their_colour_in_its_vertices()
    {
        var root = Prefab.Node("Yard");
        Prefab.Box("Red", root.transform, Vector3.Zero, Vector3.One, new Look(new Color(1, 0, 0)));
        Prefab.Box("Blue", root.transform, new Vector3(3, 0, 0), Vector3.One, new Look(new Color(0, 0, 1)));
        Prefab.Box("Rock A", root.transform, new Vector3(6, 0, 0), Vector3.One, Palette.Rock);
        Prefab.Box("Rock B", root.transform, new Vector3(9, 0, 0), Vector3.One, Palette.Rock);

        // The count is of parts merged, four boxes, and not of the two batches they become.
        Assert.Equal(4, StaticBatch.Merge(root));

        var batches = Batches(root);
        Assert.Equal(2, batches.Length);
        var plain = batches.Single(b => string.IsNullOrEmpty(b.material.Present().texture));
        // The material is white so that red and blue can come from the vertices, which need one
        // colour each.
        Assert.Equal(Color.white, plain.material.Present().color);
        Assert.Equal(plain.mesh.Present().vertices.Length, plain.mesh.colors.Length);
        Assert.Contains(new Color(1, 0, 0), plain.mesh.colors);
        Assert.Contains(new Color(0, 0, 1), plain.mesh.colors);
        // An original left enabled would be drawn a second time on top of its batch.
        Assert.All(root.GetComponentsInChildren<MeshRenderer>(true).Where(r => r.gameObject.name != "Batch"), r => Assert.False(r.enabled));
    }

    [Fact]
    public void See_through_parts_group_by_their_colour_and_shadow_casters_stay_apart_from_flat_parts()
    {
        var root = Prefab.Node("Yard");
        // Two each of four kinds make eight parts and four batches: glass, fainter glass, wall and
        // mark.
        foreach (var i in Enumerable.Range(0, 2))
        {
            Prefab.Box("Glass", root.transform, new Vector3(i, 0, 0), Vector3.One, Palette.Glass);
            Prefab.Box("Tinted", root.transform, new Vector3(i, 2, 0), Vector3.One, Palette.Glass.Faded(0.3f));
            Prefab.Box("Wall", root.transform, new Vector3(i, 4, 0), Vector3.One, Palette.White);
            // Has the same look as the wall, so only the missing shadow can keep the two in
            // separate batches.
            Prefab.Box("Mark", root.transform, new Vector3(i, 6, 0), Vector3.One, Palette.White).Flat();
        }

        StaticBatch.Merge(root);

        var batches = Batches(root);
        Assert.Equal(4, batches.Length);
        Assert.Equal(2, batches.Count(b => b.material.Present().color.a < 1f));
        // A see-through batch carries its colour in the material, so its vertices must be white or
        // the tint would be applied twice.
        Assert.All(batches.Where(b => b.material.Present().color.a < 1f), b => Assert.All(b.mesh.Present().colors, c => Assert.Equal(Color.white, c)));
        Assert.Single(batches, b => !b.castShadows);
    }

    [Fact]
    public void Batches_follow_the_scene_order_of_their_first_part_and_merge_parts_in_scene_order()
    {
        // Walls and glass alternate, so the order of the batches is settled by the first part of
        // each: wall, then glass.
        var root = Prefab.Node("Yard");
        Prefab.Box("Wall A", root.transform, Vector3.Zero, Vector3.One, Palette.White);
        Prefab.Box("Glass A", root.transform, new Vector3(0, 2, 0), Vector3.One, Palette.Glass);
        Prefab.Box("Wall B", root.transform, new Vector3(5, 0, 0), Vector3.One, Palette.White);
        Prefab.Box("Glass B", root.transform, new Vector3(5, 2, 0), Vector3.One, Palette.Glass);

        StaticBatch.Merge(root);

        var batches = Batches(root);
        Assert.Equal(new[] { false, true }, batches.Select(b => b.material.Present().color.a < 1f));
        var walls = batches[0].mesh.Present().vertices;
        // Both walls are equal boxes, so each fills half of the vertices. Wall B stands 5 further
        // along X, so the first half lies wholly below the second only if wall A was merged first.
        Assert.True(walls[..(walls.Length / 2)].Max(v => v.X) < walls[(walls.Length / 2)..].Min(v => v.X), "wall A's vertices come first");
    }
}
