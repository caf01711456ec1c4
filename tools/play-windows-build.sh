#!/usr/bin/env bash
# Plays the Windows release under Wine on a virtual screen, with the keyboard, as a player would, and keeps screenshots:
#   1 the studio's logo   2 the main menu   3 the first level   4 the garage, back at base   5 the menu again
#   6 the options, with the music turned down   7 on a second start, the same options, read back from the save
# It fails where the music was not turned down, or not read back, and as tools/wine.sh says: on a crash, a window that is
# gone, a failure in the game's log or a step that never comes. It installs Wine where it is missing, unpacks the archive
# into a folder of its own, and plays it in a Wine of its own, so neither this checkout nor your own Wine is touched. It
# makes the archive first unless one is given.
#
#   tools/play-windows-build.sh [ARCHIVE.zip]
#   SCREEN=:12 SHOTS=some/folder tools/play-windows-build.sh      the X display to start, and where the pictures go
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
cd "$root"
source tools/setup.sh
source tools/wine.sh

archive=${1:-}
if [ -z "$archive" ]; then
    ./release win-x64 >/dev/null
    archive=$(ls artifacts/release/DuskQuirion-*-win-x64.zip)
fi
archive=$(realpath "$archive")
shots=$(realpath -m "${SHOTS:-artifacts/wine}")
mkdir -p "$shots"
rm -f "$shots"/[1-7]-*.png

wine_begin "$archive" "${SCREEN:-:99}"

picture() {
    shot "$shots/$1.png"
    say "  $shots/$1.png"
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

to_menu() {
    step "the main menu"
    expect_scene CarSelect
    wait_for_scene CarSelect 90 k           # K is no game key, but skips the story as soon as it can be skipped
    pause_for 4
}

say "First start"
expect_scene LumivexAnimation
start_game
step "the studio's logo"
wait_for_scene LumivexAnimation 60
pause_for 2
picture 1-logo
to_menu
picture 2-menu
step "the first level"
expect_scene GameLevel
wait_for_scene GameLevel 90 Return          # play
press_for 8 Return                          # past the controls; in flight it does nothing
xdotool keydown space; pause_for 3; xdotool keyup space
picture 3-first-level
step "back to the base, through the pause"
expect_scene CarSelect
keys Escape; pause_for 2
keys Down Down Down Down Return             # main menu
wait_for_scene CarSelect 90
pause_for 8
picture 4-back-at-base
step "the main menu again"
keys Escape; pause_for 4
picture 5-menu-again
step "the options"
keys Left Left Left Right Right Return      # options
pause_for 3
keys Down Left Left Left Left Left Left Left Left Left Left   # music all the way down
picture 6-options-changed
music_is_down 6-options-changed || fail "the music was not turned down: see $shots/6-options-changed.png"
keys Escape; pause_for 3
quit_game
[ -s "$save_folder/dat.sav" ] || fail "no save was written to $save_folder"
say "The save: ${save_folder#"$WINEPREFIX/"}/dat.sav ($(stat -c %s "$save_folder/dat.sav") bytes)"

say "Second start"
start_game
to_menu
step "the options, read back"
keys Left Left Left Right Right Return      # options
pause_for 3
picture 7-options-read-back
music_is_down 7-options-read-back ||
    fail "the second start did not read the music back from the save: see $shots/7-options-read-back.png"
quit_game

say "Done. What the game and Wine said:"
game_log >&2
