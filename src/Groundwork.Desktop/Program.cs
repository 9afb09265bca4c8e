using System.Numerics;
using Groundwork.Desktop.Rendering;
using Raylib_cs;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "Groundwork");
var r = new WorldRenderer(Console.WriteLine);
var cube = Cube();
var items = new List<DrawItem>
{
    new(cube, cube, Matrix4x4.CreateScale(40, 0.1f, 40), new SurfaceLook(Vector4.One, "grass", Vector2.Zero, new Vector2(8, 8), 0)),
    new(cube, cube, Matrix4x4.CreateTranslation(3, 1, 5), new SurfaceLook(new Vector4(1, 0.2f, 0.2f, 1), "", Vector2.Zero, Vector2.One, 0)),
    new(cube, cube, Matrix4x4.CreateTranslation(0, 1, 10), new SurfaceLook(new Vector4(0.2f, 0.2f, 1, 1), "brick", Vector2.Zero, Vector2.One, 0)),
    new(cube, cube, Matrix4x4.CreateTranslation(-3, 1, 5), new SurfaceLook(new Vector4(1, 1, 1, 1), "sand", Vector2.Zero, Vector2.One, 0.4f)),
};
for (int i = 0; i < 20; i++)
    items.Add(new(cube, cube, Matrix4x4.CreateTranslation(-10 + i, 0.5f, 20 + i * 3), new SurfaceLook(new Vector4(1, 1, 0.3f, 1), "road", Vector2.Zero, Vector2.One, 0)));
for (int f = 0; f < 3; f++)
{
    Raylib.BeginDrawing();
    r.Draw(new WorldView { CameraPosition = new Vector3(0, 3, -4), CameraRotation = Quaternion.CreateFromYawPitchRoll(0, 0.15f, 0) }, items, 1280, 720);
    Raylib.DrawText("+X should be the red cube on the right", 10, 10, 30, Color.Black);
    if (f == 2) { var img = Raylib.LoadImageFromScreen(); Raylib.ExportImage(img, "/tmp/demo.png"); }
    Raylib.EndDrawing();
}
Console.WriteLine("draws " + r.DrawCalls);
Raylib.CloseWindow();

static MeshGeometry Cube()
{
    var v = new List<Vector3>(); var n = new List<Vector3>(); var uv = new List<Vector2>(); var t = new List<int>();
    void Face(Vector3 normal, Vector3 u, Vector3 w)
    {
        int b = v.Count; var c = normal * 0.5f;
        // clockwise seen from outside in a left-handed world == cross(b-a,c-a) along the normal
        v.Add(c - u * 0.5f - w * 0.5f); v.Add(c - u * 0.5f + w * 0.5f); v.Add(c + u * 0.5f + w * 0.5f); v.Add(c + u * 0.5f - w * 0.5f);
        for (int i = 0; i < 4; i++) n.Add(normal);
        uv.Add(new(0, 0)); uv.Add(new(0, 1)); uv.Add(new(1, 1)); uv.Add(new(1, 0));
        var cr = Vector3.Cross(v[b + 1] - v[b], v[b + 2] - v[b]);
        if (Vector3.Dot(cr, normal) > 0) t.AddRange(new[] { b, b + 1, b + 2, b, b + 2, b + 3 }); else t.AddRange(new[] { b, b + 2, b + 1, b, b + 3, b + 2 });
    }
    Face(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ); Face(-Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
    Face(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ); Face(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
    Face(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY); Face(-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
    return new MeshGeometry(v.ToArray(), n.ToArray(), uv.ToArray(), t.ToArray());
}
