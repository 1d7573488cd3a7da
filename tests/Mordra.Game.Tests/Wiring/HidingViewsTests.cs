using System.Numerics;
using Mordra.Content.Models;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

/// <summary>The six hiding places of the real house, entered with their buttons.</summary>
public class HidingViewsTests
{
    private static readonly Vector2 ButtonCentre = new(1095, 295);

    private static void Press(GameHost host)
    {
        host.Input.Script.Down(99, ButtonCentre);
        host.Frame(1 / 60f);
        host.Input.Script.Up(99);
        host.Frame(1 / 60f);
        host.Frame(1 / 60f);
    }

    /// <summary>
    /// The house starts with the hide buttons' holder on, and the first morning leaves it so; each button
    /// shows only beside its place (the player wakes beside his own bed). Mordra hides the holder when she
    /// pulls him out of a hiding place, and the next morning switches it on again.
    /// </summary>
    [Fact]
    public void The_hide_buttons_are_there_from_the_first_morning_and_again_the_morning_after_she_hid_them()
    {
        var (host, brain, player) = HouseMorning.Start(seed: 4);
        var holder = host.FindIncludingInactive("allBedButtons")!;
        var days = host.FindIncludingInactive("GameController")!.GetComponent<startNewDay>()!;
        Assert.True(holder.activeSelf);
        Assert.Equal(new[] { "bedButton1" }, HidingRig.Places.Select(p => p.Button).Where(b => host.Find(b) != null));

        brain.gameObject.SetActive(false);
        holder.SetActive(false);
        var end = host.FindIncludingInactive("GameController")!.GetComponent<endDay>()!;
        end.StartCoroutine(end.EndDay());
        for (int i = 0; i < 40 * 60 && days.daysCounter < 2; i++) host.Frame(1f / 60f);
        HouseMorning.RunUntilAwake(host, brain, player);
        Assert.Equal(2, days.daysCounter);
        Assert.True(player.activeSelf && brain.enabled, "the second morning never ended");
        Assert.True(holder.activeSelf, "the second morning left the hide buttons away");
    }

    /// <summary>
    /// Lying down, each view looks out where a body lying there would look (out from under the bed's foot,
    /// up at a coffin's crack on the side she checks from, over the car's dashboard), with a camera of its
    /// own; under a bed the view is to turn to a point on her head, which bends down with her. A coffin's lid
    /// is seen coming down over him and ends a crack open.
    /// </summary>
    [Fact]
    public void Each_view_looks_out_of_its_place_and_a_coffin_lid_comes_down_over_him()
    {
        var (host, brain, player) = HouseMorning.Start(seed: 4);
        brain.gameObject.SetActive(false);
        var head = brain.animationHolder!.transform.Find(MordraModel.Head)!;

        foreach (var (button, _, viewName, yaw, pitch, trigger, piece) in HidingRig.Places)
        {
            var volume = host.Find(trigger)!.transform.position;
            player.transform.position = volume + new Vector3(0, 0.65f, 0);
            host.Run(0.1f);
            Assert.True(host.Find(button) != null, button + " is not shown beside its place");
            var lid = host.FindIncludingInactive(piece)!.GetComponentInChildren<CoffinLidSwing>();
            Press(host);
            var view = host.Find(viewName);
            Assert.True(view != null && !player.activeSelf, button + " did not put him in " + viewName);
            Assert.NotNull(view!.GetComponent<Camera>());
            var want = Vector3.Transform(Vector3.UnitZ, MathUtil.Euler(pitch, yaw, 0));
            Assert.True(Vector3.Dot(view.transform.forward, want) > 0.999f, $"{viewName} looks along {view.transform.forward}, not {want}");
            if (view.GetComponent<UnderBedView>() is { } eyes)
            {
                Assert.Same(head, eyes.mordra!.transform.parent);   // a point on her head, which bends down with her
                // Under the bed, near its foot and at floor level, looking out past the foot.
                var bed = host.Find(piece)!.transform.position;
                float ahead = Vector3.Dot(bed - view.transform.position, view.transform.forward);
                Assert.InRange(ahead, -1.6f, -0.8f);
                Assert.InRange(view.transform.position.Y - (bed.Y - 0.5f), 0.1f, 0.3f);
            }
            if (lid != null)
            {
                float Seen() => MathUtil.Angle(lid.transform.rotation, lid.transform.parent!.parent!.rotation);
                float justIn = Seen();
                host.Run(1f);
                Assert.True(justIn > 45f && Seen() < 10f, $"{piece}'s lid was seen at {justIn:F0}° and then at {Seen():F0}° from shut");
                Assert.True(Seen() > 3f, piece + "'s lid shut tight, no crack to look through");
            }
            Press(host);
            Assert.True(player.activeSelf, "he did not come out of " + viewName);
            host.Run(1f);
        }
    }
}
