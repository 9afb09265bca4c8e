using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// The six planes of the camera's view volume in the game's world space, for skipping meshes the camera cannot see before they
/// cost any vertex work. Planes point inwards: a point is inside when it is in front of all six.
/// </summary>
internal readonly struct ViewFrustum
{
    private readonly Plane[] planes;

    private ViewFrustum(Plane[] planes) => this.planes = planes;

    /// <summary>The view volume of a camera at <paramref name="eye"/> with the given orientation, field of view, aspect and clip distances.</summary>
    public static ViewFrustum Of(Vector3 eye, Quaternion rotation, float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var mirroredEye = Handedness.Point(eye);
        var forward = Handedness.Direction(Vector3.Transform(Vector3.UnitZ, rotation));
        var up = Handedness.Direction(Vector3.Transform(Vector3.UnitY, rotation));
        var view = Matrix4x4.CreateLookAt(mirroredEye, mirroredEye + forward, up);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(fieldOfViewDegrees * MathF.PI / 180f, aspect, near, far);
        var m = Handedness.Mirror * view * projection;
        Vector4 Column(int i) => new(m[0, i], m[1, i], m[2, i], m[3, i]);
        var (x, y, z, w) = (Column(0), Column(1), Column(2), Column(3));
        return new ViewFrustum(new[] { w + x, w - x, w + y, w - y, z, w - z }.Select(p => Plane.Normalize(new Plane(p))).ToArray());
    }

    /// <summary>True when any part of the sphere may be in view.</summary>
    public bool MayShow(Vector3 centre, float radius)
    {
        foreach (var plane in planes)
            if (Plane.DotCoordinate(plane, centre) < -radius)
                return false;
        return true;
    }
}
