/*
 * Walks the house plans cell by cell from the player's start and checks both sides of the result:
 * everything the game needs is reachable, and walls hold. The loaded Data is shared by the tests
 * and only read; the walled variant is built from a separate copy of the tables.
 */
using Mordra.Content.House;
using Mordra.Content.House.Chain;

namespace Mordra.Game.Tests.House;

public class CellWalkTests
{
    private static readonly HouseData Data = HouseDataLoader.LoadEmbedded();

    [Fact]
    public void From_the_bed_feet_reach_every_waypoint_item_and_lock()
    {
        var start = Data.Objects["PlayerStartPos"];
        var walk = new CellWalk(Data, start.Str("on"), start.Vec2("at"));
        // A place with an "in" entry is replaced by its container, since that is where the feet
        // must go. Several places can share one container, hence Distinct.
        var targets = Data.Markers.Where(m => m.Opt("kind") != "camera")
            .Concat(Data.Places.Select(p => p.Opt("in") is { } c ? Data.Objects[c] : p))
            .Concat(Data.Fittings.Concat(Data.Doors).Where(f => f.List("needs").Count > 0 || f.Has("exitlock")))
            .Distinct();
        var unreached = targets.Where(t => !walk.Reaches(t.Str("on"), t.Vec2("at"))).Select(t => t.ToString()).ToList();
        Assert.Empty(unreached);
    }

    [Fact]
    public void Walls_shut_the_plot_in()
    {
        // Nothing outside the fence is reached, and the cell walk does not leak through walls: the vault
        // behind the sliding door is reached only because the sliding door's cell is a door.
        var start = Data.Objects["PlayerStartPos"];
        var walk = new CellWalk(Data, start.Str("on"), start.Vec2("at"));
        Assert.False(walk.Reaches("yard", new(1.0f, 60f)));
        Assert.False(walk.Reaches("yard", new(63f, 74.5f)));

        var files = ChainOfDiscoveriesTests.EmbeddedFiles();
        var plan = files["plan-cellar.txt"].Split('\n');
        // If no row starts this way, FindIndex gives -1 and the next line throws, so a changed
        // plan cannot quietly skip the walled case.
        int row = Array.FindIndex(plan, l => l.StartsWith("##DDDD#########DDDD#"));
        plan[row] = plan[row].Replace("##DDDD#########DDDD#", "##DDDD##############");
        files["plan-cellar.txt"] = string.Join("\n", plan);
        var walled = new CellWalk(HouseDataLoader.Load(files), start.Str("on"), start.Vec2("at"));
        Assert.True(walk.Reaches("cellar", new(21f, 42f)));
        Assert.False(walled.Reaches("cellar", new(21f, 42f)));
    }
}
