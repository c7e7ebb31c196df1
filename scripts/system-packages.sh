# Sourced by play.sh and test.sh. Installs the system packages that a Linux machine lacks, or names them.

missing=()

need_command() { command -v "$1" >/dev/null || missing+=("$2"); }
need_library() { grep -qF "$1" <<<"$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null)" || missing+=("$2"); }
need_font() { [ -n "$(fc-list "$1" 2>/dev/null)" ] || missing+=("$2"); }

need_game_packages() {
    if ! command -v dotnet >/dev/null; then
        echo "The .NET 10 SDK is missing. Install it and run this again." >&2
        exit 1
    fi
    [ "$(uname)" = Linux ] || return 0
    # The SDK needs ICU, whose package has the release in its name, and the save's cipher needs OpenSSL.
    need_library libicuuc.so '^libicu[0-9]+$'
    need_library libssl.so libssl3
    need_library libGL.so.1 libgl1
    need_library libX11.so.6 libx11-6
    need_library libXext.so.6 libxext6
    need_library libXcursor.so.1 libxcursor1
    need_library libXfixes.so.3 libxfixes3
    need_library libXi.so.6 libxi6
    need_library libXrandr.so.2 libxrandr2
    need_command fc-list fontconfig
    need_font Quicksand fonts-quicksand
    need_font "WenQuanYi Micro Hei" fonts-wqy-microhei
}

install_missing() {
    [ ${#missing[@]} -gt 0 ] || return 0
    if command -v apt-get >/dev/null; then
        echo "Installing missing system packages: ${missing[*]}" >&2
        local as_root=(env DEBIAN_FRONTEND=noninteractive)
        [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
        local apt=("${as_root[@]}" apt-get -qq -o DPkg::Lock::Timeout=120)
        "${apt[@]}" update || true
        "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
    fi
    echo "Please install these system packages (by their Debian names): ${missing[*]}" >&2
}
