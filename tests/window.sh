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

# Every wait on the game is bounded, and ends in a kill: the game takes SIGTERM for a request to save and quit, which a
# game that hangs never gets to.
bounded() { timeout --foreground -k 5 "$@"; }

# refuses WHAT ADVICE COMMAND...: the command fails with one line, which holds the advice.
refuses() {
  local what=$1 advice=$2
  shift 2
  if bounded 60 "$@" >"$log" 2>&1; then fail "$what: exit code 0"; fi
  [[ $(wc -l <"$log") == 1 ]] && grep -qF -- "$advice" "$log" || fail "$what: expected one line with '$advice'"
  echo "ok: $what"
}

# The box, which names no window class to search by: of the windows with the game's title, the one that is shown, since
# a window that the game gave up on stays hidden.
shown_box() {
  local id
  for id in $(xwininfo -root -children | awk '/"Corvanel Isles"/ { print $1 }'); do
    xwininfo -id "$id" | grep -q 'Map State: IsViewable' && echo "$id" && return
  done
  return 1
}

# refuses_in_a_box WHAT CAUSE COMMAND...: the command shows a box and one line on standard error, which says the cause,
# and fails once the box is closed. A box holds the very text of the line.
refuses_in_a_box() {
  local what=$1 cause=$2 box=
  shift 2
  "$@" >"$log" 2>&1 &
  game=$!
  for _ in {1..300}; do
    ! box=$(shown_box) || break
    sleep 0.1
  done
  [[ -n $box ]] || fail "$what: no box"
  [[ $(wc -l <"$log") == 1 ]] && grep -qF -- "$cause" "$log" || fail "$what: expected one line with '$cause'"
  xdotool key --window "$box" Return 2>/dev/null
  bounded 5 tail -s 0.1 --pid="$game" -f /dev/null || fail "$what: still running once the box is closed"
  if wait "$game"; then fail "$what: exit code 0"; fi
  game=
  echo "ok: $what, told in a box"
}

colours() { xwd -silent -id "$window" | od -An -v -tx4 -w4 | sort -u | wc -l; }

