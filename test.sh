#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
cd "$root"
source scripts/system-packages.sh
source scripts/build.sh
wine=/usr/lib/wine/wine64
need_game_packages
need_command Xvfb xvfb
need_command openbox openbox
need_command xdotool xdotool
need_command script bsdutils
need_file $wine wine64
install_missing

build_release

logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
names=()
pids=()

# Runs one check beside the others, keeping its output until it is over.
start() {
    "${@:2}" >"$logs/$1" 2>&1 &
    names+=("$1")
    pids+=($!)
}

publish() {
    dotnet publish src/TokenHall.Desktop -c Release -r "$1" --self-contained -o "$logs/$1" --nologo -v quiet --disable-build-servers
}

# The Windows build as a player would have it, under Wine.
windows_tests() {
    publish win-x64 && WINE=$wine WINDOWS_BUILD="$logs/win-x64" "${run_tests[@]}" tests/TokenHall.Desktop.Tests --filter "Build=Windows"
}

# The Mac builds can't be run here, but they must build.
mac_builds() { publish osx-arm64 && publish osx-x64; }

run_tests=(env DOTNET_CLI_UI_LANGUAGE=en dotnet test -c Release --no-build --nologo --disable-build-servers)
start formatting dotnet format --verify-no-changes --no-restore
start tests "${run_tests[@]}" tests/TokenHall.Tests --filter "Length!=Long"
start long-tests "${run_tests[@]}" tests/TokenHall.Tests --filter "Length=Long"
start desktop-tests "${run_tests[@]}" tests/TokenHall.Desktop.Tests --filter "Build!=Windows"
start windows-tests windows_tests
start mac-builds mac_builds

status=0
for i in "${!pids[@]}"; do
    result=passed
    wait "${pids[i]}" || { result=FAILED; status=1; }
    echo "== ${names[i]}: $result"
    cat "$logs/${names[i]}"
done

total() { cat "$logs"/*tests | sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(total Passed) passed, $(total Failed) failed"
exit $status
