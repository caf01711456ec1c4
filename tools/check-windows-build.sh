#!/usr/bin/env bash
# Plays the Windows release under Wine for a little over three minutes, as a player would: the studio's logo, the main menu,
# the first level, flying and firing, a pause and back to the flight, then through the pause back to the base and the
# menu, and out. It fails if the game crashes, its window goes, its log says that something failed, or a step never comes.
# It makes the archive first unless one is given.
#
#   tools/check-windows-build.sh [ARCHIVE.zip]
#   SCREEN=:12 SHOTS=some/folder tools/check-windows-build.sh      the X display to start, and where the pictures go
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
shots=$(realpath -m "${SHOTS:-artifacts/wine-check}")
mkdir -p "$shots"
rm -f "$shots"/*.png

say "Playing $(basename "$archive") under Wine"
wine_begin "$(realpath "$archive")" "${SCREEN:-:98}"

expect_scene LumivexAnimation
start_game
step "the studio's logo"
wait_for_scene LumivexAnimation 60

step "the main menu"
expect_scene CarSelect
wait_for_scene CarSelect 90 k              # K is no game key, but skips the story as soon as it can be skipped
pause_for 4
shot "$shots/1-menu.png"

step "the first level"
expect_scene GameLevel
wait_for_scene GameLevel 90 Return        # play
press_for 8 Return                         # past the controls; in flight it does nothing

step "flying and firing"
fly 40
shot "$shots/2-flying.png"
pause_for 1
shot "$shots/3-flying.png"
moved=$(difference "$shots/2-flying.png" "$shots/3-flying.png")
awk -v moved="$moved" 'BEGIN { exit !(moved > 0.01) }' || fail "the picture stood still in flight ($moved of it changed)"

step "the pause"
keys Escape
pause_for 3
shot "$shots/4-paused.png"
pause_for 1
shot "$shots/5-paused.png"
moved=$(difference "$shots/4-paused.png" "$shots/5-paused.png")
awk -v moved="$moved" 'BEGIN { exit !(moved < 0.03) }' || fail "the game went on in the pause ($moved of the picture changed)"
keys Escape                                # back to the flight

step "flying and firing again"
fly $((175 - (SECONDS - started_at)))

step "back to the base, through the pause"
expect_scene CarSelect
keys Escape
pause_for 2
keys Down Down Down Down Return            # main menu
wait_for_scene CarSelect 90
pause_for 8
shot "$shots/6-base.png"

step "the main menu again"
keys Escape
pause_for 4
shot "$shots/7-menu.png"
played=$((SECONDS - started_at))
quit_game
[ -s "$save_folder/dat.sav" ] || fail "no save was written to $save_folder"

say "Passed: $played s of play without a fault. Pictures in $shots"
