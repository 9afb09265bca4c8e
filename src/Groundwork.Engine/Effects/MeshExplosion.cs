using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Effects;

/// <summary>
/// Breaks an object apart: each of its meshes is hidden and its bounds are filled with small blocks of the same
/// material that fly outwards as dynamic bodies, fade and vanish. The first one awake is the shared instance.
/// </summary>
public sealed class MeshExplosion : Behaviour
{
    static MeshExplosion() => Statics.OnReset(() => Instance = null);

    /// <summary>The shared instance: the first explosion component awake; null when none.</summary>
    public static MeshExplosion? Instance { get; private set; }

    /// <summary>Edge length of a piece in metres (the bounds are split into about this size).</summary>
    public float pieceSize = 0.5f;

    /// <summary>Most pieces along one axis of a mesh.</summary>
    public int maxPiecesPerAxis = 4;

    /// <summary>Mass of one piece in kilograms.</summary>
    public float pieceMass = 20f;

    /// <summary>Outward speed of the pieces in metres per second.</summary>
    public float force = 4f;

    /// <summary>Seconds the pieces stay whole before they fade.</summary>
    public float fadeDelay = 1.5f;

    /// <summary>Seconds of the fade, after which the pieces are gone.</summary>
    public float fadeTime = 1f;

    /// <inheritdoc />
    public override void Awake() => Instance ??= this;

    /// <inheritdoc />
    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Breaks this object.</summary>
    public GameObject? Explode() => Explode(gameObject);

    /// <summary>Breaks the given object: its visible meshes are hidden and replaced by flying pieces; returns the pieces' root.</summary>
    public GameObject? Explode(GameObject target)
    {
        if (!target.Exists()) return null;
        var renderers = target.GetComponentsInChildren<MeshRenderer>().Where(r => r.isActiveAndEnabled).ToList();
        var root = new GameObject(target.name + " Pieces");
        var fader = root.AddComponent<PieceFader>();
        fader.fadeDelay = fadeDelay;
        fader.fadeTime = fadeTime;
        var centre = target.transform.position;
        foreach (var r in renderers)
        {
            if (r.mesh is not { } mesh) continue;
            var look = new Material(r.material ?? new Material(Color.gray));
            fader.materials.Add(look);
            foreach (var piece in PiecesOf(r, mesh)) Launch(root.transform, piece.position, r.transform.rotation, piece.scale, look, centre);
            r.enabled = false;
        }
        return root;
    }

    // The centres and sizes of the blocks that fill a renderer's mesh bounds, in world space.
    private IEnumerable<(Vector3 position, Vector3 scale)> PiecesOf(MeshRenderer r, Mesh mesh)
    {
        var (min, max) = mesh.Bounds();
        var size = (max - min) * r.transform.lossyScale;
        var counts = new Vector3(Count(size.X), Count(size.Y), Count(size.Z));
        var cell = (max - min) / counts;
        var scale = size / counts * 0.9f;
        for (var x = 0; x < counts.X; x++)
            for (var y = 0; y < counts.Y; y++)
                for (var z = 0; z < counts.Z; z++)
                    yield return (r.transform.TransformPoint(min + cell * new Vector3(x + 0.5f, y + 0.5f, z + 0.5f)), scale);
    }

    private int Count(float length) => Math.Clamp((int)MathF.Round(MathF.Abs(length) / MathF.Max(0.01f, pieceSize)), 1, Math.Max(1, maxPiecesPerAxis));

    private void Launch(Transform root, Vector3 position, Quaternion rotation, Vector3 scale, Material look, Vector3 centre)
    {
        // Debris keeps out of ray casts, so wheels do not ride on it and grippers do not pick it up.
        var go = new GameObject("Piece") { layer = LayerMask.NameToLayer("Ignore Raycast") };
        go.transform.SetParent(root);
        go.transform.position = position;
        go.transform.rotation = rotation;
        go.transform.localScale = Vector3.Max(scale, new Vector3(0.05f));
        var mr = go.AddComponent<MeshRenderer>();
        mr.mesh = Mesh.Primitive(PrimitiveType.Cube);
        mr.material = look;
        go.AddComponent<BoxCollider>();
        var body = go.AddComponent<Rigidbody>();
        body.mass = pieceMass;
        var outward = Vectors.SafeNormalize(position - centre) + Vector3.UnitY;
        body.velocity = Vectors.SafeNormalize(outward) * force * RandomValues.Range(0.7f, 1.3f);
        body.angularVelocity = new Vector3(RandomValues.Range(-5f, 5f), RandomValues.Range(-5f, 5f), RandomValues.Range(-5f, 5f));
    }
}
