/*
 * Checks how renderers share or own materials, how primitive meshes are wound, how ModelBuilder
 * assembles parts, and how the host reports changes to static renderers. Material tests compare
 * object identity as well as colour, because sharing is the point. The winding test runs over
 * every shape named in Shapes, which Shape turns into a mesh. The last test drains the host's list
 * of static changes between edits, so the order of its calls matters.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Rendering;

public class MaterialAndMeshTests
{
    private static GameHost NewHost() => new(new HostOptions { PrefsInMemory = true, LogWriter = null });

    [Fact]
    public void Changing_a_renderers_own_material_leaves_the_others_alone()
    {
        var host = NewHost();
        var shared = new Material("eyes") { color = Color.white };
        var a = host.CreateObject("a").AddComponent<MeshRenderer>();
        var b = host.CreateObject("b").AddComponent<MeshRenderer>();
        a.sharedMaterial = shared; b.sharedMaterial = shared;
        // Reading material gives this renderer a copy of its own, so the colour change stays off
        // the shared one. Writing through sharedMaterial would have changed b as well.
        a.material!.color = Color.red;
        Assert.Equal(Color.red, a.material.color);
        Assert.Equal(Color.white, b.sharedMaterial!.color);
        Assert.Equal(Color.white, shared.color);
        // The copy is made once; a new one at each read would lose earlier edits.
        Assert.Same(a.material, a.material);
        // After the copy, sharedMaterial on this renderer refers to the copy too.
        Assert.NotSame(shared, a.sharedMaterial);
    }

    [Theory]
    [InlineData(MaterialMode.Opaque, 2000, false)]
    [InlineData(MaterialMode.Cutout, 2450, false)]
    [InlineData(MaterialMode.Transparent, 3000, true)]
    public void Queue_defaults_follow_the_mode(MaterialMode mode, int queue, bool blended)
    {
        var m = new Material { mode = mode };
        Assert.Equal(queue, m.renderQueue);
        Assert.Equal(blended, m.IsBlended);
        // 2002 is no mode's default, so the clone can only have it by copying the value that was
        // set.
        m.renderQueue = 2002;
        Assert.Equal(2002, m.renderQueue);
        Assert.Equal(2002, m.Clone().renderQueue);
    }

    public static TheoryData<string> Shapes => new() { "box", "plane", "cylinder", "cone", "sphere", "capsule", "ring" };

    /// <summary>
    /// An unlisted name falls through to the ring, so a new entry in Shapes needs an arm here, or
    /// the ring is tested under its name.
    /// </summary>
    private static Mesh Shape(string s) => s switch
    {
        "box" => Primitives.Box(new Vector3(1, 2, 3)),
        "plane" => Primitives.Plane(2, 2),
        "cylinder" => Primitives.Cylinder(),
        "cone" => Primitives.Cone(),
        "sphere" => Primitives.Sphere(),
        "capsule" => Primitives.Capsule(0.3f, 2f),
        _ => Primitives.Ring(0.5f, 0.1f),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Primitive_faces_wind_clockwise_seen_from_outside(string shape)
    {
        var m = Shape(shape);
        // An empty mesh would pass the loop below without a single check.
        Assert.True(m.triangleCount > 0);
        var t = m.triangles;
        for (int k = 0; k < t.Length; k += 3)
        {
            Vector3 a = m.vertices[t[k]], b = m.vertices[t[k + 1]], c = m.vertices[t[k + 2]];
            var cross = Vector3.Cross(b - a, c - a);
            // A collapsed triangle has no facing, and its zero dot product would fail the strict
            // check.
            if (cross.LengthSquared() < 1e-12f) continue;
            // The summed vertex normals stand for the outward direction. Only the sign of the dot
            // product is used, so the sum need not be unit length.
            var n = m.normals[t[k]] + m.normals[t[k + 1]] + m.normals[t[k + 2]];
            // Left-handed space: the plain cross product of a front face points inwards.
            Assert.True(Vector3.Dot(cross, n) < 0, $"{shape} triangle {k / 3} faces inwards");
        }
        foreach (var n in m.normals) Assert.Equal(1f, n.Length(), 3);
    }

    [Fact]
    public void Model_parts_get_their_own_objects_materials_and_shared_shapes()
    {
        var host = NewHost();
        var chair = host.CreateObject("chair");
        var wood = new Material("wood"); var cloth = new Material("cloth");
        var mb = new ModelBuilder(chair, isStatic: true);
        var seat = mb.Box("seat", new Vector3(0.5f, 0.05f, 0.5f), cloth, new Vector3(0, 0.45f, 0));
        var leg = mb.Box("leg", new Vector3(0.04f, 0.45f, 0.04f), wood, new Vector3(0.2f, 0.22f, 0.2f));
        Assert.Equal(2, chair.transform.childCount);
        var rs = chair.GetComponentsInChildren<MeshRenderer>();
        // Two boxes of different size use the same mesh instance, so editing its vertices would
        // alter both. The leg's bounds still have to show its own height of 0.45.
        Assert.Same(rs[0].mesh, rs[1].mesh);
        Assert.All(rs, r => Assert.True(r.isStatic));
        Assert.Same(cloth, seat.GetComponent<MeshRenderer>()!.sharedMaterial);
        var b = leg.GetComponent<MeshRenderer>()!.bounds;
        Assert.Equal(new Vector3(0.2f, 0.22f, 0.2f), b.center);
        Assert.Equal(0.45f, b.size.Y, 4);
    }

    [Fact]
    public void Static_changes_are_reported_for_rebuilding_and_dynamic_ones_are_not()
    {
        var host = NewHost();
        var mb = new ModelBuilder(host.CreateObject("room"), isStatic: true);
        var wall = mb.Box("wall", Vector3.One, new Material(), Vector3.Zero).GetComponent<MeshRenderer>()!;
        // Without isStatic the builder makes a dynamic part, whose changes must never reach the
        // static list.
        var moving = new ModelBuilder(host.CreateObject("ball")).Sphere("ball", 0.2f, new Material(), Vector3.Zero).GetComponent<MeshRenderer>()!;
        Assert.Contains(wall, host.Rendering.TakeStaticChanges());
        // Taking the changes empties the list, so a second call has nothing to report. This also
        // clears it for the dynamic edits that follow.
        Assert.Empty(host.Rendering.TakeStaticChanges());
        moving.material!.color = Color.red;
        moving.gameObject.SetActive(false);
        Assert.Empty(host.Rendering.TakeStaticChanges());
        wall.gameObject.SetActive(false);
        // The hidden wall is reported although it is no longer among the renderers, since whatever
        // was built from it must be rebuilt without it.
        Assert.Equal(new[] { wall }, host.Rendering.TakeStaticChanges());
        Assert.DoesNotContain(wall, host.Rendering.Renderers);
    }
}
