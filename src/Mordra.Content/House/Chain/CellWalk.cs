using System.Numerics;

namespace Mordra.Content.House.Chain;

/// <summary>
/// A walk over the floor plans themselves, cell by cell: which cells a walker can reach from a point with
/// every door open, across storeys by the stair ramps, between the house and the yard where plans of the
/// same level meet, and through the window to climb. It checks that the house is built the way the areas
/// say it is: no waypoint, item or lock stands where feet cannot get.
/// </summary>
public sealed class CellWalk
{
    private readonly HouseData _data;
    private readonly HashSet<(string Storey, int Column, int Row)> _reached = new();

    public CellWalk(HouseData data, string storey, Vector2 start)
    {
        _data = data;
        var queue = new Queue<(string, int, int)>();
        Visit(storey, start, queue);
        var extra = Edges();
        while (queue.Count > 0)
        {
            var (s, c, r) = queue.Dequeue();
            var plan = _data.Plans[s];
            foreach (var (dc, dr) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                int nc = c + dc, nr = r + dr;
                var b = plan.Bounds(nc, nr);
                var centre = new Vector2((b.X0 + b.X1) / 2, (b.Z0 + b.Z1) / 2);
                if (nc >= 0 && nr >= 0 && nc < plan.Columns && nr < plan.Rows && plan.At(nc, nr) != '~') Visit(s, centre, queue);
                else foreach (var other in _data.Plans.Values)
                    if (other != plan && MathF.Abs(other.Level - plan.Level) < 0.01f && other.Covers(centre.X, centre.Y)) Visit(other.Storey, centre, queue);
            }
            foreach (var (from, to) in extra)
                if (from.Storey == s && (c, r) == _data.Plans[s].CellOf(from.At.X, from.At.Y)) Visit(to.Storey, to.At, queue);
        }
    }

    public int Count => _reached.Count;

    /// <summary>Whether the cell under a point, or one next to it, was reached.</summary>
    public bool Reaches(string storey, Vector2 at)
    {
        if (!_data.Plans.TryGetValue(storey, out var plan)) return false;
        var (c, r) = plan.CellOf(at.X, at.Y);
        for (int dr = -1; dr <= 1; dr++)
            for (int dc = -1; dc <= 1; dc++)
                if (_reached.Contains((storey, c + dc, r + dr))) return true;
        // A yard point under the house's map is drawn by the ground plan.
        return false;
    }

    private bool Walkable(string storey, Vector2 at)
    {
        var plan = _data.Plans[storey];
        if (!plan.Covers(at.X, at.Y)) return false;
        var e = _data.Legend.TryGetValue(plan.AtWorld(at.X, at.Y), out var entry) ? entry : null;
        return e != null && (e.HasFloor || e.Kind == CellKind.WeakFloor);
    }

    private void Visit(string storey, Vector2 at, Queue<(string, int, int)> queue)
    {
        if (!Walkable(storey, at)) return;
        var (c, r) = _data.Plans[storey].CellOf(at.X, at.Y);
        if (_reached.Add((storey, c, r))) queue.Enqueue((storey, c, r));
    }

    /// <summary>Ways the grid does not show: each ramp joins the cell before its foot to the cell past its
    /// head, and the window joins the rooms on either side of it; both ways.</summary>
    private List<((string Storey, Vector2 At), (string Storey, Vector2 At))> Edges()
    {
        var list = new List<((string, Vector2), (string, Vector2))>();
        foreach (var stairs in _data.Stairs)
        {
            var foot = _data.Plan(stairs)!;
            var from = stairs.Vec2("from");
            var to = stairs.Vec2("to");
            var dir = Vector2.Normalize(to - from);
            var head = _data.Plans.Values.FirstOrDefault(p => MathF.Abs(p.Level - (foot.Level + stairs.Num("rise"))) < 0.01f && p.Covers(to.X, to.Y));
            if (head == null) continue;
            var a = (foot.Storey, from - dir * 0.4f);
            var b = (head.Storey, to + dir * 0.4f);
            list.Add((a, b));
            list.Add((b, a));
        }
        if (_data.Objects.TryGetValue("PlayerInPos", out var inside) && _data.Objects.TryGetValue("PlayerOutPos", out var outside))
        {
            var a = (inside.Str("on"), inside.Vec2("at"));
            var b = (outside.Str("on"), outside.Vec2("at"));
            list.Add((a, b));
            list.Add((b, a));
        }
        return list;
    }
}
