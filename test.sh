#!/usr/bin/env bash
# Checks the format, then runs the tests and every playtest. Pictures go to out/.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The playtests open real windows on a virtual screen, so they neither need a display nor disturb one.
packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)
if ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
    sudo=$([ "$(id -u)" = 0 ] || echo sudo)
    $sudo apt-get update -qq
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
fi

dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build -c Release -v quiet
dotnet test -c Release --no-build
xvfb-run -a -s '-noreset -screen 0 1280x1280x24' tests/playtests/all.sh
