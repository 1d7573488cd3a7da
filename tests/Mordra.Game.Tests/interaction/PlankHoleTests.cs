/*
 * Drives a placePlanka volume by calling its OnTriggerEnter, OnTriggerStay and OnTriggerExit
 * directly, with no player walking into it. Build gives the volume the same highlight, button and
 * plank objects that the fixture's pickUp holds, so what one component changes can be read through
 * the other. Hold then sets whether a plank is carried, and frames are stepped where the hand or
 * the hint's timer needs them. The last test builds a bare scene of its own for plankaHitSpot and
 * reads the result from the physics ignore pairs.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

/// <summary>The hole the weak floor leaves: the highlighted plank and the place button, the plank laid, the hint once.</summary>
public class PlankHoleTests
{
    private sealed class Hole
    {
        /// <summary>
        /// F is set in Build's initializer and the other fields inside its h.Build callback, so
        /// Host and Hand work at once while Volume, Player and Hint stay null until that callback
        /// has run.
        /// </summary>
        public HandFixture F = null!;
        public placePlanka Volume = null!;
        public Collider Player = null!;
        public SceneObject Hint = null!;
        public GameHost Host => F.Host;
        public pickUp Hand => F.Hand;
    }

    private static Hole Build(bool holeOpen = true)
    {
        var hole = new Hole { F = new HandFixture() };
        var h = hole.Host;
        h.Build(() =>
        {
            // The volume is the hand's highlightedPlankaTrigger: laying the plank hides it.
            var volume = hole.Hand.highlightedPlankaTrigger!;
            // It has to start active, or the later check that laying the plank switches it off
            // would prove nothing.
            volume.SetActive(true);
            hole.Volume = volume.AddComponent<placePlanka>();
            hole.Volume.holdingPlanka = hole.F.Player;
            hole.Volume.highlightPlanka = hole.Hand.highlightedPlanka;
            hole.Volume.PlaceButton = hole.Hand.placeObjectButton;
            hole.Hint = h.CreateObject("plankHint");
            hole.Hint.SetActive(false);
            hole.Volume.text = hole.Hint;
            hole.Volume.holeOpen = holeOpen;
            hole.Player = hole.F.Player.GetComponent<Collider>()!;
            return 0;
        });
        return hole;
    }

    /// <summary>
    /// Sets the flag and the visible model together without a pick-up, so a test can change what he
    /// carries while he stands in the volume.
    /// </summary>
    private static void Hold(Hole hole, bool plank)
    {
        hole.Hand.haveplanka = plank;
        hole.Hand.planka!.SetActive(plank);
    }

    [Fact]
    public void With_a_plank_he_sees_where_it_goes_and_lays_it_across_for_good()
    {
        var hole = Build();
        Hold(hole, true);
        hole.Volume.OnTriggerEnter(hole.Player);
        Assert.True(hole.Hand.highlightedPlanka!.activeSelf && hole.Hand.plankaHighlighted && hole.Hand.placeObjectButton!.activeSelf);

        // The place button asks, the hand lays it: the plank lies in the hole, nothing is left to take.
        hole.Hand.placeObject = true;
        hole.Host.Frame(1f / 60f);
        Assert.True(hole.Hand.plankaHole!.activeSelf);
        Assert.False(hole.Hand.highlightedPlanka.activeSelf || hole.Hand.highlightedPlankaTrigger!.activeSelf || hole.Hand.placeObjectButton.activeSelf);
        Assert.False(hole.Hand.haveplanka || hole.Hand.planka!.activeSelf || hole.Hand.plankaHighlighted);
        // The laid plank is the plankaHole model; an object with this tag would be a loose plank,
        // as the hint test below creates.
        Assert.Empty(hole.Host.FindAllWithTag("plankawalk"));
    }

    [Fact]
    public void Letting_go_of_the_plank_at_the_hole_takes_the_highlight_away_and_leaving_takes_the_button()
    {
        var hole = Build();
        Hold(hole, true);
        hole.Volume.OnTriggerEnter(hole.Player);
        // The plank goes while he is still inside, so the next OnTriggerStay has to notice it
        // without a new entry.
        Hold(hole, false);
        hole.Volume.OnTriggerStay(hole.Player);
        Assert.False(hole.Hand.highlightedPlanka!.activeSelf || hole.Hand.plankaHighlighted);
        // Standing there the button is left as it was; only leaving hides it.
        Assert.True(hole.Hand.placeObjectButton!.activeSelf);
        Hold(hole, true);
        hole.Volume.OnTriggerStay(hole.Player);
        Assert.True(hole.Hand.highlightedPlanka.activeSelf && hole.Hand.plankaHighlighted);
        hole.Volume.OnTriggerExit(hole.Player);
        Assert.False(hole.Hand.highlightedPlanka.activeSelf || hole.Hand.plankaHighlighted || hole.Hand.placeObjectButton.activeSelf);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_plank_hint_comes_once_3_s_after_he_reaches_the_open_hole_empty_handed_while_a_loose_plank_lies_somewhere(
        bool holeOpen, bool loosePlank, bool shown)
    {
        var hole = Build(holeOpen);
        if (loosePlank) hole.Host.Build(() => hole.Host.CreateObject("Planka(Clone)").tag = "plankawalk");
        for (int visit = 0; visit < 2; visit++)
        {
            hole.Volume.OnTriggerEnter(hole.Player);
            // The checks fall 0.1 s either side of each change: hidden at 2.9 s, up at 3.1 s,
            // still up at 5.9 s and gone at 6.1 s, which pins a 3 s wait and 3 s on show.
            hole.Host.Run(2.9f);
            Assert.False(hole.Hint.activeSelf);
            hole.Host.Run(0.2f);
            // The second visit never shows it again.
            Assert.Equal(shown && visit == 0, hole.Hint.activeSelf);
            hole.Host.Run(2.8f);
            Assert.Equal(shown && visit == 0, hole.Hint.activeSelf);
            hole.Host.Run(0.2f);
            Assert.False(hole.Hint.activeSelf);
            hole.Volume.OnTriggerExit(hole.Player);
        }
        Assert.Equal(shown, hole.Volume.startText);
    }

    [Fact]
    public void The_spot_over_the_hole_lets_the_player_through_and_stops_everything_else()
    {
        var h = TestHosts.Create();
        var (spot, solid, player, item) = h.Build(() =>
        {
            var o = h.CreateObject("plankaHitSpot");
            var s = o.AddComponent(new BoxCollider { size = new Vector3(3, 0.4f, 3.5f) });
            o.AddComponent(new BoxCollider { size = new Vector3(3.1f, 0.5f, 3.6f), isTrigger = true });
            var p = h.CreateObject("Player");
            p.tag = "Player";
            var i = h.CreateObject("Hammer(Clone)");
            i.tag = "hammer";
            return (o.AddComponent<plankaHitSpot>(), (Collider)s, (Collider)p.AddComponent<BoxCollider>(), (Collider)i.AddComponent<BoxCollider>());
        });
        // The item's pair is ignored beforehand, so the spot has to undo it on entry; without this
        // line the last assertion would pass even if the spot did nothing for items.
        h.Physics.IgnoreCollision(solid, item);
        spot.OnTriggerEnter(player);
        spot.OnTriggerEnter(item);
        Assert.True(h.Physics.GetIgnoreCollision(solid, player));
        Assert.False(h.Physics.GetIgnoreCollision(solid, item));
    }
}
