using System.Numerics;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Core;

/// <summary>Position, rotation and scale of an object relative to its parent, and the object's place in the hierarchy.</summary>
public class Transform : Component
{
    internal readonly List<Transform> ChildList = new();
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.Identity;
    private Vector3 localScaleValue = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool dirty = true;
    private int worldVersion;

    // Told whenever a transform changes parent, so that systems keyed on the hierarchy (physics bodies) can follow.
    internal static Action<Transform>? ParentChanged;

    /// <summary>The parent transform, or null for a root.</summary>
    public Transform? parent { get; private set; }

    /// <summary>The top-most ancestor (itself for a root).</summary>
    public Transform root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    /// <summary>The number of direct children.</summary>
    public int childCount => ChildList.Count;

    /// <summary>The direct children in order.</summary>
    public IEnumerable<Transform> Children => ChildList;

    /// <summary>The child at an index.</summary>
    public Transform GetChild(int index) => ChildList[index];

    /// <summary>This transform's index among its siblings.</summary>
    public int GetSiblingIndex() => parent?.ChildList.IndexOf(this) ?? gameObject.OwnerScene?.Roots.IndexOf(gameObject) ?? 0;

    /// <summary>Moves this transform to the end of its siblings (drawn last, on top, in UI).</summary>
    public void SetAsLastSibling()
    {
        if (parent == null) return;
        parent.ChildList.Remove(this);
        parent.ChildList.Add(this);
    }

    /// <summary>A direct child by name, or a descendant by a "a/b" path; null when missing.</summary>
    public Transform? Find(string nameOrPath)
    {
        var t = this;
        foreach (var part in nameOrPath.Split('/'))
        {
            t = t.ChildList.FirstOrDefault(c => c.gameObject.name == part);
            if (t == null) return null;
        }
        return t;
    }

    /// <summary>Position relative to the parent.</summary>
    public Vector3 localPosition
    {
        get => localPositionValue;
        set
        {
            localPositionValue = value;
            MarkDirty();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion localRotation
    {
        get => localRotationValue;
        set
        {
            localRotationValue = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 localScale
    {
        get => localScaleValue;
        set
        {
            localScaleValue = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees, read back in [0, 360).</summary>
    public Vector3 localEulerAngles
    {
        get => Rotations.ToEuler(localRotationValue);
        set => localRotation = Rotations.FromEuler(value);
    }

    /// <summary>World rotation as Euler angles in degrees, read back in [0, 360).</summary>
    public Vector3 eulerAngles
    {
        get => Rotations.ToEuler(rotation);
        set => rotation = Rotations.FromEuler(value);
    }

    /// <summary>World position.</summary>
    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    /// <summary>Approximate world scale (exact without rotated non-uniform parents).</summary>
    public Vector3 lossyScale => parent == null ? localScaleValue : parent.lossyScale * localScaleValue;

    /// <summary>The object's forward direction (+Z) in world space.</summary>
    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Rotations.LookRotation(value);
    }

    /// <summary>The object's right direction (+X) in world space.</summary>
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>The object's up direction (+Y) in world space.</summary>
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>Local-to-world matrix (row vectors: world = local × matrix).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Refresh();
            return worldMatrix;
        }
    }

    /// <summary>Counts the recomputations of the world pose: equal readings mean the world pose has not changed in between.</summary>
    internal int WorldVersion
    {
        get
        {
            Refresh();
            return worldVersion;
        }
    }

    /// <summary>World-to-local matrix.</summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>A local point in world space.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);

    /// <summary>A world point in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, worldToLocalMatrix);

    /// <summary>A local direction in world space (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    /// <summary>A world direction in local space (rotation only).</summary>
    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    /// <summary>Turns the forward axis towards a world point, keeping world up.</summary>
    public void LookAt(Vector3 worldTarget)
    {
        var direction = worldTarget - position;
        if (direction.LengthSquared() > 1e-12f) rotation = Rotations.LookRotation(direction, Vector3.UnitY);
    }

    /// <summary>Rotates by Euler angles in degrees, about local axes or world axes.</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var delta = Rotations.FromEuler(eulerDegrees);
        if (worldSpace) rotation = delta * rotation;
        else localRotation = localRotationValue * delta;
    }

    /// <summary>Moves by a vector in local axes or world axes.</summary>
    public void Translate(Vector3 translation, bool worldSpace = false) =>
        position += worldSpace ? translation : TransformDirection(translation);

    /// <summary>Changes the parent; with worldPositionStays the world pose is kept, otherwise the local pose.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var t = newParent; t != null; t = t.parent)
            if (t == this) throw new InvalidOperationException("A transform cannot become its own descendant.");
        var wasActive = gameObject.activeInHierarchy;
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        Reattach(newParent);
        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }
        MarkDirty();
        ParentChanged?.Invoke(this);
        var nowActive = gameObject.activeInHierarchy;
        if (wasActive && !nowActive) World.Deactivate(gameObject);
        else if (!wasActive && nowActive) World.Activate(gameObject);
    }

    private static float Divide(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    private void Reattach(Transform? newParent)
    {
        var scene = gameObject.scene;
        if (parent != null) parent.ChildList.Remove(this);
        else gameObject.OwnerScene?.Roots.Remove(gameObject);
        parent = newParent;
        if (newParent != null)
        {
            newParent.ChildList.Add(this);
            gameObject.OwnerScene = null;
        }
        else
        {
            gameObject.OwnerScene = scene ?? World.SceneForNewObjects();
            gameObject.OwnerScene.Roots.Add(gameObject);
        }
    }

    internal void Detach()
    {
        if (parent != null) parent.ChildList.Remove(this);
        parent = null;
    }

    private void MarkDirty()
    {
        if (dirty) return;
        dirty = true;
        foreach (var child in ChildList) child.MarkDirty();
    }

    private void Refresh()
    {
        if (!dirty && (parent == null || !parent.dirty)) return;
        var local = Matrix4x4.CreateScale(localScaleValue) * Matrix4x4.CreateFromQuaternion(localRotationValue) * Matrix4x4.CreateTranslation(localPositionValue);
        if (parent == null)
        {
            worldMatrix = local;
            worldRotation = localRotationValue;
        }
        else
        {
            worldMatrix = local * parent.localToWorldMatrix;
            worldRotation = Quaternion.Normalize(parent.rotation * localRotationValue);
        }
        dirty = false;
        worldVersion++;
    }
}
