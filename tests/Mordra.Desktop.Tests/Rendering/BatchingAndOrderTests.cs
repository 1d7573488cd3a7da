/*
 * Checks the renderer's preparatory work on plain data, without opening a window: the draw order
 * of blended surfaces, the cutting, winding and welding of merged geometry, frustum culling and
 * the choice of lamps for a chunk. The geometry tests fill a BatchGeometry through Add and then
 * read its index, position, normal and texture coordinate lists. The lamp test builds a host with
 * Light components, gathers them into a SceneLights and asks it for the lamps of one box.
 */
using System.Numerics;
using Mordra.Desktop.Rendering;
using Mordra.Engine;

namespace Mordra.Desktop.Tests.Rendering;

public class BatchingAndOrderTests
{
    [Fact]
    public void Blended_surfaces_draw_by_queue_then_far_to_near()
    {
        var glass = new Material { mode = MaterialMode.Transparent };
        var late = new Material { mode = MaterialMode.Transparent, renderQueue = 3100 };
        var early = new Material { mode = MaterialMode.Transparent, renderQueue = 2600 };
        var items = new List<SceneRenderer.DrawItem>
        {
            new(null, null, glass, 4f), new(null, null, late, 100f), new(null, null, glass, 25f),
            new(null, null, early, 1f), new(null, null, glass, 9f),
        };
        items.Sort(SceneRenderer.BlendOrder);
        // The queue decides first: the late surface at 100 is the farthest yet draws last, and the
        // early one at 1 is the nearest yet draws first. Distance only orders the three that share
        // queue 3000.
        Assert.Equal(new[] { (2600, 1f), (3000, 25f), (3000, 9f), (3000, 4f), (3100, 100f) },
            items.Select(i => (i.Material.renderQueue, i.Distance)));
    }

    [Fact]
    public void Big_faces_are_cut_to_about_a_metre_along_shared_edges_with_world_unit_uvs()
    {
        var g = new BatchGeometry();
        // A 4 × 3 × 0.2 wall: faces 4×3 → 4×3 cells, 4×0.2 → 4×1, 3×0.2 → 3×1.
        var wall = Matrix4x4.CreateScale(4, 3, 0.2f) * Matrix4x4.CreateTranslation(10, 1.5f, 5);
        g.Add(Primitives.Box(), wall, 1f);
        // 24 + 8 + 6 = 38 quads, so 76 triangles.
        int expectedQuads = 2 * (4 * 3) + 2 * (4 * 1) + 2 * (3 * 1);
        Assert.Equal(expectedQuads * 2, g.Indices.Count / 3);
        // The wall's centre less half its size: 10 - 2, 1.5 - 1.5 and 5 - 0.1. The bounds keep the
        // engine's Z, while the positions have it mirrored.
        Assert.Equal(new Vector3(8, 0, 4.9f), g.Bounds.min);
        // No edge longer than the split length, and texture coordinates are world metres.
        for (int k = 0; k < g.Indices.Count; k += 3)
            for (int e = 0; e < 3; e++)
            {
                var a = g.Positions[g.Indices[k + e]]; var b = g.Positions[g.Indices[k + (e + 1) % 3]];
                var ua = g.Uvs[g.Indices[k + e]]; var ub = g.Uvs[g.Indices[k + (e + 1) % 3]];
                float len = Vector3.Distance(a, b);
                // A cell's diagonal is the longest edge allowed, √2 times its side; 1.42 rounds
                // that up.
                Assert.True(len <= BatchGeometry.SplitLength * 1.42f + 1e-4f, $"edge of {len}");
                // Only edges running along X are compared, where the texture distance must equal
                // the length in metres.
                if (MathF.Abs(a.Y - b.Y) < 1e-5f && MathF.Abs(a.Z - b.Z) < 1e-5f) Assert.Equal(len, Vector2.Distance(ua, ub), 3);
            }
    }

    [Theory]
    // Same wall as above. A lamp of its own room 0.9 in front of it cuts both big faces (the back one is
    // within the light's wrap); the narrow faces turn away from it and stay whole. One far off, or one
    // given another room, leaves the twelve triangles of a plain box.
    [InlineData(10f, 1.5f, 6f, 6f, -1, 3, 2 * (12 + 12 + 4))]
    [InlineData(30f, 1.5f, 6f, 6f, -1, 3, 12)]
    [InlineData(10f, 1.5f, 6f, 6f, 4, 3, 12)]
    // A lamp 2.9 in front: the back face lies further behind it than a fifth of its range, so only the
    // front is cut.
    [InlineData(10f, 1.5f, 8f, 6f, -1, 3, 2 * (12 + 5))]
    public void Only_faces_a_lamp_reaches_are_cut(float x, float y, float z, float range, int lampRoom, int wallRoom, int triangles)
    {
        var g = new BatchGeometry();
        var wall = Matrix4x4.CreateScale(4, 3, 0.2f) * Matrix4x4.CreateTranslation(10, 1.5f, 5);
        // The wall's big faces lie at z 5.1 and 4.9. With the lamp at z 6 the back one is 1.1
        // behind it, under a fifth of the range (1.2), so it is cut; at z 8 it is 3.1 behind and
        // stays whole. Room -1 means the lamp belongs to no room and may light a wall of room 3.
        g.Add(Primitives.Box(), wall, 1f, LampReach.From(new[] { (new Vector3(x, y, z), range, lampRoom) }), wallRoom);
        Assert.Equal(triangles, g.Indices.Count / 3);
    }

