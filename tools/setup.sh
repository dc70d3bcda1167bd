# Shared by ./play and ./test: installs the system packages that the machine lacks.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each need is PACKAGE:PROOF, the Debian package and what shows that it is there: a library, a font family or a command.
PLAY_NEEDS=(
    libfontconfig1:libfontconfig.so.1
    fontconfig:fc-list
    "fonts-noto-core:Noto Sans Thai"
    "fonts-noto-cjk:Noto Sans CJK KR"
    "fonts-noto-color-emoji:Noto Color Emoji"
    libx11-6:libX11.so.6
    libxext6:libXext.so.6
    libxcursor1:libXcursor.so.1
    libxi6:libXi.so.6
    libxfixes3:libXfixes.so.3
    libxrandr2:libXrandr.so.2
    libxss1:libXss.so.1
    libgl1:libGL.so.1
    libegl1:libEGL.so.1
    libpulse0:libpulse.so.0
)
TEST_NEEDS=(xvfb:Xvfb xdotool:xdotool x11-utils:xwininfo)
# The continuous build also starts the Windows build.
WINDOWS_NEEDS=(wine64:wineserver wine:wine)

is_present() {
    case $1 in
        *.so.*) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1 "* ]] ;;
        Noto*) [[ -n $(fc-list "$1" 2>/dev/null) ]] ;;
        *) command -v "$1" >/dev/null ;;
    esac
}

install_missing() {
    if ! command -v dotnet >/dev/null; then
        echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
    [[ $(uname) == Linux ]] || return 0

    local need missing=() as_root=()
    for need in "$@"; do
        is_present "${need#*:}" || missing+=("${need%%:*}")
    done
    ((${#missing[@]})) || return 0

    if ! command -v apt-get >/dev/null; then
        echo "Some things may not work without your system's counterparts of: ${missing[*]}" >&2
        return 0
    fi
    if ((EUID != 0)); then
        if ! sudo -n true 2>/dev/null; then
            echo "Run this first: sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
            exit 1
        fi
        as_root=(sudo -n)
    fi

    echo "Installing ${missing[*]}"
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds in silence, and shows the compiler's output only when there is something wrong.
build() {
    local output
    if ! output=$(dotnet build "$1" --configuration Release --verbosity quiet --disable-build-servers 2>&1); then
        echo "$output" >&2
        return 1
    fi
}
