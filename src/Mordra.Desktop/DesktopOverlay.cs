/*
 * Paints flat text, boxes and cards on the finished 3D picture, reading its state from the
 * DesktopExtras objects and changing none of it. GameWindow calls Draw after the scene renderer
 * and before the console, including the extra draw for a screenshot. Draw works out one scale
 * factor, hands it to a helper for each layer, and paints later layers over earlier ones. The
 * helpers rely on the fonts Draw creates, so they must not run before it.
 */
using System.Numerics;
using Mordra.Desktop.Captions;
using Mordra.Desktop.Rendering;
using Mordra.Desktop.Runs;
using Mordra.Desktop.Settings;
using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace Mordra.Desktop;

/// <summary>
/// Draws the desktop's additions over the game's own interface: the captions, the timer, the summary card,
/// the note that the game waits for the window, and the settings page on top of them all. Sizes are set for
/// 1280×720 and scale with the window's height, so the words stay readable at any size.
/// </summary>
internal sealed class DesktopOverlay : IDisposable
{
    private static readonly Color Backing = new(8, 7, 9, 190);
    private static readonly Color Words = new(240, 232, 214, 255);
    private static readonly Color Where = new(232, 190, 120, 255);
    private static readonly Color Edge = new(150, 116, 74, 255);

    private readonly GameHost _host;
    private readonly DesktopExtras _extras;
    /// <summary>
    /// Null until the first Draw; the same FontSet also serves the settings view, so it has to
    /// outlive that view's last draw.
    /// </summary>
    private FontSet? _fonts;
    private SettingsView? _page;

    public DesktopOverlay(GameHost host, DesktopExtras extras)
    {
        _host = host;
        _extras = extras;
    }

    public void Draw(bool waitingForWindow)
    {
        _fonts ??= new FontSet();
        _page ??= new SettingsView(_fonts);
        // Only the height counts: a window 1080 high gives 1.5, so the timer's 28 becomes 42
        // pixels.
        float s = GetScreenHeight() / 720f;
        // Flat over everything: the 3D view's depth must not cut into these.
        Rlgl.DrawRenderBatchActive();
        // Raylib queues shapes and applies the depth state when the queue is flushed, hence a
        // flush before each switch: the first sends the scene with its depth test, the second
        // sends the overlay without one.
        Rlgl.DisableDepthTest();
        DrawCaptions(s);
        DrawTimer(s);
        if (_extras.Run.Summary is { } summary) DrawSummary(summary, s);
        if (waitingForWindow) DrawWaiting(s);
        _page.Draw(_extras.Page, GetTime());
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
    }

    private void DrawCaptions(float s)
    {
        var lines = _extras.Captions.Lines;
        if (lines.Count == 0) return;
        float size = 27 * s, lineH = size * 1.55f;
        // The block's bottom stays 175 units above the window's edge and more lines push its top
        // upward: at height 720 two lines start at about 461.
        float y = GetScreenHeight() - 175 * s - lines.Count * lineH;
        foreach (var line in lines)
        {
            float a = SoundCaptions.Opacity(line);
            string where = line.Where.Length > 0 ? "  — " + line.Where : "";
            float w1 = _fonts!.Width(line.Words, size), w2 = _fonts.Width(where, size);
            float x = (GetScreenWidth() - w1 - w2) / 2;
            // The box is 39 units high against a line step of 41.85, so neighbouring boxes stay
            // just apart; a larger padding would make them overlap.
            DrawRectangleRounded(new Rectangle(x - 14 * s, y - 5 * s, w1 + w2 + 28 * s, size + 12 * s), 0.35f, 6, Fade(Backing, a));
            _fonts.Draw(line.Words, x, y, size, Fade(Words, a));
            _fonts.Draw(where, x + w1, y, size, Fade(Where, a));
            y += lineH;
        }
    }

    private void DrawTimer(float s)
    {
        var run = _extras.Run;
        if (!run.Running || !DesktopSettings.IsOn(_host.Prefs, DesktopSettings.Timer)) return;
        string clock = RunSummary.Clock(run.Seconds);
        string day = run.Day > 0 ? $"Day {run.Day}" : "";
        float size = 28 * s, small = 21 * s;
        // The wider of the two texts sets the width, plus 14 units of padding on each side.
        float w = MathF.Max(_fonts!.Width(clock, size), _fonts.Width(day, small)) + 28 * s;
        // Top left: the game's own menu button has the top right.
        float x = 18 * s, y = 16 * s;
        DrawRectangleRounded(new Rectangle(x, y, w, 66 * s), 0.25f, 6, Backing);
        _fonts.Draw(clock, x + 14 * s, y + 6 * s, size, Words);
        _fonts.Draw(day, x + 14 * s, y + 38 * s, small, Where);
    }

    private void DrawSummary(RunSummary r, float s)
    {
        int sw = GetScreenWidth(), sh = GetScreenHeight();
        DrawRectangle(0, 0, sw, sh, new Color(0, 0, 0, 170));
        float w = 560 * s, h = 400 * s, x = (sw - w) / 2, y = (sh - h) / 2;
        var card = new Rectangle(x, y, w, h);
        DrawRectangleRounded(card, 0.05f, 8, new Color(16, 13, 15, 250));
        DrawRectangleRoundedLinesEx(card, 0.05f, 8, 2 * s, Edge);
        Centre(r.Title, x, w, y + 28 * s, 46 * s, Words);
        (string, string)[] rows =
        {
            ("Time", RunSummary.Clock(r.Seconds)),
            ("Days used", r.Days.ToString()),
            ("Catches", r.Catches.ToString()),
            ("Items used", r.ItemsUsed.ToString()),
            ("Seed", r.Seed.ToString()),
        };
        // Five rows, 44 apart, put the last at 280 with its text ending near 307; a sixth would
        // reach 351 and touch the hint at 350.
        float ry = y + 104 * s;
        foreach (var (label, value) in rows)
        {
            _fonts!.Draw(label, x + 70 * s, ry, 27 * s, new Color(200, 192, 180, 255));
            // Subtracting the value's own width lines up the right edges.
            _fonts.Draw(value, x + w - 70 * s - _fonts.Width(value, 27 * s), ry, 27 * s, Where);
            ry += 44 * s;
        }
        Centre("Click or press any key", x, w, y + h - 50 * s, 20 * s, new Color(150, 142, 130, 255));
    }

    private void DrawWaiting(float s)
    {
        DrawRectangle(0, 0, GetScreenWidth(), GetScreenHeight(), new Color(0, 0, 0, 160));
        Centre("Paused", 0, GetScreenWidth(), GetScreenHeight() / 2f - 50 * s, 48 * s, Words);
        Centre("The game waits while its window is in the background.", 0, GetScreenWidth(), GetScreenHeight() / 2f + 10 * s, 24 * s, Where);
    }

    /// <summary>
    /// Text wider than w gets a negative offset and sticks out equally on both sides.
    /// </summary>
    private void Centre(string text, float x, float w, float y, float size, Color colour) =>
        _fonts!.Draw(text, x + (w - _fonts.Width(text, size)) / 2, y, size, colour);

    /// <summary>
    /// GameWindow calls this before it closes the window; without a single Draw there is nothing to
    /// release.
    /// </summary>
    public void Dispose() => _fonts?.Dispose();
}
