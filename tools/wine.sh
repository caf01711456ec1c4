# Shared by the scripts that play the Windows release under Wine, on a virtual screen, with the keyboard, as a player would.
# The archive is unpacked into a folder of its own and played in a Wine of its own, so that neither the checkout nor the
# user's own Wine is touched. Every wait is bounded, and the game is watched all along: if it ends, if its window goes, if
# its log says that something failed, or if a step never comes, the script stops with FAILED, the step, and the end of the
# game's log.
#
# Source it after tools/setup.sh, then: wine_begin ARCHIVE SCREEN, start_game, step, wait_for_scene, keys, fly, shot...

need_packages wine64 xvfb xdotool imagemagick unzip
wine=/usr/lib/wine/wine64
[ -x "$wine" ] || wine=$(command -v wine64 || command -v wine)

# The lines that say the game has failed: the runtime's own, Wine's, and the game's errors.
FATAL_LINES='^(Fatal error|Unhandled exception|Exception: |Error: )|Internal CLR error|wine: Unhandled|Assertion failed'

work=$(mktemp -d)
log=$work/game.log
game="" xvfb="" window="" current_step="starting"
: >"$log"

wine_finish() {
    [ -z "$game" ] || kill "$game" 2>/dev/null || true
    [ -z "${WINEPREFIX:-}" ] || "$(dirname "$wine")/wineserver" -k 2>/dev/null || true
    [ -z "$xvfb" ] || kill "$xvfb" 2>/dev/null || true
    rm -rf "$work"
}
trap wine_finish EXIT

say() { echo "$*" >&2; }

# The game writes Windows line ends; the sound library's complaints about a machine without a sound card say nothing.
game_log() { tr -d '\r' <"$log" | grep -v '^ALSA lib' || true; }

fail() {
    say "FAILED at the step \"$current_step\": $*"
    say "The last 30 lines of the game's log:"
    game_log | tail -n 30 >&2
    exit 1
}

step() {
    current_step=$1
    say "  $1"
}

# Unpacks the archive, starts a virtual screen and makes a Wine of its own.
wine_begin() {
    local archive=$1
    export DISPLAY=$2 WINEPREFIX=$work/wine WINEDEBUG=-all WINEDLLOVERRIDES="mshtml=d"
    unzip -q "$archive" -d "$work/unpacked"
    Xvfb "$DISPLAY" -screen 0 1920x1080x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
    xvfb=$!
    sleep 1
    kill -0 "$xvfb" 2>/dev/null || fail "Xvfb could not start on $DISPLAY (is it taken? choose another with SCREEN=)"
    step "making a Wine of its own"
    timeout 300 "$wine" wineboot --init >"$work/wineboot.log" 2>&1 || fail "Wine could not make its folder in 5 minutes"
    save_folder="$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/DuskQuirion"
}

# Fails unless the game still runs, in its window, and has logged no failure.
check_game() {
    [ -n "$game" ] || fail "the game is not running"
    kill -0 "$game" 2>/dev/null || {
        local status=0
        wait "$game" || status=$?
        game=""
        fail "the game ended by itself (exit status $status)"
    }
    local fatal
    fatal=$(game_log | grep -E -m 1 "$FATAL_LINES") && fail "the game's log says: $fatal"
    timeout 10 xdotool search --name '^Dusk Quirion$' >/dev/null || fail "the game's window is gone"
}

# The game is started through Wine's start, which waits for it and ends with the game's own exit status: when the game fails,
# Wine may end its own process with a signal, and that process's status would say only that it was killed.
start_game() {
    step "starting the game"
    (cd "$work/unpacked/DuskQuirion" && exec "$wine" start /wait /b DuskQuirion.exe) >>"$log" 2>&1 &
    game=$!
    local _
    for _ in $(seq 60); do
        window=$(xdotool search --name '^Dusk Quirion$' 2>/dev/null | head -n 1) && [ -n "$window" ] && break
        kill -0 "$game" 2>/dev/null || check_game
        sleep 1
    done
    [ -n "$window" ] || fail "no window came up in 60 s"
    xdotool windowfocus "$window" 2>/dev/null || true
    started_at=$SECONDS
}

# How often the log has said that a scene was loaded.
scene_count() { game_log | grep -c -x "Scene $1" || true; }

# Waits until the scene is loaded once more than it was when the step began, pressing a key each second if one is given:
# keys pressed in the middle of a fade are lost, so those that may come too early are pressed again and again.
wait_for_scene() {
    local scene=$1 seconds=$2 key=${3:-} before=${scene_before:-0} _
    for _ in $(seq "$seconds"); do
        check_game
        [ "$(scene_count "$scene")" -gt "$before" ] && return
        [ -z "$key" ] || xdotool key --clearmodifiers "$key"
        sleep 1
    done
    fail "the scene $scene did not come in $seconds s"
}

# Marks where a step begins, for wait_for_scene.
expect_scene() { scene_before=$(scene_count "$1"); }

keys() {
    local name
    for name in "$@"; do
        check_game
        xdotool key --clearmodifiers "$name"
        sleep 0.4
    done
}

# Presses a key each second, watching the game.
press_for() {
    local _
    for _ in $(seq "$1"); do
        check_game
        xdotool key --clearmodifiers "$2"
        sleep 1
    done
}

# Waits, watching the game.
pause_for() {
    local _
    for _ in $(seq "$1"); do
        check_game
        sleep 1
    done
}

# Flies about while firing, for so many seconds.
fly() {
    local moves=(Up Right Down Down Left Up) i
    xdotool keydown space
    for ((i = 0; i < $1; i++)); do
        check_game
        xdotool keydown "${moves[i % ${#moves[@]}]}"
        sleep 0.5
        xdotool keyup "${moves[i % ${#moves[@]}]}"
        sleep 0.5
    done
    xdotool keyup space
}

shot() {
    check_game
    timeout 30 import -window "$window" "$1" || fail "no picture could be taken of the window"
}

# The share of the pixels that differ between two pictures, from 0 to 1.
difference() {
    local changed size
    changed=$(compare -metric AE -fuzz 5% "$1" "$2" null: 2>&1) || true
    size=$(identify -format '%[fx:w*h]' "$1")
    awk -v changed="${changed%% *}" -v size="$size" 'BEGIN { printf "%.4f", changed / size }'
}

# The game ends as when the player closes its window, with its save written and nothing logged against it.
quit_game() {
    step "quitting"
    keys alt+F4
    local _ status=0
    for _ in $(seq 30); do
        if ! kill -0 "$game" 2>/dev/null; then
            wait "$game" || status=$?
            game=""
            [ "$status" -eq 0 ] || fail "the game ended with the exit status $status"
            local fatal
            fatal=$(game_log | grep -E -m 1 "$FATAL_LINES") && fail "the game's log says: $fatal"
            return 0
        fi
        sleep 1
    done
    fail "the game did not close in 30 s"
}
