/*
 * Checks what rays and line casts report: which collider is hit, where, and how layer masks, the
 * ignored object and trigger volumes filter the result. Each test builds its own rig, places
 * colliders at known distances and compares the answer with numbers worked out from their sizes.
 * Later tests change, move, scale or destroy objects between queries, stepping the physics where a
 * transform has moved. The last one starts from a camera's screen point instead of a hand-made
 * ray.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Physics;

public class QueryTests
{
    // A near box on layer 8 and a far one on layer 0, both across a ray along +X from the origin.
    [Theory]
    [InlineData(PhysicsWorld.AllLayers, "Near8")]
    [InlineData(~(1 << 8), "Far0")]
    [InlineData(1 << 8, "Near8")]
    [InlineData(1 << 0, "Far0")]
    [InlineData(1 << 3, null)]
    public void Layer_mask_decides_which_colliders_a_ray_sees(int mask, string? expected)
    {
        var rig = new PhysicsRig();
        rig.Box("Near8", new Vector3(3, 0, 0), Vector3.One, layer: 8);
        rig.Box("Far0", new Vector3(6, 0, 0), Vector3.One, layer: 0);
        // The mask holds one bit per layer. ~(1 << 8) clears only bit 8, so the ray passes through
        // Near8 and reports Far0; 1 << 3 names a layer neither box is on, so nothing is hit.
        bool hit = rig.World.Raycast(Vector3.Zero, Vector3.UnitX, out var h, 100, mask);
        Assert.Equal(expected != null, hit);
        if (expected != null) Assert.Equal(expected, h.gameObject.name);
    }

    [Fact]
    public void Ray_returns_only_the_first_hit_with_point_normal_distance_and_the_objects_tag()
    {
        var rig = new PhysicsRig();
        // The far box is made first, so an answer that followed creation order would fail.
        rig.Box("Far", new Vector3(0, 0, 8), Vector3.One);
        // Two units deep and centred on z = 4, this box has its front face at z = 3, which gives
        // the distance of 3 and makes the 2.9 ray fall short.
        rig.Box("Near", new Vector3(0, 0, 4), new Vector3(1, 1, 2), tag: "golv");
        // The direction is 5 long, yet the distance must come back in world units: 3, not 3 / 5 =
        // 0.6.
        Assert.True(rig.World.Raycast(new Vector3(0.2f, 0.1f, 0), new Vector3(0, 0, 5), out var h)); // direction need not be unit
        Assert.Equal("Near", h.gameObject.name);
        Assert.Equal("golv", h.gameObject.tag);
        Assert.Equal(3f, h.distance, 3);
        Assert.Equal(new Vector3(0.2f, 0.1f, 3f), h.point);
        Assert.Equal(-1f, h.normal.Z, 3);
        Assert.False(rig.World.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 2.9f)); // too short
    }

    [Fact]
    public void A_caster_inside_its_own_capsule_can_ignore_itself()
    {
        var rig = new PhysicsRig();
        var player = rig.Player(Vector3.Zero);
        rig.Box("Wall", new Vector3(0, 1, 5), new Vector3(4, 2, 0.2f));
        var eye = player.transform.position;
        // The eye is at the capsule's centre, y = 1.38. A ray that starts inside a collider hits
        // it at distance 0, so without the ignore argument the player would hide the wall.
        Assert.True(rig.World.Raycast(eye, Vector3.UnitZ, out var self, 20));
        Assert.Equal("Player", self.gameObject.name);
        Assert.Equal(0f, self.distance, 3);
        Assert.True(rig.World.Raycast(eye, Vector3.UnitZ, out var h, 20, ignore: player.gameObject));
        Assert.Equal("Wall", h.gameObject.name);
    }

    [Fact]
    public void Triggers_are_skipped_unless_asked_for()
    {
        var rig = new PhysicsRig();
        rig.Box("Volume", new Vector3(0, 0, 2), Vector3.One, trigger: true);
        rig.Box("Wall", new Vector3(0, 0, 5), Vector3.One);
        // The volume is nearer than the wall, so naming the wall proves that the ray went through
        // the trigger.
        Assert.True(rig.World.Raycast(Vector3.Zero, Vector3.UnitZ, out var h));
        Assert.Equal("Wall", h.gameObject.name);
        Assert.True(rig.World.Raycast(Vector3.Zero, Vector3.UnitZ, out h, hitTriggers: true));
        Assert.Equal("Volume", h.gameObject.name);
    }

    [Fact]
    public void Linecast_sees_only_what_lies_between_its_ends()
    {
        var rig = new PhysicsRig();
        rig.Box("Wall", new Vector3(0, 0, 5), new Vector3(2, 2, 0.2f), layer: 4);
        // The wall is 0.2 thick, so its near face is at z = 4.9 and a line ending at 4.8 stops
        // just short of it.
        Assert.False(rig.World.Linecast(Vector3.Zero, new Vector3(0, 0, 4.8f)));
        Assert.True(rig.World.Linecast(Vector3.Zero, new Vector3(0, 0, 6), out var h));
        Assert.Equal(4.9f, h.distance, 3);
        Assert.False(rig.World.Linecast(Vector3.Zero, new Vector3(0, 0, 6), ~(1 << 4)));
        Assert.True(rig.World.Linecast(new Vector3(0, 0, 6), Vector3.Zero, out h)); // from the other side
        // Coming back from z = 6 the line meets the face at z = 5.1, whose normal points along +Z
        // towards the start.
        Assert.Equal(1f, h.normal.Z, 3);
    }

    [Fact]
    public void Colliders_leave_and_rejoin_queries_with_their_object_and_follow_it()
    {
        var rig = new PhysicsRig();
        // Box calls Host.Build itself, so this is a build nested in another. The leaf is parented
        // before the outer build ends.
        var (parent, leaf) = rig.Host.Build(() =>
        {
            var door = rig.Host.CreateObject("Door");
            var l = rig.Box("Leaf", new Vector3(0, 0, 5), Vector3.One);
            l.transform.SetParent(door.transform);
            return (door, l);
        });
        var c = leaf.GetComponent<BoxCollider>()!;
        bool Hit(Vector3 from) => rig.World.Raycast(from, Vector3.UnitZ, out _, 20);

        // No step runs between these switches and the queries, so leaving and rejoining must take
        // effect at once, whether the collider or its parent object is switched.
        c.enabled = false;
        Assert.False(Hit(Vector3.Zero));
        c.enabled = true;
        Assert.True(Hit(Vector3.Zero));
        parent.SetActive(false);
        Assert.False(Hit(Vector3.Zero));
        parent.SetActive(true);
        Assert.True(Hit(Vector3.Zero));

        // Moving the parent moves the static collider at the next physics step.
        parent.transform.position = new Vector3(10, 0, 0);
        rig.Steps(1);
        Assert.False(Hit(Vector3.Zero));
        Assert.True(Hit(new Vector3(10, 0, 0)));
        // So does scaling it: a box three times as wide is hit off its old edge.
        parent.transform.localScale = new Vector3(3, 1, 1);
        rig.Steps(1);
        // The leaf now spans x = 8.5 to 11.5. Unscaled it ended at 10.5, so only the scaled box is
        // hit at 11.2.
        Assert.True(Hit(new Vector3(11.2f, 0, 0)));

        // Destroying the parent must also take out the child's collider, with no step in between.
        rig.Host.DestroyNow(parent);
        Assert.False(Hit(new Vector3(10, 0, 0)));
        Assert.Equal(0, rig.World.ColliderCount);
    }

    [Fact]
    public void A_convex_hull_sits_where_its_points_are()
    {
        var rig = new PhysicsRig();
        var o = rig.Host.CreateObject("Piece");
        o.transform.position = new Vector3(0, 0, 10);
        var m = o.AddComponent<MeshCollider>();
        // A wedge that lies wholly on the +X side of its object.
        m.vertices = new[] { new Vector3(1, -1, -1), new Vector3(3, -1, -1), new Vector3(1, 1, -1), new Vector3(1, -1, 1), new Vector3(3, -1, 1), new Vector3(1, 1, 1) };
        m.enabled = false; m.enabled = true; // the points were set after it went live
        // The hull starts at x = 1, so a ray along x = 0 misses it. A hull shifted onto its centre
        // of mass would be hit here.
        Assert.False(rig.World.Raycast(new Vector3(0, 0, 0), Vector3.UnitZ, out _, 20));
        // At (1.5, -0.5) the ray is inside the wedge's triangular outline and meets the face at
        // local z = -1, so the distance is 10 - 1 = 9.
        Assert.True(rig.World.Raycast(new Vector3(1.5f, -0.5f, 0), Vector3.UnitZ, out var h, 20));
        Assert.Equal(9f, h.distance, 3);
    }

    [Fact]
    public void A_ray_from_the_camera_through_a_screen_point_finds_what_is_drawn_there()
    {
        var rig = new PhysicsRig();
        rig.Box("Plate", new Vector3(0, 0, 5), new Vector3(1, 1, 0.2f), tag: "plate");
        var cam = rig.Host.CreateObject("Main Camera").AddComponent<Camera>();
        var centre = cam.ScreenPointToRay(new Vector2(rig.Host.Screen.width / 2f, rig.Host.Screen.height / 2f));
        Assert.True(rig.World.Raycast(centre, out var h, 20));
        Assert.Equal("plate", h.gameObject.tag);
        Assert.Equal(4.9f, h.point.Z, 3);
        var corner = cam.ScreenPointToRay(new Vector2(10, 10));
        Assert.False(rig.World.Raycast(corner, out _, 20));
    }
}
