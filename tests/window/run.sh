#!/usr/bin/env bash
# Plays the built game in a real window, by real mouse and keys, on a virtual display of its own.
# Every function named case_* is a case, and gets an empty data folder.    Usage: run.sh [case_name...]
set -euo pipefail
cd "$(dirname "$0")/../.."
[[ -n ${ON_VIRTUAL_DISPLAY:-} ]] || ON_VIRTUAL_DISPLAY=1 exec xvfb-run -a -s "-screen 0 1280x1100x24 -noreset" tests/window/run.sh "$@"
source tests/window/steps.sh

GAME=(dotnet artifacts/bin/Mishap.Desktop/release/Mishap.dll)

# Where things are on the screen.
PLAY_BUTTON=(540 440)
OK_BUTTON=(540 695)

case_a_click_and_the_back_key_arrive_also_in_a_resized_window() {
    launch
    wait_for_screen Main
    click "${PLAY_BUTTON[@]}"
    wait_for_screen Popup
    resize 1000 500
    press Escape
    wait_for_log "Back key"
    click "${OK_BUTTON[@]}"
    wait_for_screen Main
    close_window
}

case_minimising_pauses_and_restoring_resumes() {
    launch
    xdotool windowminimize "$window"
    wait_for_log Paused
    xdotool windowactivate "$window"
    wait_for_log Resumed
    terminate
}

case_a_second_game_is_refused_but_a_killed_one_leaves_no_lock() {
    launch
    expect_refusal "already running" "${GAME[@]}" --data-dir "$data"
    logged "First frame" || fail "the second game overwrote the log of the first"
    kill_outright
    launch
    terminate
}

case_what_cannot_start_says_why_in_one_line() {
    touch "$data/file"
    expect_refusal "--fly" "${GAME[@]}" --fly
    expect_refusal "--size" "${GAME[@]}" --size 0x0
    expect_refusal "cannot write" "${GAME[@]}" --data-dir "$data/file/below"
    expect_refusal "display" env -u DISPLAY "${GAME[@]}" --data-dir "$data"
}

scratch=$(mktemp -d) data= pid=
openbox --startup "touch $scratch/desktop-ready" &>/dev/null &
window_manager=$!
trap 'kill -KILL $window_manager $pid 2>/dev/null; wait 2>/dev/null; rm -rf "$scratch"' EXIT
wait_for "the window manager" test -e "$scratch/desktop-ready"

for name in ${*:-$(compgen -A function case_)}; do
    data=$(mktemp -d -p "$scratch")
    "$name"
    echo "ok: ${name#case_}" | tr _ ' '
done
