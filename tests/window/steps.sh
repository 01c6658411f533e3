# The words that the cases in run.sh are written in. The game is watched through its data folder alone.

PATIENCE=90 # Seconds. Only a failing case waits this long.
WIDTH=540
HEIGHT=960

fail() {
    echo "FAILED: $*" >&2
    tail -n 20 "$data/player.log" >&2 2>/dev/null
    exit 1
}

# wait_for WHAT COMMAND...
wait_for() {
    local what=$1 deadline=$((SECONDS + PATIENCE))
    shift
    until "$@"; do
        [[ -z $pid ]] || kill -0 "$pid" 2>/dev/null || fail "the game ended before $what"
        ((SECONDS < deadline)) || fail "waited $PATIENCE s for $what"
        sleep 0.05
    done
}

# holds_within SECONDS COMMAND...: like wait_for, but only says whether it came about.
holds_within() {
    local polls=$(($1 * 20))
    shift
    until "$@"; do
        ((polls-- > 0)) || return 1
        sleep 0.05
    done
}

# repeat_until WHAT STEP COMMAND...: takes the step about once a second.
repeat_until() { wait_for "$1" step_and_check "${@:2}"; }
step_and_check() { $1 && holds_within 1 "${@:2}"; }

logged() { grep -q -- "$1" "$data/player.log" 2>/dev/null; }
has_event() { grep -qs "\"name\":\"$1\".*$2" "$data/events.jsonl"; }
is_on_top() { [[ $(sed -n 's/.* Screen: //p' "$data/player.log" | tail -n 1) == "$1" ]]; }
has_size() { xdotool getwindowgeometry "$window" | grep -q "Geometry: $1x$2\$"; }
has_ended() { ! kill -0 "$1" 2>/dev/null; }

wait_for_log() { wait_for "'$1' in the log" logged "$1"; }
wait_for_screen() { wait_for "the screen $1" is_on_top "$1"; }
wait_for_event() { wait_for "the event $1 with $2" has_event "$1" "$2"; }

# Starts the game on this case's data folder, and waits for its first frame.
launch() {
    rm -f "$data/player.log"
    width=$WIDTH height=$HEIGHT
    "${GAME[@]}" --data-dir "$data" --size "${width}x$height" "$@" &
    pid=$!
    wait_for_log "First frame"
    window=$(xdotool search --onlyvisible --name '^Mishap$') || fail "there is no window titled Mishap"
    xdotool windowactivate --sync "$window"
}

resize() {
    width=$1 height=$2
    xdotool windowsize "$window" "$width" "$height"
    wait_for "the new size" has_size "$width" "$height"
}

# point X Y: puts the pointer on a point of the 1080 x 1920 screen, counted from its bottom left.
point() {
    local shown=$((width * 16 < height * 9 ? width : height * 9 / 16))
    xdotool mousemove --window "$window" $((width / 2 + (${1%.*} - 540) * shown / 1080)) $((height / 2 - (${2%.*} - 960) * shown / 1080))
}

# Down and up with no time in between, which is what polling would miss.
click() { point "$1" "$2" && xdotool mousedown 1 mouseup 1; }
press() { xdotool key --delay 0 "$1"; }

# follow_gesture FILE: plays lines of "seconds action x y", and leaves the button down at the end.
follow_gesture() {
    local start=${EPOCHREALTIME/[.,]/} seconds action x y early
    while read -r seconds action x y; do
        early=$((start + 10#${seconds/./} * 1000 - ${EPOCHREALTIME/[.,]/}))
        ((early <= 0)) || sleep "${early}e-6"
        point "$x" "$y"
        [[ $action == move ]] || xdotool "mouse$action" 1
    done < <(sed '${/ up /d}' "$1")
}

# Waits for the game to end, which it must do with code 0.
expect_exit_zero() {
    local ending=$pid
    pid=
    wait_for "the game to end" has_ended "$ending"
    wait "$ending" || fail "the game ended with code $?"
}

# Waits for the game to end, which it must do with code 0 and without having logged an error.
expect_clean_exit() {
    expect_exit_zero
    ! logged ' \(Error\|Exception\): ' || fail "the game logged an error"
}

close_window() { press alt+F4 && expect_clean_exit; }
terminate() { kill -TERM "$pid" && expect_clean_exit; }

kill_outright() {
    kill -KILL "$pid"
    wait "$pid" 2>/dev/null || true
    pid=
}

# expect_refusal TEXT COMMAND...: the command prints one line that holds the text, and ends with code 2.
expect_refusal() {
    local text=$1 output code=0
    shift
    output=$(timeout "$PATIENCE" "$@" 2>&1) || code=$?
    [[ $code == 2 && $output == *"$text"* && $output != *$'\n'* ]] || fail "expected '$text' and code 2, got code $code: $output"
}

# expect_unsaved_exit FILE: the game ends with the code of a last save that failed, having said so in FILE in one line.
expect_unsaved_exit() {
    local ending=$pid code=0
    pid=
    wait_for "the game to end" has_ended "$ending"
    wait "$ending" || code=$?
    [[ $code == 3 && $(wc -l <"$1") == 1 ]] && grep -q "could not be saved as it ended" "$1" ||
        fail "expected one line and code 3, got code $code: $(cat "$1")"
}
