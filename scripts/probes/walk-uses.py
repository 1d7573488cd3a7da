#!/usr/bin/env python3
"""Writes the item-use probes: the player is put in front of each lock and mechanism of the house, looks at
it, presses the pick-up button without the item it needs (the hint, nothing else), then with the item (its
held flag set by the probe: fetching each item is the playthrough's work, not this probe's) and the names
the use changes are read before and after.

The script is written by playing it: this program drives the headless game through `--script -`, reads where
each target is and where the player's eye ends up, and turns the view onto the target from there. Every
command it sends is recorded, so the written script replays the same run (the game is deterministic).

    python3 scripts/probes/walk-uses.py            # both probes, then the pictures
    python3 scripts/probes/walk-uses.py each       # uses-each.txt only
    python3 scripts/probes/walk-uses.py escape     # uses-escape.txt only
    python3 scripts/probes/walk-uses.py shots      # the pictures only (in a window on a virtual screen)

It writes scripts/probes/uses-each.txt and uses-escape.txt, and the pictures docs/screenshots/uses-*.jpg and
ending-1.jpg, ending-2.jpg (the escape played in a window, each picture taken when its moment has come). Run a
probe with
    dotnet run --project src/Mordra.Desktop -c Release -- --headless --prefs /tmp/p.json --script FILE
"""
import math
import sys

from probegame import Game


# The player's middle standing on each storey.
FLOOR = {"ground": 1.38, "upper": 5.58, "cellar": -2.82, "attic": 9.78, "yard": 1.38}


class UseGame(Game):
    """The probe game, with the pictures and the waits for a moment that only a window has."""

    def __init__(self, windowed=False):
        super().__init__("walk-uses", windowed)

    def shot(self, name):
        """A picture, in the window (a headless run has nothing to photograph)."""
        if self.windowed:
            self.send(f"screenshot docs/screenshots/{name}.jpg", record=False)

    def until(self, ready, limit=600):
        """Runs frame by frame until the game is at a moment (only in the window, for its pictures)."""
        if not self.windowed:
            return
        for _ in range(limit):
            if ready():
                return
            self.send("frames 1", record=False)
        raise RuntimeError("the moment never came")


def stand(g, storey, x, z):
    """Puts the player on his feet at a spot (the probe's one liberty besides the held flags)."""
    g.send(f"set Player.position ({x}, {FLOOR[storey]}, {z})")
    g.send("frames 30")


def aim(g, point):
    """Turns the body and tilts the head so that the look ray runs through the point."""
    for _ in range(2):
        ex, ey, ez = g.vec('"Main Camera".position')
        tx, ty, tz = point
        yaw = math.degrees(math.atan2(tx - ex, tz - ez))
        up = math.degrees(math.atan2(ty - ey, math.hypot(tx - ex, tz - ez)))
        g.send(f"set Player.rotation (0, {yaw:.2f}, 0)")
        g.send(f'set "Main Camera"/CameraFollowExample.rotationx {up:.2f}')
        g.send("frames 3")


def target_point(g, name, dy=0.0):
    x, y, z = g.vec(name + ".position")
    c = g.get(f"{name}/BoxCollider.center")
    if c not in ("<missing>", "null"):
        cx, cy, cz = (float(v) for v in c.strip("()").split(","))
        y += cy
    return (x, y + dy, z)


def look(g, name, storey, at, dy=0.0):
    stand(g, storey, *at)
    aim(g, target_point(g, name, dy))
    g.send("assert */pickUp.pickUpButton.active == true")
    g.send("assert */pickUp.mittenRing.active == true")


def refuse(g, name, hint):
    """A press without the item: the hint, and the target as it was."""
    tag = g.get(name + ".tag")
    g.send("press pickUpButton")
    g.send("frames 1")
    g.send(f"assert */pickUp.{hint}.active == true")
    g.send(f"assert {name}.tag == {tag}")


# The hand-held model of each held flag the probe sets, shown with it as a pick-up would.
HAND = {"haveAvbitare": "avbitare", "havehanglockKey": "hanglockKey", "havepadlockCode": "padlockCode",
        "havebattery": "battery", "haveHammare": "hammare", "haveplayhouseKey": "playhouseKey", "havesafeKey": "safeKey",
        "haveweaponKey": "weaponKey", "havescrewdriver": "screwdriver", "havemelon": "melon", "havebrunnsvev": "brunnsvev",
        "haveexitKey": "exitKey", "havekugg1": "kugg1", "havekugg2": "kugg2"}


