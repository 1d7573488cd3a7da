using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// The sliding-plate puzzle: a square board of cells with one cell empty, each plate tagged "platta" with
/// a side trigger on each of its four sides ("TriggerU" on the up side, z − step, "TriggerH" x − step,
/// "TriggerN" z + step, "TriggerV" x + step), so a plate may move only into a free cell. A frame of fixed
/// blocks, also tagged "platta", keeps the plates on the board.
/// </summary>
public static class SlidingPlates
{
    public static void Build(GameHost host, DataLine row, SceneObject board, HouseBuild build)
    {
        int cells = (int)row.Num("cells", 3);
        int plates = (int)row.Num("plates", cells * cells - 1);
        float step = row.Num("step", 0.5f);
        float plate = step * 0.96f;
        float half = (cells - 1) * step / 2;
        int made = 0;
        for (int r = 0; r < cells; r++)
        for (int c = 0; c < cells; c++)
        {
            var local = new Vector3(c * step - half, 0.03f, r * step - half);
            if (made < plates)
            {
                var o = host.CreateObject("platta" + (made + 1), board, local);
                o.tag = "platta";
                o.AddComponent(new BoxCollider { size = new Vector3(plate, 0.05f, plate) });
                o.AddComponent(new Rigidbody { isKinematic = true });
                o.AddComponent(new SurfaceMaterial { material = row.Str("mat", "tiles"), surface = SurfaceMaterial.Kind.Fitting, model = "plate" + (made + 1) });
                build.Objects["platta" + (made + 1)] = o;
                build.ComponentOf["platta" + (made + 1)] = "plattaflyttas";
                foreach (var (name, offset) in new[] { ("TriggerU", new Vector3(0, 0, -step)), ("TriggerH", new Vector3(-step, 0, 0)),
                             ("TriggerN", new Vector3(0, 0, step)), ("TriggerV", new Vector3(step, 0, 0)) })
                {
                    var t = host.CreateObject(name, o, offset);
                    t.AddComponent(new BoxCollider { size = new Vector3(plate * 0.5f, 0.05f, plate * 0.5f), isTrigger = true });
                    build.ComponentOf["platta" + (made + 1) + "/" + name] = name;
                }
                made++;
            }
        }
        // The frame: one block beyond each edge cell.
        for (int i = 0; i < cells; i++)
        {
            float a = i * step - half, edge = half + step;
            foreach (var p in new[] { new Vector3(a, 0.03f, -edge), new Vector3(a, 0.03f, edge), new Vector3(-edge, 0.03f, a), new Vector3(edge, 0.03f, a) })
            {
                var f = host.CreateObject("PlattaFrame", board, p);
                f.tag = "platta";
                f.AddComponent(new BoxCollider { size = new Vector3(plate, 0.05f, plate) });
                f.AddComponent(new SurfaceMaterial { material = "darkwood", surface = SurfaceMaterial.Kind.Fitting, model = "box" });
            }
        }
        build.ComponentOf[row.Name] = "movePlatta";
    }
}
