#!/usr/bin/env bash
# Plays the Windows release under Wine on a virtual screen, with the keyboard, as a player would, and keeps screenshots:
#   1 the studio's logo   2 the main menu   3 the first level   4 the garage, back at base   5 the menu again
#   6 the options, with the music turned down   7 on a second start, the same options, read back from the save
# It fails where the music was not turned down, or not read back.
# It installs Wine where it is missing, unpacks the archive into a folder of its own, and plays it in a Wine of its own, so
# neither this checkout nor your own Wine is touched. It makes the archive first unless one is given.
#
#   tools/play-windows-build.sh [ARCHIVE.zip]
#   SCREEN=:12 SHOTS=some/folder tools/play-windows-build.sh      the X display to start, and where the pictures go
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
cd "$root"
source tools/setup.sh

need_packages wine64 xvfb xdotool imagemagick unzip
wine=/usr/lib/wine/wine64
[ -x "$wine" ] || wine=$(command -v wine64 || command -v wine)

archive=${1:-}
if [ -z "$archive" ]; then
    ./release win-x64 >/dev/null
    archive=$(ls artifacts/release/DuskQuirion-*-win-x64.zip)
fi
archive=$(realpath "$archive")
screen=${SCREEN:-:99}
shots=$(realpath -m "${SHOTS:-artifacts/wine}")
mkdir -p "$shots"
rm -f "$shots"/[1-7]-*.png

work=$(mktemp -d)
export DISPLAY=$screen WINEPREFIX=$work/wine WINEDEBUG=-all WINEDLLOVERRIDES="mshtml=d"
game="" xvfb=""
finish() {
    [ -z "$game" ] || kill "$game" 2>/dev/null || true
    "$(dirname "$wine")/wineserver" -k 2>/dev/null || wineserver -k 2>/dev/null || true
    [ -z "$xvfb" ] || kill "$xvfb" 2>/dev/null || true
    rm -rf "$work"
}
trap finish EXIT

say() { echo "$*" >&2; }
fail() {
    say "FAILED: $*"
    [ ! -f "$work/game.log" ] || tail -n 20 "$work/game.log" >&2
    exit 1
}

unzip -q "$archive" -d "$work/unpacked"
Xvfb "$screen" -screen 0 1920x1080x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb=$!
sleep 1
kill -0 "$xvfb" 2>/dev/null || fail "Xvfb could not start on $screen (is it taken? choose another with SCREEN=)"

say "Making a Wine of its own (a minute the first time)"
"$wine" wineboot --init >"$work/wineboot.log" 2>&1
save_folder="$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/DuskQuirion"

window=""
start_game() {
    (cd "$work/unpacked/DuskQuirion" && exec "$wine" DuskQuirion.exe) >>"$work/game.log" 2>&1 &
    game=$!
    window=$(timeout 60 xdotool search --sync --name '^Dusk Quirion$' | head -n 1) || fail "no window came up"
    xdotool windowfocus "$window" 2>/dev/null || true
}

shot() {
    import -window "$window" "$shots/$1.png"
    say "  $shots/$1.png"
}

key() {
    for name in "$@"; do
        xdotool key --clearmodifiers "$name"
        sleep 0.4
    done
}

# The game ends as when the player closes its window.
quit_game() {
    key alt+F4
    for _ in $(seq 30); do
        kill -0 "$game" 2>/dev/null || { game=""; return; }
        sleep 1
    done
    fail "the game did not close"
}

# How much of a slider of the options screen is lit, from 0 to 1: music is the second row, effects the third. The places are
# fractions of the window, which shows the game's 16:9 picture whole.
lit() {
    local size width height row=$2
    size=$(identify -format '%w %h' "$shots/$1.png")
    read -r width height <<<"$size"
    local area="$((width * 203 / 1000))x$((height * 8 / 1000))"
    area+="+$((width * 559 / 1000))+$((height * row / 1000))"
    convert "$shots/$1.png" -crop "$area" +repage -fuzz 25% -fill white -opaque '#c8f032' -fill black +opaque white \
        -format '%[fx:mean]' info:
}
music_is_down() {
    awk -v music="$(lit "$1" 324)" -v effects="$(lit "$1" 404)" 'BEGIN { exit !(effects > 0.8 && music < 0.2) }'
}

# Keys pressed in the middle of a fade are lost, so the ones that may come too early are pressed again and again: K is no
# game key, but skips the story as soon as it can be skipped; Enter does nothing in flight.
press_for() {
    local seconds=$1 name=$2
    for _ in $(seq "$seconds"); do
        xdotool key --clearmodifiers "$name"
        sleep 1
    done
}

to_menu() {
    press_for 45 k
    sleep 4
}

say "First start"
start_game
sleep 2.5
shot 1-logo
to_menu
shot 2-menu
key Return                                  # play
press_for 25 Return                         # past the loading and the controls
xdotool keydown space; sleep 3; xdotool keyup space
shot 3-first-level
key Escape; sleep 2
key Down Down Down Down Return              # pause, main menu
sleep 15
shot 4-back-at-base
key Escape; sleep 4
shot 5-menu-again
key Left Left Left Right Right Return       # options
sleep 3
key Down Left Left Left Left Left Left Left Left Left Left   # music all the way down
shot 6-options-changed
music_is_down 6-options-changed || fail "the music was not turned down: see $shots/6-options-changed.png"
key Escape; sleep 3
quit_game
[ -s "$save_folder/dat.sav" ] || fail "no save was written to $save_folder"
say "The save: ${save_folder#"$WINEPREFIX/"}/dat.sav ($(stat -c %s "$save_folder/dat.sav") bytes)"

say "Second start"
start_game
to_menu
key Left Left Left Right Right Return       # options
sleep 3
shot 7-options-read-back
music_is_down 7-options-read-back ||
    fail "the second start did not read the music back from the save: see $shots/7-options-read-back.png"
quit_game

say "Done. What the game and Wine said, less the sound library's complaints:"
grep -v '^ALSA lib' "$work/game.log" >&2 || true
