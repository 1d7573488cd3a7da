#!/usr/bin/env python3
"""Writes the item-layout probes: for each of the five layouts, a script in which the player walks through
the house with the walking axis, turns with the look axes, opens the doors on his way with the open-door
button, looks at items,
takes each, drops it and takes it up again.

The script is written by playing it: this program drives the headless game through `--script -`, reads
where the player stands and which way he looks after every step, and decides the next axis command from
that. Every command it sends is recorded, so the written script replays the same walk exactly (the game is
deterministic for a seed and its input).

    python3 scripts/probes/walk-items.py            # all five layouts
    python3 scripts/probes/walk-items.py 3          # layout 3 only

It writes scripts/probes/items-layout<N>.txt. Run a written script with
    dotnet run --project src/Mordra.Desktop -c Release -- --headless --prefs /tmp/p.json --script FILE
"""
import math
import os
import sys

from probegame import ROOT, Game


# Turn and walk rates at the default sensitivity and standing speed, per 1/60 s frame.
YAW_PER_FRAME = 3.0      # degrees per frame per unit of "Mouse X"
PITCH_PER_FRAME = 1.5    # degrees per frame per unit of "Mouse Y"
WALK_PER_FRAME = 5.0 / 60.0

# Heights of the player's middle standing on each storey.
GROUND, UPPER, CELLAR = 1.38, 5.58, -2.82


def wrap180(a):
    return (a + 180.0) % 360.0 - 180.0


