#!/usr/bin/env python3
"""Fault drills for the save file: kills at random moments of winning runs, right on the reward line of a win and in the whole
campaign played by the bot, hostile save and preference files, and a check that two headless autoplay runs of every level
repeat exactly.

Not part of CI (it takes a while and, for the permission cases, wants root to switch to an unprivileged user).
Build first, then run, for example:

    dotnet build -c Release src/Groundwork.Desktop
    python3 tools/fault_drill.py all --kills 100 --files 300
    python3 tools/fault_drill.py campaign --kills 25
    python3 tools/fault_drill.py reward --kills 200

Every run of the game is headless with its own data directory under a temporary folder, and nothing leaves this machine.
"""

import argparse
import hashlib
import json
import os
import random
import shutil
import signal
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
DEFAULT_EXE = os.path.join(ROOT, "src", "Groundwork.Desktop", "bin", "Release", "net10.0", "Groundwork")
SAVE = "SavedGame.json"
PREFS = "prefs.json"
MAX_FRAMES = 200000
RESET_WARNINGS = ("Resetting your progress",)


# ---------------------------------------------------------------- the save file's digest, computed independently

def dotnet_json(value, indent=0):
    """The save file's JSON writer: two-space indent, "\\n" line breaks, non-ASCII and HTML-sensitive characters escaped."""
    pad = "  " * (indent + 1)
    if isinstance(value, dict):
        if not value:
            return "{}"
        items = [pad + dotnet_string(k) + ": " + dotnet_json(v, indent + 1) for k, v in value.items()]
        return "{\n" + ",\n".join(items) + "\n" + "  " * indent + "}"
    if isinstance(value, list):
        if not value:
            return "[]"
        return "[\n" + ",\n".join(pad + dotnet_json(v, indent + 1) for v in value) + "\n" + "  " * indent + "]"
    if value is True:
        return "true"
    if value is False:
        return "false"
    if value is None:
        return "null"
    if isinstance(value, str):
        return dotnet_string(value)
    return str(value)


def dotnet_string(text):
    out = []
    for ch in text:
        code = ord(ch)
        if ch == "\\":
            out.append("\\\\")
        elif ch == "\n":
            out.append("\\n")
        elif ch == "\r":
            out.append("\\r")
        elif ch == "\t":
            out.append("\\t")
        elif code < 0x20 or code > 0x7E or ch in "\"<>&'+`":
            units = ch.encode("utf-16-be").hex().upper()
            out.extend("\\u" + units[i:i + 4] for i in range(0, len(units), 4))
        else:
            out.append(ch)
    return '"' + "".join(out) + '"'


DEFAULT_RECORD = [
    ("UnlockModes", False), ("UnlockTunnelMode", False), ("UnlockHouseMode", False), ("UnlockBridgeMode", False),
    ("UnlockWallMode", False), ("UnlockAirportMode", False), ("UnlockSnowTunnelMode", False), ("UnlockSnowDriveMode", False),
    ("Tunnel_Reward_Count", 0), ("House_Reward_Count", 0), ("Bridge_Reward_Count", 0), ("Wall_Reward_Count", 0),
    ("Airport_Reward_Count", 0), ("SnowTunnel_Reward_Count", 0), ("SnowDrive_Reward_Count", 0),
    ("RoadLevel", 1), ("TunnelLevel", 1), ("HouseLevel", 1), ("BridgeLevel", 1), ("WallLevel", 1), ("AirportLevel", 1),
    ("SnowTunnelLevel", 1), ("SnowDriveLevel", 1), ("Coins", 0), ("Players", []), ("hashOfSaveData", ""),
    ("Excavator", False), ("Trailer", False), ("Cleaner", False), ("Roller", False), ("CementTruck", False),
    ("DumpTruck", False), ("RoadMaker", False), ("CementWaterTruck", False), ("ForkLift", False), ("Crane", False),
    ("dailyRewardsData", None),
]


