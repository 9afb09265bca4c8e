#!/usr/bin/env python3
"""Hostile-environment drills: each case sets up a hostile data folder, signal, disk, server or build, runs the game and reports
whether the game held: links and special files in place of its files, unbounded and blocking reads, kept copies' permissions,
a full disk, a win cut in half by a kill, quit signals and a destroyed window, a data folder that vanishes, redirects and
beacons that leave the server, native and JIT builds that play alike, and a restore without the package registry.

    python3 tools/hostile_drill.py fast --build       # what CI runs: every case in small numbers (a minute or two)
    python3 tools/hostile_drill.py full --kills 100   # more kills at the reward line, and the native build against the JIT one

Every run of the game has its own data folder under a temporary folder; every server is on the loopback addresses of this
machine. The full-disk case mounts a small tmpfs and so needs root (it is skipped otherwise), the window cases need Xvfb and
xdotool, the build case the native build `dotnet run -c Release --project src/Groundwork.Desktop` makes (or --native). The last
line counts the cases as "Passed! - Failed: N, Passed: N" (skipped cases count as neither).
"""

import argparse
import hashlib
import http.server
import json
import os
import shutil
import signal
import socket
import stat
import subprocess
import sys
import tempfile
import threading
import time

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import fault_drill as fd  # noqa: E402  (the save digest and the game runner live there)

ROOT = fd.ROOT
NATIVE_EXE = os.path.join(ROOT, "src", "Groundwork.Desktop", "bin", "native", "game", "Groundwork")
SAVE, PREFS, LOG, LOCK = fd.SAVE, fd.PREFS, "game.log", "game.lock"
ROAD1 = ("--autoplay", "--mode", "RoadConstruction", "--level", "1", "--frames", "60000")
# The gameplay scene loads the save in its first frame.
LOAD = ("--mode", "RoadConstruction", "--level", "1", "--frames", "30")
MEMORY_LIMIT_MB = 900


class Outcome:
    def __init__(self):
        self.results = []

    def report(self, number, name, problems, skipped=None):
        if skipped:
            line = f"case {number:2d} {name}: skipped ({skipped})"
        elif problems:
            line = f"case {number:2d} {name}: NOT HELD: " + "; ".join(problems)
        else:
            line = f"case {number:2d} {name}: held"
        self.results.append(None if skipped else not problems)
        print(line, flush=True)


# ---------------------------------------------------------------- running the game

class Runner(fd.Game):
    def run_measured(self, data_dir, *args, timeout=60, env=None):
        """Runs headless; (exit code or None on a hang, output, peak memory in MB, seconds)."""
        command = [self.exe, "--headless", "--data-dir", data_dir, *args]
        started = time.monotonic()
        with tempfile.TemporaryFile() as out:
            process = subprocess.Popen(command, stdout=out, stderr=subprocess.STDOUT, env=env)
            code, peak = wait_measured(process, timeout)
            out.seek(0)
            text = out.read().decode("utf-8", "replace")
        return code, text, peak, time.monotonic() - started

    def start_quittable(self, data_dir, *args, headless=True, env=None):
        """Starts a run that SIGINT can stop (a background child would otherwise inherit it ignored)."""
        command = [self.exe, *(["--headless"] if headless else []), "--data-dir", data_dir, *args]
        return subprocess.Popen(command, stdout=subprocess.PIPE, stderr=subprocess.STDOUT, env=env,
                                preexec_fn=lambda: signal.signal(signal.SIGINT, signal.SIG_DFL))


def wait_measured(process, timeout):
    deadline = time.monotonic() + timeout
    while time.monotonic() < deadline:
        pid, status, usage = os.wait4(process.pid, os.WNOHANG)
        if pid:
            process.returncode = os.waitstatus_to_exitcode(status)
            return process.returncode, usage.ru_maxrss // 1024
        time.sleep(0.02)
    process.kill()
    _, _, usage = os.wait4(process.pid, 0)
    process.returncode = -9
    return None, usage.ru_maxrss // 1024


