#!/usr/bin/env python3
"""Measures two builds of the desktop host at the house's ten poses, with the rounds interleaved.

Each round runs every pose once with each build, the builds' order swapped from pose to pose, so a
change in the machine's load falls on both alike. A run is the gameplay scene at a level held at a
camera pose with --profile; its report gives the frames per second after warm-up and the CPU per
frame of the main thread and of the software renderer's threads. The table shows min / median / max
over the rounds.

    python3 tools/house_poses.py --build before=/tmp/before --build after=. --rounds 3
    python3 tools/house_poses.py --build before=/tmp/before --build after=. --screenshots /tmp/shots

With --screenshots it takes one picture per pose and build instead and counts the pixels that
differ from the first build's (ImageMagick's `compare -metric AE`); add --fixed-frames where every
build has that flag, or the pictures show slightly different moments of a game stepped by the clock.
"""

import argparse
import os
import re
import statistics
import subprocess
import sys

POSES = [
    ("yard", "0,1.15,-16,0,0"),
    ("hall", "0,1.6,-4.5,0,0"),
    ("tv room", "-6,1.6,3,-135,0"),
    ("dining", "6,1.6,3,135,0"),
    ("corridor", "-14,1.6,5.5,90,0"),
    ("kitchen", "4.2,1.6,7.8,45,0"),
    ("bedroom", "-14,1.6,8,45,0"),
    ("playroom", "10.7,1.6,7.7,30,0"),
    ("basement", "-7,-1.6,8,45,0"),
    ("backyard", "0,1.15,40,180,0"),
]

WHOLE = re.compile(r"whole [\d.]+ ms \(([\d.]+) fps\)")
CPU = re.compile(r"main thread ([\d.]+) ms, renderer \((\d+) llvmpipe threads\) ([\d.]+) ms")


def host(build, configuration):
    return os.path.join(build, "src", "Desktop", "bin", configuration, "net10.0", "PrankHouse.dll")


def run(dll, level, pose, frames, extra):
    command = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24", "dotnet", dll, "--scene", "GamePlay",
               "--level", str(level), "--frames", str(frames), "--camera", pose] + extra
    # A run ended from outside (the display server lost, a signal) is tried again; a second failure stops the measurement.
    for attempt in range(2):
        done = subprocess.run(command, capture_output=True, text=True, timeout=600)
        if done.returncode == 0:
            return done.stdout
        print(f"{' '.join(command)} failed ({done.returncode}){', trying again' if attempt == 0 else ''}", file=sys.stderr, flush=True)
    sys.exit(f"{done.stdout}\n{done.stderr}")


def measure(builds, args):
    samples = {(name, pose): [] for name, _ in builds for pose, _ in POSES}
    for round_index in range(args.rounds):
        for pose_index, (pose, camera) in enumerate(POSES):
            order = builds if (round_index + pose_index) % 2 == 0 else builds[::-1]
            for name, dll in order:
                out = run(dll, args.level, camera, args.frames, ["--profile"])
                fps, cpu = WHOLE.search(out), CPU.search(out)
                if not fps or not cpu:
                    sys.exit(f"no profile in the output of {name} at {pose}:\n{out}")
                sample = (float(fps.group(1)), float(cpu.group(1)), float(cpu.group(3)))
                samples[(name, pose)].append(sample)
                print(f"round {round_index + 1} {pose:9} {name:7} {sample[0]:6.1f} fps, main {sample[1]:6.2f} ms, "
                      f"llvmpipe {sample[2]:7.2f} ms ({cpu.group(2)} threads)", file=sys.stderr, flush=True)
    spread = lambda values, digits: "{0:.{3}f} / {1:.{3}f} / {2:.{3}f}".format(
        min(values), statistics.median(values), max(values), digits)
    names = [name for name, _ in builds]
    header = ["pose"] + [f"{n} {what}" for what in ("fps", "llvmpipe CPU ms", "main CPU ms") for n in names]
    print("| " + " | ".join(header) + " |")
    print("|" + " --- |" * len(header))
    for pose, _ in POSES:
        cells = [pose]
        for column, digits in ((0, 1), (2, 0), (1, 1)):
            for n in names:
                cells.append(spread([s[column] for s in samples[(n, pose)]], digits))
        print("| " + " | ".join(cells) + " |")


def screenshots(builds, args):
    os.makedirs(args.screenshots, exist_ok=True)
    for pose, camera in POSES:
        pictures = []
        for name, dll in builds:
            path = os.path.join(args.screenshots, f"{pose.replace(' ', '-')}-{name}.png")
            run(dll, args.level, camera, args.frames, ["--screenshot", path] + (["--fixed-frames"] if args.fixed_frames else []))
            pictures.append(path)
        for other in pictures[1:]:
            diff = other[:-4] + "-diff.png"
            # compare prints the count on stderr and exits 1 when the pictures differ.
            done = subprocess.run(["compare", "-metric", "AE", pictures[0], other, diff], capture_output=True, text=True)
            print(f"{pose:9} {os.path.basename(pictures[0])} vs {os.path.basename(other)}: {done.stderr.strip()} pixels differ")


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--build", action="append", required=True, help="NAME=WORKTREE, built in Release (two or more)")
    parser.add_argument("--configuration", default="Release")
    parser.add_argument("--level", type=int, default=3)
    parser.add_argument("--frames", type=int, default=600)
    parser.add_argument("--rounds", type=int, default=3)
    parser.add_argument("--only", help="comma-separated pose names, for a quicker look")
    parser.add_argument("--screenshots", help="take pictures into this folder and compare them instead of measuring")
    parser.add_argument("--fixed-frames", action="store_true",
                        help="with --screenshots: step the game 1/60 s a frame, so each build's picture shows the same moment (builds that have the flag)")
    args = parser.parse_args()
    if args.only:
        wanted = args.only.split(",")
        POSES[:] = [pose for pose in POSES if pose[0] in wanted]
    builds = []
    for given in args.build:
        name, _, tree = given.partition("=")
        dll = host(tree, args.configuration)
        if not os.path.exists(dll):
            sys.exit(f"{dll} is missing: build {tree} with dotnet build -c {args.configuration} src/Desktop")
        builds.append((name, dll))
    if args.screenshots:
        screenshots(builds, args)
    else:
        measure(builds, args)


if __name__ == "__main__":
    main()