def digest_of(record):
    projection = dict(DEFAULT_RECORD)
    for key in ("RoadLevel", "Coins", "Players", "dailyRewardsData"):
        projection[key] = record.get(key, projection[key])
    text = dotnet_json(projection)
    return hashlib.sha256(text.encode("utf-8")).hexdigest()


def verify(path):
    """None when the file is a complete save record whose digest holds, else what is wrong with it."""
    try:
        with open(path, "rb") as f:
            record = json.loads(f.read().decode("utf-8"))
    except (OSError, ValueError) as e:
        return f"unreadable: {e}"
    if not isinstance(record, dict):
        return "not an object"
    if digest_of(record) != record.get("hashOfSaveData"):
        return "wrong digest"
    return None


def progress(path):
    with open(path, "rb") as f:
        record = json.loads(f.read().decode("utf-8"))
    return record.get("RoadLevel", 1), record.get("TunnelLevel", 1), record.get("Coins", 0)


# ---------------------------------------------------------------- running the game

class Game:
    def __init__(self, exe, workdir):
        self.exe = exe
        self.workdir = workdir
        self.count = 0

    def folder(self, name):
        self.count += 1
        path = os.path.join(self.workdir, f"{self.count:05d}-{name}")
        os.makedirs(path)
        return path

    def run(self, data_dir, *args, user=None, timeout=600):
        command = [self.exe, "--headless", "--data-dir", data_dir, *args]
        if user is not None:
            command = ["setpriv", f"--reuid={user}", f"--regid={user}", "--clear-groups", *command]
        done = subprocess.run(command, capture_output=True, text=True, timeout=timeout, errors="replace")
        return done.returncode, done.stdout + done.stderr

    def start(self, data_dir, *args):
        command = [self.exe, "--headless", "--data-dir", data_dir, *args]
        return subprocess.Popen(command, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)

    def levels(self):
        """Every (mode, level) the game has, from the list it prints for a level that does not exist."""
        folder = self.folder("probe")
        _, out = self.run(folder, "--mode", "road", "--level", "100000", "--frames", "1")
        shutil.rmtree(folder, ignore_errors=True)
        listed = out.split("levels per mode: ")[1].splitlines()[0]
        found = []
        for entry in listed.split(", "):
            mode, count = entry.rsplit(" ", 1)
            found.extend((mode, level) for level in range(1, int(count) + 1))
        return found


def frames_of(output):
    for word_line in output.splitlines():
        if "frame times:" in word_line:
            return int(word_line.split(" over ")[1].split()[0])
    return None


def crashed(code, output, allowed=(0,)):
    return code not in allowed or "unhandled exception" in output


# ---------------------------------------------------------------- drill 1: two runs of every level repeat exactly

def repeat_drill(game, levels, log):
    log("== repeat: two headless autoplay runs of every level from a fresh data directory")
    differing = 0
    for mode, level in levels:
        results = []
        for _ in range(2):
            folder = game.folder(f"repeat-{mode}-{level}")
            code, out = game.run(folder, "--autoplay", "--fps-report", "--mode", mode, "--level", str(level), "--frames", str(MAX_FRAMES))
            with open(os.path.join(folder, SAVE), "rb") as f:
                save = hashlib.sha256(f.read()).hexdigest()[:16]
            results.append((code, frames_of(out), save))
            shutil.rmtree(folder, ignore_errors=True)
        same = results[0] == results[1]
        differing += not same
        log(f"{mode} {level}: exit {results[0][0]}/{results[1][0]}, frames {results[0][1]}/{results[1][1]}, "
            f"save {results[0][2]}/{results[1][2]} -> {'identical' if same else 'DIFFERENT'}")
    log(f"repeat: {len(levels)} levels, {differing} differing")
    return differing == 0


# ---------------------------------------------------------------- drill 2: kill -9 at random moments of winning runs

def restart_after_kill(game, folder):
    """Restarts a killed game on its folder: its output, the problems seen, whether the restart failed and the save's fault (or None)."""
    # The gameplay scene loads the save file in its first frame.
    code, out = game.run(folder, "--mode", "RoadConstruction", "--level", "1", "--frames", "3")
    problems = []
    failed = crashed(code, out) or "Game Load Successful" not in out
    if failed:
        problems.append(f"restart exit {code}, load {'done' if 'Game Load Successful' in out else 'not done'}")
    fault = verify(os.path.join(folder, SAVE))
    if fault:
        problems.append(f"save file {fault}")
    return out, problems, bool(failed), fault


