/*
 * Paints the 2D interface on top of the finished 3D frame, straight into the current Raylib
 * window. SceneRenderer calls Draw once per frame after its 3D pass, or without one when there is
 * no camera. Depth testing is off throughout, so call order alone decides what covers what. Each
 * kind of element has its own method, which turns its rectangle into Raylib coordinates, looks up
 * its texture and queues the quads; text from buttons, drop-downs and the immediate-mode list goes
 * through one shared helper.
 */
using System.Numerics;
using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// The interface over the 3D view, in this order: screen pictures (overlay convention), interface images
/// (ordinary alpha, fill amounts), text labels, then widgets (retained buttons and drop-downs, and the
/// immediate-mode list of this frame). Engine rectangles have the origin at the bottom left; Raylib's 2D
/// has it at the top left, so every rectangle is flipped once here.
/// </summary>
internal sealed class OverlayRenderer
{
    /// <summary>
    /// Both are borrowed: SceneRenderer creates and disposes them, and clears the textures on a
    /// scene change, so textures are looked up at each draw and not kept here.
    /// </summary>
    private readonly TextureLibrary _textures;
    private readonly FontSet _fonts;

    public OverlayRenderer(TextureLibrary textures, FontSet fonts) { _textures = textures; _fonts = fonts; }

    public void Draw(GameHost host)
    {
        int h = host.Screen.height;
        var world = host.Rendering;
        // Queued vertices are drawn with the GL state at flush time, so anything pending must go
        // out before culling and depth testing are switched off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        foreach (var p in world.PicturesInOrder()) DrawPicture(p, h);
        foreach (var i in world.ImagesInOrder()) DrawImage(i, h);
        foreach (var l in world.LabelsInOrder())
            foreach (var line in l.Layout(_fonts))
                _fonts.Draw(line.text, line.x, line.y, l.DrawnSize, SceneRenderer.ToColor(l.color));
        var widgets = world.Widgets;
        // List order is paint order, so an opened drop-down's items can be covered by a widget
        // later in the list.
        for (int k = 0; k < widgets.Count; k++)
        {
            var w = widgets[k];
            if (!w.isActiveAndEnabled) continue;
            if (w is WidgetButton b) DrawButton(b, h);
            else if (w is Dropdown d) DrawDropdown(d, h);
        }
        DrawGui(host.Gui);
        // Flushes the interface while depth testing is still off; restoring the state first would
        // test these quads against the scene's depth.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// On a screen 720 high, a rectangle with y 100 and height 50 gets its top edge at 720 - 100 -
    /// 50 = 570.
    /// </summary>
    private static Rectangle TopLeft(ScreenRect r, int screenH) => new(r.x, screenH - r.y - r.height, r.width, r.height);

    /// <summary>
    /// A picture object wins over a texture name when both are set.
    /// </summary>
    private Texture2D Tex(string? name, Picture? pic) => pic != null ? _textures.Get(pic) : _textures.Get(name);

    private void DrawPicture(ScreenPicture p, int h)
    {
        float a = p.color.a;
        float opacity = OverlayConvention.Opacity(a);
        if (opacity <= 0) return;
        var tex = Tex(p.texture, p.picture);
        var dst = TopLeft(p.GetScreenRect(), h);
        var src = new Rectangle(0, 0, tex.Width, tex.Height);
        var c = p.color; c.a = opacity;
        DrawTexturePro(tex, src, dst, Vector2.Zero, 0, SceneRenderer.ToColor(c));
        // Above 0.5 the picture is brighter than itself: add the extra on top.
        float extra = OverlayConvention.Brightness(a) - 1f;
        if (extra > 0)
        {
            Rlgl.DrawRenderBatchActive();
            BeginBlendMode(BlendMode.Additive);
            // The extra goes into the colour and alpha stays 1: with a brightness of 1.5, extra is
            // 0.5 and a red of 0.8 adds 0.4 of the texture's red.
            DrawTexturePro(tex, src, dst, Vector2.Zero, 0, SceneRenderer.ToColor(new Engine.Color(p.color.r * extra, p.color.g * extra, p.color.b * extra, 1)));
            Rlgl.DrawRenderBatchActive();
            EndBlendMode();
        }
    }

    private void DrawImage(UiImage img, int h)
    {
        if (img.color.a <= 0) return;
        var tris = img.FillTriangles();
        if (tris.Count == 0) return;
        var tex = Tex(img.texture, img.picture);
        var r = TopLeft(img.GetScreenRect(), h);
        var c = SceneRenderer.ToColor(img.color);
        // Raylib's own trick for textured polygons: stay in quad mode (switching modes resets the batch's
        // texture) and send each triangle as a quad whose last corner repeats.
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        // Three points make one triangle; one or two left over at the end are ignored.
        for (int i = 0; i + 2 < tris.Count; i += 3)
            for (int k = 0; k < 4; k++)
            {
                // For i = 3 the four corners read points 3, 4, 5 and 5.
                var p = tris[i + Math.Min(k, 2)];
                // Unit square, origin bottom left → texture (v down) and screen (y down).
                Rlgl.TexCoord2f(p.X, 1 - p.Y);
                // With r at (10, 20) and sized 100 by 50, point (0, 0) lands at (10, 70) and (0.5,
                // 1) at (60, 20).
                Rlgl.Vertex2f(r.X + p.X * r.Width, r.Y + (1 - p.Y) * r.Height);
            }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawButton(WidgetButton b, int h)
    {
        if (!b.TryGetScreenRect(out var sr)) return;
        var r = TopLeft(sr, h);
        var col = b.color;
        // Pressing brightens by 1.4 and keeps alpha; ToColor clamps, so 0.8 becomes 1.12 and is
        // drawn as 255.
        if (b.pressed) col = new Engine.Color(col.r * 1.4f, col.g * 1.4f, col.b * 1.4f, col.a);
        if (b.texture != null) DrawTexturePro(_textures.Get(b.texture), new Rectangle(0, 0, 256, 256), r, Vector2.Zero, 0, SceneRenderer.ToColor(col));
        else DrawRectangleRec(r, SceneRenderer.ToColor(col));
        if (b.label.Length > 0) Text(b.label, r, b.fontSize * UiLayout.Scale(b.Host.Screen), TextAnchor.MiddleCenter, b.textColor);
    }

    private void DrawDropdown(Dropdown d, int h)
    {
        if (!d.TryGetScreenRect(out var sr)) return;
        var r = TopLeft(sr, h);
        float size = d.fontSize * UiLayout.Scale(d.Host.Screen);
        DrawRectangleRec(r, SceneRenderer.ToColor(d.color));
        DrawRectangleLinesEx(r, 1, SceneRenderer.ToColor(d.textColor * 0.6f));
        // Insets follow the font size: at size 20 the caption starts 8 pixels in and its box ends
        // 24 from the right, clear of the arrow, which spans 18 to 8 from the right.
        Text(d.captionText ?? "", new Rectangle(r.X + size * 0.4f, r.Y, r.Width - size * 1.6f, r.Height), size, TextAnchor.MiddleLeft, d.textColor);
        // A small arrow at the right end.
        float ax = r.X + r.Width - size * 0.9f, ay = r.Y + r.Height / 2;
        DrawTriangle(new Vector2(ax, ay - size * 0.2f), new Vector2(ax + size * 0.25f, ay + size * 0.2f), new Vector2(ax + size * 0.5f, ay - size * 0.2f), SceneRenderer.ToColor(d.textColor));
        if (!d.expanded) return;
        for (int i = 0; i < d.options.Count; i++)
        {
            var ir = TopLeft(d.ItemRect(i), h);
            DrawRectangleRec(ir, SceneRenderer.ToColor(i == d.highlight ? d.highlightColor : d.itemColor));
            Text(d.options[i], new Rectangle(ir.X + size * 0.4f, ir.Y, ir.Width, ir.Height), size, TextAnchor.MiddleLeft, d.textColor);
        }
    }

    private void DrawGui(Gui gui)
    {
        var commands = gui.Commands;
        for (int k = 0; k < commands.Count; k++)
        {
            var c = commands[k];
            // Command rectangles skip TopLeft, so they must already be in pixels from the top
            // left; their font size is likewise used unscaled.
            var r = new Rectangle(c.rect.x, c.rect.y, c.rect.width, c.rect.height);
            if (c.kind == GuiCommandKind.Box)
            {
                if (c.color.a <= 0) continue;
                if (c.texture != null) DrawTexturePro(_textures.Get(c.texture), new Rectangle(0, 0, 256, 256), r, Vector2.Zero, 0, SceneRenderer.ToColor(c.color));
                else DrawRectangleRec(r, SceneRenderer.ToColor(c.color));
            }
            else if (c.text != null) Text(c.text, r, c.fontSize, c.alignment, c.color);
        }
    }

    private void Text(string text, Rectangle r, float size, TextAnchor align, Engine.Color color)
    {
        // The rectangle's width goes only to Place, for alignment; Wrap gets 0 instead.
        var lines = TextLayout.Wrap(text, 0, size, _fonts);
        foreach (var l in TextLayout.Place(lines, r.X, r.Y, r.Width, r.Height, size, align, _fonts))
            _fonts.Draw(l.text, l.x, l.y, size, SceneRenderer.ToColor(color));
    }
}
