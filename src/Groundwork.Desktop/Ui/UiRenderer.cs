using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Groundwork.Desktop.Rendering;
using Groundwork.Engine.UI;
using Raylib_cs;
using EngineColor = Groundwork.Engine.Mathx.Color;
using Image = Groundwork.Engine.UI.Image;
using Rectangle = Raylib_cs.Rectangle;

namespace Groundwork.Desktop.Ui;

/// <summary>
/// Draws the engine's canvases over the 3-D view, bottom first: images (colour, sprite texture, fill amount) and texts with their
/// colour runs, wrapped in their rectangles. Layout and scaling come from the engine's rectangles, so the 1920×1080 design keeps its aspect.
/// </summary>
internal sealed class UiRenderer
{
    private const int RadialSegments = 48;
    private const float LineSpacing = 1.15f;

    private readonly FontLibrary font;
    private readonly TextureLibrary textures;
    private readonly List<Graphic> graphics = new();
    // The frame's graphics with their screen boxes and their canvas's scale, bottom first.
    private readonly List<(Graphic graphic, Rectangle box, float scale)> placed = new();
    private readonly TextLayoutCache layouts = new();
    private readonly Func<string, float, float> measure;
    private readonly List<Vector4> colours = new();

    /// <summary>Draws with the given font and textures.</summary>
    public UiRenderer(FontLibrary font, TextureLibrary textures)
    {
        this.font = font;
        this.textures = textures;
        measure = (s, size) => font.Measure(s, size).X;
    }

    /// <summary>
    /// Places every graphic of the enabled canvases, bottom first, for a window of the given size: what <see cref="CollectOpaque"/>
    /// and <see cref="Draw"/> then use, once a frame.
    /// </summary>
    public void Layout(Vector2 screen)
    {
        placed.Clear();
        foreach (var canvas in Canvas.InDrawOrder.ToArray())
        {
            var scale = canvas.ScaleFactor(screen);
            graphics.Clear();
            canvas.CollectOwnGraphics(graphics);
            foreach (var graphic in graphics)
            {
                var rect = graphic.rectTransform.GetScreenRect(screen);
                placed.Add((graphic, new Rectangle(rect.x, rect.y, rect.width, rect.height), scale));
            }
        }
    }

    /// <summary>
    /// Adds to <paramref name="into"/> the rectangles that <see cref="Draw"/> will paint in a solid, fully opaque colour: nothing
    /// drawn before the UI shows through them.
    /// </summary>
    public void CollectOpaque(List<Rectangle> into)
    {
        foreach (var (graphic, box, _) in placed)
            if (graphic is Image image && IsOpaque(image))
                into.Add(box);
    }

    /// <summary>Whether the image is drawn as its whole rectangle in one colour that hides what lies under it.</summary>
    internal static bool IsOpaque(Image image) =>
        image.type != ImageType.Filled && !HasTexture(image.sprite) && Colors.FromVector(SceneReader.Vec4(Shade(image))).A == 255;

    /// <summary>Draws the graphics as last laid out, then the focus frame, on a window of the given size.</summary>
    public void Draw(Vector2 screen)
    {
        foreach (var (graphic, box, scale) in placed)
        {
            switch (graphic)
            {
                case Image image:
                    DrawImage(image, box);
                    break;
                case Text text:
                    DrawText(text, box, scale * ScaleBelowCanvas(text.transform));
                    break;
            }
        }
        DrawFocus(screen);
    }

    // The keyboard and gamepad focus: a white frame with a dark edge, readable on light and dark buttons alike.
    private static void DrawFocus(Vector2 screen)
    {
        var focused = UiNavigation.Focused;
        if (focused == null || !focused.isActiveAndEnabled)
            return;
        var r = UiInput.ScreenRectOf(focused, screen);
        var width = MathF.Max(3f, screen.Y / 200f);
        var inner = new Rectangle(r.x - width, r.y - width, r.width + 2 * width, r.height + 2 * width);
        var outer = new Rectangle(inner.X - 2, inner.Y - 2, inner.Width + 4, inner.Height + 4);
        Raylib.DrawRectangleLinesEx(outer, 2, new Color(20, 20, 20, 255));
        Raylib.DrawRectangleLinesEx(inner, width, new Color(255, 255, 255, 255));
    }

