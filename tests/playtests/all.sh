#!/usr/bin/env bash
# Runs every playtest against the release build, several at a time. Needs a display; test.sh provides one.
set -uo pipefail
cd "$(dirname "$0")/../.."
export playtest=artifacts/bin/Valkor.Playtest/release/Valkor.Playtest.dll
play() { dotnet "$playtest" "$@"; }
failed=0

find tests/playtests -name '*.play' | sort | LP_NUM_THREADS=2 xargs -P "$(nproc)" -I {} \
    sh -c 'dotnet "$playtest" run {} --window --out "out/$(basename {} .play)"' || failed=1

# The same script and seed must end in the same state, with and without the window.
same_twice() {
    local without with
    without=$(play run "$1") && with=$(play run "$1" --window --out out/twice) && [ "$without" = "$with" ] && return
    echo "$1 went two ways: '$without' and '${with:-}'"
    return 1
}
same_twice tests/playtests/engine.play || failed=1
play range || failed=1
play level-data || failed=1

exit $failed