def crashed(code, output, allowed=(0,)):
    if code is None:
        return "hung (killed after the time-out)"
    if code not in allowed or "unhandled exception" in output:
        return f"exit {code}" + (" with an unhandled exception" if "unhandled exception" in output else "")
    return None


def won_save(folder):
    path = os.path.join(folder, SAVE)
    if not os.path.isfile(path) or os.path.islink(path):
        return "no regular save file"
    fault = fd.verify(path)
    if fault:
        return "save file " + fault
    return None if fd.progress(path)[0] >= 2 else "the win was not saved"


def mode_of(path):
    return stat.S_IMODE(os.lstat(path).st_mode)


# ---------------------------------------------------------------- case 1: writes that follow links

def case_links(game, out):
    folder = game.folder("links")
    outside = game.folder("outside")
    victim = os.path.join(outside, "victim")
    with open(victim, "w") as f:
        f.write("root:x:0:0::/root:/bin/sh\n")
    os.chmod(victim, 0o644)
    for name in (SAVE + ".tmp", PREFS + ".tmp"):
        os.symlink(victim, os.path.join(folder, name))
    os.symlink(os.path.join(outside, "made-by-lock"), os.path.join(folder, LOCK))
    os.symlink(os.path.join(outside, "made-by-log"), os.path.join(folder, LOG))
    code, text, _, _ = game.run_measured(folder, *ROAD1)
    problems = [p for p in (crashed(code, text), won_save(folder)) if p]
    if open(victim).read() != "root:x:0:0::/root:/bin/sh\n":
        problems.append("the file outside the data folder was written")
    made = [n for n in os.listdir(outside) if n != "victim"]
    if made:
        problems.append("files made outside the data folder: " + ", ".join(made))
    for name in (SAVE, PREFS):
        if os.path.islink(os.path.join(folder, name)):
            problems.append(f"{name} became a link")
    second = game.folder("links-log")
    os.symlink(victim, os.path.join(second, LOG))
    code, text, _, _ = game.run_measured(second, *LOAD)
    if open(victim).read() != "root:x:0:0::/root:/bin/sh\n":
        problems.append("the log was appended through a link")
    if "not a file" not in text:
        problems.append("the refused links were not logged")
    out.report(1, "writes never follow links", problems)


# ---------------------------------------------------------------- case 2: progress lost through a link

def case_link_to_null(game, out, base):
    folder = game.folder("null")
    shutil.copytree(base, folder, dirs_exist_ok=True)
    before = fd.progress(os.path.join(folder, SAVE))
    os.symlink("/dev/null", os.path.join(folder, SAVE + ".tmp"))
    # The run ends right after its first save, before a later one could mend what that save did.
    process = game.start_quittable(folder, "--autoplay", "--mode", "RoadConstruction", "--level", "2", "--frames", "60000")
    kill_after_first_save(process, os.path.join(folder, SAVE), signal.SIGKILL)
    problems = []
    code, text, _, _ = game.run_measured(folder, "--mode", "RoadConstruction", "--level", "1", "--frames", "3")
    after = fd.progress(os.path.join(folder, SAVE)) if fd.verify(os.path.join(folder, SAVE)) is None else None
    if after is None or after[0] < before[0] or after[2] < before[2] or "Resetting your progress" in text:
        problems.append(f"progress {before} became {after}")
    out.report(2, "no progress lost through a link to /dev/null", problems)


# ---------------------------------------------------------------- case 3: unbounded reads