def kill_drill(game, levels, kills, rng, log):
    log(f"== kills: {kills} kill -9 at random moments of winning runs, each followed by a restart")
    # The base: a data directory where road 1 was won, so there is progress to lose.
    base = game.folder("kill-base")
    code, out = game.run(base, "--autoplay", "--mode", "RoadConstruction", "--level", "1", "--frames", str(MAX_FRAMES))
    if code != 0:
        log("kills: road 1 was not won for the base progress:\n" + out[-2000:])
        return False
    os.remove(os.path.join(base, "game.log"))
    before = progress(os.path.join(base, SAVE))
    # How long a clean winning run of each level lasts, and what it leaves.
    timings = {}
    for mode, level in levels:
        folder = game.folder(f"kill-clean-{mode}-{level}")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        started = time.monotonic()
        code, _ = game.run(folder, "--autoplay", "--mode", mode, "--level", str(level), "--frames", str(MAX_FRAMES))
        if code == 0:
            timings[(mode, level)] = (time.monotonic() - started, progress(os.path.join(folder, SAVE)))
        shutil.rmtree(folder, ignore_errors=True)
    killed = missed = lost = wrong = crashes = saved = finished = 0
    while killed < kills:
        mode, level = rng.choice(sorted(timings))
        seconds, after = timings[(mode, level)]
        # A third of the kills anywhere in the run, a third in its last tenth, where the win saves, and a third the moment a
        # save's temporary file holds the whole record, before it is moved over the save file.
        kind = rng.randrange(3)
        at = rng.uniform(0, seconds) if kind == 0 else rng.uniform(0.9 * seconds, 1.02 * seconds)
        folder = game.folder(f"kill-{mode}-{level}")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        process = game.start(folder, "--autoplay", "--mode", mode, "--level", str(level), "--frames", str(MAX_FRAMES))
        if kind == 2:
            at = wait_for_complete_record(process, os.path.join(folder, SAVE + ".tmp"))
        else:
            time.sleep(at)
        if process.poll() is not None:
            missed += 1
            shutil.rmtree(folder, ignore_errors=True)
            continue
        process.send_signal(signal.SIGKILL)
        process.wait()
        killed += 1
        out, problems, failed, fault = restart_after_kill(game, folder)
        crashes += failed
        wrong += fault is not None
        if fault is None:
            now = progress(os.path.join(folder, SAVE))
            # A win is one save: the coins never reach the file without the level they were won in.
            if now not in (before, after) or any(w in out for w in RESET_WARNINGS):
                lost += 1
                problems.append(f"progress {now}, expected {before} or {after}")
            saved += now != before
            finished += "Finished an interrupted save" in out
        if problems:
            log(f"kill {killed}: {mode} {level} at {at:.2f} s of {seconds:.2f} s: " + "; ".join(problems))
        shutil.rmtree(folder, ignore_errors=True)
    log(f"kills: {killed} kills ({missed} more runs ended before their kill; {saved} kills came after the win's first save, "
        f"{finished} restarts finished an interrupted save), {lost} progress lost, {crashes} crashes, {wrong} files with a wrong digest")
    return lost == crashes == wrong == 0


def wait_for_complete_record(process, path):
    """Polls until the file holds a whole record (written, perhaps not yet flushed or moved) or the process ends."""
    started = time.monotonic()
    while process.poll() is None and not (os.path.exists(path) and verify(path) is None):
        pass
    return time.monotonic() - started


# ---------------------------------------------------------------- drill 3: hostile save and preference files