def turn(g, axis, degrees, per_frame):
    """Holds the look axis for whole frames, then one part-frame, to turn by the given angle."""
    if abs(degrees) < 0.05:
        return
    sign = 1 if degrees > 0 else -1
    whole = int(abs(degrees) // per_frame)
    rest = abs(degrees) - whole * per_frame
    if whole:
        g.send(f"axis {axis} {sign}")
        g.send(f"frames {whole}")
    if rest > 0.01:
        g.send(f"axis {axis} {sign * rest / per_frame:.4f}")
        g.send("frames 1")
    g.send(f"axis {axis} 0")


def face(g, yaw):
    for _ in range(3):
        now = g.vec("Player.rotation")[1]
        delta = wrap180(yaw - now)
        if abs(delta) < 0.3:
            return
        turn(g, "Mouse X", delta, YAW_PER_FRAME)


def pitch(g, target):
    for _ in range(3):
        now = float(g.get('"Main Camera"/CameraFollowExample.rotationx'))
        delta = target - now
        if abs(delta) < 0.2:
            return
        turn(g, "Mouse Y", delta, PITCH_PER_FRAME)


def walk(g, x, z, tolerance=0.3):
    """Turns towards the point and walks there with the forward axis, a stretch at a time."""
    stuck = 0
    for _ in range(40):
        px, _, pz = g.vec("Player.position")
        dx, dz = x - px, z - pz
        d = math.hypot(dx, dz)
        if d < tolerance:
            return
        face(g, math.degrees(math.atan2(dx, dz)))
        frames = max(1, min(60, round(d / WALK_PER_FRAME)))
        g.send("axis Vertical 1")
        g.send(f"frames {frames}")
        g.send("axis Vertical 0")
        nx, _, nz = g.vec("Player.position")
        if math.hypot(x - nx, z - nz) > d - 0.05:
            stuck += 1
            if stuck > 3:
                raise RuntimeError(f"stuck at ({nx:.2f}, {nz:.2f}) on the way to ({x}, {z})")
    raise RuntimeError(f"never reached ({x}, {z})")


def route(g, points):
    for x, z in points:
        walk(g, x, z)


def door(g, name):
    """Looks at the door and presses the open-door button, as the player opens it."""
    g.note(f"open {name}")
    ex, ey, ez = g.vec('"Main Camera".position')
    dx, dy, dz = g.vec(name + ".position")
    face(g, math.degrees(math.atan2(dx - ex, dz - ez)))
    pitch(g, math.degrees(math.atan2(dy - ey, math.hypot(dx - ex, dz - ez))))
    g.send("frames 2")
    g.send("assert openDoorButton.active == true")
    # Stood back far enough that the leaf swings clear of him, then waits for it to be open.
    g.send("press openDoorButton")
    g.send("wait 2")


def look_at(g, target, check):
    """Turns and tilts the view onto a point and checks that the ring shows; tries a little around it."""
    ex, ey, ez = g.vec('"Main Camera".position')
    tx, ty, tz = target
    yaw = math.degrees(math.atan2(tx - ex, tz - ez))
    horiz = math.hypot(tx - ex, tz - ez)
    up = math.degrees(math.atan2(ty - ey, horiz))
    for dyaw, dup in [(0, 0), (0, 1.5), (0, -1.5), (1.5, 0), (-1.5, 0), (0, 3), (0, -3), (2.5, 1.5), (-2.5, 1.5)]:
        face(g, yaw + dyaw)
        pitch(g, up + dup)
        g.send("frames 2")
        if g.get("*/pickUp.mittenRing.active") == "true" and check():
            return
    raise RuntimeError(f"the ring never showed for {target}")


def centre(g, name):
    """Where to look on an item: the middle of its collider."""
    px, py, pz = g.vec(name + ".position")
    for collider in ("BoxCollider", "SphereCollider"):
        c = g.get(f"{name}/{collider}.center")
        if c != "<missing>":
            cx, cy, cz = (float(v) for v in c.strip("()").split(","))
            return (px, py + cy, pz)
    return (px, py, pz)


def take_and_again(g, name, world, tag, hand, flag, label, keep=True):
    """Looks at an item, takes it, drops it and takes the dropped copy again."""
    g.note(f"--- {name}: look, take, drop, take again")
    g.send(f"echo --- {name} ({tag})")
    g.send(f"get {name}.tag")
    look_at(g, centre(g, name), lambda: label is None or g.get(f"{label}.active") == "true")
    g.send("assert */pickUp.mittenRing.active == true")
    g.send("assert */pickUp.pickUpButton.active == true")
    if label:
        g.send(f"assert {label}.active == true")
    g.send("press pickUpButton")
    g.send(f"assert */pickUp.{flag} == true")
    g.send(f"assert {hand}.active == true")
    g.send(f"assert {name}.active == <missing>")
    g.send("assert dropObjectButton.active == true")
    if label:
        g.send(f"assert {label}.active == false")
    # Turned away a little first, so the copy does not land on what the take put down.
    face(g, g.vec("Player.rotation")[1] + 60)
    g.send("press dropObjectButton")
    g.send(f"assert */pickUp.{flag} == false")
    g.send(f"assert {hand}.active == false")
    copy = f'"{world}(Clone)"'
    g.send(f"exists {world}(Clone)")
    g.send("wait 1.5")
    g.send(f"get {copy}.position")
    g.send(f"get {copy}.tag")
    look_at(g, centre(g, copy), lambda: label is None or g.get(f"{label}.active") == "true")
    g.send("press pickUpButton")
    g.send(f"assert */pickUp.{flag} == true")
    g.send(f"assert {hand}.active == true")
    g.send(f"assert {copy}.active == <missing>")
    if not keep:
        # A shotgun part would be laid on the gun table on the way back; it is left here instead.
        g.send("press dropObjectButton")
        g.send(f"assert */pickUp.{flag} == false")


# The items: object, template name, tag, hand-held model, held flag, label (None: it has none).
MESSAGE = ("Message", "Message", "message", "message", "havemessage", None)
VAS = ("Vas", "Vas", "vas", "vas", "havevas", None)
VAS2 = ("Vas2", "Vas2", "vas2", "vas2", "havevas2", None)


def part(name, n):
    return (name, f"GunDel{n}", f"shotgunp{n}", f"gunDel{n}", f"havegunDel{n}", "PartOfShotgunText")


# Ways through the house, as points on the floor (x, z) and doors opened on the way.
def to_message(g):
    route(g, [(21.0, 23.3)])


def sr1_to_north_corridor(g):
    route(g, [(18.0, 27.0), (17.2, 29.0)])
    door(g, "doorSR1")
    route(g, [(17.2, 34.25), (25.8, 34.25), (25.8, 43.0), (25.8, 45.6)])


def north_corridor_to_nursery(g):
    route(g, [(18.0, 46.9)])
    door(g, "doorNursery")
    route(g, [(18.0, 42.3)])


def nursery_to_north_corridor(g):
    route(g, [(18.0, 42.3), (18.0, 46.0)])


def north_corridor_down_to_ground(g):
    route(g, [(34.5, 45.8), (34.5, 40.0), (34.5, 36.8), (34.5, 34.25)])


def corridor_to_rumbv(g):
    route(g, [(17.0, 33.1)])
    door(g, "door5")
    route(g, [(17.0, 37.6)])


def rumbv_to_corridor(g):
    route(g, [(17.0, 37.6), (17.0, 34.25)])


def corridor_to_hall(g):
    route(g, [(28.0, 34.25), (28.0, 31.5), (27.0, 31.0)])


def hall_to_livingroom(g):
    route(g, [(28.0, 31.5), (28.0, 34.25), (17.0, 35.4)])
    door(g, "door3")
    route(g, [(17.0, 30.5), (16.6, 29.4)])


def corridor_to_kitchen(g):
    route(g, [(41.8, 35.4)])
    door(g, "door4")
    route(g, [(42.3, 31.0), (41.5, 30.2), (41.5, 28.0), (41.3, 23.6)])


def kitchen_to_corridor(g):
    route(g, [(41.5, 28.0), (41.5, 30.2), (42.3, 31.0), (42.2, 34.25)])


def corridor_to_cellar_store(g):
    route(g, [(28.0, 33.1)])
    door(g, "cellarDoor")
    route(g, [(28.0, 37.0), (28.0, 41.0), (28.0, 45.3), (30.4, 44.9), (30.4, 34.0), (29.2, 34.0)])
    door(g, "door10")
    route(g, [(34.5, 34.0), (38.5, 30.0), (40.0, 24.5)])


LAYOUTS = {
    1: ("Layout 1 keeps its own items in drawers, the fridge, the safe, the vault, the cell, the attic, the yard and "
        "the duct, none of which opens on foot yet: the player takes the note in his room and the two vases that every "
        "layout has, and the layout's own items are shown to be in the house.",
        ["Winch_OP1", "Melon_OP1", "PhKey_OP1", "GunDel1_OP1", "HangKey_OP1", "Kugg1_OP1", "Cutter_OP1", "GunDel2_OP1",
         "Driver_OP1", "CarKey_OP1", "SafeKey_OP1", "Kugg2_OP1", "GunDel3_OP1"],
        lambda g: [to_message(g), take_and_again(g, *MESSAGE),
                   sr1_to_north_corridor(g), north_corridor_down_to_ground(g),
                   corridor_to_hall(g), take_and_again(g, *VAS2),
                   hall_to_livingroom(g), take_and_again(g, *VAS)]),
    2: ("Layout 2: the second shotgun part in the nursery and the melon in the back room, after the note.",
        ["SafeKey_OP2", "CarKey_OP2", "Cutter_OP2", "Melon_OP2", "Kugg2_OP2", "GunDel2_OP2", "Driver_OP2", "PhKey_OP2",
         "Kugg1_OP2", "Winch_OP2", "HangKey_OP2", "GunDel1_OP2", "GunDel3_OP2"],
        lambda g: [to_message(g), take_and_again(g, *MESSAGE),
                   sr1_to_north_corridor(g), north_corridor_to_nursery(g),
                   route(g, [(21.5, 40.3)]), take_and_again(g, *part("GunDel2_OP2", 2), keep=False),
                   nursery_to_north_corridor(g), north_corridor_down_to_ground(g),
                   corridor_to_rumbv(g), route(g, [(19.0, 38.5)]),
                   take_and_again(g, "Melon_OP2", "Melon", "melon", "melon", "havemelon", "melonText")]),
    3: ("Layout 3: the screwdriver in the nursery and the melon in the cellar store, after the note.",
        ["CarKey_OP3", "GunDel2_OP3", "Kugg2_OP3", "PhKey_OP3", "Driver_OP3", "GunDel3_OP3", "Melon_OP3", "HangKey_OP3",
         "Winch_OP3", "SafeKey_OP3", "Cutter_OP3", "Kugg1_OP3", "GunDel1_OP3"],
        lambda g: [to_message(g), take_and_again(g, *MESSAGE),
                   sr1_to_north_corridor(g), north_corridor_to_nursery(g),
                   route(g, [(13.6, 41.6)]),
                   take_and_again(g, "Driver_OP3", "Screwdriver", "screwdriver", "screwdriver", "havescrewdriver", "screwdriverText"),
                   nursery_to_north_corridor(g), north_corridor_down_to_ground(g),
                   corridor_to_cellar_store(g),
                   take_and_again(g, "Melon_OP3", "Melon", "melon", "melon", "havemelon", "melonText")]),
    4: ("Layout 4: the second shotgun part in the back room, after the note, and the vase on the hall table.",
        ["HangKey_OP4", "Melon_OP4", "GunDel2_OP4", "SafeKey_OP4", "PhKey_OP4", "Winch_OP4", "Kugg2_OP4", "CarKey_OP4",
         "GunDel3_OP4", "Driver_OP4", "Cutter_OP4", "Kugg1_OP4", "GunDel1_OP4"],
        lambda g: [to_message(g), take_and_again(g, *MESSAGE),
                   sr1_to_north_corridor(g), north_corridor_down_to_ground(g),
                   corridor_to_rumbv(g), route(g, [(16.5, 44.5)]), take_and_again(g, *part("GunDel2_OP4", 2)),
                   rumbv_to_corridor(g), corridor_to_hall(g), take_and_again(g, *VAS2)]),
    5: ("Layout 5: the screwdriver in the kitchen, after the note, and the vase on the hall table.",
        ["Melon_OP5", "Driver_OP5", "GunDel3_OP5", "Cutter_OP5", "Kugg2_OP5", "CarKey_OP5", "Winch_OP5", "Kugg1_OP5",
         "PhKey_OP5", "SafeKey_OP5", "HangKey_OP5", "GunDel1_OP5", "GunDel2_OP5"],
        lambda g: [to_message(g), take_and_again(g, *MESSAGE),
                   sr1_to_north_corridor(g), north_corridor_down_to_ground(g),
                   corridor_to_kitchen(g),
                   take_and_again(g, "Driver_OP5", "Screwdriver", "screwdriver", "screwdriver", "havescrewdriver", "screwdriverText"),
                   kitchen_to_corridor(g), corridor_to_hall(g), take_and_again(g, *VAS2)]),
}


def write(layout):
    text, own, walk_it = LAYOUTS[layout]
    g = Game("walk-items")
    try:
        g.send(f"prefs set randomNR {layout}")
        g.send("load Scene")
        g.send("prefs get randomNR")
        g.send("wait 20")
        g.send("assert Player.active == true")
        g.note("Mordra stays away: this walk is about the items")
        g.send("set MordraParent.active false")
        g.send(f"echo --- layout {layout}: its own items, and whether each lies in the house now")
        for name in own:
            g.send(f"get {name}.active")
        walk_it(g)
        g.send("echo --- done")
        g.send("get Player.position")
    finally:
        g.close()
    head = [f"# The items of layout {layout} from a fresh store, walked to with the forward axis and looked at with the look axes.",
            "# " + text,
            "# Written by scripts/probes/walk-items.py, which played it: every step below is what it sent."]
    path = os.path.join(ROOT, "scripts", "probes", f"items-layout{layout}.txt")
    with open(path, "w") as f:
        # The runner splits lines at semicolons, comments too.
        f.write("\n".join(line.replace(";", ",") if line.startswith("#") else line for line in head + g.script) + "\n")
    print("wrote", path)


if __name__ == "__main__":
    for n in [int(a) for a in sys.argv[1:]] or sorted(LAYOUTS):
        write(n)
