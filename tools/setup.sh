# Shared by play, test and workbench: checks for the SDK, installs missing system packages, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || {
    echo "Dusk Quirion needs the .NET 10 SDK. Install it, and run this again." >&2
    exit 1
}

GRAPHICS_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
FONT_PACKAGES=(fonts-play fonts-wqy-microhei)

# Installs the Debian packages that are missing if that needs no password; otherwise says how, and fails.
# Other systems are taken to have what they need.
need_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    [ "$(id -u)" -eq 0 ] || as_root=(sudo -n "${as_root[@]}")
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq >&2 && "${as_root[@]}" apt-get install -y -qq "${missing[@]}" >/dev/null && return 0
    fi
    echo "Some packages are missing. Install them with:  sudo apt-get install ${missing[*]}" >&2
    return 1
}

# Builds a project, and shows the compiler's output only if that fails.
build() {
    local output
    [ -d artifacts/bin ] || echo "The first build draws the art and renders the music; it takes a minute or two." >&2
    output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || {
        echo "$output" >&2
        return 1
    }
}
