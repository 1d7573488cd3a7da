using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// The sliding-plate puzzle: a square board of cells with one cell empty, each plate tagged "platta" with
/// a side trigger on each of its four sides ("TriggerU" on the up side, z − step, "TriggerH" x − step,
/// "TriggerN" z + step, "TriggerV" x + step), so a plate may move only into a free cell. A frame of fixed
/// blocks, also tagged "platta", keeps the plates on the board.
/// The board is read from its +z side, where the player stands (up is away from him, right is −x): plate n
/// belongs in the n-th cell in reading order, and carries n pips so he can tell. The row's layout= gives the
/// plate in each cell in that order at the start (0 for the empty cell); it must be one a player can solve.
/// </summary>
public static class SlidingPlates
{
    public const string FrameName = "PlattaFrame", PipsName = "Pips";

    public static void Build(GameHost host, DataLine row, SceneObject board, HouseBuild build)
    {
        int cells = Cells(row);
        float step = row.Num("step", 0.5f);
        float plate = PlateSize(step);
        var layout = Layout(row);
        for (int i = 0; i < layout.Length; i++)
        {
            int n = layout[i];
            if (n == 0) continue;
            var o = host.CreateObject("platta" + n, board, CellCentre(i, cells, step));
            o.tag = "platta";
            o.AddComponent(new BoxCollider { size = new Vector3(plate, 0.05f, plate) });
            o.AddComponent(new Rigidbody { isKinematic = true });
            o.AddComponent(new SurfaceMaterial { material = row.Str("mat", "tiles"), surface = SurfaceMaterial.Kind.Fitting, model = "plate" });
            build.Objects["platta" + n] = o;
            build.ComponentOf["platta" + n] = "plattaflyttas";
            foreach (var (name, offset) in new[] { ("TriggerU", new Vector3(0, 0, -step)), ("TriggerH", new Vector3(-step, 0, 0)),
                         ("TriggerN", new Vector3(0, 0, step)), ("TriggerV", new Vector3(step, 0, 0)) })
            {
                var t = host.CreateObject(name, o, offset);
                t.AddComponent(new BoxCollider { size = new Vector3(plate * 0.5f, 0.05f, plate * 0.5f), isTrigger = true });
                build.ComponentOf["platta" + n + "/" + name] = name;
            }
        }
        // The frame: one block beyond each edge cell.
        float half = (cells - 1) * step / 2;
        for (int i = 0; i < cells; i++)
        {
            float a = i * step - half, edge = half + step;
            foreach (var p in new[] { new Vector3(a, 0.03f, -edge), new Vector3(a, 0.03f, edge), new Vector3(-edge, 0.03f, a), new Vector3(edge, 0.03f, a) })
            {
                var f = host.CreateObject(FrameName, board, p);
                f.tag = "platta";
                f.AddComponent(new BoxCollider { size = new Vector3(plate, 0.05f, plate) });
            }
        }
        build.ComponentOf[row.Name] = "movePlatta";
    }

    /// <summary>The plates and their pips (each plate moves, so draws alone) and the board's frame, fixed.</summary>
    public static void Dress(HouseDressing dressing, DataLine row, HouseBuild build)
    {
        int cells = Cells(row);
        float step = row.Num("step", 0.5f);
        float plate = PlateSize(step);
        var size = new Vector3(plate, 0.05f, plate);
        foreach (int n in Layout(row))
        {
            if (n == 0 || !build.Objects.TryGetValue("platta" + n, out var o)) continue;
            dressing.DressCopy(o, "plate", size, row.Str("mat", "tiles"), standsOnOrigin: false);
            dressing.DressCopy(o.CreateChild(PipsName), "pips" + n, size, row.Str("pips", "brass"), standsOnOrigin: false);
        }
        float outer = (cells + 1) * step + plate;
        dressing.DressFixed(build.Objects[row.Name], "plateframe", new Vector3(outer, 0.1f, outer), row.Str("frame", "paintedwood"), row.Str("on", "attic"));
    }

    /// <summary>
    /// Whether a layout (plate numbers in reading order, 0 for the empty cell) can be slid into order: each of
    /// 1 … cells² − 1 once, and, as for every such board, an inversion count of the right parity (even on an
    /// odd board; on an even board even together with the empty cell's row counted from the bottom).
    /// </summary>
    public static bool Solvable(int[] layout, int cells)
    {
        if (layout.Length != cells * cells || !layout.OrderBy(n => n).SequenceEqual(Enumerable.Range(0, cells * cells))) return false;
        var plates = layout.Where(n => n != 0).ToArray();
        int inversions = 0;
        for (int i = 0; i < plates.Length; i++)
            for (int j = i + 1; j < plates.Length; j++)
                if (plates[i] > plates[j]) inversions++;
        if (cells % 2 == 1) return inversions % 2 == 0;
        int emptyRowFromBottom = cells - Array.IndexOf(layout, 0) / cells;
        return (inversions + emptyRowFromBottom) % 2 == 1;
    }

    /// <summary>The board-local centre of the cell at reading index <paramref name="i"/> (row away from the player, then right to left in x).</summary>
    public static Vector3 CellCentre(int i, int cells, float step)
    {
        float half = (cells - 1) * step / 2;
        int r = i / cells, col = i % cells;
        return new Vector3(half - col * step, 0.03f, r * step - half);
    }

    public static int Cells(DataLine row) => (int)row.Num("cells", 3);

    /// <summary>The row's layout=, or the solved board when it gives none.</summary>
    public static int[] Layout(DataLine row)
    {
        int cells = Cells(row);
        if (row.Opt("layout") is { } text)
            return text.Split(',').Select(s => int.TryParse(s, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : -1).ToArray();
        return Enumerable.Range(1, cells * cells - 1).Append(0).ToArray();
    }

    private static float PlateSize(float step) => step * 0.96f;
}
