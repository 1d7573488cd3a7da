using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Rendering;

/// <summary>
/// Three rooms in a row along +z, 4 m each, joined by 1 m doorways in their shared walls: A (z 0–4) has its
/// door at x 0–1, B (z 4–8) at x 3–4, so from A one sees C only by looking across B at a slant. A yard
/// around them is an outer box; a shed stands inside the yard.
/// </summary>
public class RoomVisibilityTests
{
    private const int A = 0, B = 1, C = 2, Yard = 3, Shed = 4;

    private static RoomVisibility Row()
    {
        var v = new RoomVisibility();
        v.AddBox(A, new Bounds(new Vector3(0, 0, 0), new Vector3(4, 3, 4)));
        v.AddBox(B, new Bounds(new Vector3(0, 0, 4), new Vector3(4, 3, 8)));
        v.AddBox(C, new Bounds(new Vector3(0, 0, 8), new Vector3(4, 3, 12)));
        v.AddBox(Yard, new Bounds(new Vector3(-50, -1, -50), new Vector3(50, 40, 50)), outer: true);
        v.AddBox(Shed, new Bounds(new Vector3(20, 0, 20), new Vector3(22, 3, 22)));
        v.AddOpening(A, B, new Bounds(new Vector3(0, 0, 3.9f), new Vector3(1, 2.2f, 4.1f)));
        v.AddOpening(B, C, new Bounds(new Vector3(3, 0, 7.9f), new Vector3(4, 2.2f, 8.1f)));
        return v;
    }

    [Theory]
    // Looking straight at A's door from far back: B behind it, and C's door off to the side of B's far wall.
    [InlineData(0.5f, 1.5f, 0.5f, 0f, 0f, new[] { A, B })]
    // From A's far corner at a slant through both doors: all three.
    [InlineData(0.1f, 1.5f, 2.5f, 0f, 31f, new[] { A, B, C })]
    // Facing away from the door: only A itself.
    [InlineData(2f, 1.5f, 2f, 0f, 180f, new[] { A })]
    // Standing in B looking back: A; looking on: C.
    [InlineData(2f, 1.5f, 6f, 0f, 180f, new[] { A, B })]
    [InlineData(2f, 1.5f, 6f, 0f, 0f, new[] { B, C })]
    public void A_camera_sees_its_room_and_what_its_doorways_show(float x, float y, float z, float pitch, float yaw, int[] expected)
    {
        var v = Row();
        var seen = new bool[v.RoomCount];
        Assert.True(v.See(new Vector3(x, y, z), MathUtil.Euler(pitch, yaw, 0), 60f, 16f / 9f, 100f, seen));
        Assert.Equal(expected, Enumerable.Range(0, v.RoomCount).Where(i => seen[i]));
    }

    [Fact]
    public void A_camera_in_a_doorway_sees_both_rooms_and_one_outside_every_room_sees_all()
    {
        var v = Row();
        var seen = new bool[v.RoomCount];
        // In the wall between A and B (in no box): both sides count as its own.
        Assert.True(v.See(new Vector3(0.5f, 1.5f, 4f), MathUtil.Euler(0, 90, 0), 60f, 1.5f, 100f, seen));
        Assert.True(seen[A] && seen[B]);
        // Far from any box: nothing can be ruled out.
        Assert.False(v.See(new Vector3(500, 1, 500), Quaternion.Identity, 60f, 1.5f, 100f, seen));
        Assert.All(Enumerable.Range(0, v.RoomCount), i => Assert.True(seen[i]));
    }

    [Fact]
    public void Rooms_are_found_by_their_smallest_box_and_things_by_the_box_that_holds_them_whole()
    {
        var v = Row();
        Assert.Equal(Shed, v.RoomAt(new Vector3(21, 1, 21)));
        Assert.Equal(Yard, v.RoomAt(new Vector3(30, 1, 30)));
        Assert.Equal(A, v.RoomAt(new Vector3(2, 1, 2)));
        Assert.Equal(B, v.RoomContaining(new Bounds(new Vector3(1, 0, 5), new Vector3(2, 1, 6))));
        // Across the wall between A and B: the yard's outer box holds it, no room does.
        Assert.Equal(Yard, v.RoomContaining(new Bounds(new Vector3(1, 0, 3), new Vector3(2, 1, 5))));
        // Numbers without boxes are always drawn; so is geometry of no room.
        var seen = new bool[v.RoomCount];
        Assert.True(v.IsVisible(-1, seen));
        Assert.True(v.IsVisible(99, seen));
        Assert.False(v.IsVisible(C, seen));
    }

    [Fact]
    public void Moving_things_show_with_any_room_they_reach_and_a_shut_door_hides_its_room()
    {
        bool doorOpen = false;
        var v = new RoomVisibility();
        v.AddBox(A, new Bounds(new Vector3(0, 0, 0), new Vector3(4, 3, 4)));
        v.AddBox(B, new Bounds(new Vector3(0, 0, 4.2f), new Vector3(4, 3, 8)));
        v.AddOpening(A, B, new Bounds(new Vector3(0, 0, 4f), new Vector3(1, 2.2f, 4.2f)), () => doorOpen);
        var seen = new bool[v.RoomCount];
        var eye = new Vector3(0.5f, 1.5f, 1f);
        v.See(eye, Quaternion.Identity, 60f, 16f / 9f, 100f, seen);
        Assert.Equal(new[] { true, false }, seen);
        doorOpen = true;
        v.See(eye, Quaternion.Identity, 60f, 16f / 9f, 100f, seen);
        Assert.Equal(new[] { true, true }, seen);
        // Seen from B alone (looking away from the door): the leaf in the wall between still shows, a chair in A does not.
        v.See(new Vector3(2, 1.5f, 6), Quaternion.Identity, 60f, 16f / 9f, 100f, seen);
        var leaf = new Bounds(new Vector3(0, 0, 4.05f), new Vector3(1, 2.2f, 4.15f));
        Assert.True(v.MayBeSeen(leaf, seen));
        Assert.False(v.MayBeSeen(new Bounds(new Vector3(1, 0, 1), new Vector3(2, 1, 2)), seen));
        Assert.True(v.MayBeSeen(new Bounds(new Vector3(50, 0, 50), new Vector3(51, 1, 51)), seen));
    }
}
