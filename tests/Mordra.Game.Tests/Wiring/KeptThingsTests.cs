using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

/// <summary>
/// Things kept in the house's drawers, cupboards, fridge, microwave, safe, cabinets, wardrobes and car, in the
/// real house: the player's look meets the shut front, never the thing behind it; once the front is open it meets
/// the thing from where a player would stand; and what lies in a drawer comes out with it.
/// </summary>
public class KeptThingsTests
{
    private const int LookMask = ~(1 << pickUp.IgnoredLayer);
    private const float LookLength = 5f;

    private static Vector3 Middle(SceneObject o)
    {
        var c = o.GetComponent<Collider>()!;
        return o.transform.TransformPoint(c is BoxCollider b ? b.center : c is SphereCollider s ? s.center : Vector3.Zero);
    }

    /// <summary>Where a player's eye could be to look at <paramref name="at"/>: in front of a front facing
    /// <paramref name="outward"/> (for the glove box, on the car's seat) or beside the piece
    /// (<paramref name="piece"/>, its box in the world) to either side; standing or crouching, near or a step
    /// back, straight or a little aside.</summary>
    private static IEnumerable<Vector3> Eyes(Vector3 at, Vector3 outward, float floor, BoxSpan piece)
    {
        var side = Vector3.Cross(Vector3.UnitY, outward);
        // In front, near the thing and out past the piece's face; beside the piece, out past its face that way.
        foreach (var (way, pastFace) in new[] { (outward, false), (outward, true), (side, true), (-side, true) })
        {
            var across = Vector3.Cross(Vector3.UnitY, way);
            float face = pastFace ? MathF.Max(0, Vector3.Dot(way, piece.Center - at) + Vector3.Dot(Abs(way), piece.Size / 2)) : 0;
            foreach (float back in new[] { 0.9f, 1.3f, 1.8f })
                foreach (float aside in new[] { 0f, -0.4f, 0.4f })
                    foreach (float eye in new[] { 2.4f, 1.6f })
                        yield return (at + way * (face + back) + across * aside) with { Y = floor + eye };
        }
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    private static SceneObject? Seen(GameHost host, Vector3 eye, Vector3 at) =>
        host.Physics.Raycast(eye, at - eye, out var hit, LookLength, LookMask) ? hit.collider.gameObject : null;

    [Fact]
    public void A_shut_front_hides_what_is_kept_behind_it_and_an_open_one_shows_it()
    {
        var host = TestHosts.AwakeInTheHouseWithoutMordra(seed: 3);
        // Out of every way: his capsule would stand between the look and the things.
        host.Find("Player")!.transform.position = new Vector3(0, -50, 0);

        var data = HouseDataLoader.LoadEmbedded();
        var faults = new List<string>();
        int fronts = 0;
        foreach (var door in data.Doors)
        {
            var kept = data.Places.Where(p => p.Opt("in") == door.Name).ToList();
            if (kept.Count == 0 || door.Opt("parent") is not { } piece) continue;
            fronts++;
            var type = data.DoorTypes[door.Str("type")];
            var at = data.WorldPosition(door) + new Vector3(0, door.Num("height") / 2, 0);
            var leaf = host.AllObjects.Where(o => o.name == HouseData.SceneName(door)).OrderBy(o => Vector3.Distance(o.transform.position, at)).First();
            var things = kept.Select(p => host.AllObjects.First(o => o.name == HouseData.SceneName(p) && Vector3.Distance(o.transform.position, data.WorldPosition(p)) < 1f)).ToList();
            foreach (var t in things)
                for (var up = t.transform; up != null; up = up.parent) up.gameObject.SetActive(true);
            host.Run(0.1f);
            var outward = Vector3.Transform(Vector3.UnitZ, leaf.transform.rotation) with { Y = 0 };
            // A door's own forward may point either way; the way out points away from what it keeps.
            var holder = host.AllObjects.First(o => o.name == piece);
            var middle = holder.transform.position;
            var pieceRow = data.Objects[piece];
            var turned = Vector3.Transform(pieceRow.Vec3("size", Vector3.One), holder.transform.rotation);
            var box = BoxSpan.Around(middle, Abs(turned));
            if (Vector3.Dot(outward, Middle(things[0]) - at) > 0) outward = -outward;
            outward = Vector3.Normalize(outward);
            float floor = data.WorldPosition(door).Y - door.Num("h", 0);
            bool drawer = type.Str("move") == "drawer";

            foreach (var t in things)
                foreach (var eye in Eyes(Middle(t), outward, floor, box).Append(Middle(t) with { Y = floor + 3.4f }))
                    if (Seen(host, eye, Middle(t)) is { } seen && things.Contains(seen))
                        faults.Add($"{door.Name} shut: {seen.name} is seen from {eye}");

            var before = things.Select(t => t.transform.position).ToList();
            leaf.GetComponent<Animation>()!.Play(type.Str("openclip"));
            host.Run(type.Num("delay") + 0.3f);
            for (int i = 0; i < things.Count; i++)
            {
                var t = things[i];
                if (drawer && Vector3.Distance(before[i], t.transform.position) < 0.4f)
                    faults.Add($"{door.Name}: {t.name} stayed behind when the drawer came out");
                if (!Eyes(Middle(t), outward, floor, box).Any(eye => Seen(host, eye, Middle(t)) is { } seen && things.Contains(seen)))
                    faults.Add($"{door.Name} open: {t.name} is seen from nowhere in front: " + string.Join(", ", Eyes(Middle(t), outward, floor, box).Take(4).Select(e => Seen(host, e, Middle(t))?.name ?? "-")) + $" at {Middle(t)} out {outward}");
            }
        }
        Assert.True(fronts > 0, "no front keeps anything");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
