#!/usr/bin/env bash
# The real window against a bare Raylib-cs window (bench/BareWindow), both under one Xvfb with software rendering:
# first presented frame (empty data folder with a cold and a warm picture cache, late save), how soon the title
# answers a 30 ms press, and the CPU of the idle title and board. Each figure is paired with the bare window's; for
# the idle figures the bare window draws the frames the game recorded (--record-frames), each one whole.
#   bench/startup.sh [runs]      (default 5 runs of each start)
set -euo pipefail
runs=${1:-5}
# shellcheck source=window-bench.sh
source "$(dirname "$0")/window-bench.sh"
dotnet build -c Release -v q "$root/bench/BareWindow" >/dev/null
bare="$root/bench/BareWindow/bin/Release/net10.0/BareWindow"

first_frame() { "$@" 2>&1 | sed -n 's/.*first presented \([0-9]*\) ms.*/\1/p' | head -1; }
median() { sort -n | awk '{v[NR]=$1} END {print v[int((NR+1)/2)]}'; }
fresh() { rm -rf "$work/$1"; mkdir -p "$work/$1"; }
late_data() { fresh late; "$game" --data-dir "$work/late" --import-save "$work/late.txt" >/dev/null 2>&1; }

: >"$work/bare" ; : >"$work/cold" ; : >"$work/warm" ; : >"$work/late-start"
for _ in $(seq "$runs"); do
    first_frame "$bare" --seconds 0.5 >>"$work/bare"
    rm -rf "$work/cache"; fresh empty
    first_frame "$game" --data-dir "$work/empty" --frames 30 >>"$work/cold"
    fresh empty
    first_frame "$game" --data-dir "$work/empty" --frames 30 >>"$work/warm"
    late_data
    first_frame "$game" --data-dir "$work/late" --frames 30 >>"$work/late-start"
done
b=$(median <"$work/bare")
for what in cold warm late-start; do
    m=$(median <"$work/$what")
    printf '%-34s %5s ms   bare %5s ms   %s x\n' "first frame, $what" "$m" "$b" "$(awk -v a="$m" -v b="$b" 'BEGIN {printf "%.2f", a / b}')"
done

# Presses the middle of the window for 30 ms once the first frame is up; answers the milliseconds to the answer.
press_answer() {
    local log=$1 title=$2; shift 2
    "$@" >"$log" 2>&1 &
    local pid=$!
    until grep -q "first presented" "$log"; do sleep 0.05; done
    sleep 1
    local window; window=$(xdotool search --name "^$title\$" | head -1)
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove $((X + WIDTH / 2)) $((Y + HEIGHT / 2))
    local pressed; pressed=$(date +%s%3N)
    xdotool mousedown 1; sleep 0.03; xdotool mouseup 1
    sleep 1
    kill "$pid" 2>/dev/null; wait "$pid" 2>/dev/null || true
    local answered; answered=$(sed -n 's/.*first press was answered at \([0-9]*\).*/\1/p' "$log" | head -1)
    [ -n "$answered" ] && echo $((answered - pressed)) || echo lost
}

: >"$work/tap-game"; : >"$work/tap-bare"
for _ in $(seq "$runs"); do
    late_data
    press_answer "$work/log" Quillmoor "$game" --data-dir "$work/late" >>"$work/tap-game"
    press_answer "$work/log" bare "$bare" --seconds 10 >>"$work/tap-bare"
done
echo "title answers a 30 ms press: game $(tr '\n' ' ' <"$work/tap-game")ms, bare $(tr '\n' ' ' <"$work/tap-bare")ms"

# CPU share of a core over ten seconds, from the fifth second on.
cpu() {
    "$@" >/dev/null 2>&1 &
    local pid=$!
    sleep 5
    local a; a=$(awk '{print $14 + $15}' "/proc/$pid/stat")
    sleep 10
    local b; b=$(awk '{print $14 + $15}' "/proc/$pid/stat")
    kill "$pid" 2>/dev/null; wait "$pid" 2>/dev/null || true
    echo $(( (b - a) * 100 / $(getconf CLK_TCK) / 10 ))
}

# The bare side of the idle figures draws the game's own frames, recorded by the game and each drawn whole.
late_data
"$game" --data-dir "$work/late" --frames 600 --record-frames "$work/rec-title" >/dev/null 2>&1
late_data
title=$(cpu "$game" --data-dir "$work/late")
bare_title=$(cpu "$bare" --seconds 30 --replay "$work/rec-title" --from 240)
echo "idle title: game ${title} % of a core, bare loop drawing its frames ${bare_title} %"

# The board: the title is tapped away once the first frame is up (the recording keeps its later frames only).
tap_start() {
    local log=$1 pid=$2
    until grep -q "first presented" "$log"; do sleep 0.05; done
    sleep 2
    local window; window=$(xdotool search --pid "$pid" | head -1)
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove $((X + WIDTH / 2)) $((Y + HEIGHT * 2 / 3)) mousedown 1 sleep 0.08 mouseup 1
}
late_data
"$game" --data-dir "$work/late" --frames 1200 --record-frames "$work/rec-board" >"$work/log" 2>&1 &
recording=$!
tap_start "$work/log" $recording
wait "$recording"
late_data
"$game" --data-dir "$work/late" >"$work/log" 2>&1 &
game_pid=$!
tap_start "$work/log" $game_pid
sleep 3
a=$(awk '{print $14 + $15}' "/proc/$game_pid/stat"); sleep 10; b=$(awk '{print $14 + $15}' "/proc/$game_pid/stat")
kill "$game_pid"; wait "$game_pid" 2>/dev/null || true
board=$(( (b - a) * 100 / $(getconf CLK_TCK) / 10 ))
bare_board=$(cpu "$bare" --seconds 30 --replay "$work/rec-board" --from 600)
echo "idle board: game ${board} % of a core, bare loop drawing its frames ${bare_board} %"
