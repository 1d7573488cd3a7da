/*
 * Tests Mordra's rig and the end of the day on RigTestHouse, a small house that exposes the host,
 * her brain, the player and the day counter. The first test checks wiring; the others stage a
 * situation, usually after WakeUp has ended the morning, and run the host until a state appears or
 * a limit passes. Limits guard against waiting for ever, while the order of the waits checks the
 * order of events.
 */
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests;

/// <summary>Mordra's and the day end's rigs on the rig test house: the wiring, a chase per difficulty, the catch, the knock-out.</summary>
public sealed class MordraRigTests
{
    [Fact]
    public void Rig_fills_what_her_brain_and_the_day_end_reach_for()
    {
        var house = new RigTestHouse();
        var b = house.Brain;
        // The brain starts switched off; it is enabled only when the morning is over, which is why
        // the chase tests call WakeUp first.
        Assert.False(b.enabled);
        Assert.Equal("mordra", b.gameObject.tag);
        Assert.NotNull(b.navComponent);
        Assert.Equal(house.Player, b.player);
        Assert.All(b.navPoints, p => Assert.NotNull(p));
        Assert.NotNull(b.animationHolder!.GetComponent<Animation>()!.GetClip("Walk"));
        Assert.NotNull(b.animationHolder.GetComponent<MordraFootstep>());
        Assert.NotEmpty(b.animationHolder.GetComponent<MordraFootstep>()!.footstepMordra);
        Assert.NotEmpty(b.mordraSounds!.GetComponent<MordraSounds>()!.Glaugh);
        Assert.False(b.mordraEye!.GetComponent<Camera>()!.enabled);
        Assert.Equal(MordraTemplates.NoiseMarkerName, b.gameObject.Host.FindIncludingInactive("KnarrandeGolvBoard1")!.GetComponent<MordraHear>()!.spawnObject!.name);
        Assert.Equal("MordraRagdoll", b.mordraRagdoll!.name);
        Assert.NotNull(b.bearTrap);
        var gc = house.Host.FindIncludingInactive("GameController")!;
        var end = gc.GetComponent<endDay>()!;
        // The day end and the capture under the bed must hold the very same bed object as the day
        // controller, not one like it, since the chase test watches that object to see the day
        // end.
        Assert.Same(house.Days.playerInBed, end.playerInBedCam);
        Assert.Same(house.Days.playerInBed, gc.GetComponent<playerCaughtUnderBed>()!.playerInBedCam);
        var dead = gc.GetComponent<playerDead>()!;
        Assert.NotNull(dead.mordraOverPlayerAnim!.GetComponent<Animation>()!.GetClip("MordraEnd"));
        Assert.NotNull(dead.giljoAnimHolder!.GetComponent<Animation>()!.GetClip("giljotinOn"));
        Assert.NotNull(dead.mordraAnimHolder!.GetComponent<Animation>()!.GetClip("MordraPullGiljotin"));
        Assert.NotNull(gc.GetComponent<FetchAds>());
        Assert.NotNull(gc.GetComponent<playerInBeartrap>()!.bloodScreenHit);
    }