# Starts the game and waits until it shows a picture rather than a blank window. A command given first lays out
# the data folder, which is then made beforehand.
start() {
  rm -rf "$data"
  if (($#)); then mkdir -p "$data" && "$@"; fi
  "${program[@]}" --data-dir "$data" --size 640x360 >"$log" 2>&1 &
  game=$!
  window=$(bounded 60 xdotool search --sync --onlyvisible --name '^Corvanel Isles$') || fail "no window"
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
  bounded 30 tail -s 0.1 --pid="$game" -f /dev/null || fail "$1: still running"
  wait "$game" || fail "$1: exit code $?"
  game=
  ! grep -qE '^Error|Exception' "$log" || fail "$1: an error was logged"
  [[ -s $data/save ]] || fail "$1: nothing was saved"
  echo "ok: $1"
}

bounded 60 "${program[@]}" --help >"$log" && grep -q -- --data-dir "$log" || fail "--help"
refuses_in_a_box "unknown option" --help "${program[@]}" --fly
refuses_in_a_box "a size past its bounds" "each from 1 to 16384, such as 1280x720, not '16385x720'" \
  "${program[@]}" --size 16385x720
refuses_in_a_box "a size of 100,000 characters" "such as 1280x720, not '99999999999999999999...'." \
  "${program[@]}" --size "$(printf '9%.0s' {1..100000})"
refuses_in_a_box "bad input type" joystick "${program[@]}" --input wheel
refuses "no display" xvfb-run env -u DISPLAY -u XDG_RUNTIME_DIR "${program[@]}" --data-dir "$data"
refuses_in_a_box "no OpenGL 3.3" "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${program[@]}" --data-dir "$data"

# A data folder that can't be made or written: the box and the line say what stands in the way.
in_data() { refuses_in_a_box "$1" "': $3." "${program[@]}" --data-dir "$2"; }
echo notes >"$scratch/notes"
in_data "an empty path" "" "the path is empty"
in_data "a name too long" "$scratch/$(printf 'a%.0s' {1..300})" "the name 'aaaaaaaaaaaaaaaaaaaaaaaa...' in it is longer than a name may be"
in_data "a path under a file" "$scratch/notes/data" "'$scratch/notes' is no folder"
in_data "a device" /dev/null "it is no folder"
ln -s "$scratch/gone" "$scratch/link"
in_data "a link to nothing" "$scratch/link" "it is a link to '$scratch/gone', where nothing is"
if ((EUID == 0)); then
  in_data "a folder of the system" /proc "nothing can be made in '/proc'"
else
  in_data "a folder of the system" /proc "you may not write in '/proc'. Make it writable"
fi
# A disk of its own, in a namespace of its own, whose one inode is its root.
if unshare -rm true 2>/dev/null; then
  mkdir "$scratch/full"
  refuses_in_a_box "a disk with no inodes left" \
    "Cannot keep the game's data in '$scratch/full': the disk has no room for another file. Make room on it" \
    unshare -rm sh -c 'mount -t tmpfs -o nr_inodes=1 tmpfs "$0" && exec "$@"' "$scratch/full" \
    "${program[@]}" --data-dir "$scratch/full"
else
  echo "skipped: a disk with no inodes left, for want of a mount namespace"
fi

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

# Out of sight the world stands still: the energy saved as the player leaves is the energy on the way out, and the
# pause page has dimmed the game for the return. Each way to leave: hidden, minimised as a window manager marks it,
# and left for another window, from which the game is then told to quit.
energy() { grep -ao 'energyPoints[^0-9]*[0-9.]*' "$data/save" 2>/dev/null | grep -o '[0-9.]*$' || true; }
brightness() { xwd -silent -id "$window" | convert xwd:- -resize 1x1 -format '%[fx:int(255*mean)]' info:; }
unfocus() {
  python3 -c 'import ctypes as c
x = c.CDLL("libX11.so.6")
x.XOpenDisplay.restype = c.c_void_p
display = c.c_void_p(x.XOpenDisplay(None))
x.XSetInputFocus(display, c.c_ulong(0), 0, c.c_ulong(0))
x.XCloseDisplay(display)'
}
for way in hidden minimised unfocused; do
  start
  # Past the loading screen, PLAY.
  sleep 3 && xdotool mousemove --window "$window" 320 300 click 1 && sleep 5
  lit=$(brightness)
  # An autosave may have written it already: the one read must be the one written on leaving.
  rm -f "$data/save"
  case $way in
    hidden) xdotool windowunmap "$window" ;;
    minimised) xprop -id "$window" -f _NET_WM_STATE 32a -set _NET_WM_STATE _NET_WM_STATE_HIDDEN ;;
    unfocused) unfocus ;;
  esac
  for _ in {1..50}; do
    [[ -z $(energy) ]] || break
    sleep 0.1
  done
  left=$(energy)
  [[ -n $left ]] || fail "$way: nothing was saved on leaving"
  sleep 6
  case $way in
    hidden) xdotool windowmap --sync "$window" ;;
    minimised) xprop -id "$window" -f _NET_WM_STATE 32a -set _NET_WM_STATE '' ;;
    unfocused) kill -TERM "$game" && leaves_in_order "quitting while unfocused" ;;
  esac
  if [[ $way != unfocused ]]; then
    sleep 1.5
    back=$(brightness)
    ((back * 100 < lit * 85)) || fail "$way: no pause page on the return (brightness $lit, then $back)"
    kill -TERM "$game"
    leaves_in_order "coming back to the pause page after being $way"
  fi
  [[ $(energy) == "$left" ]] || fail "$way: energy $left on leaving, $(energy) on the way out"
  echo "ok: the world stood still while $way, at $left energy"
done

# What a player, another program or a crash may leave in the data folder.

# quits_quickly WHAT: SIGTERM ends the game within 5 s, and it saves.
quits_quickly() {
  kill -TERM "$game"
  bounded 5 tail -s 0.1 --pid="$game" -f /dev/null || fail "$1: still running 5 s after SIGTERM"
  wait "$game" || fail "$1: exit code $?"
  game=
  [[ -f $data/save && -s $data/save ]] || fail "$1: nothing was saved"
  echo "ok: $1"
}

# Nothing that the game reads may block it, nor an endless file fill its memory.
pipes() { mkfifo "$data"/{remote-config.json,analytics.jsonl,notifications.bin} && mkdir -p "$data/save.tmp/left"; }
start pipes
quits_quickly "pipes for the remote values, the analytics and the reminders, and a folder as save.tmp"
endless() { ln -s /dev/zero "$data/remote-config.json" && ln -s /dev/urandom "$data/analytics.jsonl"; }
start endless
quits_quickly "endless devices for the remote values and the analytics"

start
# The game may write into the folder while it goes, which leaves it not empty for a moment.
for _ in {1..50}; do rm -rf "$data" 2>/dev/null && break; sleep 0.1; done
quits_quickly "the data folder deleted while playing"

