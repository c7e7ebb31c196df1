# Sourced by play.sh and test.sh. Builds in Release, saying first when the packages have to be downloaded, and shows the
# build's own progress on a terminal. It starts no build server, so that no compiler or build node outlives the build.

build_release() {
    # NuGet keeps the packages for every tree of the machine's user, so one of them tells whether they have all come.
    local skia
    skia=$(sed -nE 's/.*Include="SkiaSharp" Version="([^"]+)".*/\1/p' "$root/Directory.Packages.props")
    [ -d "${NUGET_PACKAGES:-$HOME/.nuget/packages}/skiasharp/$skia" ] ||
        echo "The first build downloads about 340 MB of packages, which can take some minutes." >&2
    if [ -t 1 ]; then
        dotnet build "$@" -c Release --nologo --disable-build-servers
    else
        local output
        output=$(dotnet build "$@" -c Release --nologo -v quiet --disable-build-servers 2>&1) || { echo "$output" >&2; return 1; }
    fi
}
