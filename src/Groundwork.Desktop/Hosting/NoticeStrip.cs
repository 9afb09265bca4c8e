using System.Numerics;
using Groundwork.Desktop.Rendering;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>A strip along the bottom of the window that stays while progress or settings cannot be saved, so the player knows.</summary>
internal static class NoticeStrip
{
    private const float TextSize = 20f;

    /// <summary>Draws one line per notice over the bottom of the frame; nothing when there are none.</summary>
    public static void Draw(IReadOnlyList<string> notices, FontLibrary font, int width, int height)
    {
        if (notices.Count == 0)
            return;
        var scale = height / 720f;
        var line = TextSize * scale * 1.4f;
        var top = height - line * notices.Count - 12f * scale;
        Raylib.DrawRectangle(0, (int)top, width, height - (int)top, new Color(150, 20, 20, 235));
        for (var i = 0; i < notices.Count; i++)
            font.Draw(notices[i], new Vector2(20f * scale, top + 6f * scale + i * line), TextSize * scale, Color.White);
    }
}