def hostile_cases(valid_save, valid_prefs, count, rng):
    """(name, target file, content or a setup function) for at least `count` cases."""
    cases = []
    text = valid_save.decode("utf-8")
    record = json.loads(text)
    for target, valid in ((SAVE, valid_save), (PREFS, valid_prefs)):
        for n in range(40):
            cases.append((f"truncated {n}", target, valid[: rng.randrange(0, len(valid))]))
        for n in range(25):
            cases.append((f"random bytes {n}", target, rng.randbytes(rng.choice([1, 16, 300, 5000]))))
        cases.append(("empty", target, b""))
        cases.append(("utf-8 bom", target, b"\xef\xbb\xbf" + valid))
        cases.append(("utf-16", target, valid.decode("utf-8").encode("utf-16")))
        cases.append(("deep nesting", target, b"[" * 100000 + b"]" * 100000))
        cases.append(("50 MB", target, b"{\"x\": \"" + b"a" * (50 * 1024 * 1024) + b"\"}"))
        cases.append(("50 MB of random bytes", target, rng.randbytes(50 * 1024 * 1024)))
        cases.append(("folder", target, "folder"))
        cases.append(("no permission", target, "unreadable"))
    wrong_values = ["\"text\"", "[]", "{}", "null", "true", "1.5", "-1", "0", "2147483648", "-2147483649", "1e30", "1e400",
                    "99999999999999999999", "NaN", "-0"]
    for key, _ in DEFAULT_RECORD:
        for value in rng.sample(wrong_values, 5):
            changed = dict(record)
            changed[key] = "@@"
            body = json.dumps(changed, indent=2).replace('"@@"', value)
            cases.append((f"{key} = {value}", SAVE, body.encode("utf-8")))
    for value in ["{\"ints\": {\"Consent\": \"yes\"}}", "{\"ints\": []}", "{\"floats\": {\"v\": 1e400}}", "{\"strings\": {\"s\": 5}}",
                  "{\"ints\": {\"Consent\": 2147483648}}", "{\"ints\": null, \"floats\": null, \"strings\": null}", "[]", "null"]:
        cases.append((f"prefs {value}", PREFS, value.encode("utf-8")))
    for name in [" \uFFFD", "\U0001F69C", "<b>&'+"]:
        changed = dict(record)
        changed["Players"] = [{"Name": "Bagger" + name, "Lock": False}]
        cases.append((f"roster name {name!r} (digest of another name)", SAVE, json.dumps(changed, indent=2).encode("utf-8")))
    for companion in (SAVE + ".tmp", SAVE + ".corrupt", PREFS + ".corrupt", "game.log", "game.lock"):
        cases.append((f"folder in place of {companion}", companion, "folder"))
    cases.append(("corrupt save and a folder in place of SavedGame.json.corrupt", SAVE, ("with-folder", b"{ broken", SAVE + ".corrupt")))
    while len(cases) < count:
        n = len(cases)
        cases.append((f"truncated extra {n}", SAVE, valid_save[: rng.randrange(0, len(valid_save))]))
    return cases


