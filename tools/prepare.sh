# Shared by ./play, ./test and ./playtest: installs what this machine lacks, and nothing else.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

command -v dotnet >/dev/null || { echo "Lumora needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }

need_command() { command -v "$1" >/dev/null || missing+=("$2"); }

need_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1"* ]] || missing+=("$2"); }

need_drawing() {
    need_library libfontconfig.so.1 libfontconfig1
    need_command fc-list fontconfig
    [ -n "$(fc-list 'LXGW WenKai' 2>/dev/null)" ] || missing+=(fonts-lxgw-wenkai)
}

need_window() {
    need_library libX11.so.6 libx11-6
    need_library libXext.so.6 libxext6
    need_library libXcursor.so.1 libxcursor1
    need_library libXi.so.6 libxi6
    need_library libXfixes.so.3 libxfixes3
    need_library libXrandr.so.2 libxrandr2
}

need_virtual_display() {
    need_command Xvfb xvfb
    need_command xdotool xdotool
}

# Runs the checks that it is given. Elsewhere than on Debian and its kin, the game itself says what it lacks.
install_missing() {
    command -v apt-get >/dev/null || return 0
    missing=()
    for check in "$@"; do "$check"; done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing ${missing[*]}" >&2
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
    { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
        echo "Could not install them; going on without." >&2
}

# Builds a project in Release, and shows the build's output only if it fails.
build_release() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet -m:1 "${@:2}" 2>&1) || { echo "$output" >&2; exit 1; }
}

# Builds a program into artifacts/publish, compiled ahead of time so that it starts and opens its pages sooner.
# That takes one more package; where it cannot be had, the program is built without.
publish_release() {
    local publish=(dotnet publish "$root/$1" -c Release -v quiet -m:1 "${@:2}") output
    "${publish[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 ||
        output=$("${publish[@]}" 2>&1) || { echo "$output" >&2; exit 1; }
}