def case_unbounded(game, out, base):
    problems = []
    setups = [(SAVE, "/dev/zero"), (SAVE + ".tmp", "/dev/urandom"), (SAVE + ".tmp.1", "/dev/zero"), (PREFS, "/dev/zero"),
              (PREFS, "/dev/urandom")]
    for name, device in setups:
        folder = game.folder("unbounded")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        if os.path.exists(os.path.join(folder, name)):
            os.remove(os.path.join(folder, name))
        os.symlink(device, os.path.join(folder, name))
        code, text, peak, seconds = game.run_measured(folder, *LOAD, timeout=40)
        fault = crashed(code, text)
        if fault or peak > MEMORY_LIMIT_MB:
            problems.append(f"{name} -> {device}: {fault or 'ok'}, {peak} MB")
        elif not os.path.islink(os.path.join(folder, name)) and not any(
                os.path.islink(os.path.join(folder, n)) for n in os.listdir(folder) if n.startswith(name + ".corrupt")):
            problems.append(f"{name} -> {device}: the link was not kept")
    folder = game.folder("unbounded-config")
    code, text, peak, _ = game.run_measured(folder, "--ads", "test", "--remote-config", "/dev/zero", "--scene", "MainMenu", "--frames", "600", timeout=40)
    if crashed(code, text) or peak > MEMORY_LIMIT_MB:
        problems.append(f"--remote-config /dev/zero: {crashed(code, text) or 'ok'}, {peak} MB")
    folder = game.folder("unbounded-big")
    shutil.copytree(base, folder, dirs_exist_ok=True)
    record = json.load(open(os.path.join(folder, SAVE)))
    body = json.dumps(record, indent=2).replace("{", "{" + " " * (50 * 1024 * 1024), 1)
    with open(os.path.join(folder, SAVE), "w") as f:
        f.write(body)
    code, text, peak, _ = game.run_measured(folder, *LOAD, timeout=60)
    kept = os.path.join(folder, SAVE + ".corrupt")
    if crashed(code, text) or peak > MEMORY_LIMIT_MB:
        problems.append(f"a 50 MB save: {crashed(code, text) or 'ok'}, {peak} MB")
    elif not os.path.isfile(kept) or os.path.getsize(kept) != len(body):
        problems.append("the 50 MB save was not kept aside")
    out.report(3, f"reads are bounded (peak memory under {MEMORY_LIMIT_MB} MB)", problems)


# ---------------------------------------------------------------- case 4: FIFOs

def case_fifos(game, out, base):
    problems = []
    for name in (SAVE, SAVE + ".tmp", SAVE + ".tmp.1", PREFS, PREFS + ".tmp", LOG):
        folder = game.folder("fifo")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        path = os.path.join(folder, name)
        if os.path.exists(path):
            os.remove(path)
        os.mkfifo(path)
        code, text, _, seconds = game.run_measured(folder, *LOAD, timeout=20)
        fault = crashed(code, text)
        if fault:
            problems.append(f"{name}: {fault}")
        elif not any(stat.S_ISFIFO(os.lstat(os.path.join(folder, n)).st_mode) for n in os.listdir(folder) if n.startswith(name)):
            problems.append(f"{name}: the FIFO was not kept")
    folder = game.folder("fifo-config")
    os.mkfifo(os.path.join(folder, "config"))
    code, text, _, _ = game.run_measured(folder, "--ads", "test", "--remote-config", os.path.join(folder, "config"), "--scene", "MainMenu", "--frames", "600", timeout=20)
    if crashed(code, text):
        problems.append("--remote-config FIFO: " + crashed(code, text))
    out.report(4, "FIFOs never block", problems)


# ---------------------------------------------------------------- case 5: kept copies' permissions

def case_permissions(game, out, base):
    problems = []
    for as_link in (False, True):
        folder = game.folder("private")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        private = os.path.join(game.folder("private-outside") if as_link else folder, "private.json" if as_link else PREFS)
        with open(private, "w") as f:
            f.write("{ damaged and private")
        os.chmod(private, 0o600)
        if as_link:
            os.remove(os.path.join(folder, PREFS))
            os.symlink(private, os.path.join(folder, PREFS))
        code, text, _, _ = game.run_measured(folder, *ROAD1)
        if crashed(code, text):
            problems.append(crashed(code, text))
        copies = [n for n in os.listdir(folder) if n.startswith(PREFS + ".corrupt")]
        wider = [n for n in copies if not os.path.islink(os.path.join(folder, n)) and mode_of(os.path.join(folder, n)) & ~0o600]
        if wider:
            problems.append(f"{'link' if as_link else 'file'}: kept copies more readable than the original: {wider}")
        if len(copies) != 1:
            problems.append(f"{'link' if as_link else 'file'}: {len(copies)} kept copies")
        original = private if as_link else os.path.join(folder, copies[0]) if copies else None
        if original is None or mode_of(original) != 0o600 or open(original).read() != "{ damaged and private":
            problems.append(f"{'link' if as_link else 'file'}: the private file was not kept as it was")
    out.report(5, "kept copies are never more readable", problems)


