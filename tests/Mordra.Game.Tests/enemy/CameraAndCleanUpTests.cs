/*
 * Tests three timed pieces of the scene apart from her patrol: the cell camera with its alarm
 * lamp, the coroutine that puts fallen furniture back, and the two blood overlays. Each test
 * builds only the objects its component needs inside host.Build, starts it by calling its method
 * directly, and then steps the clock to either side of the expected moments. Run times add up
 * within a test, so an added step shifts the checks that follow.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class CameraAndCleanUpTests
{
    [Fact]
    public void The_cell_camera_locks_him_in_sounds_the_alarm_and_lures_her_only_the_first_time()
    {
        var house = new MordraHouse();
        house.AwakeNow();
        var h = house.Host;
        var beep = new AudioClip("beep", new float[17640]);
        var (camera, lamp, door, noises) = h.Build(() =>
        {
            var lampObject = h.CreateObject("CameraAlarm");
            // Nothing may sound by itself, so the beep that is heard later comes from the blinking
            // lamp.
            lampObject.AddComponent<AudioSource>().playOnAwake = false;
            var r = lampObject.AddComponent<MeshRenderer>();
            r.material = new Material();
            var blink = lampObject.AddComponent<camLampBlink>();
            (blink.red, blink.grey, blink.pipljud) = ("red", "grey", beep);
            var d = h.CreateObject("prisonDoor");
            var anim = d.AddComponent<Animation>();
            anim.playAutomatically = false;
            anim.AddClip(new AnimationClip("prisondoorClose", 1f));
            var n = new SceneObject[4];
            // The four noise objects start inactive, so each one found active was switched on by
            // the camera.
            for (int i = 0; i < 4; i++) { n[i] = h.CreateObject("noice" + (i + 1)); n[i].SetActive(false); }
            var cam = h.CreateObject("CameraSee").AddComponent<cameraSeeTrigger>();
            cam.Mordra = house.Mordra;
            cam.cameraAlarm = lampObject;
            cam.prisonDoor = d;
            cam.doorTrigger = h.CreateObject("doorTrigger");
            cam.doorTrigger.SetActive(false);
            (cam.noiceObject1, cam.noiceObject2, cam.noiceObject3, cam.noiceObject4) = (n[0], n[1], n[2], n[3]);
            return (cam, blink, anim, n);
        });
        var him = house.Player.GetComponent<Collider>()!;
        // The trigger is called by hand with his collider, so neither figure has to be moved into
        // the camera's view.
        camera.OnTriggerEnter(him);
        Assert.True(house.Brain.playerInPrison);
        Assert.True(house.Brain.playerHiding);
        Assert.True(camera.doorTrigger!.activeSelf);
        Assert.True(door.IsPlaying("prisondoorClose"));
        Assert.True(noises[0].activeSelf);
        Assert.False(noises[1].activeSelf);

        // The lamp blinks grey and red with a beep every second.
        h.Run(0.75f);
        // The lamp is sampled at 0.75 s and again at 1.25 s, half a cycle apart, so the two
        // readings must differ in colour.
        Assert.Equal("red", lamp.lamp!.material!.texture);
        Assert.True(h.Audio.IsPlaying(beep));
        h.Run(0.5f);
        Assert.Equal("grey", lamp.lamp.material.texture);

        // Stepping out and in again changes nothing: the door and the alarm were dealt with.
        door.Stop();
        // The clip was stopped just before, so if it were playing now, this second entry would
        // have started it.
        camera.OnTriggerEnter(him);
        Assert.False(door.IsPlaying("prisondoorClose"));

        // This brings the time to 15.75 s: the second noise is on, the third is not.
        h.Run(14.5f);
        Assert.True(noises[1].activeSelf);
        Assert.False(noises[2].activeSelf);
        // At 46.25 s the last noise is on and the alarm has been told to stop, which fits one
        // noise every fifteen seconds.
        h.Run(30.5f);
        Assert.True(noises[3].activeSelf);
        Assert.True(lamp.soundOff);
        // A beep may still be sounding when soundOff is set, so it gets time to run out.
        h.Run(1.5f);
        Assert.False(h.Audio.IsPlaying(beep));
        Assert.Equal("grey", lamp.lamp.material.texture);

        // Mordra walking through the camera's view tells the brain he is no longer shut in.
        camera.OnTriggerEnter(house.Mordra.AddComponent<SphereCollider>());
        h.Frame(1f / 60f);
        Assert.False(house.Brain.playerInPrison);
    }

    [Fact]
    public void Clean_up_replaces_each_fallen_piece_half_a_second_apart_and_skips_the_standing_ones()
    {
        var host = TestHosts.Create();
        var made = new List<string>();
        // Each template writes down the name of what it builds, so the list shows both the order
        // and the number of replacements.
        Template Piece(string name) => new(name, o => made.Add(o.name));
        var furniture = host.Build(() =>
        {
            var f = host.CreateObject("GameController").AddComponent<furnitureControlls>();
            var place = host.CreateObject("place");
            place.transform.position = new Vector3(1, 2, 3);
            (f.bordVR, f.bordVRPos) = (Piece("LitetBordVR"), place);
            (f.lampaVR, f.lampaVRPos) = (Piece("LampaVR"), place);
            (f.BurkOH, f.BurkOHPos) = (Piece("MetalCanOuthouse"), place);
            // The name suffix decides: objects ending in (Clone) count as fallen, while the plain
            // LampaVR counts as standing.
            host.CreateObject("LitetBordVR(Clone)");
            host.CreateObject("LampaVR");
            host.CreateObject("MetalCanOuthouse(Clone)");
            return f;
        });
        // A coroutine runs up to its first yield as soon as it is started, so one piece has been
        // made before any frame passes.
        furniture.StartCoroutine(furniture.cleanUp());
        // The first marked piece is replaced at once; the standing lamp is left alone.
        Assert.Equal(new[] { "LitetBordVR(Clone)" }, made);
        host.Run(0.55f);
        Assert.NotNull(host.Find("LitetBordVR"));
        Assert.Equal(new Vector3(1, 2, 3), host.Find("LitetBordVR")!.transform.position);
        // Two are made by 0.55 s, so skipping the standing lamp costs no half-second wait. The new
        // table has also lost its suffix by now, so another clean-up would see it as standing.
        Assert.Equal(2, made.Count);
        host.Run(0.55f);
        Assert.NotNull(host.Find("MetalCanOuthouse"));
        Assert.Null(host.Find("MetalCanOuthouse(Clone)"));
        Assert.Null(host.Find("LitetBordVR(Clone)"));
    }

    [Fact]
    public void The_trap_and_hit_overlays_fade_on_their_own_clocks()
    {
        var host = TestHosts.Create();
        var blood = host.Build(() =>
        {
            var b = host.CreateObject("GameController").AddComponent<playerInBeartrap>();
            b.bloodScreenTexture = host.CreateObject("trapBlood");
            b.bloodScreen = b.bloodScreenTexture.AddComponent<ScreenPicture>();
            b.bloodScreenHitTexture = host.CreateObject("hitBlood");
            b.bloodScreenHit = b.bloodScreenHitTexture.AddComponent<ScreenPicture>();
            // Both overlays start hidden, so the calls below have to switch them on.
            b.bloodScreenTexture.SetActive(false);
            b.bloodScreenHitTexture.SetActive(false);
            return b;
        });
        blood.playerStuck();
        blood.playerHit();
        Assert.True(blood.bloodScreenTexture!.activeSelf);
        Assert.Equal(0.5f, blood.bloodScreenHit!.color.a);
        // Both clocks start together: the hit overlay goes between 5.9 and 6.1 s, the trap overlay
        // between 23.9 and 24.1 s.
        host.Run(5.9f);
        Assert.True(blood.bloodScreenHitTexture!.activeSelf);
        host.Run(0.2f);
        Assert.False(blood.bloodScreenHitTexture.activeSelf);
        Assert.True(blood.bloodScreenTexture.activeSelf);
        host.Run(17.8f);
        Assert.True(blood.bloodScreenTexture.activeSelf);
        host.Run(0.2f);
        Assert.False(blood.bloodScreenTexture.activeSelf);
        Assert.False(blood.bloodON);
    }
}
