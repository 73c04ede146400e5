#!/usr/bin/env bash
# Starts the program as a player would, and presses Play with the X server's own pointer. Needs a display to itself.
# A busy machine may take minutes to start the level, so Play is pressed for up to three.
set -euo pipefail
cd "$(dirname "$0")/../.."
program=(dotnet artifacts/bin/Valkor.Desktop/release/Valkor.Desktop.dll)
data=$(mktemp -d)
trap 'kill ${game:-} 2>/dev/null || true; wait; rm -rf "$data"' EXIT
fail() { echo "real program FAILED: $1"; exit 1; }
has_started_a_level() { grep -qs analytics_last_level "$data"/*; }

refusal=$(env -u DISPLAY -u WAYLAND_DISPLAY "${program[@]}" --data-dir "$data" 2>&1) && fail "it claims to run without a display"
[[ $refusal == "Valkor cannot open its window"* ]] || fail "without a display it says: $refusal"

cp -r "$(dirname "${program[1]}")" "$data/broken"
sed -i '2s/$/: ]/' "$data/broken/assets/data/chests.yaml"
refusal=$(timeout 60 dotnet "$data/broken/Valkor.Desktop.dll" --data-dir "$data/broken" 2>&1) && fail "it plays on a broken file"
[[ $refusal == *"assets/data/chests.yaml:2: "* ]] || fail "of a broken file it says: $refusal"

"${program[@]}" --size 540x960 --data-dir "$data" &
game=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Valkor$')
sleep 8
has_started_a_level && fail "a level started before anything was pressed"
for _ in $(seq 180); do
    xdotool windowfocus "$window" mousemove --window "$window" 270 800 click 1
    sleep 1
    if has_started_a_level; then
        kill -TERM $game
        wait $game || fail "it did not quit cleanly"
        echo "real program: passed"
        exit 0
    fi
done
fail "pressing Play started no level"
