using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

/// <summary>The cell's camera in the real house: it watches the cell, not the corridor in front of it.</summary>
public class CellCameraTests
{
    [Fact]
    public void Walking_past_the_cell_is_not_seen_and_stepping_into_it_shuts_him_in()
    {
        var host = TestHosts.AwakeInTheHouseWithoutMordra(seed: 4);
        var player = host.Find("Player")!;
        var camera = host.Find("kameraSeeTrigger")!.GetComponent<cameraSeeTrigger>()!;
        var door = host.Find("prisonDoor")!.GetComponent<prisonDoorOpenClose>()!;
        const float Cellar = -4.2f;

        // Along the corridor from the east, past the bars, up to the open cell door (its leaf lies across the
        // corridor beyond).
        player.transform.position = new Vector3(21.5f, Cellar + 1.38f, 34.6f);
        player.transform.rotation = MathUtil.Euler(0, 270, 0);
        host.Input.SetAxis("Vertical", 1);
        host.Run(2f);
        host.Input.SetAxis("Vertical", 0);
        Assert.True(player.transform.position.X < 16.2f, $"he stopped at {player.transform.position}");
        Assert.False(camera.camSee);
        Assert.False(door.doorLocked);

        // Then through the doorway into the cell.
        player.transform.position = new Vector3(14f, Cellar + 1.38f, 34.8f);
        player.transform.rotation = MathUtil.Euler(0, 0, 0);
        host.Input.SetAxis("Vertical", 1);
        host.Run(1f);
        host.Input.SetAxis("Vertical", 0);
        Assert.True(player.transform.position.Z > 37f, $"he stopped at {player.transform.position}");
        Assert.True(camera.camSee);
        Assert.True(door.doorLocked);
        Assert.True(player.GetComponent<pickUp>()!.playerInPrison);
    }
}
