using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// Gives each door its leaf collider, its lintel, its state tag and its clips: the open and close clips
/// last exactly the delay of its type (the door's component sets the new tag when the delay has run),
/// and a locked door gets its short rattle.
/// </summary>
internal static class DoorBuilder
{
    public static void Finish(GameHost host, HouseData data, HouseBuild build, DataLine row, SceneObject door)
    {
        var type = data.DoorTypes[row.Str("type")];
        float width = row.Num("width"), height = row.Num("height"), depth = row.Num("depth", 0.1f);
        door.tag = data.DoorTag(row);
        if (row.Opt("model") != "none")
            door.AddComponent(new SurfaceMaterial { material = row.Str("mat", "paintedwood"), surface = SurfaceMaterial.Kind.Fitting, model = "door_" + type.Str("move") });
        if (type.Str("move") == "drawer")
            // A tray (front first, the part that leads as it slides out), so what lies in it can be seen.
            foreach (var part in ModelShapes.Parts("door_drawer", new Vector3(width, height, depth)).Where(p => p.Material == null))
                door.AddComponent(new BoxCollider { size = part.Size, center = part.Center });
        else door.AddComponent(new BoxCollider { size = new Vector3(width, height, depth) });
        if (type.Str("component") is var component && component != "none") build.ComponentOf[row.Name] = component;
        if (!row.Has("parent")) Lintel(host, data, build, row, door, width, height);
        // The walk surface is baked with doorways open; an open leaf (or a shut one that stays shut) cuts it.
        if (row.Str("nav", "") == "obstacle")
            door.AddComponent(new NavObstacle { size = new Vector3(width, height, Math.Max(depth, 0.3f)), carving = true });
        else if (!row.Has("parent"))
        {
            door.AddComponent<NavIgnore>();
            if (type.Str("carve", "no") == "yes")
                door.AddComponent(new NavObstacle { size = new Vector3(width, height, Math.Max(depth, 0.1f)), carving = row.Str("state", "shut") == "open" });
        }

        float delay = type.Num("delay");
        if (delay <= 0) return;
        var move = type.Str("move");
        float amount = type.Num("amount", 0f);
        var t = door.transform;
        var p = t.localPosition;
        var q = t.localRotation;
        var anim = door.GetComponent<Animation>() ?? door.AddComponent<Animation>();
        anim.playAutomatically = false;
        var open = type.Opt("openclip");
        var close = type.Opt("closeclip");
        var locked = type.Opt("lockedclip");
        switch (move)
        {
            case "swing":
            {
                var hinge = Vector3.Transform(new Vector3(row.Str("hinge", "left") == "left" ? -width / 2 : width / 2, 0, 0), q);
                if (row.Name == "secretDoor")
                {
                    // The hidden door first gives a little, then swings open when the player steps in.
                    if (close != null) anim.AddClip(DoorClips.Swing(close, p, q, hinge, 0f, amount * 0.12f, delay));
                    if (open != null) anim.AddClip(DoorClips.Swing(open, p, q, hinge, amount * 0.12f, amount, delay));
                    break;
                }
                if (open != null) anim.AddClip(DoorClips.Open(open, p, q, hinge, amount, delay));
                if (close != null) anim.AddClip(DoorClips.Close(close, p, q, hinge, amount, delay));
                if (locked != null) anim.AddClip(DoorClips.Rattle(locked, p, q, hinge, 1.5f, Math.Min(0.6f, delay)));
                if (row.Str("state", "shut") == "open")
                {
                    var pose = DoorClips.PoseAt(p, q, hinge, Vector3.UnitY, amount);
                    t.localPosition = pose.Position;
                    t.localRotation = pose.Rotation;
                }
                break;
            }
            case "drawer":
            {
                var outward = Vector3.Transform(Vector3.UnitZ, q);
                if (open != null) anim.AddClip(DrawerClips.Open(open, p, outward, amount, delay));
                if (close != null) anim.AddClip(DrawerClips.Close(close, p, outward, amount, delay));
                break;
            }
            case "lid":
            {
                // A flat lid turns about its edge; an upright flap (the glove box) about its bottom edge.
                var axis = Vector3.Transform(Vector3.UnitX, q);
                var edge = height > depth ? new Vector3(0, -height / 2, 0) : new Vector3(0, 0, MathF.Sign(amount) * depth / 2);
                var hinge = Vector3.Transform(edge, q);
                if (open != null) anim.AddClip(DoorClips.Open(open, p, q, hinge, amount, delay, axis));
                if (close != null) anim.AddClip(DoorClips.Close(close, p, q, hinge, amount, delay, axis));
                break;
            }
        }
    }

    /// <summary>The wall above a doorway, from the top of the door to the ceiling.</summary>
    private static void Lintel(GameHost host, HouseData data, HouseBuild build, DataLine row, SceneObject door, float width, float height)
    {
        var plan = data.Plan(row);
        if (plan == null) return;
        float bottom = row.Num("h", 0f) + height;
        float top = plan.Height;
        if (top - bottom < 0.05f) return;
        var at = row.Vec2("at");
        var lintel = host.CreateObject("Lintel", build.Root, new Vector3(at.X, plan.Level + (bottom + top) / 2, at.Y));
        lintel.transform.localRotation = MathUtil.Euler(row.Rotation());
        lintel.AddComponent(new BoxCollider { size = new Vector3(width + 0.02f, top - bottom, plan.Cell) });
        lintel.AddComponent(new SurfaceMaterial { material = "plaster", surface = SurfaceMaterial.Kind.Wall });
        build.Structure.Add(lintel);
    }
}
