using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// Makes the built house visible: the shell as static meshes per room and material, every piece, door,
/// fitting and item drawn from its model recipe, the lamps and the moon as lights (each lamp knows its
/// room, so it does not shine through walls), the hiding views as cameras, and sparkles and steam.
/// </summary>
public sealed class HouseDressing
{
    private readonly HouseData _data;
    private readonly HouseBuild _build;
    private readonly PlanSurfaces _surfaces;
    private readonly Dictionary<string, Material> _materials = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _rooms = new(StringComparer.Ordinal);

    public HouseDressing(HouseData data, HouseBuild build)
    {
        _data = data;
        _build = build;
        _surfaces = new PlanSurfaces(data);
        for (int i = 0; i < data.Areas.Count; i++) _rooms[data.Areas[i].Name] = i;
    }

    /// <summary>The room number of an area (−1 outside every area), as renderers and lights use it.</summary>
    public int RoomOf(string room) => _rooms.TryGetValue(room, out var i) ? i : -1;

    /// <summary>
    /// The room of the open sky (the back yard), or −1. The house's outsides and its roof belong to it: they
    /// are seen only from out there, or through a window or door that looks out, and no lamp indoors lights them.
    /// </summary>
    private int SkyRoom => _data.SkyArea;

    public int RoomAt(string storey, Vector3 p) => RoomOf(_surfaces.RoomAt(storey, p.X, p.Z).Room);

    public Material MaterialOf(string name)
    {
        if (_materials.TryGetValue(name, out var m)) return m;
        m = new Material(name);
        if (_data.Materials.TryGetValue(name, out var row))
        {
            var c = row.Numbers("color", 3, false) ?? new[] { 1f, 1f, 1f };
            float alpha = row.Num("alpha", 1f);
            m.color = new Color(c[0], c[1], c[2], alpha);
            var tex = row.Str("texture", "none");
            m.texture = tex == "none" ? null : tex;
            m.textureScale = row.Num("tile", 1f);
            if (row.Numbers("glow", 3, false) is { } g) m.emission = new Color(g[0], g[1], g[2]);
            if (alpha < 1f || row.Has("queue")) m.mode = MaterialMode.Transparent;
            if (row.Has("queue")) m.renderQueue = (int)row.Num("queue", 3000);
        }
        _materials[name] = m;
        return m;
    }

    /// <summary>Draws a spawned copy (a dropped item, a piece put back by Mordra): it moves, so it draws alone.</summary>
    public void DressCopy(SceneObject o, string model, Vector3 size, string material, bool standsOnOrigin)
    {
        var offset = standsOnOrigin ? new Vector3(0, size.Y / 2, 0) : Vector3.Zero;
        Draw(o, ModelShapes.Parts(model, size).Select(p => p with { Center = p.Center + offset }).ToList(), material, isStatic: false, area: -1);
    }

    /// <summary>Draws a thing that never moves into its room's static batches (a board's frame).</summary>
    public void DressFixed(SceneObject o, string model, Vector3 size, string material, string storey) =>
        Draw(o, ModelShapes.Parts(model, size), material, isStatic: true, area: RoomAt(storey, o.transform.position));

    public void Apply(GameHost host)
    {
        _build.Dressing = this;
        Shell(host);
        foreach (var o in _build.Structure) Structure(o);
        // The roofs over the house and the yard's sheds: two slopes and the gables, over every room below.
        foreach (var row in _data.Roofs) Structure(_build.Objects[row.Name], roof: true);
        foreach (var row in _data.Furniture.Concat(_data.Fittings).Concat(_data.Doors).Concat(_data.Places))
            Model(row, _build.Objects[row.Name]);
        foreach (var row in _data.Puzzles) SlidingPlates.Dress(this, row, _build);
        foreach (var row in _data.Lights) Lamp(row, _build.Objects[row.Name]);
        foreach (var row in _data.Markers.Where(m => m.Opt("kind") == "camera"))
            _build.Objects[row.Name].AddComponent(new Camera { fieldOfView = row.Num("fov", 60f), nearClipPlane = 0.05f, farClipPlane = 60f });
        foreach (var row in _data.Fittings.Where(f => f.Str("model", "") is "sparkle" or "steam"))
            Particles(row, _build.Objects[row.Name]);
    }

