/*
 * Plays out the ways Mordra can catch the player and follows each to the next morning. Most tests
 * start from Caught, which wakes the house and puts him within her reach, then wait with RunUntil
 * for a flag that marks the next stage. A catch sets playerGetCaught, the view or strike plays,
 * the day end runs, the day counter goes up and the scene is reset with him in bed. The order of
 * the waits matters, because several flags are cleared again by that reset.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.day_cycle;

public class CaughtTests
{
    /// <summary>The player stands in front of her, in range: she chases and catches him.</summary>
    private static MordraHouse Caught(int diff = 0, Action<MordraHouse>? before = null)
    {
        var house = new MordraHouse(diff);
        house.AwakeNow();
        // The extra set-up runs after waking but before he is placed, so its flags are in force
        // before she can notice him.
        before?.Invoke(house);
        house.PlacePlayer(29, 14);
        return house;
    }

    [Fact]
    public void A_catch_turns_the_view_zooms_hides_the_controls_ends_the_day_and_wakes_him_the_next_morning()
    {
        var house = Caught();
        var brain = house.Brain;
        var cam = house.MainCamera.GetComponent<Camera>()!;
        house.Host.Run(0.3f);
        Assert.Equal(4.3f, house.Agent.speed);
        Assert.True(house.RunUntil(() => brain.playerGetCaught, 10));
        Assert.True(brain.attackingPlayer);
        Assert.True(house.Caught.startFOV);
        Assert.True(house.Caught.mordraTakePlayer);
        Assert.Equal(0f, house.Agent.speed);

        // The zoom: from 60 to 30 degrees in about 0.3 s, and the view turned towards her eyes.
        Assert.True(house.RunUntil(() => house.Caught.stopFOV, 0.5f));
        // The lower bound leaves room for the last zoom step to pass 30 degrees by up to 2.
        Assert.InRange(cam.fieldOfView, 28f, 30f);
        Assert.Equal(0f, house.Walk.forwardSpeed);
        var toHer = Vector3.Normalize(house.Brain.mordraEye!.transform.position - house.MainCamera.transform.position);
        // A dot product above 0.3 allows an angle of up to about 72 degrees, so the view need only
        // be turned towards her, not centred on her.
        Assert.True(Vector3.Dot(house.MainCamera.transform.forward, toHer) > 0.3f);
        Assert.False(house.Caught.mordraTakePlayer);
        // enDayStart must be seen on here, since the next wait ends when it is off and would
        // otherwise pass at once.
        Assert.True(house.End.enDayStart);

        // 2 s, the black fade (1 s), 3 s: the reset, in bed, and the morning of day 2 starts.
        Assert.True(house.RunUntil(() => !house.End.enDayStart, 7f));
        Assert.False(house.Player.activeSelf);
        Assert.Equal(MordraHouse.PlayerStart, house.Player.transform.position);
        Assert.True(Vector3.Distance(MordraHouse.MordraStart, house.Mordra.transform.position) < 0.01f);
        Assert.False(brain.enabled);
        Assert.False(brain.playerGetCaught);
        Assert.False(brain.attackingPlayer);
        Assert.Equal(2f, house.Days.daysCounter);
        Assert.Equal(60f, cam.fieldOfView);
        Assert.Equal(5f, house.Walk.forwardSpeed);
        Assert.Equal(4f, house.Walk.backwardSpeed);

        // The title of day 2 shows over the black, then he gets up and she walks again.
        float brightest = 0;
        // The condition also samples: it records the title's highest alpha while waiting, because
        // the title may have faded again by the time he is up.
        Assert.True(house.RunUntil(() => { brightest = MathF.Max(brightest, house.Day2Title.color.a); return house.Player.activeSelf; }, 15));
        Assert.True(brightest > 0.9f);
        Assert.False(house.BedRig.activeSelf);
        Assert.True(house.RunUntil(() => brain.enabled, 2));
    }

    [Fact]
    public void The_zoom_plays_on_the_first_catch_of_a_game_only()
    {
        var house = Caught();
        var cam = house.MainCamera.GetComponent<Camera>()!;
        Assert.True(house.RunUntil(() => house.Caught.stopFOV, 10));
        // All three conditions are needed: the counter goes up while he is still in bed, and her
        // brain may start later than he stands.
        Assert.True(house.RunUntil(() => house.Days.daysCounter == 2 && house.Player.activeSelf && house.Brain.enabled, 30));
        Assert.Equal(60f, cam.fieldOfView);

        // Caught again: the view stays at 60 degrees.
        house.Caught.startFOV = true;
        house.Caught.mordraTakePlayer = true;
        float narrowest = cam.fieldOfView;
        // Thirty frames are 0.5 s, longer than the roughly 0.3 s the first zoom takes, so a
        // repeated zoom would show up in the minimum.
        for (int i = 0; i < 30; i++) { house.Host.Frame(1f / 60f); narrowest = MathF.Min(narrowest, cam.fieldOfView); }
        Assert.Equal(60f, narrowest);
    }

    [Fact]
    public void Only_one_day_end_runs_however_many_facing_steps_start_it()
    {
        var house = Caught();
        Assert.True(house.RunUntil(() => house.Brain.playerGetCaught, 10));
        // enDayStart is also off before the day end begins, so the counter is checked with it.
        Assert.True(house.RunUntil(() => !house.End.enDayStart && house.Days.daysCounter >= 2, 10));
        // A second day end still running would push the counter to 3 during this extra time.
        house.Host.Run(3f);
        Assert.Equal(2f, house.Days.daysCounter);
    }

    [Fact]
    public void Found_under_a_bed_he_is_pulled_out_of_its_view_and_wakes_the_next_morning()
    {
        var house = new MordraHouse();
        house.AwakeNow();
        var brain = house.Brain;
        var h = house.Host;
        // He hides under bed 2 where she saw him go: his body is switched off, the bed's view is on.
        house.Player.SetActive(false);
        // The arrays count from 0, so index 1 belongs to bed 2 and has to match hidingUnderBed2
        // and bedtargetTemp2 below.
        house.BedViewHolders[1].SetActive(true);
        house.UnderBed.allBedButtons!.SetActive(true);
        house.BedButtons[1].SetActive(true);
        var checkPoint = h.Build(() => h.CreateObject("bedtarget2"));
        // The check point lies 2 m from where she starts, which keeps her walk to the bed short.
        checkPoint.transform.position = MordraHouse.MordraStart + new Vector3(0, 0, -2);
        brain.bedtargetTemp2 = checkPoint;
        brain.playerHidingUnderBed = brain.hidingUnderBed2 = true;
        brain.mordraIsFollow = brain.seePlayer = true;

        // Together the two waits pin the look under the bed to between 2.8 and about 3.3 s.
        house.Host.Run(2.8f);
        Assert.False(brain.mordraLookUnderBed);
        Assert.True(house.RunUntil(() => brain.mordraLookUnderBed, 0.5f));
        Assert.True(house.MordraAnim.IsPlaying("lookBed"));
        Assert.False(house.UnderBed.allBedButtons.activeSelf);

        // 1.7 s, a fade of 1 s, 3 s, 0.1 s: the reset.
        Assert.True(house.RunUntil(() => house.Days.daysCounter == 2, 6.5f));
        Assert.False(house.BedViewHolders[1].activeSelf);
        Assert.Equal(90f, house.UnderBed.bedCam2!.transform.localEulerAngles.Y, 2);
        Assert.False(house.BedButtons[1].activeSelf);
        Assert.False(house.Player.activeSelf);
        Assert.Equal(MordraHouse.PlayerStart, house.Player.transform.position);
        Assert.Equal(0.5f, house.Black.color.a);
        Assert.False(brain.enabled);
        Assert.False(brain.mordraLookUnderBed);
        Assert.False(brain.playerHidingUnderBed);
        Assert.False(brain.hidingUnderBed2);
        Assert.True(house.RunUntil(() => house.Player.activeSelf, 15));
    }

    [Fact]
    public void The_last_catch_form_strikes_him_and_shows_the_death_over_one_second_before_the_day_ends()
    {
        var house = Caught(before: h => h.Brain.playerCaughtLastTime = true);
        var cam = house.MainCamera.GetComponent<Camera>()!;
        Assert.True(house.RunUntil(() => house.Brain.playerGetCaught, 10));
        double caughtAt = house.Host.Time.time;
        Assert.True(house.MordraAnim.IsPlaying("Hit"));
        var blood = house.GameController.GetComponent<playerInBeartrap>()!;
        Assert.False(blood.bloodHitON);
        Assert.True(house.RunUntil(() => blood.bloodHitON, 1.1f));
        // The blood must appear just before the one-second mark and the strike must end around it,
        // so the two windows meet at 0.98 s and fix the order.
        Assert.InRange(house.Host.Time.time - caughtAt, 0.88, 0.98);
        Assert.True(house.RunUntil(() => !house.Caught.mordraTakePlayer, 0.5f));
        Assert.InRange(house.Host.Time.time - caughtAt, 0.98, 1.08);
        // This form of the catch leaves the field of view alone, unlike the zoom of an ordinary
        // first catch.
        Assert.Equal(60f, cam.fieldOfView);
        Assert.True(house.MainCamera.GetComponent<Animation>()!.IsPlaying("PlayerDie"));
        Assert.True(house.RunUntil(() => house.Days.daysCounter == 2, 7));
    }
}
