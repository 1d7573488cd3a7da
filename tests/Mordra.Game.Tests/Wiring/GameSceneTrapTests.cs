using System.Numerics;
using Mordra.Content;
using Mordra.Content.Models;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

/// <summary>The noise, the traps and the house's mechanisms in the real house, headless, on the first day.</summary>
public class GameSceneTrapTests
{
    private sealed class House
    {
        public GameHost Host = null!;
        public EnemyAIMordra Brain = null!;
        public SceneObject Player = null!;

        public SceneObject O(string name) => Host.FindIncludingInactive(name)!;

        /// <summary>Awake on day 1; Mordra parked in the cellar with her brain off unless <paramref name="mordraWalks"/>.</summary>
        public static House Awake(bool mordraWalks = false)
        {
            var h = new House { Host = TestHosts.Create(seed: 5) };
            GameContent.Register(h.Host);
            h.Host.LoadSceneNow("Scene");
            h.Brain = h.O(MordraRig.Name).GetComponent<EnemyAIMordra>()!;
            h.Player = h.O("Player");
            for (int i = 0; i < 40 * 60 && !(h.Brain.enabled && h.Player.activeSelf); i++) h.Host.Frame(1f / 60f);
            Assert.True(h.Brain.enabled && h.Player.activeSelf, "the first morning never ended");
            if (!mordraWalks) h.Park();
            return h;
        }

        public void Park()
        {
            Brain.enabled = false;
            Brain.GetComponent<NavAgent>()!.speed = 0;
            Move(Brain.gameObject, new Vector3(28, -4.2f, 24));
        }

        public static void Move(SceneObject o, Vector3 to)
        {
            o.SetActive(false);
            o.transform.position = to;
            o.SetActive(true);
        }

        public void Stand(float x, float floorY, float z) => Player.transform.position = new Vector3(x, floorY + 1.38f, z);
    }

    [Fact]
    public void Caught_while_held_in_a_trap_he_wakes_next_morning_free_on_his_own_feet()
    {
        var h = House.Awake(mordraWalks: true);
        var host = h.Host;
        h.Park();
        var trap = host.Instantiate(BearTrapModel.Template, new Vector3(21.1f, 0.05f, 34.2f), Quaternion.Identity).GetComponent<BearTrap>()!;
        h.Stand(19.4f, 0, 34.2f);
        h.Player.transform.rotation = MathUtil.Euler(0, 90, 0);
        host.Input.SetAxis("Vertical", 1);
        host.Run(0.6f);
        host.Input.SetAxis("Vertical", 0);
        Assert.True(trap.playerStuck);
        Assert.False(h.O("joystick").activeSelf);

        // She comes up the corridor, sees him and takes him.
        House.Move(h.Brain.gameObject, new Vector3(27, 0, 34.2f));
        h.Brain.gameObject.transform.rotation = MathUtil.Euler(0, 270, 0);
        h.Brain.enabled = true;
        var days = h.O("GameController").GetComponent<startNewDay>()!;
        for (int i = 0; i < 30 * 60 && days.daysCounter < 2; i++) host.Frame(1f / 60f);
        Assert.Equal(2, days.daysCounter);
        for (int i = 0; i < 40 * 60 && !(h.Brain.enabled && h.Player.activeSelf); i++) host.Frame(1f / 60f);
        Assert.True(h.Player.activeSelf, "day two's morning never ended");

        Assert.Empty(host.FindAllWithTag(BearTrap.HoldingTag));
        var walk = h.Player.GetComponent<FPSControllerNEW>()!;
        Assert.Equal((5f, 4f, 5f), (walk.forwardSpeed, walk.backwardSpeed, walk.sidestepSpeed));
        Assert.Equal(seeBearTrap.FreeHeight, h.Player.GetComponent<CharacterMover>()!.height);
        Assert.True(h.O("joystick").activeSelf);
        Assert.False(h.O(TrapHud.ButtonName).GetComponent<ScreenPicture>()!.enabled);
        Assert.Equal(0f, h.O(TrapHud.FillName).GetComponent<UiImage>()!.fillAmount);
    }

