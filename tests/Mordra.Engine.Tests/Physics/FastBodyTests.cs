using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Physics;

/// <summary>Things that arrive faster than their own thickness per step: a dropped tool, a thrown plank.</summary>
public class FastBodyTests
{
    private static Rigidbody Slab(PhysicsRig rig, Vector3 at, Vector3 size, Quaternion tilt) => rig.Host.Build(() =>
    {
        var o = rig.Host.CreateObject("Slab");
        o.transform.position = at;
        o.transform.rotation = tilt;
        o.AddComponent<BoxCollider>().size = size;
        var rb = o.AddComponent<Rigidbody>();
        rb.mass = 0.8f;
        return rb;
    });

    [Fact]
    public void A_thin_thing_dropped_from_head_height_lands_on_a_thin_floor_whatever_step_it_arrives_in()
    {
        var fell = new List<string>();
        // Heights a step's fall apart in small steps, so it meets the floor at every point of a step; tipped a
        // hair, as a thing that grazed something on the way down is.
        for (float y = 1.7f; y < 2.0f; y += 0.0125f)
        {
            var rig = new PhysicsRig();
            rig.Box("Floor", new Vector3(0, -0.1f, 0), new Vector3(20, 0.2f, 20));
            var slab = Slab(rig, new Vector3(0, y, 0), new Vector3(0.3f, 0.076f, 0.52f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.0107f));
            rig.Steps(100);
            if (slab.transform.position.Y < -0.02f) fell.Add($"from {y:F3} to {slab.transform.position.Y:F2}");
        }
        Assert.True(fell.Count == 0, "fell through: " + string.Join(", ", fell));
    }

    [Fact]
    public void A_fast_thin_thing_still_passes_through_trigger_volumes_and_what_it_was_told_to_ignore()
    {
        var rig = new PhysicsRig();
        rig.Box("Floor", new Vector3(0, -0.1f, 0), new Vector3(20, 0.2f, 20));
        rig.Box("Volume", new Vector3(0, 0.5f, 0), new Vector3(2, 0.2f, 2), trigger: true);
        var board = rig.Box("Board", new Vector3(5, 0.5f, 0), new Vector3(2, 0.05f, 2));
        var intoVolume = Slab(rig, new Vector3(0, 3, 0), new Vector3(0.1f, 0.03f, 0.1f), Quaternion.Identity);
        var throughBoard = Slab(rig, new Vector3(5, 3, 0), new Vector3(0.1f, 0.03f, 0.1f), Quaternion.Identity);
        rig.World.IgnoreCollision(throughBoard.GetComponent<Collider>()!, board.GetComponent<Collider>()!);
        rig.Steps(100);
        // Both arrive at 7 m/s, four times their thickness a step, and end on the floor.
        foreach (var slab in new[] { intoVolume, throughBoard }) Assert.InRange(slab.transform.position.Y, -0.02f, 0.05f);
    }
}