    /// <summary>
    /// The difficulty numbers do not rise with speed: 1 is slowest at 3.0, then 0 at 4.3, 2 at 5.0
    /// and 3 at 7.0. The walk clip's speed changes along with her own.
    /// </summary>
    [Theory]
    [InlineData(1, 3.0f, 1.5f)]
    [InlineData(0, 4.3f, 2.0f)]
    [InlineData(2, 5.0f, 2.7f)]
    [InlineData(3, 7.0f, 3.3f)]
    public void A_player_in_her_view_is_chased_at_the_difficultys_speed_caught_and_wakes_on_day_two(int diff, float speed, float clipSpeed)
    {
        var house = new RigTestHouse(diff);
        house.WakeUp();
        // Inside every difficulty's plain sight range (Easy's is √200 ≈ 14 m).
        house.Face(9);
        Assert.True(house.RunUntil(() => house.Brain.mordraIsFollow, 1), "she did not see him");
        house.Host.Run(0.3f);
        Assert.Equal(speed, house.Brain.navComponent!.speed, 3);
        Assert.Equal(clipSpeed, house.Brain.animationHolder!.GetComponent<Animation>()!["Walk"].speed, 3);

        Assert.True(house.RunUntil(() => house.Brain.playerGetCaught, 6), "she never caught him");
        // The catch and the change of day are waited for separately, so a failure shows which
        // stage stopped. On day two the player is still inactive and the bed object is shown
        // instead, until the morning ends.
        Assert.True(house.RunUntil(() => house.Days.daysCounter == 2, 15), "the day did not end");
        Assert.False(house.Player.activeSelf);
        Assert.True(house.Days.playerInBed!.activeSelf);
        Assert.False(house.Brain.enabled);
        Assert.True(house.RunUntil(() => house.Player.activeSelf && house.Brain.enabled, 40), "day two's morning never ended");
        // The flag must be cleared by then, or the new day would start with him still caught.
        Assert.False(house.Brain.playerGetCaught);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void A_shot_leaves_her_thrown_body_then_the_limp_one_and_shows_the_difficultys_gone_text(int diff, int text)
    {
        var house = new RigTestHouse(diff);
        house.WakeUp();
        // Sets the flag that a hit would set, so no gun or aim is needed.
        house.Brain.hitByGun = true;
        house.Host.Run(0.1f);
        Assert.NotNull(house.Host.Find("MordraForceRagdoll(Clone)"));
        Assert.False(house.Brain.mordraDisaper!.activeSelf);
        var gone = new[] { house.Brain.mordraGoneText1, house.Brain.mordraGoneText2, house.Brain.mordraGoneText3, house.Brain.mordraGoneText4 };
        // Exactly one of the four texts may be switched on, the one whose index equals the
        // difficulty. Its label is checked only after another 0.1 s, once the switch has been
        // acted on.
        for (int i = 0; i < 4; i++) Assert.Equal(i == text, gone[i]!.GetComponent<MordraGoneText>()!.textOnOff);
        Assert.Equal(MordraGoneTexts.Words[text], gone[text]!.GetComponent<TextLabel>()!.text);
        house.Host.Run(0.1f);
        Assert.True(gone[text]!.GetComponent<TextLabel>()!.enabled);

        // The limp body must appear within 6 with its fade not yet begun, and be gone again within
        // 25, so its whole life is covered.
        Assert.True(house.RunUntil(() => house.Host.Find("MordraRagdoll(Clone)") != null, 6), "the limp body never came");
        var fade = house.Host.Find("MordraRagdoll(Clone)")!.GetComponent<RagdollFade>()!;
        Assert.False(fade.ragdollFade);
        Assert.NotNull(fade.rend);
        Assert.NotNull(fade.Hair);
        Assert.NotNull(fade.Bat);
        Assert.True(house.RunUntil(() => house.Host.Find("MordraRagdoll(Clone)") == null, 25), "her body never faded away");
    }

    [Fact]
    public void A_creaking_board_leaves_a_marker_she_walks_to()
    {
        var house = new RigTestHouse();
        house.WakeUp();
        // Behind a wall from her: she hears him, she cannot see him.
        house.Stage(new System.Numerics.Vector3(28, 0, 4), 0, new System.Numerics.Vector3(12, 1.4f, 10));
        Assert.True(house.RunUntil(() => house.Host.Find(EnemyAIMordra.NoiseMarkerName) != null, 1), "no marker");
        Assert.True(house.Brain.mordraHearObject);
        // With the player back at his start, a destination within 0.5 of the marker shows that she
        // goes to the noise and not to him.
        house.Player.transform.position = MordraRigTestScene.PlayerStart;
        var marker = house.Host.Find(EnemyAIMordra.NoiseMarkerName)!.transform.position;
        Assert.True(house.RunUntil(() => System.Numerics.Vector3.Distance(house.Brain.navComponent!.destination, marker) < 0.5f, 2), "she did not head for the noise");
    }

    /// <summary>
    /// Plays the door's clips directly, without her, and follows the leaf's tag: locked, untagged
    /// during the swing, open, then closed. Carving must be on as soon as the door moves and off
    /// once it is shut. The waits of 0.1 and 1.1 s look once during the swing and once after it.
    /// </summary>
    [Fact]
    public void A_door_she_opens_is_untagged_while_it_swings_then_open_and_cut_from_her_way_then_shut_again()
    {
        var house = new RigTestHouse();
        var door = house.Host.FindIncludingInactive("Door11")!;
        var leaf = house.Host.FindIncludingInactive("Door11Leaf")!;
        var cut = leaf.GetComponent<NavObstacle>()!;
        Assert.Equal("innerdoorLocked", leaf.tag);
        door.GetComponent<Animation>()!.Play("InnerdoorOpen");
        house.Host.Run(0.1f);
        Assert.Equal("Untagged", leaf.tag);
        Assert.True(cut.carving);
        house.Host.Run(1.1f);
        Assert.Equal("innerdoorOpen", leaf.tag);
        door.GetComponent<Animation>()!.Play("InnerdoorClose");
        house.Host.Run(1.2f);
        Assert.Equal("innerdoorClosed", leaf.tag);
        Assert.False(cut.carving);
    }

    /// <summary>
    /// Plays two games on one house, because the second game over depends on something kept from
    /// the first. The second round calls Load to bring the house back after the menu; a new
    /// RigTestHouse would not carry that over.
    /// </summary>
    [Fact]
    public void Two_lost_games_play_the_two_game_overs_in_turn_and_end_in_the_menu()
    {
        var house = new RigTestHouse();
        for (int game = 1; game <= 2; game++)
        {
            if (game == 2) house.Load();
            house.WakeUp();
            // Starts on day 5, so a single catch moves the counter to 6 and ends the game without
            // playing the days between.
            house.Days.daysCounter = 5;
            house.Face(8);
            Assert.True(house.RunUntil(() => house.Days.daysCounter == 6, 20), "the last day did not end");
            var dead = house.Host.FindIncludingInactive("GameController")!.GetComponent<playerDead>()!;
            house.Host.Run(0.5f);
            // Only one of the two endings may run: the first flag in game 1, the second in game 2.
            Assert.Equal(game == 1, dead.endSceneRunning);
            Assert.Equal(game == 2, dead.endSceneRunning2);
            Assert.True(house.RunUntil(() => house.Host.ActiveScene?.name == "Menu", 60), "no way back to the menu");
        }
    }
}