    /// <summary>The shell: one static mesh per room and material.</summary>
    private void Shell(GameHost host)
    {
        var root = host.CreateObject("HouseShell", _build.Root, Vector3.Zero);
        foreach (var group in _surfaces.Build().GroupBy(q => (q.Room, q.Material)))
        {
            var mb = new MeshBuilder();
            foreach (var q in group.ToList())
            {
                var c0 = q.Origin; var c1 = q.Origin + q.U; var c2 = q.Origin + q.U + q.V; var c3 = q.Origin + q.V;
                mb.AddQuad(c0, c1, c2, c3, q.Normal, Uv(c0, q.Normal), Uv(c1, q.Normal), Uv(c2, q.Normal), Uv(c3, q.Normal));
            }
            var o = host.CreateObject("Shell " + group.Key.Room + " " + group.Key.Material, root, Vector3.Zero);
            var r = o.AddComponent<MeshRenderer>();
            r.isStatic = true;
            r.area = group.Key.Room.EndsWith(":outside", StringComparison.Ordinal) ? SkyRoom : RoomOf(group.Key.Room);
            r.mesh = mb.Build("shell:" + group.Key.Room + ":" + group.Key.Material);
            r.sharedMaterial = MaterialOf(group.Key.Material);
        }
    }

    private static Vector2 Uv(Vector3 p, Vector3 n) =>
        MathF.Abs(n.Y) > 0.5f ? new Vector2(p.X, p.Z) : MathF.Abs(n.X) > 0.5f ? new Vector2(p.Z, p.Y) : new Vector2(p.X, p.Y);

    private void Structure(SceneObject o, bool roof = false)
    {
        if (o.GetComponent<SurfaceMaterial>() is not { } s || (!roof && s.surface is not (SurfaceMaterial.Kind.Tree or SurfaceMaterial.Kind.Stairs))) return;
        var size = o.GetComponent<BoxCollider>()?.size ?? Vector3.One;
        var storey = StoreyAt(o.transform.position.Y);
        Draw(o, ModelShapes.Structure(s, size, o.transform.rotation), s.material, isStatic: true, area: roof ? SkyRoom : RoomAt(storey, o.transform.position));
    }

    private string StoreyAt(float y) =>
        _data.Plans.Values.Where(p => p.Level <= y + 0.5f).OrderByDescending(p => p.Level).FirstOrDefault()?.Storey ?? "ground";

    /// <summary>A row's model: static furniture joins its room's batches, anything that moves draws alone.</summary>
    private void Model(DataLine row, SceneObject o)
    {
        var s = o.GetComponent<SurfaceMaterial>();
        if (s == null) return;
        Vector3 size;
        Vector3 offset = Vector3.Zero;
        if (row.Kind == "place")
        {
            size = ItemTemplates.SizeOf(s.model);
            offset = new Vector3(0, size.Y / 2, 0);
        }
        else if (row.Kind == "door")
            size = new Vector3(row.Num("width"), row.Num("height"), row.Num("depth", 0.1f));
        else size = row.Vec3("size", Vector3.One);
        bool moves = Moves(row);
        var parts = ModelShapes.Parts(s.model, size).Select(p => p with { Center = p.Center + offset }).ToList();
        if (_build.Hollows.TryGetValue(row.Name, out var hollow)) parts = hollow.Carve(parts);
        Draw(o, parts, s.material, isStatic: !moves, area: moves ? -1 : RoomAt(row.Str("on", "ground"), o.transform.position));
    }

    /// <summary>
    /// Whether a row's object can move (or be swapped often) while the game runs: doors, bodies, anything with
    /// clips, things hung on moving parents, items in drawers (they ride along) and items that follow the rope.
    /// Everything else is merged into its room's static batches; a static thing that is picked up, hidden or
    /// shown only rebuilds its own batch cell.
    /// </summary>
    private bool Moves(DataLine row)
    {
        if (row.Kind == "door" || row.Str("body", row.Kind == "place" ? "kinematic" : "static") is "dynamic" || row.Has("clips") || row.Has("follow")) return true;
        if (row.Kind is "fit" or "piece" && row.Str("body", "static") == "kinematic") return true;
        if (row.Kind == "place" && row.Opt("in") is { } inside && _data.Objects.TryGetValue(inside, out var c) && c.Kind == "door") return true;
        for (var p = row.Opt("parent"); p != null && _data.Objects.TryGetValue(p, out var parent); p = parent.Opt("parent"))
            if (parent.Kind == "door" || parent.Has("clips") || parent.Str("body", "static") != "static") return true;
        return false;
    }

