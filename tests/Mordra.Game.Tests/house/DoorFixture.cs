using System.Numerics;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.house;

/// <summary>
/// One door of a given kind in an empty room: a 2 × 3 leaf hung on its left edge at the origin across the
/// z = 0 line, swinging 100° towards −z, with the kind's clips lasting its delay, an obstacle and its own
/// component; optionally the player's capsule standing somewhere.
/// </summary>
public sealed class DoorFixture
{
    public const float Width = 2f, Height = 3f;
    public GameHost Host { get; } = TestHosts.Create();
    public SceneObject Door = null!;
    public DoorLeaf Leaf = null!;
    public Animation Anim = null!;
    public NavObstacle Obstacle = null!;
    public BoxCollider Box = null!;

    /// <summary>Puts a body that a door must not swing into at <paramref name="at"/>: the player's capsule,
    /// or Mordra's solid capsule on her kinematic body.</summary>
    public SceneObject Body(string tag, Vector3 at)
    {
        var o = Host.CreateObject(tag == "Player" ? "Player" : "MordraParent");
        o.tag = tag;
        o.transform.position = at;
        if (tag == "Player")
        {
            var mover = o.AddComponent<CharacterMover>();
            mover.height = 2.76f;
            mover.radius = 0.45f;
        }
        else
        {
            var c = o.AddComponent<CapsuleCollider>();
            (c.radius, c.height, c.center) = (0.4f, 2.6f, new Vector3(0, 1.3f, 0));
            o.AddComponent<Rigidbody>().isKinematic = true;
        }
        return o;
    }

    public DoorFixture(string kind, string? tag = null)
    {
        Host.Scenes.Add("t", (h, _) =>
        {
            var floor = h.CreateObject("Golv");
            floor.tag = "golv";
            floor.transform.position = new Vector3(0, -0.1f, 0);
            floor.AddComponent<BoxCollider>().size = new Vector3(20, 0.2f, 20);
            Door = h.CreateObject("door");
            Door.transform.position = new Vector3(Width / 2, Height / 2, 0);
            Box = Door.AddComponent<BoxCollider>();
            Box.size = new Vector3(Width, Height, 0.1f);
            Obstacle = Door.AddComponent<NavObstacle>();
            Obstacle.size = new Vector3(Width, Height, 0.3f);
            Obstacle.carving = false;
            var (add, _) = DoorWiring.Kinds[kind];
            var k = KindOf(kind);
            Door.tag = tag ?? k.ClosedTag;
            Anim = Door.AddComponent<Animation>();
            Anim.playAutomatically = false;
            var p = Door.transform.localPosition;
            var q = Door.transform.localRotation;
            var hinge = new Vector3(-Width / 2, 0, 0);
            Anim.AddClip(DoorClips.Open(k.OpenClip, p, q, hinge, -100f, k.Delay));
            Anim.AddClip(DoorClips.Close(k.CloseClip, p, q, hinge, -100f, k.Delay));
            if (k.LockedClip != null) Anim.AddClip(DoorClips.Rattle(k.LockedClip, p, q, hinge, 1.5f, 0.6f));
            Leaf = add(Door);
        });
        Host.LoadSceneNow("t");
        Host.Frame(1f / 60f);
    }

    public static DoorKind KindOf(string kind)
    {
        var host = TestHosts.Create();
        host.Scenes.Add("k", (h, _) => h.CreateObject("k"));
        host.LoadSceneNow("k");
        var o = host.Find("k")!;
        return DoorWiring.Kinds[kind].Add(o).Kind;
    }

    /// <summary>Frames until the tag changes from what it is, at most <paramref name="seconds"/>; the seconds it took.</summary>
    public float UntilTagLeaves(string tag, float seconds)
    {
        int frames = 0;
        while (Door.tag == tag && frames < seconds * 60) { Host.Frame(1f / 60f); frames++; }
        return frames / 60f;
    }

    /// <summary>How far the free edge of the leaf has swung, in degrees.</summary>
    public float Angle
    {
        get
        {
            float dot = Math.Clamp(Vector3.Dot(Door.transform.right, Vector3.UnitX), -1f, 1f);
            return MathF.Acos(dot) * MathUtil.Rad2Deg;
        }
    }
}
