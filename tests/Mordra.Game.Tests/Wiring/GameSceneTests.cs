using System.Numerics;
using Mordra.Content;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

public class GameSceneTests
{
    /// <summary>From a fresh store the house's first morning ends with the player on his feet at the house's
    /// start, on its floor, with his controls shown, one item layout and one of each random place chosen.</summary>
    [Fact]
    public void The_first_morning_in_the_house_wakes_the_player_at_his_start_with_the_controls_shown()
    {
        var host = TestHosts.Create(seed: 3);
        GameContent.Register(host);
        host.LoadSceneNow("Scene");
        host.Run(18f);
        var player = host.Find("Player")!;
        var start = host.Find("PlayerStartPos")!.transform.position;   // the house's marker, on the floor
        Assert.True(player.activeInHierarchy);
        var p = player.transform.position;
        Assert.InRange(p.Y - start.Y, 1.3f, 1.45f);
        Assert.True(Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(start.X, start.Z)) < 0.6f);
        Assert.True(player.GetComponent<CharacterMover>()!.isGrounded);
        foreach (var name in new[] { "joystick", "crouchButton", "optionButton", "mittPrick", "swipe" })
            Assert.True(host.Find(name) != null, name + " is not shown");
        Assert.Null(host.Find("blackScreen"));
        Assert.Equal(1, Enumerable.Range(1, 5).Count(i => host.Find($"OP{i}") != null));
        Assert.Equal(1, Enumerable.Range(1, 3).Count(i => host.Find($"keyPlace{i}") != null));
        Assert.Equal(1, Enumerable.Range(1, 4).Count(i => host.Find($"dunkPlace{i}") != null));
        Assert.Equal(35f, host.Find("Main Camera")!.GetComponent<Camera>()!.farClipPlane);   // fog off by default

        var from = player.transform.position;
        host.Input.SetAxis("Vertical", 1);
        host.Run(0.5f);
        Assert.True(Vector3.Distance(player.transform.position, from) > 1.5f);
    }
}
