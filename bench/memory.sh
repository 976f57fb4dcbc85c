#!/usr/bin/env bash
# The real window's resident memory while it is played on a late save, against the bare Raylib-cs window
# (bench/BareWindow) drawing the frames the game recorded, both under one Xvfb with software rendering, side by side.
# A player is played with xdotool: the work button, drags between cells, the farm arrows, the coin bundle, and every
# menu button's popup opened and closed again. Each minute the resident memory (VmRSS) of both is printed; at the end
# where each one's memory lies (/proc/PID/smaps) and the game's own closing memory line.
#   bench/memory.sh [minutes]      (default 30)
set -euo pipefail
minutes=${1:-30}
# shellcheck source=window-bench.sh
source "$(dirname "$0")/window-bench.sh"
dotnet build -c Release -v q "$root/bench/BareWindow" >/dev/null
# Copies, so a build made while this runs does not change the programs under it.
cp -r "$root/src/Quillmoor.Desktop/bin/Release/net10.0" "$work/game"
cp -r "$root/bench/BareWindow/bin/Release/net10.0" "$work/bare"
game="$work/game/Quillmoor.Desktop"
bare="$work/bare/BareWindow"
export XDG_PICTURES_DIR="$work/pictures" XDG_DOCUMENTS_DIR="$work/documents"

late_data() { rm -rf "$work/late"; mkdir -p "$work/late"; "$game" --data-dir "$work/late" --import-save "$work/late.txt" >/dev/null 2>&1; }
wait_first_frame() { until grep -q "first presented" "$1"; do sleep 0.1; done; }

# Where the window stands: X, Y, WIDTH, HEIGHT; the interface canvas is 720 x 1280, centred and scaled to fit.
geometry() {
    local window; window=$(xdotool search --pid "$1" | head -1)
    eval "$(xdotool getwindowgeometry --shell "$window")"
    scale=$(awk -v w="$WIDTH" -v h="$HEIGHT" 'BEGIN {s = w / 720; if (h / 1280 < s) s = h / 1280; print s}')
}
# The screen point of an interface point (x to the right, y up, from the canvas's middle).
at() { awk -v x="$1" -v y="$2" -v s="$scale" -v X="$X" -v Y="$Y" -v w="$WIDTH" -v h="$HEIGHT" \
    'BEGIN {printf "%d %d", X + w / 2 + x * s, Y + h / 2 - y * s}'; }
press() { xdotool mousemove $(at "$1" "$2"); xdotool mousedown 1; sleep 0.05; xdotool mouseup 1; }
# A cell's middle, column and row from 0 at the lower left.
cell() { echo $((-255 + 167 * $1)) $((-360 + 167 * $2)); }
drag() {
    local from; from=$(at $(cell "$1" "$2"))
    local to; to=$(cell "$3" "$4")
    xdotool mousemove $from mousedown 1
    local fx=${from% *} fy=${from#* }
    local tx ty; read -r tx ty <<<"$(at $to)"
    for step in 1 2 3 4 5 6 7 8; do
        xdotool mousemove $((fx + (tx - fx) * step / 8)) $((fy + (ty - fy) * step / 8)); sleep 0.03
    done
    sleep 0.1; xdotool mouseup 1
}
back() { xdotool key Escape; }

# The menu buttons along the bottom, the farm's level sign and the coin bundle; each opens a popup or acts.
menus=("-310 -580" "-220 -580" "-140 -580" "140 -580" "220 -580" "310 -580" "-280 480")
# One round of play, about half a minute.
play_round() {
    local round=$1
    for _ in $(seq 10); do press 0 -525; sleep 0.15; done
    for _ in 1 2 3; do drag $((RANDOM % 4)) $((RANDOM % 4)) $((RANDOM % 4)) $((RANDOM % 4)); sleep 0.4; done
    press 240 270; sleep 0.5
    if (( round % 10 < 5 )); then press 215 500; else press -135 500; fi
    sleep 3
    # A farm not yet bought answers the arrow with a popup; the back key closes it (or asks to leave, and again closes).
    back; sleep 0.7; back; sleep 0.7
    for _ in $(seq 10); do press 0 -525; sleep 0.15; done
    drag $((RANDOM % 4)) $((RANDOM % 4)) $((RANDOM % 4)) $((RANDOM % 4)); sleep 0.4
    local menu=${menus[$((round % ${#menus[@]}))]}
    press $menu; sleep 2.5
    press 0 0; sleep 1.5
    back; sleep 1; back; sleep 0.7
    back; sleep 0.7
}

rss() { awk '/^VmRSS/ {printf "%d", $2 / 1024}' "/proc/$1/status" 2>/dev/null || echo gone; }
# Resident MiB of a process by kind of mapping.
where() {
    awk '
        /^[0-9a-f]+-[0-9a-f]+ / { name = (NF >= 6) ? $6 : "[anonymous]"; for (i = 7; i <= NF; i++) name = name " " $i; next }
        /^Rss:/ {
            k = "other files (fonts, caches, libraries)"
            if (name == "[anonymous]") k = "anonymous (managed heap, malloc arenas, driver buffers)"
            else if (name == "[heap]") k = "[heap] (the main malloc arena)"
            else if (name ~ /doublemapper/) k = "memfd:doublemapper (compiled code)"
            else if (name ~ /libLLVM|libgallium|swrast|_dri/) k = "llvmpipe (libLLVM, the Mesa driver)"
            else if (name ~ /libSkiaSharp/) k = "libSkiaSharp"
            else if (name ~ /libcoreclr|libclrjit|\.dll$|dotnet\/shared/) k = "the .NET runtime and assemblies"
            else if (name ~ /^\[/) k = "stacks and the kernel'"'"'s pages"
            kb[k] += $2; total += $2
        }
        END {
            for (k in kb) printf "    %-58s %6.1f MiB\n", k, kb[k] / 1024
            printf "    %-58s %6.1f MiB\n", "all", total / 1024
        }' "/proc/$1/smaps"
}

# The bare window draws the board as the game recorded it (the title tapped away once the first frame is up).
late_data
"$game" --data-dir "$work/late" --frames 1200 --record-frames "$work/rec-board" >"$work/record.log" 2>&1 &
recording=$!
wait_first_frame "$work/record.log"
sleep 2
geometry $recording
press 0 -200
wait "$recording"

late_data
"$game" --data-dir "$work/late" >"$work/game.log" 2>&1 &
game_pid=$!
"$bare" --seconds $((minutes * 60 + 120)) --replay "$work/rec-board" --from 600 >"$work/bare.log" 2>&1 &
bare_pid=$!
wait_first_frame "$work/game.log"
sleep 2
geometry $game_pid
press 0 -200
sleep 2

start=$(date +%s)
round=0
printf '%-8s %10s %10s\n' minute "game MiB" "bare MiB"
printf '%-8s %10s %10s\n' 0 "$(rss $game_pid)" "$(rss $bare_pid)"
for minute in $(seq "$minutes"); do
    while (( $(date +%s) < start + minute * 60 - 30 )); do play_round $round; round=$((round + 1)); done
    while (( $(date +%s) < start + minute * 60 )); do sleep 1; done
    printf '%-8s %10s %10s\n' "$minute" "$(rss $game_pid)" "$(rss $bare_pid)"
done

echo "game, where it lies:"; where $game_pid
echo "bare window, where it lies:"; where $bare_pid
kill $game_pid; wait $game_pid 2>/dev/null || true
kill $bare_pid 2>/dev/null; wait $bare_pid 2>/dev/null || true
grep -E "memory:|pictures:|frames: [0-9]+ stepped" "$work/game.log" || true
