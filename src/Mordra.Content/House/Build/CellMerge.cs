namespace Mordra.Content.House.Build;

/// <summary>
/// Merges the cells of a plan that pass a test into few rectangles (greedy: grow east, then south), so a
/// room's floor or a long wall becomes one box instead of hundreds.
/// </summary>
public static class CellMerge
{
    public readonly record struct Rect(int Column, int Row, int Width, int Height);

    public static List<Rect> Rectangles(FloorPlan plan, Func<char, bool> include, Func<char, char, bool>? same = null)
    {
        same ??= (a, b) => a == b;
        var used = new bool[plan.Rows, Math.Max(1, plan.Columns)];
        var rects = new List<Rect>();
        for (int r = 0; r < plan.Rows; r++)
        for (int c = 0; c < plan.Columns; c++)
        {
            char ch = plan.At(c, r);
            if (used[r, c] || !include(ch)) continue;
            int w = 1;
            while (c + w < plan.Columns && !used[r, c + w] && include(plan.At(c + w, r)) && same(ch, plan.At(c + w, r))) w++;
            int h = 1;
            while (r + h < plan.Rows && RowFits(plan, used, include, same, ch, c, r + h, w)) h++;
            for (int y = r; y < r + h; y++)
                for (int x = c; x < c + w; x++) used[y, x] = true;
            rects.Add(new Rect(c, r, w, h));
        }
        return rects;
    }

    private static bool RowFits(FloorPlan plan, bool[,] used, Func<char, bool> include, Func<char, char, bool> same, char ch, int c, int r, int w)
    {
        for (int x = c; x < c + w; x++)
            if (used[r, x] || !include(plan.At(x, r)) || !same(ch, plan.At(x, r))) return false;
        return true;
    }

    /// <summary>The world rectangle (x0, z0, x1, z1) of merged cells.</summary>
    public static (float X0, float Z0, float X1, float Z1) World(FloorPlan plan, Rect rect)
    {
        var a = plan.Bounds(rect.Column, rect.Row + rect.Height - 1);
        var b = plan.Bounds(rect.Column + rect.Width - 1, rect.Row);
        return (a.X0, a.Z0, b.X1, b.Z1);
    }
}