start
mv "$data" "$data.away" && echo notes >"$data"
kill -TERM "$game"
bounded 5 tail -s 0.1 --pid="$game" -f /dev/null || fail "a file as the data folder: still running"
wait "$game" || fail "a file as the data folder: exit code $?"
game=
grep -q "A file stands where the folder $data should be" "$log" && [[ $(<"$data") == notes ]] ||
  fail "a file as the data folder: expected it to be named, and kept"
rm -rf "$data" "$data.away"
echo "ok: a file put in place of the data folder while playing"

# A save that can't be read may still be whole: the game must not start afresh over it, but say so and stop.
# refuses_to_touch WHAT FILE COMMAND...: the game refuses, and FILE is what the setup made it.
refuses_to_touch() {
  local what=$1 file=$2 before
  shift 2
  before=$(stat -c '%F %s %Y' "$file")
  refuses "$what" "It is left as it is" "$@"
  [[ $(stat -c '%F %s %Y' "$file") == "$before" && $(ls "$data") == $(basename "$file") ]] || fail "$what: it was changed"
}
fresh() { rm -rf "$data" && mkdir -p "$data"; }
headless=(env -u DISPLAY "${program[@]}" --data-dir "$data")
fresh && mkfifo "$data/save" && refuses_to_touch "a pipe as the save" "$data/save" "${headless[@]}"
fresh && ln -s /dev/zero "$data/save" && refuses_to_touch "an endless device as the save" "$data/save" "${headless[@]}"
fresh && mkfifo "$data/preferences.json" &&
  refuses_to_touch "a pipe as the preferences" "$data/preferences.json" "${headless[@]}"
fresh && ln -s /dev/zero "$data/preferences.json" &&
  refuses_to_touch "an endless device as the preferences" "$data/preferences.json" "${headless[@]}"
fresh && python3 -c 'import os, stat, sys; os.mknod(sys.argv[1], stat.S_IFSOCK | 0o644)' "$data/save"
refuses_in_a_box "a socket as the save" "Cannot read '$data/save': it is not a plain file. It is left as it is." \
  "${program[@]}" --data-dir "$data"
[[ -S $data/save && $(ls "$data") == save ]] || fail "a socket as the save: it was changed"

# A permission that is denied needs a user whom it binds: as root, the game runs as nobody for it, with a key to the
# display of its own.
as_player=()
if ((EUID == 0)); then
  locked=$(mktemp -d) && chmod 755 "$locked"
  trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch" "$locked"' EXIT
  data=$locked/data
  cp "$XAUTHORITY" "$locked/display" && chmod 644 "$locked/display"
  as_player=(setpriv --reuid=nobody --regid=nogroup --clear-groups env HOME="$locked" XAUTHORITY="$locked/display")
fi
fresh && chmod 555 "$data"
if ! command -v setpriv >/dev/null || "${as_player[@]}" test -w "$data"; then
  echo "skipped: a data folder that may not be written, for want of a user whom the permission binds"
else
  refuses_in_a_box "a data folder that may not be written" \
    "Cannot keep the game's data in '$data': you may not write in '$data'. Make it writable" \
    "${as_player[@]}" "${program[@]}" --data-dir "$data"
fi
chmod 755 "$data"
fresh && echo whole >"$data/save" && chmod 000 "$data/save"
((EUID != 0)) || chown -R nobody:nogroup "$data"
if ! command -v setpriv >/dev/null || "${as_player[@]}" test -r "$data/save"; then
  echo "skipped: a save that may not be read, for want of a user whom the permission binds"
else
  refuses_to_touch "a save that may not be read" "$data/save" \
    "${as_player[@]}" env -u DISPLAY "${program[@]}" --data-dir "$data"
fi
data=$scratch/data

# With a display the player reads it in a box too, and the game stops once it is closed.
fresh && mkdir "$data/save"
refuses_in_a_box "a folder as the save" "Cannot read '$data/save': it is a folder. It is left as it is." \
  "${program[@]}" --data-dir "$data"
[[ -d $data/save ]] || fail "a folder as the save: it was changed"

# A save kept elsewhere, behind a link: the game reads and writes the file that it leads to, and the link stays.
start
kill -TERM "$game"
leaves_in_order "a save to keep elsewhere"
mkdir -p "$scratch/elsewhere" && mv "$data/save" "$scratch/elsewhere/save" && touch -d 2001-01-01 "$scratch/elsewhere/save"
behind_a_link() { ln -s "$scratch/elsewhere/save" "$data/save"; }
start behind_a_link
kill -TERM "$game"
leaves_in_order "a save behind a link"
[[ $(readlink "$data/save") == "$scratch/elsewhere/save" && $(stat -c %Y "$scratch/elsewhere/save") -gt 978307200 ]] ||
  fail "a save behind a link: the link was replaced, or what it leads to not written"
