#!/usr/bin/env bash
# Plays the built game in a real window, by real mouse and keys, on a virtual display of its own.
# Every function named case_* is a case, and gets an empty data folder.    Usage: run.sh [case_name...]
set -euo pipefail
cd "$(dirname "$0")/../.."
[[ -n ${ON_VIRTUAL_DISPLAY:-} ]] || ON_VIRTUAL_DISPLAY=1 exec xvfb-run -a -s "-screen 0 1280x1100x24 -noreset" tests/window/run.sh "$@"
source tests/window/steps.sh

GAME=(dotnet artifacts/bin/Mishap.Desktop/release/Mishap.dll)
PLAYTEST=(dotnet artifacts/bin/Mishap.Playtest/release/Mishap.Playtest.dll)

# Where things are on the screen.
ACCEPT_BUTTON=(540 565)
SETTINGS_BUTTON=(100 1815)
NEXT_BUTTON=(540 635)
DEBUG_SWITCH=(540 1820)
DEBUG_STAGE_KEY=(735 1347)
DEBUG_WIN=(540 1059)
DEBUG_GEMS=(735 915)
DEBUG_FEW_GEMS=(345 915)
DEBUG_UNLOCK_ALL=(540 776)
DEBUG_INSPECTOR=(345 634)
DEBUG_FRAME_RATE=(820 484)

case_a_new_player_wins_the_first_stage_and_finds_it_saved() {
    "${PLAYTEST[@]}" gesture 1-1 >"$scratch/gesture"
    launch
    accept_the_policy
    win_by "$scratch/gesture"
    wait_for_screen Win
    click "${NEXT_BUTTON[@]}"
    wait_for_event Gameplay_Start '"stage_id":"2","session_number":1'
    close_window

    launch
    repeat_until "play after the splash ad" "press Escape" is_on_top GamePlay
    wait_for_event Gameplay_Start '"stage_id":"2","session_number":2'
    wait_for_event paid_ad_open_ads '"placement_id":"401"'
    wait_for_event paid_ad_banner '"placement_id":"101"'
    wait_for_event show_ad '"ad_unit_id":"example.com/banner".*"revenue":"0.0004000"'
    close_window
    grep -q 'money[^:]*:100}' "$data/prefs.json" || fail "100 gems were not kept: $(cat "$data/prefs.json")"
}

case_a_click_and_the_back_key_arrive_also_in_a_resized_window() {
    launch
    accept_the_policy
    resize 1000 500
    repeat_until "the settings" "click ${SETTINGS_BUTTON[*]}" is_on_top PopupSetting
    press Escape
    wait_for_log "Back key"
    wait_for_screen GamePlay
    close_window
}

