"""Renders every sound into content/audio and measures the encoded files. Needs numpy and sox:

    python3 -B tools/audio/generate.py
"""

import subprocess
import sys
from pathlib import Path

import numpy as np

import battle
import instruments
import lobby
from instruments import RATE

OUTPUT = Path(__file__).resolve().parents[2] / "content" / "audio"
RAW = ["-t", "f32", "-r", str(RATE), "-c", "2", "-"]


def click():
    """A soft tap with a bubble in it."""
    samples = instruments.bubble(1047, 0.13) + 0.3 * instruments.snap()[:int(0.13 * RATE)]
    return np.outer(0.6 * samples / np.abs(samples).max(), [1, 1])


def encode(frames, path):
    raw = frames.astype("f4").tobytes()
    subprocess.run(["sox", "-R", *RAW, "-C", "5", "--comment", "", path], input=raw, check=True)


def decode(path):
    raw = subprocess.run(["sox", path, *RAW], stdout=subprocess.PIPE, check=True).stdout
    return np.frombuffer(raw, "f4").reshape(-1, 2)


def measure(path, frames):
    """Prints the file's figures; true if it kept its length, does not clip and joins without a click."""
    heard = decode(path)
    peak = np.abs(heard).max()
    seam = np.abs(heard[0] - heard[-1]).max()
    usual_step = np.percentile(np.abs(np.diff(heard, axis=0)), 95)
    print(f"{path.name}: {len(heard) / RATE:.2f} s, peak {20 * np.log10(peak):.1f} dB, "
          f"RMS {20 * np.log10(heard.std()):.1f} dB, step at the seam {seam:.4f} (95% are under {usual_step:.4f})")
    return len(heard) == len(frames) and peak < 0.95 and seam < usual_step


def main():
    for name, render in ("gui_026", click), ("BGM_Lobby", lobby.compose), ("BGM_Game", battle.compose):
        path, frames = OUTPUT / f"{name}.ogg", render()
        encode(frames, path)
        if not measure(path, frames):
            sys.exit(f"{path.name} changed length, clips or clicks.")


if __name__ == "__main__":
    main()