# ---------------------------------------------------------------- case 6: a full disk

def case_full_disk(game, out, base):
    problems = []
    # Log rotation and stale temporaries need no small disk.
    folder = game.folder("log-rotation")
    shutil.copytree(base, folder, dirs_exist_ok=True)
    with open(os.path.join(folder, LOG), "w") as f:
        f.write("[info] an old line\n" * 60000)
    for n in range(101):
        open(os.path.join(folder, SAVE + ".tmp" + ("" if n == 0 else f".{n}")), "w").close()
    code, text, _, _ = game.run_measured(folder, "--autoplay", "--mode", "RoadConstruction", "--level", "2", "--frames", "60000")
    problems += [p for p in (crashed(code, text),) if p]
    if os.path.getsize(os.path.join(folder, LOG)) > 1024 * 1024 or not os.path.isfile(os.path.join(folder, LOG + ".1")):
        problems.append("the log was not rotated")
    left = [n for n in os.listdir(folder) if n.startswith(SAVE + ".tmp")]
    if left:
        problems.append(f"{len(left)} stale temporary files left")
    if fd.progress(os.path.join(folder, SAVE))[0] < 3:
        problems.append("the win was not saved past 101 stale temporary files")
    if os.geteuid() != 0:
        out.report(6, "a full disk", problems, skipped=None if problems else "the small disk needs root to mount")
        return
    mount = game.folder("small-disk")
    if subprocess.run(["mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", mount], capture_output=True).returncode != 0:
        out.report(6, "a full disk", problems, skipped=None if problems else "tmpfs could not be mounted")
        return
    try:
        folder = os.path.join(mount, "data")
        shutil.copytree(base, folder)
        before = fd.progress(os.path.join(folder, SAVE))
        filler = os.path.join(mount, "filler")
        descriptor = os.open(filler, os.O_WRONLY | os.O_CREAT)
        try:
            while os.write(descriptor, b"\0" * 512):
                pass
        except OSError:
            pass
        os.close(descriptor)
        code, text, _, _ = game.run_measured(folder, "--autoplay", "--mode", "RoadConstruction", "--level", "2", "--frames", "60000")
        problems += [p for p in (crashed(code, text),) if p]
        if "No space left on device" not in text:
            problems.append("the failed save did not say the disk is full")
        if "No free name" in text or "Every temporary name" in text:
            problems.append("the failure was reported as a naming problem")
        if fd.progress(os.path.join(folder, SAVE)) != before:
            problems.append("the save changed on a full disk")
        left = [n for n in os.listdir(folder) if ".tmp" in n]
        if left:
            problems.append(f"temporaries left by the failed saves: {left}")
        os.remove(filler)
        code, text, _, _ = game.run_measured(folder, "--autoplay", "--mode", "RoadConstruction", "--level", "2", "--frames", "60000")
        if crashed(code, text) or fd.progress(os.path.join(folder, SAVE))[0] <= before[0]:
            problems.append("once there was room the win was not saved")
    finally:
        subprocess.run(["umount", mount], capture_output=True)
    out.report(6, "a full disk starves nothing and is told truthfully", problems)


# ---------------------------------------------------------------- case 7: a win saved in two halves