def file_drill(game, count, rng, log, user):
    log(f"== files: {count} or more malformed or hostile save and preference files")
    base = game.folder("file-base")
    code, out = game.run(base, "--autoplay", "--mode", "RoadConstruction", "--level", "1", "--frames", str(MAX_FRAMES))
    if code != 0:
        log("files: road 1 was not won for the base progress:\n" + out[-2000:])
        return False
    with open(os.path.join(base, PREFS), "w") as f:
        f.write("{\"ints\": {\"Consent\": 1, \"MusicVolume\": 7}, \"floats\": {}, \"strings\": {}}")
    os.remove(os.path.join(base, "game.log"))
    with open(os.path.join(base, SAVE), "rb") as f:
        valid_save = f.read()
    with open(os.path.join(base, PREFS), "rb") as f:
        valid_prefs = f.read()
    cases = hostile_cases(valid_save, valid_prefs, count, rng)
    lost = crashes = wrong = 0
    for name, target, content in cases:
        folder = game.folder("file")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        as_user = None
        path = os.path.join(folder, target)
        original = None
        if content == "folder":
            if os.path.exists(path):
                os.remove(path)
            os.makedirs(os.path.join(path, "inside"))
        elif content == "unreadable":
            if user is None:
                continue
            os.chmod(path, 0o600)
            os.chmod(folder, 0o777)
            original = open(path, "rb").read()
            as_user = user
        elif isinstance(content, tuple):
            _, body, blocker = content
            with open(path, "wb") as f:
                f.write(body)
            os.makedirs(os.path.join(folder, blocker))
            original = body
        else:
            with open(path, "wb") as f:
                f.write(content)
            original = content
        code, out = game.run(folder, "--autoplay", "--mode", "RoadConstruction", "--level", "2", "--frames", str(MAX_FRAMES), user=as_user)
        problems = []
        if crashed(code, out, allowed=(0, 1, 3)) or "unhandled exception" in out:
            crashes += 1
            problems.append(f"exit {code}")
        save = os.path.join(folder, SAVE)
        if os.path.isfile(save) and (target != SAVE or open(save, "rb").read() != original):
            fault = verify(save)
            if fault:
                wrong += 1
                problems.append(f"save file {fault}")
        if original is not None and not kept(folder, target, original, out):
            lost += 1
            problems.append(f"the original {target} is gone")
        if target != SAVE and os.path.isfile(save) and progress(save)[0] < progress(os.path.join(base, SAVE))[0]:
            lost += 1
            problems.append("progress went back")
        log(f"{name}: {'ok' if not problems else '; '.join(problems)}")
        shutil.rmtree(folder, ignore_errors=True)
    log(f"files: {len(cases)} cases, {lost} progress lost, {crashes} crashes, {wrong} files with a wrong digest")
    return lost == crashes == wrong == 0


def kept(folder, target, original, output):
    """True when the original bytes are still in the file or in a copy kept beside it, or the game read them as valid."""
    for entry in os.listdir(folder):
        if entry == target or entry.startswith(target + ".corrupt"):
            path = os.path.join(folder, entry)
            if os.path.isfile(path) and open(path, "rb").read() == original:
                return True
    if target == SAVE:
        # A valid record (another encoding, keys it drops) lives on as the record it saved.
        save = os.path.join(folder, SAVE)
        return verify(save) is None and progress(save)[0] >= 2 and "Resetting your progress" not in output
    # Preferences it could read (another encoding, unknown keys it drops) live on in the file it saved.
    return "Preferences file" not in output


# ---------------------------------------------------------------- drill 4: kill -9 at random moments of the campaign

COUNTERS = ("RoadLevel", "TunnelLevel", "HouseLevel", "BridgeLevel", "WallLevel", "AirportLevel", "SnowTunnelLevel", "SnowDriveLevel")
OWNED = ("Excavator", "Trailer", "Cleaner", "Roller", "CementTruck", "DumpTruck", "RoadMaker", "CementWaterTruck", "ForkLift", "Crane")
CAMPAIGN = ("--autoplay", "--ads", "test", "--ad-latency", "0.2")


