namespace Groundwork.Game.Tests;

/// <summary>The bare parts machine rigs are built from.</summary>
internal static class RigParts
{
    /// <summary>An object, optionally under a parent, at a local pose.</summary>
    public static GameObject Part(string name, GameObject? parent = null, Vector3 euler = default, Vector3 position = default)
    {
        var part = new GameObject(name);
        if (parent != null)
            part.transform.SetParent(parent.transform, false);
        part.transform.localPosition = position;
        part.transform.localRotation = Rotations.FromEuler(euler);
        return part;
    }

    /// <summary>An inactive object, like an on-screen panel before it is shown.</summary>
    public static GameObject Hidden(string name, GameObject? parent = null)
    {
        var panel = Part(name, parent);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A looping machine sound on its own object, silent until played.</summary>
    public static AudioSource Sound(string name)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = true;
        source.clip = AudioClip.Synth(name, "hum", 1f);
        return source;
    }

    /// <summary>An object with a box collider and a tag, for trigger contacts.</summary>
    public static BoxCollider Tagged(string name, string tag, GameObject? parent = null)
    {
        var item = Part(name, parent);
        item.tag = tag;
        return item.AddComponent<BoxCollider>();
    }

    /// <summary>A vehicle that stands still: a kinematic body under the driving kit's controller.</summary>
    public static GameObject Vehicle(string name)
    {
        var vehicle = new GameObject(name);
        vehicle.AddComponent<Rigidbody>().isKinematic = true;
        vehicle.AddComponent<VehicleController>();
        return vehicle;
    }

    /// <summary>Sets the vehicle rolling straight along its forward axis at a steady speed (no gravity, no drag).</summary>
    public static void Rolling(GameObject vehicle, float metresPerSecond)
    {
        var body = vehicle.Require<Rigidbody>();
        body.isKinematic = false;
        body.useGravity = false;
        body.drag = 0f;
        body.velocity = vehicle.transform.forward * metresPerSecond;
    }
}