def case_reward_line(game, out, base, kills):
    """Kills (and interrupts) the run the moment the win's first save lands: the file must hold the state before or the whole win."""
    save = os.path.join(base, SAVE)
    before = fd.progress(save)
    clean = game.folder("reward-clean")
    shutil.copytree(base, clean, dirs_exist_ok=True)
    args = ("--autoplay", "--mode", "RoadConstruction", "--level", "2", "--frames", "60000")
    code, text, _, _ = game.run_measured(clean, *args)
    after = fd.progress(os.path.join(clean, SAVE))
    if code != 0 or after == before:
        out.report(7, "a win is one save", [f"the clean run did not win (exit {code})"])
        return
    half = missed = 0
    for n in range(kills):
        folder = game.folder("reward")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        path = os.path.join(folder, SAVE)
        quit_signal = signal.SIGINT if n % 4 == 3 else signal.SIGKILL
        process = game.start_quittable(folder, *args)
        missed += not kill_after_first_save(process, path, quit_signal)
        if fd.verify(path) is None and fd.progress(path) not in (before, after):
            half += 1
    problems = [f"{half} of {kills} kills at the win's first save left half a win"] if half else []
    out.report(7, f"a win is one save ({kills} kills at the reward line, {missed} ended before)", problems)


def kill_after_first_save(process, path, quit_signal):
    """Sends the signal the moment the file is replaced (a save moves a new file in); False when the run ended first."""
    first = os.stat(path).st_ino
    while process.poll() is None:
        try:
            if os.stat(path).st_ino != first:
                break
        except FileNotFoundError:
            pass
    ended = process.poll() is not None
    if not ended:
        process.send_signal(quit_signal)
    process.communicate()
    return not ended


# ---------------------------------------------------------------- case 8: signals and window closes

def awaited_quit(process, label, folder, prefs_before, started, problems):
    """Waits for a game told to quit; notes a game still running after 5 s, a quit that was not clean and quick, and
    preferences left unsaved. Returns its output, or None when it had to be killed."""
    try:
        text = process.communicate(timeout=5)[0]
    except subprocess.TimeoutExpired:
        process.kill()
        process.communicate()
        problems.append(f"{label}: still running after 5 s")
        return None
    seconds = time.monotonic() - started
    if process.returncode != 0 or seconds > 1:
        problems.append(f"{label}: exit {process.returncode} after {seconds:.2f} s")
    if os.stat(os.path.join(folder, PREFS)).st_mtime_ns == prefs_before:
        problems.append(f"{label}: the preferences were not saved on the way out")
    return (text or b"").decode("utf-8", "replace")


def case_signals(game, out, base):
    problems = []
    for sig in (signal.SIGTERM, signal.SIGINT, signal.SIGHUP):
        folder = game.folder("signal")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        process = game.start_quittable(folder, "--autoplay")
        time.sleep(1.5)
        prefs_before = os.stat(os.path.join(folder, PREFS)).st_mtime_ns
        started = time.monotonic()
        process.send_signal(sig)
        text = awaited_quit(process, sig.name, folder, prefs_before, started, problems)
        if text is None:
            continue
        if crashed(process.returncode, text):
            problems.append(f"{sig.name}: {crashed(process.returncode, text)}")
    folder = game.folder("signal-twice")
    shutil.copytree(base, folder, dirs_exist_ok=True)
    process = game.start_quittable(folder, "--autoplay")
    time.sleep(1.5)
    started = time.monotonic()
    process.send_signal(signal.SIGINT)
    process.send_signal(signal.SIGINT)
    process.communicate()
    if time.monotonic() - started > 1:
        problems.append("a second SIGINT did not end the game at once")
    window = window_cases(game, base)
    if window is None:
        out.report(8, "signals and window closes end the game as its quit does", problems,
                   skipped=None if problems else "headless held; the window cases need Xvfb and xdotool")
        return
    out.report(8, "signals and window closes end the game as its quit does", problems + window)


