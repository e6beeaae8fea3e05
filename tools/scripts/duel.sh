#!/usr/bin/env bash
# Two players side by side on one virtual screen, driven with real key and mouse events, for checking by eye what
# each sees of the other. Needs Xvfb, xdotool and ImageMagick's import.
#
#   tools/scripts/duel.sh open :1 DATA     two windows of 1280 x 720, player A on the left and B on the right
#   tools/scripts/duel.sh click A 870 511  a click at a point of A's window; it also takes the mouse, as for aiming
#   tools/scripts/duel.sh hold B 1.5       B fires for that many seconds
#   tools/scripts/duel.sh turn A 300 0     turns A's view; a pixel is about a seventh of a degree
#   tools/scripts/duel.sh keys B r         keys for B, as xdotool names them; "keys A --hold 2 shift w" runs for 2 s
#   tools/scripts/duel.sh shots DIR 12     that many pictures of both windows, as fast as they come
#   tools/scripts/duel.sh close
#
# Only the focused window takes keys, and the mouse belongs to the window last clicked; focusing the other does not
# pause the first, so one player can act while the other's screen is being photographed. A match shows no blip for
# an opponent until he fires, so "hold" on one side lights him up on the other's minimap.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
state=${DUEL_STATE:-$root/artifacts/duel}
readonly width=1280 height=720

fail() {
  echo "$1" >&2
  exit 1
}

display() { cat "$state/display"; }

window() {
  [[ $1 == A || $1 == B ]] || fail "A player is A or B, not $1"
  cat "$state/window-$1"
}

# The window of a player, focused, with the pointer on it at a point of its own.
take() {
  local id
  id=$(window "$1")
  xdotool windowfocus --sync "$id"
  xdotool mousemove --window "$id" "$2" "$3"
}

open() {
  local screen=$1 data=$2
  mkdir -p "$state"
  echo "$screen" >"$state/display"
  Xvfb "$screen" -screen 0 "$((2 * width))x${height}x24" >"$state/xvfb.log" 2>&1 &
  echo $! >"$state/xvfb.pid"
  sleep 1
  "$root/play" --help >/dev/null
  local player left=0
  for player in A B; do
    DISPLAY=$screen dotnet "$root/artifacts/bin/Launcher/release/Skirmish.dll" \
      --data "$data" --profile "${player,,}" --size "${width}x${height}" >"$state/$player.log" 2>&1 &
    echo $! >"$state/$player.pid"
    local id=""
    for _ in {1..60}; do
      id=$(DISPLAY=$screen xdotool search --pid "$(cat "$state/$player.pid")" 2>/dev/null | tail -1) && break
      sleep 0.5
    done
    [[ -n $id ]] || fail "Player $player's window did not open: see $state/$player.log"
    echo "$id" >"$state/window-$player"
    DISPLAY=$screen xdotool windowmove "$id" "$left" 0
    left=$width
  done
}

close() {
  local name
  for name in A B xvfb; do
    [[ -f $state/$name.pid ]] && kill "$(cat "$state/$name.pid")" 2>/dev/null || true
    rm -f "$state/$name.pid"
  done
}

command=${1:-}
shift || true
[[ $command == open || -f $state/display ]] || fail "Open the two windows first: $0 open DISPLAY DATA"
[[ $command == open ]] || export DISPLAY=$(display)

case $command in
open) open "$@" ;;
click)
  take "$1" "$2" "$3"
  xdotool click 1
  ;;
hold)
  xdotool windowfocus --sync "$(window "$1")"
  xdotool mousedown 1
  sleep "$2"
  xdotool mouseup 1
  ;;
turn)
  xdotool windowfocus --sync "$(window "$1")"
  xdotool mousemove_relative -- "$2" "$3"
  ;;
keys)
  player=$1
  shift
  xdotool windowfocus --sync "$(window "$player")"
  if [[ ${1:-} == --hold ]]; then
    seconds=$2
    shift 2
    for key in "$@"; do xdotool keydown "$key"; done
    sleep "$seconds"
    for key in "$@"; do xdotool keyup "$key"; done
  else
    xdotool key "$@"
  fi
  ;;
shots)
  mkdir -p "$1"
  for ((i = 1; i <= ${2:-1}; i++)); do
    import -window root "$1/$(printf '%03d' "$i").png"
  done
  ;;
close) close ;;
*) fail "Commands: open, click, hold, turn, keys, shots, close" ;;
esac
