using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.House;

/// <summary>The pieces one hides in or opens from outside, with the real physics of the built house.</summary>
public class HidingPiecesTests
{
    /// <summary>
    /// From where a standing player looks, the door ray meets the car's lids, its glove box through the side
    /// window and its broken door, not the car's body around them. Eyes are 2.3 above the garage floor.
    /// </summary>
    [Theory]
    [InlineData(52.0f, 55.7f, 52.0f, 1.1f, 54.4f, "bakluckaLocked")]     // behind it, at the boot lid
    [InlineData(52.0f, 48.6f, 52.0f, 1.3f, 49.6f, "motorhuvClosed")]     // before it, at the bonnet
    [InlineData(50.0f, 51.9f, 51.45f, 1.07f, 51.13f, "handskfack")]      // at the passenger's window, down at the glove box
    [InlineData(54.6f, 52.0f, 53.16f, 1.0f, 52.0f, "brokencardoor")]     // beside the driver's door
    public void A_ray_from_a_standing_player_meets_the_car_part_he_looks_at(float eyeX, float eyeZ, float atX, float atY, float atZ, string part)
    {
        var (host, _) = HousePhysicsTests.BuildHouse();
        var eye = new Vector3(eyeX, 2.3f, eyeZ);
        var dir = Vector3.Normalize(new Vector3(atX, atY, atZ) - eye);
        Assert.True(host.Physics.Raycast(eye, dir, out var hit, openDoors.RayLength, ~256), "the ray met nothing");
        Assert.Equal(part, hit.gameObject.name);
    }

    /// <summary>The big wardrobe is open at the front only: rays from inside meet its boards, from outside its inside.</summary>
    [Fact]
    public void The_big_wardrobe_is_solid_at_the_sides_back_and_top_and_open_at_the_front()
    {
        var (host, build) = HousePhysicsTests.BuildHouse();
        var inside = build["GarderobSR1"].transform.position;   // its middle
        foreach (var dir in new[] { Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY })
        {
            Assert.True(host.Physics.Raycast(inside, dir, out var hit, 2f), $"nothing towards {dir}");
            Assert.Equal("GarderobSR1", hit.gameObject.name);
        }
        // Towards the room the only thing in the way is its open doors' frame, nothing of the piece.
        Assert.False(host.Physics.Raycast(inside, Vector3.UnitX, out var front, 0.75f) && front.gameObject.name == "GarderobSR1");
    }
}