def hold(g, flag):
    g.send(f"set */pickUp.{flag} true")
    g.send(f"set */pickUp.{HAND[flag]}.active true")


def let_go(g, flag):
    """A kept item put away again by the probe (a used-up one is already gone)."""
    g.send(f"set */pickUp.{flag} false")
    g.send(f"set */pickUp.{HAND[flag]}.active false")


# Each use: the target's object, the storey and the spot the player stands on, the item's held flag (None:
# bare hands), the hint without it, and the names to read before and after.
USES = [
    ("bluekabel", "ground", (26.4, 23.0), "haveAvbitare", "NeedAvbitarTongText",
     ["*/CheckExitDoor.lampa1ok", "*/CheckExitDoor.counter", "avklipptKabel.active", "bluekabel.active"]),
    ("bluekabelcellar", "cellar", (41.0, 36.0), "haveAvbitare", "NeedAvbitarTongText",
     ["*/CheckExitDoor.lampa2ok", "*/CheckExitDoor.counter", "avklipptKabelCellar.active", "bluekabelcellar.active"]),
    ("hanglock", "ground", (28.9, 22.8), "havehanglockKey", "NeedhangLockKeyText",
     ["*/CheckExitDoor.hangLockBort", "*/CheckExitDoor.counter", "hanglock.tag", "hanglock/Rigidbody.isKinematic", "Bom/Rigidbody.isKinematic"]),
    ("dpadlock", "ground", (27.2, 22.5), "havepadlockCode", "NeedpadlockCodeText",
     ["*/CheckExitDoor.DpadlockBort", "dpadlock.tag", "dpadlock/Rigidbody.isKinematic"]),
    ("batteryholder", "ground", (25.6, 22.8), "havebattery", "NeedbatteryText",
     ["*/CheckExitDoor.batteryLockOk", "batteryholder.tag", "batteryOnPlace.active", "*/pickUp.havebattery"]),
    ("bluekabelvind", "attic", (33.5, 33.2), "haveAvbitare", "NeedAvbitarTongText",
     ["fanCollider.active", "avklipptKabelVind.active", "bluekabelvind.active"]),
    ("spak", "attic", (41.3, 40.0), None, None,
     ["*/CheckExitDoor.extremeLockOk", "spak.tag", "extremeLockOn.active", "extremeLockOff.active"]),
    ("PlankaVind", "attic", (15.0, 34.0), "haveHammare", "NeedhammerText",
     ["PlankaVind.tag", "PlankaVind/Rigidbody.isKinematic"]),
    ("phpadlock", "yard", (9.7, 60.6), "haveplayhouseKey", "NeedplayhouseKeyText",
     ["phpadlock.tag", "playhouseDoor.tag"]),
    ("safedoor", "upper", (24.0, 28.8), "havesafeKey", "NeedsafeKeyText", ["safedoor.tag"]),
    ("vapenskopdoor", "cellar", (36.0, 44.6), "haveweaponKey", "NeedweaponKeyText", ["vapenskopdoor.tag"]),
    ("screw1", "ground", (38.5, 42.6), "havescrewdriver", "NeedscrewdriverText", ["screw1.tag", "*/skruvplatta.skruv1"]),
    ("screw2", "ground", (38.5, 42.6), "havescrewdriver", "NeedscrewdriverText", ["screw2.tag", "*/skruvplatta.skruv2"]),
    ("screwout1", "yard", (46.5, 46.25), "havescrewdriver", "NeedscrewdriverText", ["screwout1.tag", "*/skruvplattaOutside.skruv1"]),
    ("screwout2", "yard", (46.5, 46.25), "havescrewdriver", "NeedscrewdriverText", ["screwout2.tag", "*/skruvplattaOutside.skruv2"]),
    ("screwout3", "yard", (46.5, 46.25), "havescrewdriver", "NeedscrewdriverText", ["screwout3.tag", "*/skruvplattaOutside.skruv3"]),
    ("screwout4", "yard", (46.5, 46.25), "havescrewdriver", "NeedscrewdriverText", ["screwout4.tag", "*/skruvplattaOutside.skruv4"]),
    ("camera", "cellar", (19.8, 33.4), "haveHammare", "NeedhammerText",
     ["camera.active", "kameraBroken.active", "kameraSeeTrigger.active", "galler/BoxCollider.enabled", "prisonGallerColliders.active"]),
    ("giljocutarea", "ground", (39.0, 40.5), "havemelon", "cutThingsHereText",
     ["giljocutarea.active", "melonInPlace.active", "*/giljotinTrigger.meloninPlace", "*/pickUp.havemelon"]),
    ("brunn", "yard", (29.2, 64.0), "havebrunnsvev", "NeedWinchhandleText",
     ["brunnsvevInPlace.active", "*/playerVevar.vevInPlace", "brunn/BoxCollider.enabled", "*/pickUp.havebrunnsvev"]),
    ("Sprint1", "cellar", (13.6, 38.4), None, None, ["Sprint1.tag", "*/prisonDoorOpenClose.sprint1Bort"]),
    ("Sprint2", "cellar", (13.6, 38.4), None, None, ["Sprint2.tag", "*/prisonDoorOpenClose.sprint2Bort"]),
]