fresh && ln -s "$scratch/unplugged/save" "$data/save"
refuses_in_a_box "a link into a folder that is not there" \
  "it is a link to '$scratch/unplugged/save', and the folder '$scratch/unplugged' is not there. It is left as it is." \
  "${program[@]}" --data-dir "$data"
[[ $(readlink "$data/save") == "$scratch/unplugged/save" ]] || fail "a link into a folder that is not there: it was changed"

# A save that has gone comes back from its last good copy, with a word on the title screen, and no new game takes the
# copy's place.
records() { grep -ao '{"' "$1" | wc -l; }
start
xdotool mousemove --window "$window" 273 313 click 1 && sleep 5
kill -TERM "$game"
leaves_in_order "a game played into the world"
cp "$data/save.backup" "$scratch/copy"
only_the_copy() { cp "$scratch/copy" "$data/save.backup"; }
start only_the_copy
# The save is read behind the loading screen, which may already be up.
for _ in {1..100}; do
  grep -qF "The save file $data/save is missing. The game goes on from the last good copy" "$log" && break
  sleep 0.1
done
grep -qF "The save file $data/save is missing. The game goes on from the last good copy" "$log" && [[ -f $data/save ]] ||
  fail "a save that has gone: its copy was not given back"
kill -TERM "$game"
leaves_in_order "a save that has gone, given back from its copy"
(($(records "$data/save.backup") >= $(records "$scratch/copy") && $(records "$scratch/copy") > 20)) ||
  fail "a save that has gone: a new game took the place of its copy"

# A node that the game must not replace, made here: a device where the test may make one, else a pipe.
node() { if ((EUID == 0)); then mknod "$1" c 1 3; else mkfifo "$1"; fi; }
kind() { stat -c %F "$1"; }

# A copy of the save behind a link to a node: the game says so in a box, and the node stays as it was.
fresh && node "$scratch/node" && ln -s "$scratch/node" "$data/save.backup"
node_kind=$(kind "$scratch/node")
refuses_in_a_box "a copy of the save behind a link to a $node_kind" \
  "Cannot keep the last good copy of the save: $data/save.backup is a link to '$scratch/node', which is not a plain file, and is left as it is." \
  "${program[@]}" --data-dir "$data"
[[ $(kind "$scratch/node") == "$node_kind" && $(readlink "$data/save.backup") == "$scratch/node" ]] ||
  fail "a copy of the save behind a link to a $node_kind: it was changed"
rm -f "$scratch/node"

# The toast of the saves: a dark panel amid the picture. Its height in pixels tells a sentence of one line or two from
# a longer one; 0 when none is up.
toast_height() {
  import -window "$window" png:- | convert - -fuzz 3% -fill black +opaque '#243654' -fill white -opaque '#243654' \
    -morphology open square:2 -trim -format '%h %w' info: | awk '$2 > 10 { print $1; exit } { print 0 }'
}
logged() { grep -c -- "$1" "$log" || true; }
# save_until WHAT [TIMES]: flips the focus, which saves what changed, until the log says WHAT more than TIMES times (as
# many as it says now, by default), or gives up. An autosave may come first, so a count is best taken before a change.
save_until() {
  python3 - "$window" "$log" "$1" "${2:-$(logged "$1")}" <<'PYTHON'
import ctypes as c, sys, time
x = c.CDLL("libX11.so.6")
x.XOpenDisplay.restype = c.c_void_p
x.XSetInputFocus.argtypes = [c.c_void_p, c.c_ulong, c.c_int, c.c_ulong]
x.XFlush.argtypes = [c.c_void_p]
display, window, log, what, before = x.XOpenDisplay(None), int(sys.argv[1]), sys.argv[2], sys.argv[3], int(sys.argv[4])
for attempt in range(100):
    for focus in (1, window):
        x.XSetInputFocus(display, focus, 2, 0)
        x.XFlush(display)
        time.sleep(0.15)
    if open(log, errors="replace").read().count(what) > before:
        sys.exit(0)
sys.exit(1)
PYTHON
}
walk() { xdotool keydown --window "$window" "$1" sleep 0.6 keyup --window "$window" "$1"; }