    [Fact]
    public void Merged_faces_turn_counter_clockwise_in_raylib_space()
    {
        var g = new BatchGeometry();
        g.Add(Primitives.Box(), Matrix4x4.CreateTranslation(0, 0, 3), 1f);
        g.Add(Primitives.Sphere(), Matrix4x4.CreateTranslation(5, 0, 0), 1f);
        var centres = new[] { new Vector3(0, 0, -3), new Vector3(5, 0, 0) }; // mirrored Z
        for (int k = 0; k < g.Indices.Count; k += 3)
        {
            var a = g.Positions[g.Indices[k]]; var b = g.Positions[g.Indices[k + 1]]; var c = g.Positions[g.Indices[k + 2]];
            var f = Vector3.Cross(b - a, c - a);
            // A triangle without area has no facing to test.
            if (f.LengthSquared() < 1e-10f) continue;
            var mid = (a + b + c) / 3;
            // The two shapes stand far apart, so the nearer centre is the one the triangle belongs
            // to.
            var centre = Vector3.DistanceSquared(mid, centres[0]) < Vector3.DistanceSquared(mid, centres[1]) ? centres[0] : centres[1];
            // The normal of a counter-clockwise triangle must point away from its shape's centre.
            Assert.True(Vector3.Dot(f, mid - centre) > 0);
        }
    }

    [Fact]
    public void Welding_merges_repeated_corners_and_leaves_every_triangle_as_it_was()
    {
        var g = new BatchGeometry();
        g.Add(Primitives.Sphere(), Matrix4x4.CreateScale(0.3f), 1f);
        g.Add(Primitives.Box(), Matrix4x4.CreateTranslation(2, 0, 0), 1f);
        (Vector3, Vector3, Vector2) Corner(int k) => (g.Positions[g.Indices[k]], g.Normals[g.Indices[k]], g.Uvs[g.Indices[k]]);
        // ToList takes the snapshot before Weld. Corner reads the live lists, so a lazy query
        // would compare the welded geometry with itself.
        var before = Enumerable.Range(0, g.Indices.Count).Select(Corner).ToList();
        int vertices = g.VertexCount;
        g.Weld();
        Assert.Equal(before, Enumerable.Range(0, g.Indices.Count).Select(Corner));
        Assert.True(g.VertexCount < vertices / 2, $"{g.VertexCount} of {vertices}");
        // No two remaining vertices may agree in position, normal and texture coordinate together;
        // corners that differ in any of them stay separate.
        Assert.Equal(g.VertexCount, g.Positions.Select((p, i) => (p, g.Normals[i], g.Uvs[i])).Distinct().Count());
        Assert.Equal(g.VertexCount, g.Normals.Count);
        Assert.Equal(g.VertexCount, g.Uvs.Count);
    }

    [Fact]
    public void Frustum_keeps_what_is_ahead_and_drops_what_is_behind_or_beyond_far()
    {
        var f = Frustum.FromCamera(Vector3.Zero, Quaternion.Identity, 60, 16 / 9f, 0.05f, 50f);
        Bounds Box(float x, float y, float z) => Bounds.FromCenterSize(new Vector3(x, y, z), Vector3.One);
        Assert.True(f.Intersects(Box(0, 0, 5)));
        Assert.False(f.Intersects(Box(0, 0, -5)));
        // The box starts at 59.5, past the far distance of 50.
        Assert.False(f.Intersects(Box(0, 0, 60)));
        Assert.False(f.Intersects(Box(30, 0, 5)));
        // A box around the camera itself still counts as visible.
        Assert.True(f.Intersects(Box(0, 0, 0)));
        // A yaw of 90 degrees turns the view from +Z to +X.
        var turned = Frustum.FromCamera(Vector3.Zero, MathUtil.Euler(0, 90, 0), 60, 16 / 9f, 0.05f, 50f);
        Assert.True(turned.Intersects(Box(5, 0, 0)));
        Assert.False(turned.Intersects(Box(-5, 0, 0)));
    }

    [Fact]
    public void A_chunk_gets_only_the_lamps_that_reach_it_and_never_a_lamp_of_another_room()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        Light Lamp(float x, float range, int area = -1)
        {
            var o = host.CreateObject("lamp");
            o.transform.position = new Vector3(x, 1, 0);
            var l = o.AddComponent<Light>();
            l.range = range; l.area = area;
            return l;
        }
        Lamp(0, 3); Lamp(10, 3); Lamp(4, 3, area: 2); Lamp(5, 3, area: 7);
        // Its range would cover the box, so only being disabled keeps it out.
        var off = Lamp(1, 5); off.enabled = false;
        var lights = new SceneLights();
        lights.Gather(host.Rendering);
        // Spans x from 2 to 3. The lamp at 0 reaches to 3, while the one at 10 reaches down only
        // to 7.
        var box = Bounds.FromCenterSize(new Vector3(2.5f, 1, 0), Vector3.One);
        // In no room: the lamp at 0 and both room lamps reach; the far one and the switched-off one do not.
        Assert.Equal(3, lights.Select(box, out _));
        Assert.Equal(2, lights.Select(box, out _, area: 2));   // its own room's lamp and the roomless one
        Assert.Equal(1, lights.Select(box, out _, area: 5));
        // Pos holds the result of the latest Select, here the one for area 5, which found only the
        // roomless lamp at 0.
        Assert.Equal(new Vector3(0, 1, 0), lights.Pos[0]);

        // Twelve more lamps from x 2.5 to 3.6, all within reach, to exceed the limit.
        for (int i = 0; i < 12; i++) Lamp(2.5f + i * 0.1f, 3);
        lights.Gather(host.Rendering);
        Assert.Equal(LitShader.MaxLights, lights.Select(box, out _));
        // The nearest lamps win when there are too many.
        Assert.All(lights.Pos.Take(LitShader.MaxLights), p => Assert.InRange(p.X, 2.5f, 3.3f));
    }
}
