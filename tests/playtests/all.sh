#!/usr/bin/env bash
# Runs every playtest against the release build, several at a time. Needs a display; test.sh provides one.
set -uo pipefail
cd "$(dirname "$0")/../.."
export LP_NUM_THREADS=2

play() { dotnet artifacts/bin/Valkor.Playtest/release/Valkor.Playtest.dll "$@"; }

script() { play run "tests/playtests/$1.play" --window --out "out/$1"; }

# The same script and seed must end in the same state, with and without the window.
same_twice() {
    local without with
    # Its pictures go apart from those of the script's own run, which may be writing them at the same time.
    without=$(play run "tests/playtests/$1.play") && with=$(play run "tests/playtests/$1.play" --window --out "out/twice/$1") &&
        [ "$without" = "$with" ] && echo "$1: the same twice" && return
    echo "$1 FAILED: it went two ways, '$without' and '${with:-}'"
    return 1
}

# There is one pointer to a display, so whatever uses it gets a display of its own. xvfb-run passes no shell
# functions on, so the command is spelled out.
with_real_pointer() {
    local screen=(xvfb-run -a -s '-noreset -screen 0 1920x1200x24')
    "${screen[@]}" tests/playtests/real-program.sh &&
        "${screen[@]}" dotnet artifacts/bin/Valkor.Playtest/release/Valkor.Playtest.dll run tests/playtests/fights/tutorial.play \
            --real-pointer --out out/real-pointer
}

# The bot plays every level, on a seed that changes from run to run so that chance falls another way each time. The seed
# is printed, and LEVEL_SEED=N plays the levels on it again.
level_seed=${LEVEL_SEED:-$((RANDOM % 10000 + 1))}
echo "The levels play on seed $level_seed"

export -f play script same_twice with_real_pointer
{
    printf '%s\n' with_real_pointer 'play campaign' 'play range' 'play level-data' 'same_twice app/engine' 'same_twice fights/combat' \
        'play monkey --minutes 4' 'play monkey --minutes 4 --level 12'
    seq 1 "$(find assets/levels -name '*.yaml' | wc -l)" | sed "s/.*/play level & --seed $level_seed/"
    find tests/playtests -name '*.play' -printf 'script %P\n' | sed 's/\.play$//' | sort
} | xargs -P "$(nproc)" -I {} bash -c '{}'
