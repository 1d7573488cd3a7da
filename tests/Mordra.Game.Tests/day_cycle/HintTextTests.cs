/*
 * Checks the sinking hint texts, first alone and then set off by the trigger volume at the exit
 * door. Hint builds a small scene with one hidden text and returns its SinkingText; switching the
 * text on starts the sinking, and the component hides it again by itself. The tests step frames by
 * hand because the sinking counts frames while the time on show counts seconds.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.day_cycle;

public class HintTextTests
{
    /// <summary>A hint text under a holder, switched off until shown, with the sinking of the given kind.</summary>
    private static (GameHost Host, SceneObject Text, SinkingText Sink) Hint(Type kind, Action<GameHost, SceneObject>? more = null)
    {
        var host = TestHosts.Create();
        SceneObject text = null!;
        host.Scenes.Add("Scene", (h, _) =>
        {
            var holder = h.CreateObject("hints");
            text = holder.CreateChild("hint", new Vector3(0.2f, 0, 0.3f));
            text.AddComponent(kind == typeof(TextInactivate) ? new TextInactivate() : new TextInactive2());
            text.SetActive(false);
            // Runs while the scene is being built, after the text exists, so a caller can add
            // objects that refer to it.
            more?.Invoke(h, text);
        });
        host.LoadSceneNow("Scene");
        host.Frame(1f / 60f);
        return (host, text, (SinkingText)text.GetComponents<Component>().First(c => c is SinkingText));
    }

    [Theory]
    [InlineData(typeof(TextInactivate), 14.15f)]
    [InlineData(typeof(TextInactive2), 14.27f)]
    public void A_hint_sinks_a_little_each_frame_for_three_seconds_then_hides_at_its_resting_height_ready_again(Type kind, float rest)
    {
        var (host, text, sink) = Hint(kind);
        text.SetActive(true);
        host.Frame(1f / 60f);
        Assert.True(sink.travelDown);
        // The text was created at Y 0, so being shown must first lift it to its resting height;
        // the first frame then takes off 0.001.
        Assert.Equal(rest - 0.001f, text.transform.localPosition.Y, 4);
        Assert.Equal((0.2f, 0.3f), (text.transform.localPosition.X, text.transform.localPosition.Z));

        // Sinking is by the frame: 120 more frames at 1/120 s sink twice as far as 60 frames at 1/60 s would.
        for (int i = 0; i < 120; i++) host.Frame(1f / 120f);
        // 1 + 120 frames of 0.001 make 0.121, although only about one second has passed.
        Assert.Equal(rest - 0.121f, text.transform.localPosition.Y, 3);
        // About 2.92 s have now been shown, just short of three; the next 0.2 s goes past it.
        host.Run(1.9f);
        Assert.True(text.activeSelf);
        host.Run(0.2f);
        Assert.False(text.activeSelf);
        Assert.Equal(rest, text.transform.localPosition.Y, 4);
        Assert.Equal(SinkingText.ShowSeconds, sink.timer);
        Assert.False(sink.travelDown);
    }

    [Fact]
    public void Walking_up_to_the_exit_door_shows_the_way_out_hint_once_and_nothing_else_sets_it_off()
    {
        NeedToGetOuttrigger trigger = null!;
        var (host, text, sink) = Hint(typeof(TextInactivate), (h, t) =>
        {
            var volume = h.CreateObject("NeedToGetOuttrigger");
            volume.transform.position = new Vector3(0, 1, 5);
            volume.AddComponent(new BoxCollider { isTrigger = true, size = new Vector3(4, 2, 2) });
            trigger = volume.AddComponent<NeedToGetOuttrigger>();
            trigger.needToGetOutText = t;
        });
        SceneObject Walker(string tag)
        {
            var o = host.CreateObject(tag + "Walker");
            o.tag = tag;
            o.transform.position = new Vector3(0, 1.4f, 0);
            o.AddComponent<CharacterMover>().height = 2.76f;
            return o;
        }
        var thing = Walker("mordra");
        // 60 steps of 0.1 take the walker from Z 0 to 6, through the volume's near face at Z 4, so
        // only its tag can keep the hint hidden.
        for (int i = 0; i < 60; i++) { thing.GetComponent<CharacterMover>()!.Move(new Vector3(0, 0, 0.1f)); host.Frame(1f / 60f); }
        Assert.False(text.activeSelf);
        Assert.False(trigger.gameObject.destroyed);

        var player = Walker("Player");
        for (int i = 0; i < 60 && !text.activeSelf; i++) { player.GetComponent<CharacterMover>()!.Move(new Vector3(0, 0, 0.1f)); host.Frame(1f / 60f); }
        Assert.True(text.activeSelf);
        Assert.True(sink.travelDown);
        host.Frame(1f / 60f);
        Assert.True(trigger.gameObject.destroyed);
        // The trigger is already gone, so the text has to time out on its own.
        host.Run(3.2f);
        Assert.False(text.activeSelf);
    }
}
