#!/bin/sh
# Photographs every area of the house with the real renderer in a window under a virtual screen.
# Usage: scripts/house-shots.sh [OUTPUT_DIR]   (default /work/shots/house; keep pictures out of the repo)
set -e
cd "$(dirname "$0")/.."
out="${1:-/work/shots/house}"
mkdir -p "$out"
dotnet build src/Mordra.Desktop -c Release -v quiet >/dev/null
dotnet build bench/Mordra.Bench -c Release -v quiet >/dev/null
probe="$(mktemp)"
# Once the first morning has begun, the house camera takes over from the bed's and its black and title are put away.
views="$(mktemp)"
dotnet bench/Mordra.Bench/bin/Release/net10.0/Mordra.Bench.dll house views "$out" > "$views"
{ head -n 1 "$views"; printf 'set HouseCamera/Camera.depth 1000\nset blackScreen.active false\nset allTexts.active false\n'; tail -n +2 "$views"; } > "$probe"
rm -f "$views"
xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Mordra.Desktop/bin/Release/net10.0/Mordra.Desktop.dll --scene Scene --script "$probe" | grep screenshot
rm -f "$probe"
