#!/usr/bin/env bash
# Builds the game and starts it with the given arguments.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"
need_game_packages
install_missing

echo "Building Token Hall..." >&2
output=$(dotnet build "$root/src/TokenHall.Desktop" -c Release --nologo -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
exec dotnet "$root/src/TokenHall.Desktop/bin/Release/net10.0/TokenHall.dll" "$@"