# A save that fails in play, here behind a link to a node: the screen says so once, and again once it works.
# Green on the title screen's button, away from its lettering.
play_button=($((640 * 205 / 480)) $((360 * 235 / 270)))
shows_play_button() {
  import -window "$window" -crop "1x1+${play_button[0]}+${play_button[1]}" txt:- |
    awk -F'[(),]' 'NR == 2 { exit !($4 > $3 + 40 && $4 > $5 + 40) }'
}
# Presses the title screen's button once it shows, until the game has left the title screen.
enter_world() {
  for _ in {1..100}; do shows_play_button && break; sleep 0.2; done
  for _ in {1..20}; do
    shows_play_button || break
    xdotool mousemove --window "$window" "${play_button[@]}" click 1
    sleep 0.5
  done
  sleep 2
}
start
enter_world
save_until "Game is saved!" 0 || fail "saving in play: nothing was saved"
node "$scratch/node" && mv "$data/save" "$scratch/kept" && ln -s "$scratch/node" "$data/save"
walk a
save_until "could not be saved" 0 || fail "saving in play: the failure was not logged"
failed=$(toast_height)
((failed > 45)) || fail "saving in play: the failure is not on screen (a toast $failed pixels high)"
saved=$(logged "Game is saved!")
rm "$data/save"
walk d
save_until "Game is saved!" "$saved" || fail "saving in play: nothing was saved once the link was gone"
again=$(toast_height)
((again > 15 && again < failed)) || fail "saving in play: no word that it works again (a toast $again pixels high)"
[[ $(kind "$scratch/node") == "$node_kind" ]] || fail "saving in play: the $node_kind was changed"
[[ -f $data/save && ! -L $data/save ]] || fail "saving in play: no save once it works again"
echo "ok: a save that fails in play is told on screen, and so is its mend"

# A quit while saving fails: the game stays and says so; asked again, it leaves, and the log says what was lost.
ln -sf "$scratch/node" "$data/save" && rm "$scratch/kept"
walk a
close_window
sleep 2
kill -0 "$game" 2>/dev/null || fail "a quit while saving fails: the game left at once"
held=$(toast_height)
((held > failed)) || fail "a quit while saving fails: nothing on screen says so (a toast $held pixels high)"
close_window
bounded 30 tail -s 0.1 --pid="$game" -f /dev/null || fail "a quit while saving fails: still running once asked again"
wait "$game" || fail "a quit while saving fails: exit code $?"
game=
grep -q "The game quits without its last save: $data/save is a link to '$scratch/node'" "$log" ||
  fail "a quit while saving fails: the log does not say what was lost"
[[ $(kind "$scratch/node") == "$node_kind" && $(readlink "$data/save") == "$scratch/node" ]] ||
  fail "a quit while saving fails: the $node_kind or the link was changed"
echo "ok: a quit while saving fails is held once and told, and the next one leaves"

# A disk that fills in play, in a namespace of its own: the screen says so, and again once room is made.
if unshare -rm true 2>/dev/null; then
  mkdir "$scratch/small"
  in_disk() { nsenter -t "$game" -U -m --preserve-credentials "$@"; }
  unshare -rm sh -c 'mount -t tmpfs -o size=4m tmpfs "$0" && exec "$@"' "$scratch/small" \
    "${program[@]}" --data-dir "$scratch/small/data" --size 640x360 >"$log" 2>&1 &
  game=$!
  window=$(bounded 60 xdotool search --sync --onlyvisible --name '^Corvanel Isles$') || fail "a full disk: no window"
  enter_world
  save_until "Game is saved!" 0 || fail "a full disk: nothing was saved"
  in_disk sh -c 'cat /dev/zero >"$0/filler" 2>/dev/null; true' "$scratch/small"
  walk a
  save_until "could not be saved" 0 || fail "a full disk: the failure was not logged"
  failed=$(toast_height)
  ((failed > 45)) || fail "a full disk: the failure is not on screen (a toast $failed pixels high)"
  saved=$(logged "Game is saved!")
  in_disk rm "$scratch/small/filler"
  walk d
  save_until "Game is saved!" "$saved" || fail "a full disk: nothing was saved once room was made"
  again=$(toast_height)
  ((again > 15 && again < failed)) || fail "a full disk: no word that saving works again (a toast $again pixels high)"
  kill -TERM "$game"
  bounded 30 tail -s 0.1 --pid="$game" -f /dev/null || fail "a full disk: still running"
  wait "$game" || fail "a full disk: exit code $?"
  game=
  echo "ok: a disk that fills in play is told on screen, and so is the room made"
else
  echo "skipped: a disk that fills in play, for want of a mount namespace"
fi