def campaign_drill(game, kills, rng, log):
    log(f"== campaign: the bot's whole campaign on one data directory, killed with kill -9 {kills} times and restarted each time")
    folder = game.folder("campaign")
    best = {}
    lost = wrong = resets = crashes = 0
    for n in range(1, kills + 1):
        at = rng.uniform(0.5, 4.0)
        output = os.path.join(folder, f"run-{n:03d}.out")
        with open(output, "w") as out:
            process = subprocess.Popen([game.exe, "--headless", "--data-dir", folder, *CAMPAIGN], stdout=out, stderr=subprocess.STDOUT)
            time.sleep(at)
            ended = process.poll()
            if ended is None:
                process.send_signal(signal.SIGKILL)
                process.wait()
        text = open(output, errors="replace").read()
        problems = []
        if ended is not None:
            problems.append(f"the run ended by itself with exit {ended} before its kill")
            crashes += ended != 0
        if any(w in text for w in RESET_WARNINGS):
            resets += 1
            problems.append("the save was reset")
        record, fault = campaign_record(os.path.join(folder, SAVE))
        if fault:
            wrong += 1
            problems.append(f"save file {fault}")
        else:
            went_back = [k for k, v in best.items() if record.get(k, v) < v]
            if went_back:
                lost += 1
                problems.append("went back: " + ", ".join(f"{k} {best[k]} -> {record.get(k)}" for k in went_back))
            for key in COUNTERS + OWNED:
                best[key] = max(best.get(key, 0), int(record.get(key, 0)))
        won = sum(1 for line in text.splitlines() if line.startswith("Campaign: ") and " won," in line)
        log(f"kill {n} at {at:.1f} s: {won} levels won in the run, counters {[best.get(k, 1) for k in COUNTERS]}, "
            f"vehicles {sum(best.get(k, 0) for k in OWNED)}" + ("; " + "; ".join(problems) if problems else ""))
    # The last run plays on to the end, and the save it leaves loads through the normal path.
    code, out = game.run(folder, *CAMPAIGN, timeout=1800)
    summary = next((line for line in out.splitlines() if line.startswith("Campaign summary")), "no summary")
    log(f"final run: exit {code}, {summary}")
    crashes += code != 0
    code, out = game.run(folder, "--mode", "RoadConstruction", "--level", "1", "--frames", "3")
    loaded = "Game Load Successful" in out and not any(w in out for w in RESET_WARNINGS)
    log(f"load check: exit {code}, {'loaded' if loaded else 'NOT LOADED CLEANLY'}")
    log(f"campaign: {kills} kills, {lost} times progress went back, {resets} resets, {wrong} files with a wrong digest, {crashes} failed runs")
    return lost == resets == wrong == crashes == 0 and loaded and code == 0


def campaign_record(path):
    """The save record and None, or None and what is wrong with the file."""
    fault = verify(path)
    if fault:
        return None, fault
    with open(path, "rb") as f:
        return json.loads(f.read().decode("utf-8")), None


# ---------------------------------------------------------------- drill 5: kill -9 on the reward line of a win

REWARD_LINE = "Reward # "
UNLOCKS = ("UnlockTunnelMode", "UnlockHouseMode", "UnlockBridgeMode", "UnlockWallMode", "UnlockAirportMode", "UnlockSnowTunnelMode",
           "UnlockSnowDriveMode")
MODE_COUNTERS = dict(zip(("RoadConstruction", "TunnelConstruction", "HouseConstruction", "BridgeConstruction", "BorderWallConstruction",
                          "AirportConstruction", "SnowTunnel", "SnowDrive"), COUNTERS))


def win_state(path):
    """Everything a win changes in the save record: the level counters, the mode unlocks and the coins."""
    defaults = dict(DEFAULT_RECORD)
    with open(path, "rb") as f:
        record = json.loads(f.read().decode("utf-8"))
    return tuple(record.get(key, defaults[key]) for key in COUNTERS + UNLOCKS + ("Coins",))


