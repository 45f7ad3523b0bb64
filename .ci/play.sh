# Plays the real game: a few throws with the mouse, a second launch refused, a quit, a relaunch, and the board is back.
# Source it after window.sh.

# The bottom of the well, below the hint, as percentages of the window: size, and distance from the middle downwards.
readonly PILE_SIZE=72%x10% PILE_DROP_PERCENT=30
# In thousandths of those pixels: what may change in a pile at rest, and what the smallest pile covers.
readonly MOST_AT_REST=10 SMALLEST_PILE=100

# throw X: drags the held jelly sideways by so many logical pixels, and lets go.
throw() {
    point_at 540 960
    xdotool mousedown 1 sleep 0.15
    point_at $((540 + $1)) 960
    xdotool sleep 0.15 mouseup 1
}

photograph_pile() {
    screenshot "$SCRATCH/window.png"
    local drop=$(($(identify -format %h "$SCRATCH/window.png") * PILE_DROP_PERCENT / 100))
    convert "$SCRATCH/window.png" -gravity center -crop "$PILE_SIZE+0+$drop" +repage "$SCRATCH/$1.png"
}

# pile_change NAME: the thousandths of the pile's pixels that differ clearly from that photograph.
pile_change() {
    photograph_pile now
    convert "$SCRATCH/now.png" "$SCRATCH/$1.png" -compose difference -composite -colorspace gray -threshold 10% \
        -format '%[fx:round(1000 * mean)]' info:
}

# pile_is_within NAME THOUSANDTHS
pile_is_within() { (($(pile_change "$1") <= $2)); }

# pile_rests NAME: photographs it, and finds it unchanged after more than the time between two snapshots.
pile_rests() {
    photograph_pile "$1"
    sleep 1.5
    pile_is_within "$1" $MOST_AT_REST
}

# find_box: the window that has opened over the program's, which is the topmost. The root is listed first.
find_box() {
    local windows
    windows=$(xdotool search --onlyvisible --classname '' | grep -vx "$window")
    (($(wc -l <<<"$windows") > 1)) && box=$(tail -1 <<<"$windows")
}

# A second launch on the same saves says so in a box, and ends with an error once its button is clicked.
refuse_second_launch() {
    local second box WINDOW X Y WIDTH HEIGHT SCREEN code=0
    on_display "$1" >"$SCRATCH/second.log" 2>&1 &
    second=$!
    others+=("$second")
    await "the message of a second launch" find_box
    eval "$(xdotool getwindowgeometry --shell "$box")"
    xdotool mousemove --window "$box" $((WIDTH / 2)) $((HEIGHT * 2 / 3)) click 1
    await "the second launch to end when its box is closed" is_gone "$second"
    wait "$second" || code=$?
    ((code != 0)) || fail "a second launch exited with 0"
    grep -q "is already open" "$SCRATCH/second.log" || fail "a second launch did not say that the game is open"
    ! has_ended || fail "the game ended with its second launch"
}

play_quit_and_relaunch() {
    start_program "$1"
    await_picture
    await "the empty well" pile_rests empty

    local x covered
    for x in -220 220 -80 80; do
        throw "$x"
        sleep 1.2
    done
    await "the pile to rest" pile_rests thrown
    covered=$(pile_change empty)
    ((covered >= SMALLEST_PILE)) || fail "the throws left no pile in the well"
    # Its board after the relaunch shows that the second launch wrote nothing over it.
    refuse_second_launch "$1"
    stop_program

    # Restored jellies start round and settle anew, so the picture is close, not the same.
    start_program "$1"
    await "the board to come back" pile_is_within thrown $((covered / 3))
    stop_program
}
