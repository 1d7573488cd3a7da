#!/usr/bin/env python3
"""Writes puzzles-plates.txt: the sliding plates in the east loft solved by a player's taps.

The player stands north of the puzzle table looking down at the board; every tap lands on the screen point
of the plate next to the empty cell that the shortest solution moves next. The board's layout is read from
the house data; the screen points come from the camera's pose as the game reports it (position, pitch 50,
facing south, vertical field of view 60, 1280x720). Run from the repository root.
"""
import math, re
from collections import deque

ROW = next(l for l in open("src/Mordra.Content/House/Data/fittings.txt") if l.startswith("puzzle SlidePuzzle"))
LAYOUT = tuple(int(n) for n in re.search(r"layout=([\d,]+)", ROW).group(1).split(","))
BOARD = (40.0, 9.42, 44.0)          # the board's middle (SlidePuzzle.position)
CAMERA = (40.0, 10.586, 46.0)       # "Main Camera".position with the player at (40, 9.78, 46)
PITCH, FOV, W, H = 50.0, 60.0, 1280, 720
STEP = 0.5

def cell_world(i):
    """The board's cell i (reading order from the north: far row first, the player's left to right)."""
    r, col = divmod(i, 3)
    return (BOARD[0] + 0.5 - col * STEP, BOARD[1] + 0.055, BOARD[2] + r * STEP - 0.5)

def screen(p):
    # Camera facing south (-z) pitched down: its right is -x, its forward (0, -sin, -cos), its up (0, cos, -sin).
    d = [p[k] - CAMERA[k] for k in range(3)]
    s, c = math.sin(math.radians(PITCH)), math.cos(math.radians(PITCH))
    right = -d[0]
    up = d[1] * c - d[2] * s
    fwd = -d[1] * s - d[2] * c
    t = math.tan(math.radians(FOV / 2))
    return (W * (0.5 + 0.5 * right / (fwd * t * W / H)), H * (0.5 + 0.5 * up / (fwd * t)))

def solve(start, goal=(1, 2, 3, 4, 5, 6, 7, 8, 0)):
    prev = {start: None}
    q = deque([start])
    while q:
        s = q.popleft()
        if s == goal: break
        e = s.index(0)
        for j in (e - 3, e + 3, e - 1 if e % 3 else -1, e + 1 if e % 3 < 2 else -1):
            if 0 <= j < 9:
                t = list(s); t[e], t[j] = t[j], t[e]; t = tuple(t)
                if t not in prev: prev[t] = (s, j); q.append(t)
    moves, s = [], goal
    while prev[s]: s, j = prev[s]; moves.append(j)
    return moves[::-1]

lines = [
    "# The sliding plates in the east loft, solved by taps as a player would, from the house's layout.",
    "# Written by scripts/probes/plates.py (the shortest solution, each tap on the plate next to the gap).",
    "load Scene", "wait 20", "assert Player.active == true", "set MordraParent.active false",
    "set Player.position (40, 9.78, 46)", "set Player.rotation (0, 180, 0)",
    '# he looks down at the board from the north side of the table',
    'set "Main Camera"/CameraFollowExample.rotationx -50', "wait 0.5",
]
board = list(LAYOUT)
moves = solve(tuple(board))
lines.append(f"echo --- layout {','.join(map(str, LAYOUT))}: {len(moves)} moves")
for j in moves:
    n = board[j]
    x, y = screen(cell_world(j))
    lines += [f"echo plate {n}", f"tap {x:.0f} {y:.0f}", "wait 0.1"]
    e = board.index(0); board[e], board[j] = board[j], 0
    lines.append(f"assert platta{n}.position == ({cell_world(e)[0]:g}, 9.45, {cell_world(e)[2]:g})")
lines += ["echo --- every plate in its place"] + [f"assert platta{n}.position == ({cell_world(n - 1)[0]:g}, 9.45, {cell_world(n - 1)[2]:g})" for n in range(1, 9)]
open("scripts/probes/puzzles-plates.txt", "w").write("\n".join(lines) + "\n")
print(len(moves), "moves")
