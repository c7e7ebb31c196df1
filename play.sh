#!/usr/bin/env bash
# Builds the game and starts it with the given arguments.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"
source "$root/scripts/build.sh"
need_game_packages
install_missing

echo "Building Token Hall..." >&2
build_release "$root/src/TokenHall.Desktop"
exec dotnet "$root/src/TokenHall.Desktop/bin/Release/net10.0/TokenHall.dll" "$@"
