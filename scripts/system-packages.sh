# Sourced by play.sh and test.sh. Installs the system packages that a Linux machine lacks, or stops and says how.

missing=()

need_command() { command -v "$1" >/dev/null || missing+=("$2"); }
need_file() { [ -e "$1" ] || missing+=("$2"); }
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

# Installs what is missing with one command, so that a user with sudo is asked for the password once. When that can't be
# done, or fails, nothing is built: the script stops and says what to run.
install_missing() {
    [ ${#missing[@]} -gt 0 ] || return 0
    local command="" how="Install them with the system's package manager (these are Debian's names)"
    if command -v apt-get >/dev/null; then
        local as_root=(env)
        command="apt-get install --no-install-recommends $(shell_words "${missing[@]}")"
        how="Install them as root"
        if [ "$(id -u)" != 0 ]; then
            # Without a terminal sudo can only fail, unless it still holds an earlier password.
            if command -v sudo >/dev/null && { [ -t 0 ] || sudo -n true 2>/dev/null; }; then
                as_root=(sudo env) command="sudo $command" how="Install them"
            else
                as_root=()
            fi
        fi
        if [ ${#as_root[@]} -gt 0 ]; then
            echo "Installing missing system packages: ${missing[*]}" >&2
            "${as_root[@]}" DEBIAN_FRONTEND=noninteractive sh -c '
                apt="apt-get -qq -o DPkg::Lock::Timeout=120"
                $apt update || true
                $apt install -y --no-install-recommends "$@" >/dev/null' sh "${missing[@]}" && return 0
        fi
    fi
    echo "These system packages are missing: ${missing[*]}. Nothing was built. $how, then run $0 again${command:+:}" >&2
    [ -z "$command" ] || echo "    $command" >&2
    exit 1
}

# Quotes the words that the shell would otherwise read as patterns.
shell_words() {
    local word quoted=()
    for word in "$@"; do
        if [[ $word =~ ^[[:alnum:].+-]+$ ]]; then quoted+=("$word"); else quoted+=("'$word'"); fi
    done
    echo "${quoted[*]}"
}