    private void DrawImage(Image image, Rectangle box)
    {
        var color = Shade(image);
        if (color.a <= 0f)
            return;
        var tint = Colors.FromVector(SceneReader.Vec4(color));
        var fill = image.type == ImageType.Filled ? image.fillAmount : 1f;
        if (fill <= 0f)
            return;
        if (image.type == ImageType.Filled && image.fillMethod == FillMethod.Radial360)
        {
            var centre = new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2);
            Raylib.DrawCircleSector(centre, MathF.Min(box.Width, box.Height) / 2, -90f, -90f + 360f * fill, RadialSegments, tint);
            return;
        }
        var (dest, part) = FilledPart(box, fill, image.fillMethod);
        var sprite = image.sprite;
        if (!HasTexture(sprite))
        {
            Raylib.DrawRectangleRec(dest, tint);
            return;
        }
        var texture = string.IsNullOrEmpty(sprite.file) ? textures.Get(sprite.texture) : textures.GetFile(sprite.file);
        var source = new Rectangle(part.X * texture.Width, part.Y * texture.Height, part.Width * texture.Width, part.Height * texture.Height);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
    }

    // The image's colour as drawn: its own (with its fading) times its sprite's.
    private static EngineColor Shade(Image image) => image.sprite != null ? image.DrawColor * image.sprite.color : image.DrawColor;

    private static bool HasTexture([NotNullWhen(true)] Sprite? sprite) =>
        !string.IsNullOrEmpty(sprite?.file) || !string.IsNullOrEmpty(sprite?.texture);

    // The drawn part of a filled image and the matching part of its texture (as fractions): horizontal fills from the left, vertical from the bottom.
    private static (Rectangle dest, Rectangle part) FilledPart(Rectangle box, float fill, FillMethod method) => method == FillMethod.Vertical
        ? (new Rectangle(box.X, box.Y + box.Height * (1 - fill), box.Width, box.Height * fill), new Rectangle(0, 1 - fill, 1, fill))
        : (new Rectangle(box.X, box.Y, box.Width * fill, box.Height), new Rectangle(0, 0, fill, 1));

    private void DrawText(Text text, Rectangle box, float scale)
    {
        if (text.text.Length == 0 || box.Width <= 0f || box.Height <= 0f)
            return;
        var size = MathF.Max(1f, text.fontSize * scale);
        var alpha = text.DrawColor.a;
        if (alpha <= 0f)
            return;
        colours.Clear();
        foreach (var run in text.Runs)
            colours.Add(RunColor(text, run.color, alpha));
        var lines = layouts.Get(text, colours, size, box.Width, measure);
        var lineHeight = size * LineSpacing;
        var (column, row) = Anchor(text.alignment);
        var y = box.Y + (box.Height - lines.Count * lineHeight) * row / 2f;
        foreach (var line in lines)
        {
            var x = box.X + (box.Width - line.Width) * column / 2f;
            foreach (var piece in line.Pieces)
            {
                font.Draw(piece.Text, new Vector2(MathF.Round(x), MathF.Round(y)), size, Colors.FromVector(piece.Color));
                x += piece.Width;
            }
            y += lineHeight;
        }
    }

    // Scaled panels and pulsing buttons scale their labels too: the product of the vertical scales up to the canvas.
    private static float ScaleBelowCanvas(Groundwork.Engine.Core.Transform node)
    {
        var scale = 1f;
        for (var t = node; t != null && t.gameObject.GetComponent<Canvas>() == null; t = t.parent)
            scale *= MathF.Abs(t.localScale.Y);
        return scale;
    }

    // A tagged run keeps its colour but takes the button tint and the text's and canvas groups' fading.
    private static Vector4 RunColor(Text text, EngineColor? runColor, float alpha)
    {
        if (runColor == null)
            return SceneReader.Vec4(text.DrawColor);
        var c = runColor.Value * text.tint;
        return new Vector4(c.r, c.g, c.b, c.a * alpha);
    }

    // Column and row of an anchor: 0 left/top, 1 centre, 2 right/bottom.
    private static (int column, int row) Anchor(TextAnchor anchor) => ((int)anchor % 3, (int)anchor / 3);
}
