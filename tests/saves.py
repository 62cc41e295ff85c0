#!/usr/bin/env python3
"""Kills the real program while it saves, then fills and locks its disk: every launch must load a whole save.

Usage: tests/saves.py [KILLS]  (100 by default; SAVES_SEED=N repeats a run). Needs a Release build, Xvfb,
xdotool, xwd, and root or user namespaces for its own mounts. Games run side by side, each on an X server of its own, and lose the focus over and over,
which makes them save whenever something changed. A kill waits for a write to start after a random moment
in loading, the menu or play, then strikes after a random pause about as long as a write takes, so that
kills land before, inside and just after writes. Some kills strike the write of the last good copy instead,
and the next launch finds the save cut in half, so that it has to go back to that copy.
"""

import ctypes
import json
import os
import random
import select
import shutil
import signal
import struct
import subprocess
import sys
import tempfile
import time
from concurrent.futures import ProcessPoolExecutor
from multiprocessing import get_context
from pathlib import Path

ROOT = Path(__file__).resolve().parent.parent
PROGRAM = ["dotnet", str(ROOT / "src/Corvanel.Desktop/bin/Release/net10.0/Corvanel.Desktop.dll")]
WIDTH, HEIGHT = 480, 270
# A green spot on the menu's button, away from its lettering.
PLAY_BUTTON = (WIDTH * 205 // 480, HEIGHT * 235 // 270)
LANES = max(1, min(4, (os.cpu_count() or 2) // 3))
SECONDS_FOR_A_SAVE = 60
# Kills strike at the first write after a moment this many seconds after the window shows.
MOMENTS = 6
# A write takes a few milliseconds; a stall on a busy machine must not stretch the pause before a kill.
LONGEST_PAUSE = 0.02
# The share of kills that strike the write of the last good copy, which follows each save.
AT_THE_COPY = 0.3

IN_MOVED_TO, IN_CREATE = 0x80, 0x100
POINTER_ROOT, REVERT_TO_PARENT = 1, 2

libc = ctypes.CDLL(None, use_errno=True)
x11 = ctypes.CDLL("libX11.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
x11.XSetInputFocus.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_ulong]
x11.XFlush.argtypes = [ctypes.c_void_p]
x11.XCloseDisplay.argtypes = [ctypes.c_void_p]


class Failure(Exception):
    pass


class Screen:
    """A private X server, so that clicks and focus changes reach only one game."""

    def __init__(self):
        read, write = os.pipe()
        self.server = subprocess.Popen(
            ["Xvfb", "-displayfd", str(write), "-screen", "0", f"{WIDTH}x{HEIGHT}x24", "-nolisten", "tcp"],
            pass_fds=(write,),
            stderr=subprocess.DEVNULL,
        )
        os.close(write)
        with os.fdopen(read) as number:
            self.name = ":" + number.readline().strip()
        self.env = dict(os.environ, DISPLAY=self.name, SDL_AUDIO_DRIVER="dummy")
        self.env.pop("WAYLAND_DISPLAY", None)
        self.display = x11.XOpenDisplay(self.name.encode())

    def close(self):
        x11.XCloseDisplay(self.display)
        self.server.kill()
        self.server.wait()

    def focus(self, window):
        """Gives the focus to the window, or to no window at all when it is None."""
        x11.XSetInputFocus(self.display, window or POINTER_ROOT, REVERT_TO_PARENT, 0)
        x11.XFlush(self.display)

    def click(self, window, x, y):
        subprocess.run(
            ["xdotool", "mousemove", "--window", str(window), str(x), str(y), "click", "1"], env=self.env, check=False
        )


class Watch:
    """The creations and renames in a folder, as they happen."""

    def __init__(self, folder):
        self.fd = libc.inotify_init1(os.O_NONBLOCK | os.O_CLOEXEC)
        if libc.inotify_add_watch(self.fd, str(folder).encode(), IN_CREATE | IN_MOVED_TO) < 0:
            raise OSError(ctypes.get_errno(), f"cannot watch {folder}")

    def events(self, timeout):
        if not select.select([self.fd], [], [], timeout)[0]:
            return []
        found, buffer, at = [], os.read(self.fd, 65536), 0
        while at < len(buffer):
            _, mask, _, length = struct.unpack_from("iIII", buffer, at)
            found.append((buffer[at + 16 : at + 16 + length].rstrip(b"\0").decode(), mask))
            at += 16 + length
        return found

    def close(self):
        os.close(self.fd)


class Game:
    def __init__(self, screen, data, log):
        data.mkdir(parents=True, exist_ok=True)
        self.screen, self.data, self.log = screen, data, log
        with open(log, "w") as output:
            self.process = subprocess.Popen(
                [*PROGRAM, "--data-dir", str(data), "--size", f"{WIDTH}x{HEIGHT}"],
                stdout=output,
                stderr=subprocess.STDOUT,
                env=screen.env,
                start_new_session=True,
            )
        found = subprocess.run(
            ["xdotool", "search", "--sync", "--onlyvisible", "--name", "^Corvanel Isles$"],
            env=screen.env,
            capture_output=True,
            text=True,
            timeout=60,
        )
        if found.returncode != 0:
            self.process.kill()
            raise Failure(f"no window\n{self.text()}")
        self.window = int(found.stdout.split()[0])
        self.started, self.clicked, self.entered = time.monotonic(), False, None

    def text(self):
        return self.log.read_text(errors="replace")

    def picture(self):
        """The window's pixels as an X window dump."""
        return subprocess.run(["xwd", "-silent", "-id", str(self.window)], env=self.screen.env, capture_output=True).stdout

    def shows_play_button(self):
        shot = self.picture()
        if len(shot) < 100 or (header := struct.unpack_from(">25I", shot))[4:6] != (WIDTH, HEIGHT) or header[11] != 32:
            return False
        start = header[0] + header[19] * 12 + PLAY_BUTTON[1] * header[12] + PLAY_BUTTON[0] * 4
        pixel = int.from_bytes(shot[start : start + 4], "little" if header[7] == 0 else "big")
        red, green, blue = pixel >> 16 & 255, pixel >> 8 & 255, pixel & 255
        return green > red + 40 and green > blue + 40

    def play(self, watch, until):
        """Plays on while it saves, and calls until(event, seconds) for each, until that returns True.

        Losing the focus saves what changed, and in a world something always has. The menu's button is
        pressed as soon as it shows; self.entered says when it was gone.
        """
        deadline = time.monotonic() + SECONDS_FOR_A_SAVE
        next_look, focused = 0.0, True
        while time.monotonic() < deadline:
            for name, mask in watch.events(0.015):
                now = time.monotonic()
                if name == "save.tmp" and mask & IN_CREATE and until("started", now):
                    return
                if name == "save.backup.tmp" and mask & IN_CREATE and until("copying", now):
                    return
                if name == "save" and mask & IN_MOVED_TO and until("finished", now):
                    return
            if self.process.poll() is not None:
                raise Failure(f"the game ended by itself with {self.process.returncode}\n{self.text()}")
            focused = not focused
            self.screen.focus(self.window if focused else None)
            if self.entered is None and time.monotonic() >= next_look:
                if self.shows_play_button():
                    self.screen.click(self.window, *PLAY_BUTTON)
                    self.clicked = True
                elif self.clicked:
                    self.entered = time.monotonic()
                next_look = time.monotonic() + 0.25
        raise Failure(f"no save was written in {SECONDS_FOR_A_SAVE} s\n{self.text()}")

    def while_still(self, change):
        """Makes the change while the game is stopped between writes, and returns the save as it stands.

        A write in flight could otherwise finish on space that it already had, or keep a read-only
        remount from happening.
        """
        for _ in range(100):
            os.kill(self.process.pid, signal.SIGSTOP)
            try:
                while Path(f"/proc/{self.process.pid}/stat").read_text().split(") ")[1][0] != "T":
                    time.sleep(0.001)
                writing = any((self.data / name).exists() for name in ("save.tmp", "save.backup.tmp"))
                if not writing and change():
                    return (self.data / "save").read_bytes()
            finally:
                os.kill(self.process.pid, signal.SIGCONT)
            time.sleep(0.05)
        raise Failure("the game never stopped between writes")

    def kill(self):
        os.kill(self.process.pid, signal.SIGKILL)
        self.process.wait()

    def close(self):
        """Asks the game to quit, as a session's end does, and expects it to leave in order."""
        self.process.terminate()
        try:
            code = self.process.wait(30)
        except subprocess.TimeoutExpired:
            self.kill()
            raise Failure("the game did not quit")
        if code != 0:
            raise Failure(f"the game quit with {code}\n{self.text()}")


def loaded_whole(game, from_copy=False):
    """Whether this launch read its save without a fault, or, from_copy, went back to the last good copy."""
    text = game.text()
    faults = [line for line in text.splitlines() if line.startswith("Error") or "Exception" in line]
    if from_copy:
        went_back = [line for line in faults if "goes on from the last good copy" in line]
        faults = [line for line in faults if line not in went_back]
        if not went_back:
            faults.append("the game did not go back to the last good copy")
    if faults or "[Save Controller]: Save is loaded!" not in text:
        raise Failure("the save did not load whole:\n" + "\n".join(faults or text.splitlines()[-20:]))
    set_aside = list(game.data.glob("*.corrupt*"))
    if set_aside != ([game.data / "save.corrupt"] if from_copy else []):
        raise Failure(f"a save was set aside as damaged: {set_aside}")
    for damaged in set_aside:
        damaged.unlink()


def spin(seconds):
    """Sleeping would round a pause of a millisecond up to the scheduler's tick."""
    end = time.perf_counter() + seconds
    while time.perf_counter() < end:
        pass


def kill_lane(lane, kills, seed, scratch):
    """Launches and kills one game again and again in one data folder.

    Returns how many kills struck inside a write, and how many struck after the world was entered.
    """
    rng = random.Random(seed * 1000 + lane)
    data, log = scratch / f"data{lane}", scratch / f"log{lane}"
    screen, durations, inside, in_world = Screen(), [0.002], {"empty": 0, "written": 0, "copying": 0}, 0
    copy_struck = False
    try:
        for _ in range(kills):
            had_save = (data / "save").exists()
            # Proves that the kill at the copy left a copy that loads whole.
            from_copy = copy_struck and had_save and (data / "save.backup").exists()
            if from_copy:
                save = (data / "save").read_bytes()
                (data / "save").write_bytes(save[: len(save) // 2])
            game = Game(screen, data, log)
            watch = Watch(data)
            # The first write after a moment anywhere in loading, the menu or the first seconds of play.
            moment, started = game.started + rng.uniform(0, MOMENTS), [None]
            target = "copying" if rng.random() < AT_THE_COPY else "started"

            def strike(event, now):
                if event == "finished":
                    # A write that began before the watch did has no start to measure from.
                    if started[0] is not None:
                        durations.append(now - started[0])
                    started[0] = None
                    return False
                if event == "started":
                    started[0] = now
                if now < moment or event != target:
                    return False
                typical = min(sorted(durations)[len(durations) // 2], LONGEST_PAUSE)
                spin(rng.uniform(0, 1.5 * typical))
                game.kill()
                return True

            try:
                game.play(watch, strike)
            finally:
                watch.close()
                if game.process.poll() is None:
                    game.kill()
            loaded_whole(game, from_copy)
            if had_save and not (data / "save").exists():
                raise Failure("the kill lost the save")
            if (half := data / "save.tmp").exists():
                inside["written" if half.stat().st_size else "empty"] += 1
            copy_struck = (data / "save.backup.tmp").exists()
            inside["copying"] += copy_struck
            in_world += game.entered is not None

        game = Game(screen, data, log)
        time.sleep(1)
        game.close()
        loaded_whole(game)
        return inside, in_world
    finally:
        screen.close()


def fill(folder):
    """Takes every byte that is left on the folder's disk."""
    with open(folder / "filler", "wb", buffering=0) as filler:
        for size in (1 << 20, 1 << 12, 1):
            try:
                while True:
                    filler.write(b"\0" * size)
            except OSError:
                pass
    return True


def mount(folder, size):
    folder.mkdir(parents=True, exist_ok=True)
    subprocess.run(["mount", "-t", "tmpfs", "-o", f"size={size}", "tmpfs", str(folder)], check=True)


def disk_fault(name, disk, break_disk, mend_disk):
    """A disk that fails while the game runs: it plays on, says so once, and the old save stays whole."""
    data = disk / "data"
    screen = Screen()
    try:
        game = Game(screen, data, disk.parent / f"log-{disk.name}")
        watch = Watch(data)
        written = [0]

        def saves_in_the_world(event, _):
            written[0] += event == "finished" and game.entered is not None
            return written[0] >= 3

        game.play(watch, saves_in_the_world)
        before = game.while_still(break_disk)
        deadline = time.monotonic() + 30
        while "could not be saved" not in game.text():
            if time.monotonic() > deadline:
                raise Failure(f"{name}: no failure was logged\n{game.text()}")
            screen.focus(None)
            time.sleep(0.1)
            screen.focus(game.window)
            time.sleep(0.1)
        for _ in range(10):
            screen.focus(None)
            time.sleep(0.05)
            screen.focus(game.window)
            time.sleep(0.05)
        still = game.picture()
        subprocess.run(["xdotool", "keydown", "w", "sleep", "0.8", "keyup", "w"], env=screen.env, check=True)
        if game.process.poll() is not None or game.picture() == still:
            raise Failure(f"{name}: the game stopped\n{game.text()}")
        game.close()
        watch.close()
        complaints = game.text().count("could not be saved")
        if complaints != 1:
            raise Failure(f"{name}: the failure was logged {complaints} times, not once")
        if (data / "save").read_bytes() != before:
            raise Failure(f"{name}: the old save was changed")
        if left := [name for name in ("save.tmp", "save.backup.tmp") if (data / name).exists()]:
            raise Failure(f"{name}: a half-written file was left behind: {left}")

        mend_disk()
        game = Game(screen, data, disk.parent / f"log-{disk.name}")
        watch = Watch(data)
        game.play(watch, lambda event, _: event == "finished")
        watch.close()
        game.close()
        loaded_whole(game)
        return f"ok: {name}"
    finally:
        screen.close()


def full_disk(scratch):
    disk = scratch / "full"
    mount(disk, "4m")
    return disk_fault("a full disk", disk, lambda: fill(disk), lambda: (disk / "filler").unlink())


def locked_disk(scratch):
    disk = scratch / "locked"
    mount(disk, "4m")
    remount = lambda mode: subprocess.run(["mount", "-o", f"remount,bind,{mode}", str(disk)], stderr=subprocess.DEVNULL)
    # Refused while a file is open for writing: then it is tried again.
    return disk_fault("a read-only data folder", disk, lambda: remount("ro").returncode == 0, lambda: remount("rw"))


def main():
    kills = int(sys.argv[1]) if len(sys.argv) > 1 else 100
    seed = int(os.environ.get("SAVES_SEED", time.time_ns() % 1_000_000))
    scratch = Path(tempfile.mkdtemp(prefix="corvanel-saves-"))
    started = time.monotonic()
    try:
        shares = [kills // LANES + (lane < kills % LANES) for lane in range(LANES)]
        with ProcessPoolExecutor(LANES + 2, mp_context=get_context("fork")) as pool:
            disks = [pool.submit(fault, scratch) for fault in (full_disk, locked_disk)]
            lanes = list(pool.map(kill_lane, range(LANES), shares, [seed] * LANES, [scratch] * LANES))
            for disk in disks:
                print(disk.result(), flush=True)
        inside = {stage: sum(lane[0][stage] for lane in lanes) for stage in ("empty", "written", "copying")}
        in_world = sum(lane[1] for lane in lanes)
        print(
            f"ok: {kills} kills while saving ({inside['empty']} before the bytes went out, {inside['written']} after"
            f" them but before the file took their place, {inside['copying']} while the last good copy was written,"
            f" {in_world} in a world): each next launch loaded a whole save, and after a kill at the copy, the copy"
            " gave back the whole game in place of a save cut in half"
        )
        if kills >= 10 and sum(inside.values()) < kills // 5:
            raise Failure("too few kills landed inside a write to prove anything")

        figures = {"kills": kills, "insideWrite": inside, "inWorld": in_world, "seed": seed}
        print(json.dumps(figures | {"seconds": round(time.monotonic() - started)}))
    except Failure as failure:
        print(f"FAILED (seed {seed}): {failure}", file=sys.stderr)
        sys.exit(1)
    finally:
        for disk in (scratch / "full", scratch / "locked"):
            if disk.is_mount():
                subprocess.run(["umount", "-l", str(disk)], check=False)
        shutil.rmtree(scratch, ignore_errors=True)


if __name__ == "__main__":
    if os.environ.get("SAVES_INSIDE") != "1":
        # A mount namespace of our own lets a user mount the small disks, and drops them on any way out.
        os.environ["SAVES_INSIDE"] = "1"
        as_user = [] if os.geteuid() == 0 else ["--map-root-user"]
        os.execvp("unshare", ["unshare", *as_user, "--mount", sys.executable, __file__, *sys.argv[1:]])
    main()
