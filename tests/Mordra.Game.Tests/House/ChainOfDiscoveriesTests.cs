/*
 * Plays through the house's item and lock chain with ChainWalk and checks that the exit can be
 * opened in every set-up, that the chain has some depth, and that the tables behind it are
 * consistent. ChainSettings fixes the layout, difficulty and lock option, and Run reports the
 * steps taken, the places found and the flags still missing. EmbeddedFiles supplies the raw
 * tables, so a test can alter them and load a changed house.
 */
using Mordra.Content.House;
using Mordra.Content.House.Chain;

namespace Mordra.Game.Tests.House;

public class ChainOfDiscoveriesTests
{
    private static readonly HouseData Data = HouseDataLoader.LoadEmbedded();

    [Fact]
    public void Every_layout_difficulty_and_extra_lock_option_leaves_the_exit_door_openable()
    {
        var walk = new ChainWalk(Data);
        var failures = new List<string>();
        int count = 0;
        foreach (var settings in ChainWalk.AllExitSettings())
        {
            count++;
            var result = walk.Run(settings);
            // Only the first ten failures are kept, so a broken table gives a readable message;
            // the loop still runs on so that count stays complete.
            if (!result.ExitOpens && failures.Count < 10) failures.Add(settings + ": " + result);
        }
        // Without this, an enumeration that yielded nothing would leave failures empty and pass.
        Assert.True(count > 8000, "the set-ups were not all walked");
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_item_of_a_layout_can_be_reached_and_each_lock_needs_its_chain(int layout)
    {
        var walk = new ChainWalk(Data);
        var settings = new ChainSettings(layout, 1, 1, 1, 1, 1, 1, Difficulty: 0, ExtraLocks: true);
        var result = walk.Run(settings);
        var lost = Data.Places.Where(p => walk.Present(p, settings) && !result.FoundPlaces.Contains(p.Name)).Select(p => p.Name);
        Assert.Empty(lost);

        // The chain is a chain: the padlock key lies behind at least one other lock in every layout,
        // so escaping is more than a walk to the door.
        var key = Data.Places.Single(p => p.Opt("group") is { } g && settings.Shows(g) && g.StartsWith("OP") && p.Str("item") == "hanglockkey");
        int keyStep = result.Steps.FindIndex(s => s == "item hanglockkey at " + key.Name);
        Assert.True(keyStep >= 0, string.Join("\n", result.Steps));
        // Take(keyStep) stops just before the key is picked up. At least two earlier steps must
        // have the form "work ... with ...", so steps that only pick up items do not count.
        Assert.True(result.Steps.Take(keyStep).Count(s => s.StartsWith("work ") && s.Contains(" with ")) >= 2,
            $"layout {layout}: the padlock key is found after too little work:\n" + string.Join("\n", result.Steps.Take(keyStep + 1)));
    }

    [Fact]
    public void Without_the_wire_cutter_the_door_stays_shut()
    {
        // A walk with the cutter's place removed must fail: the walk is not trivially true.
        var files = EmbeddedFiles();
        // Dropping each line that mentions the item leaves the other tables as they were, so the
        // lost lampa1ok flag comes from the cutter alone.
        files["items.txt"] = string.Join("\n", files["items.txt"].Split('\n').Where(l => !l.Contains("item=avbitare")));
        var walk = new ChainWalk(HouseDataLoader.Load(files));
        var result = walk.Run(new ChainSettings(1, 1, 1, 1, 1, 1, 1, 0, false));
        Assert.False(result.ExitOpens);
        Assert.Contains("lampa1ok", result.MissingFlags);
    }

    [Theory]
    [InlineData(0, false, new[] { "DpadlockBort" })]
    [InlineData(0, true, new[] { "DpadlockBort", "batteryLockOk", "extremeLockOk" })]
    [InlineData(1, false, new string[0])]
    [InlineData(1, true, new[] { "DpadlockBort", "batteryLockOk", "extremeLockOk" })]
    [InlineData(2, false, new[] { "DpadlockBort", "batteryLockOk" })]
    [InlineData(2, true, new[] { "DpadlockBort", "batteryLockOk", "extremeLockOk" })]
    [InlineData(3, false, new[] { "DpadlockBort", "batteryLockOk", "extremeLockOk" })]
    public void The_extra_locks_follow_difficulty_and_option(int difficulty, bool option, string[] extra)
    {
        var s = new ChainSettings(1, 1, 1, 1, 1, 1, 1, difficulty, option);
        // The comparison is ordered: the five base flags come first, then the extras. Difficulty 2
        // without the option, for example, gives seven flags ending in DpadlockBort,
        // batteryLockOk.
        Assert.Equal(new[] { "lampa1ok", "lampa2ok", "planka1Bort", "planka2Bort", "hangLockBort" }.Concat(extra), s.RequiredFlags);
    }

    [Fact]
    public void Used_up_items_serve_one_thing_and_contained_items_lie_at_their_container()
    {
        // Pairs each needed item with the record that uses it up, then groups by item. A group of
        // two means whichever is worked first takes the item from the other, which could leave the
        // player stuck.
        var consumers = Data.Doors.Concat(Data.Fittings).Concat(Data.Triggers)
            .Where(r => r.Flag("consumes", false)).SelectMany(r => r.List("needs").Select(n => (n, r.Name)))
            .GroupBy(x => x.n).Where(g => g.Count() > 1).Select(g => g.Key + ": " + string.Join(", ", g.Select(x => x.Name)));
        Assert.Empty(consumers);

        var far = new List<string>();
        foreach (var p in Data.Places)
        {
            if (p.Opt("in") is not { } inside) continue;
            var container = Data.Objects[inside];
            var d = p.Vec2("at") - container.Vec2("at");
            // A contained item must share its container's storey and lie within 1.5 of it on the
            // plan, because the cell walk checks the container's position in place of the item's.
            if (d.Length() > 1.5f || p.Opt("on") != container.Opt("on")) far.Add($"{p.Where} {p.Name} is {d.Length():0.0} from {inside}");
        }
        Assert.Empty(far);
    }

    /// <summary>
    /// Returns a new dictionary on each call, so callers may edit entries freely. Keys are resource
    /// names with the "House/Data/" prefix cut off, such as "items.txt", and are case-sensitive.
    /// </summary>
    internal static Dictionary<string, string> EmbeddedFiles()
    {
        var asm = typeof(HouseDataLoader).Assembly;
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var res in asm.GetManifestResourceNames().Where(r => r.StartsWith("House/Data/")))
        {
            using var r = new StreamReader(asm.GetManifestResourceStream(res)!);
            files[res["House/Data/".Length..]] = r.ReadToEnd();
        }
        return files;
    }
}
