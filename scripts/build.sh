# Sourced by play.sh and test.sh. Builds in Release, saying first when the packages have to be downloaded, and shows the
# build's own progress on a terminal.

build_release() {
    [ -e "$root/src/TokenHall.Desktop/obj/project.assets.json" ] ||
        echo "The first build downloads about 340 MB of packages, which takes from half a minute to a few minutes." >&2
    if [ -t 1 ]; then
        dotnet build "$@" -c Release --nologo
    else
        local output
        output=$(dotnet build "$@" -c Release --nologo -v quiet 2>&1) || { echo "$output" >&2; return 1; }
    fi
}
