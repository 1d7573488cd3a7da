/*
 * Tests the sliding puzzle from single plate to whole board. A plattaflyttas moves by its four
 * side flags, a TriggerU keeps one such flag by the plates it meets, and movePlatta turns a
 * finger's tap into a move; each is tried in a small scene of its own. The last two tests need no
 * scene: they check SlidingPlates' solvability rule on written-out layouts, then on the embedded
 * house data and on a spoiled copy of it.
 */
using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

/// <summary>The sliding plates: where a tapped plate goes, what its sides count, the tap itself, and boards a player can solve.</summary>
public class SlidingPlateTests
{
    /// <summary>
    /// A step is 0.5: up is −Z, right −X, down +Z and left +X. The first three rows each free two
    /// neighbouring sides to fix the priority, so with up and right both free the plate goes up, to
    /// (0, −0.5).
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, 0f, -0.5f)]
    [InlineData(false, true, true, false, -0.5f, 0f)]
    [InlineData(false, false, true, true, 0f, 0.5f)]
    [InlineData(false, false, false, true, 0.5f, 0f)]
    [InlineData(false, false, false, false, 0f, 0f)]
    public void A_tapped_plate_goes_to_its_first_free_side_of_up_right_down_left(bool up, bool right, bool down, bool left, float dx, float dz)
    {
        var h = TestHosts.Create();
        var plate = h.Build(() =>
        {
            var p = h.CreateObject("platta1").AddComponent<plattaflyttas>();
            p.flyttaPlatta = new AudioClip("flyttaPlatta", new float[4410]);
            (p.Upp, p.H, p.Ner, p.V) = (up, right, down, left);
            return p;
        });
        int voices = h.Audio.PlayingVoices;
        plate.MovePlatta();
        Assert.Equal(new Vector3(dx, 0, dz), plate.transform.localPosition);
        // It sounds only when it moved.
        Assert.Equal(voices + (dx != 0 || dz != 0 ? 1 : 0), h.Audio.PlayingVoices);
    }

    [Fact]
    public void A_side_is_free_only_while_no_plate_lies_on_it_even_when_one_leaves_as_another_comes()
    {
        var h = TestHosts.Create();
        var (plate, side) = h.Build(() =>
        {
            var p = h.CreateObject("platta1");
            var t = p.CreateChild("TriggerU").AddComponent<TriggerU>();
            t.plattaU = p;
            return (p.AddComponent<plattaflyttas>(), t);
        });
        var a = h.TaggedBody("platta2", "platta");
        var b = h.TaggedBody("platta3", "platta");
        // A body without the plate tag must not take the side, so it stays free.
        side.OnTriggerEnter(h.TaggedBody("Player", "Player"));
        Assert.True(plate.Upp);
        side.OnTriggerEnter(a);
        Assert.False(plate.Upp);
        // Sliding along, the plate's side meets its new neighbour before it is told the old one left.
        side.OnTriggerEnter(b);
        // Plates on the side go 1, 2, 1, 0 through these calls. A plain flag set free on each exit
        // would be wrong here, with platta3 still on it.
        side.OnTriggerExit(a);
        Assert.False(plate.Upp);
        side.OnTriggerExit(b);
        Assert.True(plate.Upp);
    }

    [Fact]
    public void A_finger_put_down_on_a_plate_within_reach_slides_it_and_one_out_of_reach_does_not()
    {
        var h = TestHosts.Create();
        var (near, far, camera) = h.Build(() =>
        {
            var eye = h.CreateObject("Main Camera");
            eye.transform.position = new Vector3(0, 2, 0);
            var cam = eye.AddComponent<Camera>();
            // Down is the one free side, so a plate that is reached moves from Z 3 to 3.5. The
            // plates are about 3.2 and 9.1 from the camera, with the reach somewhere between.
            plattaflyttas Plate(string name, Vector3 at)
            {
                var o = h.CreateObject(name);
                o.tag = plattaflyttas.PlateTag;
                o.transform.position = at;
                o.AddComponent(new BoxCollider { size = new Vector3(0.48f, 0.48f, 0.05f) });
                var p = o.AddComponent<plattaflyttas>();
                (p.Upp, p.H, p.Ner, p.V) = (false, false, true, false);
                return p;
            }
            h.CreateObject("SlidePuzzle").AddComponent<movePlatta>();
            return (Plate("platta1", new Vector3(-1, 2, 3)), Plate("platta2", new Vector3(1, 2, 9)), cam);
        });
        h.Frame(1f / 60f);
        foreach (var p in new[] { near, far })
        {
            // The tap point is projected from the plate's position, so it lands on the plate
            // whatever the screen's size.
            var at = camera.WorldToScreenPoint(p.transform.position);
            h.Input.Script.Down(3, new Vector2(at.X, at.Y));
            h.Frame(1f / 60f);
            h.Input.Script.Up(3);
            h.Run(0.1f);
        }
        Assert.Equal(3.5f, near.transform.position.Z, 4);
        Assert.Equal(9f, far.transform.position.Z, 4);
    }

    /// <summary>
    /// Swapping one pair, as in 2, 1, 3 or 15, 14 with the gap still last, makes an odd permutation
    /// that no slides can undo. The reversed 3-wide board has 28 inversions, an even number, so it
    /// can be solved. A doubled 7 or a missing cell is refused because it is no complete board.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 0 }, true)]
    [InlineData(3, new[] { 2, 1, 3, 4, 5, 6, 7, 8, 0 }, false)]
    [InlineData(3, new[] { 0, 8, 7, 6, 5, 4, 3, 2, 1 }, true)]
    [InlineData(3, new[] { 1, 2, 3, 4, 5, 6, 7, 7, 0 }, false)]
    [InlineData(3, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, false)]
    [InlineData(4, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 15, 14, 0 }, false)]
    [InlineData(4, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 0, 13, 14, 15 }, true)]
    public void A_board_can_be_slid_into_order_only_when_its_parity_allows(int cells, int[] layout, bool solvable) =>
        Assert.Equal(solvable, SlidingPlates.Solvable(layout, cells));

    [Fact]
    public void The_house_board_is_scrambled_yet_solvable_and_a_broken_layout_is_a_data_fault()
    {
        // Single throws unless the house data holds exactly one puzzle, so adding a second one
        // means changing this test.
        var row = HouseDataLoader.LoadEmbedded().Puzzles.Single();
        var layout = SlidingPlates.Layout(row);
        Assert.True(SlidingPlates.Solvable(layout, SlidingPlates.Cells(row)));
        Assert.NotEqual(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 0 }, layout);

        var files = House.ChainOfDiscoveriesTests.EmbeddedFiles();
        // The text to replace is made from the loaded layout, so it follows the data. If the file
        // wrote its layout differently, nothing would be replaced and Load would not throw. The
        // new layout has one swapped pair, which cannot be solved.
        files["fittings.txt"] = files["fittings.txt"].Replace("layout=" + string.Join(',', layout), "layout=2,1,3,4,5,6,7,8,0");
        var e = Assert.Throws<HouseDataException>(() => HouseDataLoader.Load(files));
        Assert.Contains(e.Faults, f => f.StartsWith("fittings.txt:", StringComparison.Ordinal) && f.Contains("SlidePuzzle: layout="));
    }
}
