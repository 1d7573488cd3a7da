using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// Builds the house of the game scene from its data: the structure of the floor plans, then every row of
/// the tables as a named scene object (made at its world pose, then hung under its parent or group), then
/// each object's colliders, bodies, tags and clips. Groups that start hidden are hidden last, so the game
/// shows them by activating them. Game components are not attached here: <see cref="HouseBuild.ComponentOf"/>
/// says which belongs where.
/// </summary>
public static class HouseBuilder
{
    public static HouseBuild Build(GameHost host, HouseData data)
    {
        // Mordra is the one who walks the surface: tall (she cannot stoop into crawl spaces), broad in her dress.
        host.Navigation.Settings = new NavSettings { agentRadius = 0.45f, agentHeight = 2.6f, stepHeight = 0.45f, maxSlope = 42f, cellSize = 0.1f };
        var root = host.CreateObject("House");
        var build = new HouseBuild(data, root);
        new StructureBuilder(host, data, build).Build();

        var rows = data.Groups.Concat(data.Furniture).Concat(data.Fittings).Concat(data.Doors)
            .Concat(data.Triggers).Concat(data.Places).Concat(data.Markers).Concat(data.Lights).Concat(data.Puzzles).ToList();
        foreach (var row in rows) build.Objects[row.Name] = Create(host, data, build, row);
        foreach (var row in rows) Hang(build, row);
        foreach (var row in rows) Finish(host, data, build, row, build.Objects[row.Name]);
        foreach (var row in data.Roofs) Roof(host, data, build, row);
        ItemTemplates.Add(data, build);
        new HouseDressing(data, build).Apply(host);
        foreach (var row in rows)
            if (!row.Flag("active", true)) build.Objects[row.Name].SetActive(false);
        return build;
    }

    private static SceneObject Create(GameHost host, HouseData data, HouseBuild build, DataLine row)
    {
        var o = host.CreateObject(HouseData.SceneName(row), build.Root, Vector3.Zero);
        if (!row.Has("at")) return o;
        var p = data.WorldPosition(row);
        // Furniture, doors, triggers and items stand on their h; their origin is the middle of their box.
        if (row.Kind is "piece" or "trigger")
            p.Y += (row.Numbers("size", 3, false)?[1] ?? 0f) / 2;
        else if (row.Kind == "door")
            p.Y += row.Num("height") / 2;
        o.transform.localPosition = p;
        o.transform.localRotation = MathUtil.Euler(row.Rotation());
        return o;
    }

    private static void Hang(HouseBuild build, DataLine row)
    {
        var parent = row.Opt("parent") ?? row.Opt("group");
        if (parent != null && build.Objects.TryGetValue(parent, out var p))
            build.Objects[row.Name].transform.SetParent(p.transform, true);
    }

