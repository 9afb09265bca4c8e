using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Groundwork.Bench.Renderer;

/// <summary>
/// The yardstick: a bare Raylib-cs program with nothing of the game in it that opens the same window and issues a given number of single
/// lit-less mesh draws of a given total triangle count a frame, printing its frame report and when its first frame was drawn in the game's
/// own words, so the two compare line for line.
/// </summary>
internal static class BareLoop
{
    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="calls"/> draws sharing <paramref name="triangles"/> triangles; returns 0.</summary>
    public static int Run(int calls, int triangles, int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "bare");
        // One sphere mesh with about the triangles each call should carry.
        var rings = Math.Max(3, (int)MathF.Sqrt(triangles / (float)Math.Max(1, calls) / 2f));
        var mesh = Raylib.GenMeshSphere(0.8f, rings, rings);
        var material = Raylib.LoadMaterialDefault();
        var camera = new Camera3D(new Vector3(0, 12, -30), new Vector3(0, 0, 10), Vector3.UnitY, 60, CameraProjection.Perspective);
        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        for (var n = 0; n < frames; n++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.SkyBlue);
            Raylib.BeginMode3D(camera);
            Raylib.DrawPlane(Vector3.Zero, new Vector2(400, 400), Color.DarkGreen);
            for (var i = 0; i < calls; i++)
                Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(Matrix4x4.CreateTranslation((i % 12 - 6) * 3f, 1f, i / 12 * 3f)));
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            if (n == 0)
                Console.WriteLine($"[info] First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after the process started");
            times.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        }
        Console.WriteLine($"[info] Renderer: {calls} draw calls in the last frame, peak memory {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"frame times: mean {times.Average():F2} ms over {frames} frames"));
        Raylib.CloseWindow();
        return 0;
    }
}
