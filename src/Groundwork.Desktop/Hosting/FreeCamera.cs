using System.Numerics;
using Groundwork.Engine.Rendering;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// The viewer's own camera while a replay plays: it starts where the game's camera is, W A S D move it, R and F raise and lower
/// it, a right-button drag turns it, Shift hurries it. It stands in for the game's camera only while a frame is drawn, so the
/// replayed run never feels it.
/// </summary>
internal sealed class FreeCamera
{
    private const float Speed = 12f;
    private const float TurnPerPixel = 0.25f;
    private Vector3 position;
    private float yaw;
    private float pitch;
    private bool placed;

    /// <summary>True while the viewer's camera draws instead of the game's.</summary>
    public bool On { get; private set; }

    /// <summary>Switches it on (from the game's camera's place) or off.</summary>
    public void Toggle() => On = !On;

    /// <summary>Moves it by this frame's keys and drag.</summary>
    public void Update(float seconds)
    {
        var camera = Camera.main;
        if (!On || camera == null)
            return;
        if (!placed)
        {
            position = camera.transform.position;
            var angles = camera.transform.eulerAngles;
            (pitch, yaw, placed) = (angles.X, angles.Y, true);
        }
        if (Raylib.IsMouseButtonDown(MouseButton.Right))
        {
            var drag = Raylib.GetMouseDelta();
            yaw += drag.X * TurnPerPixel;
            pitch = Math.Clamp(pitch + drag.Y * TurnPerPixel, -85f, 85f);
        }
        var turn = Turn();
        var move = Axis(KeyboardKey.D, KeyboardKey.A) * Vector3.Transform(Vector3.UnitX, turn) + Axis(KeyboardKey.W, KeyboardKey.S) * Vector3.Transform(Vector3.UnitZ, turn)
            + Axis(KeyboardKey.R, KeyboardKey.F) * Vector3.UnitY;
        var fast = Raylib.IsKeyDown(KeyboardKey.LeftShift) ? 3f : 1f;
        position += move * Speed * fast * seconds;
    }

    /// <summary>Runs the drawing with the game's camera in the viewer's place, and puts it back after.</summary>
    public void Draw(Action draw)
    {
        var camera = Camera.main;
        if (!On || camera == null || !placed)
        {
            draw();
            return;
        }
        var (was, wasTurn) = (camera.transform.position, camera.transform.rotation);
        camera.transform.position = position;
        camera.transform.rotation = Turn();
        try
        {
            draw();
        }
        finally
        {
            camera.transform.position = was;
            camera.transform.rotation = wasTurn;
        }
    }

    private Quaternion Turn() => Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch * MathF.PI / 180f, 0f);

    private static float Axis(KeyboardKey positive, KeyboardKey negative) =>
        (Raylib.IsKeyDown(positive) ? 1f : 0f) - (Raylib.IsKeyDown(negative) ? 1f : 0f);
}
