#!/bin/bash
# Records a played windowed session: the game in a window on a virtual screen of its own, driven by real
# mouse and key events (xdotool), with --record-input. Then replays it headless twice and prints the lines.
#   scripts/record-session.sh [OUT.rec] [FRAMES]
# Needs Xvfb and xdotool (Debian: xvfb, xdotool).
set -eu
OUT=${1:-docs/replays/windowed-session.rec}
FRAMES=${2:-4200}
DISP=:${SESSION_DISPLAY:-79}
WORK=$(mktemp -d)
Xvfb "$DISP" -screen 0 1280x720x24 >/dev/null 2>&1 &
XPID=$!
trap 'kill $XPID 2>/dev/null; rm -rf "$WORK"' EXIT
sleep 1
dotnet build src/Mordra.Desktop -c Release -v quiet >/dev/null
DISPLAY=$DISP dotnet run --project src/Mordra.Desktop -c Release --no-build -- --prefs "$WORK/settings.json" \
  --record-input "$OUT" --frames "$FRAMES" >"$WORK/out.txt" 2>"$WORK/err.txt" &
GAME=$!
export DISPLAY=$DISP
for _ in $(seq 1 50); do WID=$(xdotool search --name Mordra 2>/dev/null | head -1 || true); [ -n "$WID" ] && break; sleep 0.2; done
sleep 2
xdotool windowfocus "$WID"
hold() { xdotool keydown "$1"; sleep "$2"; xdotool keyup "$1"; }
# Accept on the first start's consent, the title's Play, then "Go in" on the play page (each click held a
# moment: one shorter than a frame is not seen).
click() { xdotool mousemove "$1" "$2" mousedown 1; sleep 0.15; xdotool mouseup 1; }
click 410 563; sleep 4
click 281 251; sleep 1.5
click 475 566
sleep 29                                  # the first morning's opening
hold w 2.0                                # towards the bedroom door
hold a 0.3; sleep 0.8                     # in front of it
hold f 0.2; sleep 1.6                     # open it
hold w 1.8                                # out into the corridor
xdotool mousemove 900 300; sleep 0.3      # look right (east) with the right button held
xdotool mousedown 3; sleep 0.1
for _ in $(seq 1 10); do xdotool mousemove_relative -- 30 0; sleep 0.03; done
xdotool mouseup 3
hold w 1.5
xdotool key c; sleep 0.6; hold w 1.0; xdotool key c; sleep 0.6
xdotool key space; sleep 0.12; xdotool key space; sleep 1
xdotool key F10; sleep 0.8                # the settings page over play: the game waits
xdotool key Down; sleep 0.3; xdotool key Left; sleep 0.3; xdotool key Escape; sleep 0.5
hold w 1.2
hold d 0.6
wait $GAME
cat "$WORK/out.txt"
for _ in 1 2; do dotnet run --project src/Mordra.Desktop -c Release --no-build -- --headless --replay "$OUT" 2>/dev/null; done