def window_cases(game, base):
    if not (shutil.which("Xvfb") and shutil.which("xdotool")):
        return None
    problems = []
    display = f":{free_display()}"
    server = subprocess.Popen(["Xvfb", display, "-screen", "0", "1280x720x24", "-nolisten", "tcp"], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    env = dict(os.environ, DISPLAY=display)
    try:
        deadline = time.monotonic() + 10
        while not os.path.exists(f"/tmp/.X11-unix/X{display[1:]}") and time.monotonic() < deadline:
            time.sleep(0.05)
        for how in ("SIGINT", "SIGTERM", "windowclose"):
            folder = game.folder("window")
            shutil.copytree(base, folder, dirs_exist_ok=True)
            process = game.start_quittable(folder, "--offline", "--scene", "MainMenu", headless=False, env=env)
            window = ""
            deadline = time.monotonic() + 20
            while not window and time.monotonic() < deadline and process.poll() is None:
                window = subprocess.run(["xdotool", "search", "--name", "^Groundwork$"], capture_output=True, text=True, env=env).stdout.split()
                time.sleep(0.2)
            if not window:
                problems.append(f"{how}: the window did not open")
                process.kill()
                process.communicate()
                continue
            time.sleep(1.5)
            prefs_before = os.stat(os.path.join(folder, PREFS)).st_mtime_ns
            started = time.monotonic()
            if how == "windowclose":
                subprocess.run(["xdotool", "windowclose", window[0]], capture_output=True, env=env)
            else:
                process.send_signal(getattr(signal, how))
            awaited_quit(process, f"window {how}", folder, prefs_before, started, problems)
    finally:
        server.terminate()
        server.wait()
    return problems


def free_display():
    for n in range(300 + os.getpid() % 50, 2000):
        if not os.path.exists(f"/tmp/.X{n}-lock") and not os.path.exists(f"/tmp/.X11-unix/X{n}"):
            return n
    raise RuntimeError("no free X display")


# ---------------------------------------------------------------- case 9: the data folder vanishes mid-run

def case_vanishing_folder(game, out, base):
    problems = []
    for turns_into_file in (True, False):
        folder = game.folder("vanish")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        with tempfile.TemporaryFile() as log:
            process = subprocess.Popen([game.exe, "--headless", "--data-dir", folder, "--autoplay", "--frames", "200000"], stdout=log, stderr=subprocess.STDOUT)
            time.sleep(1.5)
            shutil.rmtree(folder)
            if turns_into_file:
                with open(folder, "w") as f:
                    f.write("a file where the data folder was")
            code, _ = wait_measured(process, 120)
            log.seek(0)
            text = log.read().decode("utf-8", "replace")
        what = "a file" if turns_into_file else "gone"
        if crashed(code, text, allowed=(0, 3)):
            problems.append(f"{what}: {crashed(code, text, allowed=(0, 3))}")
        if "Could not save progress" not in text:
            problems.append(f"{what}: the paused saves were not reported")
        if turns_into_file and open(folder).read() != "a file where the data folder was":
            problems.append("the file in place of the folder was changed")
        if os.path.isdir(folder):
            problems.append(f"{what}: the data folder was made again behind the player's back")
    out.report(9, "a data folder that vanishes pauses saving", problems)


# ---------------------------------------------------------------- case 10: redirects and beacons

class Counting(http.server.BaseHTTPRequestHandler):
    routes = {}
    hits = None

    def do_GET(self):
        self.hits.append((self.server.server_address[0], self.path))
        status, headers, body = self.routes.get(self.path, (404, {}, b""))
        self.send_response(status)
        for key, value in headers.items():
            self.send_header(key, value.replace("PORT", str(self.server.server_address[1])))
        self.send_header("Content-Length", str(len(body)))
        self.end_headers()
        self.wfile.write(body)

    def log_message(self, *args):
        pass


def serve(address, routes, hits):
    handler = type("Handler", (Counting,), {"routes": routes, "hits": hits})
    server = http.server.ThreadingHTTPServer((address, 0), handler)
    threading.Thread(target=server.serve_forever, daemon=True).start()
    return server


def case_redirects(game, out):
    problems = []
    hits = []
    other = serve("127.0.0.2", {}, hits)
    elsewhere = f"http://127.0.0.2:{other.server_address[1]}"
    # Creatives take turns: every other one names another host (absolute or scheme-relative), the rest the server itself.
    away_beacons = [elsewhere + "/imp", "//127.0.0.2:%d/imp" % other.server_address[1]]
    inventory = json.load(open(os.path.join(ROOT, "src", "Groundwork.Game", "Resources", "Ads", "inventory.json")))
    for n, creative in enumerate(inventory["creatives"]):
        creative["beacons"] = {"impression": "/done" if n % 2 else away_beacons[n // 2 % 2], "click": away_beacons[0], "complete": away_beacons[1]}
    routes = {
        "/probe": (200, {}, b""),
        "/config-away": (302, {"Location": elsewhere + "/config"}, b""),
        "/config-file": (302, {"Location": "file:///etc/hostname"}, b""),
        "/loop": (302, {"Location": "/loop"}, b""),
        "/inventory-away": (301, {"Location": elsewhere + "/inventory"}, b""),
        "/inventory": (200, {"Content-Type": "application/json"}, json.dumps(inventory).encode()),
        "/done": (200, {}, b""),
    }
    main = serve("127.0.0.1", routes, hits)
    here = f"http://127.0.0.1:{main.server_address[1]}"
    try:
        # Long enough for the campaign to win two levels: no full-screen ad, and so no impression beacon, comes before that.
        for config, server in (("/config-away", "/inventory-away"), ("/config-file", "/inventory"), ("/loop", "/inventory")):
            folder = game.folder("redirect")
            code, text, _, _ = game.run_measured(folder, "--autoplay", "--ads", "test", "--ad-latency", "0.1", "--frames", "9000", "--probe-url", here + "/probe",
                                                 "--remote-config", here + config, "--ad-server", here + server, timeout=90)
            if crashed(code, text, allowed=(0, 1, 3)):
                problems.append(f"{config}: {crashed(code, text, allowed=(0, 1, 3))}")
            if config == "/config-file" and "file:///etc/hostname" not in text:
                problems.append("the redirect to file: was not logged")
        asked = {p for _, p in hits}
        unasked = [p for p in ("/config-away", "/config-file", "/loop", "/inventory-away", "/inventory", "/done") if p not in asked]
        if unasked:
            problems.append("the game never asked for " + ", ".join(unasked) + f" (it asked for {sorted(asked)})")
        away = [h for h in hits if h[0] != "127.0.0.1"]
        loops = sum(1 for h in hits if h[1] == "/loop")
        if away:
            problems.append(f"{len(away)} requests left the server: {sorted(set(p for _, p in away))}")
        if loops > 1 + 3:
            problems.append(f"a redirect loop made {loops} requests")
    finally:
        main.shutdown()
        other.shutdown()
    for source in ("file:///etc/hostname", "folder", "fifo", "/dev/zero"):
        folder = game.folder("source")
        path = source
        if source == "folder":
            path = game.folder("config-folder")
        elif source == "fifo":
            path = os.path.join(folder, "config-fifo")
            os.mkfifo(path)
        code, text, _, _ = game.run_measured(folder, "--ads", "test", "--remote-config", path, "--scene", "MainMenu", "--frames", "600", timeout=20)
        refusals = sum(1 for line in text.splitlines() if "Remote configuration source" in line and "refused" in line)
        if crashed(code, text) or refusals != 1:
            problems.append(f"--remote-config {source}: {crashed(code, text) or 'ok'}, {refusals} refusal warnings")
    out.report(10, "requests stay at the server's origin, sources are files or web addresses", problems)


# ---------------------------------------------------------------- case 11: native and JIT builds play alike

def case_builds(game, out, native):
    if not native or not os.path.isfile(native):
        out.report(11, "native and JIT builds play alike", [], skipped="the full part only, with a native build (--native)")
        return
    levels = game.levels()
    differing = []
    jit = Runner(game.exe, game.workdir)
    aot = Runner(native, game.workdir)
    for mode, level in levels:
        results = []
        for build in (jit, aot):
            folder = build.folder(f"build-{mode}-{level}")
            code, text, _, _ = build.run_measured(folder, "--autoplay", "--fps-report", "--mode", mode, "--level", str(level),
                                                  "--frames", str(fd.MAX_FRAMES), timeout=300)
            digest = hashlib.sha256(open(os.path.join(folder, SAVE), "rb").read()).hexdigest()[:12]
            results.append((code, fd.frames_of(text), digest))
            shutil.rmtree(folder, ignore_errors=True)
        if results[0] != results[1]:
            differing.append(f"{mode} {level} (JIT {results[0][:2]}, native {results[1][:2]})")
    out.report(11, f"native and JIT builds play alike ({len(levels)} levels)",
               [f"{len(differing)} levels differ: " + ", ".join(differing)] if differing else [])


# ---------------------------------------------------------------- case 12: a restore without the registry

def case_offline_restore(game, out):
    artifacts = game.folder("restore")
    project = os.path.join(ROOT, "src", "Groundwork.Desktop", "Groundwork.Desktop.csproj")
    # A source on a closed loopback port stands for a registry out of reach; the packages are already restored on this machine.
    done = subprocess.run(["dotnet", "restore", project, "-r", "linux-x64", "--artifacts-path", artifacts,
                           "-p:RestoreSources=https://127.0.0.1:9/v3/index.json"], capture_output=True, text=True, timeout=300)
    errors = [line.strip() for line in done.stdout.splitlines() if " error " in line]
    problems = [] if done.returncode == 0 else [f"restore exit {done.returncode}: " + (errors[0][:200] if errors else "")]
    out.report(12, "a restore needs no registry once the packages are there", problems)


# ---------------------------------------------------------------- main

def base_folder(game):
    """A data folder where road 1 was won: progress to lose."""
    base = game.folder("base")
    code, text, _, _ = game.run_measured(base, *ROAD1)
    if code != 0 or won_save(base):
        raise SystemExit("road 1 was not won for the base progress:\n" + text[-2000:])
    os.remove(os.path.join(base, LOG))
    return base


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("part", choices=["fast", "full"])
    parser.add_argument("--exe", default=fd.DEFAULT_EXE)
    parser.add_argument("--native", default=NATIVE_EXE, help="the native build for case 11")
    parser.add_argument("--kills", type=int, default=None, help="kills at the reward line (fast: 12, full: 100)")
    parser.add_argument("--build", action="store_true", help="build the Release game first")
    parser.add_argument("--cases", default="", help="comma-separated case numbers to run (default all)")
    args = parser.parse_args()
    if args.build:
        subprocess.run(["dotnet", "build", "-c", "Release", os.path.join(ROOT, "src", "Groundwork.Desktop"), "-v", "q", "-nologo"], check=True,
                       stdout=subprocess.DEVNULL)
    chosen = {int(c) for c in args.cases.split(",") if c} or set(range(1, 13))
    kills = args.kills or (12 if args.part == "fast" else 100)
    workdir = tempfile.mkdtemp(prefix="groundwork-hostile-")
    os.chmod(workdir, 0o755)
    game = Runner(args.exe, workdir)
    out = Outcome()
    started = time.monotonic()
    try:
        base = base_folder(game)
        steps = {
            1: lambda: case_links(game, out),
            2: lambda: case_link_to_null(game, out, base),
            3: lambda: case_unbounded(game, out, base),
            4: lambda: case_fifos(game, out, base),
            5: lambda: case_permissions(game, out, base),
            6: lambda: case_full_disk(game, out, base),
            7: lambda: case_reward_line(game, out, base, kills),
            8: lambda: case_signals(game, out, base),
            9: lambda: case_vanishing_folder(game, out, base),
            10: lambda: case_redirects(game, out),
            11: lambda: case_builds(game, out, args.native if args.part == "full" else None),
            12: lambda: case_offline_restore(game, out),
        }
        for number in sorted(chosen):
            steps[number]()
    finally:
        shutil.rmtree(workdir, ignore_errors=True)
    passed = sum(1 for r in out.results if r is True)
    failed = sum(1 for r in out.results if r is False)
    print(f"{'Passed' if failed == 0 else 'Failed'}! - Failed: {failed}, Passed: {passed}, Skipped: {out.results.count(None)} "
          f"- hostile drill ({time.monotonic() - started:.0f} s)")
    sys.exit(0 if failed == 0 else 1)


if __name__ == "__main__":
    main()
