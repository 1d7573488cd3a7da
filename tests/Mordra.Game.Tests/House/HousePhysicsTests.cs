/*
 * Runs the built house through the physics world: rays onto the floors, a character mover on the
 * stairs, and the exit door's plank on its hinge. BuildHouse loads the house as the sole scene and
 * steps one frame before handing it over, which the ray, the mover and the joint depend on.
 * HouseRoomsTests borrows it for its line checks. Time passes only through host.Frame, so each
 * test decides how long the simulation runs.
 */
using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Game.Tests.House;

/// <summary>The house with the real physics: floors under the waypoints, and stairs a player can climb.</summary>
public class HousePhysicsTests
{
    /// <summary>The house alone in a host, built and stepped once so its bodies stand in the physics world.</summary>
    internal static (GameHost Host, HouseBuild Build) BuildHouse()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        HouseBuild? build = null;
        host.Scenes.Add("HouseOnly", (h, _) => build = HouseBuilder.Build(h, HouseDataLoader.LoadEmbedded()));
        host.LoadSceneNow("HouseOnly");
        host.Frame(1 / 60f);
        return (host, build!);
    }

    [Fact]
    public void A_ray_down_from_every_waypoint_meets_a_floor_the_game_knows()
    {
        var (host, build) = BuildHouse();
        var wrong = new List<string>();
        foreach (var m in build.Data.Markers.Where(m => m.Name.StartsWith("Nav") || m.Name.StartsWith("MordraStartPos") || m.Name == "PlayerStartPos"))
        {
            // The ray starts 1 above the marker so that it does not begin in or under the floor,
            // and its length of 5 reaches 4 below the marker.
            var p = build[m.Name].transform.position + Vector3.UnitY;
            if (!host.Physics.Raycast(p, -Vector3.UnitY, out var hit, 5f)) { wrong.Add(m.Name + ": nothing"); continue; }
            // Raycast reports one hit, so furniture or another collider standing over a waypoint
            // fails here even with a good floor beneath it.
            if (hit.collider.gameObject.name != "Golv" || hit.collider.gameObject.tag is not ("golv" or "grus"))
                wrong.Add($"{m.Name}: {hit.collider.gameObject.name} ({hit.collider.gameObject.tag})");
        }
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(34.5f, 0f, 35.0f, 0f, 1f, 46.0f, 4.2f)]      // the stairs up, corridor to the north corridor
    [InlineData(28.0f, 0f, 35.0f, 0f, 1f, 46.5f, -4.2f)]     // through the cellar door and down to the cellar
    [InlineData(40.5f, -4.2f, 50.5f, 0f, 1f, 61.5f, 0f)]     // the tunnel ramp up into the yard
    public void A_player_sized_capsule_walks_the_stairs(float x, float y, float z, float dx, float dz, float endZ, float endLevel)
    {
        var (host, build) = BuildHouse();
        // Open whatever door is on the way: its leaf would stop the walker.
        foreach (var name in new[] { "cellarDoor" }) build[name].GetComponent<BoxCollider>()!.enabled = false;
        var walker = host.CreateObject("Walker");
        walker.tag = "Player";
        // The position is the capsule's middle. Half of 2.76 is 1.38, so starting 1.5 above the
        // floor leaves a gap of 0.12 and the capsule does not begin inside the ground.
        walker.transform.position = new Vector3(x, y + 1.5f, z);
        var mover = (CharacterMover)walker.AddComponent(new CharacterMover { radius = 0.45f, stepOffset = 0.45f });
        mover.height = 2.76f;
        var step = Vector3.Normalize(new Vector3(dx, 0, dz)) * 0.08f;
        // The 600 steps are a limit for a walker that gets stuck. At 0.08 a step the first row's
        // 11 units take about 138. Multiplying both sides by the sign of dz turns the comparison
        // round for a walk towards smaller z.
        for (int i = 0; i < 600 && walker.transform.position.Z * MathF.Sign(dz) < endZ * MathF.Sign(dz); i++)
        {
            // The steady pull of 0.15 down keeps the walker on the treads when the stairs descend.
            mover.Move(step + new Vector3(0, -0.15f, 0));
            host.Frame(1 / 60f);
        }
        var feet = walker.transform.position.Y - 2.76f / 2;
        Assert.True(walker.transform.position.Z >= endZ - 0.1f, $"stopped at {walker.transform.position}");
        // The feet may end a little off the level: for 4.2 anything from 3.9 to 4.8 passes.
        Assert.InRange(feet, endLevel - 0.3f, endLevel + 0.6f);
    }

    [Fact]
    public void The_exit_door_plank_hangs_on_its_hinge_once_loosened_and_falls_once_the_hinge_is_gone()
    {
        var (host, build) = BuildHouse();
        var plank = build["planka"];
        // The hinge is at local x -1.3 and the free end at +1.3. Both world points are taken
        // before the body is loosened, to measure the movement against.
        var hingePoint = plank.transform.TransformPoint(new Vector3(-1.3f, 0, 0));
        var body = plank.GetComponent<Rigidbody>()!;
        var freeEnd = plank.transform.TransformPoint(new Vector3(1.3f, 0, 0));
        // A kinematic body ignores gravity; clearing the flag is what loosens the plank. The 120
        // frames that follow give it 2 s to swing.
        body.isKinematic = false;
        for (int i = 0; i < 120; i++) host.Frame(1 / 60f);
        Assert.True(Vector3.Distance(hingePoint, plank.transform.TransformPoint(new Vector3(-1.3f, 0, 0))) < 0.15f, "the hinge let go");
        Assert.True(plank.transform.TransformPoint(new Vector3(1.3f, 0, 0)).Y < freeEnd.Y - 0.8f, "the free end did not swing down");
        // With the joint gone nothing holds the plank, and after 2 s more its middle must lie near
        // the floor.
        host.DestroyComponent(plank.GetComponent<HingeJoint>());
        for (int i = 0; i < 120; i++) host.Frame(1 / 60f);
        Assert.True(plank.transform.position.Y < 0.6f, $"the plank did not fall: {plank.transform.position}");
    }
}
