using Groundwork.Game.Machines;

namespace Groundwork.Game.Replays;

/// <summary>
/// A see-through copy of a machine: the same tree of nodes in the same order (so a recorded part's index finds its copy), every
/// mesh it draws in its own colour at a third of its strength, casting no shadow, with no collider and no script but its rams'
/// (which only turn its own nodes), so it can stand anywhere and touch nothing.
/// </summary>
public static class GhostBody
{
    /// <summary>How much of the machine's colour the ghost keeps.</summary>
    public const float Opacity = 0.35f;

    /// <summary>The rig of a new object that looks like the machine at <paramref name="machine"/> as it stands now.</summary>
    public static MachineRig CopyOf(Transform machine)
    {
        var ghost = new GameObject("Ghost").transform;
        (ghost.position, ghost.rotation) = (machine.position, machine.rotation);
        CopyChildren(machine, ghost);
        var copy = new MachineRig(ghost);
        var twins = new MachineRig(machine).Nodes.Zip(copy.Nodes).ToDictionary(p => p.First, p => p.Second);
        foreach (var ram in machine.GetComponentsInChildren<HydraulicRam>(includeInactive: true))
            TwinRam(ram, twins);
        return copy;
    }

    // The copy's rams follow the copy's joints as the machine's follow its own.
    private static void TwinRam(HydraulicRam ram, Dictionary<Transform, Transform> twins)
    {
        if (!twins.TryGetValue(ram.transform, out var at) || !twins.TryGetValue(ram.anchor, out var anchor) || !twins.TryGetValue(ram.target, out var target)
            || !twins.TryGetValue(ram.barrel, out var barrel) || !twins.TryGetValue(ram.rod, out var rod))
            return;
        var twin = at.gameObject.AddComponent<HydraulicRam>();
        (twin.anchor, twin.target, twin.barrel, twin.rod) = (anchor, target, barrel, rod);
    }

    private static void CopyChildren(Transform from, Transform to)
    {
        for (var i = 0; i < from.childCount; i++)
        {
            var node = from.GetChild(i);
            var copy = new GameObject(node.name);
            copy.transform.SetParent(to, worldPositionStays: false);
            (copy.transform.localPosition, copy.transform.localRotation, copy.transform.localScale) = (node.localPosition, node.localRotation, node.localScale);
            Look(node, copy);
            CopyChildren(node, copy.transform);
            copy.SetActive(node.gameObject.activeSelf);
        }
    }

    private static void Look(Transform node, GameObject copy)
    {
        if (node.GetComponent<MeshRenderer>() is not { mesh: { } mesh, material: { } material, enabled: true })
            return;
        var look = copy.AddComponent<MeshRenderer>();
        look.mesh = mesh;
        look.material = new Material(material) { color = material.color with { a = Opacity } };
        look.castShadows = false;
    }
}
