/*
 * Compares the doors that resetDay shuts in the real house with a table of what each should be.
 * The test loads the house, reads resetDay's fields by reflection and its Closings list, and
 * checks each door's clip, clip length and tag against its row. Mismatches are gathered and
 * reported together.
 */
using Mordra.Content;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

public class DayEndDoorsTests
{
    /// <summary>Each door the morning shuts, with the clip that shuts it, how long that swing takes and the
    /// tag the door stands with while shut: the door must be of that kind, not just carry the number.</summary>
    private static readonly (string Field, string Clip, float Seconds, string ClosedTag)[] Doors =
        new[] { "door1", "door2", "door3", "door4" }.Select(f => (f, "InnerdoorClose", 1f, "innerdoorClosed"))
        .Concat(new[] { "door5", "door6", "door10" }.Select(f => (f, "SmallDoorClose", 1f, "smalldoorClosed")))
        .Concat(new[] { "door7", "door8", "door9" }.Select(f => (f, "Garde1Close", 0.5f, "garde1Closed")))
        .Concat(new[] { 1, 2, 11, 12 }.Select(i => ("loda" + i, "Loda1Close", 0.5f, "loda1Closed")))
        .Concat(Enumerable.Range(3, 8).Select(i => ("loda" + i, "Loda2Close", 0.5f, "loda2Closed")))
        .Append(("kylDoor", "KylClose", 0.5f, "kylClosed"))
        .Concat(Enumerable.Range(1, 4).Select(i => ("kitchenDoor" + i, "KitchenDoor1Close", 0.5f, "kitchenDoor1Closed")))
        .Concat(Enumerable.Range(5, 2).Select(i => ("kitchenDoor" + i, "KitchenDoor2Close", 0.5f, "kitchenDoor2Closed")))
        .Append(("vitrinDoor1", "VitrindoorVRLClose", 1f, "vitrindoorVRLclosed"))
        .Append(("vitrinDoor2", "VitrindoorVRRClose", 1f, "vitrindoorVRRclosed"))
        .Append(("vitrinDoor3", "VitrindoorHallLClose", 1f, "vitrindoorLclosed"))
        .Append(("vitrinDoor4", "VitrindoorHallClose", 1f, "vitrindoorRclosed"))
        .ToArray();

    [Fact]
    public void Every_door_the_morning_shuts_in_the_house_is_set_and_of_the_kind_its_closing_clip_belongs_to()
    {
        var host = TestHosts.Create(seed: 5);
        GameContent.Register(host);
        host.LoadSceneNow("Scene");
        var reset = host.Find("GameController")!.GetComponent<resetDay>()!;

        // Every public SceneObject field of resetDay must have a row in Doors and every row a
        // field, so adding a door to one without the other fails here. Both lists are sorted
        // because their order does not matter.
        var objectFields = typeof(resetDay).GetFields().Where(f => f.FieldType == typeof(SceneObject)).Select(f => f.Name);
        Assert.Equal(objectFields.Order(), Doors.Select(d => d.Field).Order());
        // Maps each door to the clips it is shut with. Different clips on one door are joined, as
        // in "Loda1Close/Loda2Close", which equals no single clip name and so is reported below.
        var plays = reset.Closings.Where(c => c.Door != null).GroupBy(c => c.Door!)
            .ToDictionary(g => g.Key, g => string.Join("/", g.Select(c => c.Clip).Distinct()));
        var faults = new List<string>();
        foreach (var (field, clip, seconds, closedTag) in Doors)
        {
            // A field that is not set has nothing more to check, so the loop moves on to the next
            // row.
            if (typeof(resetDay).GetField(field)!.GetValue(reset) is not SceneObject door) { faults.Add(field + " is not set"); continue; }
            if (plays.GetValueOrDefault(door) != clip) faults.Add($"{field} is shut with {plays.GetValueOrDefault(door)}, not {clip}");
            // The clip must also exist on the door's own Animation, and its length may be off by
            // at most 0.01 s.
            var made = door.GetComponent<Animation>()?.GetClip(clip);
            if (made == null) faults.Add($"{field} (\"{door.name}\") has no clip {clip}");
            else if (Math.Abs(made.length - seconds) > 0.01f) faults.Add($"{field}'s {clip} runs {made.length} s, not {seconds}");
            if (door.tag != closedTag) faults.Add($"{field} (\"{door.name}\") stands tagged \"{door.tag}\", not \"{closedTag}\"");
        }
        Assert.Empty(faults);
        // The log must also hold no line with this text from the loading of the scene.
        Assert.DoesNotContain(host.Log.Lines, l => l.Contains("for resetDay."));
    }
}
