/*
 * Builds the whole house into an in-memory host and checks it against the tables it came from:
 * names and tags, starting visibility, door clips, item templates, floors and walkable reach. Each
 * test calls BuildHouse for a host and build of its own, so one may switch groups on or swing a
 * door without disturbing another. The broad checks gather failures in a list that must end empty,
 * so a single run names all the culprits.
 */
using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Game.Tests.House;

public class HouseBuilderTests
{
    /// <summary>
    /// The scene callback runs inside LoadSceneNow and fills the captured build variable, which is
    /// why build! holds on return. No frame is stepped here, so a test meets the house just as the
    /// builder left it.
    /// </summary>
    private static (GameHost Host, HouseBuild Build) BuildHouse()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        HouseBuild? build = null;
        host.Scenes.Add("HouseOnly", (h, _) => build = HouseBuilder.Build(h, HouseDataLoader.LoadEmbedded()));
        host.LoadSceneNow("HouseOnly");
        return (host, build!);
    }

    [Fact]
    public void Every_required_name_and_tag_is_an_object_of_the_scene()
    {
        var (host, build) = BuildHouse();
        // A name is missing if the build has no object under it, or if the scene has none under
        // its SceneName form. The search includes inactive objects because whole groups start
        // hidden. Golv, StairColliderC and House are looked up directly by scene name.
        var missing = HouseNamesTests.RequiredNames
            .Where(n => !build.Objects.ContainsKey(n) || host.FindIncludingInactive(HouseData.SceneName(build.Data.Objects[n])) == null)
            .Concat(new[] { "Golv", "StairColliderC", "House" }.Where(n => host.FindIncludingInactive(n) == null)).ToList();
        Assert.Empty(missing);
        var tags = host.AllObjects.Select(o => o.tag).ToHashSet();
        // Item tags are carried by templates, and door state tags appear as the doors move.
        var stateTags = build.Data.DoorTypes.Values.SelectMany(t => new[] { t.Opt("opentag"), t.Opt("closedtag"), t.Opt("lockedtag") }).ToHashSet();
        // A tag passes if a scene object wears it now, if it is an item's name, or if some door
        // type can switch to it; only a tag with none of the three is reported.
        var untagged = HouseNamesTests.RequiredTags
            .Where(t => !tags.Contains(t) && !build.Data.Items.ContainsKey(t) && !stateTags.Contains(t)).ToList();
        Assert.Empty(untagged);
        // platta is not in RequiredTags, so it needs a check of its own.
        Assert.Contains("platta", tags);
    }

    [Fact]
    public void Groups_start_hidden_and_the_game_shows_them()
    {
        var (host, build) = BuildHouse();
        var key = build["ExitKey1"];
        Assert.False(key.activeInHierarchy);
        // Only keyPlace1 is switched on. The key then shows because its own flag was already set:
        // activeInHierarchy also depends on the ancestors, activeSelf does not.
        build["keyPlace1"].SetActive(true);
        Assert.True(key.activeInHierarchy);
        Assert.Equal("exitkey", key.tag);
        Assert.False(build["extraLock"].activeSelf);
        Assert.True(build["KnarrandeGolv"].activeSelf);
        Assert.NotNull(host.Find("Nav16"));
    }

    [Fact]
    public void Door_clips_last_their_delay_and_swing_about_the_hinge()
    {
        var (host, build) = BuildHouse();
        foreach (var row in build.Data.Doors)
        {
            var type = build.Data.DoorTypes[row.Str("type")];
            // A door that takes no time or does not move needs no clip.
            if (type.Num("delay") <= 0 || type.Str("move") is "none") continue;
            var anim = build[row.Name].GetComponent<Animation>();
            Assert.NotNull(anim);
            foreach (var key in new[] { "openclip", "closeclip" })
                if (type.Opt(key) is { } clip)
                    Assert.True(Math.Abs(anim!.GetClip(clip)!.length - type.Num("delay")) < 1e-4f, $"{row.Name} {clip}");
        }
        var door = build["door1"];
        float half = build.Data.Objects["door1"].Num("width") / 2;
        // In the door's own space the hinge is the edge at x = -width/2. The function reads the
        // live transform, so the point stored before the clip can be compared with a fresh one
        // after it.
        Vector3 Hinge() => door.transform.TransformPoint(new Vector3(-half, 0, 0));
        var hinge = Hinge();
        var shut = door.transform.rotation;
        door.GetComponent<Animation>()!.Play("InnerdoorOpen");
        // 90 frames of 1/60 s make 1.5 s, by which time the leaf must have turned about 100
        // degrees.
        for (int i = 0; i < 90; i++) host.Frame(1f / 60);
        Assert.True(Vector3.Distance(hinge, Hinge()) < 0.01f, "the hinge moved");
        Assert.InRange(MathUtil.Angle(shut, door.transform.rotation), 95f, 105f);
        // Playing the clip moves the leaf but leaves the tag alone, so the opened door still reads
        // as closed.
        Assert.Equal("innerdoorClosed", door.tag);
        Assert.Equal("innerdoorLocked", build["atticDoor"].tag);
        Assert.Equal("bakluckaLocked", build["bakluckaLocked"].tag);
    }

    [Fact]
    public void Every_template_copy_carries_its_world_item_tag()
    {
        var (host, build) = BuildHouse();
        foreach (var item in build.Data.Items.Values)
        {
            var template = build.Templates[item.Str("template")];
            var copy = host.Instantiate(template, new Vector3(28, 1, 26), Quaternion.Identity);
            Assert.Equal(item.Name, copy.tag);
            Assert.Equal(template.name + "(Clone)", copy.name);
            Assert.False(copy.GetComponent<Rigidbody>()!.isKinematic);
            Assert.NotNull(copy.GetComponent<MeshRenderer>());
            var world = build.Data.Places.FirstOrDefault(p => p.Str("item") == item.Name);
            // An item without a place row has no world object to compare; otherwise its first row
            // stands for the rest.
            if (world != null) Assert.Equal(copy.tag, build[world.Name].tag);
        }
        Assert.Equal("Teddy(Clone)", host.Instantiate(build.Templates["newteddy"], Vector3.Zero, Quaternion.Identity).name);
        Assert.Equal("LitetBordVR(Clone)", host.Instantiate(build.Templates["bordVR"], Vector3.Zero, Quaternion.Identity).name);
        Assert.Equal("TempNavObjects(Clone)", host.Instantiate(build.Templates["spawnObject"], Vector3.Zero, Quaternion.Identity).name);
    }

    [Fact]
    public void A_floor_lies_under_every_waypoint_start_and_item()
    {
        var (_, build) = BuildHouse();
        var floors = build.Structure.Where(o => o.name is "Golv").Select(o => (o.transform.position, o.GetComponent<BoxCollider>()!.size)).ToList();
        // A point is on a floor if it lies within the box in X and Z and between 0.05 below and 3
        // above its top. A box centred at y -0.1 and 0.2 thick has its top at 0, so heights from
        // -0.05 to just under 3 pass.
        bool OnFloor(Vector3 p) => floors.Any(f =>
            MathF.Abs(p.X - f.position.X) <= f.size.X / 2 && MathF.Abs(p.Z - f.position.Z) <= f.size.Z / 2 &&
            p.Y >= f.position.Y + f.size.Y / 2 - 0.05f && p.Y - (f.position.Y + f.size.Y / 2) < 3.0f);
        // Cameras may hang anywhere, and places with a follow entry are left out too.
        var points = build.Data.Markers.Where(m => m.Opt("kind") != "camera").Select(m => (m.Name, build[m.Name].transform.position))
            .Concat(build.Data.Places.Where(p => !p.Has("follow")).Select(p => (p.Name, build[p.Name].transform.position)));
        var floating = points.Where(p => !OnFloor(p.position)).Select(p => p.Name).ToList();
        Assert.Empty(floating);
    }

    [Fact]
    public void From_the_bed_the_walk_surface_reaches_every_waypoint()
    {
        var (host, build) = BuildHouse();
        var surface = host.Navigation.Surface;
        Assert.NotNull(surface);
        var start = build["PlayerStartPos"].transform.position;
        var corridor = new NavCorridor();
        var corners = new Vector3[64];
        var unreached = new List<string>();
        foreach (var m in build.Data.Markers.Where(m => m.Name.StartsWith("Nav") || m.Name.StartsWith("MordraStartPos")))
        {
            var to = build[m.Name].transform.position;
            var status = host.Navigation.CalculatePath(start, to, corridor, ref corners, out int count);
            // A complete path is not enough: its last corner must also end within 0.6 of the
            // marker. Only the first count entries of corners belong to this query, as the buffer
            // is reused.
            if (status != NavPathStatus.Complete || count == 0 || Vector3.Distance(corners[count - 1], to) > 0.6f) unreached.Add($"{m.Name} {status}");
        }
        Assert.Empty(unreached);
    }

    [Fact]
    public void Furniture_leaves_every_item_and_lock_within_reach_of_the_walk_surface()
    {
        // The surface is baked for Mordra, who is as broad as the player; crawl spaces are not on it
        // (the cell walk covers those), so targets in crawl cells are left out here.
        var (host, build) = BuildHouse();
        var data = build.Data;
        var start = build["PlayerStartPos"].transform.position;
        var corridor = new NavCorridor();
        var corners = new Vector3[128];
        // A place inside something is replaced by its container, since that is what must be
        // reached; Distinct then drops containers named twice. Fittings and doors count only if
        // they need an item or carry an exit lock.
        var targets = data.Places.Select(p => p.Opt("in") is { } c ? data.Objects[c] : p)
            .Concat(data.Fittings.Concat(data.Doors).Where(f => f.List("needs").Count > 0 || f.Has("exitlock")))
            .Where(t => data.CellUnder(t.Str("on"), t.Vec2("at").X, t.Vec2("at").Y)?.Kind != CellKind.Crawl)
            .Where(t => t.Name is not ("PlankaHole" or "skruvPlatta" or "skruvPlattaOutside"))
            .Distinct();
        var far = new List<string>();
        foreach (var t in targets)
        {
            var at = data.WorldPosition(t);
            // The status is ignored on purpose of reach, not arrival: a target may stand off the
            // surface, so only where the path ends matters. With no corners the start itself is
            // measured. An end 2 away in X and 1 in Z is 2.24 off and passes the 2.5 limit.
            host.Navigation.CalculatePath(start, at, corridor, ref corners, out int count);
            var end = count > 0 ? corners[count - 1] : start;
            float flat = new Vector2(end.X - at.X, end.Z - at.Z).Length();
            if (flat > 2.5f || MathF.Abs(end.Y - at.Y) > 4f) far.Add($"{t} ends {flat:0.0} away at {end}");
        }
        Assert.Empty(far);
    }
}