case_the_debug_panel_loads_a_typed_stage_gives_gems_and_stories_inspects_ads_shows_the_frame_rate_and_wins() {
    launch --dev
    accept_the_policy
    repeat_until "the typed stage" "debug_load 1-3" has_event Gameplay_Start '"stage_id":"3"'
    repeat_until "the gems" "debug_click ${DEBUG_GEMS[*]}" grep -qs 'money[^:]*:[0-9]*000}' "$data/prefs.json"
    repeat_until "the stories" "debug_click ${DEBUG_UNLOCK_ALL[*]}" grep -qs 'story_Space' "$data/prefs.json"
    repeat_until "the ad inspector" "debug_click ${DEBUG_INSPECTOR[*]}" logged "Ad inspector opened"
    repeat_until "the ad inspector to close" "press Escape" logged "Ad inspector closed"
    repeat_until "the frame rate" "debug_click ${DEBUG_FRAME_RATE[*]}" logged "Debug mode on"
    repeat_until "the forced win" "debug_click ${DEBUG_WIN[*]}" logged play_time_sec
    wait_for_screen Win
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

# Each click on the debug panel's "+100" is a save. For a long run: KILLS=100 run.sh case_a_kill_while_saving_loses_no_finished_save
case_a_kill_while_saving_loses_no_finished_save() {
    local kills=${KILLS:-2} round kept=0 finished clicker torn=0 clicks=20
    echo '{"adFill":false,"remoteConfig":{"show_policy_on_start":false,"session_before_first_openAd":1000000}}' >"$data/services.json"
    for ((round = 1; round <= kills + 1; round++)); do
        WIDTH=270 HEIGHT=480 launch --dev
        wait_for_screen GamePlay
        ! logged ' \(Error\|Exception\): ' || fail "launch $round logged an error"
        repeat_until "a save on top of the last" "debug_click ${DEBUG_FEW_GEMS[*]}" has_more_gems_than "$kept"
        [[ $(<"$data/prefs.json") == *"\"OPEN_COUNT\":$round,"* ]] || fail "launch $round is not counted: $(<"$data/prefs.json")"
        ((round <= kills)) || break

        xdotool click --repeat "$clicks" --delay 10 1 &
        clicker=$!
        finished=$(saved_gems)
        kill_in_mid_save $((finished + 100 * (RANDOM % (clicks / 2))))
        wait "$clicker"
        [[ ! -e $data/prefs.json.tmp ]] || torn=$((torn + 1))
        kept=$(saved_gems)
        ((kept >= finished)) || fail "kill $round: $finished gems had been saved, and $kept are left"
    done
    terminate
    ! compgen -G "$data/*.damaged-*" >/dev/null || fail "a file was set aside as damaged"
    echo "$kills kills, $torn of them with a draft still unfinished"
}

# The self-contained build that ./publish.sh makes, copied to a folder of its own and started from yet another one.
case_the_published_build_plays_from_anywhere() {
    local build=artifacts/publish/mishap-linux-x64
    [[ -x $build/Mishap ]] || fail "there is no published build: run ./publish.sh first"
    cp -r "$build" "$scratch/build"
    local GAME=("$scratch/build/Mishap")
    pushd "$data" >/dev/null
    launch
    accept_the_policy
    close_window
    popd >/dev/null
}

case_what_cannot_start_says_why_in_one_line() {
    touch "$data/file"
    expect_refusal "--fly" "${GAME[@]}" --fly
    expect_refusal "--size" "${GAME[@]}" --size 0x0
    expect_refusal "--data-dir takes DIR" "${GAME[@]}" --data-dir --size 540x960
    expect_refusal "--data-dir takes DIR" "${GAME[@]}" --data-dir ""
    expect_refusal "--data-dir takes DIR" "${GAME[@]}" --size 540x960 --data-dir
    expect_refusal "not '--fly'" "${GAME[@]}" --data-dir --fly
    [[ ! -e ./--fly ]] || fail "a mistyped option became a folder"
    expect_refusal "cannot write" "${GAME[@]}" --data-dir "$data/file/below"
    expect_refusal "display" env -u DISPLAY "${GAME[@]}" --data-dir "$data"
    mkdir -p "$data/other/lock"
    expect_refusal "holds a folder named 'lock'" "${GAME[@]}" --data-dir "$data/other"
}

# Where the game reads and writes its files: pipes, and a link to a device that never ends. None holds up the start, and
# SIGTERM still ends the game, which sets the pipe in place of the save aside and saves in a file of its own.
case_pipes_and_an_endless_device_in_the_data_folder_hold_up_nothing() {
    local name
    for name in prefs.json prefs.json.bak prefs.json.tmp events.jsonl lock; do mkfifo "$data/$name"; done
    ln -s /dev/zero "$data/services.json"
    launch
    wait_for_screen PolicyAgreement
    logged "Error: prefs.json cannot be read and is set aside" || fail "the pipe in place of the save was not set aside"
    logged "Error: Could not read services.json, so the defaults apply" || fail "the endless services.json was not refused"
    kill -TERM "$pid" && expect_exit_zero
    [[ -p $data/prefs.json.damaged-1 && -p $data/prefs.json.bak.damaged-1 ]] || fail "the pipes were not set aside"
    grep -q '"OPEN_COUNT":1' "$data/prefs.json" || fail "the launch was not saved: $(ls -l "$data")"
    [[ -f $data/events.jsonl && ! -p $data/events.jsonl ]] || fail "the events went nowhere"
}

case_a_pipe_in_place_of_the_log_is_replaced_by_a_file() {
    mkfifo "$data/player.log"
    "${GAME[@]}" --data-dir "$data" --size "${WIDTH}x$HEIGHT" &
    pid=$!
    wait_for "the log to be a file" test -f "$data/player.log"
    wait_for_log "First frame"
    terminate
}

# Standard error closed, and on a device that is always full: the error lines go to the log alone, and nothing else changes.
case_a_closed_or_full_standard_error_costs_nothing_but_its_lines() {
    local target code game=("${GAME[@]}")
    echo '{"reachable":' >"$data/services.json"
    for target in '>&-' '>/dev/full'; do
        local GAME=(bash -c "exec \"\$@\" 2$target" -- "${game[@]}")
        launch
        wait_for_screen PolicyAgreement
        logged "Error: Could not read services.json" || fail "with standard error $target the error line did not reach the log"
        press alt+F4 && expect_exit_zero
        code=0
        "${GAME[@]}" --fly || code=$?
        ((code == 2)) || fail "with standard error $target a bad option ended with code $code"
    done
}

case_a_data_folder_that_cannot_be_had_as_named_says_what_the_option_takes() {
    touch "$data/file"
    expect_refusal "'$data/file': it is a file, not a folder; --data-dir takes DIR" "${GAME[@]}" --data-dir "$data/file"
    expect_refusal "not UTF-8" "${GAME[@]}" --data-dir "$data/"$'\xff'
    [[ $(ls "$data") == file ]] || fail "a folder was made: $(ls "$data")"
}

# Links in the data folder, in place of the events and of the lock, to files outside it: those are left as they were.
case_links_out_of_the_data_folder_lead_nowhere() {
    local outside
    outside=$(mktemp -d -p "$scratch")
    echo untouched >"$outside/events"
    ln -s "$outside/events" "$data/events.jsonl"
    ln -s "$outside/lock" "$data/lock"
    launch
    accept_the_policy
    close_window
    [[ $(<"$outside/events") == untouched && ! -e $outside/lock ]] || fail "a link was followed: $(ls -l "$outside")"
    [[ -f $data/events.jsonl && ! -L $data/events.jsonl && -f $data/lock && ! -L $data/lock ]] ||
        fail "the links are still there: $(ls -l "$data")"
    has_event Gameplay_Start '"stage_id":"1"' || fail "the events went nowhere"
    logged "Warning: events.jsonl was a link" && logged "Warning: lock was a link" || fail "the links went unmentioned"
}

# A returning launch keeps its counts for the save at the end. A data folder renamed meanwhile is made again by it; one
# with a file in its place makes that last save fail, which the game says in one line and with an exit code of its own.
case_a_data_folder_that_goes_is_made_again_and_a_last_save_that_fails_says_so() {
    launch
    accept_the_policy
    close_window

    launch
    repeat_until "play after the splash ad" "press Escape" is_on_top GamePlay
    mv "$data" "$data.renamed"
    close_window
    grep -q '"OPEN_COUNT":2,' "$data/prefs.json" || fail "the folder was not made again: $(ls -l "$data")"
    rm -r "$data" && mv "$data.renamed" "$data"

    local GAME=(bash -c 'exec "$@" 2>"$0"' "$scratch/unsaved" "${GAME[@]}")
    launch
    repeat_until "play after the splash ad" "press Escape" is_on_top GamePlay
    mv "$data" "$data.renamed" && touch "$data"
    press alt+F4
    expect_unsaved_exit "$scratch/unsaved"
    rm "$data" && mv "$data.renamed" "$data"
    launch
    terminate
}

# The button is deaf while its popup springs in.
accept_the_policy() {
    wait_for_screen PolicyAgreement
    repeat_until "the policy to be accepted" "click ${ACCEPT_BUTTON[*]}" logged "Start Init Ads"
    wait_for_screen GamePlay
}

debug_click() { click "${DEBUG_SWITCH[@]}" && click "${DEBUG_SWITCH[@]}" && sleep 0.3 && click "$1" "$2"; }

# Within one frame the game takes text before keys, so the field is emptied a moment earlier.
debug_load() { debug_click "${DEBUG_STAGE_KEY[@]}" && xdotool key BackSpace BackSpace BackSpace sleep 0.3 type "$1" && press Return; }

# read_gems: into $gems, and without a subshell, since a save is over within a millisecond or so. -1 for a file that is not whole.
read_gems() {
    local text
    IFS= read -r text <"$data/prefs.json" || true
    [[ $text =~ ^\{.*money\\\":([0-9]+).*\}$ ]] && gems=${BASH_REMATCH[1]} || gems=-1
}
saved_gems() { local gems; read_gems; echo "$gems"; }
has_more_gems_than() { [[ -e $data/prefs.json ]] && (($(saved_gems) > $1)); }

# kill_in_mid_save GEMS: lets that many be saved, noting in $finished what it saw, and strikes at some point of a later save.
kill_in_mid_save() {
    local gems spin deadline=$((SECONDS + 5))
    while ((finished <= $1 && SECONDS < deadline)); do
        read_gems
        ((gems >= finished)) || fail "the file went from $finished gems to $gems while the game was saving"
        finished=$gems
    done
    until [[ -e $data/prefs.json.tmp ]] || ((SECONDS >= deadline)); do :; done
    for ((spin = RANDOM % 200; spin > 0; spin--)); do :; done
    kill_outright
}

# win_by FILE: a busy machine can make the finger miss the moving doll, so a failed try restarts the stage.
win_by() {
    local try
    for try in 1 2 3 4 5; do
        follow_gesture "$1"
        holds_within 8 logged play_time_sec || true
        xdotool mouseup 1
        if holds_within 4 logged play_time_sec; then return; fi
        press r
    done
    fail "the stage was not won in $try tries"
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