    private static void Finish(GameHost host, HouseData data, HouseBuild build, DataLine row, SceneObject o)
    {
        if (row.Opt("tag") is { } tag) o.tag = tag;
        if (row.Opt("component") is { } component) build.ComponentOf[row.Name] = component;
        if (row.Opt("noise") is { } noise) build.ComponentOf[row.Name] = noise;
        switch (row.Kind)
        {
            case "door":
                DoorBuilder.Finish(host, data, build, row, o);
                break;
            case "piece":
                var hollow = Compartments.Of(data, row);
                if (hollow != null) build.Hollows[row.Name] = hollow;
                Solid(row, o, SurfaceMaterial.Kind.Furniture, hollow?.Solid);
                if (row.Opt("template") is { } field)
                    build.Templates[field] = FurnitureTemplate(row, build);
                break;
            case "fit":
                Solid(row, o, SurfaceMaterial.Kind.Fitting);
                if (row.Has("hinge"))
                    o.AddComponent(new HingeJoint { anchor = row.Vec3("hinge", Vector3.Zero), axis = row.Vec3("hingeaxis", Vector3.UnitZ) });
                if (row.Str("nav", "") == "obstacle" && o.GetComponent<BoxCollider>() is { } box)
                    o.AddComponent(new NavObstacle { size = box.size, center = box.center, carving = true });
                foreach (var entry in row.List("clips", ','))
                {
                    var parts = entry.Split(':');
                    float seconds = parts.Length > 1 && float.TryParse(parts[1], System.Globalization.NumberStyles.Float,
                        System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 1f;
                    var anim = o.GetComponent<Animation>() ?? o.AddComponent<Animation>();
                    anim.playAutomatically = parts.Length > 2 && parts[2] == "loop";
                    anim.AddClip(FittingClips.Make(parts[0], seconds, parts.Length > 2 && parts[2] == "loop", o));
                }
                break;
            case "trigger":
                o.AddComponent(new BoxCollider { size = row.Vec3("size", Vector3.One), isTrigger = true });
                break;
            case "place":
                float foot = 0f;
                if (Models.ItemCatalogue.Find(row.Str("item")) is { } model && model.Tag == row.Str("item"))
                {
                    model.FillWorld(o, kinematic: true);
                    o.AddComponent(new SurfaceMaterial { material = "item", surface = SurfaceMaterial.Kind.Fitting, model = "none" });
                    foot = Lowest(model.Kit(host).Bounds, o.transform.rotation);
                }
                else ItemTemplates.Dress(data, row.Str("item"), o, lying: true);
                // A thing kept in a drawer or behind a door rests on what it is kept on.
                if (SeatOf(data, build, row) is { } seat) o.transform.position = o.transform.position with { Y = seat - foot };
                if (row.Opt("follow") is { } follow) build.ComponentOf[row.Name] = "handObjectMoves:" + follow;
                else if (InDrawer(data, row)) build.ComponentOf[row.Name] = "objectIsMoving";
                break;
            case "puzzle":
                SlidingPlates.Build(host, row, o, build);
                break;
        }
    }

    /// <summary>How far below its origin a model, turned as it lies, reaches.</summary>
    private static float Lowest(Bounds b, Quaternion turn)
    {
        float low = float.MaxValue;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? b.min.X : b.max.X, (i & 2) == 0 ? b.min.Y : b.max.Y, (i & 4) == 0 ? b.min.Z : b.max.Z);
            low = MathF.Min(low, Vector3.Transform(corner, turn).Y);
        }
        return low;
    }

    /// <summary>The height a kept thing rests at, when it is kept in a piece with compartments.</summary>
    private static float? SeatOf(HouseData data, HouseBuild build, DataLine place) =>
        place.Opt("in") is { } inside && data.Objects.TryGetValue(inside, out var door) && door.Opt("parent") is { } piece
        && build.Hollows.TryGetValue(piece, out var hollow) && hollow.Seats.TryGetValue(place.Name, out var seat) ? seat : null;

    /// <summary>Whether a place lies in a drawer (it rides along when the drawer is pulled).</summary>
    private static bool InDrawer(HouseData data, DataLine row) =>
        row.Opt("in") is { } inside && data.Objects.TryGetValue(inside, out var d) && d.Kind == "door"
        && data.DoorTypes.TryGetValue(d.Str("type", ""), out var type) && type.Str("move", "") == "drawer";

    /// <summary>A box collider of the row's size (or the given boxes), and the body it asks for (static when
    /// none is named).</summary>
    internal static void Solid(DataLine row, SceneObject o, SurfaceMaterial.Kind kind, IEnumerable<BoxSpan>? boxes = null)
    {
        var model = row.Str("model", "box");
        if (model != "none") o.AddComponent(new SurfaceMaterial { material = row.Str("mat", "paintedwood"), surface = kind, model = model });
        var body = row.Str("body", "static");
        var collider = row.Str("collider", body == "none" ? "none" : "solid");
        float friction = row.Num("friction", 0.6f);
        if (boxes != null)
            foreach (var b in boxes) o.AddComponent(new BoxCollider { size = b.Size, center = b.Center, friction = friction });
        else if (collider == "shell" && row.Numbers("size", 3, false) is { } hollow)
            Shell(o, new Vector3(hollow[0], hollow[1], hollow[2]));
        else if (collider == "model" && row.Numbers("size", 3, false) is { } whole
                 && ModelShapes.Colliders(model, new Vector3(whole[0], whole[1], whole[2])) is { } parts)
            foreach (var (center, box) in parts) o.AddComponent(new BoxCollider { size = box, center = center, friction = friction });
        else if (collider != "none" && row.Numbers("size", 3, false) is { } size)
            o.AddComponent(new BoxCollider { size = new Vector3(size[0], size[1], size[2]), isTrigger = collider == "trigger", friction = friction });
        if (body is "dynamic" or "kinematic")
            o.AddComponent(new Rigidbody { isKinematic = body == "kinematic", mass = MathF.Max(1f, (row.Numbers("size", 3, false) ?? new[] { 1f, 1f, 1f }).Aggregate((a, b) => a * b) * 40f) });
    }

    /// <summary>Thickness of the boards of a piece one can step into.</summary>
    public const float ShellBoard = 0.08f;

    /// <summary>
    /// A piece one can step into (the big wardrobe): its sides, back and top are solid, its front (own +z)
    /// and its floor are open, so a body inside stands between its boards and cannot walk out through them.
    /// </summary>
    private static void Shell(SceneObject o, Vector3 s)
    {
        float t = ShellBoard;
        void Board(Vector3 size, Vector3 center) => o.AddComponent(new BoxCollider { size = size, center = center });
        Board(new Vector3(t, s.Y, s.Z), new Vector3(-(s.X - t) / 2, 0, 0));
        Board(new Vector3(t, s.Y, s.Z), new Vector3((s.X - t) / 2, 0, 0));
        Board(new Vector3(s.X, s.Y, t), new Vector3(0, 0, -(s.Z - t) / 2));
        Board(new Vector3(s.X, t, s.Z), new Vector3(0, (s.Y - t) / 2, 0));
    }

    /// <summary>A fresh copy of a loose piece, for Mordra's tidying up; it carries the piece's own name.</summary>
    private static Template FurnitureTemplate(DataLine row, HouseBuild build) => new(row.Name, copy =>
    {
        if (row.Opt("tag") is { } tag) copy.tag = tag;
        Solid(row, copy, SurfaceMaterial.Kind.Furniture);
        build.Dressing?.DressCopy(copy, row.Str("model", "box"), row.Vec3("size", Vector3.One), row.Str("mat", "paintedwood"), standsOnOrigin: false);
    });

    private static void Roof(GameHost host, HouseData data, HouseBuild build, DataLine row)
    {
        var plan = data.Plan(row);
        var r = row.Numbers("rect", 4, true);
        if (plan == null || r == null) return;
        var o = host.CreateObject(row.Name, build.Root, new Vector3((r[0] + r[2]) / 2, plan.Level + plan.Height, (r[1] + r[3]) / 2));
        o.AddComponent(new SurfaceMaterial { material = "roof", surface = SurfaceMaterial.Kind.Wall, model = "roof:" + row.Num("ridge") });
        o.AddComponent(new BoxCollider { size = new Vector3(r[2] - r[0], 0.3f, r[3] - r[1]), center = new Vector3(0, 0.15f, 0) });
        build.Objects[row.Name] = o;
    }
}