def reward_drill(game, levels, kills, window, rng, log):
    log(f"== reward: {kills} kill -9 within {window * 1000:.0f} ms after the reward line of a win that also opens a level, "
        "each followed by a restart")
    base = game.folder("reward-base")
    code, out = game.run(base, "--autoplay", "--mode", "RoadConstruction", "--level", "1", "--frames", str(MAX_FRAMES))
    if code != 0:
        log("reward: road 1 was not won for the base progress:\n" + out[-2000:])
        return False
    os.remove(os.path.join(base, "game.log"))
    before = win_state(os.path.join(base, SAVE))
    with open(os.path.join(base, SAVE), "rb") as f:
        record = json.loads(f.read().decode("utf-8"))
    # The level each mode's counter stands at: its win pays coins and opens the next level, the two that must reach the
    # file together.
    frontier = [(mode, level) for mode, level in levels if level == record.get(MODE_COUNTERS[mode], 1)]
    wins = {}
    for mode, level in frontier:
        folder = game.folder(f"reward-clean-{mode}-{level}")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        code, _ = game.run(folder, "--autoplay", "--mode", mode, "--level", str(level), "--frames", str(MAX_FRAMES))
        if code == 0:
            wins[(mode, level)] = win_state(os.path.join(folder, SAVE))
        shutil.rmtree(folder, ignore_errors=True)
    log(f"reward: frontier wins {' '.join(f'{m}{n}' for m, n in sorted(wins))}")
    killed = missed = untouched = whole = half = wrong = crashes = 0
    while killed < kills:
        mode, level = rng.choice(sorted(wins))
        after = wins[(mode, level)]
        delay = rng.uniform(0, window)
        folder = game.folder(f"reward-{mode}-{level}")
        shutil.copytree(base, folder, dirs_exist_ok=True)
        process = subprocess.Popen([game.exe, "--headless", "--data-dir", folder, "--autoplay", "--mode", mode, "--level", str(level),
                                    "--frames", str(MAX_FRAMES)], stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True, errors="replace")
        rewarded = any(REWARD_LINE in line for line in process.stdout)
        if rewarded:
            time.sleep(delay)
        if not rewarded or process.poll() is not None:
            process.kill()
            process.wait()
            process.stdout.close()
            missed += 1
            shutil.rmtree(folder, ignore_errors=True)
            continue
        process.send_signal(signal.SIGKILL)
        process.wait()
        process.stdout.close()
        killed += 1
        _, problems, failed, fault = restart_after_kill(game, folder)
        crashes += failed
        wrong += fault is not None
        if fault is None:
            now = win_state(os.path.join(folder, SAVE))
            if now == before:
                untouched += 1
            elif now == after:
                whole += 1
            else:
                half += 1
                keys = COUNTERS + UNLOCKS + ("Coins",)
                problems.append("half a win: " + ", ".join(f"{k} {b} -> {n} (the win: {a})" for k, b, n, a in zip(keys, before, now, after) if n != a))
        if problems:
            log(f"kill {killed}: {mode} {level} {delay * 1000:.1f} ms after the reward line: " + "; ".join(problems))
        shutil.rmtree(folder, ignore_errors=True)
    log(f"reward: {killed} kills ({missed} more runs ended before their kill): {untouched} left the record before the win, {whole} the whole "
        f"win, {half} half a win; {wrong} files with a wrong digest, {crashes} failed restarts")
    return half == wrong == crashes == 0


# ---------------------------------------------------------------- main

def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("drill", choices=["all", "repeat", "kills", "reward", "files", "campaign"])
    parser.add_argument("--exe", default=DEFAULT_EXE)
    parser.add_argument("--kills", type=int, default=100, help="kills of the kill drills (the campaign drill is meant for about 25)")
    parser.add_argument("--reward-window", type=float, default=0.005, help="seconds after the reward line within which the reward drill kills")
    parser.add_argument("--files", type=int, default=300)
    parser.add_argument("--seed", type=int, default=1)
    parser.add_argument("--user", type=int, default=65534, help="unprivileged user id for the permission cases (when run as root)")
    args = parser.parse_args()
    rng = random.Random(args.seed)
    user = args.user if os.geteuid() == 0 and shutil.which("setpriv") else None
    workdir = tempfile.mkdtemp(prefix="groundwork-drill-")
    os.chmod(workdir, 0o755)
    game = Game(args.exe, workdir)

    def log(line):
        print(line, flush=True)

    try:
        if args.drill == "campaign":
            sys.exit(0 if campaign_drill(game, args.kills, rng, log) else 1)
        levels = game.levels()
        log(f"levels: {' '.join(f'{m}{n}' for m, n in levels)}")
        ok = True
        if args.drill in ("all", "repeat"):
            ok &= repeat_drill(game, levels, log)
        if args.drill in ("all", "kills"):
            ok &= kill_drill(game, levels, args.kills, rng, log)
        if args.drill in ("all", "reward"):
            ok &= reward_drill(game, levels, args.kills, args.reward_window, rng, log)
        if args.drill in ("all", "files"):
            ok &= file_drill(game, args.files, rng, log, user)
    finally:
        shutil.rmtree(workdir, ignore_errors=True)
    sys.exit(0 if ok else 1)


if __name__ == "__main__":
    main()
