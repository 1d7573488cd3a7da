using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

/// <summary>The screw plates over the duct: screws taken out in any order, each gone after its own delay, the plate last.</summary>
public class ScrewPlateTests
{
    // A plate standing on a floor against a wall at z = 0, its screws on the room's side (−z).
    private static (GameHost Host, ScrewPlate Plate, SceneObject[] Screws, Component Hand) Build(int screws)
    {
        var h = TestHosts.Create();
        return h.Build(() =>
        {
            var floor = h.CreateObject("Golv");
            floor.transform.position = new Vector3(0, -0.1f, 0);
            floor.AddComponent(new BoxCollider { size = new Vector3(20, 0.2f, 20) });
            var o = h.CreateObject("plate");
            o.transform.position = new Vector3(0, 1, 0);
            o.AddComponent(new BoxCollider { size = new Vector3(2, 2, 0.08f) });
            o.AddComponent(new Rigidbody { isKinematic = true, mass = 12 });
            var models = new SceneObject[screws];
            for (int i = 0; i < screws; i++) models[i] = o.CreateChild("Screw" + (i + 1), new Vector3(i % 2 == 0 ? -0.8f : 0.8f, i < 2 ? 0.8f : -0.8f, -0.06f));
            ScrewPlate plate;
            if (screws == 2)
            {
                var p = o.AddComponent<skruvplatta>();
                (p.Screw1, p.Screw2) = (models[0], models[1]);
                plate = p;
            }
            else
            {
                var p = o.AddComponent<skruvplattaOutside>();
                (p.Screw1, p.Screw2, p.Screw3, p.Screw4) = (models[0], models[1], models[2], models[3]);
                plate = p;
            }
            // The screwdriver's use starts the screw's routine on the hand, as the pickUp does.
            return (h, plate, models, (Component)h.CreateObject("hand").AddComponent<AudioSource>());
        });
    }

    /// <summary>Turns screw n (1-based) out as the screwdriver's use does: its flag, then its routine.</summary>
    private static void TurnOut(ScrewPlate plate, Component hand, int n)
    {
        switch (plate)
        {
            case skruvplatta p:
                if (n == 1) { p.skruv1 = true; hand.StartCoroutine(p.Screw1Bort()); }
                else { p.skruv2 = true; hand.StartCoroutine(p.Screw2Bort()); }
                break;
            case skruvplattaOutside p:
                switch (n)
                {
                    case 1: p.skruv1 = true; hand.StartCoroutine(p.Screw1Bort()); break;
                    case 2: p.skruv2 = true; hand.StartCoroutine(p.Screw2Bort()); break;
                    case 3: p.skruv3 = true; hand.StartCoroutine(p.Screw3Bort()); break;
                    default: p.skruv4 = true; hand.StartCoroutine(p.Screw4Bort()); break;
                }
                break;
        }
    }

    [Theory]
    [InlineData(new[] { 1, 2 })]
    [InlineData(new[] { 2, 1 })]
    [InlineData(new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 4, 2, 3, 1 })]
    [InlineData(new[] { 3, 1, 4, 2 })]
    public void Screws_in_any_order_each_vanish_after_their_own_turn_and_the_plate_falls_a_second_after_the_last(int[] order)
    {
        var (h, plate, screws, hand) = Build(order.Length);
        h.Frame(1f / 60f);
        var body = plate.GetComponent<Rigidbody>()!;
        // Half a second between turns: every screw is still there 0.75 s after its turn and gone by 0.85 s.
        var turnedAt = new float[order.Length];
        float t = 0;
        for (int k = 0; k < order.Length; k++)
        {
            TurnOut(plate, hand, order[k]);
            turnedAt[order[k] - 1] = t;
            h.Run(0.5f);
            t += 0.5f;
            Assert.True(body.isKinematic, "the plate let go before its last screw was out");
        }
        float last = t - 0.5f;
        while (t < last + 1.5f)
        {
            for (int i = 0; i < screws.Length; i++)
            {
                float since = t - turnedAt[i];
                if (since < 0.75f) Assert.False(screws[i].destroyed, $"screw {i + 1} went {since:0.00} s after its turn");
                if (since > 0.85f) Assert.True(screws[i].destroyed, $"screw {i + 1} still there {since:0.00} s after its turn");
            }
            if (t - last < 0.95f) Assert.True(body.isKinematic, $"the plate fell {t - last:0.00} s after the last screw");
            if (t - last > 1.05f) Assert.False(body.isKinematic, $"the plate still held {t - last:0.00} s after the last screw");
            h.Frame(1f / 60f);
            t += 1f / 60f;
        }
        Assert.True(plate.skruvBorta);
    }

    [Fact]
    public void A_plate_let_go_tips_over_into_the_room_it_was_screwed_from_and_lies_there()
    {
        var (h, plate, _, hand) = Build(2);
        h.Frame(1f / 60f);
        TurnOut(plate, hand, 2);
        TurnOut(plate, hand, 1);
        h.Run(4f);
        // Flat on the floor on the screws' side, not standing where it was.
        Assert.InRange(plate.transform.position.Y, 0f, 0.2f);
        Assert.True(plate.transform.position.Z < -0.5f, $"it lies at {plate.transform.position}");
    }
}
