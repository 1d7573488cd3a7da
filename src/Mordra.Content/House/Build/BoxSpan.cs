using System.Numerics;

namespace Mordra.Content.House.Build;

/// <summary>An upright box by its two corners, in some object's own space.</summary>
public readonly record struct BoxSpan(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Max.X - Min.X < 1e-4f || Max.Y - Min.Y < 1e-4f || Max.Z - Min.Z < 1e-4f;

    public static BoxSpan Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public BoxSpan Intersect(BoxSpan o) => new(Vector3.Max(Min, o.Min), Vector3.Min(Max, o.Max));

    public BoxSpan Grow(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public bool Contains(Vector3 p) => p.X > Min.X && p.X < Max.X && p.Y > Min.Y && p.Y < Max.Y && p.Z > Min.Z && p.Z < Max.Z;

    /// <summary>Whether <paramref name="o"/> lies inside this box, give or take <paramref name="slack"/>.</summary>
    public bool Holds(BoxSpan o, float slack = 1e-3f) =>
        o.Min.X >= Min.X - slack && o.Min.Y >= Min.Y - slack && o.Min.Z >= Min.Z - slack
        && o.Max.X <= Max.X + slack && o.Max.Y <= Max.Y + slack && o.Max.Z <= Max.Z + slack;

    /// <summary>
    /// The box with the <paramref name="holes"/> taken out, as a few boxes that fill the rest exactly: the box
    /// is cut into a grid along every edge of the holes, the cells outside every hole are kept, and runs of
    /// them are joined into as few boxes as a greedy sweep finds.
    /// </summary>
    public List<BoxSpan> Without(IReadOnlyList<BoxSpan> holes)
    {
        var cut = holes.Select(Intersect).Where(h => !h.IsEmpty).ToList();
        if (cut.Count == 0) return new List<BoxSpan> { this };
        var xs = Cuts(Min.X, Max.X, cut.SelectMany(h => new[] { h.Min.X, h.Max.X }));
        var ys = Cuts(Min.Y, Max.Y, cut.SelectMany(h => new[] { h.Min.Y, h.Max.Y }));
        var zs = Cuts(Min.Z, Max.Z, cut.SelectMany(h => new[] { h.Min.Z, h.Max.Z }));
        int nx = xs.Count - 1, ny = ys.Count - 1, nz = zs.Count - 1;
        var free = new bool[nx, ny, nz];
        for (int i = 0; i < nx; i++)
            for (int j = 0; j < ny; j++)
                for (int k = 0; k < nz; k++)
                {
                    var c = new Vector3((xs[i] + xs[i + 1]) / 2, (ys[j] + ys[j + 1]) / 2, (zs[k] + zs[k + 1]) / 2);
                    free[i, j, k] = !cut.Any(h => h.Contains(c));
                }
        var boxes = new List<BoxSpan>();
        for (int k = 0; k < nz; k++)
            for (int j = 0; j < ny; j++)
                for (int i = 0; i < nx; i++)
                {
                    if (!free[i, j, k]) continue;
                    int i1 = i + 1;
                    while (i1 < nx && free[i1, j, k]) i1++;
                    int j1 = j + 1;
                    while (j1 < ny && Run(free, i, i1, j1, j1 + 1, k, k + 1)) j1++;
                    int k1 = k + 1;
                    while (k1 < nz && Run(free, i, i1, j, j1, k1, k1 + 1)) k1++;
                    for (int a = i; a < i1; a++)
                        for (int b = j; b < j1; b++)
                            for (int c = k; c < k1; c++) free[a, b, c] = false;
                    boxes.Add(new BoxSpan(new Vector3(xs[i], ys[j], zs[k]), new Vector3(xs[i1], ys[j1], zs[k1])));
                }
        return boxes;
    }

    private static bool Run(bool[,,] free, int i0, int i1, int j0, int j1, int k0, int k1)
    {
        for (int i = i0; i < i1; i++)
            for (int j = j0; j < j1; j++)
                for (int k = k0; k < k1; k++)
                    if (!free[i, j, k]) return false;
        return true;
    }

    private static List<float> Cuts(float min, float max, IEnumerable<float> inner)
    {
        var all = inner.Where(v => v > min + 1e-4f && v < max - 1e-4f).Append(min).Append(max).OrderBy(v => v).ToList();
        var list = new List<float>();
        foreach (var v in all)
            if (list.Count == 0 || v - list[^1] > 1e-4f) list.Add(v);
        return list;
    }
}
