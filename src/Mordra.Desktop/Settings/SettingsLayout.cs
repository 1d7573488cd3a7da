using System.Numerics;

namespace Mordra.Desktop.Settings;

/// <summary>
/// Where everything of the settings page sits on a screen of a given size, in pixels from the top left. The
/// page is drawn for 1280×720 and scaled to the screen; the drawing and the pointer both use this one layout,
/// so what is clicked is what is seen. Rows that do not fit scroll.
/// </summary>
public readonly struct SettingsLayout
{
    public readonly float Scale;
    public readonly Rect Panel, Rows, Reference, Back;
    public readonly float RowHeight;
    public readonly int VisibleRows;
    private readonly int _tabs;

    public SettingsLayout(int screenW, int screenH, int tabCount, bool withReference)
    {
        Scale = MathF.Min(screenW / 1280f, screenH / 720f);
        float s = Scale;
        float w = 940 * s, h = 660 * s;
        Panel = new Rect((screenW - w) / 2, (screenH - h) / 2, w, h);
        _tabs = tabCount;
        RowHeight = 36 * s;
        float top = Panel.Y + 140 * s, bottom = Panel.Bottom - 84 * s;
        if (withReference)
        {
            Reference = new Rect(Panel.X + 48 * s, bottom - 150 * s, Panel.W - 96 * s, 140 * s);
            bottom = Reference.Y - 10 * s;
        }
        Rows = new Rect(Panel.X + 32 * s, top, Panel.W - 64 * s, bottom - top);
        VisibleRows = Math.Max(1, (int)(Rows.H / RowHeight));
        Back = new Rect(Panel.Right - 48 * s - 170 * s, Panel.Bottom - 66 * s, 170 * s, 46 * s);
    }

    public Rect Tab(int i)
    {
        float s = Scale, x0 = Panel.X + 40 * s, w = (Panel.W - 80 * s) / _tabs;
        return new Rect(x0 + i * w + 3 * s, Panel.Y + 82 * s, w - 6 * s, 42 * s);
    }

    /// <summary>The row shown in the <paramref name="line"/>th place from the top of the list.</summary>
    public Rect Row(int line) => new(Rows.X, Rows.Y + line * RowHeight, Rows.W, RowHeight - 2 * Scale);

    /// <summary>The right-hand part of a row, where its value is.</summary>
    public Rect Value(Rect row) => new(row.X + row.W * 0.54f, row.Y, row.W * 0.46f - 16 * Scale, row.H);

    public Rect Track(Rect row)
    {
        var v = Value(row);
        return new Rect(v.X, v.Y + v.H * 0.5f - 4 * Scale, v.W - 90 * Scale, 8 * Scale);
    }

    public Rect KeyCell(Rect row, int slot)
    {
        var v = Value(row);
        float gap = 10 * Scale, cw = (v.W - gap) / 2;
        return new Rect(v.X + slot * (cw + gap), v.Y + 3 * Scale, cw, v.H - 6 * Scale);
    }

    /// <summary>An axis-aligned rectangle, top-left origin.</summary>
    public readonly record struct Rect(float X, float Y, float W, float H)
    {
        public float Right => X + W;
        public float Bottom => Y + H;
        public Vector2 Centre => new(X + W / 2, Y + H / 2);
        public bool Contains(Vector2 p) => p.X >= X && p.X < X + W && p.Y >= Y && p.Y < Y + H;
    }
}
