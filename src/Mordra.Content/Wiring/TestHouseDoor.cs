using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// A plain hinged door for the rig test house: the pivot carries the clips Mordra's door probe plays
/// ("InnerdoorOpen", "InnerdoorLocked", "InnerdoorClose"); the leaf is tagged by its state and kept out of
/// the walk surface, so the doorway stays walkable while the probe stops her at the leaf.
/// </summary>
public static class TestHouseDoor
{
    public const float Width = 1.3f, Height = 2.6f;

    public static SceneObject Build(SceneObject parent, string name, Vector3 hinge, float yaw, bool locked, Material wood)
    {
        var pivot = parent.CreateChild(name);
        pivot.transform.position = hinge;
        pivot.transform.rotation = MathUtil.Euler(0, yaw, 0);
        pivot.AddComponent<NavIgnore>();
        var leaf = pivot.CreateChild(name + "Leaf", new Vector3(Width / 2, Height / 2, 0));
        leaf.tag = locked ? "innerdoorLocked" : "innerdoorClosed";
        leaf.AddComponent<BoxCollider>().size = new Vector3(Width, Height, 0.08f);
        var r = leaf.AddComponent<MeshRenderer>();
        r.mesh = Primitives.Box(new Vector3(Width, Height, 0.08f));
        r.sharedMaterial = wood;
        var knob = leaf.CreateChild("Knob", new Vector3(Width / 2 - 0.12f, -0.15f, 0.07f));
        var kr = knob.AddComponent<MeshRenderer>();
        kr.mesh = Primitives.Sphere(0.04f);
        kr.sharedMaterial = new Material("Knob") { texture = "metal", color = new Color(0.8f, 0.7f, 0.4f) };

        var anim = pivot.AddComponent<Animation>();
        anim.playAutomatically = false;
        var open = new AnimationClip("InnerdoorOpen", 1.2f);
        open.Rotation().Key(0, MathUtil.Euler(0, yaw, 0), Interpolation.Smooth).Key(1.2f, MathUtil.Euler(0, yaw - 100, 0));
        anim.AddClip(open);
        var close = new AnimationClip("InnerdoorClose", 1f);
        close.Rotation().Key(0, MathUtil.Euler(0, yaw - 100, 0), Interpolation.Smooth).Key(1f, MathUtil.Euler(0, yaw, 0));
        anim.AddClip(close);
        // A locked door only shivers in its frame.
        var rattle = new AnimationClip("InnerdoorLocked", 0.4f);
        rattle.Rotation().Key(0, MathUtil.Euler(0, yaw, 0)).Key(0.1f, MathUtil.Euler(0, yaw - 2, 0)).Key(0.2f, MathUtil.Euler(0, yaw, 0))
            .Key(0.3f, MathUtil.Euler(0, yaw - 1.5f, 0)).Key(0.4f, MathUtil.Euler(0, yaw, 0));
        anim.AddClip(rattle);

        var obstacle = leaf.AddComponent<NavObstacle>();
        obstacle.size = new Vector3(Width, Height, 0.3f);
        obstacle.carving = false;
        var state = pivot.AddComponent<OpenCloseDoors>();
        state.leaf = leaf;
        state.obstacle = obstacle;
        DoorWiring.Sounds(state, null);
        return pivot;
    }
}
