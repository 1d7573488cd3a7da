/*
 * Paints the settings page with raylib calls, keeping nothing between calls but the fonts. Draw
 * works from back to front: dimmed game, panel, tabs, the rows in view, the brightness marks on
 * the picture page, then the footer. Positions come from the page's layout, and DrawValue picks
 * the right-hand side of a row by its runtime type. Box, Centred and R are the shared helpers that
 * turn layout rectangles into shapes and text.
 */
using System.Numerics;
using Mordra.Desktop.Input;
using Mordra.Desktop.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Rect = Mordra.Desktop.Settings.SettingsLayout.Rect;

namespace Mordra.Desktop.Settings;

/// <summary>Draws the settings page over the game, from the page's state and its one layout.</summary>
internal sealed class SettingsView
{
    private static readonly Color Dim = new(0, 0, 0, 150);
    private static readonly Color PanelFill = new(16, 13, 15, 246);
    private static readonly Color Edge = new(150, 116, 74, 255);
    private static readonly Color Title = new(238, 224, 192, 255);
    private static readonly Color Text = new(212, 206, 196, 255);
    private static readonly Color Faint = new(150, 142, 130, 255);
    private static readonly Color ValueColour = new(242, 220, 160, 255);
    private static readonly Color FocusFill = new(74, 52, 36, 210);
    private static readonly Color Accent = new(206, 152, 82, 255);
    private static readonly Color Well = new(44, 39, 36, 255);

    private readonly FontSet _fonts;

    public SettingsView(FontSet fonts) { _fonts = fonts; }

    public void Draw(SettingsPage page, double time)
    {
        if (!page.IsOpen) return;
        var l = page.Layout;
        // Literal sizes below are multiplied by this, so at scale 2 the 40-unit title is drawn at
        // 80 pixels.
        float s = l.Scale;
        // Has to come first, since later calls paint over earlier ones. Alpha 150 of 255 leaves
        // about 41 % of the game showing through.
        DrawRectangle(0, 0, GetScreenWidth(), GetScreenHeight(), Dim);
        Box(l.Panel, PanelFill, 0.04f);
        DrawRectangleRoundedLinesEx(R(l.Panel), 0.04f, 8, 2 * s, Edge);
        _fonts.Draw("Settings", l.Panel.X + 44 * s, l.Panel.Y + 24 * s, 40 * s, Title);

        for (int t = 0; t < SettingsTabs.Names.Length; t++)
        {
            var r = l.Tab(t);
            bool on = t == page.Tab;
            Box(r, on ? FocusFill : Well, 0.25f);
            if (on) DrawRectangleRec(new Rectangle(r.X + 8 * s, r.Bottom - 4 * s, r.W - 16 * s, 3 * s), Accent);
            Centred(SettingsTabs.Names[t], r, 24 * s, on ? Title : Faint);
        }

        var rows = page.Rows;
        for (int line = 0; line < l.VisibleRows && page.Scroll + line < rows.Count; line++)
        {
            int index = page.Scroll + line;
            var r = l.Row(line);
            bool focused = index == page.Focus;
            if (focused)
            {
                Box(r, FocusFill, 0.2f);
                DrawRectangleRec(new Rectangle(r.X, r.Y + 4 * s, 4 * s, r.H - 8 * s), Accent);
            }
            var row = rows[index];
            _fonts.Draw(row.Label, r.X + 18 * s, r.Y + (r.H - 24 * s) / 2 - 2 * s, 24 * s, focused ? Title : Text);
            DrawValue(page, row, l, r, focused, time);
        }
        if (page.Scroll > 0) _fonts.Draw("more above", l.Rows.Right - 120 * s, l.Rows.Y - 22 * s, 18 * s, Faint);
        // Appears only if a row remains past the last visible line: with 10 lines and a scroll of
        // 2, an eleventh and twelfth row still fit, and a thirteenth brings the hint.
        if (page.Scroll + l.VisibleRows < rows.Count) _fonts.Draw("more below", l.Rows.Right - 120 * s, l.Rows.Y + l.VisibleRows * l.RowHeight, 18 * s, Faint);

        if (page.Tab == SettingsTabs.Picture) DrawReference(page, l);

        Box(l.Back, Well, 0.3f);
        DrawRectangleRoundedLinesEx(R(l.Back), 0.3f, 6, 1.5f * s, Edge);
        Centred("Back", l.Back, 26 * s, Title);
        float fx = l.Panel.X + 44 * s, fy = l.Back.Y + 1 * s;
        // A message takes the place of both help lines, as they share the same spot.
        if (page.Message.Length > 0) _fonts.Draw(page.Message, fx, fy + 10 * s, 19 * s, ValueColour);
        else
        {
            _fonts.Draw("Up/Down choose · Left/Right change · Enter select · Tab next page · Esc back", fx, fy, 17 * s, Faint);
            _fonts.Draw("Gamepad: D-pad choose and change · A select · B back · LB/RB pages", fx, fy + 24 * s, 17 * s, Faint);
        }
    }

