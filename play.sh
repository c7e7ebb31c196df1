#!/usr/bin/env bash
# Builds the game and starts it with the given arguments.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"
need_game_packages
install_missing

dotnet build "$root/src/TokenHall.Desktop" -c Release --nologo -v quiet -clp:NoSummary >&2
exec dotnet "$root/src/TokenHall.Desktop/bin/Release/net10.0/TokenHall.dll" "$@"
