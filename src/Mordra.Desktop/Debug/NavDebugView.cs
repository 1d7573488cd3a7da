using System.Numerics;
using Mordra.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Mordra.Desktop.Debug;

/// <summary>
/// Draws the walk surface (each area in its own tint, outlined), carving obstacles, and every agent with
/// its route, for finding out why Mordra walks where she walks. The window loop toggles it with F3 and calls
/// <see cref="Draw"/> inside the 3D pass, with the camera already set. The game's space is left-handed, the
/// renderer's right-handed, so every point is drawn with its z mirrored.
/// </summary>
public sealed class NavDebugView
{
    private const float Lift = 0.03f;
    private readonly List<(Vector3 A, Vector3 B, Vector3 C, Vector3 D, Color Fill)> _quads = new();
    private readonly List<(Vector3 A, Vector3 B)> _outlines = new();
    private NavSurface? _built;
    private int _builtVersion = -1;

    public bool Visible { get; set; }

    /// <summary>Flips <see cref="Visible"/> when F3 was pressed this frame.</summary>
    public void HandleKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) Visible = !Visible;
    }

    /// <summary>Draws the surface, obstacles and agents' routes of the host's navigation (call inside BeginMode3D).</summary>
    public void Draw(GameHost host)
    {
        var s = host.Navigation.Surface;
        if (s == null) return;
        if (s != _built || s.Version != _builtVersion) Rebuild(s);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        foreach (var q in _quads)
        {
            Raylib.DrawTriangle3D(M(q.A), M(q.B), M(q.C), q.Fill);
            Raylib.DrawTriangle3D(M(q.A), M(q.C), M(q.D), q.Fill);
        }
        var edge = new Color(20, 60, 40, 255);
        foreach (var (a, b) in _outlines) Raylib.DrawLine3D(M(a), M(b), edge);

        foreach (var o in host.AllObjects)
        {
            if (!o.activeInHierarchy) continue;
            var ob = o.GetComponent<NavObstacle>();
            if (ob == null || !ob.isActiveAndEnabled) continue;
            var box = ob.WorldBox;
            var color = ob.carving ? new Color(230, 40, 40, 255) : new Color(120, 120, 120, 255);
            DrawBoxWires(box, color);
        }

        foreach (var agent in host.Navigation.Agents)
        {
            if (!agent.isActiveAndEnabled) continue;
            var c = agent.corners;
            var up = new Vector3(0, 0.12f, 0);
            for (int i = 1; i < c.Length; i++)
            {
                Raylib.DrawCylinderEx(M(c[i - 1] + up), M(c[i] + up), 0.04f, 0.04f, 5, Color.Yellow);
                Raylib.DrawSphere(M(c[i] + up), i == c.Length - 1 ? 0.2f : 0.08f, i == c.Length - 1 ? Color.Red : Color.Orange);
            }
            var p = agent.transform.position;
            var feet = M(p);
            Raylib.DrawCylinderWires(feet, s.Settings.agentRadius, s.Settings.agentRadius, s.Settings.agentHeight, 10, Color.SkyBlue);
            var f = agent.transform.forward;
            Raylib.DrawLine3D(M(p + new Vector3(0, 1, 0)), M(p + new Vector3(f.X, 1, f.Z)), Color.SkyBlue);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static Vector3 M(Vector3 p) => new(p.X, p.Y, -p.Z);

    private static void DrawBoxWires(NavBox box, Color color)
    {
        Span<Vector3> v = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            var local = new Vector3((i & 1) != 0 ? 1 : -1, (i & 2) != 0 ? 1 : -1, (i & 4) != 0 ? 1 : -1) * box.HalfExtents;
            v[i] = M(box.Center + Vector3.Transform(local, box.Rotation));
        }
        for (int i = 0; i < 8; i++)
            for (int bit = 1; bit < 8; bit <<= 1)
                if ((i & bit) == 0) Raylib.DrawLine3D(v[i], v[i | bit], color);
    }

    /// <summary>Turns the surface's areas into quads once per bake or carve (flat areas as one quad, stairs cell by cell).</summary>
    private void Rebuild(NavSurface s)
    {
        _built = s; _builtVersion = s.Version;
        _quads.Clear(); _outlines.Clear();
        float cs = s.Cs;
        for (int r = 0; r < s.RectCapacity; r++)
        {
            ref readonly var rc = ref s.RectAt(r);
            if (!rc.Alive) continue;
            uint h = (uint)r * 2654435761u;
            var fill = new Color((byte)(60 + (h >> 8) % 120), (byte)(150 + (h >> 16) % 100), (byte)(80 + (h >> 24) % 120), (byte)150);
            float x0 = s.Ox + rc.X0 * cs, x1 = s.Ox + (rc.X1 + 1) * cs, z0 = s.Oz + rc.Z0 * cs, z1 = s.Oz + (rc.Z1 + 1) * cs;
            if (rc.MaxY - rc.MinY < 1e-3f)
            {
                float y = rc.MinY + Lift;
                var a = new Vector3(x0, y, z0); var b = new Vector3(x1, y, z0); var c = new Vector3(x1, y, z1); var d = new Vector3(x0, y, z1);
                _quads.Add((a, b, c, d, fill));
                _outlines.Add((a, b)); _outlines.Add((b, c)); _outlines.Add((c, d)); _outlines.Add((d, a));
                continue;
            }
            for (int z = rc.Z0; z <= rc.Z1; z++)
            for (int x = rc.X0; x <= rc.X1; x++)
            {
                int span = s.SpanOf(r, x, z);
                if (span < 0) continue;
                float y = s.Floor[span] + Lift, cx0 = s.Ox + x * cs, cz0 = s.Oz + z * cs;
                _quads.Add((new Vector3(cx0, y, cz0), new Vector3(cx0 + cs, y, cz0), new Vector3(cx0 + cs, y, cz0 + cs), new Vector3(cx0, y, cz0 + cs), fill));
            }
            // Outline a sloped area at its corner cells' heights.
            float ya = CornerY(s, r, rc.X0, rc.Z0), yb = CornerY(s, r, rc.X1, rc.Z0), yc = CornerY(s, r, rc.X1, rc.Z1), yd = CornerY(s, r, rc.X0, rc.Z1);
            var pa = new Vector3(x0, ya, z0); var pb = new Vector3(x1, yb, z0); var pc = new Vector3(x1, yc, z1); var pd = new Vector3(x0, yd, z1);
            _outlines.Add((pa, pb)); _outlines.Add((pb, pc)); _outlines.Add((pc, pd)); _outlines.Add((pd, pa));
        }
    }

    private static float CornerY(NavSurface s, int r, int x, int z)
    {
        int span = s.SpanOf(r, x, z);
        return (span >= 0 ? s.Floor[span] : s.RectAt(r).MinY) + Lift;
    }
}