    private void DrawValue(SettingsPage page, SettingRow row, SettingsLayout l, Rect r, bool focused, double time)
    {
        float s = l.Scale;
        var v = l.Value(r);
        switch (row)
        {
            case SliderRow slider:
            {
                var track = l.Track(r);
                // A row without a share draws as an empty track with its handle at the left end. A
                // share of 0.25 on a track 200 wide fills 50 and centres the handle there.
                float share = slider.Share(page) ?? 0f;
                Box(track, Well, 1f);
                Box(new Rect(track.X, track.Y, track.W * share, track.H), Accent, 1f);
                DrawCircleV(new Vector2(track.X + track.W * share, track.Y + track.H / 2), 9 * s, focused ? Title : ValueColour);
                _fonts.Draw(slider.ValueText(page), track.Right + 16 * s, v.Y + (v.H - 24 * s) / 2 - 2 * s, 24 * s, ValueColour);
                break;
            }
            case KeyRow key:
                for (int slot = 0; slot < KeyBindings.Slots; slot++)
                {
                    var cell = l.KeyCell(r, slot);
                    // Needs both the focused row and the chosen column, so at most one cell on the
                    // page is outlined or waits for a key.
                    bool here = focused && page.KeyColumn == slot;
                    bool waiting = here && page.Capturing;
                    Box(cell, Well, 0.3f);
                    // The outline blinks while waiting: the truncated product changes parity
                    // whenever time grows by a third, so 0.2 gives 0 (Title) and 0.4 gives 1
                    // (Accent).
                    if (here) DrawRectangleRoundedLinesEx(R(cell), 0.3f, 6, 2 * s, waiting && (int)(time * 3) % 2 == 0 ? Title : Accent);
                    Centred(waiting ? "press a key" : key.KeyText(page, slot), cell, 21 * s, waiting ? Title : ValueColour);
                }
                break;
            case ChoiceRow:
                Centred("<   " + row.ValueText(page) + "   >", v, 24 * s, ValueColour);
                break;
            // Toggles and buttons end up here, as would any new row type that has no case of its
            // own.
            default:
                Centred(row.ValueText(page), v, 24 * s, ValueColour);
                break;
        }
    }

    /// <summary>Three grey marks on black, drawn through the brightness curve: the left one should just show.</summary>
    private void DrawReference(SettingsPage page, SettingsLayout l)
    {
        float s = l.Scale;
        var box = l.Reference;
        DrawRectangleRec(R(box), Color.Black);
        DrawRectangleLinesEx(R(box), 1 * s, new Color(70, 60, 50, 255));
        // Read again on each draw, so the marks follow the brightness slider while it moves.
        int brightness = DesktopSettings.Read(page.Prefs, DesktopSettings.Brightness);
        float size = box.H * 0.5f, gap = size * 0.6f;
        float x = box.X + 30 * s, y = box.Y + (box.H - size) / 2;
        foreach (float level in BrightnessCurve.ReferenceLevels)
        {
            // Clamped before the cast because a byte would wrap: 256 would turn into 0, a black
            // mark. A curve result of 0.5 gives 127.5, which rounds to 128.
            byte g = (byte)Math.Clamp((int)MathF.Round(BrightnessCurve.Apply(level, brightness) * 255f), 0, 255);
            DrawRectangleRec(new Rectangle(x, y, size, size), new Color(g, g, g, (byte)255));
            x += size + gap;
        }
        // The loop has left x one gap beyond the last mark, so the caption moves along if the
        // number of reference levels changes.
        _fonts.Draw("Set the brightness so that the", x + 10 * s, box.Y + box.H * 0.28f, 22 * s, Text);
        _fonts.Draw("left mark is barely visible.", x + 10 * s, box.Y + box.H * 0.28f + 28 * s, 22 * s, Text);
    }

    private void Centred(string text, Rect r, float size, Color colour)
    {
        // Measured at the size it is drawn with, or the centring would be off. Text wider than the
        // rectangle spills out equally on both sides. The extra 8 % lifts it a little: size 24 in
        // a height of 40 starts 8 - 1.92 = 6.08 below the top.
        float w = _fonts.Width(text, size);
        _fonts.Draw(text, r.X + (r.W - w) / 2, r.Y + (r.H - size) / 2 - size * 0.08f, size, colour);
    }

    private static void Box(Rect r, Color colour, float roundness) => DrawRectangleRounded(R(r), roundness, 6, colour);

    private static Rectangle R(Rect r) => new(r.X, r.Y, r.W, r.H);
}