    /// <summary>Merges the parts of one object per material into meshes on the object itself (its own
    /// material first, so the game's material changes reach the main part).</summary>
    private void Draw(SceneObject o, List<ModelPart> parts, string ownMaterial, bool isStatic, int area)
    {
        // A moving object is one draw per material, so it keeps only the materials that glow or let light
        // through; its other parts take its own material.
        string MaterialOfPart(ModelPart p) => p.Material == null || (!isStatic && !Glows(p.Material)) ? ownMaterial : p.Material;
        foreach (var group in parts.GroupBy(MaterialOfPart).OrderBy(g => g.Key == ownMaterial ? 0 : 1))
        {
            var mb = new MeshBuilder();
            foreach (var p in group)
            {
                var unit = p.Shape switch
                {
                    PartShape.Cylinder => Primitives.Cylinder(0.5f, 1f, 8),
                    PartShape.Sphere => Primitives.Sphere(0.5f, 8, 6),
                    PartShape.Cone => Primitives.Cone(0.5f, 1f, 6),
                    _ => Primitives.Box(),
                };
                mb.Append(unit, Matrix4x4.CreateScale(p.Size) * Matrix4x4.CreateFromQuaternion(p.Rotation) * Matrix4x4.CreateTranslation(p.Center));
            }
            var r = o.AddComponent<MeshRenderer>();
            r.isStatic = isStatic;
            r.area = area;
            r.mesh = mb.Build(o.name + ":" + group.Key);
            r.sharedMaterial = MaterialOf(group.Key);
        }
    }

    private bool Glows(string material) =>
        _data.Materials.TryGetValue(material, out var m) && (m.Has("glow") || m.Num("alpha", 1f) < 1f);

    private void Lamp(DataLine row, SceneObject o)
    {
        var c = row.Numbers("color", 3, false) ?? new[] { 1f, 0.8f, 0.6f };
        var kind = row.Str("kind", "point") == "directional" ? LightType.Directional : LightType.Point;
        var light = o.AddComponent(new Light
        {
            type = kind,
            color = new Color(c[0], c[1], c[2]),
            intensity = row.Num("intensity", 1f),
            range = row.Num("range", 6f),
            flicker = row.Num("flicker", 0f),
            area = kind == LightType.Directional ? -1 : RoomAt(row.Str("on", "ground"), o.transform.position),
        });
        if (kind == LightType.Directional && row.Numbers("dir", 3, false) is { } d)
            o.transform.rotation = Quaternion.Normalize(LookRotation(Vector3.Normalize(new Vector3(d[0], d[1], d[2]))));
        _ = light;
    }

    private static Quaternion LookRotation(Vector3 forward)
    {
        var e = HouseViews.LookEuler(Vector3.Zero, forward);
        return MathUtil.Euler(e);
    }

    private static void Particles(DataLine row, SceneObject o)
    {
        bool steam = row.Str("model", "") == "steam";
        o.AddComponent(new ParticleSystem
        {
            playOnAwake = !steam,
            emissionRate = steam ? 30f : 12f,
            startLifetime = steam ? 3f : 0.6f,
            startSpeed = steam ? 0.4f : 1.5f,
            startSize = steam ? 0.5f : 0.06f,
            endSize = steam ? 1.6f : 0.01f,
            startColor = steam ? new Color(0.8f, 0.8f, 0.8f, 0.35f) : new Color(1f, 0.85f, 0.4f, 1f),
            endColor = steam ? new Color(0.8f, 0.8f, 0.8f, 0f) : new Color(1f, 0.4f, 0.1f, 0f),
            gravityModifier = steam ? -0.05f : 0.3f,
            shapeRadius = steam ? 0.8f : 0.05f,
            coneAngle = steam ? 30f : 80f,
            additive = !steam,
        });
    }
}
