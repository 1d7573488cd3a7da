/*
 * Builds still scenery from primitives and hangs it under a parent object the caller supplies,
 * with positions given in that parent's space. The shaped pieces go through Static, which collects
 * their primitives in a ShapeKit, emits them under a key and marks the result static; Camera, Lamp
 * and the lights of Moon and HouseFront create their objects directly, having no shape to emit.
 * Materials come from Night, looked up through the parent's host, so a piece and the code that
 * picks its materials work with the same instances.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// Scenery for the small sets outside the house proper (the menu's backdrop, the endings, the game-overs):
/// the house seen from the road, trees, the moon, ground, a fence, a camera. All static: nothing here moves.
/// </summary>
public static class SetPieces
{
    /// <summary>Materials for the night outside, one set per host.</summary>
    public sealed class Night
    {
        /// <summary>
        /// Names matter here as well as colours: HouseFront and Ground put the name of a pane or
        /// ground material into the shape key, so two of them sharing a name would give one key to
        /// two different looks.
        /// </summary>
        public readonly Material Siding = new("Siding") { texture = "darkwood", color = new Color(0.3f, 0.28f, 0.3f) };
        public readonly Material Trim = new("Trim") { texture = "wood", color = new Color(0.45f, 0.43f, 0.42f) };
        public readonly Material Roof = new("RoofSlate") { texture = "stone", color = new Color(0.16f, 0.16f, 0.19f) };
        public readonly Material Brick = new("ChimneyBrick") { texture = "brick", color = new Color(0.4f, 0.3f, 0.28f) };
        /// <summary>
        /// HouseFront tells the three panes apart by reference, not by colour. A copy of WindowDark
        /// would count as lit and get a lamp, so callers should hand back the instances from
        /// Night.Of for the same host.
        /// </summary>
        public readonly Material WindowLit = new("WindowLit") { color = new Color(1f, 0.75f, 0.4f), emission = new Color(0.95f, 0.62f, 0.28f) };
        public readonly Material WindowRed = new("WindowRed") { color = new Color(0.8f, 0.2f, 0.12f), emission = new Color(0.55f, 0.08f, 0.05f) };
        public readonly Material WindowDark = new("WindowDark") { color = new Color(0.04f, 0.05f, 0.08f), emission = new Color(0.015f, 0.02f, 0.035f) };
        public readonly Material Grass = new("NightGrass") { texture = "grass", textureScale = 3f, color = new Color(0.45f, 0.55f, 0.45f) };
        public readonly Material Gravel = new("NightGravel") { texture = "gravel", textureScale = 2f, color = new Color(0.6f, 0.6f, 0.62f) };
        public readonly Material Bark = new("Bark") { texture = "darkwood", color = new Color(0.25f, 0.2f, 0.18f) };
        public readonly Material Needles = new("Needles") { texture = "grass", color = new Color(0.12f, 0.2f, 0.15f) };
        public readonly Material Moon = new("Moon") { texture = "plaster", color = new Color(0.9f, 0.92f, 1f), emission = new Color(0.85f, 0.88f, 0.95f) };
        public readonly Material Fence = new("FenceWood") { texture = "wood", color = new Color(0.35f, 0.32f, 0.3f) };
        public readonly Material Floor = new("SetFloor") { texture = "floorboards", textureScale = 2f, color = new Color(0.7f, 0.62f, 0.55f) };
        public readonly Material Wall = new("SetWall") { texture = "wallpaper", textureScale = 1.2f, color = new Color(0.7f, 0.65f, 0.6f) };
        public readonly Material Stone = new("SetStone") { texture = "stone", textureScale = 1.5f, color = new Color(0.5f, 0.5f, 0.52f) };
        public readonly Material Blood = new("SetBlood") { color = new Color(0.35f, 0.01f, 0.02f) };
        public readonly Material Clothes = new("PlayerClothes") { color = new Color(0.2f, 0.24f, 0.32f) };
        public readonly Material Skin = new("PlayerSkin") { color = new Color(0.78f, 0.62f, 0.52f) };

        public static Night Of(GameHost host) => host.PerHost(_ => new Night());
    }

    /// <summary>
    /// The key has to change with whatever the shape changes with: Pine puts in its height,
    /// BareTree its height and seed, Ground its material name and both sides. A new parameter that
    /// alters the geometry belongs in the key too. One that only moves or turns the finished
    /// object, like the fence's yaw, does not.
    /// </summary>
    private static SceneObject Static(SceneObject parent, string name, Vector3 at, Action<ShapeKit> shape, string key)
    {
        var o = parent.CreateChild(name, at);
        var k = new ShapeKit(1f);
        shape(k);
        k.Emit(o, key);
        // Must follow Emit, which supplies the renderers to mark. Children added afterwards are
        // not reached, which is why each window of the house goes through Static itself.
        foreach (var r in o.GetComponentsInChildren<MeshRenderer>(true)) r.isStatic = true;
        return o;
    }

    /// <summary>The old house seen from the front, its face towards -Z: two storeys, a gable roof, a porch,
    /// a chimney, and windows lit or dark. <paramref name="lit"/> picks lit windows by index (0–6).</summary>
    public static SceneObject HouseFront(SceneObject parent, Vector3 at, Func<int, Material?>? lit = null, bool lights = true)
    {
        var n = Night.Of(parent.Host);
        var host = parent.Host;
        const float w = 14f, h = 8f, d = 9f;
        var house = Static(parent, "HouseFront", at, k =>
        {
            k.Box(n.Siding, new Vector3(w, h, d), new Vector3(0, h / 2, 0));
            k.Add(n.Roof, FigureMeshes.Prism(host), new Vector3(w + 0.8f, 4.5f, d + 0.8f), new Vector3(0, h, 0), new Vector3(0, 90, 0));
            k.Add(n.Roof, FigureMeshes.Prism(host), new Vector3(5f, 3f, 3.2f), new Vector3(-3.5f, h - 0.5f, -d / 2 - 0.6f));
            k.Box(n.Siding, new Vector3(4.4f, 2.6f, 1.6f), new Vector3(-3.5f, h - 1.3f, -d / 2 - 0.8f));
            k.Box(n.Brick, new Vector3(1.1f, 4.5f, 1.1f), new Vector3(4.5f, h + 2.6f, 1f));
            k.Box(n.Trim, new Vector3(w + 0.3f, 0.25f, 0.3f), new Vector3(0, h, -d / 2 - 0.1f));
            k.Box(n.Trim, new Vector3(w + 0.2f, 0.6f, d + 0.2f), new Vector3(0, 0.3f, 0));
            // The porch: a roof on two posts over three steps up to the front door.
            k.Box(n.Roof, new Vector3(4.2f, 0.2f, 2.4f), new Vector3(2.5f, 3.3f, -d / 2 - 1.1f), new Vector3(-12, 0, 0));
            // The posts are 3.2 high and centred at 1.6, so they stand on the ground and end just
            // under the porch roof at 3.3.
            foreach (float x in new[] { 0.7f, 4.3f }) k.Box(n.Trim, new Vector3(0.2f, 3.2f, 0.2f), new Vector3(x, 1.6f, -d / 2 - 2.1f));
            // Each step rises 0.22 and moves 0.45 towards the wall; being 0.5 deep, they overlap
            // by 0.05 and leave no gap. Their tops come at 0.22, 0.44 and 0.66, the last level
            // with the foot of the door frame (2 - 1.35 = 0.65).
            for (int i = 0; i < 3; i++) k.Box(n.Stone, new Vector3(2.4f, 0.22f, 0.5f), new Vector3(2.5f, 0.11f + i * 0.22f, -d / 2 - 1.6f + i * 0.45f));
            k.Box(n.Trim, new Vector3(1.6f, 2.7f, 0.1f), new Vector3(2.5f, 2f, -d / 2 - 0.02f));
            k.Box(n.Fence, new Vector3(1.3f, 2.5f, 0.08f), new Vector3(2.5f, 1.95f, -d / 2 - 0.06f));
        }, "set:house");
        // Windows: three below (one left of the porch, two right), three above, one in the gable.
        var spots = new[]
        {
            new Vector3(-4.5f, 2.3f, 0), new Vector3(-1.6f, 2.3f, 0), new Vector3(5.5f, 2.3f, 0),
            new Vector3(-1f, 5.6f, 0), new Vector3(2.5f, 5.6f, 0), new Vector3(5.5f, 5.6f, 0),
            new Vector3(-3.5f, 7.1f, -1.6f),
        };
        // The index is what the lit callback receives: 0 and 1 are downstairs on the low-X side of
        // the porch, 2 downstairs on the high-X side, 3 to 5 upstairs, 6 in the gable.
        for (int i = 0; i < spots.Length; i++)
        {
            // A missing callback and a null answer both give a dark pane.
            var pane = lit?.Invoke(i) ?? n.WindowDark;
            // Shifts the spot from the house's centre to its front wall at Z = -4.5. The gable
            // window's extra -1.6 brings it to -6.1, exactly the front face of the gable box
            // (centre -5.3, half depth 0.8).
            var s = spots[i] + new Vector3(0, 0, -d / 2);
            var win = Static(house, $"Window{i}", s, k =>
            {
                k.Box(n.Trim, new Vector3(1.5f, 2.0f, 0.12f), new Vector3(0, 0, -0.03f));
                // Frame, pane and bars step outwards, their fronts at -0.09, -0.125 and -0.17, so
                // no two faces coincide and the bars show over the glass.
                k.Box(pane, new Vector3(1.2f, 1.7f, 0.05f), new Vector3(0, 0, -0.1f));
                k.Box(n.Trim, new Vector3(0.08f, 1.7f, 0.06f), new Vector3(0, 0, -0.14f));
                k.Box(n.Trim, new Vector3(1.2f, 0.08f, 0.06f), new Vector3(0, 0.2f, -0.14f));
                k.Box(n.Trim, new Vector3(1.7f, 0.12f, 0.3f), new Vector3(0, -1.02f, -0.12f));
            }, $"set:window:{pane.name}");
            // With lights off, a lit pane keeps its emissive material and only the lamp is left
            // out. Any pane other than the dark or red one gets the warm colour.
            if (lights && pane != n.WindowDark)
            {
                var l = win.CreateChild("Glow", new Vector3(0, -0.3f, -1.2f)).AddComponent<Light>();
                l.color = pane == n.WindowRed ? new Color(1f, 0.25f, 0.15f) : new Color(1f, 0.7f, 0.4f);
                l.intensity = 1.2f;
                l.range = 5f;
                l.flicker = 0.15f;
            }
        }
        return house;
    }

    /// <summary>A dark spruce: a trunk under three stacked cones.</summary>
    public static SceneObject Pine(SceneObject parent, Vector3 at, float height = 9f)
    {
        var n = Night.Of(parent.Host);
        return Static(parent, "Pine", at, k =>
        {
            k.Cylinder(n.Bark, 0.25f * height / 9f, height * 0.3f, new Vector3(0, height * 0.15f, 0), null, 8);
            // Cones start 0.2 of the height apart but are 0.42 of it tall, so neighbours overlap
            // and the trunk doesn't show between them. Their radii shrink upwards: 2.7, 2.07 and
            // 1.44 for a height of 9.
            for (int i = 0; i < 3; i++)
                k.Cone(n.Needles, height * (0.3f - i * 0.07f), height * 0.42f, new Vector3(0, height * (0.36f + i * 0.2f), 0), null, 10);
        }, $"set:pine:{height}");
    }

    /// <summary>A dead tree, branches reaching up like fingers.</summary>
    public static SceneObject BareTree(SceneObject parent, Vector3 at, float height = 7f, int seed = 0)
    {
        var n = Night.Of(parent.Host);
        return Static(parent, "BareTree", at, k =>
        {
            k.Cylinder(n.Bark, 0.22f, height * 0.6f, new Vector3(0, height * 0.3f, 0), new Vector3(0, 0, 3), 8);
            for (int i = 0; i < 6; i++)
            {
                // No random numbers: the same seed gives the same tree. For seeds of zero or more
                // the tilt stays between 35 and 59 degrees; seed 0 gives 35, 48, 36, 49, 37, 50.
                float yaw = seed * 47 + i * 61f, tilt = 35 + (i * 13 + seed * 7) % 25;
                float y = height * (0.45f + 0.08f * i);
                var dir = MathUtil.Euler(0, yaw, 0);
                // Uses the branch's own yaw, so the branch is pushed out from the trunk in the
                // same direction it leans.
                var off = Vector3.Transform(new Vector3(0, 0, 0.6f), dir);
                k.Cylinder(n.Bark, 0.08f - i * 0.007f, height * (0.45f - i * 0.03f), new Vector3(0, y, 0) + off, new Vector3(tilt, yaw, 0), 6);
            }
        }, $"set:baretree:{height}:{seed}");
    }

    /// <summary>The full moon high over the scene, and the pale light it gives.</summary>
    public static SceneObject Moon(SceneObject parent, Vector3 at, float radius = 3f)
    {
        var n = Night.Of(parent.Host);
        var moon = Static(parent, "Moon", at, k => k.Sphere(n.Moon, radius, Vector3.Zero, null, null, 20, 12), $"set:moon:{radius}");
        var light = parent.CreateChild("Moonlight", at);
        // Aims at the parent's origin, once, so the moon's position must differ from that origin
        // to give a direction. The light is a sibling of the returned disc: hiding or moving the
        // disc leaves the light as it was.
        light.transform.LookAt(parent.transform.position);
        var l = light.AddComponent<Light>();
        l.type = LightType.Directional;
        l.color = new Color(0.55f, 0.62f, 0.85f);
        l.intensity = 0.35f;
        return moon;
    }

    /// <summary>A rough rectangle of ground (grass unless told otherwise).</summary>
    public static SceneObject Ground(SceneObject parent, Vector3 at, float width, float depth, Material? material = null)
    {
        var m = material ?? Night.Of(parent.Host).Grass;
        // The slab is 0.2 thick and centred 0.1 down, putting its walkable top exactly at the
        // given height.
        return Static(parent, "Ground", at, k => k.Box(m, new Vector3(width, 0.2f, depth), new Vector3(0, -0.1f, 0)), $"set:ground:{m.name}:{width}:{depth}");
    }

    /// <summary>A run of picket fence along +X from <paramref name="at"/>.</summary>
    public static SceneObject FenceRun(SceneObject parent, Vector3 at, float length, float yaw = 0)
    {
        var n = Night.Of(parent.Host);
        var o = Static(parent, "Fence", at, k =>
        {
            // At least two posts, because the spacing divides by posts - 1. A length of 3 gives 6
            // posts 0.6 apart, from 0 to 3; a length of 0.4 rounds down to none and is raised to
            // two, one at each end.
            int posts = Math.Max(2, (int)(length / 0.5f));
            // The lean cycles through -2, 0, 2, -1 and 1 degrees, and every third picket is
            // slightly taller, so the row looks uneven yet is the same on each build.
            for (int i = 0; i < posts; i++)
                k.Box(n.Fence, new Vector3(0.12f, 1.3f + (i % 3 == 1 ? 0.1f : 0), 0.05f), new Vector3(i * length / (posts - 1), 0.65f, 0), new Vector3(0, 0, (i * 7 % 5) - 2));
            foreach (float y in new[] { 0.35f, 1.0f })
                k.Box(n.Fence, new Vector3(length, 0.1f, 0.04f), new Vector3(length / 2, y, 0.05f));
        }, $"set:fence:{length}");
        // Turns the whole run about its first post, which sits at the object's origin.
        o.transform.localRotation = MathUtil.Euler(0, yaw, 0);
        return o;
    }

    /// <summary>A camera at <paramref name="at"/> looking at <paramref name="lookAt"/>; starts off unless told.</summary>
    public static Camera Camera(SceneObject parent, string name, Vector3 at, Vector3 lookAt, float fov = 60f, bool active = false)
    {
        var o = parent.CreateChild(name, at);
        // The target is given in the parent's space, while LookAt takes a world position, hence
        // the conversion.
        o.transform.LookAt(parent.transform.TransformPoint(lookAt));
        var c = o.AddComponent<Camera>();
        c.fieldOfView = fov;
        c.depth = 5;
        // It is the object that is switched off, so a caller must activate the object, not just
        // the returned component, to use this view.
        o.SetActive(active);
        return c;
    }

    /// <summary>A lamp: a point light with a warm colour.</summary>
    public static Light Lamp(SceneObject parent, string name, Vector3 at, float range = 6f, float intensity = 1f, Color? color = null, float flicker = 0f)
    {
        var l = parent.CreateChild(name, at).AddComponent<Light>();
        l.range = range;
        l.intensity = intensity;
        // Without a colour the Light keeps its own default.
        if (color is { } c) l.color = c;
        l.flicker = flicker;
        return l;
    }
}