def turn_key(g, refused_first=False):
    """At the exit door: the front-door key in the hand and pressed (after a press without it, if asked)."""
    look(g, "exitdoor", "ground", (28.6, 23.4), dy=1.0)
    if refused_first:
        refuse(g, "exitdoor", "NeedHusnyckelText")
    hold(g, "haveexitKey")
    g.send("press pickUpButton")
    g.send("frames 2")


def use(g, name, storey, at, flag, hint, reads):
    print("use", name, file=sys.stderr)
    g.note(f"--- {name}")
    g.send(f"echo --- {name}")
    look(g, name, storey, at)
    for r in reads:
        g.send("get " + r)
    if hint:
        refuse(g, name, hint)
        for r in reads:
            g.send("get " + r)
    if flag:
        hold(g, flag)
    g.send("press pickUpButton")
    g.send("frames 2")
    for r in reads:
        g.send("get " + r)
    if flag:
        let_go(g, flag)
    g.send("wait 3.2")


def main():
    g = UseGame()
    g.note("Every use of an item on a lock or mechanism of the house, on Normal with the extra lock (all three extra locks on the door).")
    g.note("The player is put in front of each target and looks at it. A press without the item shows the hint and changes nothing. With the item")
    g.note("(its held flag set here) the use works, and the names it changes are read before and after.")
    g.note("Written by scripts/probes/walk-uses.py, which played it: every step below is what it sent.")
    g.send("prefs set twoLocksOnOff 1")
    g.send("prefs set randomNR 1")
    g.send("load Scene")
    g.send("wait 20")
    g.send("assert Player.active == true")
    g.note("Mordra stays away: this is about the locks")
    g.send("set MordraParent.active false")
    g.send("get extraLock.active")
    g.send("get extraLockHard.active")
    g.send("get extraLockExtreme.active")

    # The door plank: two blows, the second aimed where it hangs after the first.
    for name, storey, at, flag, hint, reads in USES[:2]:
        use(g, name, storey, at, flag, hint, reads)
    g.note("--- planka: two blows")
    g.send("echo --- planka")
    look(g, "planka", "ground", (28.0, 23.4))
    refuse(g, "planka", "NeedhammerText")
    hold(g, "haveHammare")
    for r in ["*/CheckExitDoor.planka1Bort", "*/CheckExitDoor.planka2Bort", "*/CheckExitDoor.counter", "planka.tag"]:
        g.send("get " + r)
    g.send("press pickUpButton")
    g.send("wait 1.5")
    for r in ["*/CheckExitDoor.planka1Bort", "*/CheckExitDoor.planka2Bort", "*/CheckExitDoor.counter", "planka.tag", "planka/HingeJoint.IsHolding", "planka.position"]:
        g.send("get " + r)
    aim(g, target_point(g, "planka"))
    g.send("assert */pickUp.mittenRing.active == true")
    g.send("press pickUpButton")
    g.send("wait 1.5")
    for r in ["*/CheckExitDoor.planka1Bort", "*/CheckExitDoor.planka2Bort", "*/CheckExitDoor.counter", "planka.tag", "planka.position"]:
        g.send("get " + r)
    let_go(g, "haveHammare")
    g.send("wait 3.2")

    g.note("--- exitdoor before every lock is open")
    g.send("echo --- exitdoor")
    turn_key(g, refused_first=True)
    g.send("assert */pickUp.CantopenDoorYetText.active == true")
    let_go(g, "haveexitKey")
    g.send("wait 3.2")
    g.send("assert */pickUp.CantopenDoorYetText.active == false")

    for name, storey, at, flag, hint, reads in USES[2:]:
        use(g, name, storey, at, flag, hint, reads)
        if name == "PlankaVind":
            g.note("the plank lies on the loft's floor: a plank to carry")
            aim(g, target_point(g, "PlankaVind"))
            g.send("assert */pickUp.plankText.active == true")
            g.send("press pickUpButton")
            g.send("frames 1")
            g.send("assert */pickUp.haveplanka == true")
            g.send("set */pickUp.haveplanka false")
            g.send("set */pickUp.planka.active false")
            g.send("set */pickUp.dropObjectButton.active false")
        if name == "brunn":
            g.note("the well's stones are still solid with the handle on: walking at the well stops at its rim")
            g.send("set Player.rotation (0, 270, 0)")
            g.send("axis Vertical 1")
            g.send("frames 90")
            g.send("axis Vertical 0")
            g.send("get Player.position")
            g.send("wait 3")
            g.send("assert */startNewDay.daysCounter == 1")
            g.send("assert Player.active == true")
        if name == "giljocutarea":
            g.note("the lever drops the blade: the melon is cut and the key inside shows")
            aim(g, target_point(g, "giljotinspak"))
            g.send("assert openDoorButton.active == true")
            g.send("press openDoorButton")
            g.send("wait 2")
            g.send("get deladMelon.active")
            g.send("get keyShow.active")
            g.send("get keyShow.tag")

    g.note("--- lockmotor: the lever lock's motor, not worked here")
    g.send("echo --- lockmotor")
    look(g, "lockmotor", "ground", (30.2, 23.0))
    g.send("press pickUpButton")
    g.send("frames 1")
    g.send("assert */pickUp.NeedFindSwitchText.active == true")
    g.send("get lockmotor.tag")
    g.send("wait 3.2")

    g.note("--- stortkugg: the big gear in the playhouse, the second cogwheel first")
    g.send("echo --- stortkugg")
    look(g, "stortkugg", "yard", (9.0, 63.9))
    refuse(g, "stortkugg", "SomethingMissingHereText")
    for flag, shown in [("havekugg2", "kugg2inPlace"), ("havekugg1", "kugg1inPlace")]:
        hold(g, flag)
        g.send("press pickUpButton")
        g.send("frames 2")
        for r in [f"*/pickUp.{flag}", "*/pickUp.kugg1OK", "*/pickUp.kugg2OK", shown + ".active", "stortkugg.tag", "playHouseLucka/Animation.isPlaying"]:
            g.send("get " + r)

    g.note("--- the painting with its pieces missing")
    g.send("echo --- tavla")
    look(g, "tavla", "upper", (24.0, 45.2))
    g.send("press pickUpButton")
    g.send("frames 1")
    g.send("assert */pickUp.missinTavelbitarText.active == true")
    g.send("get tavla.tag")
    g.send("echo --- done")

    g.close()
    g.write("uses-each.txt")


