/*
 * Builds a small scene in which door-opening tests can run the opener frame by frame. The
 * constructor registers the scene, loads it and runs one frame, so a test starts with the opener
 * having already had a frame to look ahead. Tests then turn the eye with Look, tap with Press and
 * advance Host themselves, reading the results off the shared Door, Drawer, Button and Opener.
 */
using System.Numerics;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.house;

/// <summary>
/// The door opener in a small room: the player's eye at (0, 1.6, 0) looking along +z at a locked inner door
/// two units ahead, a closed drawer two units to the east; the open-door button with its press.
/// </summary>
public sealed class OpenerFixture
{
    public GameHost Host { get; } = TestHosts.Create();
    /// <summary>
    /// Filled by the scene callback, so these are null until LoadSceneNow has run in the
    /// constructor.
    /// </summary>
    public openDoors Opener = null!;
    public SceneObject Eye = null!, Button = null!, Door = null!, Drawer = null!;

    public OpenerFixture(string doorTag = "innerdoorLocked")
    {
        Host.Scenes.Add("t", (h, _) =>
        {
            var floor = h.CreateObject("Golv");
            floor.tag = "golv";
            floor.transform.position = new Vector3(0, -0.1f, 0);
            floor.AddComponent<BoxCollider>().size = new Vector3(20, 0.2f, 20);
            Door = Leaf(h, "door", new Vector3(0, 1.6f, 2), new Vector3(2, 3.2f, 0.1f), "OpenCloseDoors", doorTag, 1f, swing: true);
            Drawer = Leaf(h, "drawer", new Vector3(2, 1.6f, 0), new Vector3(0.1f, 0.3f, 0.9f), "OpenCloseLoda1", "loda1Closed", 0.5f, swing: false);
            var player = h.CreateObject("Player");
            player.tag = "Player";
            Eye = player.CreateChild("eye", new Vector3(0, 1.6f, 0));
            Button = h.CreateObject("openDoorButton");
            Button.transform.position = new Vector3(0.5f, 0.5f, 3);
            Button.AddComponent<ScreenPicture>().pixelInset = new ScreenRect(-50, -50, 100, 100);
            Button.AddComponent<pressOpenDoor>().doorScriptHolder = player;
            Opener = player.AddComponent<openDoors>();
            (Opener.doorRay, Opener.openDoorButton) = (Eye, Button);
        });
        Host.LoadSceneNow("t");
        Host.Frame(1f / 60f);
    }

    private static SceneObject Leaf(GameHost h, string name, Vector3 at, Vector3 size, string kind, string tag, float delay, bool swing)
    {
        var o = h.CreateObject(name);
        o.transform.position = at;
        o.tag = tag;
        o.AddComponent<BoxCollider>().size = size;
        var anim = o.AddComponent<Animation>();
        anim.playAutomatically = false;
        // Read after the position is set, because the clips are built from this resting pose.
        var p = o.transform.localPosition;
        var q = o.transform.localRotation;
        if (swing)
        {
            // The hinge sits on the leaf's -X edge: a door 2 wide gives (-1, 0, 0).
            var hinge = new Vector3(-size.X / 2, 0, 0);
            anim.AddClip(DoorClips.Open("InnerdoorOpen", p, q, hinge, 100f, delay));
            anim.AddClip(DoorClips.Close("InnerdoorClose", p, q, hinge, 100f, delay));
            anim.AddClip(DoorClips.Rattle("InnerdoorLocked", p, q, hinge, 1.5f, 0.6f));
        }
        else
        {
            anim.AddClip(DrawerClips.Open("Loda1Open", p, -Vector3.UnitX, 0.5f, delay));
            anim.AddClip(DrawerClips.Close("Loda1Close", p, -Vector3.UnitX, 0.5f, delay));
        }
        // The kind must match the clips added above: OpenCloseDoors goes with the swinging set,
        // OpenCloseLoda1 with the sliding one.
        DoorWiring.Kinds[kind].Add(o);
        return o;
    }

    /// <summary>
    /// Sets an absolute yaw rather than adding to the last: 0 faces the door, 90 the drawer, -90
    /// and 180 nothing.
    /// </summary>
    public void Look(float yaw) => Eye.transform.rotation = MathUtil.Euler(0, yaw, 0);

    /// <summary>A tap on the open-door button: down, up and a frame without a finger.</summary>
    public void Press()
    {
        // Down and up share finger 99, and three frames (0.05 seconds) have passed on return.
        var input = Host.Input;
        input.Script.Down(99, new Vector2(640, 360));
        Host.Frame(1f / 60f);
        input.Script.Up(99);
        Host.Frame(1f / 60f);
        Host.Frame(1f / 60f);
    }
}
