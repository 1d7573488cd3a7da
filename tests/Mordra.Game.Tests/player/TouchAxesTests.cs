/*
 * Checks that dragging a finger on the look pad turns the player's body. Build wires a body, a
 * head carrying CameraFollowExample and a separate TouchAxes object into one scene. The tests
 * script a drag, run frames and read the result only from the body's Y angle.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.player;

public class TouchAxesTests
{
    /// <summary>A body, its head with the finger look, and the look pad.</summary>
    private static (GameHost, SceneObject) Build()
    {
        var host = TestHosts.Create();
        SceneObject body = null!;
        host.Scenes.Add("t", (h, _) =>
        {
            body = h.CreateObject("body");
            var head = h.CreateObject("head", body, Vector3.Zero);
            // The head is a child of the body, and the look component is given both; the body must
            // be set as player for the turn to show up where the tests read it.
            var look = head.AddComponent<CameraFollowExample>();
            (look.player, look.playerHead, look.playerActive) = (body, head, body);
            h.CreateObject("swipe").AddComponent<TouchAxes>();
        });
        host.LoadSceneNow("t");
        host.Frame(1f / 60f);
        return (host, body);
    }

    /// <summary>The same drag over the same time turns the body by the same angle at any frame rate.</summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void A_drag_on_the_look_pad_turns_the_same_at_any_frame_rate(float fps)
    {
        var (host, body) = Build();
        var script = host.Input.Script;
        var from = new Vector2(800, 300);
        script.Down(1, from);
        host.Frame(1f / fps);
        // Half a second of frames: 15, 30 or 72. Each step moves 200 / n px, so the finger covers
        // 200 px in the same time at each rate.
        int n = (int)(fps / 2);
        for (int i = 1; i <= n; i++)
        {
            script.Move(1, from + new Vector2(200f * i / n, 0));
            host.Frame(1f / fps);
        }
        script.Up(1);
        // Frames after the lift let any turn still under way reach the body before the angle is
        // read.
        for (int i = 0; i < 3; i++) host.Frame(1f / fps);
        // 200 px of a 720 px screen at sensitivity 150.
        float expected = 200f / 720f * TouchAxes.DefaultLookPerScreenHeight * 150f * 1.2f;
        // The expected angle comes to 50 times DefaultLookPerScreenHeight (200 / 720 * 150 * 1.2 =
        // 50), with 2 % allowed either way for differences between frame rates.
        Assert.InRange(MathUtil.Wrap180(body.transform.eulerAngles.Y), expected * 0.98f, expected * 1.02f);
    }

    [Fact]
    public void A_drag_that_starts_on_the_left_part_of_the_screen_does_not_look()
    {
        var (host, body) = Build();
        var script = host.Input.Script;
        script.Down(1, new Vector2(100, 300));
        host.Frame(1f / 60f);
        // The finger ends at x = 640, 540 px from its start. The body must still not turn, because
        // where the drag began decides.
        for (int i = 0; i < 10; i++) { script.Move(1, new Vector2(100 + 60 * i, 300)); host.Frame(1f / 60f); }
        Assert.Equal(0f, MathUtil.Wrap180(body.transform.eulerAngles.Y), 3);
    }
}
