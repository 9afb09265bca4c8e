using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>The frame's camera in Raylib's space: eye, forward and up, with the screen's aspect, and the matrices it draws with.</summary>
internal readonly struct CameraPose
{
    /// <summary>The camera of <paramref name="view"/> on a screen of the given aspect.</summary>
    public CameraPose(WorldView view, float aspect)
    {
        Eye = Handedness.Point(view.CameraPosition);
        Forward = Handedness.Direction(Vector3.Transform(Vector3.UnitZ, view.CameraRotation));
        Up = Handedness.Direction(Vector3.Transform(Vector3.UnitY, view.CameraRotation));
        Aspect = aspect;
    }

    /// <summary>Eye position.</summary>
    public Vector3 Eye { get; }

    /// <summary>Viewing direction.</summary>
    public Vector3 Forward { get; }

    /// <summary>Up direction.</summary>
    public Vector3 Up { get; }

    /// <summary>Width over height of the screen.</summary>
    public float Aspect { get; }

    /// <summary>Makes this camera's projection and view the current matrices of the draws that follow.</summary>
    public void Apply(WorldView view)
    {
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(view.FieldOfView * MathF.PI / 180f, Aspect, view.Near, view.Far));
        Rlgl.SetMatrixModelView(Raymath.MatrixLookAt(Eye, Eye + Forward, Up));
    }
}
