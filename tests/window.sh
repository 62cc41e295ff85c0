#!/usr/bin/env bash
# Runs the real program under Xvfb: bad surroundings, rough handling and every way out. Needs a Release build.
set -euo pipefail
cd "$(dirname "$0")/.."
[[ ${1:-} == --inside ]] || exec xvfb-run -a -s '-screen 0 1280x960x24' tests/window.sh --inside

program=(dotnet src/Corvanel.Desktop/bin/Release/net10.0/Corvanel.Desktop.dll)
scratch=$(mktemp -d)
log=$scratch/log
data=$scratch/data
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT
unset WAYLAND_DISPLAY
export SDL_AUDIO_DRIVER=dummy
# Without job control a background job ignores SIGINT.
set -m

fail() {
  echo "FAILED: $1" >&2
  tail -n 30 "$log" >&2
  exit 1
}

# refuses WHAT ADVICE COMMAND...: the command fails with one line, which holds the advice.
refuses() {
  local what=$1 advice=$2
  shift 2
  if timeout --foreground 60 "$@" >"$log" 2>&1; then fail "$what: exit code 0"; fi
  [[ $(wc -l <"$log") == 1 ]] && grep -qF -- "$advice" "$log" || fail "$what: expected one line with '$advice'"
  echo "ok: $what"
}

colours() { xwd -silent -id "$window" | od -An -v -tx4 -w4 | sort -u | wc -l; }

# Starts the game and waits until it shows a picture rather than a blank window.
start() {
  rm -rf "$data"
  "${program[@]}" --data-dir "$data" --size 640x360 >"$log" 2>&1 &
  game=$!
  window=$(timeout --foreground 60 xdotool search --sync --onlyvisible --name '^Corvanel Isles$') || fail "no window"
  shows_picture
}

shows_picture() {
  for _ in {1..100}; do
    (($(colours) < 500)) || return 0
    sleep 0.3
  done
  fail "the window stays blank"
}

# What a window manager sends when the close button is clicked.
close_window() {
  python3 - "$window" <<'PYTHON'
import ctypes as c, struct, sys
x = c.CDLL("libX11.so.6")
x.XOpenDisplay.restype = c.c_void_p
display, window = c.c_void_p(x.XOpenDisplay(None)), int(sys.argv[1])
protocols, delete = (x.XInternAtom(display, name, 0) for name in (b"WM_PROTOCOLS", b"WM_DELETE_WINDOW"))
message = struct.pack("iLiPLLil", 33, 0, 1, 0, window, protocols, 32, delete).ljust(192, b"\0")
x.XSendEvent(display, c.c_ulong(window), 0, c.c_long(0), message)
x.XCloseDisplay(display)
PYTHON
}

leaves_in_order() {
  timeout --foreground 30 tail -s 0.1 --pid="$game" -f /dev/null || fail "$1: still running"
  wait "$game" || fail "$1: exit code $?"
  game=
  ! grep -qE '^Error|Exception' "$log" || fail "$1: an error was logged"
  [[ -s $data/save ]] || fail "$1: nothing was saved"
  echo "ok: $1"
}

"${program[@]}" --help >"$log" && grep -q -- --data-dir "$log" || fail "--help"
refuses "unknown option" --help "${program[@]}" --fly
refuses "bad size" 1280x720 "${program[@]}" --size 0x9
refuses "bad input type" joystick "${program[@]}" --input wheel
refuses "unwritable data folder" --data-dir "${program[@]}" --data-dir /dev/null/data
refuses "no display" xvfb-run env -u DISPLAY -u XDG_RUNTIME_DIR "${program[@]}" --data-dir "$data"
refuses "no OpenGL 3.3" "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${program[@]}" --data-dir "$data"

SDL_AUDIO_DRIVER=none start
kill -INT "$game"
leaves_in_order "Ctrl-C, with no sound device"
[[ $(grep -ci 'sound' "$log") == 1 ]] || fail "no sound device: expected one line"

start
kill -TERM "$game"
leaves_in_order "SIGTERM"

start
xdotool windowclose "$window"
leaves_in_order "the window destroyed from outside"

start
xdotool windowsize "$window" 1 300 sleep 0.3 windowsize "$window" 900 1 sleep 0.3 windowunmap "$window" sleep 0.3
xdotool windowmap --sync "$window" windowsize --sync "$window" 540 900
kill -STOP "$game" && sleep 2 && kill -CONT "$game"
shows_picture
close_window
leaves_in_order "closing the window, after slivers, hiding and a stall"