def door_lock(g, name, at, flag, reads):
    look(g, name, "ground", at)
    hold(g, flag)
    g.send("press pickUpButton")
    g.send("frames 2")
    for r in reads:
        g.send("get " + r)
    if name not in ("batteryholder",):
        let_go(g, flag)


def alpha(text):
    return float(text.rstrip(")").split(",")[-1])


def escape(windowed=False):
    """The exit door from a fresh store on Normal with the extra lock: its locks opened at the door, the
    key refused while one is shut, then the escape, the end scene and the title. In the window it takes
    the pictures of the door, the escape and both endings."""
    g = UseGame(windowed)
    g.note("The exit door on Normal with the extra lock: every lock is opened at the door (the items' held flags set here,")
    g.note("the lever in the loft pulled), the key is refused while the code padlock is still on, then the door opens:")
    g.note("the player is stopped, the screen goes black, \"EndScene\" plays the first ending and the title comes back.")
    g.note("Written by scripts/probes/walk-uses.py, which played it.")
    g.send("prefs set twoLocksOnOff 1")
    g.send("prefs set teddyInPlace 0")
    g.send("load Scene")
    g.send("wait 20")
    g.send("set MordraParent.active false")
    g.send("get */CheckExitDoor.extraLockPlaced")
    stand(g, "ground", 28.0, 24.5)
    aim(g, (28.0, 1.7, 20.6))
    g.shot("uses-door-locked")
    door_lock(g, "bluekabel", (26.4, 23.0), "haveAvbitare", ["*/CheckExitDoor.lampa1ok", "LampaDoor1/MeshRenderer.enabled"])
    g.note("the cellar's cable, the other lamp")
    use(g, "bluekabelcellar", "cellar", (41.0, 36.0), "haveAvbitare", None, ["*/CheckExitDoor.lampa2ok"])
    look(g, "planka", "ground", (28.0, 23.4))
    hold(g, "haveHammare")
    g.send("press pickUpButton")
    g.send("wait 1.5")
    aim(g, target_point(g, "planka"))
    g.send("press pickUpButton")
    g.send("wait 1.5")
    let_go(g, "haveHammare")
    door_lock(g, "hanglock", (28.9, 22.8), "havehanglockKey", ["*/CheckExitDoor.hangLockBort"])
    door_lock(g, "batteryholder", (25.6, 22.8), "havebattery", ["*/CheckExitDoor.batteryLockOk"])
    g.note("the lever in the east loft, behind the fan")
    use(g, "spak", "attic", (41.3, 40.0), None, None, ["*/CheckExitDoor.extremeLockOk"])
    g.send("get */CheckExitDoor.counter")

    g.note("the key while the code padlock is still on")
    turn_key(g)
    g.send("assert */pickUp.CantopenDoorYetText.active == true")
    g.send("assert */pickUp.playerTaken == false")
    g.shot("uses-cannot-open")
    let_go(g, "haveexitKey")
    g.send("wait 3.2")
    door_lock(g, "dpadlock", (27.2, 22.5), "havepadlockCode", ["*/CheckExitDoor.DpadlockBort"])
    stand(g, "ground", 28.0, 24.5)
    aim(g, (28.0, 1.7, 20.6))
    g.send("wait 1")
    g.shot("uses-door-open")

    g.note("every lock open: the key opens the door")
    for f in ["lampa1ok", "lampa2ok", "planka1Bort", "planka2Bort", "hangLockBort", "DpadlockBort", "batteryLockOk", "extremeLockOk", "extraLockPlaced"]:
        g.send(f"get */CheckExitDoor.{f}")
    turn_key(g)
    for r in ["*/pickUp.playerTaken", "*/openDoors.playerTaken", "*/FPSControllerNEW.forwardSpeed", '"Main Camera"/CameraFollowExample.enabled',
              "*/EnemyAIMordra.enabled", "joystick.active", "*/CheckExitDoor.blackScreenTexture.active", "*/pickUp.pickUpButton.active"]:
        g.send("get " + r)
    g.send("assert */pickUp.playerTaken == true")
    g.until(lambda: alpha(g.get("*/CheckExitDoor.blackScreen.color")) > 0.22)
    g.shot("uses-escape")
    g.send("wait 0.5")
    g.send("wait 5")
    g.send("scene")
    g.send("wait 1")
    g.send("scene")
    g.send("assert */startEndScene.cam1.active == true")
    start, cam = g.vec("mordraAnim.position"), g.vec("cam1.position")
    # She comes down the path at the camera: the picture when she is a third of the way.
    g.until(lambda: math.dist(g.vec("mordraAnim.position"), start) > 0.33 * math.dist(start, cam))
    g.shot("ending-1")
    g.send("wait 16")
    g.send("scene")

    g.note("the second ending, for a player who once laid the teddy in the cradle: a second game, its locks set open here")
    g.send("prefs set teddyInPlace 1")
    g.send("load Scene")
    g.send("wait 20")
    g.send("set MordraParent.active false")
    for f in ["lampa1ok", "lampa2ok", "planka1Bort", "planka2Bort", "hangLockBort", "DpadlockBort", "batteryLockOk", "extremeLockOk"]:
        g.send(f"set */CheckExitDoor.{f} true")
    turn_key(g)
    g.send("assert */pickUp.playerTaken == true")
    g.send("wait 6.5")
    g.send("scene")
    g.send("assert */startEndScene.cam2.active == true")
    g.send("assert */startEndScene.mordra1.active == false")
    g.until(lambda: g.get("*/startEndScene.tessalineFade") == "true")
    g.send("frames 10", record=False)
    g.shot("ending-2")
    g.send("wait 15")
    g.send("scene")
    g.close()
    if not windowed:
        g.write("uses-escape.txt")


if __name__ == "__main__":
    which = sys.argv[1] if len(sys.argv) > 1 else "all"
    if which in ("all", "each"):
        main()
    if which in ("all", "escape"):
        escape()
    if which in ("all", "shots"):
        escape(windowed=True)
