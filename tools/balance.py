#!/usr/bin/env python3
"""Has the playtest's bot play chapters x accounts x seeds, and prints how each row went.

    tools/balance.py --chapters 1-3 --accounts new,mid --seeds 1-10 [--stages] [--hero ranger] [--organ Heart] ...

Options that are not listed below go to the playtest's `chapter` scenario. Fails if any run is stuck or logs an error.
"""
import argparse
import itertools
import json
import os
import statistics
import subprocess
import sys
from concurrent.futures import ThreadPoolExecutor
from pathlib import Path

ROOT = Path(__file__).resolve().parent.parent
PROJECT = ROOT / "tests/Morrowkettle.Playtest"
PROGRAM = ROOT / "artifacts/bin/Morrowkettle.Playtest/release/Morrowkettle.Playtest.dll"

# A run is too short to pay for compiling twice, and its neighbours need the other cores.
RUNTIME = {**os.environ, "DOTNET_TieredCompilation": "0", "DOTNET_gcConcurrent": "0"}


def numbers(text):
    """'1-3,6' is [1, 2, 3, 6]."""
    spans = [part.split("-") for part in text.split(",")]
    return [n for span in spans for n in range(int(span[0]), int(span[-1]) + 1)]


def play(chapter, account, seed, extra):
    arguments = ["chapter", "--number", str(chapter), "--account", account, "--seed", str(seed), "--trace", *extra]
    done = subprocess.run(["dotnet", PROGRAM, *arguments], capture_output=True, text=True, env=RUNTIME)
    try:
        run = json.loads(done.stdout.splitlines()[-1])
    except (IndexError, ValueError):
        run = {}
    if done.returncode != 0:
        run["failure"] = f"{' '.join(arguments)}: {run.get('stuck', '')}\n{done.stderr[:1500]}"
    return run


def print_row(chapter, account, runs):
    minutes = [run["gameSeconds"] / 60 for run in runs if run.get("outcome") == "clear"]
    times = f"{min(minutes):.1f} / {statistics.median(minutes):.1f} / {max(minutes):.1f}" if minutes else "-"
    lost = sorted(run["stage"] for run in runs if run.get("outcome") == "defeat")
    deaths = sum(run.get("deaths", 0) for run in runs)
    print(f"{chapter:>7} {account:<7} {len(minutes):>3}/{len(runs):<3} {times:<20} {deaths:>6}  "
          + " ".join(map(str, lost)), flush=True)


def print_stages(runs):
    for visits in itertools.zip_longest(*(run.get("stages", []) for run in runs)):
        visits = [visit for visit in visits if visit]
        seconds, lost, gauge = ([visit[key] for visit in visits] for key in ("seconds", "healthLost", "gauge"))
        print(f"{'':>9}{visits[0]['name']:<28} {len(visits):>2} runs {statistics.mean(seconds):4.0f} s "
              f"(most {max(seconds):3.0f})   lost {statistics.mean(lost):4.0%} (most {max(lost):4.0%})   "
              f"gauge {statistics.mean(gauge):4.0%}")


def main():
    parser = argparse.ArgumentParser(
        description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter, allow_abbrev=False)
    parser.add_argument("--chapters", type=numbers, default="1-6")
    parser.add_argument("--accounts", type=lambda text: text.split(","), default="new", help="of new, mid and max")
    parser.add_argument("--seeds", type=numbers, default="1-10")
    parser.add_argument("--stages", action="store_true", help="also print each stage's means")
    parser.add_argument("--jobs", type=int, default=max(1, os.cpu_count() // 2), help="runs at a time")
    parser.add_argument("--no-build", action="store_true")
    options, extra = parser.parse_known_args()
    if not options.no_build:
        build = subprocess.run(["dotnet", "build", "-c", "Release", "-v", "q", PROJECT], capture_output=True, text=True)
        if build.returncode != 0:
            sys.exit(build.stdout)

    failures = []
    with ThreadPoolExecutor(options.jobs) as pool:
        rows = {row: [pool.submit(play, *row, seed, extra) for seed in options.seeds]
                for row in itertools.product(options.chapters, options.accounts)}
        print("chapter account  clears minutes (min/med/max) deaths lost at stage")
        for row, pending in rows.items():
            runs = [run.result() for run in pending]
            print_row(*row, runs)
            if options.stages:
                print_stages(runs)
            failures += [run["failure"] for run in runs if "failure" in run]
    sys.exit("\n".join(failures) or None)


if __name__ == "__main__":
    main()
