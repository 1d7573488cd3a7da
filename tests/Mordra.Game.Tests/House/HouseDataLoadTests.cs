/*
 * Checks that the embedded house tables load, and that damaged copies are refused with faults
 * naming the file and line. The fault tests take the embedded files as a dictionary of texts,
 * spoil one or two entries and pass them to HouseDataLoader.Load, whose HouseDataException carries
 * the list of faults.
 */
using Mordra.Content.House;

namespace Mordra.Game.Tests.House;

public class HouseDataLoadTests
{
    [Fact]
    public void The_built_in_house_loads_without_faults()
    {
        var data = HouseDataLoader.LoadEmbedded();
        Assert.Equal(new[] { "attic", "cellar", "ground", "upper", "yard" }, data.Plans.Keys.OrderBy(k => k, StringComparer.Ordinal));
    }

    /// <summary>
    /// Each row gives a file, the start of the line to spoil, its replacement and the expected
    /// fault, where {0} becomes the line number. The space ending most search texts keeps "marker
    /// Nav1 " from matching Nav10.
    /// </summary>
    [Theory]
    [InlineData("doors.txt", "door door1 ", "door door1 type=nosuchtype ", "doors.txt:{0}: door1: there is no door type nosuchtype")]
    [InlineData("items.txt", "place Vas ", "place Vas parent=Nowhere ", "items.txt:{0}: Vas: parent=Nowhere names nothing")]
    [InlineData("items.txt", "place Vas2 ", "place Vas2 in=Sofa ", "items.txt:{0}: Vas2: in=Sofa is not a door, fitting or trigger")]
    [InlineData("fittings.txt", "fit spak ", "fit spak needs=crowbar ", "fittings.txt:{0}: spak: needs=crowbar is not an item")]
    [InlineData("markers.txt", "marker Nav3 ", "marker Nav3 h=high ", "markers.txt:{0}: marker Nav3: h=high is not a number")]
    [InlineData("areas.txt", "link sr1 corridorUW", "link sr1 corridorUX", "areas.txt:{0}: link: there is no area corridorUX")]
    [InlineData("markers.txt", "marker Nav3 ", "marker Nav3 mat=gold ", "markers.txt:{0}: Nav3: mat=gold is not in materials.txt")]
    [InlineData("markers.txt", "marker Nav1 ", "marker HallLamp1 ", "markers.txt:{0}: the name HallLamp1 is already used at lights.txt:")]
    [InlineData("plan-ground.txt", "#......", "#...?..", "plan-ground.txt:{0}: column 5: \"?\" is not in the legend")]
    public void A_fault_names_its_file_and_line(string file, string find, string replace, string expected)
    {
        var files = ChainOfDiscoveriesTests.EmbeddedFiles();
        var lines = files[file].Split('\n');
        int index = Array.FindIndex(lines, l => l.StartsWith(find, StringComparison.Ordinal));
        Assert.True(index >= 0, "fixture line not found: " + find);
        // Only the matched start is swapped; the rest of the row stays, so the inserted entry is
        // the one thing wrong.
        lines[index] = replace + lines[index][find.Length..];
        files[file] = string.Join("\n", lines);
        var e = Assert.Throws<HouseDataException>(() => HouseDataLoader.Load(files));
        var want = string.Format(expected, index + 1);
        Assert.Contains(e.Faults, f => f.StartsWith(want, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_file_and_an_open_quote_are_reported_together()
    {
        var files = ChainOfDiscoveriesTests.EmbeddedFiles();
        files.Remove("lights.txt");
        // The leading line break puts the broken row on a line of its own, even if the file ends
        // without one.
        files["markers.txt"] += "\nmarker Broken on=\"ground at=1,1\n";
        var e = Assert.Throws<HouseDataException>(() => HouseDataLoader.Load(files));
        Assert.Contains("lights.txt:0: the file is missing", e.Faults);
        Assert.Contains(e.Faults, f => f.StartsWith("markers.txt:") && f.EndsWith("a quote is not closed"));
    }
}
