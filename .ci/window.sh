# Functions for checks that run a real program in a real window. Source this file from bash, with `set -euo pipefail`.
#
#   open_display; start_program PROGRAM [ARGUMENT...]; await_picture; click 540 960; stop_program
#
# One program runs at a time. All of them save under $SCRATCH/data, so a second start is a relaunch. Whatever is still
# running when the script ends is killed.

readonly PATIENCE_SECONDS=30
readonly SCREEN_WIDTH=1080 SCREEN_HEIGHT=1920

SCRATCH=$(mktemp -d)
PROGRAM_LOG=$SCRATCH/program.log
display_pid='' program_pid='' window='' others=()

clean_up() {
    local pid
    for pid in $program_pid "${others[@]}"; do kill -KILL "$pid" 2>/dev/null || true; done
    [[ -z $display_pid ]] || kill "$display_pid" 2>/dev/null || true
    wait 2>/dev/null
    rm -rf "$SCRATCH"
}
trap clean_up EXIT

fail() {
    echo "FAILED: $*" >&2
    [[ ! -s $PROGRAM_LOG ]] || sed 's/^/  | /' "$PROGRAM_LOG" >&2
    exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
    local what=$1 deadline=$((SECONDS + PATIENCE_SECONDS))
    shift
    until "$@"; do
        ((SECONDS < deadline)) || fail "waited $PATIENCE_SECONDS s for $what"
        sleep 0.1
    done
}

install_window_tools() {
    local package missing=() as_root=()
    for package in xvfb xdotool imagemagick libgl1 libgl1-mesa-dri \
        libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# Starts an X server without a window manager, on a display number that is free.
open_display() {
    Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -noreset 3>"$SCRATCH/display" >/dev/null 2>&1 &
    display_pid=$!
    await "the X server" test -s "$SCRATCH/display"
    export DISPLAY=":$(<"$SCRATCH/display")"
}

# on_display PROGRAM [ARGUMENT...] &: starts it on the X server, saving under $SCRATCH/data, with its process in $!.
# Only in the background, since it takes the place of the shell that runs it.
on_display() { XDG_DATA_HOME=$SCRATCH/data SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy} exec "$@"; }

start_program() {
    on_display "$@" >"$PROGRAM_LOG" 2>&1 &
    program_pid=$!
    await "the window of $1" find_window
}

has_ended() { is_gone "$program_pid"; }

is_gone() { ! kill -0 "$1" 2>/dev/null; }

find_window() {
    ! has_ended || fail "the program ended before it showed a window"
    window=$(xdotool search --onlyvisible --limit 1 --pid "$program_pid")
}

screenshot() { import -silent -window "$window" "$1"; }

# A window that is blank, or only cleared, has a colour or two.
shows_picture() {
    ! has_ended || fail "the program ended before it drew anything"
    screenshot "$SCRATCH/window.png" && (($(identify -format %k "$SCRATCH/window.png") > 16))
}

await_picture() { await "a picture in the window" shows_picture; }

# point_at X Y: in the game's logical pixels, with y up. The window must have the shape that it opened with.
point_at() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove --window "$window" $(($1 * WIDTH / SCREEN_WIDTH)) $((HEIGHT - $2 * HEIGHT / SCREEN_HEIGHT))
}

click() {
    point_at "$1" "$2"
    xdotool click 1
}

# Sends SIGTERM, and requires exit code 0 and a log without errors.
stop_program() {
    local code=0
    kill -TERM "$program_pid" || fail "the program had ended by itself"
    await "the program to end" has_ended
    wait "$program_pid" || code=$?
    program_pid=''
    ((code == 0)) || fail "the program exited with $code"
    ! grep -q '^Error: ' "$PROGRAM_LOG" || fail "the program logged an error"
}