    [Fact]
    public void Dropped_items_clatter_where_they_land_and_one_dropped_onto_a_trap_snaps_it()
    {
        var h = House.Awake();
        var host = h.Host;
        var hammer = host.Instantiate(ItemCatalogue.Find("hammer")!.Template, new Vector3(30, 1.3f, 34.2f), Quaternion.Identity);
        for (int i = 0; i < 120 && !h.Brain.mordraHearObject; i++) host.Frame(1f / 60f);
        Assert.True(h.Brain.mordraHearObject);
        var marker = host.Find(NoiseMarker.Current)!;
        Assert.True(Vector3.Distance(marker.transform.position, hammer.transform.position) < 0.5f);

        var trap = host.Instantiate(BearTrapModel.Template, new Vector3(36, 0.05f, 34.2f), Quaternion.Identity).GetComponent<BearTrap>()!;
        host.Run(0.5f);
        var key = host.Instantiate(ItemCatalogue.Find("exitkey")!.Template, new Vector3(36, 1.3f, 34.2f), Quaternion.Identity);
        host.Run(1.5f);
        Assert.True(trap.beartrapOn);
        Assert.False(trap.playerStuck);
        Assert.InRange(trap.timer, BearTrap.AfterItemSeconds - 1.6f, BearTrap.AfterItemSeconds);
        // The key comes to rest on the trap's pan, a few centimetres above the boards, and may clatter on them too: either
        // way the noise she is sent to is at the trap.
        Assert.True(Vector3.Distance(host.Find(NoiseMarker.Current)!.transform.position, trap.transform.position) < 0.5f);
        Assert.False(key.destroyed);
    }

    [Fact]
    public void The_house_mechanisms_work_in_place()
    {
        var h = House.Awake();
        var host = h.Host;

        // A key lying in a drawer comes out with it.
        h.O("keyPlace2").SetActive(true);
        var key = h.O("ExitKey2");
        host.Run(0.2f);
        var before = key.transform.position;
        var drawer = key.transform.parent!.gameObject;
        Assert.Equal("ByroLoda", drawer.name);
        drawer.GetComponent<Animation>()!.Play("Loda2Open");
        host.Run(1f);
        Assert.True(Vector3.Distance(before, key.transform.position) > 0.4f, $"the key stayed at {key.transform.position}");

        // The guillotine's blade cuts the melon laid under it and shows the key inside.
        var cut = h.O("giljotinTrigger").GetComponent<giljotinTrigger>()!;
        cut.meloninPlace = true;
        h.O("melonInPlace").SetActive(true);
        h.O("giljotin").GetComponent<Animation>()!.Play("giljotinOn");
        host.Run(0.6f);
        Assert.False(h.O("melonInPlace").activeSelf);
        Assert.True(h.O("deladMelon").activeSelf && h.O("keyShow").activeSelf);
        Assert.Equal("Untagged", h.O("giljotinspak").tag);
        host.Run(1.6f);
        Assert.Equal(giljotinTrigger.LeverTag, h.O("giljotinspak").tag);

        // Forced open with the bar down, the sauna door knocks the bar loose; with the bar up it does not.
        var bar = h.O("bastuBom");
        h.O("bastuDoor").GetComponent<Animation>()!.Play("InnerdoorOpen");
        host.Run(1.2f);
        Assert.True(bar.GetComponent<Rigidbody>()!.isKinematic);
        h.O("bastuDoor").GetComponent<Animation>()!.Play("InnerdoorClose");
        host.Run(1.2f);
        bar.GetComponent<Animation>()!.Play("BastuBomNer");
        h.Brain.bastuBomNere = true;
        host.Run(1.2f);
        h.O("bastuDoor").GetComponent<Animation>()!.Play("InnerdoorOpen");
        host.Run(1.2f);
        Assert.False(bar.GetComponent<Rigidbody>()!.isKinematic);
        Assert.False(h.Brain.bastuBomNere);

        // Standing on the pressure plate slides the vault door open; stepping off lets it shut.
        var door = h.O("slidingDoor");
        h.Stand(22.6f, -4.2f, 34.25f);
        host.Run(2f);
        Assert.Equal(doorSlide.OpenX, door.transform.position.X, 2);
        h.Stand(26f, -4.2f, 34.25f);
        host.Run(2f);
        Assert.Equal(doorSlide.ShutX, door.transform.position.X, 2);

        // The weak floor gives way under him: he and its boards drop to the corridor below, and it does so once.
        h.Stand(35.5f, 4.2f, 34.25f);
        host.Run(3f);
        Assert.Null(host.Find("triggerFallFloor"));
        foreach (var bit in new[] { "bit1", "bit2", "bit3", "bit4" })
            Assert.InRange(h.O(bit).transform.position.Y, 0f, 1f);
        Assert.InRange(h.Player.transform.position.Y, 0.5f, 2.5f);
    }
}
