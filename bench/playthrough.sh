#!/usr/bin/env bash
# Plays the real window on a late save as a player would, under its own Xvfb with software rendering: the title
# tapped away, the farm arrows through all five farms and back, every menu button's popup opened and closed (the
# shop's tabs and its list dragged), crops dragged onto each other and the work button pressed; then presses of
# 30 ms while the game is busy (right after a farm switch and a popup's opening). Prints the window's closing
# report (the longest frame after the first, frames over 50 ms, presses that reached the game) beside the number
# of presses sent, and every frame over 30 ms with what it spent its time on.
#   bench/playthrough.sh [rounds]      (default 1 round of the whole play)
set -euo pipefail
rounds=${1:-1}
# shellcheck source=window-bench.sh
source "$(dirname "$0")/window-bench.sh"
"$game" --data-dir "$work/data" --import-save "$work/late.txt" >/dev/null 2>&1
export QUILLMOOR_SLOW_FRAMES=30

"$game" --data-dir "$work/data" --lang en >"$work/log" 2>&1 &
playing=$!
until grep -q "first presented" "$work/log"; do sleep 0.05; done
sleep 2
window=$(xdotool search --pid "$playing" | head -1)
eval "$(xdotool getwindowgeometry --shell "$window")"
# The 720 x 1280 canvas is centred in the window and scaled to fit; places below are on the canvas.
scale=$(awk -v w="$WIDTH" -v h="$HEIGHT" 'BEGIN {s = w / 720; if (h / 1280 < s) s = h / 1280; print s}')
at() { awk -v x="$1" -v y="$2" -v s="$scale" -v X="$X" -v Y="$Y" -v W="$WIDTH" -v H="$HEIGHT" \
    'BEGIN {printf "%d %d", X + (W - 720 * s) / 2 + x * s, Y + (H - 1280 * s) / 2 + y * s}'; }

presses=0
# press X Y [held seconds]
press() {
    xdotool mousemove $(at "$1" "$2") mousedown 1 sleep "${3:-0.05}" mouseup 1
    presses=$((presses + 1))
}
# drag X1 Y1 X2 Y2: held, moved in steps, let go
drag() {
    xdotool mousemove $(at "$1" "$2") mousedown 1
    for step in 1 2 3 4 5 6 7 8; do
        xdotool mousemove $(at $(($1 + ($3 - $1) * step / 8)) $(($2 + ($4 - $2) * step / 8))) sleep 0.02
    done
    xdotool mouseup 1
    presses=$((presses + 1))
}
back() { xdotool key Escape; sleep "${1:-0.8}"; }

right=(576 133); left=(225 133); work_button=(360 1173)
menu=("49 1213" "140 1213" "220 1213" "500 1213" "580 1213" "667 1213")
tabs=("135 267" "285 267" "585 267")
cells_x=(107 276 444 613); cells_y=(493 660 827 993)

press 360 800 # the title
sleep 2
for _ in $(seq "$rounds"); do
    for _ in 1 2 3 4; do press "${right[@]}"; sleep 1.5; done
    for _ in 1 2 3 4; do press "${left[@]}"; sleep 1.5; done
    for button in "${menu[@]}"; do
        # shellcheck disable=SC2086
        press $button; sleep 1.2
        case $button in
            "${menu[0]}")
                for tab in "${tabs[@]}"; do
                    # shellcheck disable=SC2086
                    press $tab; sleep 0.8
                    drag 360 1000 360 500; sleep 0.6
                done ;;
            "${menu[1]}") press 523 267; sleep 0.8; press 243 267; sleep 0.8 ;; # the stories, then the crops again
            "${menu[5]}") press 353 600; sleep 1; back; press 353 950; sleep 1; back ;; # the tunes, the options
        esac
        back
    done
    for row in 0 1 2; do
        drag "${cells_x[0]}" "${cells_y[$row]}" "${cells_x[1]}" "${cells_y[$row]}"; sleep 0.6
    done
    for _ in 1 2 3 4 5 6; do press "${work_button[@]}"; sleep 0.3; done
done

# Short presses while the game is busy: a farm switch, then a popup opening, each followed at once by more presses.
for _ in 1 2 3 4 5; do
    press "${right[@]}" 0.03; sleep 0.01
    press "${cells_x[2]}" "${cells_y[3]}" 0.03; press "${cells_x[1]}" "${cells_y[3]}" 0.03
    sleep 1
done
for _ in 1 2 3 4 5; do press "${left[@]}" 0.03; sleep 1; done
for button in "${menu[@]}"; do
    # shellcheck disable=SC2086
    press $button 0.03; sleep 0.01
    # shellcheck disable=SC2086
    press ${tabs[1]} 0.03
    back 0.6
done

kill -TERM "$playing"
wait "$playing" || true
echo "presses sent: $presses"
grep -E "slow frame|frames:|input:|pictures:|memory:" "$work/log" | sed 's/^quillmoor: //'
